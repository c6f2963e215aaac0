namespace FirstMonth.Game.Workday;

/// <summary>The prompt of a tagged area, shown while Ummu stands in it.</summary>
public sealed class OpenUIOnCollide : Component
{
    public required Node _ui;

    public void OpenUIOnEnter() => _ui.Show();

    public void CloseUIOnExit() => _ui.Hide();

    protected override void Start() => _ui.Hide();
}

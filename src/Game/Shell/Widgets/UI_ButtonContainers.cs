namespace FirstMonth.Game.Shell;

/// <summary>Puts away several groups of buttons at once.</summary>
public sealed class UI_ButtonContainers : Component
{
    public List<Node> _buttonContainers = [];

    public void TurnOffAllButtonContainers() => _buttonContainers.SetActive(false);
}

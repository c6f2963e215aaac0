namespace FirstMonth.Game.Workday;

/// <summary>Tints the whole picture through the <see cref="Lighting"/> on its node, if there is one.</summary>
public sealed class EnvironmentColorFilter : Component
{
    public required Color _morningColor;
    public required Color _eveningColor;

    Lighting? _globalVolume => Node.GetComponent<Lighting>();

    public void OnMorningColor() => _globalVolume?.Filter = _morningColor;

    public void OnEveningColor() => _globalVolume?.Filter = _eveningColor;

    protected override void Start() => OnMorningColor();
}

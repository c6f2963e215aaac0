namespace FirstMonth.Game.Minigames;

/// <summary>The streak behind the pointer, for as long as there are mice to catch.</summary>
public sealed class CursorManager : Component
{
    public required Trail trail;

    public void ClearTrail() => trail.Enabled = false;

    protected override void Start() => trail.Enabled = true;
}

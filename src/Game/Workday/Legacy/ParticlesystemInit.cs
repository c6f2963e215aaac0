namespace FirstMonth.Game.Workday;

/// <summary>Holds a trail and does nothing with it.</summary>
public sealed class ParticlesystemInit : Component
{
    public Trail? _trailRenderer;
}

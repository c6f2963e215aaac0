namespace FirstMonth.Platform;

public enum ShakeMode
{
    /// <summary>Each jolt may stray to either side.</summary>
    Full,

    /// <summary>Each jolt strays to the same side, which makes a rounder motion.</summary>
    Harmonic,
}

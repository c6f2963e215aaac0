namespace FirstMonth.Platform;

/// <summary>What of a joint a track moves. Each is relative to the joint's rest pose, so zero means "as built".</summary>
public enum Channel
{
    Move,

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    Turn,

    /// <summary>0.1 is a tenth larger; -1 is gone.</summary>
    Grow,
}

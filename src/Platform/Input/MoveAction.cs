namespace FirstMonth.Platform;

/// <summary>The "Move" action: the keys and the on-screen stick as one direction, x to the right and y ahead.</summary>
public sealed class MoveAction
{
    Vector2 _wanted;

    public event Action<Vector2>? Performed;
    public event Action? Canceled;

    /// <summary>While off, <see cref="Value"/> is zero. Every scene starts with it on.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Written by the on-screen stick.</summary>
    public Vector2 Stick { get; set; }

    public Vector2 Value => Enabled ? _wanted : Vector2.Zero;

    internal void Feed(Vector2 keys)
    {
        var before = Value;
        _wanted = (keys + Stick).Limited(1);
        if (Value == before)
            return;
        if (Value == Vector2.Zero)
            Canceled?.Invoke();
        else
            Performed?.Invoke(Value);
    }

    internal void Reset() => (Enabled, Stick) = (true, Vector2.Zero);
}

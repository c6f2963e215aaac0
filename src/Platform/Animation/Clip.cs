namespace FirstMonth.Platform;

/// <summary>
/// A movement of named joints, and the events along it. Times are fractions of the clip's length. A clip is filled
/// once and then only read, so every model and every game can share it; a joint that a model lacks is passed over.
/// </summary>
public sealed class Clip(float seconds, bool loops = true)
{
    public float Seconds => seconds;
    public bool Loops => loops;

    internal List<(string Joint, Channel Channel, Func<float, Vector3> ValueAt)> Tracks { get; } = [];
    internal List<(float At, string Name)> Events { get; } = [];

    /// <summary>Tracks on the same joint and channel add up.</summary>
    public Clip Curve(string joint, Channel channel, Func<float, Vector3> valueAt)
    {
        Tracks.Add((joint, channel, valueAt));
        return this;
    }

    public Clip Hold(string joint, Channel channel, Vector3 value) => Curve(joint, channel, _ => value);

    /// <summary>Eases from key to key, and holds the first and the last outside them.</summary>
    public Clip Keys(string joint, Channel channel, params (float At, Vector3 Value)[] keys) =>
        Curve(joint, channel, t => Between(keys, t));

    /// <summary>Swings to either side of zero.</summary>
    public Clip Wave(string joint, Channel channel, Vector3 amplitude, float cycles = 1, float phase = 0) =>
        Curve(joint, channel, t => amplitude * MathF.Sin((t * cycles + phase) * MathF.Tau));

    /// <summary>Arcs from zero to the peak and back, like a ball.</summary>
    public Clip Bounce(string joint, Channel channel, Vector3 peak, float cycles = 1, float phase = 0) =>
        Curve(joint, channel, t => peak * MathF.Abs(MathF.Sin((t * cycles + phase) * MathF.PI)));

    /// <summary>Answered through <see cref="Animator.On"/>.</summary>
    public Clip Event(float at, string name)
    {
        Events.Add((at, name));
        return this;
    }

    /// <summary>The same movement with its time bent: to make it tick, or linger. The events stay where they are.</summary>
    public Clip Retimed(Func<float, float> timeAt)
    {
        var retimed = new Clip(seconds, loops);
        foreach (var (joint, channel, valueAt) in Tracks)
            retimed.Curve(joint, channel, t => valueAt(timeAt(t)));
        retimed.Events.AddRange(Events);
        return retimed;
    }

    /// <summary>The value of a row of keys at a time.</summary>
    public static Vector3 Between(ReadOnlySpan<(float At, Vector3 Value)> keys, float t)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= t)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, Ease.InOutSine.Apply((t - from.At) / (to.At - from.At)));
    }
}

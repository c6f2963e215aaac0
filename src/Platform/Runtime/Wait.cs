namespace FirstMonth.Platform;

/// <summary>What a routine yields. A running <see cref="Routine"/> or <see cref="Tween"/> can be yielded as it is.</summary>
public readonly struct Wait
{
    const float Rounding = 1e-4f;
    readonly object? _subject;

    Wait(float duration, object? subject) => (Duration, _subject) = (duration, subject);

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal IEnumerator<Wait>? Steps => _subject as IEnumerator<Wait>;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);

    public static implicit operator Wait(Routine routine) => new(0, routine);

    public static implicit operator Wait(Tween tween) => new(0, tween);

    internal bool IsOver(float waited) =>
        _subject switch
        {
            Func<bool> condition => condition(),
            Routine routine => !routine.IsRunning,
            Tween tween => !tween.IsRunning,
            _ => waited + Rounding >= Duration,
        };
}

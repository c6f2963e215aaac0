namespace FirstMonth.Platform;

/// <summary>A widget's width or height: a number of canvas units, as much as it needs, or all that it can get.</summary>
public readonly record struct Length(float? Units, bool Fills)
{
    public static readonly Length Fit = default;
    public static readonly Length Fill = new(null, true);

    public static implicit operator Length(float units) => new(units, false);
}

namespace FirstMonth.Platform;

/// <summary>What a widget inherits from those above it.</summary>
/// <param name="Sharpness">Scales the size of rasters. It ignores animation, so a scaling widget keeps its raster.</param>
public readonly record struct PaintState(Matrix3x2 Transform, float Alpha, float Sharpness)
{
    public static readonly PaintState Fresh = new(Matrix3x2.Identity, 1, 1);

    public bool IsGrey { get; init; }
    public Rect? Mask { get; init; }
    public float MaskRadius { get; init; }
    public bool IsMaskInverted { get; init; }
}

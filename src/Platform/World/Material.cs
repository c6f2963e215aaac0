namespace FirstMonth.Platform;

/// <summary>How a mesh is drawn. Its colours are in its vertices; the material tints them.</summary>
public sealed class Material
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>A decal: blended over what is behind it, with no outline and no shadow of its own.</summary>
    public Sprite? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>The width in pixels at which the texture is drawn.</summary>
    public int TextureWidth { get; init; } = 256;

    public bool IsUnlit { get; init; }
    public bool IsTransparent { get; init; }
    public bool CastsShadow { get; init; } = true;

    /// <summary>Off for faces and the like, which a fringe's shadow would only smudge.</summary>
    public bool ReceivesShadow { get; init; } = true;
}

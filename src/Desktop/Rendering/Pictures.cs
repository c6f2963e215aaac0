using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>Textures of pictures, each made at the size at which it is shown and kept while it is in use.</summary>
sealed class Pictures(GL gl, Action<Stage, GpuTexture, float> renderStage)
{
    const int LargestSide = 4096;

    readonly GpuCache<(IPicture, int, int, bool), GpuTexture> _textures = new();
    readonly HashSet<GpuTexture> _renderedThisFrame = [];

    public GpuTexture Of(Material material)
    {
        var sprite = material.Texture!;
        var picture =
            sprite as IPicture ?? throw new NotSupportedException("Put widgets on a SurfaceCanvas, not a material.");
        return Of(picture, sprite.Size, material.TextureWidth / sprite.Size.X, inWorld: true);
    }

    /// <param name="size">In canvas units; <paramref name="scale"/> is the pixels to each.</param>
    public GpuTexture Of(IPicture picture, Vector2 size, float scale, bool inWorld)
    {
        var (width, height) = (Side(size.X * scale), Side(size.Y * scale));
        var key = (picture, width, height, inWorld);
        if (_textures.Find(key) is not { } texture)
        {
            var pixels = (picture as IRaster)?.Rasterize(width, height);
            texture = _textures.Add(key, new(gl, width, height, pixels?.Rgba));
            if (picture is ModelSprite model)
                renderStage(model.Build(), texture, size.Y);
            if (inWorld && picture is not Stage)
                texture.MakeMipmaps(pixels);
        }
        if (picture is Stage stage && _renderedThisFrame.Add(texture))
            renderStage(stage, texture, size.Y);
        return texture;
    }

    public void EndFrame(bool keepOnlyUsed)
    {
        _textures.EndFrame(keepOnlyUsed);
        _renderedThisFrame.Clear();
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);
}

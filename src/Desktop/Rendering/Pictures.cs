using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>Textures of pictures, each made at the size at which it is shown and kept while it is in use.</summary>
sealed class Pictures(GL gl, Action<Stage, GpuTexture, float> renderStage)
{
    const int LargestSide = 4096;

    readonly GpuCache<(IPicture, int, int, bool), GpuTexture> _textures = new();
    readonly HashSet<GpuTexture> _renderedThisFrame = [];
    readonly RasterScratch _scratch = new();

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
            // A texture in the world keeps its pixels a little longer, to halve them into its mipmaps.
            var mipmapped = inWorld && picture is not Stage;
            texture = _textures.Add(key, Rasterized(picture, width, height, mipmapped, out var pixels));
            if (picture is ModelSprite model)
                renderStage(model.Build(), texture, size.Y);
            if (mipmapped)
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

    GpuTexture Rasterized(IPicture picture, int width, int height, bool keepsPixels, out Pixels? kept)
    {
        kept = null;
        if (picture is not IRaster raster)
            return new(gl, width, height);
        if (!keepsPixels && _scratch.Draw(raster, width, height, out var rowPixels) is { IsEmpty: false } scratch)
            return new(gl, width, height, scratch, rowPixels);
        kept = raster.Rasterize(width, height);
        return new(gl, width, height, kept.Rgba);
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);
}

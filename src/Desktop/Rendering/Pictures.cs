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
        // A texture in the world keeps its pixels a little longer, to halve them into its mipmaps.
        var mipmapped = inWorld && picture is not Stage;
        var version = (picture as IRaster)?.Version ?? 0;
        if (_textures.Find(key) is not { } texture)
        {
            if (!mipmapped && picture is IRaster { Version: > 1 } changed && TakeOver(key, changed) is { } taken)
                return taken;
            texture = _textures.Add(key, Rasterized(picture, width, height, mipmapped, out var pixels));
            texture.Version = version;
            if (picture is ModelSprite model)
                renderStage(model.Build(), texture, size.Y);
            if (mipmapped)
                texture.MakeMipmaps(pixels);
        }
        else if (texture.Version != version)
            Redraw(texture, (IRaster)picture, mipmapped);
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

    /// <summary>
    /// A picture that changed, as a label does when its words do, takes over the texture of what it showed before if
    /// nothing shows that any more, even at another size: the clock's minutes come in several widths.
    /// </summary>
    GpuTexture? TakeOver((IPicture, int, int, bool) key, IRaster raster)
    {
        if (
            !_textures.FindKey(
                raster,
                static (old, texture, raster) => old.Item1 == raster && !old.Item4 && texture.Version != raster.Version,
                out var stale
            )
        )
            return null;
        return _textures.Move(stale, key, (this, raster, key.Item2, key.Item3), static (texture, made) =>
            made.Item1.Redraw(texture, made.raster, made.Item3, made.Item4)
        );
    }

    /// <summary>Into the texture that the picture had at this size, as it was before it changed.</summary>
    void Redraw(GpuTexture texture, IRaster raster, bool mipmapped)
    {
        texture.Version = raster.Version;
        var (width, height) = (texture.Width, texture.Height);
        if (!mipmapped && _scratch.Draw(raster, width, height, out var rowPixels) is { IsEmpty: false } scratch)
        {
            texture.Replace(scratch, rowPixels);
            return;
        }
        var pixels = raster.Rasterize(width, height);
        texture.Replace(pixels.Rgba, width);
        if (mipmapped)
            texture.MakeMipmaps(pixels);
    }

    /// <summary>At another size, and so without mipmaps.</summary>
    void Redraw(GpuTexture texture, IRaster raster, int width, int height)
    {
        texture.Version = raster.Version;
        if (_scratch.Draw(raster, width, height, out var rowPixels) is { IsEmpty: false } scratch)
            texture.Resize(width, height, scratch, rowPixels);
        else
            texture.Resize(width, height, raster.Rasterize(width, height).Rgba, width);
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);
}

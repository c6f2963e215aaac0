using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>Textures of pictures, each made at the size at which it is shown and kept while it is in use.</summary>
sealed class Pictures(GL gl, Action<Stage, GpuTexture, float> renderStage)
{
    const int LargestSide = 4096;

    readonly GpuCache<(IPicture, int, int, bool), GpuTexture> _textures = new();
    readonly HashSet<GpuTexture> _renderedThisFrame = [];
    readonly Dictionary<(IPicture, int, int, bool), Pixels?> _wanted = [];

    public GpuTexture Of(Material material)
    {
        var sprite = material.Texture!;
        var picture =
            sprite as IPicture ?? throw new NotSupportedException("Put widgets on a SurfaceCanvas, not a material.");
        return Of(picture, sprite.Size, material.TextureWidth / sprite.Size.X, inWorld: true);
    }

    /// <summary>Notes a picture that will be asked for, so that <see cref="RasterizeWanted"/> can draw it beforehand.</summary>
    public void Want(Material material)
    {
        if (material.Texture is { } sprite and IRaster raster)
            Want(raster, sprite.Size, material.TextureWidth / sprite.Size.X, inWorld: true);
    }

    /// <inheritdoc cref="Want(Material)"/>
    public void Want(IPicture picture, Vector2 size, float scale, bool inWorld)
    {
        if (picture is IRaster && Key(picture, size, scale, inWorld) is var key && !_textures.Has(key))
            _wanted.TryAdd(key, null);
    }

    /// <summary>A new scene shows dozens of new pictures at once: they are drawn on every core.</summary>
    public void RasterizeWanted()
    {
        // Most frames want nothing new, and must cost nothing for it.
        if (!_wanted.ContainsValue(null))
            return;
        var keys = _wanted.Where(wanted => wanted.Value is null).Select(wanted => wanted.Key).ToArray();
        var drawn = new Pixels?[keys.Length];
        Parallel.For(0, keys.Length, i =>
        {
            // One that cannot be drawn is left for Of, which reports it as any other fault of the frame.
            try
            {
                drawn[i] = ((IRaster)keys[i].Item1).Rasterize(keys[i].Item2, keys[i].Item3);
            }
            catch (Exception) { }
        });
        for (var i = 0; i < keys.Length; i++)
            _wanted[keys[i]] = drawn[i];
    }

    /// <param name="size">In canvas units; <paramref name="scale"/> is the pixels to each.</param>
    public GpuTexture Of(IPicture picture, Vector2 size, float scale, bool inWorld)
    {
        var key = Key(picture, size, scale, inWorld);
        var (_, width, height, _) = key;
        if (_textures.Find(key) is not { } texture)
        {
            var pixels =
                _wanted.Remove(key, out var drawn) && drawn is not null
                    ? drawn
                    : (picture as IRaster)?.Rasterize(width, height);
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

    public void EndFrame()
    {
        _textures.EndFrame();
        _renderedThisFrame.Clear();
        _wanted.Clear();
    }

    static (IPicture, int, int, bool) Key(IPicture picture, Vector2 size, float scale, bool inWorld) =>
        (picture, Side(size.X * scale), Side(size.Y * scale), inWorld);

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);
}

using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>Textures of pictures, each made at the size at which it is shown and kept while it is in use.</summary>
sealed class Pictures(GL gl, Action<Stage, GpuTexture, float> renderStage) : IDisposable
{
    /// <summary>How much a batch drawn ahead may hold at once, so that a scene of large pictures does not hold them all.</summary>
    const long AheadBatchBytes = 16 << 20;

    readonly GpuCache<PictureKey, GpuTexture> _textures = new();
    readonly HashSet<GpuTexture> _renderedThisFrame = [];
    readonly RasterScratch _scratch = new();
    readonly HashSet<PictureKey> _wanted = [];
    readonly HashSet<PictureKey> _wantedWorlds = [];

    /// <summary>Stills built ahead by <see cref="WantedWorlds"/>, for their first drawing.</summary>
    readonly Dictionary<PictureKey, Stage> _stills = [];

    /// <summary>The wanted pictures, and those of the first batch that <see cref="DrawAhead"/> has drawn.</summary>
    (PictureKey[] Keys, IReadOnlyList<Pixels>?[] Drawn, int End)? _ahead;

    /// <param name="fromAfar">For a close-up's stand-in, whose texture is made smaller.</param>
    public GpuTexture Of(Material material, bool fromAfar = false)
    {
        var sprite = material.Texture!;
        var picture =
            sprite as IPicture ?? throw new NotSupportedException("Put widgets on a SurfaceCanvas, not a material.");
        return Of(picture, sprite.Size, PixelsPerUnit(material, fromAfar), inWorld: true);
    }

    /// <param name="size">In canvas units; <paramref name="scale"/> is the pixels to each.</param>
    public GpuTexture Of(IPicture picture, Vector2 size, float scale, bool inWorld)
    {
        var key = PictureKey.Of(picture, size, scale, inWorld);
        var (_, width, height, _) = key;
        // A texture in the world keeps its pixels a little longer, to halve them into its mipmaps.
        var mipmapped = key.IsMipmapped;
        var version = (picture as IRaster)?.Version ?? 0;
        if (_textures.Find(key) is not { } texture)
        {
            if (!mipmapped && picture is IRaster { Version: > 1 } changed && TakeOver(key, changed) is { } taken)
                return taken;
            texture = _textures.Add(key, Rasterized(picture, width, height, mipmapped, out var pixels));
            texture.Version = version;
            if (picture is ModelSprite model)
                renderStage(_stills.Remove(key, out var built) ? built : model.Build(height), texture, size.Y);
            if (mipmapped)
                texture.MakeMipmaps(pixels);
        }
        else if (texture.Version != version)
            Redraw(texture, (IRaster)picture, mipmapped);
        if (picture is Stage stage && _renderedThisFrame.Add(texture))
            renderStage(stage, texture, size.Y);
        return texture;
    }

    /// <summary>Notes a picture that this frame will ask for, for <see cref="DrawWanted"/>.</summary>
    public void Want(Material material, bool fromAfar = false)
    {
        if (material.Texture is IRaster and IPicture picture)
            Want(picture, material.Texture.Size, PixelsPerUnit(material, fromAfar), inWorld: true);
    }

    /// <summary>
    /// A stand-in is drawn while its figure is under 240 pixels high: a face is then under 60 across, and a texture a
    /// quarter as wide as the close-up's, a room's, still has a texel or two to each pixel. At full width, the faces of
    /// the two close-ups on the title screen were over a third of what it sent to the GPU.
    /// </summary>
    static float PixelsPerUnit(Material material, bool fromAfar) =>
        material.TextureWidth / material.Texture!.Size.X * (fromAfar ? 0.25f : 1);

    /// <inheritdoc cref="Want(Material, bool)"/>
    public void Want(IPicture picture, Vector2 size, float scale, bool inWorld)
    {
        if (PictureKey.Of(picture, size, scale, inWorld) is var key && !_textures.Has(key))
            (picture is IRaster ? _wanted : _wantedWorlds).Add(key);
    }

    /// <summary>
    /// The worlds that the wanted pictures show, so that their meshes can be modelled along with the scene's: a live
    /// stage, or a still, which is built now and kept for its first drawing.
    /// </summary>
    public List<(Stage World, int PixelsHigh)> WantedWorlds()
    {
        List<(Stage, int)> worlds = [];
        foreach (var key in _wantedWorlds)
            if (key.Picture is Stage stage)
                worlds.Add((stage, key.Height));
            else if (key.Picture is ModelSprite model)
                worlds.Add((_stills[key] = model.Build(key.Height), key.Height));
        _wantedWorlds.Clear();
        return worlds;
    }

    /// <summary>
    /// The first frame of a scene shows dozens of new pictures, and drawing them one after another is much of its
    /// load: they are drawn side by side on every core, with their mipmaps, and only sent to the GPU here.
    /// </summary>
    public void DrawWanted()
    {
        if (_wanted.Count == 0)
            return;
        DrawAhead();
        var (keys, drawn, start) = _ahead!.Value;
        _ahead = null;
        Send(keys, drawn, 0, start);
        while (start < keys.Length)
        {
            var end = EndOfBatch(keys, start);
            Draw(keys, drawn, start, end);
            Send(keys, drawn, start, end);
            start = end;
        }
        _wanted.Clear();
    }

    /// <summary>
    /// The first batch of <see cref="DrawWanted"/>, which needs no GPU: it can be drawn while another thread holds the
    /// context.
    /// </summary>
    public void DrawAhead()
    {
        if (_wanted.Count == 0 || _ahead is not null)
            return;
        var keys = _wanted.ToArray();
        var drawn = new IReadOnlyList<Pixels>?[keys.Length];
        var end = EndOfBatch(keys, 0);
        Draw(keys, drawn, 0, end);
        _ahead = (keys, drawn, end);
    }

    static void Draw(PictureKey[] keys, IReadOnlyList<Pixels>?[] drawn, int start, int end) =>
        Parallel.For(start, end, i =>
        {
            // One that cannot be drawn is left for Of, which reports it as any other fault of the frame.
            try
            {
                drawn[i] = Levels(keys[i]);
            }
            catch (Exception) { }
        });

    void Send(PictureKey[] keys, IReadOnlyList<Pixels>?[] drawn, int start, int end)
    {
        for (var i = start; i < end; i++)
            if (drawn[i] is { } levels)
                _textures.Add(keys[i], Uploaded(levels)).Version = ((IRaster)keys[i].Picture).Version;
        Array.Clear(drawn, start, end - start);
    }

    public void Dispose()
    {
        _textures.Clear();
        _scratch.Dispose();
    }

    public void EndFrame(bool keepOnlyUsed)
    {
        _textures.EndFrame(keepOnlyUsed);
        _renderedThisFrame.Clear();
        _wantedWorlds.Clear();
        _stills.Clear();
        _ahead = null;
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
    GpuTexture? TakeOver(PictureKey key, IRaster raster)
    {
        if (
            !_textures.FindKey(
                raster,
                static (old, texture, raster) =>
                    old.Picture == raster && !old.InWorld && texture.Version != raster.Version,
                out var stale
            )
        )
            return null;
        return _textures.Move(stale, key, (Pictures: this, Raster: raster, Key: key), static (texture, made) =>
            made.Pictures.Redraw(texture, made.Raster, made.Key.Width, made.Key.Height)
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

    GpuTexture Uploaded(IReadOnlyList<Pixels> levels)
    {
        var texture = new GpuTexture(gl, levels[0].Width, levels[0].Height, levels[0].Rgba);
        if (levels.Count > 1)
            texture.SetMipmaps(levels);
        return texture;
    }

    /// <summary>The picture drawn at its size, then its mipmaps if it has any; on any thread.</summary>
    static IReadOnlyList<Pixels> Levels(PictureKey key)
    {
        var pixels = ((IRaster)key.Picture).Rasterize(key.Width, key.Height);
        return key.IsMipmapped ? GpuTexture.Mipmaps(pixels) : [pixels];
    }

    /// <summary>After the first picture, as many more as fit in a batch.</summary>
    static int EndOfBatch(PictureKey[] keys, int start)
    {
        var (end, bytes) = (start + 1, keys[start].Bytes);
        while (end < keys.Length && (bytes += keys[end].Bytes) <= AheadBatchBytes)
            end++;
        return end;
    }

    /// <summary>A picture at the size in pixels at which it is drawn, on a canvas or in the world.</summary>
    readonly record struct PictureKey(IPicture Picture, int Width, int Height, bool InWorld)
    {
        const int LargestSide = 4096;

        /// <param name="size">In canvas units; <paramref name="scale"/> is the pixels to each.</param>
        public static PictureKey Of(IPicture picture, Vector2 size, float scale, bool inWorld) =>
            new(picture, Side(size.X * scale), Side(size.Y * scale), inWorld);

        /// <summary>Seen in the world, it may be seen from far away; a stage is drawn again every frame.</summary>
        public bool IsMipmapped => InWorld && Picture is not Stage;

        public long Bytes => 4L * Width * Height;

        static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);
    }
}

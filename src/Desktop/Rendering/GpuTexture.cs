using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

sealed unsafe class GpuTexture : IGpuResource
{
    const TextureTarget Target = TextureTarget.Texture2D;
    readonly GL _gl;

    /// <param name="rgba">Null for a texture that will be rendered into.</param>
    public GpuTexture(GL gl, int width, int height, byte[]? rgba = null)
        : this(gl, width, height, rgba, width, isRenderedInto: rgba is null) { }

    /// <param name="rowPixels">From one row of <paramref name="rgba"/> to the next.</param>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> rgba, int rowPixels, bool isRenderedInto = false)
    {
        (_gl, Handle, Width, Height, IsUpsideDown) = (gl, gl.GenTexture(), width, height, isRenderedInto);
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowPixels == width ? 0 : rowPixels);
        Upload(0, width, height, rgba);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    public uint Handle { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>OpenGL renders the bottom row first.</summary>
    public bool IsUpsideDown { get; }
    public long Bytes => 4L * Width * Height;

    /// <summary>The <see cref="IRaster.Version"/> of the picture that the pixels were drawn of.</summary>
    public int Version { get; set; }

    public void Bind() => _gl.BindTexture(Target, Handle);

    /// <summary>For a texture in the world, which may be seen from far away.</summary>
    /// <param name="pixels">What the texture was made of, or null to read it back.</param>
    /// <remarks>
    /// A software driver makes mipmaps by drawing, and compiles a new shader for that at many a size: a tenth of a
    /// second each time. Halving on the CPU costs next to nothing, and is done a level at a time so that a picture that
    /// changes during play, a screen's clock say, keeps nothing but the levels.
    /// </remarks>
    public void MakeMipmaps(Pixels? pixels)
    {
        var level = pixels ?? Read();
        Bind();
        for (var i = 1; level.Width > 1 || level.Height > 1; i++)
        {
            level = level.Halved();
            Upload(i, level.Width, level.Height, level.Rgba);
        }
        UseMipmaps();
    }

    /// <param name="levels">From <see cref="Mipmaps"/>: the first is the texture's own, and is not sent again.</param>
    public void SetMipmaps(IReadOnlyList<Pixels> levels)
    {
        Bind();
        for (var i = 1; i < levels.Count; i++)
            Upload(i, levels[i].Width, levels[i].Height, levels[i].Rgba);
        UseMipmaps();
    }

    /// <summary>The picture followed by each of its halvings, down to a pixel; on any thread.</summary>
    public static List<Pixels> Mipmaps(Pixels pixels)
    {
        List<Pixels> levels = [pixels];
        for (var level = pixels; level.Width > 1 || level.Height > 1; )
            levels.Add(level = level.Halved());
        return levels;
    }

    /// <summary>Makes the texture another size, with pixels to match; for a texture without mipmaps.</summary>
    public void Resize(int width, int height, ReadOnlySpan<byte> rgba, int rowPixels)
    {
        (Width, Height) = (width, height);
        Bind();
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowPixels == width ? 0 : rowPixels);
        Upload(0, width, height, rgba);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>Draws new pixels of the same size into the texture, which costs no new one.</summary>
    public void Replace(ReadOnlySpan<byte> rgba, int rowPixels)
    {
        Bind();
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowPixels == Width ? 0 : rowPixels);
        fixed (byte* pixels = rgba)
            _gl.TexSubImage2D(
                Target,
                0,
                0,
                0,
                (uint)Width,
                (uint)Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    void UseMipmaps() =>
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);

    Pixels Read()
    {
        Bind();
        var rgba = new byte[4 * Width * Height];
        fixed (byte* pixels = rgba)
            _gl.GetTexImage(Target, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return new(Width, Height, rgba);
    }

    void Upload(int level, int width, int height, ReadOnlySpan<byte> rgba)
    {
        fixed (byte* pixels = rgba)
            _gl.TexImage2D(
                Target,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
    }
}

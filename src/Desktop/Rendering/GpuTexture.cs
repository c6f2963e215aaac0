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
    /// second each time. Halving on the CPU costs next to nothing.
    /// </remarks>
    public void MakeMipmaps(Pixels? pixels)
    {
        Bind();
        var level = pixels ?? Read();
        for (var i = 1; level.Width > 1 || level.Height > 1; i++)
        {
            level = level.Halved();
            Upload(i, level.Width, level.Height, level.Rgba);
        }
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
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

    Pixels Read()
    {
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

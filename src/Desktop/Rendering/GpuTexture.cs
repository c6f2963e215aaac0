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
        fixed (byte* pixels = rgba)
            gl.TexImage2D(
                Target,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>OpenGL renders the bottom row first.</summary>
    public bool IsUpsideDown { get; }
    public long Bytes => 4L * Width * Height;

    public void Bind() => _gl.BindTexture(Target, Handle);

    /// <summary>For a texture in the world, which may be seen from far away.</summary>
    public void MakeMipmaps()
    {
        Bind();
        _gl.GenerateMipmap(Target);
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}

using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>
/// Colour and depth to draw into away from the window. The colour is a texture, so that it is copied on by a shader of
/// the game's own: a software driver copies and resolves samples by drawing too, and compiles a new shader for each
/// kind of copy the first time: 160 ms of the 370 that the rehearsal took to draw its first world.
/// </summary>
sealed class Framebuffer : IGpuResource
{
    readonly GL _gl;
    readonly uint _colour;
    readonly uint _depth;

    public Framebuffer(GL gl, int width, int height, int samples)
    {
        (_gl, Handle, Width, Height, Samples) = (gl, gl.GenFramebuffer(), width, height, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _colour = gl.GenTexture();
        gl.BindTexture(ColourTarget, _colour);
        if (samples > 0)
            gl.TexImage2DMultisample(
                ColourTarget,
                (uint)samples,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                true
            );
        else
        {
            gl.TexImage2D<byte>(
                ColourTarget,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            // A texture with no mipmaps is only complete, and so only read at all, without mipmap filtering.
            gl.TexParameter(ColourTarget, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        }
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            ColourTarget,
            _colour,
            0
        );

        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            InternalFormat.DepthComponent24,
            (uint)width,
            (uint)height
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            _depth
        );
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>None for a framebuffer that is drawn without multisampling.</summary>
    public int Samples { get; }

    public long Bytes => 2 * 4L * Width * Height * Math.Max(1, Samples);

    TextureTarget ColourTarget => Samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    /// <summary>Binds the colour, for <see cref="Copier"/> to read.</summary>
    public void BindColour() => _gl.BindTexture(ColourTarget, _colour);

    public Pixels Read()
    {
        var rgba = new byte[4 * Width * Height];
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        for (var row = 0; row < Height; row++)
            _gl.ReadPixels(
                0,
                Height - 1 - row,
                (uint)Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                rgba.AsSpan(4 * Width * row)
            );
        return new(Width, Height, rgba);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteTexture(_colour);
        _gl.DeleteRenderbuffer(_depth);
    }
}

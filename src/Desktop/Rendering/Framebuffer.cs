using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>Colour, and depth unless it only receives a copy, to draw into away from the window.</summary>
sealed class Framebuffer : IGpuResource
{
    readonly GL _gl;
    readonly uint[] _buffers;
    readonly int _samples;

    /// <param name="hasDepth">False for a buffer that is only copied into, as samples are resolved.</param>
    public Framebuffer(GL gl, int width, int height, int samples, bool hasDepth = true)
    {
        (_gl, Handle, Width, Height, _samples) = (gl, gl.GenFramebuffer(), width, height, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _buffers = hasDepth
            ?
            [
                Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
                Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24),
            ]
            : [Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8)];
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public long Bytes => 4L * _buffers.Length * Width * Height * Math.Max(1, _samples);

    /// <summary>Copies the colour, resolving the samples if there are several.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void CopyTo(GpuTexture texture)
    {
        var target = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture.Handle,
            0
        );
        CopyTo(target);
        _gl.DeleteFramebuffer(target);
    }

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
        _gl.DeleteRenderbuffers(_buffers);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)_samples,
            format,
            (uint)Width,
            (uint)Height
        );
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

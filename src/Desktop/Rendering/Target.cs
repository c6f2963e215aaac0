/*
 * Says where drawing goes; Clear also binds, so drawing can follow it at once.
 */
using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left.</summary>
readonly record struct Target(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public static Target Of(Framebuffer buffer) => new(buffer.Handle, 0, 0, buffer.Width, buffer.Height);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    public void Clear(GL gl, Color color)
    {
        Bind(gl);
        // Clearing ignores the viewport, and only the scissor keeps it off the rest of the
        // framebuffer.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        // A closed depth mask would keep the old depth, and blended drawing leaves it closed.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }
}

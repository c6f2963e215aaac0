using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>
/// Copies what was drawn into a <see cref="Framebuffer"/> onto part of another, pixel for pixel, averaging its samples if
/// it has several.
/// </summary>
sealed class Copier(GL gl, uint noVertices)
{
    [Flags]
    public enum Features
    {
        Plain = 0,
        Samples = 1,
    }

    readonly ShaderFamily<Features> _shaders = new(gl, "copy.glsl");

    /// <param name="target">Of the size of the source.</param>
    public void Copy(Framebuffer source, Target target)
    {
        target.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        var shader = _shaders[source.Samples > 0 ? Features.Samples : Features.Plain];
        shader.Use();
        shader.Set("copy", new Vector4(target.X, target.Y, source.Samples, 0));
        source.BindColour();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Copy(Framebuffer source, GpuTexture texture)
    {
        var target = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture.Handle,
            0
        );
        Copy(source, new Target(target, 0, 0, texture.Width, texture.Height));
        gl.DeleteFramebuffer(target);
    }
}

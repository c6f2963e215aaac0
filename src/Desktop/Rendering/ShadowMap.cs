/*
 * Makes a depth-only framebuffer and the matrix that maps the world into it. The constructor
 * leaves the texture bound at ShadowUnit, where each ShaderProgram points its shadowMap sampler.
 * It leaves its framebuffer bound too, so a caller binds its own target before drawing.
 */
using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>The world's depth as the sun sees it. It stays bound to its own texture unit.</summary>
sealed unsafe class ShadowMap
{
    public const int Size = 1536;
    const TextureTarget Target = TextureTarget.Texture2D;

    public ShadowMap(GL gl)
    {
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            Size,
            Size,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToBorder);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToBorder);
        // Beyond the edge the depth reads as 1, the farthest, so what lies outside the map counts
        // as lit.
        gl.TexParameter(Target, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            Target,
            texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Framebuffer { get; }

    /// <summary>
    /// The map reaches ShadowRadius to each side of the centre and four times that in depth: a
    /// radius of 2 covers 2 units sideways and 8 along the sun. The radius is a divisor, so it must
    /// not be 0.
    /// </summary>
    public static Matrix4x4 Projection(Lighting light) =>
        new View(light.ShadowCenter, Rotations.Look(light.SunDirection), 0).WorldToView
        * Matrix4x4.CreateScale(new Vector3(1, 1, 0.25f) / light.ShadowRadius);
}

using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>
/// What every renderer of one context draws with: the shaders, whose compiling by the driver is what a rehearsal is
/// for, and the shadow map, which stays bound to its unit. Only one renderer draws at a time.
/// </summary>
sealed class DrawingKit(GL gl)
{
    public ShaderFamily<WorldRenderer.Features> WorldShaders { get; } = new(gl, "world.glsl");
    public ShaderFamily<UiRenderer.Features> UiShaders { get; } = new(gl, "ui.glsl");

    /// <summary>For the quads, whose corners the shader makes up.</summary>
    public uint NoVertices { get; } = gl.GenVertexArray();

    public Copier Copier => field ??= new(gl, NoVertices);

    public ShadowMap ShadowMap => field ??= new(gl);
}

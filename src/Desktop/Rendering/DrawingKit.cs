using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>
/// What every renderer of one context draws with: the shaders, whose compiling by the driver is what a rehearsal is
/// for, the shadow map, which stays bound to its unit, and the framebuffer of the window's world. Only one renderer
/// draws at a time.
/// </summary>
sealed class DrawingKit(GL gl)
{
    public const int SamplesOfHighQuality = 4;

    Framebuffer? _sampled;

    public ShaderFamily<WorldRenderer.Features> WorldShaders { get; } = new(gl, "world.glsl");
    public ShaderFamily<UiRenderer.Features> UiShaders { get; } = new(gl, "ui.glsl");

    /// <summary>For the quads, whose corners the shader makes up.</summary>
    public uint NoVertices { get; } = gl.GenVertexArray();

    public Copier Copier => field ??= new(gl, NoVertices);

    public ShadowMap ShadowMap => field ??= new(gl);

    /// <summary>
    /// The world at high quality, drawn away from the window. It is kept while the window keeps its size, whatever the
    /// quality: the driver lets go of the memory of its samples only once the next framebuffer's are copied, so one
    /// made afresh after each change of quality held two at once. Making one at the window's size was a tenth of the
    /// title screen's load, so the rehearsal makes it ahead.
    /// </summary>
    public Framebuffer Sampled(int width, int height)
    {
        if (_sampled is { } kept && kept.Width == width && kept.Height == height)
            return kept;
        _sampled?.Dispose();
        return _sampled = new(gl, width, height, SamplesOfHighQuality);
    }

    /// <summary>For a rehearsal that made one ahead for a first frame that turned out not to want it.</summary>
    public void DropSampled()
    {
        _sampled?.Dispose();
        _sampled = null;
    }
}

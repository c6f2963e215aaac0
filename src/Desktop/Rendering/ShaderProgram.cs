/*
 * Builds one program from an embedded source file, compiling it once for each stage with the given
 * defines, and sends uniforms to it. The constructor throws if a stage or the link fails, and
 * otherwise leaves the program in use. Set writes to whichever program is current, so Use has to
 * come first.
 */
using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>One variant of a shader file, whose two stages are told apart by VERTEX.</summary>
sealed unsafe class ShaderProgram
{
    public const int ShadowUnit = 1;

    readonly GL _gl;
    readonly uint _program;
    readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string file, IEnumerable<string> defines)
    {
        _gl = gl;
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var source = string.Concat(defines.Select(name => $"#define {name}\n")) + reader.ReadToEnd();

        _program = gl.CreateProgram();
        // Compile puts the version line in front, where GLSL demands it, so the text runs:
        // version, VERTEX, defines, file.
        Compile(ShaderType.VertexShader, "#define VERTEX\n" + source);
        Compile(ShaderType.FragmentShader, source);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file}: {gl.GetProgramInfoLog(_program)}");
        Use();
        gl.Uniform1(Location("shadowMap"), ShadowUnit);
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    /// <summary>
    /// The rows of System.Numerics go out untransposed and arrive as GLSL's columns, so matrix *
    /// vector there matches vector * matrix here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// A name that the variant lacks gets -1, which is kept too; OpenGL ignores values sent there.
    /// </summary>
    int Location(string name) =>
        _uniforms.TryGetValue(name, out var known) ? known : _uniforms[name] = _gl.GetUniformLocation(_program, name);

    void Compile(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(_gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}

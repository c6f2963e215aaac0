using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>
/// The variants of a shader file, each compiled when first needed. A software renderer pays for every branch on
/// every pixel, so features are switched by defines and not by uniforms.
/// </summary>
sealed class ShaderFamily<TFeatures>(GL gl, string file)
    where TFeatures : struct, Enum
{
    readonly Dictionary<TFeatures, ShaderProgram> _variants = [];

    public ShaderProgram this[TFeatures features] => _variants.GetValueOrDefault(features) ?? Compile(features);

    ShaderProgram Compile(TFeatures features) =>
        _variants[features] = new(gl, file, features.ToString().ToUpperInvariant().Split(", "));
}

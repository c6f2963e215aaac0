using System.Runtime.InteropServices;

namespace FirstMonth.Platform;

/// <param name="Hull">The way the outline's hull is pushed out; unlike the normal it has no hard edges.</param>
/// <param name="Color">The colour, and in the fourth place how much it glows regardless of the light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Hull, Vector4 Color, Vector2 Uv);

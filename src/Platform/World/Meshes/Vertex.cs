using System.Runtime.InteropServices;

namespace FirstMonth.Platform;

/// <summary>A corner of a triangle, packed into 28 bytes as the GPU reads it: meshes are most of the game's memory.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Vertex
{
    const int Scale = 511;

    public readonly Vector3 Position;
    readonly int _normal;
    readonly int _hull;
    readonly byte _red,
        _green,
        _blue,
        _glow;
    readonly ushort _u,
        _v;

    /// <param name="hull">The way the outline's hull is pushed out; unlike the normal it has no hard edges.</param>
    /// <param name="glow">How much of the colour shows regardless of the light.</param>
    public Vertex(Vector3 position, Vector3 normal, Vector3 hull, Color color, float glow, Vector2 uv)
    {
        (Position, _normal, _hull) = (position, Pack(normal), Pack(hull));
        (_red, _green, _blue, _glow) = (Byte(color.R), Byte(color.G), Byte(color.B), Byte(glow));
        (_u, _v) = ((ushort)(uv.X * ushort.MaxValue), (ushort)(uv.Y * ushort.MaxValue));
    }

    public Vector3 Normal => new Vector3(_normal << 22 >> 22, _normal << 12 >> 22, _normal << 2 >> 22) / Scale;

    /// <summary>Ten signed bits to each axis.</summary>
    static int Pack(Vector3 direction)
    {
        var steps = Vector3.Round(direction.NormalizedOrZero() * Scale);
        return ((int)steps.X & 1023) | ((int)steps.Y & 1023) << 10 | ((int)steps.Z & 1023) << 20;
    }

    static byte Byte(float fraction) => (byte)MathF.Round(Math.Clamp(fraction, 0, 1) * byte.MaxValue);
}

/*
 * Converts between points in space, flat points and angles, and scales vectors to a wanted length.
 */
namespace FirstMonth.Platform;

public static class Vectors
{
    const float Tiny = 1e-5f;

    /// <summary>
    /// Normalising a zero vector would divide by zero and give NaN, so lengths up to Tiny give zero
    /// instead.
    /// </summary>
    public static Vector3 NormalizedOrZero(this Vector3 v) => v.Length() > Tiny ? Vector3.Normalize(v) : default;

    public static Vector2 NormalizedOrZero(this Vector2 v) => v.Length() > Tiny ? Vector2.Normalize(v) : default;

    public static Vector2 Limited(this Vector2 v, float length) =>
        v.Length() > length ? Vector2.Normalize(v) * length : v;

    /// <summary>The angle from +x towards +y.</summary>
    public static float Degrees(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    public static Vector2 FromDegrees(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// World z becomes the flat Y; AtHeight puts it back into z.
    /// </summary>
    public static Vector2 OnFloor(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 AtHeight(this Vector2 floorPoint, float y) => new(floorPoint.X, y, floorPoint.Y);
}

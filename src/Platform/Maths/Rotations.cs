namespace FirstMonth.Platform;

/// <summary>Rotations in degrees.</summary>
public static class Rotations
{
    /// <summary>Positive pitch tips the top towards +z, yaw turns +z towards +x, roll turns +x towards +y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The rotation that points +z along the direction, without roll.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            -MathF.Atan2(direction.Y, direction.OnFloor().Length()),
            0
        );

    /// <summary>Blends two angles the shorter way round.</summary>
    public static float LerpAngle(float from, float to, float amount) =>
        from + MathF.IEEERemainder(to - from, 360) * amount;
}

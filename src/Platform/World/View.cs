namespace FirstMonth.Platform;

/// <summary>A point of view and its lens.</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Above 0 the view is flat, and shows this many metres above its middle.</summary>
    public float OrthographicSize { get; init; }

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));

    public static View From(Vector3 eye, Vector3 target, float fieldOfView) =>
        new(eye, Rotations.Look(target - eye), fieldOfView);

    /// <summary>Half the height that is in view at a depth.</summary>
    public float HalfHeightAt(float depth) =>
        OrthographicSize > 0 ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Matrix4x4 Projection(float aspect) =>
        OrthographicSize > 0
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, 0, 200)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, 0.25f, 200);

    public View Mix(View other, float amount) =>
        new(
            Vector3.Lerp(Position, other.Position, amount),
            Quaternion.Slerp(Rotation, other.Rotation, amount),
            float.Lerp(FieldOfView, other.FieldOfView, amount)
        )
        {
            OrthographicSize = other.OrthographicSize,
        };
}

namespace FirstMonth.Platform;

/// <summary>
/// UI on a surface in the world: a sheet of paper, a sign, a screen. It lies centred in its parent node's x-y plane
/// and reads from the -z side; pitch the parent by 90 to lay it on a table.
/// </summary>
public sealed class SurfaceCanvas : Canvas
{
    readonly float _metresPerUnit;

    public SurfaceCanvas(string name, Vector2 size, float widthInMetres)
        : base(name, order: int.MinValue) => (Extent, _metresPerUnit) = (size, widthInMetres / size.X);

    /// <summary>
    /// Part of the look of the room, like the wall that it hangs on, such as a sign: the UI may lie over its words as
    /// over anything else in the room.
    /// </summary>
    public bool IsScenery { get; init; }

    /// <summary>Pixels of its pictures and text to a unit, in a window of 1280×720.</summary>
    public float Sharpness { get; init; } = 1.5f;

    public Matrix4x4 CanvasToWorld =>
        Matrix4x4.CreateTranslation(new(-Extent / 2, 0))
        * Matrix4x4.CreateScale(_metresPerUnit, -_metresPerUnit, _metresPerUnit)
        * Parent!.World;

    public Vector3 PointInWorld(Vector2 point) => Vector3.Transform(new Vector3(point, 0), CanvasToWorld);

    public override Vector2 ToScreen(Vector2 point) => Engine.MainCamera.ToScreen(PointInWorld(point)).XY();

    public override Vector2? FromScreen(Vector2 point)
    {
        var ray = Engine.MainCamera.RayThrough(point).Into(Parent!);
        if (ray is not { Origin.Z: < 0, Direction.Z: > 0 })
            return null;
        return ray.At(-ray.Origin.Z / ray.Direction.Z).XY() * new Vector2(1, -1) / _metresPerUnit + Extent / 2;
    }
}

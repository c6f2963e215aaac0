namespace FirstMonth.Platform;

/// <summary>
/// A box that follows its node. A solid one is hit by rays; a trigger is an area that a
/// <see cref="CapsuleCollider"/> notices and that rays pass through.
/// </summary>
public sealed class Collider : Component
{
    public required Vector3 Size { get; set; }
    public Vector3 Center { get; set; }
    public bool IsTrigger { get; init; }
    public Layer Layer { get; init; } = Layer.Default;

    public Vector3 WorldCenter => Node.ToWorld(Center);

    /// <summary>Whether a circle on the floor reaches into the box, whatever its height.</summary>
    internal bool Touches(Vector3 point, float radius)
    {
        var beyond = Vector2.Abs((Node.ToLocal(point) - Center).OnFloor()) - Size.OnFloor() / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() <= radius;
    }

    internal float? Intersect(Ray worldRay)
    {
        var ray = worldRay.Into(Node);
        var a = (Center - Size / 2 - ray.Origin) / ray.Direction;
        var b = (Center + Size / 2 - ray.Origin) / ray.Direction;
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var enter = Math.Max(0, Math.Max(near.X, Math.Max(near.Y, near.Z)));
        return enter <= Math.Min(far.X, Math.Min(far.Y, far.Z)) ? enter : null;
    }

    protected override void OnEnable() => Engine.Physics.Colliders.Add(this);

    protected override void OnDisable() => Engine.Physics.Colliders.Remove(this);
}

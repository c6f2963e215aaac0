/*
 * Pairs the collider that a ray met with the meeting point.
 */
namespace FirstMonth.Platform;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point)
{
    public Node Node => Collider.Node;
}

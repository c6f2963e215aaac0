namespace FirstMonth.Platform;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The same ray in a node's own space. Distances along it keep their meaning.</summary>
    public Ray Into(Node node) =>
        Matrix4x4.Invert(node.World, out var inverse)
            ? new(Vector3.Transform(Origin, inverse), Vector3.TransformNormal(Direction, inverse))
            : new(new Vector3(float.NaN), Direction);
}

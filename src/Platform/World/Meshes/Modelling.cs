namespace FirstMonth.Platform;

public static class Modelling
{
    /// <summary>Adds a child node that shows a mesh: a prop that moves, or a joint of a figure.</summary>
    public static Node Part(
        this Node parent,
        string name,
        Mesh mesh,
        Vector3 at = default,
        Material? material = null
    ) =>
        parent.Add(
            new Node(name) { LocalPosition = at }.Having(new MeshRenderer(mesh) { Material = material ?? new() })
        );
}

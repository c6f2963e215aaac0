namespace FirstMonth.Platform;

/// <param name="Indices">The triangles that get an outline come first: <paramref name="InkedCount"/> indices.</param>
public sealed record MeshData(Vertex[] Vertices, uint[] Indices, int InkedCount, Bounds Bounds)
{
    public Vector3 Center => Bounds.Center;
}

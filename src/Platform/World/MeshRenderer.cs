namespace FirstMonth.Platform;

public sealed class MeshRenderer(Mesh mesh) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = new();

    /// <summary>Shared by the parts of one figure, and says when the mesh's stand-in is drawn.</summary>
    public DetailSwitch? Detail { get; set; }

    public override void Draw(DrawList list) => list.Add(Mesh, Detail, Material, Node.World, Material.Tint);
}

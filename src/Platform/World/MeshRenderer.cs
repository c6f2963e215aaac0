namespace FirstMonth.Platform;

public sealed class MeshRenderer(Mesh mesh) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = new();

    public override void Draw(DrawList list) => list.Add(Mesh, Material, Node.World, Material.Tint);
}

namespace FirstMonth.Platform;

/// <summary>Everything to draw of one world from one view, gathered without any knowledge of the renderer.</summary>
public sealed class DrawList
{
    static readonly Lighting Unlit = new();

    public View View { get; private set; }
    public Quality Quality { get; private set; }
    public Lighting Lighting { get; set; } = Unlit;
    public List<Lamp> Lamps { get; } = [];
    public List<DrawCall> Solid { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<DrawCall> Blended { get; } = [];
    public List<SurfaceCanvas> Surfaces { get; } = [];

    /// <summary>Textures that are not drawn now but may be at any moment: made ahead, and kept while they are listed.</summary>
    public List<Material> Standby { get; } = [];

    public void Gather(Node root, View view, Quality quality)
    {
        (View, Quality, Lighting) = (view, quality, Unlit);
        Lamps.Clear();
        Solid.Clear();
        Blended.Clear();
        Surfaces.Clear();
        Standby.Clear();
        Visit(root);
    }

    public void Add(Mesh mesh, Material material, Matrix4x4 world, Color tint)
    {
        if (tint.A <= 0)
            return;
        var call = new DrawCall(mesh, material, world, tint);
        if (material.Texture is null && !material.IsTransparent && tint.A >= 1)
        {
            Solid.Add(call);
            return;
        }
        var (place, distance) = (Blended.Count, DistanceTo(call));
        while (place > 0 && DistanceTo(Blended[place - 1]) < distance)
            place--;
        Blended.Insert(place, call);
    }

    float DistanceTo(DrawCall call) =>
        Vector3.DistanceSquared(Vector3.Transform(call.Mesh.Center, call.World), View.Position);

    void Visit(Node node)
    {
        if (!node.Active)
            return;
        if (node is SurfaceCanvas surface)
            Surfaces.Add(surface);
        if (node is Widget)
            return;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Drawable { Enabled: true } drawable)
                drawable.Draw(this);
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i]);
    }
}

namespace FirstMonth.Platform;

/// <summary>Everything to draw of one world from one view, gathered without any knowledge of the renderer.</summary>
public sealed class DrawList
{
    static readonly Lighting Unlit = new();

    float _pixelsHigh;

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

    /// <summary>Close-ups that are drawn as their stand-ins now, and may be drawn as themselves at the next cut.</summary>
    public List<Mesh> Approaching { get; } = [];

    /// <param name="pixelsHigh">The height of the picture drawn; without one, nothing is drawn as its stand-in.</param>
    public void Gather(Node root, View view, Quality quality, float pixelsHigh = 0)
    {
        (View, Quality, Lighting, _pixelsHigh) = (view, quality, Unlit, pixelsHigh);
        Lamps.Clear();
        Solid.Clear();
        Blended.Clear();
        Surfaces.Clear();
        Standby.Clear();
        Approaching.Clear();
        Visit(root);
    }

    public void Add(Mesh mesh, Material material, Matrix4x4 world, Color tint) =>
        Add(new DrawCall(mesh, material, world, tint));

    /// <summary>Draws a mesh, or its stand-in while the switch says that it is seen from afar.</summary>
    public void Add(Mesh mesh, DetailSwitch? detail, Material material, Matrix4x4 world, Color tint)
    {
        if (mesh.Distant is { } distant && detail is not null && _pixelsHigh > 0 && detail.Decide(View, _pixelsHigh))
        {
            Approaching.Add(mesh);
            Add(new DrawCall(distant, material, world, tint, FromAfar: true));
            return;
        }
        Add(mesh, material, world, tint);
    }

    void Add(DrawCall call)
    {
        var (material, tint) = (call.Material, call.Tint);
        if (tint.A <= 0)
            return;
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

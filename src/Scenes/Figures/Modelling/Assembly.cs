namespace FirstMonth.Scenes.Figures;

/// <summary>One figure being put together. Its meshes are shared with every other copy of it.</summary>
sealed record Assembly(Look Look, ModelDetail Detail, Node Model)
{
    readonly Material _cloth = new();
    readonly Material _skin = new() { ReceivesShadow = false };

    public static float Fineness(ModelDetail detail) => detail == ModelDetail.Room ? 0.92f : 2.8f;

    public static Node Joint(Node parent, string name, Vector3 at = default) =>
        parent.Add(new Node(name) { LocalPosition = at });

    public Node Part(Node parent, string name, Vector3 at, Action<MeshBuilder> shape) =>
        parent.Part(name, Shared(name, shape), at, _cloth);

    /// <summary>The head on its joint. It takes no shadows, which would only smudge the face.</summary>
    public Node Head(Node parent, Vector3 neck, Vector3 rise, Action<MeshBuilder> shape) =>
        Joint(parent, Joints.Head, neck).Part("Skull", Shared("Skull", shape), rise, _skin);

    public void AddExtras(Node head)
    {
        foreach (var extra in Look.Extras)
        {
            var parent = extra.On == Joints.Head ? head : Model.Find(extra.On)!;
            Part(parent, extra.Name, extra.Pivot, extra.Shape);
            if (extra.IsPair)
                Part(parent, extra.TwinName, extra.Pivot with { X = -extra.Pivot.X }, m =>
                {
                    using (m.At(default, scale: new(-1, 1, 1)))
                        extra.Shape(m);
                });
        }
    }

    Mesh Shared(string part, Action<MeshBuilder> shape) => Shared(Look, Look.Name, part, shape, Detail);

    /// <summary>A mesh of one look, shared by every figure of it, and kept as long as <see cref="Look.IsApplicant"/> says.</summary>
    /// <param name="owner">Names the part, which may be another's: the face of one of a trio, say.</param>
    public static Mesh Shared(Look look, string owner, string part, Action<MeshBuilder> shape, ModelDetail detail) =>
        Detailed(detail, fineness =>
            look.IsApplicant
                ? Mesh.SharedWhileUsed($"figure/{owner}/{part}", shape, fineness)
                : Mesh.Shared($"figure/{owner}/{part}", shape, fineness)
        );

    /// <summary>
    /// A close-up is drawn at half its fineness, a quarter of its triangles, while it is too small on the screen for
    /// the difference to show (see <see cref="DetailSwitch"/>): a wide shot of six close-ups would otherwise be
    /// 140,000 triangles.
    /// </summary>
    public static Mesh Detailed(ModelDetail detail, Func<float, Mesh> at) =>
        detail == ModelDetail.Room ? at(Fineness(detail)) : at(Fineness(detail)).FromAfar(at(Fineness(detail) / 2));
}

using FirstMonth.Scenes.Figures;

namespace FirstMonth.Scenes;

/// <summary>One of the <see cref="Cast"/>, with the origin between the feet and facing +z.</summary>
public sealed class Figure : Node
{
    /// <summary>How much of the head's outline is face: eyes, cheeks and mouth.</summary>
    const float FaceShare = 0.7f;

    readonly Handling _handling;
    readonly Vector3 _headRadii;

    // Held, so that every figure of a look that is about shares one set of clips and one set of face pictures.
    readonly (Repertoire, FaceArt) _shared;

    internal Figure(Look look, ModelDetail detail)
        : base(look.Name)
    {
        Model = Add(new Node("Model"));
        var skeleton = look.Assemble(new(look, detail, Model));
        (Head, LeftHand, RightHand) = (skeleton.Head, skeleton.LeftHand, skeleton.RightHand);
        _headRadii = look.Build.Head;
        Model.Add(new Node("Shadow")).Attach(new BlobShadow(look.Build.Widest + 0.1f));

        Animator = Model.Attach(new Animator());
        _shared = (look.Repertoire, look.Art);
        _shared.Item1.TeachTo(Animator);
        Face = Model.Attach(new Face(look, detail, Head, Animator));
        Model.Attach(Face.Mouth);
        _handling = Model.Attach(new Handling(look, detail, skeleton, Animator));
        Handler = Model.Attach(new NPCAnimationHandler { _currentNPCType = look.Kind });
        Model.Attach(new InterviewResultAnimation());
        Model.Attach(Effects.Fit(look, Head, Animator));

        if (detail == ModelDetail.CloseUp)
        {
            var switching = new DetailSwitch(Model, new(0, look.Build.Height / 2, 0), look.Build.Height / 2);
            foreach (var part in Model.FindAll<MeshRenderer>())
                if (part.Mesh.Distant is not null)
                    part.Detail = switching;
        }
    }

    /// <summary>Child 0, which carries the animator and the handlers.</summary>
    public Node Model { get; }
    public Animator Animator { get; }
    public NPCAnimationHandler Handler { get; }
    public Face Face { get; }

    /// <summary>The centre of the head.</summary>
    public Node Head { get; }

    /// <summary>What is put in a hand stays as upright as the chest, however the arm turns.</summary>
    public Node LeftHand { get; }

    /// <inheritdoc cref="LeftHand"/>
    public Node RightHand { get; }

    /// <summary>Switch it off to give the figure other things than its own, its phone and its box.</summary>
    public bool HoldsOwnProps
    {
        get => _handling.ShowsProps;
        set => _handling.ShowsProps = value;
    }

    /// <summary>Where the middle of the head is seen on the screen, or null while it is out of sight.</summary>
    public Rect? FaceOnScreen()
    {
        if (!IsLive || !IsInGame)
            return null;
        var camera = Engine.MainCamera;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
        {
            var point = camera.ToScreen(Head.Position + sign * axis * _headRadii * LocalScale);
            if (point.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, point.XY()), Vector2.Max(max, point.XY()));
        }
        var head = Rect.Between(min, max);
        return Rect.Around(head.Center, head.Size * FaceShare);
    }

    /// <summary>Strikes one moment of a state at once, with its face and props, even outside a running game.</summary>
    public Figure Pose(string state, float progress = 0)
    {
        Animator.Pose(state, progress);
        Face.Show();
        _handling.Show();
        return this;
    }
}

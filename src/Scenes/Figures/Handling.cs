namespace FirstMonth.Scenes.Figures;

/// <summary>Keeps what a figure holds upright, and swaps its own things for a phone, a box or nothing as the state needs.</summary>
sealed class Handling : Component
{
    readonly Skeleton _skeleton;
    readonly Animator _animator;
    readonly Node _phone;
    readonly Node _box;

    public Handling(Look look, ModelDetail detail, Skeleton skeleton, Animator animator)
    {
        (_skeleton, _animator) = (skeleton, animator);

        _phone = skeleton.Head.Part(
            "Phone",
            Shared("phone", Props.Phone),
            new(look.Build.Head.X + 0.025f, -0.07f, 0.09f)
        );
        // With no arms to carry it in, a box rides on the head.
        var (bearer, place) =
            look.Build.Arms > 0
                ? (skeleton.Chest, new Spots(look.Build).Box)
                : (skeleton.Head, new Vector3(0, 0.62f, 0));
        _box = bearer.Part("Box", Shared("box", Props.Box), place);
        (_phone.Active, _box.Active) = (false, false);

        Mesh Shared(string name, Action<MeshBuilder> shape) =>
            Assembly.Detailed(detail, fineness => Mesh.Shared($"figure/{name}", shape, fineness));
    }

    public bool ShowsProps { get; set; } = true;

    public void Show()
    {
        var state = _animator.CurrentState;
        _phone.Active = ShowsProps && state is Moves.Phone or Moves.PhoneSitting;
        _box.Active = ShowsProps && state is Moves.Carry or Moves.CarryStanding;
        foreach (var prop in _skeleton.Props)
            prop.Active = ShowsProps && !Repertoire.NeedsBothHands(state);
        _skeleton.LeftHand.Rotation = _skeleton.RightHand.Rotation = _skeleton.Chest.Rotation;
    }

    protected override void LateUpdate() => Show();
}

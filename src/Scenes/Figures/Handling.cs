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
        var spots = new Spots(look.Build);
        _phone = skeleton.Head.Part(
            "Phone",
            Shared("phone", Props.Phone),
            new(look.Build.Head.X + 0.025f, -0.07f, 0.09f)
        );
        _box = skeleton.Chest.Part("Box", Shared("box", Props.Box), spots.Box);
        (_phone.Active, _box.Active) = (false, false);

        Mesh Shared(string name, Action<MeshBuilder> shape) =>
            Mesh.Shared($"figure/{name}", shape, Assembly.Fineness(detail));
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

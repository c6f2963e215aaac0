using FirstMonth.Scenes.Figures;

namespace FirstMonth.Scenes;

/// <summary>A figure's eyes and mouth. The mouth runs over the atlases; the eyes blink and keep up with it.</summary>
public sealed class Face : Drawable
{
    const float BlinkSeconds = 0.12f;

    readonly Animator _animator;
    readonly List<FaceDecals> _faces;
    readonly MeshRenderer _mouth;
    readonly List<Material> _standby = [];
    float _untilBlink = 1;

    internal Face(Look look, ModelDetail detail, Node head, Animator animator)
    {
        var own = new FaceDecals(look, head, look.Art, look.FaceOval, look.Muzzle, detail);
        (_animator, _faces, _mouth) = (animator, [own], own.Mouth);
        foreach (var extra in look.Extras)
            if (extra.Face is var (skull, art))
                _faces.Add(new(look, animator.Node.Find(extra.Name)!, art, skull, null, detail));
        Mouth = new NPCTextureHandler
        {
            targetRenderer = _mouth,
            _normalFaceMaterial = own.Talking,
            _vfxFaceMaterial = own.Atlas(look.Art.Reactions),
        };
    }

    public NPCTextureHandler Mouth { get; }

    /// <summary>Lasts until it is set again. Setting it also ends the face that a reaction left.</summary>
    public Expression Expression
    {
        get;
        set
        {
            field = value;
            _mouth.Material = Mouth._normalFaceMaterial;
            Show();
        }
    }

    /// <summary>What the face shows now: a reaction, else the lasting expression, else what suits the state.</summary>
    public Expression Shown =>
        _mouth.Material == Mouth._vfxFaceMaterial ? FaceArt.ReactionAt(_mouth.Material.TextureOffset)
        : Expression != Expression.Neutral ? Expression
        : Repertoire.FaceFor(_animator.CurrentState);

    public void Talk(float seconds = 2) => Mouth.SetIsTalkingValue(true, seconds);

    public void Hush() => Mouth.SetIsTalkingValue(true, 0);

    internal void Show()
    {
        foreach (var face in _faces)
            face.Show(Shown, isBlinking: _untilBlink < 0);
    }

    /// <summary>
    /// Has a face that the figure may fall into by itself, while the player does nothing, drawn before it is needed and
    /// kept while the figure is shown: its first showing would otherwise draw it in the middle of play.
    /// </summary>
    public void KeepReady(Expression expression)
    {
        foreach (var face in _faces)
            _standby.AddRange(face.Standby(expression));
    }

    public override void Draw(DrawList list) => list.Standby.AddRange(_standby);

    protected override void Start()
    {
        _untilBlink = Engine.Decor.Range(0.5f, 4f);
        // Or a room full of people would breathe in step.
        if (_animator.CurrentState is Moves.Idle or NPCAnimationHandler.Typing)
            _animator.Progress = Engine.Decor.Value;
    }

    protected override void LateUpdate()
    {
        if ((_untilBlink -= DeltaTime) < -BlinkSeconds)
            _untilBlink = Engine.Decor.Range(1.5f, 4.5f);
        if (!Mouth.IsTalking && _animator.CurrentState is Moves.Talk or Moves.OldHrTalk)
            Talk(0.5f);
        _animator.SetFloat(Repertoire.Talking, Mouth.IsTalking ? 1 : 0, 0.18f, DeltaTime);
        Show();
    }
}

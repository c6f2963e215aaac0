using FirstMonth.Scenes.Figures;

namespace FirstMonth.Scenes;

/// <summary>A figure's eyes and mouth. The mouth runs over the atlases; the eyes blink and keep up with it.</summary>
public sealed class Face : Component
{
    const float BlinkSeconds = 0.12f;

    readonly FaceArt _art;
    readonly Animator _animator;
    readonly Material _eyes;
    readonly MeshRenderer _mouth;
    float _untilBlink = 1;

    internal Face(Look look, ModelDetail detail, Node head, Animator animator)
    {
        (_art, _animator) = (look.Art, animator);
        var (eyes, mouth) = FaceDecals.Of(look, detail);
        var (eyesWidth, mouthWidth) = detail == ModelDetail.Room ? (128, 128) : (512, 384);
        _eyes = Decal(_art.Eyes(Expression.Neutral), eyesWidth, 1);
        var talking = Decal(_art.Talking(Expression.Neutral), mouthWidth, 0.5f);
        head.Part("Eyes", eyes, material: _eyes);
        _mouth = head.Part("Mouth", mouth, material: talking).Get<MeshRenderer>();
        Mouth = new NPCTextureHandler
        {
            targetRenderer = _mouth,
            _normalFaceMaterial = talking,
            _vfxFaceMaterial = Decal(_art.Reactions, mouthWidth, 0.5f),
        };

        Material Decal(Sprite texture, int width, float cell) =>
            new()
            {
                Texture = texture,
                TextureWidth = width,
                TextureScale = new(cell),
                IsUnlit = look.Face.Glows,
                CastsShadow = false,
                ReceivesShadow = false,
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
        var shown = Shown;
        _eyes.Texture = _art.Eyes(shown, isBlinking: _untilBlink < 0);
        Mouth._normalFaceMaterial.Texture = _art.Talking(shown);
    }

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

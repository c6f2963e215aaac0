namespace FirstMonth.Platform;

/// <summary>A box that swells under the pointer, squashes when pressed, and greys out when it is off.</summary>
public class Button : Box
{
    readonly Spring _spring;
    bool _isHeld;
    bool? _greysOutWhenHeld;

    public Button(string name = "")
        : base(name)
    {
        _spring = Attach(new Spring(this));
        PointerDown += _ => _isHeld = true;
        PointerUp += _ => _isHeld = false;
        Clicked += Click;
    }

    public Signal OnClick { get; } = new();
    public bool Interactable { get; set; } = true;

    /// <summary>Tells the player why it is off, while she points at it.</summary>
    public Func<string?>? WhyOff { get; set; }

    /// <summary>How much it moves under the pointer; 0 for a backdrop, or for something that must not give itself away.</summary>
    public float Springiness { get; set; } = 1;

    public bool GreysOut { get; set; } = true;

    /// <summary>
    /// Looks off while a cover in front of it takes its presses (<see cref="Cover.HoldsBehind"/>); unless set, it does
    /// so when it greys out as it is switched off.
    /// </summary>
    public bool GreysOutWhenHeld
    {
        get => _greysOutWhenHeld ?? GreysOut;
        set => _greysOutWhenHeld = value;
    }

    /// <summary>A close cross or a way back. Escape presses the front-most one that the player could press.</summary>
    public bool GoesBack { get; set; }

    /// <summary>Has a sound of its own, or none, in place of the common click.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Pressed, and not let go yet.</summary>
    public bool IsHeld => _isHeld;

    /// <summary>The first label on the button.</summary>
    public Label Label => FindAll<Label>().First();

    /// <summary>A listener for an object initializer.</summary>
    public Action Does
    {
        init => OnClick.AddListener(value);
    }

    protected override Vector2 Squash =>
        Vector2.One
        + new Vector2(5, _spring.Value < 0 ? 4 : 5) * _spring.Value * Springiness / Math.Max(Size.X / 2, 50);

    protected override void Paint(Painter painter)
    {
        if ((!Interactable && GreysOut) || (GreysOutWhenHeld && IsInGame && Engine.Canvases.IsHeld(this)))
            painter.GreyOut();
        base.Paint(painter);
    }

    void Click()
    {
        if (!Interactable)
            return;
        _spring.Value = -1;
        Engine.Pointer.AnnounceClick(this);
        OnClick.Invoke(Engine);
    }

    sealed class Spring(Button button) : Component
    {
        public float Value { get; set; }

        protected override void OnEnable() => Value = 0;

        protected override void Update()
        {
            var target =
                !button.Interactable ? 0
                : button._isHeld ? -1
                : button.IsHovered ? 0.6f
                : 0;
            Value = Math.Abs(Value - target) < 0.01f ? target : float.Lerp(target, Value, MathF.Exp(-22 * DeltaTime));
        }
    }
}

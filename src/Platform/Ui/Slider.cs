namespace FirstMonth.Platform;

/// <summary>A value from 0 to a maximum, shown by a bar and a handle, and set by pressing or dragging.</summary>
public sealed class Slider : Widget
{
    readonly Image _bar;
    float _value;

    /// <param name="track">The groove; <paramref name="bar"/> is the part of it that fills.</param>
    public Slider(string name, Widget track, Image bar, Widget handle)
        : base(name)
    {
        Add(track);
        (_bar, Handle) = (bar, Add(handle));
        (handle.Floats, handle.Anchor, handle.Pivot) = (true, Anchors.Left, Anchors.Center);
        PointerDown += Follow;
        Dragged += (position, _) => Follow(position);
        Show(0);
    }

    /// <summary>The value has changed, by the player's hand or by code.</summary>
    public event Action<float>? ValueChanged;

    public Widget Handle { get; }
    public bool Interactable { get; set; } = true;

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show(_value);
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            Show(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public float Fraction => MaxValue > 0 ? _value / MaxValue : 0;

    public void SetValueWithoutNotify(float value) => Show(value);

    protected override void ArrangeContent(Rect inner)
    {
        base.ArrangeContent(inner);
        Show(_value);
    }

    void Show(float value)
    {
        _value = Math.Clamp(value, 0, MaxValue);
        _bar.FillAmount = Fraction;
        Handle.Offset = new(Fraction * Size.X, 0);
    }

    // Whole percents, so that a slow drag does not change the value, and save it, at every pixel.
    void Follow(Vector2 position)
    {
        if (Interactable)
            Value = MathF.Round(FromCanvas(position).X / Size.X * 100) / 100 * MaxValue;
    }
}

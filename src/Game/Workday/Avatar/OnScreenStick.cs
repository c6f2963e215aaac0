namespace FirstMonth.Game.Workday;

/// <summary>Makes its widget a thumb stick that feeds the "Move" action.</summary>
public sealed class OnScreenStick : Component
{
    /// <summary>So that a thumb resting on the middle does not send her off at full speed.</summary>
    const float DeadZone = 0.15f;

    /// <summary>Rests at the middle of the pad.</summary>
    public required Widget _knob;
    public float _range = 50;

    Widget Pad => (Widget)Node;

    protected override void Awake()
    {
        Pad.PointerDown += Tilt;
        Pad.Dragged += (position, _) => Tilt(position);
        Pad.PointerUp += _ => Release();
    }

    protected override void OnDisable() => Release();

    void Tilt(Vector2 pointer)
    {
        _knob.Offset = (Pad.FromCanvas(pointer) - Pad.Size / 2).Limited(_range);
        var tilt = _knob.Offset * new Vector2(1, -1) / _range;
        Engine.Input.Move.Stick = tilt.Length() < DeadZone ? Vector2.Zero : tilt;
    }

    void Release() => Engine.Input.Move.Stick = _knob.Offset = Vector2.Zero;
}

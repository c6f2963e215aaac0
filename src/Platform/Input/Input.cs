namespace FirstMonth.Platform;

/// <summary>
/// The pointer and the keys. The window and the bots feed it through the same calls; positions are on the canvas.
/// Events are queued and a frame takes at most one press, so a tap is never lost however quick it is.
/// </summary>
public sealed class Input
{
    readonly Queue<(Kind Kind, Vector2 Value, Key Key)> _queue = new();
    readonly HashSet<Key> _held = [];

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
    }

    public MoveAction Move { get; } = new();
    public Vector2 PointerPosition { get; private set; } = new(-1);
    public bool IsPointerDown { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Space or Enter went down in this frame.</summary>
    public bool SubmitPressed { get; private set; }

    /// <summary>Escape went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    public void MovePointer(Vector2 position) => _queue.Enqueue((Kind.Move, position, default));

    public void PressPointer(Vector2 position) => _queue.Enqueue((Kind.Press, position, default));

    public void ReleasePointer(Vector2 position) => _queue.Enqueue((Kind.Release, position, default));

    public void TurnWheel(float notches) => _queue.Enqueue((Kind.Wheel, new(0, notches), default));

    public void PressKey(Key key) => _queue.Enqueue((Kind.KeyDown, default, key));

    public void ReleaseKey(Key key) => _queue.Enqueue((Kind.KeyUp, default, key));

    /// <summary>For when the window loses the focus and will not hear the keys come up.</summary>
    public void ReleaseKeys()
    {
        foreach (var key in Enum.GetValues<Key>())
            ReleaseKey(key);
    }

    internal void BeginFrame()
    {
        PointerPressed = PointerReleased = SubmitPressed = BackPressed = false;
        Wheel = 0;
        while (!PointerPressed && !PointerReleased && _queue.TryDequeue(out var next))
            Take(next.Kind, next.Value, next.Key);
        Move.Feed(new(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)));
    }

    void Take(Kind kind, Vector2 value, Key key)
    {
        switch (kind)
        {
            case Kind.Wheel:
                Wheel += value.Y;
                break;
            case Kind.KeyDown:
                var isNew = _held.Add(key);
                SubmitPressed |= isNew && key is Key.Space or Key.Enter;
                BackPressed |= isNew && key is Key.Escape;
                break;
            case Kind.KeyUp:
                _held.Remove(key);
                break;
            default:
                PointerPosition = value;
                PointerPressed = kind == Kind.Press;
                PointerReleased = kind == Kind.Release && IsPointerDown;
                IsPointerDown = PointerPressed || (IsPointerDown && !PointerReleased);
                break;
        }
    }

    int Axis(Key letter, Key arrow) => _held.Contains(letter) || _held.Contains(arrow) ? 1 : 0;
}

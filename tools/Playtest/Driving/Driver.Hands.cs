namespace FirstMonth.Playtest;

public sealed partial class Driver
{
    /// <summary>The buttons that a player could press right now.</summary>
    public IEnumerable<Button> Pressable() => Live().OfType<Button>().Where(CanTap).ToList();

    public bool CanTap(string name) => Reachable(name) is not null;

    public bool CanTap(Widget widget) =>
        widget is not Button { Interactable: false }
        && widget.TotalAlpha > 0.1f
        && Engine.Pointer.FindWayTo(widget) is not null;

    /// <summary>Waits until a widget of this name can be pressed, and presses it.</summary>
    public void Tap(string name, float patience = 20)
    {
        WaitUntil(() => CanTap(name), patience, $"'{name}' to be pressable");
        Tap(Reachable(name)!, patience);
    }

    public void Tap(Widget widget, float patience = 20)
    {
        // Like a person, it lets a panel come to rest before aiming at it.
        var last = new Vector2(float.NaN);
        WaitUntil(
            () => CanTap(widget) && Vector2.Distance(last, last = Engine.Pointer.FindWayTo(widget)!.Value) < 3,
            patience,
            $"'{widget.Name}' to be pressable"
        );
        TapAt(last);
    }

    public void TapAt(Vector2 screenPoint)
    {
        Engine.Input.PressPointer(screenPoint);
        Step();
        Engine.Input.ReleasePointer(screenPoint);
        Step();
    }

    /// <summary>Taps where a point of the world is seen.</summary>
    public void TapAt(Vector3 worldPoint) => TapAt(Engine.MainCamera.ToScreen(worldPoint).XY());

    public void PointAt(Vector2 screenPoint)
    {
        Engine.Input.MovePointer(screenPoint);
        Step();
    }

    /// <param name="whileHeld">Runs with the pointer at the end, before it is let go.</param>
    public void Drag(Vector2 from, Vector2 to, Action? whileHeld = null)
    {
        const int moves = 8;
        Engine.Input.PressPointer(from);
        Step();
        for (var i = 1; i <= moves; i++)
            PointAt(Vector2.Lerp(from, to, (float)i / moves));
        whileHeld?.Invoke();
        Engine.Input.ReleasePointer(to);
        Step();
    }

    public void Scroll(Vector2 at, float notches)
    {
        Engine.Input.TurnWheel(notches);
        PointAt(at);
    }

    /// <summary>A key pressed and let go, as a quick finger does.</summary>
    public void Press(Key key)
    {
        Engine.Input.PressKey(key);
        Step();
        Engine.Input.ReleaseKey(key);
        Step();
    }

    public void Hold(Key key, float seconds)
    {
        Engine.Input.PressKey(key);
        Wait(seconds);
        Engine.Input.ReleaseKey(key);
        Step();
    }

    /// <summary>Sends Ummu to a spot of the room by its marker, unless she is there already, and waits for its prompt.</summary>
    public void WalkTo(string spot)
    {
        var marker = spot + " marker";
        WaitUntil(() => CanTap(marker) || IsAt(spot), what: $"a way to '{spot}'");
        if (IsAt(spot))
            return;
        Tap(marker);
        WaitUntil(() => IsAt(spot) && !Find<PlayerAnimationHandler>().IsMoving, what: $"Ummu to reach '{spot}'");
    }

    /// <summary>Whether Ummu stands where a spot's buttons show.</summary>
    public bool IsAt(string spot)
    {
        var prompt = spot + " prompt";
        return Live().FirstOrDefault(node => node.Name == prompt)?.Children[^1].Active == true;
    }

    /// <summary>Walks to a spot and presses the button that is named after it.</summary>
    public void Use(string spot)
    {
        WalkTo(spot);
        Tap(spot);
    }

    /// <summary>The widget of this name that a player could press right now.</summary>
    public Widget? Reachable(string name) =>
        Live().OfType<Widget>().FirstOrDefault(widget => widget.Name == name && CanTap(widget));
}

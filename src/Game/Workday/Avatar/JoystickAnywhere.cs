namespace FirstMonth.Game.Workday;

/// <summary>Shows a stick wherever its widget is pressed. It is only a picture, and moves nobody.</summary>
public sealed class JoystickAnywhere : Component
{
    public required Widget joystickPivot;
    public required Canvas canvas;
    public float moveRange = 100;

    Vector2 startPos;
    bool isDragging;

    protected override void Awake()
    {
        var area = (Widget)Node;
        area.PointerDown += OnPointerDown;
        area.Dragged += (position, _) => OnDrag(position);
        area.PointerUp += _ => OnPointerUp();
    }

    // Put away in the middle of a drag, it would never hear of the release.
    protected override void OnDisable() => joystickPivot.Active = isDragging = false;

    void OnPointerDown(Vector2 position)
    {
        Log.Info("Pointer down");
        startPos = OnCanvas(position);
        isDragging = true;
        joystickPivot.Show();
        canvas.LayOut();
        joystickPivot.PlaceAt(startPos, Anchors.Center);
    }

    void OnDrag(Vector2 position)
    {
        Log.Trace("Dragging");
        if (isDragging)
            joystickPivot.PlaceAt(startPos + (OnCanvas(position) - startPos).Limited(moveRange), Anchors.Center);
    }

    void OnPointerUp()
    {
        Log.Info("Pointer up");
        isDragging = false;
        joystickPivot.Hide();
    }

    Vector2 OnCanvas(Vector2 position) => canvas.FromScreen(position) ?? startPos;
}

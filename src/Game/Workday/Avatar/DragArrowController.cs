namespace FirstMonth.Game.Workday;

/// <summary>An arrow that appears where its widget is pressed, points along the drag and fades on release.</summary>
public sealed class DragArrowController : Component
{
    /// <summary>Drawn pointing up.</summary>
    public required Widget arrow;
    public required Widget canvasGroup;
    public float fadeDuration = 0.3f;

    Vector2 startPos;
    Tween? _fade;

    protected override void Awake()
    {
        var area = (Widget)Node;
        area.PointerDown += OnPointerDown;
        area.Dragged += (position, _) => OnDrag(position);
        area.PointerUp += _ => OnPointerUp();
    }

    // Put away in the middle of a drag, it would never hear of the release.
    protected override void OnDisable() => canvasGroup.Alpha = 0;

    void OnPointerDown(Vector2 position)
    {
        startPos = position;
        arrow.PlaceAt(position, Anchors.Center);
        arrow.Angle = 0;
        _fade?.Kill();
        canvasGroup.Alpha = 1;
    }

    void OnDrag(Vector2 position)
    {
        var offset = position - startPos;
        if (offset.LengthSquared() > 0.01f)
            arrow.Angle = offset.Degrees() + 90;
    }

    void OnPointerUp()
    {
        _fade?.Kill();
        _fade = canvasGroup.FadeTo(0, fadeDuration).Eased(Ease.Linear);
    }
}

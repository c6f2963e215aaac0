namespace FirstMonth.Game.Shell;

/// <summary>Keeps a widget's pivot over a thing in the world. What it hides, it leaves to others to show again.</summary>
public sealed class UI_FollowObject : Component
{
    public Node? targetObject;
    public Widget? uiElement;
    public Canvas? canvas;

    /// <summary>On the screen, where y runs down.</summary>
    public Vector2 screenOffset;

    public void SetTarget(Node? target) => targetObject = target;

    public void UpdatePosition()
    {
        if (targetObject is null || uiElement is null || canvas is null)
            return;
        if (!targetObject.IsLive)
            Node.Hide();
        var seen = Engine.MainCamera.ToScreen(targetObject.Position);
        if (seen.Z > 0 && canvas.FromScreen(seen.XY() + screenOffset) is { } point)
        {
            canvas.LayOut();
            uiElement.PlaceAt(point, uiElement.Pivot ?? uiElement.Anchor);
        }
        else
            uiElement.Hide();
    }

    protected override void Start()
    {
        if (canvas is null)
            Log.Error("Canvas is not assigned!");
    }

    // While a scene wakes, the camera has not yet taken its place, and everything may seem to be behind it.
    protected override void OnEnable()
    {
        if (Engine.MainCamera.IsFollowing)
            UpdatePosition();
    }

    protected override void LateUpdate() => UpdatePosition();
}

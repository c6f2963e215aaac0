/*
 * Projects a world point to the screen in LateUpdate and places its widget there, held inside a
 * margin.
 */
namespace FirstMonth.Scenes;

/// <summary>See <see cref="Motions.Follows{T}"/>.</summary>
public sealed class WorldPin : Component
{
    const float Margin = 12;

    public required Node Target { get; set; }
    public Vector3 Above { get; set; }

    protected override void LateUpdate()
    {
        var widget = (Widget)Node;
        widget.Canvas?.LayOut();
        var corner =
            Engine.MainCamera.ToScreen(Target.Position + Above).XY() - widget.Size * (widget.Pivot ?? widget.Anchor);
        var furthest = Canvas.ScreenSize - widget.Size - new Vector2(Margin);
        // Max comes last, so a widget too large for the screen keeps its top left margin and
        // overruns the far side.
        widget.PlaceAt(Vector2.Max(new(Margin), Vector2.Min(corner, furthest)), Anchors.TopLeft);
    }
}

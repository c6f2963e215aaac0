namespace FirstMonth.Platform;

/// <summary>
/// A picture made of widgets, such as a page of text. They are in no game, so their labels take plain strings. They are
/// laid out again when next shown once nothing has shown them for a while: a game holds a page for every applicant.
/// </summary>
public sealed class WidgetSprite(Vector2 size, Func<Widget> build) : Sprite
{
    readonly WhileUsed<Widget> _root = new(() =>
    {
        var root = build();
        root.Arrange(Vector2.Zero, size);
        return root;
    });

    public override Vector2 Size => size;

    /// <summary>The laid-out widgets, for finding where something is in the picture.</summary>
    public Widget Root => _root.Value;

    public override void Paint(Painter painter, Rect rect, Color tint, float radius)
    {
        var outer = painter.State;
        var scale = rect.Width / size.X;
        painter.Enter(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(rect.Min), tint.A);
        painter.State = painter.State with { Sharpness = outer.Sharpness * scale };
        Root.PaintTree(painter);
        painter.State = outer;
    }
}

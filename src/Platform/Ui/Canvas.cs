namespace FirstMonth.Platform;

/// <summary>The root of a tree of widgets, laid over the whole picture in units of a 1280×720 screen.</summary>
public class Canvas(string name, int order) : Widget(name)
{
    public static readonly Vector2 ScreenSize = new(1280, 720);
    public static readonly Rect Screen = new(Vector2.Zero, ScreenSize);

    Locale? _laidOutIn;

    /// <summary>A canvas of higher order is drawn, and hit, in front.</summary>
    public int Order => order;

    protected Vector2 Extent { get; init; } = ScreenSize;

    public void LayOut()
    {
        if (IsInGame && _laidOutIn != Engine.Localization.Locale)
        {
            _laidOutIn = Engine.Localization.Locale;
            foreach (var label in FindAll<Label>())
                label.InvalidateLayout();
        }
        Arrange(Vector2.Zero, Extent);
    }

    public virtual Vector2 ToScreen(Vector2 point) => point;

    /// <summary>The point of this canvas that is seen at a point of the screen.</summary>
    public virtual Vector2? FromScreen(Vector2 point) => point;

    protected override void OnLiveChanged() => Engine.Canvases.Set(this, IsLive);
}

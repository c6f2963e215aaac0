namespace FirstMonth.Game.Workday;

/// <summary>
/// Somebody in a room whom a tap brings Ummu to: a tap on her body, on her marker, or where either was a moment ago.
/// A player aims at what she saw, and the cat may have stepped on since; the floor behind would take the tap otherwise,
/// and walk Ummu into her. It sits on the node that moves, and <see cref="ClickToMove"/> asks it before the floor.
/// </summary>
public sealed class TapTarget : Component
{
    /// <summary>
    /// How long a place that she has left still takes a tap for her: a player in the window was seen to click on the
    /// cat three quarters of a second after she had set off.
    /// </summary>
    public const float Memory = 1;

    /// <summary>Where Ummu stands to see to her; it may move with her.</summary>
    public required Node _place;

    /// <summary>Her body, as a standing cylinder round the node.</summary>
    public required float _radius;

    public required float _height;

    /// <summary>What shows over her while Ummu is away, and follows her about.</summary>
    public Widget? _marker;

    readonly Queue<Sighting> _trail = new();

    /// <summary>Whether a tap at this point of the screen was meant for her.</summary>
    public bool IsUnder(Vector2 screenPoint)
    {
        var ray = Engine.MainCamera.RayThrough(screenPoint);
        if (Covers(Sight(), ray, screenPoint))
            return true;
        foreach (var seen in _trail)
            if (Engine.Time - seen.Time <= Memory && Covers(seen, ray, screenPoint))
                return true;
        return false;
    }

    protected override void LateUpdate()
    {
        while (_trail.TryPeek(out var oldest) && Engine.Time - oldest.Time > Memory)
            _trail.Dequeue();
        _trail.Enqueue(Sight());
    }

    protected override void OnDisable() => _trail.Clear();

    Sighting Sight()
    {
        Rect? marker = _marker is { IsLive: true, Canvas: { } canvas } shown
            ? Rect.Between(canvas.ToScreen(shown.CanvasRect.Min), canvas.ToScreen(shown.CanvasRect.Max))
            : null;
        return new(Engine.Time, Node.Position, marker);
    }

    bool Covers(Sighting seen, Ray ray, Vector2 screenPoint) =>
        seen.Marker?.Contains(screenPoint) == true || DistanceToUpright(ray, seen.At, _height) <= _radius;

    /// <summary>How near the ray passes to the upright segment from <paramref name="foot"/> up by this height.</summary>
    static float DistanceToUpright(Ray ray, Vector3 foot, float height)
    {
        // The nearest points of two lines, the segment's held to its ends: the ray is then the nearest to that point.
        var (up, apart) = (Vector3.UnitY, ray.Origin - foot);
        var (along, facing) = (Vector3.Dot(ray.Direction, up), Vector3.Dot(ray.Direction, apart));
        var across = 1 - along * along;
        var onSegment = across < 1e-6f ? 0 : (Vector3.Dot(up, apart) - along * facing) / across;
        var point = foot + up * Math.Clamp(onSegment, 0, height);
        var onRay = Math.Max(0, Vector3.Dot(point - ray.Origin, ray.Direction));
        return Vector3.Distance(ray.At(onRay), point);
    }

    readonly record struct Sighting(double Time, Vector3 At, Rect? Marker);
}

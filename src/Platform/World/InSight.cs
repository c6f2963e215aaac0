namespace FirstMonth.Platform;

/// <summary>
/// A thing of the world that nothing on the screen may lie over while it is in view, such as the clock on a desk. The
/// cover check looks for anything drawn over the box round it.
/// </summary>
public sealed class InSight : Component
{
    /// <summary>The middle of the box, in the node's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The box's size, in the node's own space.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Whether it can be seen from where the camera is now, for a thing that something of the world stands in
    /// front of from some places.</summary>
    public Func<bool>? InView { get; set; }

    /// <summary>Where the box is seen on the screen, or null while it is out of sight.</summary>
    public Rect? OnScreen()
    {
        if (!Node.IsLive || !Node.IsInGame || InView?.Invoke() == false)
            return null;
        var camera = Engine.MainCamera;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = Center + Size / 2 * new Vector3(Sign(corner, 1), Sign(corner, 2), Sign(corner, 4));
            var point = camera.ToScreen(Node.ToWorld(local));
            if (point.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, point.XY()), Vector2.Max(max, point.XY()));
        }
        var seen = Rect.Between(min, max).Intersect(Canvas.Screen);
        return seen is { Width: > 0, Height: > 0 } ? seen : null;

        static float Sign(int corner, int bit) => (corner & bit) == 0 ? -1 : 1;
    }
}

namespace FirstMonth.Platform;

/// <summary>What the player sees through, and the way between the world and the screen.</summary>
public sealed class MainCamera
{
    static readonly float Aspect = Canvas.ScreenSize.X / Canvas.ScreenSize.Y;

    Camera? _followed;
    View _from;
    float _blend = 1;

    public View View { get; private set; } = new(Vector3.Zero, Quaternion.Identity, 30);
    public bool IsBlending => _blend < 1;

    /// <summary>False from a cut, such as a scene load, until the next camera has been taken up.</summary>
    public bool IsFollowing => _followed is not null;

    internal List<Camera> Cameras { get; } = [];

    /// <summary>The point on the 1280×720 screen, with the depth in z; at or below 0 it is behind the camera.</summary>
    public Vector3 ToScreen(Vector3 world)
    {
        var viewport = ToViewport(world);
        return new(new Vector2(viewport.X, 1 - viewport.Y) * Canvas.ScreenSize, viewport.Z);
    }

    /// <summary>Viewport points run from (0, 0) at the bottom left to (1, 1), with the depth in z.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var seen = Vector3.Transform(world, View.WorldToView);
        return new(seen.XY() / Extent(seen.Z) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 FromViewport(Vector3 point) =>
        View.Position
        + Vector3.Transform(new Vector3((point.XY() - new Vector2(0.5f)) * Extent(point.Z), point.Z), View.Rotation);

    public Vector3 FromScreen(Vector2 point, float depth) =>
        FromViewport(new(point.X / Canvas.ScreenSize.X, 1 - point.Y / Canvas.ScreenSize.Y, depth));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = FromScreen(screenPoint, 0);
        return new(origin, Vector3.Normalize(FromScreen(screenPoint, 1) - origin));
    }

    /// <summary>Takes up the next camera at once instead of gliding to it.</summary>
    public void Cut() => _followed = null;

    internal void Follow(float seconds)
    {
        Camera? best = null;
        foreach (var camera in Cameras)
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        if (best is null)
            return;
        if (best != _followed)
            (_from, _blend, _followed) = (View, _followed is null ? 1 : 0, best);
        _blend = best.BlendSeconds > 0 ? Math.Min(1, _blend + seconds / best.BlendSeconds) : 1;
        View = IsBlending ? _from.Mix(best.View, Ease.InOutCubic.Apply(_blend)) : best.View;
    }

    Vector2 Extent(float depth) => new Vector2(Aspect, 1) * 2 * View.HalfHeightAt(depth);
}

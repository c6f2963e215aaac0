namespace FirstMonth.Platform;

/// <summary>A place to look from. The <see cref="MainCamera"/> glides to whichever running one has the highest priority.</summary>
public sealed class Camera : Component
{
    public int Priority { get; set; }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <inheritdoc cref="View.OrthographicSize"/>
    public float OrthographicSize { get; set; }

    /// <summary>How long the glide to this camera takes; 0 is a cut.</summary>
    public float BlendSeconds { get; set; } = 0.7f;

    public View View => new(Node.Position, Node.Rotation, FieldOfView) { OrthographicSize = OrthographicSize };

    protected override void OnEnable() => Engine.MainCamera.Cameras.Add(this);

    protected override void OnDisable() => Engine.MainCamera.Cameras.Remove(this);
}

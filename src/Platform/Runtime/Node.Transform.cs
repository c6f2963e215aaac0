namespace FirstMonth.Platform;

// The world is measured in metres: x to the right, y up, z away from the camera. An unturned thing faces +z.
public partial class Node
{
    Matrix4x4 _world;
    bool _isWorldStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    /// <summary>Sets the local rotation to a turn about the vertical axis, in degrees: 90 faces +x, 180 the camera.</summary>
    public float Yaw
    {
        set => LocalRotation = Rotations.Euler(0, value, 0);
    }

    public Matrix4x4 World
    {
        get
        {
            if (!_isWorldStale)
                return _world;
            _world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            _world.Translation = LocalPosition;
            if (Parent is not null && this is not Stage)
                _world *= Parent.World;
            _isWorldStale = false;
            return _world;
        }
    }

    public virtual Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null || this is Stage ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>The upright rotation that faces a point.</summary>
    public Quaternion Facing(Vector3 point) => Rotations.Look((point - Position) with { Y = 0 });

    void InvalidateWorld()
    {
        if (_isWorldStale)
            return;
        _isWorldStale = true;
        foreach (var child in _children)
            child.InvalidateWorld();
    }
}

namespace FirstMonth.Scenes;

/// <summary>
/// A room that can be walked in. Its furniture never moves, so all of it is merged into one mesh, and the floor that
/// it stands on is cut out of the navigation mesh.
/// </summary>
public sealed class Room(Scene scene, string name, Rect floor)
{
    const float WalkerRadius = 0.26f;

    readonly List<Action<MeshBuilder>> _furniture = [];
    readonly List<Rect> _obstacles = [];
    readonly List<Rect> _seats = [];

    public Rect Floor => floor;

    /// <summary>Places a prop. Props are modelled facing the camera, which is -z.</summary>
    /// <param name="blocks">Its width and depth on the floor, before the turn; nobody walks through that.</param>
    public void Put(Action<MeshBuilder> prop, Vector3 at, float yaw = 0, Vector2 blocks = default)
    {
        _furniture.Add(m =>
        {
            using (m.At(at, yaw))
                prop(m);
        });
        if (blocks != default)
            _obstacles.Add(Footprint(at, yaw, blocks));
    }

    /// <summary>Places something that only those who sit on it may walk into; see <see cref="FloorWithSeats"/>.</summary>
    public void PutSeat(Action<MeshBuilder> prop, Vector3 at, float yaw = 0)
    {
        Put(prop, at, yaw);
        _seats.Add(Footprint(at, yaw, new(0.5f)));
    }

    /// <summary>Adds the furniture and a floor that can be tapped, and makes it the scene's navigation mesh.</summary>
    /// <param name="detail">More than 1 for a room that is also seen close up.</param>
    public void Finish(float detail = 1)
    {
        var furniture = _furniture;
        scene.World.Part(name, Mesh.Shared(name, m => furniture.ForEach(prop => prop(m)), detail));
        scene
            .Mark("Floor", floor.Center.AtHeight(-0.05f))
            .Attach(new Collider { Size = floor.Grown(1.5f).Size.AtHeight(0.1f), Layer = Layer.Ground });
        scene.Engine.NavMesh = NavMesh.Shared(name, () => new([floor], [.. _obstacles, .. _seats], WalkerRadius));
    }

    public NavMesh FloorWithSeats() =>
        NavMesh.Shared(name + " with seats", () => new([floor], _obstacles, WalkerRadius));

    static Rect Footprint(Vector3 at, float yaw, Vector2 size) =>
        Rect.Around(Vector2.Zero, size)
            .Transformed(
                Matrix3x2.CreateRotation(float.DegreesToRadians(yaw)) * Matrix3x2.CreateTranslation(at.OnFloor())
            );
}

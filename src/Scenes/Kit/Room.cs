using System.Collections.Concurrent;
using System.Threading;

namespace FirstMonth.Scenes;

/// <summary>
/// A room that can be walked in. Its furniture never moves, so all of it is merged into one mesh, and wherever a piece
/// of it stands is cut out of the navigation mesh: nobody walks through anything that the room was furnished with.
/// </summary>
public sealed class Room(Scene scene, string name, Rect floor)
{
    /// <summary>Half the width of Ummu's head, which is wider than the rest of her.</summary>
    public const float WalkerRadius = 0.32f;

    /// <summary>
    /// The widest that a floor is worked out for: for a wider walker, the way behind the office's back row of chairs,
    /// past the plant, would close, and every walk to the back row would go round the whole room.
    /// </summary>
    public const float WidestWalker = 0.4f;

    /// <summary>Floors are worked out for a few widths only, each this much wider than the last.</summary>
    const float WidthStep = 0.08f;

    /// <summary>A rug, a mat or a pair of sandals is lower than this, and walked over.</summary>
    public const float StepHeight = 0.05f;

    /// <summary>The tallest walker's head: a shelf or a lamp higher up is walked under.</summary>
    public const float HeadHeight = 1.8f;

    readonly List<Action<MeshBuilder>> _furniture = [];
    readonly List<Action<MeshBuilder>> _solids = [];
    readonly List<Action<MeshBuilder>> _seats = [];
    readonly List<Rect> _kept = [];

    public Rect Floor => floor;

    /// <summary>Where the furniture stands, seats left out.</summary>
    public IReadOnlyList<Rect> Obstacles => field ??= [.. WhereTheyStand(_solids), .. _kept];

    /// <summary>Where the seats stand.</summary>
    public IReadOnlyList<Rect> Seats => field ??= [.. WhereTheyStand(_seats)];

    /// <summary>Places a prop, which nobody walks through. Props are modelled facing the camera, which is -z.</summary>
    public void Put(Action<MeshBuilder> prop, Vector3 at, float yaw = 0) => _solids.Add(Furnish(prop, at, yaw));

    /// <summary>Places a door, which is the one thing in a room that people walk through.</summary>
    public void PutDoor(Action<MeshBuilder> door, Vector3 at, float yaw = 0) => Furnish(door, at, yaw);

    /// <summary>
    /// Places something that is sat on. Nobody walks into it: whoever sits on it walks up to its side and is seated.
    /// </summary>
    public void PutSeat(Action<MeshBuilder> prop, Vector3 at, float yaw = 0) => _seats.Add(Furnish(prop, at, yaw));

    /// <summary>
    /// Places a prop that is drawn apart from the rest, so that it can move or go: it has a node of its own. Nobody
    /// walks through it either, wherever it is later moved to.
    /// </summary>
    public Node PutApart(string part, Action<MeshBuilder> prop, Vector3 at)
    {
        _solids.Add(m =>
        {
            using (m.At(at))
                prop(m);
        });
        return scene.World.Part(part, Mesh.Shared(part, prop), at);
    }

    /// <summary>Keeps walkers off a piece of floor where somebody stands who is not furniture.</summary>
    public void KeepClear(Vector3 at, Vector2 size) => _kept.Add(Rect.Around(at.OnFloor(), size));

    /// <summary>Adds the furniture and a floor that can be tapped, and makes it the scene's navigation mesh.</summary>
    /// <param name="detail">More than 1 for a room that is also seen close up.</param>
    public void Finish(float detail = 1)
    {
        var furniture = _furniture;
        scene.World.Part(name, Mesh.Shared(name, m => furniture.ForEach(prop => prop(m)), detail));
        scene
            .Mark("Floor", floor.Center.AtHeight(-0.05f))
            .Having(new Furnished(this))
            .Attach(new Collider { Size = floor.Grown(1.5f).Size.AtHeight(0.1f), Layer = Layer.Ground });
        scene.Engine.NavMesh = FloorFor(WalkerRadius);
    }

    /// <summary>The floor for a walker of another size, who keeps its middle this far from everything.</summary>
    public NavMesh FloorFor(float radius) =>
        NavMesh.Shared($"{name} for {radius}", () => new([floor], [.. Obstacles, .. Seats], radius));

    /// <summary>
    /// The radius that a walker this wide keeps from the furniture: at least Ummu's, and at most the widest that
    /// passes between the desks, rounded up to one of the few widths that floors are worked out for.
    /// </summary>
    public static float RadiusFor(float halfWidth) =>
        Math.Min(
            WalkerRadius + MathF.Ceiling(Math.Max(0, halfWidth - WalkerRadius) / WidthStep) * WidthStep,
            WidestWalker
        );

    /// <summary>The floor less some more that is taken for now: the staff where they sit, say.</summary>
    /// <param name="takenBy">
    /// Names what takes it, so that the same company in the same places is not worked out again. Only the latest is
    /// kept: every month seats other company, and a floor for each would pile up for as long as the game runs.
    /// </param>
    public NavMesh FloorFor(float radius, IReadOnlyList<Rect> taken, string takenBy)
    {
        var room = $"{name} for {radius}";
        if (LatestTaken.TryGetValue(room, out var latest) && latest.TakenBy == takenBy)
            return latest.Floor;
        var walkable = new NavMesh([floor], [.. Obstacles, .. Seats, .. taken], radius);
        LatestTaken[room] = (takenBy, walkable);
        return walkable;
    }

    static readonly ConcurrentDictionary<string, (string TakenBy, NavMesh Floor)> LatestTaken = new();

    /// <summary>
    /// Furnishes a small room and crosses it, so that the first room that a player enters does not wait for the runtime
    /// to compile what works out a floor: at a first start that was a quarter of the tutorial office's load, most of it
    /// the framework's collections and queries made for rectangles and points, which cannot be compiled ahead.
    /// </summary>
    /// <returns>The way across, for a test to see that it went round the furniture.</returns>
    public static List<Vector2> Rehearse()
    {
        // A room of no scene: only its floor is worked out.
        var room = new Room(null!, "Rehearsal", new(-2, -2, 4, 4));
        room.Put(m => m.Box(new(0, 0.4f, 0), new(0.8f, 0.8f, 0.5f), Color.White), new(-1, 0, 0));
        room.PutSeat(m => m.Box(new(0, 0.25f, 0), new(0.4f, 0.5f, 0.4f), Color.White), new(1, 0, 0.5f), 90);
        room.KeepClear(new(0.5f, 0, -1.2f), new(0.5f, 0.5f));
        var floor = room.FloorFor(WalkerRadius, [Rect.Around(new(1, 1.2f), new(0.3f, 0.3f))], "rehearsal");
        floor.Slide(new(-1.8f, 0, 1.8f), new(1, 0, -1));
        return floor.FindPath(new(-1.8f, 0, 0), new(1.8f, 0, 0));
    }

    static int _rehearsed;

    /// <summary>Once, on another core. A fault there is reported as one in any room would be.</summary>
    public static void RehearseAhead(Engine engine)
    {
        if (Interlocked.Exchange(ref _rehearsed, 1) == 0)
            Task.Run(() => engine.Guard(() => Rehearse()));
    }

    Action<MeshBuilder> Furnish(Action<MeshBuilder> prop, Vector3 at, float yaw)
    {
        void Placed(MeshBuilder m)
        {
            using (m.At(at, yaw))
                prop(m);
        }
        _furniture.Add(Placed);
        return Placed;
    }

    /// <summary>Each prop is modelled to find where it stands, which for a furnished room is worth a core each.</summary>
    static IEnumerable<Rect> WhereTheyStand(List<Action<MeshBuilder>> props) =>
        props.AsParallel().AsOrdered().SelectMany(prop => Footprints.Of(prop, StepHeight, HeadHeight));
}

using System.Collections.Concurrent;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;

namespace FirstMonth.Platform;

/// <summary>
/// Where a walker's centre may be: a level floor less its furniture, shrunk by the walker's radius. Only the largest
/// connected piece is kept, so every point of it can be reached from every other. A shortest way bends only at the
/// furniture's corners, so paths are searched over the corners that can see each other.
/// </summary>
/// <remarks>
/// A furnished room's floor takes a good part of its scene's first load to work out, so it is worked out on another
/// core while the scene goes on being built and drawn; the first question put to it waits for it.
/// </remarks>
public sealed class NavMesh
{
    /// <summary>Sight is tested on a slightly larger floor, so that a way along an edge is not blocked by that edge.</summary>
    const double Slack = 0.01;

    static readonly ConcurrentDictionary<string, NavMesh> Named = new();

    readonly Task<Floor> _floor;

    /// <param name="floors">Rectangles in x and z whose union is the floor.</param>
    public NavMesh(IEnumerable<Rect> floors, IEnumerable<Rect> obstacles, float radius)
    {
        var (floorRects, obstacleRects) = (floors.ToArray(), obstacles.ToArray());
        _floor = Task.Run(() => Floor.Of(floorRects, obstacleRects, radius));
    }

    /// <summary>The one mesh of this name, so that a room entered again is not worked out again.</summary>
    public static NavMesh Shared(string name, Func<NavMesh> build) => Named.GetOrAdd(name, _ => build());

    public bool Contains(Vector3 point) => Worked.Sight.Contains(point.OnFloor());

    /// <summary>The walkable point nearest to this one, on the floor.</summary>
    public Vector3 Nearest(Vector3 point) => Clamp(point.OnFloor()).AtHeight(0);

    public Vector3? SamplePosition(Vector3 point, float maxDistance) =>
        Nearest(point) is var nearest && Vector3.Distance(nearest, point) <= maxDistance ? nearest : null;

    /// <summary>Where a push ends up: it stops at furniture or slides along it.</summary>
    public Vector3 Slide(Vector3 from, Vector3 offset)
    {
        var steps = (int)(offset.Length() / 0.1f) + 1;
        var position = from.OnFloor();
        for (var i = 0; i < steps; i++)
            position = Clamp(position + offset.OnFloor() / steps);
        return position.AtHeight(from.Y);
    }

    /// <summary>Whether the straight way between two points on the floor runs into nothing.</summary>
    public bool Sees(Vector2 from, Vector2 to) => !Worked.Sight.Crosses(from, to);

    /// <summary>The points to walk through, from the one nearest the start to the one nearest the goal.</summary>
    public List<Vector2> FindPath(Vector3 from, Vector3 to)
    {
        var (start, goal) = (Clamp(from.OnFloor()), Clamp(to.OnFloor()));
        var (sight, corners, neighbours) = (Worked.Sight, Worked.Corners, Worked.Neighbours);
        if (!sight.Crosses(start, goal))
            return [start, goal];

        var cameFrom = new Dictionary<int, int>();
        var open = new PriorityQueue<(int Corner, int Previous, float Walked), float>();
        foreach (var corner in Worked.CornersSeenFrom(start))
            Consider(corner, -1, Vector2.Distance(start, corners[corner]));

        while (open.TryDequeue(out var step, out _))
        {
            if (!cameFrom.TryAdd(step.Corner, step.Previous))
                continue;
            if (!sight.Crosses(corners[step.Corner], goal))
                return [start, .. Retrace(step.Corner), goal];
            foreach (var next in neighbours[step.Corner])
                Consider(next, step.Corner, step.Walked + Vector2.Distance(corners[step.Corner], corners[next]));
        }
        return [start];

        void Consider(int corner, int previous, float walked) =>
            open.Enqueue((corner, previous, walked), walked + Vector2.Distance(corners[corner], goal));

        IEnumerable<Vector2> Retrace(int corner) => corner < 0 ? [] : Retrace(cameFrom[corner]).Append(corners[corner]);
    }

    /// <summary>Once it has been worked out; a fault in the working out is thrown here, as it would have been at once.</summary>
    Floor Worked => _floor.GetAwaiter().GetResult();

    /// <summary>All at once: merged one at a time, each rectangle would be overlaid on everything before it.</summary>
    static Geometry Union(IEnumerable<Rect> rects) =>
        GeometryFactory
            .Default.BuildGeometry([
                .. rects.Select(rect =>
                    GeometryFactory.Default.ToGeometry(new(rect.X, rect.Max.X, rect.Y, rect.Max.Y))
                ),
            ])
            .Union();

    Vector2 Clamp(Vector2 point) => Worked.Walkable.Contains(point) ? point : Worked.Walkable.NearestOnEdge(point);

    /// <param name="Neighbours">For each corner, the corners that it can see.</param>
    sealed record Floor(Outline Walkable, Outline Sight, Vector2[] Corners, int[][] Neighbours)
    {
        public static Floor Of(Rect[] floors, Rect[] obstacles, float radius)
        {
            // The furniture's corners are square, and so is what is kept clear round them: a bevel, at any lower limit,
            // would let a walker's middle come nearer to a corner than its radius.
            var mitred = new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };
            var free = Union(floors).Difference(Union(obstacles)).Buffer(-radius, mitred);
            var largest = Enumerable.Range(0, free.NumGeometries).Select(free.GetGeometryN).MaxBy(piece => piece.Area)!;

            var walkable = new Outline((Polygon)largest);
            var floor = new Floor(
                walkable,
                new Outline((Polygon)largest.Buffer(Slack, mitred)),
                [.. walkable.Points],
                []
            );
            // Every pair of corners is looked at, which for a furnished room is most of the work: each corner on a core.
            var neighbours = new int[floor.Corners.Length][];
            Parallel.For(0, neighbours.Length, i => neighbours[i] = floor.CornersSeenFrom(floor.Corners[i]));
            return floor with { Neighbours = neighbours };
        }

        public int[] CornersSeenFrom(Vector2 point) =>
            [.. Enumerable.Range(0, Corners.Length).Where(i => !Sight.Crosses(point, Corners[i]))];
    }
}

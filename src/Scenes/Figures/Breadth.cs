using System.Collections.Concurrent;

namespace FirstMonth.Scenes;

/// <summary>
/// How wide somebody stands, side to side: a ponytail, a handbag or a pair of wings included. A walker keeps half
/// that from the furniture, or it brushes through a desk as it passes.
/// </summary>
public static class Breadth
{
    /// <summary>Each look's, measured on a figure of it standing and walking: it takes modelling the whole figure.</summary>
    static readonly ConcurrentDictionary<string, float> Measured = new();

    /// <summary>Standing, and at four moments of a stride, when the arms swing out furthest.</summary>
    static readonly (string, float)[] Poses =
    [
        (Moves.Idle, 0),
        (Moves.Walking, 0),
        (Moves.Walking, 0.25f),
        (Moves.Walking, 0.5f),
        (Moves.Walking, 0.75f),
    ];

    /// <summary>Half the width of a figure like this one, once for each look.</summary>
    /// <param name="build">Makes a figure of the same look to measure, so that the one in the scene is not posed.</param>
    public static float HalfWidthOf(string look, Func<Figure> build) => Measured.GetOrAdd(look, _ =>
        {
            var figure = build();
            var parts = figure.FindAll<MeshRenderer>().Where(part => IsShown(part.Node, figure)).ToList();
            // Its parts are modelled side by side, as a scene's are: this is on the way into a room.
            parts.ForEach(part => part.Mesh.ModelAhead());
            var widest = 0f;
            foreach (var (pose, moment) in Poses)
            {
                figure.Pose(pose, moment);
                foreach (var part in parts)
                foreach (var vertex in part.Mesh.Data.Vertices)
                    if (Vector3.Transform(vertex.Position, part.Node.World) is var at && at.Y > Room.StepHeight)
                        widest = Math.Max(widest, Math.Abs(at.X));
            }
            figure.Destroy();
            return widest;
        });

    /// <summary>A phone or a box that the figure holds only now and then is hidden until it does.</summary>
    static bool IsShown(Node part, Node figure)
    {
        for (var node = part; node != figure && node is not null; node = node.Parent)
            if (!node.Active)
                return false;
        return true;
    }
}

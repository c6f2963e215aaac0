namespace FirstMonth.Platform;

/// <summary>
/// Where a model's solids stand on the floor: the boxes of its surfaces that a walker of some height would bump into,
/// with those that lie close together taken as one, so that a chair is one box and not a seat and four legs.
/// </summary>
public static class Footprints
{
    /// <summary>A box may take in this much floor that neither part covered, and still be one.</summary>
    const float Slack = 0.04f;

    /// <summary>A card or a pane has no thickness of its own, but still stops a walker.</summary>
    const float Thinnest = 0.02f;

    /// <param name="fromHeight">Lower than this is a rug or a mat, and is stepped on.</param>
    /// <param name="toHeight">Higher than this is a shelf or a lamp that everybody walks under.</param>
    public static List<Rect> Of(Action<MeshBuilder> shape, float fromHeight, float toHeight)
    {
        var builder = new MeshBuilder(1);
        shape(builder);
        return Merged(
            builder
                .Pieces.Where(piece => piece.Max.Y > fromHeight && piece.Min.Y < toHeight)
                .Select(piece => piece.Footprint)
        );
    }

    /// <summary>Takes boxes together wherever one box round both wastes little floor.</summary>
    public static List<Rect> Merged(IEnumerable<Rect> rects)
    {
        var boxes = rects.Select(Thickened).ToList();
        for (var merged = true; merged; )
        {
            merged = false;
            for (var i = 0; i < boxes.Count; i++)
            for (var j = boxes.Count - 1; j > i; j--)
                if (Around(boxes[i], boxes[j]) is var both && Area(both) <= Area(boxes[i]) + Area(boxes[j]) + Slack)
                {
                    (boxes[i], merged) = (both, true);
                    boxes.RemoveAt(j);
                }
        }
        return boxes;
    }

    static Rect Thickened(Rect rect) => Rect.Around(rect.Center, Vector2.Max(rect.Size, new(Thinnest)));

    static Rect Around(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static float Area(Rect rect) => rect.Width * rect.Height;
}

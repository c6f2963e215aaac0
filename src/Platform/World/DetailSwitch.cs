namespace FirstMonth.Platform;

/// <summary>
/// Makes a whole figure drawn with its meshes' <see cref="Mesh.Distant"/> stand-ins while it is small on the screen. It
/// is the figure's size that counts, not each part's: a close-up's hands and hair bun alone would look faceted.
/// </summary>
/// <param name="centre">Where the middle of the figure is, in the node's space.</param>
/// <param name="radius">How far from there the figure reaches.</param>
public sealed class DetailSwitch(Node node, Vector3 centre, float radius)
{
    /// <summary>
    /// Less than this many pixels high, as a figure is in a view of a whole room, the stand-ins are drawn: the edges of
    /// its head are then as round as the pixels can show.
    /// </summary>
    const float DistantBelowPixels = 240;

    /// <summary>And its own meshes again once it is this much bigger than that.</summary>
    const float NearerBy = 1.25f;

    // Whether the stand-ins were drawn last, so that a figure at the threshold does not flicker between the two.
    bool _fromAfar;

    /// <summary>Decides again for a view of this many pixels high, and says which to draw.</summary>
    public bool Decide(View view, float pixelsHigh)
    {
        var world = node.World;
        var scale = MathF.Max(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(
                new Vector3(world.M21, world.M22, world.M23).Length(),
                new Vector3(world.M31, world.M32, world.M33).Length()
            )
        );
        var reach = radius * scale;
        var distance = Vector3.Distance(Vector3.Transform(centre, world), view.Position);
        // Inside its own sphere, the figure fills the view.
        var across = distance <= reach ? float.MaxValue : reach / view.HalfHeightAt(distance) * pixelsHigh;
        _fromAfar = across < (_fromAfar ? DistantBelowPixels * NearerBy : DistantBelowPixels);
        return _fromAfar;
    }
}

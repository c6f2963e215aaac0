/*
 * Queues one shared unit disc at low quality only, stretched to each figure's radius by its world
 * matrix.
 */
namespace FirstMonth.Platform;

/// <summary>A dark disc under a figure, wherever no real shadows are drawn.</summary>
public sealed class BlobShadow(float radius) : Drawable
{
    static readonly Material Material = new() { IsUnlit = true, IsTransparent = true };
    /// <summary>
    /// Raised 0.03 above the node's origin; Draw scales y by 1, so a larger radius does not lift it
    /// further.
    /// </summary>
    static readonly Mesh Disc = Mesh.Build(m => m.Disc(new(0, 0.03f, 0), 1, Color.Black), detail: 0.5f);

    public override void Draw(DrawList list)
    {
        if (list.Quality == Quality.Low)
            list.Add(
                Disc,
                Material,
                Matrix4x4.CreateScale(radius, 1, radius) * Node.World,
                Color.White.WithAlpha(0.2f)
            );
    }
}

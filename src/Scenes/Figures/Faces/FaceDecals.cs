namespace FirstMonth.Scenes.Figures;

/// <summary>The two curved patches that a face is drawn on.</summary>
static class FaceDecals
{
    public static (Mesh Eyes, Mesh Mouth) Of(Look look, ModelDetail detail)
    {
        var mouth = look.Muzzle is { } muzzle
            ? Patch("mouth", muzzle, new Vector2(FaceArt.MouthSize * 2.4f), -16, 4, 1.4f)
            : Patch("mouth", look.FaceOval, new Vector2(FaceArt.MouthSize * 1.22f), -look.Face.EyeLine - 25, 4, 1.4f);
        return (Patch("eyes", look.FaceOval, FaceArt.EyesSize * FaceArt.EyesScale, 0, 9, 1), mouth);

        Mesh Patch(string name, Oval on, Vector2 degrees, float latitude, int columns, float layer) =>
            Mesh.Shared(
                $"figure/{look.Name}/{name}",
                m =>
                {
                    // A coarse patch sags between its corners, and has to stand further off the skull.
                    var lift = layer * (m.IsCloseUp ? 0.0018f : 0.005f);
                    using var _ = m.NoInk();
                    m.Surface(m.Steps(columns), m.Steps(columns * degrees.Y / degrees.X), Color.White, (u, v) =>
                    {
                        var (x, y) = ((0.5f - u) * degrees.X, latitude + (0.5f - v) * degrees.Y);
                        return (on.At(x, y, lift), on.Normal(x, y));
                    });
                },
                Assembly.Fineness(detail)
            );
    }
}

namespace FirstMonth.Scenes.Figures;

/// <summary>An ellipsoid's skin, by degrees: longitude 0 is the front and 90 the figure's right; latitude 90 is the top.</summary>
readonly record struct Oval(Vector3 Center, Vector3 Radii)
{
    public Vector3 At(float longitude, float latitude, float lift = 0) =>
        Center + Direction(longitude, latitude) * (Radii + new Vector3(lift));

    public Vector3 Normal(float longitude, float latitude) => Vector3.Normalize(Direction(longitude, latitude) / Radii);

    static Vector3 Direction(float longitude, float latitude)
    {
        var (around, up) = (Vectors.FromDegrees(longitude), Vectors.FromDegrees(latitude));
        return new(around.Y * up.X, up.Y, around.X * up.X);
    }
}

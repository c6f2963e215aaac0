namespace FirstMonth.Scenes.Figures;

/// <summary>An egg's skin, by degrees: longitude 0 is the front and 90 the figure's right; latitude 90 is the top.</summary>
/// <param name="Taper">Above 0 it is wider at the top, below 0 at the bottom.</param>
readonly record struct Oval(Vector3 Center, Vector3 Radii, float Taper = 0)
{
    public Vector3 At(float longitude, float latitude, float lift = 0)
    {
        var way = Direction(longitude, latitude);
        var swell = 1 + Taper * way.Y;
        return Center + way * (Radii * new Vector3(swell, 1, swell) + new Vector3(lift));
    }

    public Vector3 Normal(float longitude, float latitude)
    {
        var way = Direction(longitude, latitude);
        var rise = way.Y * (1 + Taper * way.Y) - Taper * (1 - way.Y * way.Y);
        return Vector3.Normalize((way with { Y = rise }) / Radii);
    }

    static Vector3 Direction(float longitude, float latitude)
    {
        var (around, up) = (Vectors.FromDegrees(longitude), Vectors.FromDegrees(latitude));
        return new(around.Y * up.X, up.Y, around.X * up.X);
    }
}

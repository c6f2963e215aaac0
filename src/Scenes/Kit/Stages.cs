namespace FirstMonth.Scenes;

public static class Stages
{
    public static Lighting Daylight() => new() { Shade = Palette.Shade, Ink = Palette.Ink };

    /// <summary>A stage in daylight on a see-through background, for a portrait or a figure in a panel.</summary>
    public static Stage Lit(Vector3 eye, Vector3 target, float fieldOfView = 25) =>
        new Stage(View.From(eye, target, fieldOfView)).Having(Daylight());
}

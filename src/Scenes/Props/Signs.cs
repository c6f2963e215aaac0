/*
 * Lays out a text label on an inked plate and puts it into a scene on a surface canvas, as scenery
 * that ignores the pointer.
 */
namespace FirstMonth.Scenes;

public static class Signs
{
    /// <summary>A painted name plate on a wall.</summary>
    public static void Hang(Scene scene, string text, Vector3 at, float width, Color fill, float yaw = 0)
    {
        var style = TextStyles.Heading.On(fill).Centered;
        // The plate follows the measured text, with 13 to spare on either side, so a longer name
        // gets a longer canvas.
        var size = new Vector2(style.Font.Measure(text, style.Size) + 26, 36);
        var plate = new Box
        {
            Width = Length.Fill,
            Height = Length.Fill,
            With = [new Label(style, text)],
        }.Inked(fill, radius: 9);
        (plate.ShadowDrop, plate.BorderWidth) = (0, 2);
        scene
            .Mark(text + " sign", at, yaw)
            .Add(
                new SurfaceCanvas(text, size, width)
                {
                    IgnoresPointer = true,
                    IsScenery = true,
                    With = [plate],
                }
            );
    }
}

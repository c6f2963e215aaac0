/*
 * Draws a level as a coloured pill inside a sand groove, and reuses that same groove and bar as
 * the track of a Slider.
 */
namespace FirstMonth.Scenes;

/// <summary>A bar in a groove. Set the <see cref="Image.FillAmount"/> of <see cref="Bar"/>.</summary>
public sealed class Meter : Box
{
    public Meter(Color color, float height = 18)
    {
        (Fill, Radius, Border, BorderWidth) = (Palette.Sand, Pill, Palette.Ink, 2.5f);
        (Width, Height, Padding, BlocksPointer) = (Length.Fill, height, 2, false);
        Bar = Add(
            new Image
            {
                Width = Length.Fill,
                Height = Length.Fill,
                Color = color,
                Radius = Pill,
            }
        );
    }

    public Image Bar { get; }

    public static Slider Slider(string name, Color color)
    {
        // The slider is given this meter's own Bar, so the groove and the moving fill stay one
        // widget tree.
        var groove = new Meter(color, 16);
        var handle = new Box
        {
            Width = 28,
            Height = 28,
            IgnoresPointer = true,
        }.Inked(Palette.Cream, Pill);
        // Must follow Inked, which sets the drop to 5.
        handle.ShadowDrop = 3;
        return new(name, groove, groove.Bar, handle) { Width = Length.Fill, Height = 36 };
    }
}

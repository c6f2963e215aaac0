/*
 * Supplies ready SVG markup for the Under and Over of a FaceStyle, which UpperFace paints behind
 * and in front of the eyes. Positions count from the middle of the face, not from an eye, and suit
 * the default Gap of 23 and EyeLine of 4. Paired marks are written for positive x and mirrored by
 * Both.
 */
using static FirstMonth.Scenes.Figures.Svg;

namespace FirstMonth.Scenes.Figures;

/// <summary>Glasses and lines that stay on a face whatever it feels, for eyes in the usual place.</summary>
static class Marks
{
    static readonly Color Crease = Color.Hex(0x8A5544);

    public static string Wrinkles => Both(Stroke("M17 23q4 4 3 10M41 5l5-2M41 9l5 1", Crease, 1));
    public static string Bags => Both(Stroke("M17 15q6 3.5 12 0", Crease, 1.1f));
    public static string Freckles =>
        Both(
            Ellipse(30, 17, 0.9f, 0.9f, Crease)
                + Ellipse(35, 20, 0.9f, 0.9f, Crease)
                + Ellipse(39, 16, 0.9f, 0.9f, Crease)
        );
    /// <summary>
    /// Not mirrored, so it shows only on the viewer's right.
    /// </summary>
    public static string Mole => Ellipse(19, 27, 1.3f, 1.3f, Looks.Ink);

    /// <summary>
    /// Reaches up to y = -8.5, while a default eye ends at 4 - 8.2 = -4.2; painted under the eye,
    /// it shows above it.
    /// </summary>
    public static string Eyeshadow(Color color) => Both(Ellipse(24, 0, 9, 8.5f, color.WithAlpha(0.75f)));

    public static string RoundGlasses(Color frame) => Glasses(frame, 30, 30, 15);

    /// <summary>
    /// Half the bridge starts at x = 0 and meets its mirror image there; the temple runs to 64, the
    /// edge of the 128 wide sheet. A face with another EyeLine or Gap needs y and gap to match.
    /// </summary>
    public static string Glasses(Color frame, float width, float height, float corner, float y = 4, float gap = 23) =>
        Both(
            Of(
                $"<rect x='{gap - width / 2}' y='{y - height / 2}' width='{width}' height='{height}' rx='{corner}' fill='#fff' fill-opacity='0.1' stroke='{Hex(frame)}' stroke-width='2.3'/>"
            )
                + Stroke(
                    Of(
                        $"M0 {y - 3}Q{(gap - width / 2) / 2} {y - 3} {gap - width / 2} {y - 1}M{gap + width / 2} {y - 2}L64 {y - 5}"
                    ),
                    frame,
                    2
                )
        );
}

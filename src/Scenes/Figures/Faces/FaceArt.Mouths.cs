/*
 * Draws the mouths of a face as SVG markup, each about the origin of its own cell. FaceArt.Talking
 * puts the result of Mouth in the first cell of an atlas and the three shapes of Speech after it,
 * while the reactions' atlas is made of four results of Mouth. Mouth picks a shape for the
 * expression or falls back on the style's resting smile, and open shapes end up in Gape, which
 * paints the inside. A cell is 40 units wide, so a shape should stay within 20 of its origin.
 */
using static FirstMonth.Scenes.Figures.Svg;

namespace FirstMonth.Scenes.Figures;

sealed partial class FaceArt
{
    static readonly Color Throat = Color.Hex(0x7A2E45);
    static readonly Color Tongue = Color.Hex(0xF58A86);

    Color Lips => style.Lips ?? style.Line;
    float LipWidth => style.Lips is null ? 2.2f : 3.2f;

    /// <summary>
    /// A cat's mouth fails the guards for Happy, Wink and Asleep and so keeps its resting shape;
    /// Neutral gets the resting shape too.
    /// </summary>
    string Mouth(Expression expression) =>
        expression switch
        {
            Expression.Happy or Expression.Wink when style.Smile != Smile.Cat => Laugh(11, 13),
            Expression.Sad => Curve("M-6.5 2Q0 -5 6.5 2"),
            Expression.Tired => Curve("M-5 0.5Q0 -1.5 5 1"),
            Expression.Asleep when style.Smile != Smile.Cat => Round(2.6f, 3),
            Expression.Worried => Resting(Smile.Wobbly),
            Expression.Surprised => Round(5, 7),
            Expression.Angry => Shape("M-11 5Q-12 -5 -5 -4H5Q12 -5 11 5Q0 2 -11 5Z", Color.White, Lips, 1.9f)
                + Stroke("M-4 -4V3M4 -4V3", style.Line, 1),
            Expression.Crying => Gape("M-11 7Q-11 -7 0 -7Q11 -7 11 7Q6 10 0 7.5Q-6 10 -11 7Z", 4, 6),
            _ => Resting(style.Smile),
        };

    /// <summary>
    /// Must give three shapes: with the mouth at rest they fill the atlas's four cells.
    /// </summary>
    string[] Speech(Expression expression) =>
        expression is Expression.Neutral or Expression.Happy or Expression.Wink
            ? [Laugh(8, 11), Round(4.2f, 5), Laugh(9, 6.5f)]
            : [Round(6, 6), Round(3.5f, 4), Round(7, 3.4f)];

    /// <summary>
    /// Gentle has no arm of its own and takes the last one. Worried asks for Wobbly whatever the
    /// style's smile is.
    /// </summary>
    string Resting(Smile smile) =>
        smile switch
        {
            Smile.Wide => Curve("M-12 -4Q0 8 12 -4"),
            Smile.Small => Curve("M-4.5 -2Q0 2.5 4.5 -2"),
            Smile.Grin => Shape("M-13 -5Q0 -2 13 -5Q10 7 0 7Q-10 7 -13 -5Z", Color.White, Lips, LipWidth * 0.85f),
            Smile.Open => Laugh(8.5f, 10),
            Smile.Smirk => Curve("M-7 -0.5Q3 3 9 -5M7.5 -6.2l3.4 2"),
            Smile.Flat => Curve("M-6 -1H6"),
            Smile.Wobbly => Curve("M-8 0q2 -3 4 0t4 0t4 0t4 0"),
            Smile.Pout => Shape("M-5.5 -1Q-2.5 -5.5 0 -3Q2.5 -5.5 5.5 -1Q0 7 -5.5 -1Z", Lips, Lips, 1)
                + Stroke("M-4.5 -1Q0 0.6 4.5 -1", Throat, 0.9f),
            Smile.Fangs => Both(Shape("M4 0.6L7.2 6L9 -1.6Z", Color.White, style.Line, 1)) + Curve("M-13 -4Q0 6 13 -4"),
            Smile.Teeth => Curve("M-15 -3Q0 5 15 -3")
                + Stroke("M-10 -4.5v8M-3.5 -3v8M3.5 -3v8M10 -4.5v8", style.Line, 1.5f),
            Smile.Slack => Gape("M-9 -1L8 -4Q9 5 1 5Q-7 6 -9 -1Z", 3, 3)
                + Fill("M-3 -1.4l4.5 -0.8l0.5 3.6l-4.4 0.7Z", Looks.Cream),
            Smile.Cat => Curve("M-11 -3Q-5 4 0 -5Q5 4 11 -3M0 -5V-10"),
            _ => Curve("M-8 -3Q0 5.5 8 -3"),
        };

    string Curve(string path) => Stroke(path, Lips, LipWidth);

    /// <summary>
    /// The corners are at y = -5 and the bottom at h - 5, so Laugh(11, 13) reaches down to 8 and
    /// centres its tongue at 5.6.
    /// </summary>
    string Laugh(float w, float h) =>
        Gape(
            Of($"M{-w} -5Q0 -3.5 {w} -5Q{w * 0.9f} {h - 5} 0 {h - 5}Q{-w * 0.9f} {h - 5} {-w} -5Z"),
            h - 7.4f,
            w * 0.5f
        );

    /// <summary>
    /// Two half arcs, because SVG draws nothing for an arc that ends where it starts.
    /// </summary>
    string Round(float w, float h) =>
        Gape(Of($"M{-w} 0A{w} {h} 0 1 1 {w} 0A{w} {h} 0 1 1 {-w} 0Z"), h * 0.55f, w * 0.55f);

    /// <summary>
    /// The lips are stroked last to cover the tongue's edge. A glowing face gets a flat silhouette
    /// in the line's colour instead.
    /// </summary>
    string Gape(string path, float tongueY, float tongueWidth) =>
        style.Glows
            ? Fill(path, style.Line)
            : Fill(path, Throat)
                + Ellipse(0, tongueY, tongueWidth, tongueWidth * 0.5f, Tongue)
                + Stroke(path, Lips, LipWidth * 0.8f);
}

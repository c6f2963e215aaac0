/*
 * Draws the upper half of a face as SVG markup: cheeks, eyes, brows and the marks that go with a
 * feeling. FaceArt.Eyes passes an expression to UpperFace, moves the result to the middle of a 128
 * by 80 sheet and caches the sprite, so positions on the face count from its middle. Each eye and
 * its brow are built in a frame of their own, and the one on the viewer's left is then mirrored
 * into place. The markup depends on nothing but the style, the expression and the side.
 */
using static FirstMonth.Scenes.Figures.Svg;

namespace FirstMonth.Scenes.Figures;

sealed partial class FaceArt
{
    static readonly Color Tear = Color.Hex(0x8FD3F4);

    string UpperFace(Expression expression)
    {
        var blush = style.Blush * (expression is Expression.Happy or Expression.Wink or Expression.Angry ? 1.4f : 1);
        var cheeks = Both(Ellipse(style.Gap + 14, style.EyeLine + 17, 8.5f, 5.2f, Looks.Coral.WithAlpha(blush)));
        // Later markup covers earlier: Under lies on the cheeks but behind the eyes, while Over
        // and the signs cover them.
        return cheeks + style.Under + Side(-1) + Side(1) + style.Over + Signs(expression);

        // Each side is drawn about the middle of its eye, with x running away from the nose.
        string Side(int side)
        {
            var size = style.Eye * (side < 0 ? style.Odd : 1);
            // The slant turns the eye alone; the brow is added outside this group and keeps its
            // own tilt.
            var eye = Of($"<g transform='rotate({-style.Slant})'>{Eye(expression, size, side)}</g>");
            return Of(
                $"<g transform='translate({side * style.Gap} {style.EyeLine}) scale({side} 1)'>{eye}{Brow(expression, size)}</g>"
            );
        }
    }

    string Eye(Expression expression, Vector2 size, int side)
    {
        var w = Math.Min(size.X + 1.6f, 9.5f);
        var arch = Stroke(Of($"M{-w} 2.5Q0 -9 {w} 2.5"), style.Line, 2.8f) + Lash(w, 2);
        // The guarded arms fall through to the last one when the guard fails, so a wink shuts only
        // the eye on the viewer's right.
        return expression switch
        {
            Expression.Happy => arch,
            Expression.Neutral when style.Beams => arch,
            Expression.Wink when side > 0 => arch,
            Expression.Asleep => Stroke(Of($"M{-w} 1Q0 8 {w} 1"), style.Line, 2.5f) + Lash(w, 1),
            Expression.Crying => Stroke("M1 6q3 10 1 26", Tear, 7)
                + Stroke(Of($"M{w} -5L{-w} 1L{w} 5"), style.Line, 2.8f),
            Expression.Sad => Open(size, side, 0.24f, -20) + Ellipse(1, size.Y - 0.5f, size.X * 0.9f, 1.7f, Tear),
            Expression.Worried => Open(size, side, 0.1f, -18),
            Expression.Tired => Open(size, side, 0.5f, -5)
                + Stroke(Of($"M{-w + 1} {size.Y + 2}q{w - 1} 4 {2 * w - 2} 0"), Looks.Plum, 1.3f),
            Expression.Angry => Open(size * 1.12f, side, 0.3f, 26, Looks.Sun),
            Expression.Surprised => Open(size * 1.2f, side, 0, 0, style.White ?? (style.Glows ? null : Color.White)),
            _ => Open(size, side, style.Lid, style.LidTilt),
        };
    }

    /// <summary>
    /// The lid is the share of the eye hidden, from 0 to 1. Passing a white overrides the style's,
    /// shrinks the pupil to three quarters and leaves out the iris.
    /// </summary>
    string Open(Vector2 size, int side, float lid, float tilt, Color? white = null)
    {
        var (w, h) = (size.X, size.Y);
        var pupil = size;
        var eye = Ellipse(0, 0, w, h, style.Line);
        if ((white ?? style.White) is { } around)
        {
            pupil *= style.Pupil * (white is null ? 1 : 0.75f);
            eye =
                Ellipse(0, 0, w + 1.1f, h + 1.1f, style.Line)
                + Ellipse(0, 0, w, h, around)
                + Ellipse(-0.6f, 0.4f, pupil.X, pupil.Y, style.Line);
        }
        if (style.Iris is { } iris && white is null)
            eye += Ellipse(style.White is null ? 0 : -0.6f, pupil.Y * 0.48f, pupil.X * 0.62f, pupil.Y * 0.38f, iris);
        var glint = Math.Clamp(pupil.X * 0.37f, 1.1f, 3.2f);
        // The frame is mirrored for side -1, so multiplying by side again puts both glints to the
        // viewer's right. The glint also slides down with the lid: at 0.5 it sits at 0.25 of the
        // pupil's height, below the lid's edge at 0.
        eye += Ellipse(side * pupil.X * 0.3f, pupil.Y * Math.Max(-0.4f, lid * 2 - 0.75f), glint, glint, Color.White);
        if (lid == 0)
            return eye + Lash(w * 0.75f, -h * 0.6f);

        // The lid's edge is a line through (0, y): a lid of 0.24 on an eye 8.2 high gives y =
        // -4.26. A positive tilt makes the slope negative, which lowers the end at the nose. The
        // clip keeps what is below the line, and its id carries the side because the two eyes of a
        // sheet may differ in size.
        var (y, slope) = (h * (2 * lid - 1), -MathF.Tan(float.DegreesToRadians(tilt)));
        var reach = w + 1.5f;
        return Of(
                $"<clipPath id='lid{side}'><path d='M-30 {y - 30 * slope}L30 {y + 30 * slope}V30H-30Z'/></clipPath><g clip-path='url(#lid{side})'>{eye}</g>"
            )
            + Stroke(Of($"M{-reach} {y - reach * slope}L{reach} {y + reach * slope}"), style.Line, 2.1f)
            + Lash(reach, y + reach * slope);
    }

    string Lash(float x, float y) => style.HasLashes ? Stroke(Of($"M{x} {y}q3 0 4.5 -3"), style.Line, 1.9f) : "";

    string Brow(Expression expression, Vector2 eye)
    {
        // A positive raise lifts the brow: with an eye 8.2 high it sits at -13.7, at -17.7 when
        // surprised and at -11.2 when angry.
        var (tilt, raise) = expression switch
        {
            Expression.Sad or Expression.Crying or Expression.Worried => (-22, 0),
            Expression.Angry => (26, -2.5f),
            Expression.Surprised => (-8, 4),
            Expression.Happy => (-8, 1),
            Expression.Tired => (-10, -2),
            _ => (style.BrowTilt, 0f),
        };
        var brow = Stroke("M-5.5 0Q0 -2.6 6 0", style.BrowColor ?? style.Line, style.Brows);
        return style.Brows == 0
            ? ""
            : Of($"<g transform='translate(0 {-eye.Y - 5.5f - raise}) rotate({-tilt})'>{brow}</g>");
    }

    /// <summary>
    /// Placed on the face rather than in an eye's frame, so the drop appears once, on the viewer's
    /// right.
    /// </summary>
    string Signs(Expression expression) =>
        expression == Expression.Worried
            ? Shape("M46 -12q6 9 3 12q-3 2.5 -6 0q-3 -3 3 -12Z", Tear, style.Line, 0.9f)
            : "";
}

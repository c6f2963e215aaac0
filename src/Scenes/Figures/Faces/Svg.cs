/*
 * Builds SVG markup from small string helpers that the face drawing nests in one another, until
 * Sheet wraps the result in a document and hands it to an SvgSprite. Numbers must go through Of
 * before they are nested, since a decimal comma from the current culture would spoil a path;
 * helpers that join only strings can interpolate plainly.
 */
namespace FirstMonth.Scenes.Figures;

static class Svg
{
    /// <summary>Markup whose numbers are written the same way in every culture.</summary>
    public static string Of(FormattableString markup) => FormattableString.Invariant(markup);

    /// <summary>
    /// Drops the alpha. Of the shapes here only Ellipse writes it, as opacity, so a translucent
    /// colour comes out solid in the others.
    /// </summary>
    public static string Hex(Color color) => $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    public static string Stroke(string path, Color color, float width) =>
        Of($"<path d='{path}' fill='none' stroke='{Hex(color)}' stroke-width='{width}'/>");

    public static string Fill(string path, Color color) => $"<path d='{path}' fill='{Hex(color)}'/>";

    public static string Shape(string path, Color fill, Color line, float width) =>
        Of($"<path d='{path}' fill='{Hex(fill)}' stroke='{Hex(line)}' stroke-width='{width}'/>");

    public static string Ellipse(float x, float y, float rx, float ry, Color color) =>
        Of($"<ellipse cx='{x}' cy='{y}' rx='{rx}' ry='{ry}' fill='{Hex(color)}' opacity='{color.A}'/>");

    public static string Moved(float x, float y, string markup) =>
        Of($"<g transform='translate({x} {y})'>{markup}</g>");

    /// <summary>The markup and its mirror image.</summary>
    public static string Both(string markup) => $"{markup}<g transform='scale(-1 1)'>{markup}</g>";

    /// <summary>
    /// The round caps and joins are set on the outer group, and every path inside inherits them.
    /// </summary>
    public static SvgSprite Sheet(string name, Vector2 size, string markup) =>
        new(
            name,
            Of(
                $"<svg xmlns='http://www.w3.org/2000/svg' width='{size.X}' height='{size.Y}' viewBox='0 0 {size.X} {size.Y}'><g stroke-linecap='round' stroke-linejoin='round'>{markup}</g></svg>"
            )
        );

    /// <summary>
    /// Expects a channel from 0 to 1: 0.5 gives 128, or 80 in hex, but 1.01 would give 258, three
    /// hex digits, and break the colour.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(channel * 255);
}

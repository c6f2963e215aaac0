namespace FirstMonth.Scenes;

/// <summary>The few shapes that the laptop's apps have in common.</summary>
static class LaptopParts
{
    public const string Table = "LaptopTable";

    public static readonly TextStyle Quiet = TextStyles.Small.Colored(Palette.Muted);

    public static TextKey Key(string key) => new(Table, key);

    public static Label Say(TextStyle style, string key) => new(style, Key(key));

    /// <summary>An app's whole page; its manager shows it.</summary>
    public static Cover Page(string name, Layout layout, params Widget[] parts) =>
        new Cover(name)
        {
            Layout = layout,
            Padding = 16,
            Gap = 14,
            Active = false,
            With = parts,
        }.FadesIn(0.15f);

    /// <summary>A flat, full-width panel inside a page.</summary>
    public static Box Sheet(Layout layout, params Widget[] parts) =>
        new()
        {
            Layout = layout,
            Width = Length.Fill,
            Fill = Palette.Paper,
            Border = Palette.Sand,
            BorderWidth = 2,
            Radius = 14,
            Padding = (18, 14),
            Gap = 12,
            With = parts,
        };

    public static Box Tall(this Box sheet)
    {
        sheet.Height = Length.Fill;
        return sheet;
    }

    /// <summary>One line of a table; each cell gets the width at its place.</summary>
    public static Box TableRow(Color fill, float height, Length[] widths, params Widget[] cells)
    {
        foreach (var (cell, width) in cells.Zip(widths))
            cell.Width = width;
        return new()
        {
            Layout = Layout.Row,
            Width = Length.Fill,
            Height = height,
            Fill = fill,
            Radius = 10,
            Padding = (14, 0),
            Gap = 14,
            With = cells,
        };
    }

    /// <summary>A name over a line of small print.</summary>
    public static Column TwoLines(Label first, Label second) =>
        new()
        {
            Width = Length.Fill,
            Align = Align.Start,
            With = [first, second],
        };

    public static Image Portrait(float size) =>
        new()
        {
            Width = size,
            Height = size,
            Radius = size / 2,
        };

    public static TextStyle Right(this TextStyle style) => style with { Align = Align.End };
}

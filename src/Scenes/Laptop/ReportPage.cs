/*
 * Builds the report page and hands its parts to a ComparManager, which is given the labels, the
 * slider, the row container and the roster. The top strip holds the month's bar and the
 * projection; below it comes a table of staff, or a notice in its place. Rows are not made here:
 * the manager receives EmployeeRow as a factory and the rows column as the place to put them.
 * Movement of the slider is passed back to the manager through ValueChanged.
 */
using static FirstMonth.Scenes.LaptopParts;

namespace FirstMonth.Scenes;

/// <summary>The company report: the month's bar and its projection, over a line for each employee.</summary>
public sealed class ReportPage
{
    /// <summary>
    /// Widths for portrait, name, points and health. Rows and headings both draw on them, which is
    /// what keeps the columns in line.
    /// </summary>
    static readonly Length[] Columns = [52, Length.Fill, 130, 140];

    public ReportPage(OfficeEmployeeManager roster)
    {
        var days = new Label(TextStyles.Caption.Sized(19));
        // Serves as a display: it takes no input, so its value changes through code alone.
        var slider = Meter.Slider("Month's points", Palette.Leaf);
        (slider.Interactable, slider.IgnoresPointer) = (false, true);
        var points = new Label(TextStyles.Title.Sized(26).Colored(Palette.Leaf.Darker(0.3f)))
        {
            Name = "Points so far",
            Anchor = Anchors.Left,
        };
        var target = new Label(TextStyles.Title.Sized(26)) { Anchor = Anchors.Right };
        var progress = Sheet(
            Layout.Column,
            new Row
            {
                Width = Length.Fill,
                Gap = 8,
                With =
                [
                    new Label(TextStyles.Heading, Key("MonthPoints")) { Width = Length.Fill },
                    Icons.Icon("calendar", 28),
                    days,
                    Say(Quiet, "NoWeekends"),
                ],
            },
            new Column
            {
                Width = Length.Fill,
                Align = Align.End,
                Padding = (14, 8, 0, 0),
                Gap = -4,
                With =
                [
                    new Widget
                    {
                        // Spans the full width so that the points and the target, anchored left
                        // and right, stand at opposite ends above the bar.
                        Width = Length.Fill,
                        Height = 34,
                        With = [points, target],
                    },
                    new Widget
                    {
                        Width = Length.Fill,
                        Padding = (0, 0, 28, 0),
                        With = [slider],
                    },
                    Say(Quiet, "Target"),
                ],
            }
        );
        // Overrides the gap of 12 that Sheet sets for its parts.
        progress.Gap = 0;

        var projection = new Label(TextStyles.Title.Sized(46).Colored(Palette.Leaf.Darker(0.3f)))
        {
            Name = "Projection",
        };
        var outlook = Sheet(Layout.Column, projection, Say(Quiet.Centered, "Projection")).Tall();
        (outlook.Width, outlook.Gap, outlook.Justify) = (190, 0, Align.Center);
        Summary = new Row
        {
            Width = Length.Fill,
            Gap = 14,
            With = [progress, outlook],
        };

        var rows = new Column("Staff rows") { Gap = 5 };
        // There is no heading over the portraits, so the first width is skipped. The name heading
        // takes the filling width, and the last two get 130 and 140 as in the rows, which keeps
        // them aligned from the right edge.
        var headings = TableRow(
            Color.Clear,
            24,
            Columns[1..],
            Say(Quiet, "ColumnEmployee"),
            Say(Quiet.Centered, "ColumnPoints"),
            Say(Quiet.Centered, "ColumnHealth")
        );
        // Shares a Cover with the list. Nothing on this page switches it on or off; it is handed
        // to the manager for that.
        var nobody = new Column("No staff")
        {
            Gap = 10,
            With = [Icons.Icon("person", 72), Say(TextStyles.Body, "NoStaff")],
        };
        var staff = Sheet(Layout.Column, headings, new Cover { With = [new ScrollView(rows), nobody] }).Tall();
        (staff.Gap, staff.Padding) = (4, (14, 10));
        Root = Page("Report page", Layout.Column, Summary, staff);

        // The fields point at widgets made above, so this has to stay below the layout code.
        Manager = new ComparManager
        {
            comparPanel = Root,
            employList = rows,
            _rowPrefab = EmployeeRow,
            _indikator_DayLeft = days,
            _indikator_MonthltyPoint = target,
            _indikator_SliderValue = slider,
            _indikator_text = points,
            _indikator_Slider = slider.Handle,
            _indikator_ProductifityPointSlider = projection,
            _indikatorEmployeeEmpty = nobody,
            _alreadyEmploy = roster,
        };
        // The new value is dropped, as the manager's method takes no argument.
        slider.ValueChanged += _ => Manager.OnchangevalueProductifityPoint();
    }

    public Widget Root { get; }

    /// <summary>The bar and the projection.</summary>
    public Widget Summary { get; }
    public ComparManager Manager { get; }

    /// <summary>
    /// Each call makes a new row. The widgets go into the returned ReportRow as well as into the
    /// layout, so the row's text and picture can be set without searching the tree.
    /// </summary>
    static ReportRow EmployeeRow()
    {
        // The size must match the first entry of Columns. Portrait rounds the corners by half of
        // it, 26, while TableRow sets the width again from the column; if the two differ, the
        // picture is no longer a circle.
        var picture = Portrait(52);
        Label name = new(TextStyles.Heading.Sized(20)),
            position = new(Quiet) { Shrinks = true },
            points = new(TextStyles.Title.Sized(28).Centered),
            health = new(TextStyles.Caption.Sized(19).Centered);
        return new(
            TableRow(Palette.Cream, 62, Columns, picture, TwoLines(name, position), points, health),
            picture,
            name,
            position,
            points,
            health
        );
    }
}

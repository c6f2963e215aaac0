/*
 * Builds the report ending in a single call: the stage and camera first, then a card of figures
 * anchored on the right. Build reads the game state once and turns it into text there and then, so
 * a later change to the state does not reach a card already shown. Staff, Figures and Words each
 * make one part of the card, and the wording they add comes from the text table named in Table.
 */
using System.Globalization;

namespace FirstMonth.Scenes;

/// <summary>The player's own month in figures, beside the mango tree.</summary>
public static class ReportScene
{
    const string Table = "ReportTable";

    public static void Build(Scene scene)
    {
        const ModelDetail detail = ModelDetail.CloseUp;
        scene.World.Add(MangoHarvest.Stage(Cast.Ummu(detail), Cast.Mother(detail), Cast.Bulla(detail)));
        var aside = new Vector3(2.1f, 0, 0);
        // Eye and target shift by the same vector, which slides the view sideways without turning
        // it and leaves the figures off centre beside the card. The extra 0.8 along z is taken
        // from the eye alone.
        scene.AddCamera(MangoHarvest.Eye + aside - Vector3.UnitZ * 0.8f, MangoHarvest.Target + aside);

        var state = scene.GameState;
        // With nobody employed the sum is 0 and the row reads $0.
        var salaries = state.CurrentEmployeesClass.Sum(employee => employee.currentSalary);
        var menu = new PillButton("Main menu", new TextKey("EndingTable", "Menu"), Palette.Teal)
        {
            Does = scene.Handler.OpenMainMenuScene,
        };
        var sheet = new Card("Report")
        {
            Anchor = Anchors.Right,
            Offset = new(-36, 0),
            Width = 600,
            Padding = (30, 20),
            Gap = 8,
            With =
            [
                Words("Title", TextStyles.Title),
                Words("Subtitle", TextStyles.Small.Colored(Palette.Muted)),
                Staff(scene),
                Figures(
                    "productivity",
                    "Productivity",
                    $"{state.SavedProductivityPoint} / {state.ProductivityPointTarget}",
                    Palette.Sand
                ),
                Figures("bank", "Budget", Dollars(state.Budget), Palette.Sand),
                Figures("money", "Salaries", Dollars(salaries), Palette.Sand),
                Figures("heart", "Calls", $"{state.EndingIbuUmmuCountTelepon}", Palette.Sun, note: "CallsNote"),
                Words("Thanks", TextStyles.Small.Sized(18).Centered),
                menu,
            ],
        };
        scene.Show(UiLayer.Panels, sheet);
    }

    /// <summary>
    /// The invariant culture keeps the comma grouping whatever the player's language: 12500 gives
    /// $12,500. The sign comes after the dollar, so -300 gives $-300.
    /// </summary>
    static string Dollars(int amount) => "$" + amount.ToString("N0", CultureInfo.InvariantCulture);

    static Label Words(string key, TextStyle style) => new(style, new TextKey(Table, key));

    static Column Staff(Scene scene)
    {
        var roster = scene.GameState.CurrentEmployeesClass;
        // The declared type has to be Widget, because one branch yields a Label and the other a
        // Row. An empty roster gets a sentence in place of a blank row.
        Widget people =
            roster.Count == 0
                ? Words("NoStaff", TextStyles.Body)
                : new Row
                {
                    Gap = 6,
                    Align = Align.Start,
                    With = roster.Select(Member),
                };
        return new()
        {
            Gap = 6,
            Padding = (0, 4),
            With = [Words("Staff", TextStyles.Heading), people],
        };

        // Four columns of 128 with three gaps of 6 take 530 of the card's 600. A fifth would need
        // 664.
        Column Member(Employee employee) =>
            new()
            {
                Width = 128,
                Gap = 1,
                With =
                [
                    new Portrait(Cast.Portrait(employee.employeeId), 78),
                    new Label(TextStyles.Caption.Centered, employee.employeeDataContainer.Data.employeeName)
                    {
                        Shrinks = true,
                    },
                    new Label(
                        TextStyles.Small.Colored(Palette.Muted),
                        scene.Text(Table, "Points", employee.currentProductivityPoint)
                    ),
                ],
            };
    }

    /// <summary>
    /// Title and note are keys into Table, while value is shown exactly as passed. The words column
    /// fills the spare width and so pushes the value to the far end of the row.
    /// </summary>
    static Box Figures(string icon, string title, string value, Color fill, string? note = null)
    {
        var words = new Column
        {
            Width = Length.Fill,
            Align = Align.Start,
            With = [Words(title, TextStyles.Body)],
        };
        if (note is not null)
            words.Add(Words(note, TextStyles.Small));
        return new()
        {
            Layout = Layout.Row,
            Width = Length.Fill,
            Padding = (14, 7),
            Gap = 12,
            Radius = 14,
            Fill = fill,
            With = [Icons.Icon(icon, 34), words, new Label(TextStyles.Heading.Sized(27), value)],
        };
    }
}

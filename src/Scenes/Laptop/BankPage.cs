/*
 * Builds the bank page's widgets once, in the constructor, and hands the ones that change to two
 * components, a BankManager and a HistoryGenerator. The page is a column: the card, a row of two
 * tabs, then a cover holding the history and upcoming panels. A tab calls the manager to open its
 * panel, and the panel's own showing or hiding colours the tab. Both components hold the same
 * history panel, and the generator also gets functions that build its rows.
 */
using static FirstMonth.Scenes.LaptopParts;

namespace FirstMonth.Scenes;

/// <summary>Ame Bank: the balance on a card, over the history or the salaries to come.</summary>
public sealed class BankPage
{
    /// <summary>
    /// Widths for number, date, source, amount and status, in that order; cells are passed to
    /// TableRow in the same order. The source takes whatever the four fixed columns leave.
    /// </summary>
    static readonly Length[] Columns = [44, 96, Length.Fill, 120, 96];
    static readonly TextStyle Cell = TextStyles.Body.Sized(19);

    public BankPage()
    {
        var white = TextStyles.Title.Colored(Color.White);
        var balance = new Label(white.Sized(46)) { Name = "Balance" };
        Card = Sheet(
            Layout.Row,
            Icons.Icon("bank", 68),
            new Column
            {
                Width = Length.Fill,
                Align = Align.Start,
                Gap = -8,
                With =
                [
                    Say(white.Sized(18), "Balance"),
                    new Row { Gap = 6, With = [new Label(white.Sized(34).Colored(Palette.Sun), "$"), balance] },
                ],
            },
            Say(TextStyles.Small.Sized(18).Colored(Palette.Sky), "BankMotto")
        );
        (Card.Fill, Card.BorderWidth, Card.Padding, Card.Gap) = (Palette.Plum, 0, (22, 10), 18);

        // The headings are the first child of the column that the generator gets as its container,
        // so emptying that column would remove them too.
        var rows = new Column
        {
            Gap = 4,
            Padding = (0, 0, 12, 0),
            With = [Headings()],
        };
        var history = Sheet(Layout.Stack, new ScrollView(rows) { Name = "History list" }).Tall();
        var salaries = new Label(TextStyles.Title.Sized(44)) { Name = "Salaries due" };
        var due = new Label(TextStyles.Title.Sized(44));
        var figures = new Row
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Gap = 14,
            With = [Figure("person", "Salaries", salaries), Figure("calendar", "SalariesDue", due)],
        };
        var hint = new Row
        {
            Gap = 10,
            Height = 56,
            With = [Icons.Icon("warning"), Say(TextStyles.Body, "SalariesHint")],
        };
        var upcoming = Sheet(Layout.Column, figures, hint).Tall();

        // Comes before the tabs and before anything is added to Root: this initializer also sets
        // Root, and the tabs bind to this manager's methods.
        Manager = new BankManager
        {
            _bankBalanceText = balance,
            BankPanel = Root = Page("Bank page", Layout.Column),
            _historyPanel = history,
            _upcomingPanel = upcoming,
            _upcomingValue = salaries,
            _dateValue = due,
        };
        // Spend and Total are passed as functions, not called here, so each call gives a new row
        // with labels of its own.
        History = new HistoryGenerator
        {
            _historyPanel = history,
            _historyContainer = rows,
            _historyPrefab = Spend,
            _historyAmountPrefab = Total,
        };

        // This tab has two effects, opening the panel and calling addLister; the Upcoming tab only
        // opens its panel.
        var toHistory = TabFor(history, "History", Manager.OpenHistoryPanel);
        toHistory.OnClick.AddListener(Manager.addLister);
        Root.Add(Card);
        Root.Add(
            new Row
            {
                Width = Length.Fill,
                Gap = 10,
                With = [toHistory, TabFor(upcoming, "Upcoming", Manager.OpenUpcomingPanel)],
            }
        );
        // The panels share one cover and so take the same space, one over the other.
        Root.Add(new Cover { With = [history, upcoming] });
    }

    public Widget Root { get; }
    public Box Card { get; }
    public BankManager Manager { get; }
    public HistoryGenerator History { get; }

    static PillButton TabFor(Widget panel, string name, Action open)
    {
        var tab = new PillButton(name, Key(name), Palette.Paper, textSize: 18) { ShadowDrop = 3, Does = open };
        // The colour follows the panel and not the click, so it also stays right when other code
        // opens or closes the panel.
        panel.Attach(new Script { Shown = () => tab.Fill = Palette.Sun, Hidden = () => tab.Fill = Palette.Paper });
        return tab;
    }

    static Box Headings() =>
        TableRow(
            Color.Clear,
            30,
            Columns,
            Say(Quiet, "ColumnNumber"),
            Say(Quiet, "ColumnDate"),
            Say(Quiet, "ColumnSource"),
            Say(Quiet.Right(), "ColumnAmount"),
            Say(Quiet.Right(), "ColumnStatus")
        );

    /// <summary>
    /// The labels go both into the row and into the HistoryRow, so whoever fills it can set each
    /// text without searching the widgets.
    /// </summary>
    static HistoryRow Spend()
    {
        Label number = new(Cell),
            date = new(Cell),
            source = new(Cell) { Shrinks = true },
            amount = new(Cell.Right().Colored(Palette.Coral.Darker(0.2f))),
            status = new(Quiet.Right());
        return new(
            TableRow(Palette.Cream, 40, Columns, number, date, source, amount, status),
            number,
            date,
            source,
            amount,
            status
        );
    }

    /// <summary>
    /// Leaves out the first two columns, so the caption's filling cell also takes up their width.
    /// The 120 and 96 at the right stay, with an empty widget under the status, which keeps the
    /// total in line with the amounts above it.
    /// </summary>
    static HistoryTotalRow Total()
    {
        var total = new Label(TextStyles.Heading.Right()) { Name = "Total spent" };
        return new(
            TableRow(Palette.Sand, 44, Columns[2..], Say(TextStyles.Heading, "TotalSpent"), total, new Widget()),
            total
        );
    }

    static Box Figure(string icon, string caption, Label value) =>
        new()
        {
            Layout = Layout.Column,
            Justify = Align.Center,
            Width = Length.Fill,
            Height = Length.Fill,
            Fill = Palette.Cream,
            Radius = 12,
            With = [Icons.Icon(icon, 60), new Widget { Height = 8 }, Say(Quiet.Sized(19), caption), value],
        };
}

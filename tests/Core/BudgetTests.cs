/*
 * Checks that a spend reaches the player's data, the rows of the bank statement and the event
 * carrying the new budget. OpenBank wires a history generator, a listener and the budget manager
 * into the active scene. The state must be set up before it is called, because initializing
 * already announces the current budget.
 */
namespace FirstMonth.Tests;

public class BudgetTests
{
    readonly EmptyRooms _game = new();
    /// <summary>
    /// The header is in the list from the start and has to survive each rebuilding of the rows.
    /// </summary>
    readonly Column _list = new() { With = [Cell("header")] };
    readonly List<object?> _announced = [];

    IEnumerable<string> Rows =>
        _list.Children.Select(row => string.Join('|', row.FindAll<Label>().Select(label => label.Text)));

    [Fact]
    public void Spends_are_listed_and_announced_and_the_budget_stops_at_zero()
    {
        (_game.Real._budget, _game.Real._savedDay) = (1335, 29);
        var budget = OpenBank();

        budget.SpendAndUpdateToPlayerDataContainer("FireKevin", 1250);
        budget.SpendAndUpdateToPlayerDataContainer("", 25);
        budget.SpendAndUpdateToPlayerDataContainer("Training", 75);

        // 1335 less 1250 is 85, less 25 is 60; the last 75 would give -15 and is announced as 0.
        Assert.Equal([1335, 85, 60, 0], _announced);
        Assert.Equal(0, _game.Real.Budget);
        // The history keeps the full 75, although only 60 was left to pay it.
        Assert.Equal([1250, 25, 75], _game.Real.SavedBankHistory.Select(line => line.amount));
        // The second spend is saved but gets no row: the numbering jumps from 1 to 3, and the
        // total is 1250 + 75 without the 25. Saved day 29 reads as 30-JAN.
        Assert.Equal(["header", "1|30-JAN|FireKevin|$ 1,250|Credit", "3|30-JAN|Training|$ 75|Credit", "$ 1,325"], Rows);
    }

    [Fact]
    public void The_tutorials_spends_are_not_on_the_real_statement()
    {
        _game.Data.ClearDataFromStartPrologue();
        var budget = OpenBank();
        budget.SpendAndUpdateToPlayerDataContainer("Hiring", 25);
        Assert.Equal(["header", "1|8-JAN|Hiring|$ 25|Credit", "$ 25"], Rows);

        _game.Data.ChangePlayerDataContainerToReal();
        // The rows are rebuilt from whichever container is current, so this has to follow the
        // switch.
        budget._historyGenerator.Initialize();

        Assert.Equal(["header", "$ 0"], Rows);
        Assert.Equal(5000, _game.Real.Budget);
    }

    static Label Cell(string text = "") => new(TextStyles.Body) { Text = text };

    BudgetManager OpenBank()
    {
        var bank = _game.Engine.Scenes.Active.Add(new Node { With = [_list] });
        var history = bank.Attach(
            new HistoryGenerator
            {
                _historyPanel = _list,
                _historyContainer = _list,
                _historyPrefab = () =>
                {
                    Label[] cells = [Cell(), Cell(), Cell(), Cell(), Cell()];
                    return new(new Row { With = cells }, cells[0], cells[1], cells[2], cells[3], cells[4]);
                },
                _historyAmountPrefab = () =>
                {
                    var total = Cell();
                    return new(total, total);
                },
            }
        );
        var announcement = new GameEvent();
        var listener = bank.Attach(new GameEventListener { _gameEvent = announcement });
        listener._responses.AddListener((_, amount) => _announced.Add(amount));
        var budget = bank.Attach(new BudgetManager { _onUpdateBudgetUI = announcement, _historyGenerator = history });
        // Comes last, since the listener must already be subscribed to catch the opening amount.
        budget.OnInitialize();
        return budget;
    }
}

using System.Globalization;

namespace FirstMonth.Game.Core;

/// <summary>Records each spend, and builds the list that the bank app shows.</summary>
public sealed class HistoryGenerator : Component
{
    // A scene without a bank app leaves these four unset, and only the records are kept.
    public Node? _historyPanel;

    /// <summary>Its first child is the header, which stays.</summary>
    public Widget? _historyContainer;
    public Func<HistoryRow>? _historyPrefab;
    public Func<HistoryTotalRow>? _historyAmountPrefab;

    int _historyAmountContainer;

    /// <summary>The display list of the running game: the real one or the tutorial's.</summary>
    ListHistoryDataContainer ListHistoryData => Require<DataManager>().ActiveListHistoryDataContainer;

    public void AddHistoryData(int savedDay, string source, int price)
    {
        var record = new BankHistoryDataClass();
        record.SetData(savedDay.ToString(CultureInfo.InvariantCulture) + "-JAN", source, price, "Credit");
        ListHistoryData.AddHistory(record);
        this.GameState.AddBankHistory(record);
        if (_historyPanel is not null)
            GenerateHistory();
    }

    public void Initialize() => GenerateHistory();

    public void GenerateHistory()
    {
        if (_historyContainer is null || _historyPrefab is null || _historyAmountPrefab is null)
            return;
        _historyContainer.DestroyChildren(keepFirst: 1);

        var records = ListHistoryData.ListHistoryDataClass;
        _historyAmountContainer = 0;
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            if (record.source.Length == 0)
                continue;
            var row = _historyPrefab();
            row.Number.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            row.Date.Text = record.date;
            row.Source.Text = Localization.FixedOrAsIs(record.source);
            row.Amount.Text = Dollars(record.amount);
            row.Status.Text = Localization.FixedOrAsIs(record.status);
            _historyContainer.Add(row.Root);
            _historyAmountContainer += record.amount;
        }

        var totalRow = _historyAmountPrefab();
        totalRow.Total.Text = Dollars(_historyAmountContainer);
        _historyContainer.Add(totalRow.Root);
    }

    static string Dollars(int amount) => "$ " + amount.ToString("N0", CultureInfo.InvariantCulture);
}

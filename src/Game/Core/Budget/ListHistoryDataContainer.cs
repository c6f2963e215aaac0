namespace FirstMonth.Game.Core;

/// <summary>The bank history as the laptop's bank app lists it, oldest first.</summary>
public sealed class ListHistoryDataContainer
{
    readonly List<BankHistoryDataClass> _listHistoryDataClass = [];

    public IReadOnlyList<BankHistoryDataClass> ListHistoryDataClass => _listHistoryDataClass;

    public void AddHistory(BankHistoryDataClass record) => _listHistoryDataClass.Add(record);

    public void ClearHistory() => _listHistoryDataClass.Clear();
}

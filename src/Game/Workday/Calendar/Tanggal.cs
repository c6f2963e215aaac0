namespace FirstMonth.Game.Workday;

/// <summary>One cell of the wall calendar.</summary>
public sealed class Tanggal : Component
{
    public required Node _highlight;
    public required Label _dateText;

    /// <summary>Shown on the days that are behind Ummu.</summary>
    public Node? _crossedOut;

    int _date;
    string _dayDate = "";

    public void SetDate(int date) => _date = date;

    public int GetDate() => _date;

    public void SetDayDate(string dayDate) => _dayDate = dayDate;

    public string GetDayDate() => _dayDate;
}

namespace FirstMonth.Game.Workday;

/// <summary>The card that greets each morning with what is left of the month.</summary>
public sealed class UI_DaysLeft : Component
{
    public required Label _daysLeftText;

    int _dayleft = 24;

    public void OnSetDaysLeftText()
    {
        _dayleft = TanggalManagement.DaysInMonth - this.GameState.SavedDay;
        var unit = Localization.Get("LaptopTable", _dayleft < 2 ? "DaysLeft(single)" : "DaysLeft(plural)");
        _daysLeftText.Text = $"{_dayleft}{unit}";
    }
}

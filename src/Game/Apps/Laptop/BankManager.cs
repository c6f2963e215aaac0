/*
 * Switches the bank between its history and upcoming panels, where opening one hides the other.
 * The bank starts on the history, which the HistoryGenerator is then told to initialize. The
 * balance arrives separately, through Initialize.
 */
using System.Globalization;

namespace FirstMonth.Game.Apps;

/// <summary>The laptop's bank: the balance, what has been spent, and the salaries due at the month's end.</summary>
public sealed class BankManager : Component
{
    public required Label _bankBalanceText;
    public required Node BankPanel;
    public required Node _historyPanel;
    public required Node _upcomingPanel;
    public required Label _upcomingValue;
    public required Label _dateValue;

    int _upcomingValueAll;

    /// <summary>Answers the announcement of the budget.</summary>
    public void Initialize(Component sender, object? data)
    {
        // Data that is null or not an int leaves the balance as it was.
        if (data is int budget)
            _bankBalanceText.Text = budget.ToString(CultureInfo.InvariantCulture);
    }

    public void BankPanelButton()
    {
        BankPanel.Show();
        OpenHistoryPanel();
        Node.Get<HistoryGenerator>().Initialize();
    }

    public void BankPanelButtonClose() => BankPanel.Hide();

    public void OpenHistoryPanel()
    {
        _historyPanel.Show();
        _upcomingPanel.Hide();
    }

    public void ADdDATA() => OpenHistoryPanel();

    public void OpenUpcomingPanel()
    {
        addLister();
        _historyPanel.Hide();
        _upcomingPanel.Show();
        // Summed afresh at each opening, so a change of staff shows the next time. Without staff
        // the sum is 0 and the text "$0"; 12500 reads "$12,500".
        _upcomingValueAll = this.GameState.CurrentEmployeesClass.Sum(employee => employee.currentSalary);
        _upcomingValue.Text = "$" + _upcomingValueAll.ToString("N0", CultureInfo.InvariantCulture);
        _dateValue.Text = "31-Jan";
    }

    public void addLister() => this.Sfx.SFXLaptopClickButton();
}

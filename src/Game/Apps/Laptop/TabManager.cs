/*
 * Matches the open tab's TAB_Name against four fixed names to decide which laptop app is on
 * screen. SwitchTab checks the requested number, stores it in CurrentIndex and calls OpenTab,
 * which closes the other apps, opens the match and sets the header. Start calls OpenTab directly,
 * so the first tab needs no click.
 */
namespace FirstMonth.Game.Apps;

/// <summary>Shows one of the laptop's four apps at a time, under its header.</summary>
public sealed class TabManager : Component
{
    /// <summary>
    /// OpenTab compares these four names exactly, case included, with TAB_Name in the tab data, so
    /// a name changed on one side only can no longer be opened.
    /// </summary>
    public const string Inbox = "INBOX";
    public const string LinkedOut = "LINKED OUT";
    public const string Bank = "Ame Bank";
    public const string CompanyProfile = "Company Profile";

    public required List<TabDataContainer> _tabDataContainers;
    public required EmailManager _emailManager;
    public required HiringManager _hiringManager;
    public required BankManager _bankManager;
    public required ComparManager _companyProfileManager;
    public required Label text;

    /// <summary>The open tab, counted from 0.</summary>
    public int CurrentIndex { get; private set; }

    TabDataContainer _currentTabDataContainer => _tabDataContainers[CurrentIndex];

    /// <param name="index">Counted from 1.</param>
    public void SwitchTab(int index)
    {
        this.Sfx.SFXLaptopClickButton();
        // With four tabs, 1 to 4 pass and are stored as 0 to 3, while 0 or 5 leaves the open tab
        // as it is.
        if (index < 1 || index > _tabDataContainers.Count)
        {
            Log.Warning(FormattableString.Invariant($"Tab index out of range: {index - 1}"));
            return;
        }

        CurrentIndex = index - 1;
        OpenTab();
    }

    public void OpenTab()
    {
        var name = _currentTabDataContainer.Data.TAB_Name;
        (string Name, string Header, Action Open, Action Close)[] apps =
        [
            (Inbox, "Email", _emailManager.OpenEmail, _emailManager.CloseEmail),
            (LinkedOut, "Linked Out", _hiringManager.HiringPanel, _hiringManager.HiringButtonClose),
            (Bank, "Ame Bank", _bankManager.BankPanelButton, _bankManager.BankPanelButtonClose),
            (
                CompanyProfile,
                Localization.Fixed("Company Report"),
                _companyProfileManager.OpenCompar,
                _companyProfileManager.CloseComparPanel
            ),
        ];
        var chosen = Array.FindIndex(apps, app => app.Name == name);
        // Returning before anything is closed keeps the previous app and its header on screen.
        if (chosen < 0)
        {
            Log.Warning("Tab not found: " + name);
            return;
        }

        // The others are closed whether or not they were open, even at Start, so each close method
        // must cope with an app that is already closed.
        foreach (var other in apps.Where(app => app.Name != name))
            other.Close();
        apps[chosen].Open();
        text.Text = apps[chosen].Header;
    }

    /// <summary>A tab is only ever closed by opening another.</summary>
    public void CloseTab() { }

    protected override void Start() => OpenTab();
}

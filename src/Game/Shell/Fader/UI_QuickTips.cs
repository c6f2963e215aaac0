namespace FirstMonth.Game.Shell;

/// <summary>Keeps the tips in the current language and writes a random one under a fade.</summary>
public sealed class UI_QuickTips : Component
{
    /// <summary>The one about calling home is in twice, so that it comes up twice as often.</summary>
    static readonly string[] Keys = ["QT01", "QT02", "QT03", "QT04", "QT05", "QT05", "QT06", "QT07", "QT08", "QT09"];

    public required Label _quickTipsTextBlankBG;
    public required Label _quickTipsTextWithTime;
    public required string _quickTipsTable;

    Locale? _loadedLocale;

    public void OnTurnOnQuickTips(bool isFromBlankBG)
    {
        // A loaded game brings its own language without passing through the menu's settings.
        if (_loadedLocale != Localization.Locale)
            LoadTips();
        var strings = Require<StringConstants>();
        var text = isFromBlankBG ? _quickTipsTextBlankBG : _quickTipsTextWithTime;
        text.Text = strings.ListOfQuickTips.Count > 0 ? strings.GetRandomizedQuickTips() : "";
        text.Show();
    }

    public void OnTurnOffQuickTips()
    {
        _quickTipsTextBlankBG.Hide();
        _quickTipsTextWithTime.Hide();
    }

    public void ChangeLocale()
    {
        var data = GetInstance<DataManager>();
        Log.Info("_dataManager is " + Presence(data));
        Log.Info("_dataManager.ConsistentData is " + Presence(data?.ConsistentData));
        this.SelectSavedLocale();
        LoadTips();
    }

    protected override void Awake() => OnTurnOffQuickTips();

    protected override void Start() => ChangeLocale();

    static string Presence(object? reference) => reference is null ? "NULL" : "NOT NULL";

    void LoadTips()
    {
        _loadedLocale = Localization.Locale;
        this.RefillTexts(
            Require<StringConstants>().ListOfQuickTips,
            _quickTipsTable,
            Keys,
            "Quick Tips succesfully inserted"
        );
    }
}

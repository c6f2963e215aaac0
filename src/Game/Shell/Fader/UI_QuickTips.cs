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
        this.SelectSavedLocale();
        LoadTips();
    }

    protected override void Awake() => OnTurnOffQuickTips();

    protected override void Start() => ChangeLocale();

    void LoadTips()
    {
        _loadedLocale = Localization.Locale;
        Log.Info("Loaded Table for Locale: " + _loadedLocale.Code);
        var tips = Require<StringConstants>().ListOfQuickTips;
        tips.Clear();
        tips.AddRange(Localization.GetAll(_quickTipsTable, Keys));
        Log.Info("Quick Tips succesfully inserted");
    }
}

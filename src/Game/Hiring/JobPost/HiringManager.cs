/*
 * Supplies JobPostPanel with job descriptions by filling its list from the table named in
 * _JDTable, at the start and again whenever ChangeLocale is called.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>The laptop's Linked Out tab, with its job descriptions in the player's language.</summary>
public sealed class HiringManager : JobPostPanel
{
    const int DescriptionCount = 10;

    public required Node _hiringPanel;
    public required Label _hiringText;
    public required string _JDTable;

    readonly List<string> _hiringDeskripsi = [];

    protected override Node Panel => _hiringPanel;
    protected override Label DescriptionText => _hiringText;
    protected override List<string> Descriptions => _hiringDeskripsi;

    public void ChangeLocale()
    {
        // The locale is set before the look-up of JD_0 to JD_9, so that the texts come in the
        // saved language.
        this.SelectSavedLocale();
        var keys = Enumerable.Range(0, DescriptionCount).Select(i => $"JD_{i}");
        this.RefillTexts(_hiringDeskripsi, _JDTable, keys, "Job Description succesfully inserted");
    }

    protected override void Start()
    {
        base.Start();
        ChangeLocale();
    }
}

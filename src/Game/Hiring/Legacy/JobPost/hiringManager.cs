namespace FirstMonth.Game.Hiring;

/// <summary>The job-post page from before the game had two languages: its descriptions are written in the scene.</summary>
public sealed class hiringManager : JobPostPanel
{
    public required Node hiringPanel;
    public required List<string> hiringDeskripsi;
    public required Label hiringText;

    protected override Node Panel => hiringPanel;
    protected override Label DescriptionText => hiringText;
    protected override List<string> Descriptions => hiringDeskripsi;
}

/*
 * Borrows a running interview for its engine and lays a full-screen table of CVs over it, refilled
 * for each picture.
 */
namespace FirstMonth.Playtest;

/// <summary>Every applicant's CV, three to a picture.</summary>
sealed class CvSheetsStop : ITourStop
{
    public string Prefix => "cast";

    public void Visit(Tour tour)
    {
        var game = InterviewStop.Meet(tour, 1);
        var table = new Box
        {
            Layout = Layout.Row,
            Justify = Align.Center,
            Gap = 8,
            Width = Length.Fill,
            Height = Length.Fill,
            Fill = Palette.Dusk,
        };
        // The highest sorting value is meant to keep the table over the interview's own canvases.
        game.Engine.Scenes.Active.Add(new Canvas("CVs", int.MaxValue) { With = [table] });
        foreach (var three in game.Kept<Constants>().EmployeeDataContainer.Chunk(3))
        {
            table.DestroyChildren();
            foreach (var applicant in three)
                table.Add(new Image(game.Engine.Localization.FindCv(applicant)) { Width = 416 });
            // The index from the end also names a last group of fewer than three correctly.
            tour.Snap($"cv-{three[0].Data.employeeID:00}-{three[^1].Data.employeeID:00}", settle: 0.1f);
        }
    }
}

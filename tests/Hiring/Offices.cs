/*
 * Builds the office scene that other tests start from, with chosen staff, inbox, language and
 * seed, and lets it run for half a second before handing it over.
 */
namespace FirstMonth.Tests;

static class Offices
{
    public const int Anna = ApplicantCatalogue.TutorialApplicantId;

    /// <summary>The office on the first Tuesday at nine, with the applicants' pools filled.</summary>
    public static Driver With(
        int[]? staff = null,
        int[]? inbox = null,
        int language = 0,
        int seed = 1,
        Action<Driver>? setUp = null
    )
    {
        var office = new Driver(SceneIds.Office, seed, language, setUp: game =>
        {
            game.SetUpOffice(staff ?? []);
            foreach (var id in inbox ?? [])
                game.State.AddEmail(game.Kept<Constants>().GetEmployeeDataContainerByID(id));
            // Runs last, so a test can override the staff, slots or inbox set above.
            setUp?.Invoke(game);
        });
        office.Wait(0.5f);
        return office;
    }

    /// <summary>
    /// Throws if the node found is not a Label.
    /// </summary>
    public static string Text(this Driver game, string label) => ((Label)game.Find(label)).Text;
}

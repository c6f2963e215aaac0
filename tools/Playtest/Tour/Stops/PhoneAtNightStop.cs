/*
 * Takes two calls in one game, so the mother's follows on from the employee's. HearCallOut is
 * given a callback that takes a numbered picture, and the page count goes back to 0 between the
 * calls.
 */
namespace FirstMonth.Playtest;

/// <summary>The evening's calls: an employee's, taken on the bed, and then her mother's.</summary>
sealed class PhoneAtNightStop : ITourStop
{
    public string Prefix => "03";

    public void Visit(Tour tour)
    {
        var game = tour.Start(SceneIds.UmmuRoom, game => game.SetUpMonth(day: 17, mood: 3, 31, 5, 11));
        game.Dial("Anna");
        tour.Snap("phone-to-the-bed");
        var page = 0;
        game.HearCallOut(() => tour.Snap($"phone-employee-{++page}"));

        game.Dial(PhoneMoves.Mother);
        tour.Snap("phone-ask");
        game.Tap("Yes");
        tour.Snap("phone-ringing", settle: 2.6f);
        page = 0;
        game.HearCallOut(() => tour.Snap($"phone-mother-{++page}"));
    }
}

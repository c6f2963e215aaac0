/*
 * Plays one interview through to approval and its result, then lets a second one run out of time
 * and rejects the applicant. The pictures follow a single running game, so their settle times add
 * up and moving one shifts those after it. Meet starts an interview for this stop and for
 * CvSheetsStop.
 */
namespace FirstMonth.Playtest;

/// <summary>One interview from the first question to the result, a time-out, and a reaction of every kind.</summary>
sealed class InterviewStop : ITourStop
{
    public string Prefix => "02";

    public void Visit(Tour tour)
    {
        var game = Meet(tour, ApplicantCatalogue.TutorialApplicantId);
        tour.Snap("front");
        game.Tap("Question 2");
        tour.Snap("answer");
        game.ReadBubble();
        game.PointAt(((Widget)game.Find("Next page")).ScreenRect.Center);
        tour.Snap("answer-last-page");
        game.TurnToCv();
        tour.Snap("cv");
        game.Tap("Sheet CV_EX1");
        tour.Snap("writing", settle: 0.8f);
        tour.Snap("explanation", settle: 1.5f);
        game.TurnToCv();
        game.Tap("Sheet CV_HE1");
        tour.Snap("writing-header", settle: 1);
        game.ReadBubble();
        game.TurnToCv();
        tour.Snap("cv-marked");
        game.Tap("Zoom");
        tour.Snap("zoomed", settle: 0.8f);
        game.Tap("Close zoom");
        game.Stamp(approve: true);
        // The settle times add up from the moment of stamping: 0.75, 2.15, 2.5, 3.05, 4.35 and
        // 5.85 seconds.
        tour.Snap("stamp-1-taken", settle: 0.75f);
        tour.Snap("stamp-2-raised", settle: 1.4f);
        tour.Snap("stamp-3-down", settle: 0.35f);
        tour.Snap("stamp-4-left", settle: 0.55f);
        tour.Snap("flowers", settle: 1.3f);
        tour.Snap("approved", settle: 1.5f);
        game.WaitUntil(() => game.Shows("Result"));
        tour.Snap("result", settle: 1.5f);

        game = Meet(tour, 3);
        // The limit is one second longer than the interview, so the clock can run out first.
        game.WaitUntil(() => game.Shows("Time out"), InterviewScene.Seconds + 1);
        tour.Snap("time-out");
        game.Tap("Decide");
        tour.Snap("time-out-stamps", settle: 1);
        game.Stamp(approve: false);
        // The same 3.05 seconds after stamping as "stamp-4-left" above.
        tour.Snap("stamp-rejected", settle: 3.05f);
        game.WaitUntil(() => game.Shows("Verdict"));
        tour.Snap("rejected");
    }

    public static Driver Meet(Tour tour, int id, int seed = 1) =>
        tour.Start(SceneIds.Interview, game => game.SetUpInterview(id), seed);
}

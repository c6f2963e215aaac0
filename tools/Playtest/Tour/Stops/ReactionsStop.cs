namespace FirstMonth.Playtest;

/// <summary>
/// Each kind of applicant seen over her CV, where horns and wings come nearest the desk, how she takes either stamp,
/// and her pose on the result panel.
/// </summary>
sealed class ReactionsStop : ITourStop
{
    const float IntoReaction = MG_InterviewGameManager.StampSeconds + 1.8f;

    public string Prefix => "02";

    public void Visit(Tour tour)
    {
        // A human cries or glares by the toss of a coin, which this seed turns the other way.
        InterviewStop.Meet(tour, ApplicantCatalogue.TutorialApplicantId, seed: 2).Stamp(approve: false);
        tour.Snap("reaction-rejected-fiery-eyes", IntoReaction);

        foreach (var applicant in GameContent.Shared.Applicants.DistinctBy(applicant => applicant.Kind))
        {
            var kind = applicant.Kind.ToString().ToLowerInvariant();

            InterviewStop.Meet(tour, applicant.Id).Stamp(approve: false);
            tour.Snap("reaction-rejected-" + kind, IntoReaction);

            var game = InterviewStop.Meet(tour, applicant.Id);
            game.TurnToCv();
            tour.Snap("cv-" + kind);
            game.Stamp(approve: true);
            tour.Snap("reaction-approved-" + kind, IntoReaction);
            game.WaitUntil(() => game.Shows("Result"));
            tour.Snap("result-" + kind, settle: 1);
        }
    }
}

namespace FirstMonth.Playtest;

/// <summary>How each kind of applicant takes either stamp, and her pose on the result panel.</summary>
sealed class ReactionsStop : ITourStop
{
    const float IntoReaction = MG_InterviewGameManager.StampSeconds + 1.8f;

    public string Prefix => "02";

    public void Visit(Tour tour)
    {
        foreach (var applicant in GameContent.Shared.Applicants.DistinctBy(applicant => applicant.Kind))
        {
            var kind = applicant.Kind.ToString().ToLowerInvariant();
            // Those who may cry or glare toss a coin for it, so each gets a seed of her own.
            InterviewStop.Meet(tour, applicant.Id, seed: applicant.Id).Stamp(approve: false);
            tour.Snap("reaction-rejected-" + kind, IntoReaction);

            var game = InterviewStop.Meet(tour, applicant.Id);
            game.Stamp(approve: true);
            tour.Snap("reaction-approved-" + kind, IntoReaction);
            game.WaitUntil(() => game.Shows("Result"));
            tour.Snap("result-" + kind, settle: 1);
        }
    }
}

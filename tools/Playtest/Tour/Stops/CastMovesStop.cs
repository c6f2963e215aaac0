/*
 * Photographs animation states on CastSheet grids, with one picture per state for the applicant
 * kinds and shared pictures for poses and named characters. Kinds and Playing start the state on
 * each figure, and the seconds given to Snap decide which moment of the movement is shown. Seated
 * states also pass through CastSheet.AtDesk, which puts a chair and table with the figure.
 */
using static FirstMonth.Game.Workday.NPCAnimationHandler;

namespace FirstMonth.Playtest;

/// <summary>The fourteen kinds in each state, the fifteen poses, and what only the named characters do.</summary>
sealed class CastMovesStop : ITourStop
{
    /// <summary>
    /// Each state has its own moment, in seconds, at which its picture is taken.
    /// </summary>
    static readonly (string State, float Seconds)[] Standing =
    [
        (Idle, 0.3f),
        (Walking, 0.85f),
        (SluggishWalk, 0.3f),
        ("1", 0.4f),
        (Moves.Carry, 0.2f),
        (Moves.Phone, 0.3f),
    ];
    static readonly string[] Seated =
    [
        Moves.Sit,
        Typing,
        TypingTraining,
        Moves.TypingStressed,
        Accepted,
        Rejected,
        Cry,
        FieryEyes,
    ];

    public string Prefix => "cast";

    public void Visit(Tour tour)
    {
        foreach (var (state, seconds) in Standing)
            new CastSheet(7, 2, 2.45f) { Turn = state is Idle or "1" or Moves.Phone ? -14 : 50 }
                .With(Kinds(state, figure => figure))
                .Snap(tour, FileName(state), seconds);
        // StartsWith gives the side view to Typing and to any state whose name extends it; the
        // others are seen nearly from the front. One moment, 2.05 seconds, serves them all.
        foreach (var state in Seated)
            new CastSheet(7, 2, 2.3f) { Turn = state.StartsWith(Typing) ? 50 : 8 }
                .With(Kinds(state, CastSheet.AtDesk))
                .Snap(tour, FileName(state), 2.05f);

        // The poses are states named "1" to "15", so the last of the 16 cells stays empty.
        foreach (var id in (int[])[31, 17])
            new CastSheet(8, 2, 2.4f)
                .With(
                    Enumerable.Range(1, 15).Select(pose => Playing(Cast.Applicant(id, ModelDetail.CloseUp), $"{pose}"))
                )
                .Snap(tour, $"poses-{id}", 0.4f);

        string[] ummus =
        [
            Moves.Roam,
            Moves.IdleVariant1,
            Moves.IdleVariant2,
            Moves.Talk,
            Moves.Wave,
            Moves.Cheer,
            Moves.Sad,
            Moves.Phone,
            Moves.PhoneSitting,
            Moves.Carry,
        ];
        // The ten states above and the four added here fill the 14 cells exactly. Another entry
        // would land below the page unless the grid grows too.
        new CastSheet(7, 2, 2.2f) { Turn = 30 }
            .With(ummus.Select(state => Playing(Cast.Ummu(ModelDetail.CloseUp), state)))
            .With([
                Playing(Cast.OldHr(ModelDetail.CloseUp), Moves.OldHrTalk),
                Playing(Cast.Mother(ModelDetail.CloseUp), Moves.Sit),
                Playing(Cast.Mother(ModelDetail.CloseUp), Moves.Walking),
                Playing(Cast.Ummu(ModelDetail.CloseUp), Moves.Sleep),
            ])
            .Snap(tour, "named", 1.1f);
        foreach (var turn in (int[])[15, 75])
            new CastSheet(2, 2, 0.85f) { Turn = turn, Crop = -0.1f }
                .With(
                    ((string[])[Idle, Moves.CatWalk, Moves.Sleep, Moves.Purr]).Select(state =>
                        Playing(Cast.Bulla(ModelDetail.CloseUp), state)
                    )
                )
                .Snap(tour, $"bulla-{turn}", 0.7f);
    }

    /// <summary>
    /// Replacing " - " first keeps it from becoming three hyphens: "A - B C" gives kinds-a-b-c.
    /// </summary>
    static string FileName(string state) => "kinds-" + state.Replace(" - ", " ").Replace(' ', '-').ToLowerInvariant();

    /// <summary>
    /// Because the list is reversed before DistinctBy, each kind is represented by its last
    /// applicant, and the kinds appear in reverse order. The stage function receives the figure
    /// after its state has started.
    /// </summary>
    static IEnumerable<(string, Node)> Kinds(string state, Func<Figure, Node> stage) =>
        GameContent
            .Shared.Applicants.Reverse()
            .DistinctBy(applicant => applicant.Kind)
            .Select(applicant =>
            {
                var figure = Cast.Applicant(applicant.Id, ModelDetail.CloseUp);
                figure.Animator.Play(state);
                return (applicant.Kind.ToString(), stage(figure));
            });

    static (string, Node) Playing(Figure figure, string state)
    {
        figure.Animator.Play(state);
        figure.Animator.SetFloat(Moves.RoamSpeed, 1);
        // A person lies down from the feet, and would reach out of the cell.
        if (state == Moves.Sleep && figure.Animator.Has(Moves.Sit))
            figure.Model.LocalPosition = new(0, 0.2f, 0.9f);
        return (state, figure);
    }
}

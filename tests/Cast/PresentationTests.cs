/*
 * Checks what figures show while animating, talking and reacting: the animator's state, the
 * mouth's texture cell, the facial expression and the particle effects. Most tests put a figure
 * into World through Enter, act on its handler, face or animator, let game time pass with Run and
 * then read the result back. The typing test builds a scene around the figure instead, because
 * there the scene's index decides the starting animation.
 */
using static FirstMonth.Game.Workday.NPCAnimationHandler;

namespace FirstMonth.Tests;

public class PresentationTests : BareGame
{
    const int Human = 31;
    const int Pocong = 2;
    const int Robot = 5;

    Figure Enter(int id) => World.Add(Cast.Applicant(id));

    /// <summary>
    /// The mouth is animated by shifting its texture, so the offset alone tells which cell is
    /// showing. The mouth must have its target renderer by the time this is called.
    /// </summary>
    static Vector2 Cell(Figure figure) => figure.Face.Mouth.targetRenderer!.Material.TextureOffset;

    /// <summary>
    /// Scene and kind both count: Pocong has a state of its own in the real training but uses the
    /// common Typing in the tutorial, and in the interview it stays Idle.
    /// </summary>
    [Theory]
    [InlineData(Pocong, SceneIds.TypingTraining, TypingTraining)]
    [InlineData(Pocong, SceneIds.TutorialTypingTraining, Typing)]
    [InlineData(Human, SceneIds.TypingTraining, Typing)]
    [InlineData(Pocong, SceneIds.Interview, Idle)]
    public void A_model_starts_typing_in_the_typing_trainings_only(int id, int scene, string state)
    {
        var figure = Cast.Applicant(id);
        // The scene's own builder adds the figure, so it belongs to the loaded scene, which Enter
        // would not ensure.
        Engine.Scenes.Register(scene, root => root.Add(figure));
        Engine.Scenes.Load(scene);
        Run(0.1f);

        Assert.Equal(state, figure.Animator.CurrentState);
    }

    [Theory]
    [InlineData(Robot, true)]
    [InlineData(Human, false)]
    public void A_stand_in_takes_over_the_crying_of_only_the_kinds_that_need_one(int id, bool takesOver)
    {
        var (figure, standIn) = (Enter(id), Enter(Human));
        standIn.Model.Hide();
        figure.Handler._generalNpcAnimator = standIn.Animator;

        figure.Handler.PlayCryAnimation();

        Assert.Equal(takesOver, standIn.Model.IsLive);
        Assert.Equal(takesOver ? Cry : Idle, standIn.Animator.CurrentState);
        Assert.Equal(!takesOver, figure.Head.IsLive);
    }

    [Fact]
    public void Everybody_is_seen_posing_on_the_result_panel()
    {
        NPCType[] special =
        [
            NPCType.Skeleton,
            NPCType.Pocong,
            NPCType.Angel,
            NPCType.Cthulhu,
            NPCType.Dragon,
            NPCType.Ghost,
        ];
        foreach (var applicant in GameContent.Shared.Applicants)
        {
            var figure = Enter(applicant.Id);
            figure.Handler.OnSetIsInterviewResultAnimationValue(true);
            Run(0.1f);

            // The result poses are states named by a number, so a figure left in a state with a
            // worded name fails at the parse. Pose 1 must belong to the listed kinds and to no
            // other.
            var pose = int.Parse(figure.Animator.CurrentState);
            Assert.Equal(applicant.Kind, figure.Handler.CurrentNPCType);
            Assert.Equal(special.Contains(applicant.Kind), pose == 1);
            Assert.True(figure.Head.IsLive);
            figure.Destroy();
        }
    }

    [Fact]
    public void The_mouth_runs_through_its_cells_for_the_whole_of_the_latest_line()
    {
        var figure = Enter(Human);
        figure.Face.Talk(2);
        Run(1.5f);
        // The second line starts 1.5 s into the first, which would run out half a second later.
        // The frames are sampled a full second into the second line, so they move only if the
        // newer line's end is the one that counts.
        figure.Face.Talk(2);
        Run(1);

        HashSet<Vector2> cells = [];
        for (var frame = 0; frame < 40; frame++, Run())
            cells.Add(Cell(figure));
        Run(0.3f);

        // Comparing sets demands that each cell turns up and no foreign offset does, whatever
        // their order.
        Assert.Equal(NPCTextureHandler.offsets.ToHashSet(), cells);
        Assert.False(figure.Face.Mouth.IsTalking);
        Assert.Equal(Vector2.Zero, Cell(figure));
    }

    [Fact]
    public void A_figure_hidden_in_mid_sentence_comes_back_silent()
    {
        var figure = Enter(Human);
        figure.Face.Talk(2);
        Run(0.25f);
        figure.Hide();
        figure.Show();
        // Longer than the whole two-second line, so a mouth still talking here would have lost its
        // ending when the figure was hidden.
        Run(3.05f);

        Assert.False(figure.Face.Mouth.IsTalking);
    }

    [Fact]
    public void The_first_expression_stays_through_talking_and_later_expressions()
    {
        var figure = Enter(Human);
        Run();
        figure.Face.Talk(1);
        figure.Model.Get<NPCVfxHandler>().OnSetFlowerVFXActive();
        figure.Model.Get<NPCVfxHandler>().OnSetRejectedVfx();

        // The face is read before each Run, so the first look comes straight after the rejection,
        // before another frame has passed.
        for (var frame = 0; frame < 70; frame++, Run())
            Assert.Equal(Expression.Happy, figure.Face.Shown);
    }

    [Theory]
    [InlineData(Accepted, Expression.Happy, 1, nameof(NPCVfxHandler.OnShowAcceptedResultAfterAnimation))]
    [InlineData(Rejected, Expression.Crying, 0, nameof(NPCVfxHandler.OnShowRejectedResultAfterAnimation))]
    [InlineData(Cry, Expression.Crying, 2, nameof(NPCVfxHandler.OnSetCryingVFXInactive))]
    [InlineData(FieryEyes, Expression.Angry, 2, nameof(NPCVfxHandler.OnSetFireVFXInactive))]
    public void Every_reaction_shows_its_face_and_effects_and_reports_its_end_once(
        string state,
        Expression face,
        int effects,
        string end
    )
    {
        var figures = Enumerable.Range(1, Cast.ApplicantCount).Select(Enter).ToList();
        List<Figure> ended = [];
        Run();
        // The callback is registered before Play starts the state, and each closure holds its own
        // figure.
        foreach (var figure in figures)
            figure.Animator.On(end, () => ended.Add(figure)).Play(state);

        Run(1);
        Assert.Empty(ended);
        Assert.All(figures, figure => Assert.Equal((face, effects), (figure.Face.Shown, Playing(figure))));

        Run(6);
        // Equal lists mean that each figure reported once and in the order they were started; a
        // repeated report would make the list longer.
        Assert.Equal(figures, ended);
        Assert.All(figures, figure => Assert.Equal((Moves.Sit, 0), (figure.Animator.CurrentState, Playing(figure))));

        static int Playing(Figure figure) => figure.FindAll<ParticleSystem>().Count(particles => particles.IsPlaying);
    }
}

/*
 * Checks the typing training, in which a hidden timer must be stopped within the target second.
 * StartTimer presses the button and returns the target; the tests then wait to an exact moment,
 * tap again and read the timer, the sounds and the kept record.
 */
namespace FirstMonth.Tests;

public class TimerTrainingTests
{
    /// <summary>
    /// Frames of 0.01 seconds are needed because the cases lie only 0.02 from the edges of the
    /// target second.
    /// </summary>
    readonly Driver _game = new(SceneIds.TypingTraining, setUp: game => game.SendTrainee(11)) { FrameSeconds = 0.01f };

    Label Timer => (Label)_game.Find("Timer");

    /// <summary>
    /// The timer's whole seconds decide. With a target of 9, a press at 8.98 shows 8 and loses,
    /// 9.02 and 9.98 show 9 and win, and 10.02 shows 10 and loses.
    /// </summary>
    [Theory]
    [InlineData(-0.02f, -1)]
    [InlineData(0.02f, 0)]
    [InlineData(0.98f, 0)]
    [InlineData(1.02f, 1)]
    public void Only_a_press_within_the_target_second_wins(float late, int secondsOff)
    {
        var target = _game.StartTimer();
        // A tap takes two frames, and counts before the second one's time.
        _game.Wait(target + late - _game.FrameSeconds);
        _game.TapAt(_game.Find("Timer button").Position.XY());

        var isWin = secondsOff == 0;
        Assert.Equal(($"{target + secondsOff}", 1), (Timer.Text, Timer.Alpha));
        Assert.Equal(isWin, _game.Kept<TrainingPersistentData>().IsTrainingComplete);
        Assert.Equal(isWin, ((Image)_game.Find("Result")).Enabled);
        Assert.Contains(isWin ? "25-win" : "26-lose", _game.Heard);
        Assert.False(_game.Shows("Hidden timer"));
    }

    [Fact]
    public void The_timer_starts_two_seconds_after_the_press_and_hides_at_four_while_the_trainee_types()
    {
        _game.Tap("Timer button");
        _game.Wait(1.9f);
        Assert.True(_game.Sees("GO!"));
        Assert.False(_game.CanTap("Timer button"));

        // 5.9 seconds after the press, less the two before the start, leave about 3.9 on the
        // timer, just short of hiding.
        _game.Wait(4);
        Assert.Matches(@"^3\.[89]\d$", Timer.Text);
        Assert.Equal((1, false), (Timer.Alpha, _game.Shows("Hidden timer")));
        _game.Wait(0.2f);
        Assert.Equal((0, true), (Timer.Alpha, _game.Shows("Hidden timer")));

        var trainee = _game.Find("Trainee").FindAll<Figure>().Single();
        Assert.Equal(Cast.Applicant(11).Name, trainee.Name);
        Assert.StartsWith(NPCAnimationHandler.Typing, trainee.Animator.CurrentState);
        Assert.Equal(2, _game.Heard.Count(sound => sound == "17-typing"));
    }

    [Fact]
    public void Targets_run_from_7_to_14()
    {
        var targets = Enumerable.Range(1, 60).Select(seed => new Driver(SceneIds.TypingTraining, seed).StartTimer());

        // Range takes a start and a count, so this is 7 to 14. Sixty fixed seeds must bring up
        // each of the eight targets.
        Assert.Equal(Enumerable.Range(7, 8), targets.Distinct().Order());
    }
}

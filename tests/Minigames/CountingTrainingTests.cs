/*
 * Plays the sums training through its on-screen buttons and checks the typed answer, the win after
 * three rounds, the loss, the time limit and the tutorial variant. xUnit builds the class anew for
 * each case, so each one starts from a fresh Driver with trainee 4 sent and "Sums button" already
 * tapped. The tests press keys through Press or let the Driver solve the sum, move game time on
 * with Wait, then read the labels, the sounds and the kept TrainingPersistentData.
 */
namespace FirstMonth.Tests;

public class CountingTrainingTests
{
    readonly Driver _game = new(SceneIds.CountingTraining, language: 0, setUp: game => game.SendTrainee(4));

    public CountingTrainingTests() => _game.Tap("Sums button");

    TrainingPersistentData Record => _game.Kept<TrainingPersistentData>();

    /// <summary>
    /// A minus is taken only as the first character, so "1 - 2" gives 12, and delete on an empty
    /// answer does nothing. The last case presses eleven digits and keeps ten.
    /// </summary>
    [Theory]
    [InlineData("- 1 2", "-12")]
    [InlineData("1 - 2", "12")]
    [InlineData("- - 5", "-5")]
    [InlineData("- 5 delete", "-")]
    [InlineData("- 5 delete delete delete 3", "3")]
    [InlineData("- 7 7 clear - 4", "-4")]
    [InlineData("- 1 2 3 4 5 6 7 8 9 0 1", "-1234567890")]
    public void The_keypad_writes_the_answer(string keys, string answer)
    {
        Press(keys);

        Assert.Equal(answer, _game.Read("Answer"));
    }

    /// <summary>
    /// Ten nines fit the keypad but exceed 2147483647, the largest 32-bit integer. The first sum
    /// has two one-digit numbers and so reaches 18 at most, which makes 40 wrong whatever was
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("-")]
    [InlineData("9 9 9 9 9 9 9 9 9 9")]
    [InlineData("4 0")]
    public void A_wrong_or_unreadable_answer_ends_the_training(string keys)
    {
        Press(keys);
        _game.Tap("Submit");
        _game.Wait(12);

        Assert.True(_game.Sees("That doesn’t add up."));
        Assert.False(Record.IsTrainingComplete);
        Assert.False(_game.CanTap("Submit"));
        Assert.Single(_game.Heard, "26-lose");
    }

    [Fact]
    public void Three_ever_longer_sums_win_one_point_however_the_keys_are_hammered_in_between()
    {
        var before = Record.OnGetCurrentEmployeeClass()!.currentProductivityPoint;
        for (var round = 1; round <= 3; round++)
        {
            _game.SolveSum();
            // The tripled braces put the round into the pattern as a repeat count: round 1 asks
            // for two numbers, round 3 for four.
            Assert.Matches($@"^-?\d( \+ -?\d){{{round}}} = \?$", _game.Read("Question"));
            Assert.Equal(("", "00:08"), (_game.Read("Answer"), _game.Read("Countdown")));
            _game.Wait(3);
            _game.AnswerSum();

            _game.Tap("Submit");
            // The round is already decided here, so neither these keys nor the second Submit may
            // reach the next sum or add another point.
            Press("- 7");
            _game.Tap("Submit");
            Assert.Equal("", _game.Read("Answer"));
            Assert.True(_game.Sees("Correct!"));
        }
        _game.Wait(12);

        Assert.True(_game.Sees("Three out of three!"));
        Assert.Equal(before + 1, Record.OnGetCurrentEmployeeClass()!.currentProductivityPoint);
    }

    [Fact]
    public void A_sum_runs_out_a_second_after_zero_and_a_reset_starts_afresh()
    {
        _game.AnswerSum();
        _game.SolveSum();
        // Eight seconds count down and zero stands for one more, so 8.9 is just before the end and
        // 9.1 just after it.
        _game.Wait(8.9f);
        Assert.Equal("00:00", _game.Read("Countdown"));
        Assert.False(_game.Shows("Feedback"));
        _game.Wait(0.2f);
        Assert.True(_game.Sees("Out of time!"));

        _game.Find<MG_TrainingCounting>().ResetGame();
        Assert.Matches(@"^-?\d \+ -?\d = \?$", _game.Read("Question"));
        _game.Wait(2);
        _game.AnswerSum();
        Assert.True(_game.Sees("Correct!"));
    }

    [Fact]
    public void The_tutorial_shows_Annas_CV_in_the_players_language_and_is_won_without_a_record()
    {
        var game = new Driver(SceneIds.TutorialCountingTraining, language: 1);
        game.Engine.Scenes.Register(SceneIds.TutorialOffice, _ => { });
        Assert.Same(game.Engine.Localization.FindAsset("CVTable", "31"), ((Image)game.Find("CV")).Sprite);

        game.PlayMinigame();

        Assert.Equal(SceneIds.TutorialOffice, game.Scene);
        Assert.Contains("25-win", game.Heard);
        Assert.False(game.Kept<TrainingPersistentData>().IsTrainingComplete);
    }

    void Press(string keys)
    {
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            _game.Tap("Key " + key);
    }
}

/*
 * Checks what a finished minigame leaves in the saved state: productivity points, the time slot,
 * the day and the mood. Each test builds a Driver, gets into a game, plays it to a win or a loss
 * and goes back to where it came from. It then lets the slot, the night or a moment pass before it
 * reads the state.
 */
namespace FirstMonth.Tests;

/// <summary>From the office or the room into each game and back, by input alone.</summary>
public class MinigameResultTests
{
    [Theory]
    [InlineData(SceneIds.TypingTraining, true)]
    [InlineData(SceneIds.TypingTraining, false)]
    [InlineData(SceneIds.CountingTraining, true)]
    [InlineData(SceneIds.CountingTraining, false)]
    public void A_training_spends_the_slot_and_a_win_raises_the_one_who_was_sent(int training, bool win)
    {
        // The seed decides which training the office opens, so seeds from 1 up are tried until one
        // leads to the wanted scene. The sequence is lazy and builds no more games than it needs;
        // if none of the twenty fits, First throws.
        var game = Enumerable.Range(1, 20).Select(SendSecondDesk).First(game => game.Scene == training);
        var before = Points(game);
        Assert.Equal(Cast.Applicant(31).Name, game.Find("Trainee").Children.Single().Name);

        game.PlayMinigame(win);
        Assert.Equal(SceneIds.Office, game.Scene);
        game.WaitForSlotToPass();

        // Only the second desk may gain. The first was asked and then declined, so a point there
        // would mean that the dropped choice had stuck. Points adds 2 for stress on both sides, so
        // an employee who falls from 5 to 3 through stress still counts as 5.
        Assert.Equal([before[0], before[1] + (win ? 1 : 0)], Points(game));
        Assert.Equal(2, game.State.SavedCurrentTimeSlot);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(SceneIds.TypingTraining, 5, "+1 point")]
    [InlineData(SceneIds.TypingTraining, 6, "Already at the top")]
    [InlineData(SceneIds.CountingTraining, 5, "+1 point")]
    [InlineData(SceneIds.CountingTraining, 6, "Already at the top")]
    public void A_win_raises_nobody_above_six_and_says_so(int training, int points, string prize)
    {
        var game = new Driver(training, setUp: game =>
        {
            // The office must be set up first, because it fills the list of employees whose first
            // entry is changed next.
            game.SetUpOffice([4]);
            game.State.CurrentEmployeesClass[0].currentProductivityPoint = points;
            game.SendTrainee(4);
        });
        if (training == SceneIds.TypingTraining)
            game.PlayTimer(win: true);
        else
            game.PlaySums(win: true);
        game.WaitUntil(() => game.Sees(prize), 3);
        game.LeaveMinigame();
        game.Wait(1);

        // Both starts end at 6: 5 gains its point, and 6 stays where it is.
        Assert.Equal([6], Points(game));
    }

    [Theory]
    [InlineData(SceneIds.Cooking, true)]
    [InlineData(SceneIds.Cooking, false)]
    [InlineData(SceneIds.CatGame, true)]
    [InlineData(SceneIds.CatGame, false)]
    public void An_evening_game_ends_the_night_and_a_win_makes_up_for_the_nights_lost_mood(int scene, bool win)
    {
        var game = new Driver(SceneIds.UmmuRoom, setUp: game => game.SetUpMonth(day: 8, mood: 3));
        if (scene == SceneIds.Cooking)
            game.StartCooking();
        else
            game.StartCatGame();
        game.WaitForScene(scene);

        game.PlayMinigame(win);
        Assert.Equal(SceneIds.UmmuRoom, game.Scene);
        game.SleepThrough();

        Assert.NotNull(game.Engine.Display.Cursor);
        // The night takes one from the mood of 3, and a win gives it back: 3 - 1 + 1 = 3, against
        // 2 after a loss.
        Assert.Equal((9, win ? 3 : 2), (game.State.SavedDay, game.State.UmmuMood));
        // The flags that carried the result back to the room must be down again after the night,
        // or the next one would begin with this result still set.
        Assert.True(
            game.Kept<CatGamePersistentData>()
                is { IsWin: false, IsFromMiniGame: false, IsFromCatMiniGame: false, IsFromCookMiniGame: false }
        );
        Assert.Empty(game.Faults);
    }

    /// <summary>She thinks of training the first desk, and thinks better of it.</summary>
    static Driver SendSecondDesk(int seed)
    {
        var game = new Driver(SceneIds.Office, seed, setUp: game => game.SetUpOffice([4, 31], slotsLeft: 3));
        game.WalkToDesk(0);
        game.Tap("Training");
        game.Tap("No");
        game.SendToTraining(1);
        return game;
    }

    /// <summary>As they would be without the stress that may come with any slot.</summary>
    static int[] Points(Driver game) =>
        [
            .. game.State.CurrentEmployeesClass.Select(employee =>
                employee.currentProductivityPoint + (employee.isStress ? 2 : 0)
            ),
        ];
}

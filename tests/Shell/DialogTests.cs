/*
 * Plays the confirmation dialog as a player meets it: a question is opened by tapping a button or
 * by calling `NotifikasiManager`, answered with Yes, No or the cross, and the resulting game state
 * is compared. xUnit builds a new instance for every case, so each starts from its own office, one
 * second after it opened. In that office four slots are left, the mood is 3 and the budget is
 * 5000, and the expected numbers are differences from these. Whether the player has the controls
 * back is judged by the stick, by tappable buttons and by really walking.
 */
namespace FirstMonth.Tests;

public class DialogTests
{
    readonly Driver _game = new(SceneIds.Office, setUp: game => game.SetUpOffice([1, 4], stressed: [1]));

    public DialogTests() => _game.Wait(1);

    NotifikasiManager Dialog => _game.Find<NotifikasiManager>();

    [Theory]
    [InlineData("No")]
    [InlineData("Close dialog")]
    public void Backing_out_spends_nothing_and_gives_ummu_and_the_controls_back(string button)
    {
        _game.Use("Toilet");
        Assert.False(Walks(_game));
        Assert.False(_game.Shows("Stick"));

        _game.Tap(button);

        Assert.True(_game.CanTap("Phone") && _game.CanTap("Toilet"));
        Assert.True(Walks(_game));
        // Slot 4 and mood 3 are the starting values; a Yes here would have given 3 and 4.
        Assert.Equal((4, 3), (_game.State.SavedCurrentTimeSlot, _game.State.UmmuMood));
    }

    [Fact]
    public void The_cross_brings_the_cats_buttons_back_as_no_does()
    {
        var game = new Driver(SceneIds.UmmuRoom, setUp: game => game.SetUpMonth(day: 8));
        game.PetBulla();
        game.Tap("Play with Bulla");
        game.Tap("Close dialog");

        Assert.True(game.CanTap("Play with Bulla") && game.CanTap("Back"));
        // The cross has to restore the petting buttons alone, not the controls of the whole room.
        Assert.False(game.CanTap("Phone"));
    }

    [Fact]
    public void Yes_answers_only_the_question_that_was_opened_last()
    {
        // Two questions are opened with no answer between them, so the second has to replace the
        // action of the first.
        Dialog.OnCureAll();
        Dialog.OnClickToilet();
        _game.Tap("Yes");
        _game.WaitForSlotToPass();

        // Only the toilet was charged: one slot less, one mood more, and the budget untouched by
        // the cure.
        Assert.Equal((3, 4, 5000), (_game.State.SavedCurrentTimeSlot, _game.State.UmmuMood, _game.State.Budget));
    }

    [Fact]
    public void A_training_is_paid_for_once_however_often_yes_is_clicked()
    {
        _game.WalkToDesk(0);
        _game.Tap("Training");
        _game.Wait(0.5f);
        // The position is read once, so that the later clicks land on the same spot even when the
        // button is no longer there.
        var yes = _game.Find("Yes").Position.XY();
        for (var click = 0; click < 3; click++)
            _game.TapAt(yes);

        // One payment of 75 takes 5000 to 4925; three would leave 4775.
        Assert.Equal((4925, 2), (_game.State.Budget, _game.State.UmmuMood));
        Assert.Equal("Training", Assert.Single(_game.State.SavedBankHistory).source);
    }

    [Fact]
    public void After_a_failed_load_the_controls_are_back()
    {
        _game.Engine.Storage.WriteText(SaveManager.SaveFileName, "torn");
        _game.OpenApp("Diary");
        _game.Tap("Load");
        // Puts the controls away by hand, so that their return has to come from the failed load.
        _game.Find<DisableUIOnClick>().DisableReferencedUI();
        _game.Tap("Yes");

        Assert.True(_game.Shows("Stick") && _game.Engine.Input.Move.Enabled);
    }

    [Fact]
    public void A_skip_forgets_the_tutorials_errands_and_goes_to_the_real_month()
    {
        var data = _game.Kept<DataManager>();
        data.ClearDataFromStartPrologue();
        _game.Kept<TutorialPersistentData>().SetIsFromInterviewValue(true);
        _game.Kept<InterviewPersistentData>().OnSetIsFromInterviewBool(true);
        _game.Kept<TrainingPersistentData>().OnSetIsFromTrainingBool(true);

        Dialog.SkipTutorial();
        _game.Tap("Yes");
        _game.WaitForFades();

        Assert.Same(data.RealPlayerDataContainerToChange, _game.State);
        Assert.Equal(4, _game.State.SavedCurrentTimeSlot);
        Assert.False(_game.Kept<TutorialPersistentData>().IsFromInterviewTutorial);
    }

    [Fact]
    public void Quit_closes_the_game_only_on_yes()
    {
        _game.OpenApp("Settings");
        _game.Tap("Quit");
        _game.Tap("No");
        Assert.False(_game.Engine.QuitRequested);

        _game.Confirm("Quit");
        Assert.True(_game.Engine.QuitRequested);
    }

    [Theory]
    [InlineData(ConfirmationContext.LogOnly, "Confirmation Button Clicked")]
    [InlineData((ConfirmationContext)17, "")]
    public void A_question_with_no_action_stays_up_until_its_cross_is_pressed(
        ConfirmationContext context,
        string logged
    )
    {
        Dialog.InializeNotifikasi("Well?", "", context, 0);
        // Opening the question may log too, so the log is emptied to leave only what the answers
        // write.
        _game.Log.Lines.Clear();
        _game.Tap("Yes");
        _game.Tap("No");
        Assert.True(Dialog.IsOpen);
        // The fallback is the empty string when no line matches, and a second matching line would
        // throw.
        Assert.Equal(logged, _game.Log.Messages.SingleOrDefault(line => line.StartsWith("Confirmation"), ""));

        _game.Tap("Close dialog");
        Assert.True(Walks(_game));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(0, false)]
    public void The_delayed_return_of_the_controls_waits_for_a_day_with_slots_left(int slotsLeft, bool returns)
    {
        var controls = _game.Find<DisableUIOnClick>();
        _game.State.ChangeCurrentTimeSlot(slotsLeft);
        controls.DisableReferencedUI();
        controls.EnableReferencedUI();
        // The two waits bracket the delay: still away after 0.3 seconds, back by 0.6 if the day
        // has slots.
        _game.Wait(0.3f);
        Assert.False(_game.Shows("Stick"));
        _game.Wait(0.3f);
        Assert.Equal(returns, _game.Shows("Stick"));
    }

    /// <summary>
    /// Moves Ummu as a side effect, by holding a key for 0.3 seconds and measuring the distance
    /// covered.
    /// </summary>
    static bool Walks(Driver game)
    {
        var ummu = game.Find<ClickToMove>().Node;
        var before = ummu.Position;
        game.Hold(Key.S, 0.3f);
        return Vector3.Distance(before, ummu.Position) > 0.1f;
    }
}

/*
 * Checks three rules around training and the tutorial: a won training gives a point to the trainee
 * chosen last, a win without a trainee does nothing, and the skip button depends on a finished
 * game. The tests share one set of bare rooms, and Training is looked up in its engine on each
 * use. A trainee is chosen first and the win reported after, because the win acts on the current
 * choice.
 */
namespace FirstMonth.Tests;

public class HandOverTests
{
    readonly EmptyRooms _game = new();

    TrainingPersistentData Training => _game.Engine.Require<TrainingPersistentData>();

    [Theory]
    [InlineData(5, 6, true)]
    [InlineData(6, 6, false)]
    [InlineData(-1, 0, true)]
    public void A_won_training_adds_a_point_up_to_six_to_whoever_was_chosen_last(int before, int after, bool counts)
    {
        var stressed = _game.SetUpHalfAMonth().CurrentEmployeesClass[1];
        stressed.currentProductivityPoint = before;
        // Two choices in a row: employee 30 must be replaced by 7, whose id the result then
        // carries.
        Training.OnSetCurrentEmployeeDataContainer(_game.Profile(30));
        Training.OnSetCurrentEmployeeDataContainer(stressed.employeeDataContainer);

        Training.OnSetIsTrainingComplete(true);

        var record = Training.OnGetCurrentEmployeeClass()!;
        Assert.Equal(counts, Training.IsTrainingComplete);
        Assert.Equal((7, after, 1120), (record.employeeId, record.currentProductivityPoint, record.currentSalary));
        Assert.Equal((false, 0), (record.isStress, record.stressDayCount));
        // The roster's record keeps its old points, so the win was written to a separate record.
        Assert.Equal(before, stressed.currentProductivityPoint);
    }

    [Fact]
    public void A_win_with_no_trainee_changes_nothing()
    {
        Training.OnSetIsTrainingComplete(true);

        Assert.False(Training.IsTrainingComplete);
        Assert.Null(Training.OnGetCurrentEmployeeClass());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_can_be_skipped_only_after_a_finished_game(bool hasFinished)
    {
        _game.Real._hasFinishedTheGame = hasFinished;
        _game.Data.ClearDataFromStartPrologue();
        var button = new Node();
        var skip = _game.Engine.Scenes.Active.Attach(new SkipTutorialButton { _skipButton = button });

        _game.Run(0.1f);
        Assert.Equal(hasFinished, button.Active);
        skip.SetSkipTutorialButtonState(false);
        Assert.False(button.Active);
    }
}

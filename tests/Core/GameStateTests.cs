/*
 * Checks the rules of the saved state: what a new game clears, when the clock is wound back, how
 * hiring, firing and mail change the lists, and in what order applicants are drawn. Each test
 * works on its own EmptyRooms, either as it starts or filled by HalfAMonth so that leftovers show.
 * The draws use up pools in the catalogue, so their results depend on what was drawn before.
 */
namespace FirstMonth.Tests;

public class GameStateTests
{
    readonly EmptyRooms _game = new();

    [Fact]
    public void A_new_game_starts_in_the_tutorial_and_keeps_only_the_contacts_and_the_finished_mark()
    {
        _game.SetUpHalfAMonth();

        _game.Data.ClearDataFromStartPrologue();

        var (real, tutorial) = (_game.Real, _game.Data.TutorialPlayerDataContainerToChange);
        // The tutorial's container becomes the current one, while the real one is reset beside it
        // with a clock of its own.
        Assert.Same(tutorial, _game.Data.PlayerDataContainer);
        Assert.Equal((3, 11), (tutorial.SavedCurrentTimeSlot, tutorial.SavedCurrentTimeInHour));
        Assert.Equal((4, 9), (real.SavedCurrentTimeSlot, real.SavedCurrentTimeInHour));
        Assert.Equal((5000, 7, 5, 215), (real.Budget, real.SavedDay, real.UmmuMood, real.ProductivityPointTarget));
        Assert.Equal(
            (0, 0, 0),
            (real.SavedProductivityPoint, real.EndingIbuUmmuCountTelepon, real.SavedHiringSlotLeft)
        );
        Assert.Equal([_game.Profile(31)], real.SavedEmployeesEmail);
        Assert.Empty(real.CurrentEmployeesClass);
        Assert.Empty(real.SavedBankHistory);
        Assert.Empty(_game.Data._listHistoryDataContainer.ListHistoryDataClass);
        Assert.Null(real.FiredEmployee);
        // The contacts from HalfAMonth: employee 4, added directly, and the hired 1, 7, 11 and 30.
        Assert.Equal(5, real.SavedIdEmployeeDex.Count);
        Assert.True(real.HasFinishedTheGame);
    }

    /// <summary>
    /// The two load values share each expected result, so only the new-day flag decides. HalfAMonth
    /// stands at slot 2, 14 o'clock and second 37, so slot 4, 9 o'clock and second 0 must come from
    /// OnInitialize.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, 14)]
    [InlineData(false, true, 2, 14)]
    [InlineData(true, false, 4, 9)]
    [InlineData(true, true, 4, 9)]
    public void Only_a_new_day_winds_the_clock_back(bool isNewDay, bool isLoad, int slot, int hour)
    {
        var state = _game.SetUpHalfAMonth();
        (state._isNewDay, state._isLoad, state._hours) = (isNewDay, isLoad, 14);

        _game.Data.OnInitialize();

        Assert.Equal((slot, hour, hour), (state.SavedCurrentTimeSlot, state.SavedCurrentTimeInHour, state.Hours));
        Assert.Equal(isNewDay, state.Second == 0);
        Assert.Equal(isNewDay, state.IsNewDay);
    }

    [Fact]
    public void Somebody_who_is_fired_and_hired_again_is_one_contact()
    {
        var state = _game.Real;
        state.AddEmployee(_game.Profile(1), 900);
        state.AddEmployee(_game.Profile(2), 800);
        state.SetFiredEmployee(_game.Profile(1));

        state.RemoveEmployeeAfterFired();
        // The second call must do nothing; if it removed whoever is next, employee 2 would be
        // gone.
        state.RemoveEmployeeAfterFired();
        state.AddEmployee(_game.Profile(1), 700);

        // The rehired employee joins the end of the roster at the new salary, but keeps the old
        // first place among the contacts.
        Assert.Equal([(2, 800), (1, 700)], state.CurrentEmployeesClass.Select(e => (e.employeeId, e.currentSalary)));
        Assert.Equal([_game.Profile(1), _game.Profile(2)], state.SavedIdEmployeeDex);
    }

    [Fact]
    public void Handing_over_an_empty_list_or_the_inbox_itself_leaves_the_inbox_alone()
    {
        var state = _game.Real;
        state.ChangeSavedEmployeesEmail([_game.Profile(3), _game.Profile(4)]);

        state.ChangeSavedEmployeesEmail([]);
        // Clearing the inbox before copying from the argument would empty both here, as they are
        // the same list.
        state.ChangeSavedEmployeesEmail(state.SavedEmployeesEmail);

        Assert.Equal([_game.Profile(3), _game.Profile(4)], state.SavedEmployeesEmail);
    }

    /// <summary>
    /// The first flag is the pool asked for, and the other two are the order in which it must fall
    /// back.
    /// </summary>
    [Theory]
    [InlineData(EmployeeFlag.GREEN, EmployeeFlag.RED, EmployeeFlag.NON_HUMAN)]
    [InlineData(EmployeeFlag.RED, EmployeeFlag.GREEN, EmployeeFlag.NON_HUMAN)]
    [InlineData(EmployeeFlag.NON_HUMAN, EmployeeFlag.GREEN, EmployeeFlag.RED)]
    public void A_draw_empties_its_own_pool_and_then_the_others_and_never_brings_Anna_twice(params EmployeeFlag[] order)
    {
        // A new game puts Anna, number 31, in the inbox, so the draws may bring only 1 to 30, each
        // once.
        _game.Data.ClearDataFromStartPrologue();
        _game.Run(0.3f);

        var drawn = DrawAll(order[0]);

        Assert.Equal(Enumerable.Range(1, 30), drawn.Select(profile => profile.Data.employeeID).Order());
        var flags = drawn.Select(profile => profile.Data._currentEmployeeFlag).ToList();
        // The sort is stable, so the lists are equal only if the draws already came grouped by
        // pool in the expected order.
        Assert.Equal(flags.OrderBy(flag => Array.IndexOf(order, flag)), flags);
    }

    [Fact]
    public void A_fired_employee_can_write_again_but_not_while_still_on_the_roster()
    {
        _game.Run(0.3f);
        DrawAll(EmployeeFlag.GREEN);
        var kevin = _game.Profile(3);
        _game.Real.AddEmployee(kevin, 1000);
        // All pools are empty by now, so this makes Kevin the only one who could be drawn; the
        // roster alone holds him back until he is removed from it.
        _game.Catalogue.OnAddEmployeeContainerByItsFlag(kevin);

        Assert.Empty(DrawAll(EmployeeFlag.RED));
        _game.Real.RemoveEmployeeAtIndex(0);
        Assert.Equal([kevin], DrawAll(EmployeeFlag.RED));
    }

    List<EmployeeDataContainer> DrawAll(EmployeeFlag flag)
    {
        Func<EmployeeDataContainer?> draw = flag switch
        {
            EmployeeFlag.GREEN => _game.Catalogue.GetGreenFlagEmployeeEmail,
            EmployeeFlag.RED => _game.Catalogue.GetRedFlagEmployeeEmail,
            _ => _game.Catalogue.GetNonHumanEmployeeEmail,
        };
        // Forty draws are more than the thirty people expected at most, so the pools run dry; the
        // nulls that follow are dropped by OfType.
        return [.. Enumerable.Range(0, 40).Select(_ => draw()).OfType<EmployeeDataContainer>()];
    }
}

/*
 * Plays a saved game through the phone's diary and checks that what comes back is what was
 * written. HalfWayThrough starts a filled-in game, Save returns a description of the state taken
 * at the press of Yes, and OnArrival takes the same kind of description when the room is entered
 * again, so a whole round trip is one string comparison. The _disk field outlives a Driver within
 * a test, so a second Driver on it stands for a restarted game.
 */
namespace FirstMonth.Tests;

/// <summary>Saving and loading as the player does it: in the phone's diary, in each of the three rooms.</summary>
public class SavedGameTests
{
    readonly MemoryStorage _disk = new();

    [Theory]
    [InlineData(SceneIds.Office)]
    [InlineData(SceneIds.CeoRoom)]
    [InlineData(SceneIds.UmmuRoom)]
    public void A_save_comes_back_whole_in_the_same_run_and_in_the_next(int room)
    {
        var game = HalfWayThrough(room);
        var saved = Save(game);

        // The state has to move away from the save first, or a load that did nothing would compare
        // equal too.
        game.Wait(5);
        game.State.RemoveEmployeeAtIndex(0);
        game.State.RemoveEmail(game.State.SavedEmployeesEmail[1]);
        (game.State._budget, game.State._ummuMood) = (17, 1);
        Assert.Equal(saved, OnArrival(game, room, () => Load(game)));

        var next = new Driver(storage: _disk);
        Assert.Equal(saved, OnArrival(next, room, next.ContinueSavedGame));
        Assert.Empty(game.Faults.Concat(next.Faults));
    }

    [Fact]
    public void The_inbox_and_the_bank_are_as_saved_after_a_load_in_the_office_and_a_trip_upstairs()
    {
        var game = HalfWayThrough(SceneIds.Office);
        game.OpenLaptop();
        var senders = game.Senders;
        game.CloseLaptop();
        Save(game);
        game.PostJob();

        Load(game);
        game.GoUpstairs();
        game.GoDownstairs();

        game.OpenLaptop();
        Assert.Equal(senders, game.Senders);
        // Only the middle e-mail is a resignation, so this checks the order of the inbox as well
        // as the flag.
        Assert.Equal(
            [false, true, false],
            game.Find<EmailGenerator>().EmployeeEmail.Select(email => email.Data.isQuitEmail)
        );
        game.OpenLaptop("Bank");
        game.Wait(0.5f);
        Assert.Equal(("4900", "$ 100"), (game.Read("Balance"), game.Read("Total spent")));
        Assert.Equal(2, game.State.SavedCurrentTimeSlot);
    }

    [Fact]
    public void A_firing_that_was_saved_upstairs_is_carried_out_after_a_restart()
    {
        var game = HalfWayThrough(SceneIds.CeoRoom, hasJustFired: true);
        Save(game);

        var next = new Driver(storage: _disk);
        next.ContinueSavedGame();
        next.GoDownstairs();
        next.Wait(15);

        Assert.Equal([1, 7, 30], next.State.CurrentEmployeesClass.Select(employee => employee.employeeId));
        Assert.Null(next.State.FiredEmployee);
    }

    [Theory]
    [InlineData(SceneIds.Office)]
    [InlineData(SceneIds.UmmuRoom)]
    public void After_a_failed_load_she_is_told_and_plays_on(int room)
    {
        var game = HalfWayThrough(room);
        Save(game);
        // The file is still there but holds no text, so the load is offered in the diary and fails
        // on reading.
        _disk.Files[SaveManager.SaveFileName] = "";

        game.OpenApp("Diary");
        game.Confirm("Load");
        game.Wait(0.6f);
        Assert.True(game.Sees("The saved game could not be read."));

        game.PutPhoneAway();
        game.Wait(0.5f);
        var ummu = game.Find<ClickToMove>().Node;
        var from = ummu.Position;
        game.Hold(Key.A, 0.3f);
        Assert.NotEqual(from, ummu.Position);
        game.WalkTo(room == SceneIds.Office ? "Toilet" : "Bed");
    }

    Driver HalfWayThrough(int room, bool hasJustFired = false)
    {
        // The setup callback runs inside the Driver's start; the pending firing from HalfAMonth is
        // cleared unless a test asks to keep it.
        var game = new Driver(room, storage: _disk, setUp: game =>
        {
            var state = HalfAMonth.Fill(game.Engine);
            if (!hasJustFired)
                state.SetFiredEmployeeRelatedDataToDefault();
        });
        game.Wait(2);
        return game;
    }

    /// <returns>The state at the instant of saving.</returns>
    static string Save(Driver game)
    {
        game.OpenApp("Diary");
        game.Tap("Save");
        // The description is taken inside the click on Yes, because the clock runs on while the
        // phone is put away; ??= keeps the first one.
        string? saved = null;
        ((Button)game.Find("Yes")).OnClick.AddListener(() => saved ??= HalfAMonth.Describe(game.Kept<DataManager>()));
        game.Tap("Yes");
        game.PutPhoneAway();
        return saved!;
    }

    static void Load(Driver game)
    {
        game.OpenApp("Diary");
        game.Confirm("Load");
        game.WaitForFades();
    }

    /// <returns>The state once the room has started, before its clock has ticked.</returns>
    static string? OnArrival(Driver game, int room, Action load)
    {
        // The scene object is compared as well as its index, since a load in the same room keeps
        // the index. The handler is attached before load runs, so the first step in the new scene
        // is caught, and ??= ignores the later ones.
        var (left, arrived) = (game.Engine.Scenes.Active, default(string));
        game.Stepped += () =>
        {
            if (game.Engine.Scenes.Active != left && game.Scene == room)
                arrived ??= HalfAMonth.Describe(game.Kept<DataManager>());
        };
        load();
        return arrived;
    }
}

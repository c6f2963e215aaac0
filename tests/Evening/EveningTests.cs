/*
 * Plays evenings in Ummu's room, from the ways to end the night to the cat who wanders about in
 * it. AtHome starts a Driver there with a chosen day, mood, staff and random seed; the tests then
 * act through taps and walks, and read the result from the saved state and the screen. Going to
 * bed, calling mother and both minigames lead into the same night, which must turn the day once,
 * show the recap and open the office next morning. The cat tests look at her state machine and
 * position while time passes, because what matters there is when a tap lands.
 */
namespace FirstMonth.Tests;

public class EveningTests
{
    static Driver AtHome(
        int day = 8,
        int mood = 3,
        int seed = 1,
        Action<PlayerDataContainer>? vary = null,
        params int[] staff
    ) => new(SceneIds.UmmuRoom, seed, setUp: game =>
        {
            // vary runs after the month is set up, so it can change the staff that SetUpMonth has
            // just put in place.
            var state = game.SetUpMonth(day, mood, staff);
            vary?.Invoke(state);
        });

    static Tanggal Today(Driver game) =>
        game.Engine.Scenes.Active.FindAll<Tanggal>().Single(cell => cell._highlight.Active);

    /// <summary>
    /// Days count from 0, so 11 is Friday and 14 is Monday, and the card shows 31 less the new day.
    /// A plain night costs one mood. Going to bed at mood 1 costs a day as well and brings the mood
    /// to 4: 8 becomes 10. If the new day falls on the weekend it moves to Monday with mood 5: from
    /// 10 she would wake on 12, a Saturday, and so wakes on 14.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 8, 4, false, false, "23 days left")]
    [InlineData(8, 2, 9, 1, false, false, "22 days left")]
    [InlineData(11, 3, 14, 5, false, true, "17 days left")] // Friday
    [InlineData(8, 1, 10, 4, true, false, "21 days left")]
    [InlineData(10, 1, 14, 5, true, true, "17 days left")] // sleeps through Friday
    [InlineData(11, 1, 14, 5, true, true, "17 days left")] // sleeps through Saturday
    [InlineData(28, 1, 30, 4, true, false, "1 day left")]
    [InlineData(29, 2, 30, 1, false, false, "1 day left")]
    public void Bed_leads_to_the_next_working_morning(
        int day,
        int mood,
        int nextDay,
        int nextMood,
        bool isWornOut,
        bool isWeekend,
        string card
    )
    {
        var game = AtHome(day, mood);
        game.Wait(1);
        Assert.Equal(day + 1, Today(game).GetDate());
        HashSet<string> seen = [];

        game.GoToBed();
        game.Wait(3);
        Assert.True(game.Shows("Ummu asleep"));
        // The calendar already marks the coming workday while she sleeps, before the office is
        // loaded.
        Assert.Equal(nextDay + 1, Today(game).GetDate());
        Assert.Equal((isWornOut, isWeekend), (game.Sees("Worn out"), game.Sees("The weekend")));

        // The texts are gathered at each step in the office, so the card counts even if it has
        // gone again by the time SleepThrough returns.
        game.Stepped += () => seen.UnionWith(game.Scene == SceneIds.Office ? game.Texts() : []);
        game.SleepThrough();
        Assert.Contains(card, seen);
        var state = game.State;
        Assert.Equal((nextDay, nextMood, isWornOut), (state.SavedDay, state.UmmuMood, state.IsSick));
        Assert.Equal((4, 9), (state.SavedCurrentTimeSlot, state.Hours));
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// From mood 3, bed or a lost game ends at 2, while the call or a won game leaves her at 3.
    /// Only the call adds to the mother's count.
    /// </summary>
    [Theory]
    [InlineData("bed", 2, 0)]
    [InlineData("call", 3, 1)]
    [InlineData("cooking won", 3, 0)]
    [InlineData("cooking lost", 2, 0)]
    [InlineData("cat game won", 3, 0)]
    [InlineData("cat game lost", 2, 0)]
    public void By_any_road_the_night_ends_once_and_leaves_nothing_to_press(string road, int nextMood, int calls)
    {
        var game = AtHome(day: 8, mood: 3);
        if (road == "bed")
            game.GoToBed();
        else if (road == "call")
            game.CallMother();
        else
        {
            (road.StartsWith("cooking") ? (Action)game.StartCooking : game.StartCatGame)();
            game.PlayMinigame(win: road.EndsWith("won"));
        }

        HashSet<string> pressable = [];
        // Collects whatever can be pressed at any step in the room from here on, so a button that
        // is open for a single frame is caught too. The minigames' own scenes are left out.
        game.Stepped += () =>
            pressable.UnionWith(game.Scene == SceneIds.UmmuRoom ? game.Pressable().Select(button => button.Name) : []);
        game.WaitForScene(SceneIds.UmmuRoom);
        game.SleepThrough();

        // The set has no order of its own, so it is sorted by name before the comparison.
        Assert.Equal(["Advertisement", "Recap"], pressable.Order());
        Assert.Equal(
            (9, nextMood, calls),
            (game.State.SavedDay, game.State.UmmuMood, game.State.EndingIbuUmmuCountTelepon)
        );
        // This record is kept from scene to scene, so a flag left standing would still be there on
        // the next evening.
        var record = game.Kept<CatGamePersistentData>();
        Assert.False(record.IsWin || record.IsFromMiniGame || record.IsFromCatMiniGame || record.IsFromCookMiniGame);
    }

    [Fact]
    public void The_calendars_notes_are_read_as_she_falls_asleep_and_give_way_to_the_recap_page()
    {
        // Day 10 with mood 1 is a case where she is worn out and also sleeps into the weekend, so
        // both notes are up at once.
        var game = AtHome(10, 1, vary: state => state.CurrentEmployeesClass[1].isStress = true, staff: [31, 2, 11, 24]);
        var notes = (Widget)game.Find("Calendar notes");
        game.GoToBed();
        game.Wait(3);
        Assert.True(game.Sees("Worn out") && game.Sees("The weekend"));
        Assert.Equal(1, notes.TotalAlpha);

        game.WaitUntil(() => game.CanTap("Recap"));
        // The notes are hidden in the step after the recap can be pressed, not in the same one.
        game.Step();
        Assert.Equal(0, notes.TotalAlpha);
        Assert.Empty(Covering.Find(game.Engine));
    }

    [Fact]
    public void A_second_bed_fade_does_not_turn_the_day_again()
    {
        var game = AtHome(day: 8);
        game.GoToBed();
        game.WaitForFades();

        var night = game.Find<NightPhaseManager>();
        // Raises the event that the bed raised before, as a second fade would. Were the day turned
        // again, it would end on 10.
        night.OnStartFade.Raise(night, (int)NightPhaseActionOrigin.BED);
        game.SleepThrough();

        Assert.Equal(9, game.State.SavedDay);
    }

    [Fact]
    public void A_saved_weekend_opens_on_its_Monday_with_a_full_mood()
    {
        // Day 13 is a Sunday, which is never played, so opening it moves on to 14 and fills the
        // mood as a slept-through weekend does.
        var game = AtHome(day: 13, mood: 2);

        Assert.Equal((14, 5, "Senin"), (game.State.SavedDay, game.State.UmmuMood, Today(game).GetDayDate()));
        Assert.True(game.Sees("5/5"));
    }

    /// <summary>
    /// Numbers are added and then held within the range: 1 - 3 gives 1, and 4 + 2 gives 5. The last
    /// row passes a bool in place of an amount and starts above the range, and it must come down to
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 1)]
    [InlineData(4, 2, 5)]
    [InlineData(3, -1, 2)]
    [InlineData(6, true, 5)]
    public void The_mood_stays_between_one_and_five(int mood, object change, int expected)
    {
        var game = AtHome(mood: mood);
        var manager = game.Find<MoodUmmuManager>();

        manager.IncreaseOrDecreaseUmmuMood(manager, change);

        // The bar shows the mood as a share of 5, so a mood of 2 fills it to 0.4.
        Assert.Equal((expected, expected / 5f), (game.State.UmmuMood, manager._moodBarFill!.FillAmount));
        Assert.True(game.Sees($"{expected}/5"));
    }

    [Theory]
    [InlineData(3, false, 0, "+0")]
    [InlineData(2, true, -1, "-1. Staying shut")]
    public void The_recap_tells_the_day_as_she_came_home(int mood, bool isStressed, int points, string gain)
    {
        var game = AtHome(mood: mood, staff: [31, 1], vary: state =>
        {
            var (anna, bagas) = (state.CurrentEmployeesClass[0], state.CurrentEmployeesClass[1]);
            (anna.currentProductivityPoint, bagas.currentProductivityPoint, bagas.isStress) = (
                2,
                points - 2,
                isStressed
            );
        });
        game.GoToBed();
        var wentToBed = game.Engine.Time;

        game.WaitUntil(() => game.CanTap("Recap"));

        Assert.InRange(game.Engine.Time - wentToBed, 5.8, 6.2);
        Assert.True(game.Sees("Anna went home happy."));
        Assert.Equal((isStressed, isStressed), (game.Sees("Bagas is "), game.Sees("cures stress")));
        Assert.True(game.Sees("Productivity today: " + gain));
        // Single fails on a second such line, so the recap may give only one account of how she
        // came home.
        Assert.Single(game.Texts(), text => text.StartsWith("Ummu came home"));
        Assert.Equal(mood >= 3, game.Sees("a little of herself"));
    }

    /// <summary>
    /// Backs out by the No button and by the close button, since either could leave the room
    /// locked. Petting hides Ummu, the cat and the phone, and Back must return them.
    /// </summary>
    [Fact]
    public void Petting_and_backing_out_of_every_dialog_leaves_the_evening_free()
    {
        var game = AtHome();
        game.PetBulla();
        Assert.False(game.Shows("Ummu") || game.Shows("Cat") || game.CanTap("Phone"));
        game.Tap("Play with Bulla");
        game.Tap("No");
        game.Tap("Play with Bulla");
        game.Tap("Close dialog");
        game.Tap("Back");
        game.WalkTo("Rice cooker");
        game.Tap("Cook");
        game.Tap("Close dialog");
        game.Use("Bed");
        game.Tap("No");

        foreach (var spot in UmmuRoomSpots.Remarks)
        {
            game.Use(spot.Name);
            // The remark takes two taps to get through, and the next spot can be used only after
            // that.
            game.Tap("Remark");
            game.Tap("Remark");
        }

        Assert.True(game.CanTap("Phone"));
        Assert.Equal((8, 3), (game.State.SavedDay, game.State.UmmuMood));
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)] // an agent that stops short of wherever it is sent
    public void Bulla_keeps_wandering_and_never_sticks(float stoppingDistance)
    {
        var game = AtHome(seed: 4);
        var cat = game.Find<CatStateMachine>();
        cat.Node.Get<NavAgent>().StoppingDistance = stoppingDistance;
        HashSet<Vector3> seats = [];

        for (var walk = 0; walk < 25; walk++)
        {
            // The patience is the real check: a cat that never sets off, or never arrives, fails
            // here by running out of time. A stopping distance of 0.4 leaves her short of her
            // goal, which must still count as arriving.
            game.WaitUntil(() => cat.CurrentState is CatWalkState, patience: 5.1f);
            game.WaitUntil(() => cat.CurrentState is CatIdleState, patience: 15);
            Assert.True(game.Engine.NavMesh!.Contains(cat.Node.Position));
            seats.Add(cat.Node.Position);
        }

        // Of 25 walks more than 15 must end in different places, so shuttling between a few spots
        // does not pass.
        Assert.True(seats.Count > 15);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void One_tap_on_Bullas_marker_catches_her_while_she_walks_off_three_times_in_a_row(int seed)
    {
        var game = AtHome(seed: seed);
        var (cat, ummu) = (game.Find<CatStateMachine>(), game.Find<ClickToMove>().Node);

        for (var time = 0; time < 3; time++)
        {
            // The tap has to come while she is walking, so that Ummu must follow a goal that
            // moves.
            game.WaitUntil(() => cat.CurrentState is CatWalkState && game.CanTap("Bulla marker"), patience: 8);
            game.TapAt(game.Engine.Pointer.FindWayTo((Widget)game.Find("Bulla marker"))!.Value);

            game.WaitUntil(() => game.CanTap("Bulla"), patience: 10, "the pet button without another tap");
            // The button can appear while Ummu is still on her way, so this waits until she stands
            // still and checks that it is still there.
            game.WaitUntil(() => !game.Find<PlayerAnimationHandler>().IsMoving && game.CanTap("Bulla"), patience: 10);
            // Ummu must stop outside the cat's reach and not on top of her; 0.05 allows for
            // rounding in the walk.
            Assert.True(Vector3.Distance(ummu.Position, cat.Node.Position) > RoomCat.Reach + Room.WalkerRadius - 0.05f);
            game.Tap("Bulla");
            game.Tap("Back");
            game.WaitForFades();
            // Walking to the bed takes Ummu away again, so the next round starts with a real walk
            // to the cat.
            game.WalkTo("Bed");
        }
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData("her body")]
    [InlineData("where her body was")]
    [InlineData("where her marker was")]
    public void A_tap_on_Bulla_or_where_she_just_was_brings_Ummu_to_her_and_she_waits(string aim)
    {
        var game = AtHome(seed: 2);
        var (cat, ummu) = (game.Find<CatStateMachine>(), game.Find<ClickToMove>().Node);
        var marker = (Widget)game.Find("Bulla marker");
        game.WaitUntil(() => cat.CurrentState is CatWalkState && game.CanTap("Bulla marker"), patience: 8);
        var body = cat.Node.Position + new Vector3(0, 0.2f, 0);
        // The rectangle is drawn in by 3 on each side, so its corners lie inside the marker as it
        // was and not on its edge.
        var was = marker.CanvasRect.Grown(-3);
        // Waits for most of the time that TapTarget remembers an old place: long enough for the
        // cat to move on, short enough that a tap there still counts.
        if (aim != "her body")
            game.Wait(TapTarget.Memory * 0.8f);
        // The corner of the marker as it was that is furthest from it now.
        Vector2[] corners = [was.Min, was.Max, new(was.Min.X, was.Max.Y), new(was.Max.X, was.Min.Y)];
        var seen = corners.MaxBy(corner => Vector2.Distance(corner, marker.CanvasRect.Center));
        // Makes sure that the chosen corner no longer hits the marker, or the tap would be an
        // ordinary one and the case would test nothing.
        Assert.True(aim != "where her marker was" || game.Engine.Pointer.HitTest(seen)?.IsAtOrUnder(marker) != true);
        var gone = cat.Node.Position;
        Assert.True(aim == "her body" || Vector3.Distance(gone, body with { Y = 0 }) > 0.1f, "she has moved on");

        game.TapAt(aim == "where her marker was" ? seen : game.Engine.MainCamera.ToScreen(body).XY());
        var caught = cat.Node.Position;
        game.WaitUntil(() => game.CanTap("Bulla") && !game.Find<PlayerAnimationHandler>().IsMoving, patience: 10);
        // Longer than the pause after which she would wander off by herself, so staying put means
        // that she is waiting for Ummu.
        game.Wait(cat.CatMoveHandler._movementInterval + 1);

        // She may drift less than 0.1 between the wait and the tap; from the tap on she must hold
        // still.
        Assert.True(Vector3.Distance(caught, gone) < 0.1f && Vector3.Distance(cat.Node.Position, caught) < 0.01f);
        Assert.True(Vector3.Distance(ummu.Position, cat.Node.Position) < 1.2f);
        game.Tap("Bulla");
        game.WaitUntil(() => game.CanTap("Back"), what: "the petting view");
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void The_pet_button_held_down_keeps_Bulla_until_it_is_let_go_and_opens_the_petting()
    {
        var game = AtHome(seed: 4);
        var cat = game.Find<CatStateMachine>();
        game.Tap("Bulla marker");
        game.WaitUntil(() => game.CanTap("Bulla") && !game.Find<PlayerAnimationHandler>().IsMoving, patience: 10);
        // A tap where she stands sends her nowhere, but she is no longer on her way to the cat.
        var mover = game.Find<ClickToMove>();
        // The walk to the cat also keeps her waiting. Ending it leaves the held button as the only
        // thing that can hold her.
        game.TapAt(mover.Node.Position);
        Assert.False(mover.IsAfter(game.Find("Bulla area")));
        var button = game.Engine.Pointer.FindWayTo(game.Reachable("Bulla")!)!.Value;

        game.Engine.Input.PressPointer(button);
        // Two full pauses pass with the button down. Were she free she would have set off by then,
        // and the button would have gone from under the pointer before the release.
        game.Wait(cat.CatMoveHandler._movementInterval * 2);
        Assert.IsType<CatIdleState>(cat.CurrentState);
        game.Engine.Input.ReleasePointer(button);
        game.WaitUntil(() => game.CanTap("Back"), what: "the petting view");
    }

    [Fact]
    public void The_night_ambience_goes_round_for_as_long_as_she_is_home()
    {
        var game = AtHome();

        game.Wait(120);

        // At least 3 starts in two minutes show that the sound repeats; at most 30 show that it is
        // not started afresh while still playing.
        Assert.InRange(game.Heard.Count(clip => clip == "22-night-ambience"), 3, 30);
    }
}

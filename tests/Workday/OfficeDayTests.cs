/*
 * Plays whole working days in the office and checks what they leave behind: points, budget, mood,
 * the look of the room and the move to Ummu's room. Office.Open prepares the state, the Driver's
 * actions spend the slots, and the last slot spent leads to the evening scene. Several tests hook
 * Stepped or Scenes.Loaded before they act, so that a rule is checked all the way through and not
 * just at the end. The expected totals are the sum of the staff's points, with two off for whoever
 * is stressed.
 */
namespace FirstMonth.Tests;

public class OfficeDayTests
{
    [Fact]
    public void A_day_of_toilet_chat_treat_and_training_ends_at_home_with_the_right_figures()
    {
        // The staff are worth 3, 2, 4 and 4. With desks 1 to 3 stressed, they bring 3, 0, 2 and 2
        // until they are looked after.
        var game = Office.Open(Office.Four, stressed: [1, 2, 3], and: state => state.ChangeProductivityPoint(110));
        Assert.True(game.Sees("110/215"));
        Assert.Equal(110 / 215f, game.Find<OfficeHud>().Productivity.Bar.FillAmount, 0.001f);

        game.GoToToilet();
        Assert.True(game.Sees("4/5") && game.Sees("Time Slot: 3"));
        Assert.Equal([3, 0, 2, 2], game.Points());

        game.ChatWith(2);
        // "14:0" leaves out the last digit, because the clock may have moved on by a few minutes.
        Assert.True(game.Sees("3/5") && game.Sees("14:0"));
        Assert.Equal([1, 3], game.StressedDesks);

        // One treat at desk 3 clears desk 1 as well, and everybody is back at full points.
        game.TreatEveryone(3);
        Assert.Empty(game.StressedDesks);
        Assert.Equal([3, 2, 4, 4], game.Points());

        game.SendToTraining(1);
        game.PlayMinigame(win: true);
        game.ArriveIn(SceneIds.UmmuRoom);

        Assert.Equal([3, 3, 4, 4], game.Points());
        // The treat cost 200 and the training 75. The day adds 3 + 3 + 4 + 4 = 14 points to the
        // 110, which makes 124.
        Assert.Equal(
            (5000 - 200 - 75, 4, 124),
            (game.State.Budget, game.State.UmmuMood, game.State.SavedProductivityPoint)
        );

        game.GoToBed();
        game.WaitUntil(() => game.Sees(game.Engine.Localization.Get("UmmuRoomTable", "DRprodGainPlus", 14)));
        game.SleepThrough();
        Assert.True(game.Sees("124/215"));
    }

    /// <summary>
    /// Desk 1 is stressed and worth nothing at first, so a slot that changes nobody gives 3 + 0 + 4
    /// + 4 = 11. A chat or a treat gives her 2 points back, for 13, and a won training adds one,
    /// for 12. The interview rows start from 2 + 2 + 4 = 8, and hiring applicant 1 adds her 3.
    /// </summary>
    [Theory]
    [InlineData("toilet", 11)]
    [InlineData("chat", 13)]
    [InlineData("treat", 13)]
    [InlineData("job post", 11)]
    [InlineData("won training", 12)]
    [InlineData("lost training", 11)]
    [InlineData("rejection", 8)]
    [InlineData("hire", 11)]
    [InlineData("no slot left", 11)]
    public void Whatever_spends_the_last_slot_the_night_begins_once_and_nothing_can_be_used(string last, int points)
    {
        var isInterview = last is "rejection" or "hire";
        var game = Office.Open(isInterview ? [2, 4, 5] : Office.Four, last == "no slot left" ? 0 : 1, stressed: [1]);
        var applicant = game.Kept<Constants>().GetEmployeeDataContainerByID(1);
        var nights = 0;
        // Counts the arrivals in Ummu's room, so that a night begun twice shows as 2.
        game.Engine.Scenes.Loaded += () => nights += game.Scene == SceneIds.UmmuRoom ? 1 : 0;
        // Looks at one frame in five for as long as the office is up with no slot left, including
        // the time before the scene changes.
        game.Stepped += () =>
        {
            if (game is { Scene: SceneIds.Office, State.SavedCurrentTimeSlot: 0 } && game.Engine.Frame % 5 == 0)
                Assert.Empty(game.Pressable());
        };

        if (last == "toilet")
            game.GoToToilet();
        else if (last == "chat")
            game.ChatWith(1);
        else if (last == "treat")
            game.TreatEveryone(1);
        else if (last == "job post")
            game.PostJob();
        else if (last.EndsWith("training"))
        {
            game.SendToTraining(0);
            game.PlayMinigame(win: last == "won training");
        }
        else if (isInterview)
        {
            game.State.AddEmail(applicant);
            game.Enter(SceneIds.Office);
            game.Invite(applicant.Data.nameEmail);
            game.Decide(approve: last == "hire");
        }
        game.ArriveIn(SceneIds.UmmuRoom);
        // Leaves time for a second night to begin, if one were on its way, before the count is
        // read.
        game.Wait(5);

        Assert.Equal((1, points), (nights, game.State.SavedProductivityPoint));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void The_day_ends_for_an_empty_office_with_Ummu_already_in_the_doorway()
    {
        var game = Office.Open([], slotsLeft: 1);
        game.WalkTo("Toilet");
        game.Confirm("Toilet");
        // Puts her at the door at once, so that she has no way left to walk when the day ends.
        game.Find<ClickToMove>().Node.Position = OfficeSpots.Door.StandAt;

        game.ArriveIn(SceneIds.UmmuRoom);

        Assert.True(game.CanTap("Phone"));
    }

    [Fact]
    public void In_the_morning_they_walk_in_round_the_desks_and_in_the_evening_out_under_their_points()
    {
        // Although no slot is left, the new day flag brings a full day: four slots are spent
        // further down.
        var game = Office.Open([1, 3, 4, 5], slotsLeft: 0, stressed: [2], state => state.ChangeIsNewDayBoolValue(true));
        var figures = game.Engine.Scenes.Active.FindAll<NPCStateMachine>().ToList();
        var desks = OfficeSpots.Seats.Select(seat =>
            Rect.Around(seat.OnFloor() - new Vector2(0, 0.63f), new(1.45f, 0.66f))
        );
        // Runs after each step from here on, so it covers the walk in and the walk out. Figures
        // that are not live are passed over.
        game.Stepped += () =>
            Assert.DoesNotContain(figures, figure =>
                figure.Node.IsLive && desks.Any(desk => desk.Contains(figure.Node.Position.OnFloor()))
            );
        Assert.All(figures, figure =>
            Assert.InRange(Vector3.Distance(figure.Node.Position, OfficeSpots.Door.StandAt), 0, 1)
        );
        // The stress of desk 2 is in the state already, but shows only once she is seated.
        Assert.Empty(game.StressedDesks);

        game.WaitUntil(() => figures.All(figure => figure.CurrentState is NPCTypingState));
        game.Step();
        Assert.All(figures, (figure, i) =>
            Assert.InRange(Vector3.Distance(figure.Node.Position, OfficeSpots.Seats[i]), 0, 0.01f)
        );
        Assert.Equal([2], game.StressedDesks);
        Assert.Equal(Moves.TypingStressed, ((Figure)figures[2].Node).Animator.CurrentState);

        for (var slot = 0; slot < 4; slot++)
            game.GoToToilet();
        game.Wait(0.3f);
        var labels = Enumerable.Range(0, 4).Select(desk => game.Find($"Points {desk}")).Cast<Badge>().ToList();
        Assert.All(labels, label => Assert.True(label.IsLive));
        // Desk 2 brings 4 less 2 for stress. The figures of 0 and 2 are red, those of 3 and 4 are
        // not.
        Assert.Equal(["3", "0", "2", "4"], labels.Select(label => label.Label.Text));
        Assert.Equal([false, true, true, false], labels.Select(label => label.Label.Color == game.Desk(0)._redPpColor));
        game.WaitForScene(SceneIds.UmmuRoom);
    }

    [Fact]
    public void Each_slot_has_its_look_and_a_new_day_starts_with_the_mornings()
    {
        var game = Office.Open([], slotsLeft: 0, and: state => state.ChangeIsNewDayBoolValue(true));
        // Goes through all five looks, from four slots left to none. With none left there is
        // nothing more to spend, so the last round only looks.
        for (var slot = 4; slot >= 0; slot--)
        {
            var (look, window) = (OfficeLook.BySlotsLeft[slot], game.Find<WindowChanger>());
            Assert.Equal(look.Walls, game.Find("Shell").Get<MeshRenderer>().Material.Tint);
            Assert.Equal(look.Sun, game.Find<EnvironmentColorFilter>().Node.Get<Lighting>().Sun);
            Assert.Equal(
                [look.Sky, look.Blind, look.Roofs],
                [
                    window._windowSpriteRenderer.Sprite,
                    window._curtainSpriteRenderer.Sprite,
                    window._roofSpriteRenderer.Sprite,
                ]
            );
            if (slot > 0)
                game.GoToToilet();
        }
    }

    [Fact]
    public void A_months_productivity_never_falls_below_nothing()
    {
        // Applicant 3 is worth nothing, and stress takes two more. The day's -2 would bring the
        // single point saved to -1, but the total stops at 0.
        var game = Office.Open([3], slotsLeft: 0, stressed: [0], state => state.ChangeProductivityPoint(1));
        game.WaitForScene(SceneIds.UmmuRoom);
        Assert.Equal(0, game.State.SavedProductivityPoint);
    }
}

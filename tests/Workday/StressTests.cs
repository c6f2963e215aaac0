/*
 * Covers stress from its start to its end: who gets it, what it costs, what a desk then offers,
 * and how an employee left alone finally quits. Office.Open sets who is stressed and how likely it
 * is to spread. The tests then spend slots and compare points, stressed desks and live buttons.
 * Others tap on employees and signs on screen to see where Ummu walks.
 */
namespace FirstMonth.Tests;

public class StressTests
{
    /// <summary>
    /// Given as the stress chance, it makes everybody stressed who can be, where the default of 1
    /// leaves them all alone.
    /// </summary>
    const int Always = 101;

    [Fact]
    public void Stress_costs_two_points_once_and_spares_whoever_was_looked_after()
    {
        var game = Office.Open([1, 2, 4], stressed: [0], stressChance: Always);

        game.ChatWith(0);
        game.Wait(3);
        // The chat spared desk 0. The others drop from 2 to 0 and from 4 to 2.
        Assert.Equal([1, 2], game.StressedDesks);
        Assert.Equal([3, 0, 2], game.Points());
        Assert.Equal(["Training"], game.ButtonsAt(0));
        Assert.Equal(["Chat", "Treat"], game.ButtonsAt(1));

        // A second slot changes nothing: those already stressed do not pay again, and desk 0 stays
        // spared.
        game.GoToToilet();
        Assert.Equal([1, 2], game.StressedDesks);
        Assert.Equal([3, 0, 2], game.Points());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_desks_buttons_stand_clear_of_every_cloud_and_of_the_fan(int language)
    {
        var game = new Driver(SceneIds.Office, language: language, setUp: game =>
            game.SetUpOffice(Office.Four, stressed: [0, 1, 2, 3])
        );
        var camera = game.Engine.MainCamera;
        var fan = game.Find("Fan blades").Position;
        // Projects two opposite corners of a box around the fan's blades, half a unit wide, to get
        // the part of the screen it takes up.
        var (low, high) = (camera.ToScreen(fan - new Vector3(0.25f)), camera.ToScreen(fan + new Vector3(0.25f)));
        for (var desk = 0; desk < 4; desk++)
        {
            game.WalkToDesk(desk);
            game.Wait(0.5f);
            var buttons = ((Widget)game.Find($"Desk {desk} prompt")).FindAll<PillButton>().Where(b => b.IsLive);
            // Built anew at each desk, and holding all four clouds, since a desk's buttons could
            // also cover a neighbour's.
            List<Rect> clear =
            [
                .. Enumerable.Range(0, 4).Select(each => ((Widget)game.Find($"Stress {each}")).ScreenRect),
                Rect.Between(low.XY(), high.XY()),
            ];
            Assert.DoesNotContain(buttons, button => clear.Any(button.ScreenRect.Overlaps));
            Assert.Empty(Covering.Find(game.Engine));
        }
    }

    [Fact]
    public void The_cloud_of_whoever_Ummu_sits_down_to_chat_with_goes_as_she_begins()
    {
        var game = Office.Open([1, 2, 4], stressed: [0, 2]);
        game.WalkToDesk(2);
        game.Confirm("Chat");
        game.WaitUntil(() => game.Shows("Chat bubble"));

        Assert.Equal((false, true), (game.Shows("Stress 2"), game.Shows("Stress 0")));
        Assert.Empty(Covering.Find(game.Engine));
    }

    [Fact]
    public void Nobody_becomes_stressed_by_a_treat_or_by_the_days_last_slot()
    {
        // The treat spends the first of the two slots and the toilet the last. Even at the highest
        // chance both employees keep their full 3 and 2 points.
        var game = Office.Open([1, 2], slotsLeft: 2, stressed: [0], stressChance: Always);
        game.TreatEveryone(0);
        game.GoToToilet();
        Assert.Equal([3, 2], game.Points());
    }

    [Theory]
    [InlineData(0, "stress sign")]
    [InlineData(2, "stress sign")]
    [InlineData(0, "employee")]
    [InlineData(3, "employee")]
    public void After_a_chat_declined_a_tap_on_the_employee_or_her_sign_keeps_Ummu_at_the_desk(int desk, string aim)
    {
        var game = Office.Open(Office.Four, stressed: [desk]);
        var ummu = game.Find<ClickToMove>().Node;
        game.WalkToDesk(desk);
        var stand = ummu.Position;
        game.Tap("Chat");
        game.Tap("No");
        game.Wait(0.3f);

        var seat = game.Desk(desk).NpcDeskPos.Position;
        // The sign over her head takes no press of its own.
        var sign = ((Widget)game.Find($"Stress {desk}")).CanvasRect.Center;
        // Her body is aimed at 0.8 above the seat, turned into a point on screen. The sign is
        // aimed at the middle of its own rectangle.
        game.TapAt(aim == "employee" ? game.Engine.MainCamera.ToScreen(seat + new Vector3(0, 0.8f, 0)).XY() : sign);
        game.Wait(1.5f);

        Assert.True(Vector3.Distance(ummu.Position, stand) < 0.1f, $"she stands at {ummu.Position}, not at {stand}");
        Assert.True(game.IsAt($"Desk {desk}") && game.CanTap("Chat"));
        // She must also be clear of the chair itself, measured on the floor so that height does
        // not count.
        Assert.True(Vector2.Distance(ummu.Position.OnFloor(), seat.OnFloor()) > 0.8f);
    }

    [Fact]
    public void From_across_the_room_a_tap_on_an_employee_walks_Ummu_to_her_desk_and_not_into_her_chair()
    {
        var game = Office.Open(Office.Four, stressed: [1]);
        var ummu = game.Find<ClickToMove>().Node;

        game.TapAt(game.Desk(1).NpcDeskPos.Position + new Vector3(0, 0.8f, 0));
        // Being at the desk is not enough, as she may still be walking. The position below is
        // compared only once she has stopped.
        game.WaitUntil(() => game.IsAt("Desk 1") && !game.Find<PlayerAnimationHandler>().IsMoving, patience: 10);

        Assert.True(game.CanTap("Chat"));
        Assert.True(Vector3.Distance(ummu.Position, game.Find("Desk 1 area").Position) < 0.1f);
    }

    /// <summary>
    /// Training needs a budget of 75 and is offered at 5 points but not at 6. Somebody stressed
    /// gets no training: a chat is offered even at 99, and a treat from 100.
    /// </summary>
    [Theory]
    [InlineData(74, false, 3, "")]
    [InlineData(75, false, 5, "Training")]
    [InlineData(5000, false, 6, "")]
    [InlineData(99, true, 3, "Chat")]
    [InlineData(100, true, 3, "Chat Treat")]
    public void A_desk_offers_what_the_budget_and_the_employee_allow(
        int budget,
        bool isStressed,
        int points,
        string offered
    )
    {
        var game = Office.Open([1], stressed: isStressed ? [0] : [], and: state =>
        {
            state.ChangeBudgetValue(budget);
            state.CurrentEmployeesClass[0].currentProductivityPoint = points;
        });
        Assert.Equal(offered, string.Join(' ', game.ButtonsAt(0)));
        Assert.False(game.CanTap("Desk 1 marker"));
    }

    [Fact]
    public void A_treat_on_a_short_budget_empties_it_and_closes_the_gates_at_once()
    {
        var game = Office.Open([1], stressed: [0], and: state => state.ChangeBudgetValue(120));
        game.TreatEveryone(0);
        // The treat is entered in the bank history at its full 200, while the budget of 120 stops
        // at 0 instead of going to -80.
        Assert.Equal((0, 200), (game.State.Budget, game.State.SavedBankHistory.Single().amount));
        Assert.Empty(game.ButtonsAt(0));
    }

    [Fact]
    public void Somebody_left_stressed_quits_on_the_third_morning_with_one_notice()
    {
        var game = Office.Open([1, 2, 4], slotsLeft: 1, stressed: [0, 1]);
        var notice = game.Kept<Constants>().GetEmployeeNotificationDataContainerByID(2);
        // Each round plays one day and the night after it. All three are still there when the
        // third day begins, so whoever quits does so after the third night.
        for (var morning = 1; morning <= 3; morning++)
        {
            Assert.Equal(3, game.State.CurrentEmployeesClass.Count);
            // Both desks have been stressed since the first day. A chat on the last day is enough
            // to keep desk 0, so only employee 2 leaves.
            if (morning == 3)
                game.ChatWith(0);
            while (game.State.SavedCurrentTimeSlot > 0)
                game.GoToToilet();
            game.ArriveIn(SceneIds.UmmuRoom);
            game.GoToBed();
            game.SleepThrough();
        }

        Assert.Equal([1, 4], game.State.CurrentEmployeesClass.Select(employee => employee.employeeId));
        // Employee 4 moves up from desk 2 to desk 1, so the empty desk is the last one.
        Assert.Equal([1, 4, null], Enumerable.Range(0, 3).Select(desk => game.Desk(desk).Employee?.employeeId));
        Assert.Equal([notice], game.State.SavedEmployeesEmail);
        game.OpenLaptop();
        Assert.Single(game.Senders);
    }
}

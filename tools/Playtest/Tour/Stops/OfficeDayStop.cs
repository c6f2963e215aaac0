/*
 * Plays the office in four separate games: a working day, a desk with its treat button and stick,
 * the back-row desks, and a last slot spent on a treat. Each tour.Start ends the game before it,
 * so the driver must be taken anew. Within a game the order matters, as each action goes on from
 * where the last one left the office, and the settling time of a picture moves the game on too.
 */
namespace FirstMonth.Playtest;

/// <summary>A day at the office, from the morning's walk to going home.</summary>
sealed class OfficeDayStop : ITourStop
{
    public string Prefix => "01";

    public void Visit(Tour tour)
    {
        var game = tour.Start(SceneIds.Office, game =>
        {
            // The stressed numbers are desks counted from 0, so desk 0 below gives the training
            // picture and desk 2 the stressed one.
            game.SetUpOffice([4, 5, 2, 11], stressed: [1, 2]);
            game.State.ChangeIsNewDayBoolValue(true);
            game.State.ChangeProductivityPoint(86);
        });
        tour.Snap("day-1-morning-walk", settle: 3.4f);
        // Settling adds up: 3.4 seconds and then 6 more put this picture some 9.4 seconds after
        // the start.
        tour.Snap("day-2-morning", settle: 6);
        game.WalkToDesk(0);
        tour.Snap("desk-training");
        game.WalkToDesk(2);
        tour.Snap("desk-stressed");
        game.Confirm("Chat");
        tour.Snap("chat-ummu", settle: 1);
        game.Tap("Chat on");
        tour.Snap("chat-employee", settle: 1);
        game.Tap("Chat on");
        game.WaitForSlotToPass();
        tour.Snap("day-3-noon");
        game.TreatEveryone(1);
        tour.Snap("day-4-afternoon");
        foreach (var thing in (string[])["Whiteboard", "Tea table"])
        {
            game.Use(thing);
            // Only the first word goes into the name, so "Tea table" becomes remark-tea.
            tour.Snap("remark-" + thing.Split(' ')[0].ToLowerInvariant());
            game.Tap("Remark");
            game.Tap("Remark");
        }
        game.GoToToilet();
        tour.Snap("day-5-late-afternoon");
        game.GoToToilet();
        tour.Snap("day-6-going-home", settle: 1.3f);

        game = tour.Start(SceneIds.Office, game => game.SetUpOffice([1, 3], stressed: [1]).ChangeBudgetValue(60));
        game.WalkToDesk(1);
        game.Wait(0.5f);
        game.PointAt(game.Find("Treat").Position.XY());
        tour.Snap("desk-no-budget");
        var stick = game.Find("Stick").Position.XY();
        // The picture is taken inside the drag, because the stick is let go by the time Drag
        // returns.
        game.Drag(stick, stick + new Vector2(26, -20), whileHeld: () => tour.Snap("stick-held"));

        // The back row, where the buttons stand over Ummu's head, between the clouds of the desks behind.
        game = tour.Start(SceneIds.Office, game => game.SetUpOffice([4, 5, 2, 11], stressed: [0, 1, 2, 3]));
        foreach (var desk in (int[])[0, 1])
        {
            game.WalkToDesk(desk);
            tour.Snap($"desk-stressed-back-row-{desk}");
        }

        SnapTreatsEnd(tour);
    }

    /// <summary>The last slot spent on a treat: the meal, then the hour alone, then the office as the screen clears.</summary>
    static void SnapTreatsEnd(Tour tour)
    {
        var game = tour.Start(SceneIds.Office, game => game.SetUpOffice([4, 5, 2, 11], slotsLeft: 1, stressed: [1]));
        game.WalkToDesk(1);
        game.Confirm("Treat");
        var (panel, meal, hour) = (
            (Widget)game.Find("Time fade"),
            (Widget)game.Find("Treat vignette"),
            game.Find<Animation_TimeSkip>()
        );
        game.WaitUntil(() => hour.Hour == 18 && panel.Alpha == 1, what: "the hour to reach the evening");
        tour.Snap("treat-end-1-meal", settle: 0.2f);
        // Either sign will do: the meal has faded out, or the panel has already begun to clear.
        game.WaitUntil(() => meal.TotalAlpha == 0 || panel.Alpha < 1, what: "the meal to be put away");
        tour.Snap("treat-end-2-hour", settle: 0.3f);
        game.WaitUntil(() => panel.Alpha < 0.5f, what: "the screen to clear");
        // No settling here, as the fade would run on past the half-clear moment just waited for.
        tour.Snap("treat-end-3-clearing", settle: 0);
    }
}

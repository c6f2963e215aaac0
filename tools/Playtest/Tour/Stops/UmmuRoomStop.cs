/*
 * Plays three evenings, each in a fresh game: a full one with petting and two calls, and two that
 * go straight to bed. The first runs as one chain, in which the calls lead on to sleep and the
 * recap, so a step left out changes what the later waits find.
 */
namespace FirstMonth.Playtest;

/// <summary>An evening at home, from the door to the recap, and the nights that skip days.</summary>
sealed class UmmuRoomStop : ITourStop
{
    public string Prefix => "03";

    public void Visit(Tour tour)
    {
        // Index 1 is the second of the staff listed, number 2, and she is the one under stress.
        var game = tour.Start(SceneIds.UmmuRoom, game =>
            game.SetUpMonth(day: 16, mood: 3, staff: [31, 2, 11, 24]).CurrentEmployeesClass[1].isStress = true
        );
        tour.Snap("room", settle: 1);
        game.WalkTo("Rice cooker");
        tour.Snap("rice-cooker");
        game.Use("Window");
        tour.Snap("remark");
        game.Tap("Remark");
        game.Tap("Remark");
        game.PetBulla();
        tour.Snap("petting", settle: 1);
        // Strokes rather than presses: the pointer passes through fifty neighbouring points, from
        // 600 to 649 across.
        for (var i = 0; i < 50; i++)
            game.PointAt(new(600 + i, 300));
        tour.Snap("petting-purr", settle: 0.2f);
        game.Tap("Back");
        game.Dial("Anna");
        // Dialling comes before talking, so the picture waits for a line that can be tapped.
        game.WaitUntil(() => game.CanTap("Call line"));
        tour.Snap("calling-anna", settle: 1.5f);
        game.HearCallOut();
        tour.Snap("after-a-call", settle: 1.5f);
        game.Dial(PhoneMoves.Mother);
        game.Tap("Yes");
        game.WaitUntil(() => game.CanTap("Call line"));
        tour.Snap("calling-home");
        game.HearCallOut();
        tour.Snap("asleep", settle: 4.5f);
        // The recap comes up in its own time after the sleep picture, so this waits for it instead
        // of a fixed number of seconds.
        game.WaitUntil(() => game.CanTap("Recap"));
        tour.Snap("recap");

        game = tour.Start(SceneIds.UmmuRoom, game => game.SetUpMonth(day: 24, mood: 1));
        game.GoToBed();
        tour.Snap("asleep-skipping-days", settle: 4.5f);
        game.WaitUntil(() => game.CanTap("Recap"));
        tour.Snap("recap-alone");

        // A Thursday, worn out: she sleeps through Friday into the weekend, and the page is at its tallest.
        game = tour.Start(SceneIds.UmmuRoom, game =>
            game.SetUpMonth(day: 17, mood: 1, staff: [31, 2, 11, 24]).CurrentEmployeesClass[1].isStress = true
        );
        game.GoToBed();
        tour.Snap("asleep-before-the-weekend", settle: 4.5f);
        game.WaitUntil(() => game.CanTap("Recap"));
        tour.Snap("recap-before-the-weekend");
    }
}

namespace FirstMonth.Playtest;

/// <summary>What a player does with a game that somebody else has left in any state at all.</summary>
public static class TakeOverMoves
{
    /// <summary>Longer than any wait in which the screen shows nothing of what is coming, as between recap and morning.</summary>
    const float QuietSeconds = 6;

    /// <summary>Whatever closes a panel or gets a talk over with, the topmost first.</summary>
    static readonly string[] WaysOut =
    [
        "Close dialog",
        "Enlarged photo",
        "Call line",
        "Hang up",
        "Put phone away",
        "Close CV",
        "Close laptop",
        "Remark",
        "Chat on",
        "Back",
        "Recap",
        "Advertisement",
        "Got it",
        "Close chapter",
        "Close settings",
        "Close zoom",
        "Decide",
        "Back to the office",
    ];

    static readonly string[] MinigameButtons =
    [
        "Timer button",
        "Sums button",
        "Cooking button",
        "Start mice",
        "Leave mice",
    ];

    extension(Driver game)
    {
        /// <summary>Finishes what is half done, however badly, and closes what is open, until a bot can take a turn.</summary>
        public void TakeOver()
        {
            var (giveUp, quietSince) = (game.Engine.Time + 300, game.Engine.Time);
            for (; game.Engine.Time - quietSince < QuietSeconds; game.Wait(0.5f))
            {
                if (game.Engine.Time > giveUp)
                    throw game.IsStuck("the screen cannot be cleared");
                if (game.IsFading || game.IsGoingHome || game.IsUmmuWalking || ClearSomething(game))
                    quietSince = game.Engine.Time;
            }
        }
    }

    /// <returns>Whether there is anything still to clear.</returns>
    static bool ClearSomething(Driver game)
    {
        // The tutorial's own panels are left to its script.
        if (game.Scene is >= SceneIds.TutorialOffice and <= SceneIds.TutorialUmmuRoom && !game.IsInMinigame)
            return TapFirst(game, "Close dialog", "Close CV", "Close zoom", "Back");
        if (TapFirst(game, WaysOut))
            return true;
        if (game.IsInMinigame)
            MuddleThrough(game);
        else if (game.Scene == SceneIds.Interview)
            StampAnyhow(game);
        else
            // A talk with the CEO ends by walking away from him.
            return TapFirst(game, "Downstairs marker");
        return true;
    }

    static void MuddleThrough(Driver game)
    {
        if (TapFirst(game, ["Next", .. MinigameButtons]))
            return;
        if (TapFirst(game, "Key 1"))
            TapFirst(game, "Submit");
        else if (game.Shows("Kitchen") && Kitchenware.FirstOrDefault(game.CanTap) is { } thing)
            game.Carry(thing, KitchenTags.Plate);
    }

    static IEnumerable<string> Kitchenware => [.. Recipes.Soup.IngredientsForPot, .. Recipes.Soup.IngredientsForPlate];

    static void StampAnyhow(Driver game)
    {
        var thing = game.Shows("CV view") ? game.Find(InterviewStamp.ApproveTag) : game.Find("CV");
        game.TapAt(thing.GetComponent<Collider>()?.WorldCenter ?? thing.Position);
    }

    static bool TapFirst(Driver game, params string[] names)
    {
        if (names.Select(game.Reachable).FirstOrDefault(widget => widget is not null) is not { } first)
            return false;
        game.TapAt(game.Engine.Pointer.FindWayTo(first)!.Value);
        return true;
    }
}

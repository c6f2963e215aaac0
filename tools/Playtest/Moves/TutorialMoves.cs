namespace FirstMonth.Playtest;

/// <summary>The tutorial, as a new player goes through it: she turns each page and presses whatever is ringed.</summary>
public static class TutorialMoves
{
    const string Ring = "Tutorial ring";

    extension(Driver game)
    {
        /// <summary>From the menu to the first real morning.</summary>
        public void PlayTutorial()
        {
            game.StartNewGame();
            game.FinishTutorial();
        }

        /// <summary>From wherever the tutorial stands to the first real morning.</summary>
        /// <param name="beforeEachPress">For a watcher; what it waits is the player's reading time.</param>
        public void FinishTutorial(bool winsTrainings = true, Action? beforeEachPress = null)
        {
            game.FollowTutorial(until: () => game.Scene == SceneIds.Office, winsTrainings, beforeEachPress);
            game.WaitForFades();
        }

        public void FollowTutorial(Func<bool> until, bool winsTrainings = true, Action? beforeEachPress = null)
        {
            for (var presses = 0; ; presses++)
            {
                game.WaitUntil(() => until() || (!game.IsFading && CanGoOn(game)), 30, "the tutorial to go on");
                if (until())
                    return;
                if (presses > 400)
                    throw game.IsStuck("the tutorial goes round in circles");
                beforeEachPress?.Invoke();
                GoOn(game, winsTrainings);
            }
        }

        public void SkipTutorial()
        {
            game.Confirm("Skip tutorial");
            game.ArriveIn(SceneIds.Office);
        }
    }

    static bool CanGoOn(Driver game) =>
        game.Scene is SceneIds.TutorialCountingTraining or SceneIds.TutorialCityMap
        || game.CanTap("Next")
        || (game.Shows(Ring) && !game.Engine.MainCamera.IsBlending);

    static void GoOn(Driver game, bool winsTrainings)
    {
        var scene = game.Scene;
        if (game.CanTap("Next"))
            game.Tap("Next");
        else if (scene is SceneIds.TutorialTypingTraining or SceneIds.TutorialCountingTraining)
            game.PlayMinigame(winsTrainings);
        else if (scene == SceneIds.TutorialCityMap)
            game.WalkInto("Dorm");
        else
        {
            // It is pressed once it has come to rest, and given a moment to answer.
            game.Wait(0.4f);
            if (game.Shows(Ring))
                game.TapAt(((Widget)game.Find(Ring)).ScreenRect.Center);
            game.Wait(0.1f);
        }
    }
}

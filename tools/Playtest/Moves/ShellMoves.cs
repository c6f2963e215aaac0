namespace FirstMonth.Playtest;

/// <summary>Dialogs, fades, cutscenes and the main menu.</summary>
public static class ShellMoves
{
    extension(Driver game)
    {
        public bool IsFading => game.Shows("Blank fade") || game.Shows("Time fade") || game.Shows("Text fade");

        public void WaitForFades() => game.WaitUntil(() => !game.IsFading, 30, "the screen to clear");

        /// <summary>Waits for a scene, and for the fade over it to end.</summary>
        public void ArriveIn(int scene)
        {
            game.WaitForScene(scene);
            game.WaitForFades();
        }

        /// <summary>Presses a button, and then Yes in the dialog that it opens.</summary>
        public void Confirm(string button)
        {
            game.Tap(button);
            game.Tap("Yes");
        }

        /// <summary>Clicks through every line of the cutscene that is playing, until its scene is left.</summary>
        public void ClickThroughCutscene()
        {
            for (var scene = game.Scene; game.Scene == scene; )
            {
                game.WaitUntil(() => game.Scene != scene || game.CanTap("Next"), 30, "the cutscene to go on");
                if (game.Scene == scene)
                    game.TapAt(Canvas.Screen.Center);
            }
        }

        /// <summary>From the menu to the first cutscene.</summary>
        public void ConfirmNewGame()
        {
            OpenStory(game);
            if (game.Shows("Dialog"))
                game.Tap("No");
            PlayChapter(game);
        }

        /// <summary>From the menu, through both cutscenes, to the tutorial's office.</summary>
        public void StartNewGame()
        {
            game.ConfirmNewGame();
            game.ClickThroughCutscene();
            game.ClickThroughCutscene();
            game.ArriveIn(SceneIds.TutorialOffice);
        }

        /// <summary>From the menu to wherever the game was saved.</summary>
        public void ContinueSavedGame()
        {
            OpenStory(game);
            AcceptSave(game);
        }

        /// <summary>From the menu to the saved game if one is offered, or else to the first cutscene.</summary>
        public void ContinueOrStartAnew()
        {
            OpenStory(game);
            if (game.Shows("Dialog"))
                AcceptSave(game);
            else
                PlayChapter(game);
        }

        /// <summary>In the menu's settings, which it closes again.</summary>
        public void ChooseLanguage(int language)
        {
            game.Tap("Settings");
            game.Tap(language == Locale.Indonesian.Index ? "Indonesian" : "English");
            game.Tap("Apply");
            game.Tap("Close settings");
        }
    }

    static void PlayChapter(Driver game)
    {
        game.Confirm("Play");
        game.WaitForScene(SceneIds.Intro);
    }

    static void AcceptSave(Driver game)
    {
        game.Tap("Yes");
        game.WaitUntil(() => game.Scene != SceneIds.MainMenu, what: "the saved game to load");
        game.WaitForFades();
    }

    static void OpenStory(Driver game)
    {
        game.WaitForFades();
        if (!game.CanTap("Story"))
            game.Tap("Start");
        game.Tap("Story");
    }
}

/*
 * Clicks through the main menu's pop-ups, then saves a game and enters the menu again to show it
 * with a save. Last, it calls the dialog's handlers one after another and photographs each
 * question. The first part is one continuous session, so every pop-up that would be in the way is
 * closed before the next button is tapped.
 */
namespace FirstMonth.Playtest;

/// <summary>The menu with each pop-up and tab, its laptop, and every question of the dialog.</summary>
sealed class MenuStop : ITourStop
{
    public string Prefix => "00";

    public void Visit(Tour tour)
    {
        var game = tour.Start(SceneIds.MainMenu);
        tour.Snap("menu");
        Snap("laptop", "Laptop");
        Snap("letter", "Read");
        game.Tap("Back");
        Snap("settings-language", "Settings");
        foreach (var tab in (string[])["Sound", "Graphics", "Screen"])
            Snap("settings-" + tab.ToLowerInvariant(), tab);
        game.Tap("Close settings");
        Snap("start", "Start");
        Snap("survival", "Survival");
        Snap("chapter", "Story");
        Snap("information", "About");
        game.Tap("Got it");
        Snap("dialog-chapter1", "Play");
        game.Tap("No");
        game.Tap("Close chapter");

        game.State.ClearData(isTutorial: false);
        // The save has to exist before the menu is entered again, as the next picture shows the
        // menu with it.
        game.Find<SaveManager>().SaveGameData();
        game.Enter(SceneIds.MainMenu);
        tour.Snap("menu-with-save");
        var dialog = game.Find<NotifikasiManager>();
        // The handlers are called directly, so questions that belong to other scenes can be asked
        // from the menu. They are bound to the dialog found after the menu was entered again.
        Action[] questions =
        [
            dialog.OnStartButton,
            dialog.OnQuit,
            dialog.OnsaveData,
            dialog.OnLoad,
            dialog.OnContinue,
            dialog.OnCLickTraining,
            dialog.OnClickToilet,
            dialog.SkipTutorial,
            dialog.OnGotoTitleScreen,
            dialog.OnClickGotoBed,
            dialog.OnCureAll,
            dialog.OnStartGotoMinigameCook,
            () => dialog.OnStartChatEmployee(0),
            dialog.OnStartUmmuMomCall,
            dialog.OnStartBullaMinigame,
        ];
        foreach (var ask in questions)
        {
            ask();
            // The name comes from the dialog's context, so it is read after the question has been
            // asked.
            tour.Snap("dialog-" + dialog.Context.ToString().ToLowerInvariant());
        }

        void Snap(string what, string button)
        {
            game.Tap(button);
            tour.Snap(what, settle: 1);
        }
    }
}

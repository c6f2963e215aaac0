/*
 * Plays the main menu from launch to quit: options, pop-ups, new game and saved game. All games of
 * one test share `_disk`, so a second `Launch` is a restart that finds what the first one wrote,
 * and a save made by an office game is there for the menu that follows. `Options` reads language
 * and volumes back from the running game, while `Press` and `Slide` work the screen as a player
 * does. Each test case has its own instance and so begins with an empty disk.
 */
namespace FirstMonth.Tests;

public class MenuTests
{
    readonly MemoryStorage _disk = new();

    [Fact]
    public void The_game_starts_at_the_menu_in_english_at_half_volume_and_writes_that_down()
    {
        var game = Launch();

        Assert.Equal((0, 0.5f, 0.5f), Options(game));
        Assert.True(_disk.Exists(SaveManager.OptionsFileName));
        // No mode request is made at launch: the game leaves the window as it finds it until the
        // player applies something.
        Assert.Equal(
            (Quality.High, false, 0),
            (game.Engine.Display.Quality, game.Engine.Display.IsFullScreen, game.Engine.Display.ModeRequests)
        );
        Assert.Contains("opening", game.Heard);
        Assert.True(game.Sees("V" + Display.Version));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Language_and_volumes_survive_two_restarts()
    {
        var game = Launch();
        game.ChooseLanguage(1);
        game.Tap("Settings");
        game.Tap("Sound");
        Slide(game, "Music", 0.2f);
        Slide(game, "Effects", 0.8f);
        Assert.Equal(0.2f, game.Kept<BgmManager>().AudioSources.Volume);

        // A launch in between that touches nothing; if starting up wrote the defaults over the
        // saved options, the next launch would show it.
        Launch();
        game = Launch();

        Assert.Equal((1, 0.2f, 0.8f), Options(game));
        Assert.Equal(
            (0.2f, 0.8f),
            (game.Kept<BgmManager>().AudioSources.Volume, game.Kept<SfxManager>().AudioSources.Volume)
        );
        game.Tap("Settings");
        game.Tap("Sound");
        game.Wait(0.3f);
        // The volumes 0.2 and 0.8 are shown as whole percentages, and the label is in the chosen
        // language.
        Assert.Superset(new HashSet<string> { "Musik", "20", "80" }, game.Texts().ToHashSet());

        game.Tap("Reset");
        // Resetting the sound returns both volumes to a half and leaves the language alone.
        Assert.Equal((1, 0.5f, 0.5f), Options(Launch()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_volume_changed_on_the_phone_survives_the_return_to_the_title(bool isDiskFull)
    {
        // Set before the launch, so in that case the options can't come back from a file and have
        // to be carried over in memory.
        _disk.IsFull = isDiskFull;
        var game = Launch();
        game.ChooseLanguage(1);
        game.SetUpOffice([1]);
        game.Enter(SceneIds.Office);
        game.OpenApp("Settings");
        game.Tap("Sound");
        Slide(game, "Music volume", 0.9f);
        Assert.Equal((1, 0.9f, 0.5f), Options(game));

        game.OpenApp("Settings");
        game.Confirm("Back to title");
        game.ArriveIn(SceneIds.MainMenu);

        Assert.Equal((1, 0.9f, 0.5f), Options(game));
        Assert.Equal(0.9f, game.Kept<BgmManager>().AudioSources.Volume);
    }

    /// <summary>
    /// One value out of range, such as language 2 or volume 7, rejects the whole file: its valid
    /// volumes of 0.2 and 0.8 are not used either.
    /// </summary>
    [Theory]
    [InlineData("""{"_savedLanguageIndex":0,"_savedBGMVolume":0.2,"_savedSFXVolume":0.8}""", 0, 0.2f, 0.8f)]
    [InlineData("""{"_savedLanguageIndex":2,"_savedBGMVolume":0.2,"_savedSFXVolume":0.8}""", 1, 0.5f, 0.5f)]
    [InlineData("""{"_savedLanguageIndex":0,"_savedBGMVolume":7,"_savedSFXVolume":0.8}""", 1, 0.5f, 0.5f)]
    [InlineData("{ torn", 1, 0.5f, 0.5f)]
    public void A_plain_options_file_goes_before_the_games_own_unless_it_is_damaged(
        string json,
        int language,
        float music,
        float effects
    )
    {
        // Leaves the game's own file with language 1 and half volumes, so the result tells which
        // of the two files was read.
        Launch().ChooseLanguage(1);
        _disk.WriteText(MainMenuBGMSFXManager.PlainFileName, json);

        var game = Launch();

        Assert.Equal((language, music, effects), Options(game));
        // Language 1 can only come from the game's own file, so it stands here for a rejected
        // plain file, which must also be reported.
        Assert.Equal(language == 1, game.Faults.Any(fault => fault.StartsWith("Failed to load save file: ")));
    }

    [Fact]
    public void A_language_counts_only_once_applied_and_a_reset_reaches_the_file_and_the_tips()
    {
        var game = Launch();
        var tips = game.Kept<StringConstants>().ListOfQuickTips;
        // A copy is needed, because the list itself is refilled in place when the language
        // changes.
        var english = tips.ToList();
        // The choice is dropped when the settings close without Apply, so applying after reopening
        // keeps English.
        Press(game, "Settings", "Indonesian", "Close settings", "Settings", "Apply");
        Assert.Equal(Locale.English, game.Engine.Localization.Locale);

        Press(game, "Indonesian", "Apply");
        Assert.Empty(tips.Intersect(english));

        game.Tap("Reset");
        Assert.Equal(english, tips);
        // Ten entries with nine different texts: one tip is in the list twice.
        Assert.Equal((10, 9), (tips.Count, tips.Distinct().Count()));
        Assert.Equal(0, Options(Launch()).Language);
    }

    [Fact]
    public void Only_apply_changes_the_window_and_the_graphics_last_for_the_run()
    {
        var game = Launch();
        var display = game.Engine.Display;
        Press(game, "Settings", "Graphics", "Low");
        // Quality takes effect as soon as it is tapped, unlike the window mode below.
        Assert.Equal(Quality.Low, display.Quality);
        Press(game, "Apply", "Screen", "Reset");
        // Neither applying the graphics page nor resetting the screen page asks for a window mode;
        // only Apply on the screen page does.
        Assert.Equal(0, display.ModeRequests);
        game.Tap("Apply");

        // Loading the menu again must neither restore the first quality nor repeat the mode
        // request.
        game.Enter(SceneIds.MainMenu);
        game.Wait(1);
        Assert.Equal((Quality.Low, true, 1), (display.Quality, display.IsFullScreen, display.ModeRequests));

        Press(game, "Settings", "Screen", "Windowed", "Apply", "Graphics", "Reset");
        Assert.Equal(
            (Quality.Medium, false, new Vector2(1280, 720)),
            (display.Quality, display.IsFullScreen, display.WindowedSize)
        );
    }

    [Fact]
    public void The_pop_ups_open_and_fold_away_and_open_again()
    {
        var game = Launch();
        // The second round shows that folding away leaves the pop-ups able to open again.
        for (var round = 0; round < 2; round++)
        {
            Press(game, "Start", "Survival");
            game.Wait(0.5f);
            Assert.True(game.Sees("There is no survival mode"));
            Press(game, "Story", "About");
            game.Wait(0.5f);
            Assert.True(game.Sees("About the story") && !game.Sees("There is no survival mode"));
            // The round has to end with everything folded, since the next one begins by tapping
            // Start.
            Press(game, "Got it", "Close chapter", "Survival", "Start");
            game.Wait(0.6f);
            Assert.False(game.Shows("Start pop-up") || game.Shows("Survival pop-up"));
        }

        Press(game, "Laptop", "Read", "Inbox", "Back", "Exit");
        Assert.True(game.Engine.QuitRequested);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Left_alone_a_new_game_plays_both_cutscenes_each_within_a_minute(int language)
    {
        var game = Launch();
        game.ChooseLanguage(language);
        // Sets a flag as if left over from an earlier tutorial; starting a new game has to clear
        // it.
        game.Kept<TutorialPersistentData>().SetIsFromCeoRoomTutorialValue(true);
        Press(game, "Start", "Story", "Play", "Yes");

        game.WaitForScene(SceneIds.Intro);
        Assert.False(game.Kept<TutorialPersistentData>().IsFromCeoRoomTutorial);
        game.WaitForScene(SceneIds.Train, patience: 60);
        var locomotive = game.Find("Locomotive");
        List<float> places = [];
        game.Stepped += () => places.Add(locomotive.Position.X);
        game.WaitForScene(SceneIds.TutorialOffice, patience: 60);

        Assert.True(places.Max() > places.Min() + 0.1f);
        // The last 60 steps share one position, so the locomotive has come to rest before the
        // scene changes.
        Assert.Single(places.TakeLast(60).Distinct());
        Assert.Same(game.Kept<DataManager>().TutorialPlayerDataContainerToChange, game.State);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void With_a_save_the_story_button_offers_to_continue_or_to_begin_again()
    {
        // A separate game on the same disk writes the save that the menu then finds.
        var played = new Driver(SceneIds.Office, storage: _disk, setUp: game => game.SetUpOffice([1, 4], slotsLeft: 2));
        played.Wait(1);
        played.SaveInDiary();

        var game = Launch();
        game.ContinueSavedGame();
        Assert.Equal(
            (SceneIds.Office, 2, 2),
            (game.Scene, game.State.CurrentEmployeesClass.Count, game.State.SavedCurrentTimeSlot)
        );

        game = Launch();
        // With a save, Story asks its question first, and closing that must not open the chapter.
        Press(game, "Start", "Story", "Close dialog");
        Assert.False(game.Shows("Chapter pop-up"));
        game.StartNewGame();
        Assert.Empty(game.Kept<DataManager>().RealPlayerDataContainerToChange.CurrentEmployeesClass);
    }

    [Fact]
    public void Continue_is_there_with_a_save_and_resumes_it_on_yes_alone()
    {
        // Launched before anything is saved, while the disk holds no game to continue.
        Assert.False(Launch().Shows("Continue"));
        var played = new Driver(SceneIds.CeoRoom, storage: _disk, setUp: game => game.SetUpOffice([1], slotsLeft: 2));
        played.Wait(1);
        played.SaveInDiary();

        var game = Launch();
        Press(game, "Continue", "No");
        // Long enough for a scene change to have happened if No had started one.
        game.Wait(2);
        Assert.Equal(SceneIds.MainMenu, game.Scene);

        game.Confirm("Continue");
        game.ArriveIn(SceneIds.CeoRoom);
        Assert.Equal((1, 2), (game.State.CurrentEmployeesClass.Count, game.State.SavedCurrentTimeSlot));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Continuing_a_damaged_save_says_so_and_fades_back_to_a_working_menu()
    {
        _disk.WriteText(SaveManager.SaveFileName, "torn");
        var game = Launch();
        game.Confirm("Continue");
        game.Wait(0.4f);
        // The message has to be readable during the fade, before the menu comes back.
        Assert.True(game.IsFading && game.Sees(game.Engine.Localization.Get("SaveTable", "LoadFailed")));

        game.ArriveIn(SceneIds.MainMenu);
        game.ConfirmNewGame();
    }

    [Fact]
    public void With_a_damaged_save_the_player_is_told_and_can_still_begin()
    {
        _disk.WriteText(SaveManager.SaveFileName, "torn");
        var game = Launch();
        Press(game, "Start", "Story");
        game.Wait(0.3f);
        Assert.True(game.Sees("Continue") && game.Sees("New Game"));
        // Buttons are tapped by name and not by caption: here the one named Yes reads Continue, so
        // this tries the damaged save.
        game.Tap("Yes");
        game.Wait(1);
        Assert.True(game.Sees(game.Engine.Localization.Get("SaveTable", "LoadFailed")));

        Press(game, "Story", "No", "Play");
        // The next question uses the same two buttons, so the captions have to be back to normal.
        Assert.Equal(("Yes", "No"), (((Button)game.Find("Yes")).Label.Text, ((Button)game.Find("No")).Label.Text));
        game.Tap("Yes");
        game.WaitForScene(SceneIds.Intro);
    }

    static void Press(Driver game, params string[] buttons)
    {
        foreach (var button in buttons)
            game.Tap(button);
    }

    static void Slide(Driver game, string name, float value)
    {
        // The panel needs time to finish opening, or the track would be measured while it is still
        // moving.
        game.Wait(0.6f);
        var track = game
            .Engine.Scenes.Active.FindAll<Slider>()
            .First(slider => slider.Name == name && slider.IsLive)
            .ScreenRect;
        // The value is a fraction of the track's width: 0.9 ends the drag nine tenths along, at
        // half its height.
        game.Drag(track.Center, track.Min + track.Size * new Vector2(value, 0.5f));
    }

    static (int Language, float Music, float Effects) Options(Driver game)
    {
        var settings = game.Kept<DataManager>().ConsistentData;
        // Every reading also checks that the stored language is the one in use.
        Assert.Equal(settings.SavedLanguageIndex, game.Engine.Localization.Locale.Index);
        return (settings.SavedLanguageIndex, settings.SavedBGMVolume, settings.SavedSFXVolume);
    }

    Driver Launch()
    {
        var game = new Driver(storage: _disk);
        game.Wait(1);
        return game;
    }
}

/*
 * Checks music and effects by the volume of the music source and by Heard, the list of clip names
 * in the order they started. Most tests use _game, an EmptyRooms whose music the constructor sets
 * to 0.8, and advance it with Run or Step to look at a fade partway. Fades change the volume of
 * the source while the player's own setting has to stay put, and several tests compare the two.
 * The test of button clicks needs real screens and so builds a Driver.
 */
namespace FirstMonth.Tests;

public class SoundTests
{
    readonly EmptyRooms _game = new(SceneIds.CeoRoom);

    public SoundTests()
    {
        // The constructor runs before each test case, so 0.8 is the starting volume throughout
        // unless a test changes it.
        _game.Music.SetValueBGM(0.8f);
        _game.Run(1);
    }

    BgmManager Bgm => _game.Engine.Require<BgmManager>();
    SfxManager Sfx => _game.Engine.Require<SfxManager>();
    float Volume => Bgm.AudioSources.Volume;

    [Fact]
    public void Music_fades_at_full_volume_a_second_across_a_scene_change()
    {
        _game.Engine.Require<SceneHandler>().OpenOfficeScene();
        _game.Run(0.4f);
        // The fade moves by 1 a second whatever the starting volume: 0.8 less 0.4 after 0.4
        // seconds leaves 0.4. In the new scene it climbs from 0 at the same pace and stops at 0.8,
        // though another second would have carried it to 1.4.
        Assert.Equal(0.4f, Volume, 0.03f);

        _game.RunUntilScene(SceneIds.Office);
        Assert.Equal(0, Volume);
        _game.Run(0.4f);
        Assert.Equal(0.4f, Volume, 0.03f);
        _game.Run(1);
        Assert.Equal(0.8f, Volume);
    }

    [Theory]
    [InlineData("out out in")]
    [InlineData("out wait out wait in")]
    [InlineData("in")]
    [InlineData("out in out in")]
    [InlineData("out save in load")]
    [InlineData("out options wait in load")]
    [InlineData("in save load")]
    public void No_run_of_fades_and_writes_loses_the_players_volume(string steps)
    {
        // A save has to exist before the steps, or "load" would have nothing to bring back.
        _game.SetUpHalfAMonth();
        _game.Saves.SaveGameData();

        foreach (var step in steps.Split(' '))
        {
            Action act = step switch
            {
                "out" => Bgm.FadeOut,
                "in" => Bgm.Fadein,
                "save" => _game.Saves.SaveGameData,
                "options" => () => _game.Saves.OptionSaveDataSFX(0.1f),
                "load" => _game.Saves.OnLoadData,
                _ => () => _game.Run(1),
            };
            act();
            // Only 0.2 seconds follow a step, a quarter of a fade from 0.8, so the next step
            // usually lands in the middle of one. A save or load there must use 0.8 and not the
            // passing volume.
            _game.Run(0.2f);
        }
        _game.Run(2);

        Assert.Equal((0.8f, 0.8f), (Volume, _game.Music.ValueBGM));
        // One more fade must still reach silence, which shows that no earlier fade is left pulling
        // the other way.
        Bgm.FadeOut();
        _game.Run(1);
        Assert.Equal(0, Volume);
    }

    [Fact]
    public void Muted_music_stays_silent_through_every_frame_of_a_fade()
    {
        _game.Saves.ApplyOptions(new() { _savedBGMVolume = 0 });
        _game.Engine.Require<SceneHandler>().OpenOfficeScene();

        // 150 frames of 0.02 are 3 seconds, enough for the fade out, the scene change and the fade
        // in. Each frame is checked, since a short burst of sound would be gone by the end; the
        // scene check afterwards shows that the change did happen.
        for (var frame = 0; frame < 150; frame++)
        {
            _game.Engine.Step(0.02f);
            Assert.Equal(0, Volume);
        }
        Assert.Equal(SceneIds.Office, _game.Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void A_volume_chosen_during_a_fade_in_is_where_it_ends()
    {
        Bgm.Fadein();
        _game.Run(0.1f);
        _game.Saves.ApplyOptions(new() { _savedBGMVolume = 0.6f });
        // The fade in began at 0, so it stands near 0.1 after 0.1 seconds. Choosing 0.6 must not
        // make it jump; it only moves the point where the fade ends.
        Assert.InRange(Volume, 0.05f, 0.15f);

        _game.Run(1);
        Assert.Equal(0.6f, Volume);
    }

    [Fact]
    public void Each_scene_track_is_the_right_file_and_loops()
    {
        (Action Play, string File)[] tracks =
        [
            (Bgm.PlayOfficeBGM, "office"),
            (Bgm.PlayBGMCEO, "ceo"),
            (Bgm.PlayNightBGM, "night"),
            (Bgm.PlayInterviewBgm, "interview"),
            (Bgm.PlayOpeningSceneBgm, "opening"),
            (Bgm.PlayGoodNightBgm, "good-night"),
            (Bgm.PlayTraing, "training"),
            (Bgm.PlayMapBGM, "map"),
            (Bgm.PlayGameOverBGM, "game-over"),
            (Bgm.PlayCh1BadEndBGM, "farewell"),
            (Bgm.PlayCh1TrueEndBGM, "closing"),
            (Bgm.PlayMGCookingBGM, "cooking"),
            (Bgm.PlayMGCountingBGM, "counting"),
            (Bgm.PlayMGBullaBGM, "bulla"),
        ];

        foreach (var (play, file) in tracks)
        {
            // As the phone's player leaves it.
            Bgm.AudioSources.Loop = false;
            play();
            Assert.Equal((file, true), (_game.Heard[^1], Bgm.AudioSources.Loop));
            Assert.InRange(Bgm.AudioSources.Clip!.Length, 40, 300);
        }
        Assert.All(Bgm.BgmList, track => Assert.InRange(track.Data.Music.Length, 90, 300));
    }

    [Fact]
    public void All_the_effects_at_once_over_the_music_do_not_clip()
    {
        _game.Engine.Mixer.HasDevice = true;
        _game.Saves.ApplyOptions(new());
        // -1 and 33 lie just outside the range and must play nothing, so the numbers that open the
        // clip names run from 0 to 32 in order.
        for (var index = -1; index <= 33; index++)
            Sfx.PlaySfx(index);
        Assert.Equal(Enumerable.Range(0, 33), _game.Heard.Select(file => int.Parse(file[..2])));
        Bgm.PlayMGBullaBGM();

        var second = new float[Mixer.SampleRate * 2];
        _game.Engine.Mixer.Mix(second);

        // The lower bound shows that the sounds really were mixed; the upper one keeps the peak
        // under 1, where samples would clip.
        Assert.InRange(second.Max(Math.Abs), 0.5f, 0.891f);
    }

    [Theory]
    [InlineData(SceneIds.Office, "21-step-office", 3)]
    [InlineData(SceneIds.TutorialCityMap, "23-step-street", 3)]
    [InlineData(SceneIds.CeoRoom, "24-step-carpet", 3)]
    [InlineData(SceneIds.Interview, "", 0)]
    public void Footsteps_suit_the_floor_and_keep_their_pace(int scene, string step, int count)
    {
        _game.Enter(scene);
        var walker = _game.Engine.Scenes.Active.Attach(new PlayerSfxAnimationHandler());

        // The handler is asked for a step in each of 55 frames, 1.1 seconds in all, but only three
        // may sound. The interview room has no footsteps, so the expected list there is empty.
        for (var frame = 0; frame < 55; frame++)
        {
            walker.OnPlayWalkSFX();
            _game.Engine.Step(0.02f);
        }

        Assert.Equal(Enumerable.Repeat(step, count), _game.Heard);
    }

    [Fact]
    public void Looping_animations_share_three_sounds_until_they_are_reset()
    {
        var handler = _game.Engine.Scenes.Active.Attach(new PlayerSfxAnimationHandler());
        Action[] events =
        [
            handler.OnPlayUmmuBrushing,
            handler.OnPlaySwingBulaToy,
            handler.PlayUmmuBus,
            handler.OnPlayUmmuBrushing,
            handler.OnplaySneezeSFX,
            handler.ResetSfxLoop,
            handler.PlayUmmuBus,
        ];

        foreach (var raise in events)
        {
            raise();
            _game.Run(0.1f);
        }

        // Seven events give five sounds. The second brushing is dropped because its loop has
        // already been started, the sneeze is not one of the three and plays freely, and the bus
        // is heard again only because the reset came before it.
        Assert.Equal(["09-brushing", "12-cat-toy", "30-bus", "11-sneeze", "30-bus"], _game.Heard);
    }

    [Fact]
    public void The_tutorial_nights_ambience_repeats_until_the_scene_is_left()
    {
        _game.Enter(SceneIds.TutorialUmmuRoom);
        _game.Engine.Scenes.Active.Attach(new TutorialBGMSFXManager());
        _game.Run(30);
        Assert.True(Sfx.AudioSources.IsPlaying);

        _game.Enter(SceneIds.Office);
        Assert.False(Sfx.AudioSources.IsPlaying);
        _game.Run(30);
        // The ambience comes round once within the first 30 seconds. The 30 seconds in the office
        // add nothing, so the repeat stopped with the scene.
        Assert.Equal(["22-night-ambience", "night", "22-night-ambience"], _game.Heard);
    }

    /// <summary>The menu's buttons and an e-mail ask for the click themselves, as well as the press that every button makes.</summary>
    [Theory]
    [InlineData("menu")]
    [InlineData("e-mail")]
    public void One_press_is_one_click_however_many_ask_for_it(string where)
    {
        var game = where == "menu" ? new Driver(SceneIds.MainMenu) : Offices.With(inbox: [2]);
        if (where == "e-mail")
            game.OpenLaptop();
        game.Wait(1);
        // Opening the laptop may already have clicked, so only what is added after this point
        // counts.
        var (logged, heard) = (Clicks(), game.Heard.Count);

        if (where == "menu")
            game.Tap("Settings");
        else
            game.Tap((Widget)game.Find("E-mails").Children[0]);
        game.Wait(0.5f);

        Assert.Equal(logged + 1, Clicks());
        Assert.Equal(["04-click"], game.Heard.Skip(heard));

        int Clicks() => game.Log.Messages.Count(line => line.StartsWith("volume sfx", StringComparison.Ordinal));
    }
}

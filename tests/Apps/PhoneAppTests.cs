namespace FirstMonth.Tests;

public class PhoneAppTests
{
    static readonly IReadOnlyList<MusicDataContainer> Tracks = GameContent.Shared.Tracks;

    [Fact]
    public void Home_closes_every_page_and_keeps_the_phone_up_and_a_tap_beside_it_puts_it_away()
    {
        var game = new Driver(SceneIds.Office);
        var ummu = game.Find<ClickToMove>().Node;
        var start = ummu.Position;
        Assert.False(game.CanTap("Music"));
        foreach (
            var (app, page) in ((string, string)[])
                [("Music", "Now playing"), ("Gallery", "Photo"), ("Settings", "Sound")]
        )
        {
            game.OpenApp(app);
            game.Tap(page);
            game.Tap("Phone home");
            Assert.True(game.CanTap("Diary"));
        }

        game.Tap("Diary");
        game.TapAt(new Vector3(0, 0, -2));
        game.Wait(1);
        Assert.Equal(start, ummu.Position);
        Assert.True(game.Find<PhoneBody>().ScreenRect.Y > 560);
        game.Tap("Phone");
        game.Tap("Tips");
    }

    [Theory]
    [InlineData(SceneIds.Office, 0)]
    [InlineData(SceneIds.CeoRoom, 2)]
    [InlineData(SceneIds.UmmuRoom, 3)]
    public void Each_room_plays_its_track_and_goes_on_to_the_next_with_the_phone_away(int scene, int track)
    {
        var game = new Driver(scene) { FrameSeconds = 0.1f };
        AssertPlaying(game, track);
        game.Wait(Tracks[track].Data.Music.Length + 0.5f);
        AssertPlaying(game, (track + 1) % Tracks.Count);
    }

    [Theory]
    [InlineData("Tracks")]
    [InlineData("Covers")]
    public void Choosing_a_track_restarts_the_progress_for_that_track(string list)
    {
        var game = new Driver(SceneIds.Office);
        game.OpenApp("Music");
        game.Wait(20);
        game.Tap((Widget)game.Find(list).Children[2]);
        game.Wait(30);
        AssertPlaying(game, 2);
        Assert.Equal(30 / Tracks[2].Data.Music.Length, ((Slider)game.Find("Progress")).Value, 0.005f);
    }

    [Fact]
    public void Previous_and_next_wrap_round_and_a_pause_holds_the_place_and_lasts_into_the_next_room()
    {
        var game = new Driver(SceneIds.Office);
        var source = game.Kept<BgmManager>().AudioSources;
        game.OpenApp("Music");
        game.Tap("Now playing");
        game.Tap("Previous track");
        AssertPlaying(game, Tracks.Count - 1);
        game.Tap("Next track");
        AssertPlaying(game, 0);

        game.Wait(5);
        game.Tap("Play or pause");
        game.Wait(5);
        game.Tap("Play or pause");
        Assert.InRange(source.Time, 5, 5.5f);

        game.Tap("Play or pause");
        game.Enter(SceneIds.CeoRoom);
        game.OpenApp("Music");
        Assert.False(source.IsPlaying);
        game.Tap("Play or pause");
        AssertPlaying(game, 2);
    }

    [Fact]
    public void The_volumes_drive_the_sound_follow_each_other_and_are_remembered()
    {
        var game = new Driver(SceneIds.Office, language: 1);
        var (music, effects) = (game.Kept<BgmManager>().AudioSources, game.Kept<SfxManager>().AudioSources);
        game.OpenApp("Music");
        game.Tap("Now playing");
        Slide(game, "Player volume", 0.8f);
        Assert.Equal((0.8f, 0.8f), (music.Volume, ((Slider)game.Find("Music volume")).Value));

        game.OpenApp("Settings");
        game.Tap("Sound");
        Slide(game, "Effects volume", 0.3f);
        Slide(game, "Music volume", -0.1f);
        Assert.Equal((0, 0, 0.3f), (music.Volume, ((Slider)game.Find("Player volume")).Value, effects.Volume));
        var options = game.Find<SaveManager>().ReadOptions()!;
        Assert.Equal((1, 0, 0.3f), (options._savedLanguageIndex, options._savedBGMVolume, options._savedSFXVolume));

        game.Enter(SceneIds.UmmuRoom);
        game.Wait(2);
        Assert.Equal((0, 0.3f), (music.Volume, ((Slider)game.Find("Effects volume")).Value));
    }

    [Theory]
    [InlineData(0, "June 05, 2019")]
    [InlineData(1, "Juni 05, 2019")]
    public void A_photo_shows_its_date_in_her_language_and_can_be_enlarged(int language, string date)
    {
        var game = new Driver(SceneIds.Office, language: language);
        var photo = GameContent.Shared.Photos[0].Data.Sprite;
        game.OpenApp("Gallery");
        game.Tap("Photo");
        game.Tap("Enlarge");
        Assert.True(game.Sees(date));
        Assert.Contains(game.Find("Enlarged photo").FindAll<Image>(), image => image.IsLive && image.Sprite == photo);
        game.Tap("Close photo");
        Assert.False(game.Shows("Enlarged photo"));

        game.Find<GalleryManager>().OnClickOpenPhotoDetail(photo, "one rainy day");
        Assert.True(game.Sees("one rainy day"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_tips_run_from_the_first_to_the_last_all_fit_and_end_at_the_home_screen(int language)
    {
        var game = new Driver(SceneIds.Office, language: language);
        game.OpenApp("Tips");
        for (var tip = 0; tip < 62; tip++)
        {
            Assert.True(game.Sees(game.Engine.Localization.Get("UtubeTable", $"Utube{tip}")), $"tip {tip}");
            Assert.Empty(Overflow.Find(game.Engine).Select(label => label.Text));
            game.Tap("Next tip");
        }
        Assert.False(game.Shows("Tips app"));

        game.Tap("Tips");
        var text = game.Find<UtubeManager>()._tipsTextReference;
        Assert.Equal(game.Engine.Localization.Get("UtubeTable", "Utube0"), text.Text);
        var shown = text.Text;
        game.Tap("Any tip");
        Assert.NotEqual(shown, text.Text);
    }

    [Theory]
    [InlineData(SceneIds.Office)]
    [InlineData(SceneIds.CeoRoom)]
    [InlineData(SceneIds.UmmuRoom)]
    public void A_game_saved_in_the_diary_and_quit_continues_as_it_was(int scene)
    {
        var disk = new MemoryStorage();
        var game = new Driver(scene, storage: disk, setUp: game =>
        {
            var applicants = game.Kept<Constants>();
            _ = scene == SceneIds.UmmuRoom ? game.SetUpMonth(day: 15) : game.SetUpOffice(staff: [], slotsLeft: 2);
            // What a job post and a training leave of the budget: a save must add up.
            (game.State._savedDay, game.State._budget) = (15, 4900);
            foreach (var (date, source, amount) in new[] { ("8-JAN", "Hiring", 25), ("9-JAN", "Training", 75) })
                game.State.AddBankHistory(
                    new()
                    {
                        date = date,
                        source = source,
                        amount = amount,
                        status = "Credit",
                    }
                );
            game.State.AddEmployee(applicants.GetEmployeeDataContainerByID(5), 1120);
            game.State.AddEmployee(applicants.GetEmployeeDataContainerByID(11), 1200);
            game.State.SavedEmployeesEmail.Add(applicants.GetEmployeeDataContainerByID(7));
        });
        game.OpenApp("Diary");
        Assert.False(game.CanTap("Load"));
        game.SaveInDiary();
        game.OpenApp("Settings");
        game.Confirm("Quit");
        Assert.True(game.Engine.QuitRequested);

        var next = new Driver(SceneIds.MainMenu, storage: disk);
        next.ContinueSavedGame();
        next.ArriveIn(scene);
        Assert.Equal((15, 4900), (next.State.SavedDay, next.State.Budget));
        Assert.Equal(
            [(5, 1120), (11, 1200)],
            next.State.CurrentEmployeesClass.Select(staff => (staff.employeeId, staff.currentSalary))
        );
        Assert.Equal([7], next.State.SavedEmployeesEmail.Select(mail => mail.Data.employeeID));
        Assert.Empty(game.Faults.Concat(next.Faults));
    }

    [Fact]
    public void The_diary_loads_what_it_has_just_saved_and_the_settings_lead_back_to_the_title()
    {
        var game = new Driver(SceneIds.Office, setUp: game => game.SetUpOffice(staff: []));
        game.OpenApp("Diary");
        game.Confirm("Save");
        var saved = game.State.Budget;
        game.State._budget = 1;
        game.Confirm("Load");
        game.WaitUntil(() => game.Shows("Resting phone"));
        Assert.Equal(saved, game.State.Budget);

        game.OpenApp("Settings");
        game.Confirm("Back to title");
        game.ArriveIn(SceneIds.MainMenu);
    }

    [Fact]
    public void The_tutorials_phone_is_held_up_by_its_script_and_offers_nothing_to_press()
    {
        const int lesson = 99;
        (Node Switch, string Shows)[] shown = [];
        var game = new Driver(lesson, setUp: game => game.Engine.Scenes.Register(lesson, root =>
            {
                var scene = new Scene(game.Engine, new(), root);
                scene.Add(new SceneHandler { _isTutorial = true, _onSceneChangesFromOffice = new() });
                var phone = new PhoneUi(scene, new DialogPanel(scene).Manager);
                shown = [(phone.HomeScreenSwitch(), "Diary"), (phone.MotherCallSwitch(), "RINGING")];
            }));
        foreach (var (holder, text) in shown)
        foreach (var isUp in (bool[])[true, false])
        {
            holder.Active = isUp;
            game.Wait(0.5f);
            Assert.Equal((isUp, isUp), (game.Sees(text), game.Find<PhoneBody>().ScreenRect.Y < 100));
            Assert.Empty(game.Pressable());
        }
        Assert.Empty(game.Heard);
    }

    static void AssertPlaying(Driver game, int track)
    {
        var source = game.Kept<BgmManager>().AudioSources;
        Assert.Equal((Tracks[track].Data.Music, true, track), (source.Clip, source.IsPlaying, game.State.SavedMusic));
    }

    static void Slide(Driver game, string slider, float to)
    {
        game.Wait(1);
        var bar = ((Widget)game.Find(slider)).ScreenRect;
        game.Drag(bar.Center, bar.Center with { X = bar.X + bar.Width * to });
    }
}

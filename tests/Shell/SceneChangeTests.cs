/*
 * Checks how SceneHandler takes the game from one scene to another: which scene gets loaded, how
 * the fade to black and the input block run around the load, and what a change leaves in the kept
 * data. A test puts the game in a scene with Begin, calls the handler, lets game time pass, then
 * reads the inherited Loaded list, the fader's alpha and IsBlocked. Loads happen some time after
 * the request, so a wait has to stand between the call and the assertion.
 */
namespace FirstMonth.Tests;

public class SceneChangeTests : FadingGame
{
    [Theory]
    [InlineData(nameof(SceneHandler.OpenMainMenuScene), 0, 0, 2)]
    [InlineData(nameof(SceneHandler.OpenMainMenuFromHP), 0, 0, 1)]
    [InlineData(nameof(SceneHandler.OpenOfficeScene), 1, 14, 1)]
    [InlineData(nameof(SceneHandler.OpenOfficeGamplaySceneFromTutorial), 1, 1, 1)]
    [InlineData(nameof(SceneHandler.OpenInterviewScene), 2, 15, 2)]
    [InlineData(nameof(SceneHandler.OpenCEORoomScene), 4, 16, 1)]
    [InlineData(nameof(SceneHandler.OpenUmmuRoomScene), 3, 19, 2)]
    [InlineData(nameof(SceneHandler.OpenMapScene), 7, 18, 1)]
    [InlineData(nameof(SceneHandler.OpenGameOverScene), 20, 20, 0)]
    public void A_way_out_leads_to_its_scene_or_to_the_tutorials_copy(string way, int real, int copy, int officeEvents)
    {
        // The same method is tried from both offices, and the start decides the target:
        // OpenInterviewScene gives 2 from the real office and 15 from the tutorial's, while
        // OpenGameOverScene gives 20 from both.
        foreach (var (from, to) in ((int, int)[])[(SceneIds.Office, real), (SceneIds.TutorialOffice, copy)])
        {
            Begin(from, isTutorial: from == SceneIds.TutorialOffice);
            typeof(SceneHandler).GetMethod(way)!.Invoke(Handler, null);
            Game.Wait(3);
            Assert.Equal(to, Loaded[^1]);
        }

        // Only the real office announces that it is being left.
        Assert.Equal(officeEvents, TimesOfficeWasLeft);
    }

    [Fact]
    public void A_change_loads_at_black_and_blocks_input_until_the_screen_is_clear()
    {
        Begin(SceneIds.Office);
        Handler.OpenCEORoomScene();

        // The load waits about half a second for the cover to become opaque, so the swap of scenes
        // is not seen.
        Assert.Equal(0.5, SecondsUntil(() => Loaded.Count > 0), 0.07);
        Assert.Equal(1, Fader._blankBG._canvasGroup.Alpha);
        Assert.Equal(1.8, SecondsUntil(() => !IsBlocked), 0.1);
        Assert.False(Game.IsFading);
        Assert.Contains("20-stairs", Game.Heard);
    }

    [Fact]
    public void A_change_asked_for_before_anothers_load_is_dropped_with_its_flags()
    {
        Begin(SceneIds.Office);
        Handler.OpenCEORoomScene();
        // Rivals ask again on each step up to the first load. Besides not loading, they must leave
        // no trace: OpenInterviewScene would otherwise leave IsFromInterview set for a visit that
        // did not happen.
        while (Loaded.Count == 0)
        {
            Handler.OpenInterviewScene();
            Handler.OpenGameOverScene();
            Fader.OnStartFadeBlackSceneTransition(SceneIds.UmmuRoom, true);
            Game.Step();
        }
        Game.Wait(8);

        Assert.Equal([SceneIds.CeoRoom], Loaded);
        Assert.False(Game.Kept<InterviewPersistentData>().IsFromInterview);
        Assert.False(IsBlocked);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.55f)]
    public void A_change_asked_for_after_the_load_runs_without_a_flash_or_a_gap_in_the_blocking(float after)
    {
        Begin(SceneIds.CatGame);
        Handler.OpenUmmuRoomScene();
        Game.WaitForScene(SceneIds.UmmuRoom);
        Game.Wait(after);
        // The alpha at the moment of the second request is the floor for what follows: the new
        // fade has to go on from there, since starting again from clear would flash the scene.
        var darkness = Fader._blankBG._canvasGroup.Alpha;

        Handler.OpenCutSceneOfficeClose();
        for (var until = Game.Engine.Time + 1.7; Game.Engine.Time < until; Game.Step())
            Assert.True(IsBlocked && Fader._blankBG._canvasGroup.Alpha >= darkness);
        Game.WaitForFades();

        Assert.Equal([SceneIds.UmmuRoom, SceneIds.OfficeClosing], Loaded);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void Either_training_comes_up_and_both_mark_the_errand()
    {
        // The training is picked at random, so eight seeds are run to see both. Loaded keeps
        // growing across the rounds, hence Distinct.
        for (var seed = 1; seed <= 8; seed++)
        {
            Begin(SceneIds.Office, seed: seed);
            Handler.OpenTrainingScene();
            Game.WaitForFades();
            Assert.True(Game.Kept<TrainingPersistentData>().IsFromTraining);
        }
        Assert.Equal([SceneIds.TypingTraining, SceneIds.CountingTraining], Loaded.Distinct().Order());
    }

    [Theory]
    [InlineData(SceneIds.Office, false, Building.Office, SceneIds.Office)]
    [InlineData(SceneIds.UmmuRoom, false, Building.Dorm, SceneIds.UmmuRoom)]
    [InlineData(SceneIds.TutorialUmmuRoom, true, Building.Office, -1)]
    public void A_scene_records_its_building_and_outside_the_tutorial_itself(
        int scene,
        bool isTutorial,
        Building building,
        int resumesIn
    )
    {
        Begin(SceneIds.CeoRoom, isTutorial);
        // Both values start out different from what the scene should write, so a missing write
        // shows. In the tutorial row the -1 has to survive, while the building still changes from
        // Dorm to Office.
        Game.State.ChangeSavedSceneIndex(-1);
        Game.Kept<CityPersistentData>().SetOriginBuilding(building == Building.Dorm ? Building.Office : Building.Dorm);

        Game.Enter(scene);
        Game.Wait(0.6f);

        Assert.Equal(
            (building, resumesIn),
            (Game.Kept<CityPersistentData>().OriginBuilding, Game.State.SavedSceneIndex)
        );
    }
}

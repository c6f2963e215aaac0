/*
 * Turns a request for a destination into a scene change. The exits choose a scene index, some of
 * them by whether this is a tutorial, and pass it to Leave, which fades the music, runs the exit's
 * preparation and starts the black fade; LoadSceneByIndex does the load itself. Game over goes
 * round that path and loads directly. On arrival the same component fades the music in and, half a
 * second later, records the player's whereabouts for the next commute and the saved game.
 */
namespace FirstMonth.Game.Shell;

/// <summary>
/// The way out of a scene: one operation for each destination. While one change is on its way, another is dropped
/// whole, with its music fade and its hand-over flags.
/// </summary>
public sealed class SceneHandler : Singleton<SceneHandler>
{
    const float BookkeepingDelay = 0.5f;

    public GameEventNoParam? _onSceneChangesFromOffice;
    public bool _isCutscene;
    public bool _isTutorial;

    FadeBackgroundManager Fader => Require<FadeBackgroundManager>();

    public void OpenMainMenuScene() => Leave(SceneIds.MainMenu, RaiseOfficeEvent);

    public void OpenMainMenuFromHP() => Leave(SceneIds.MainMenu);

    public void OpenOfficeScene() => Leave(_isTutorial ? SceneIds.TutorialOffice : SceneIds.Office);

    public void OpenOfficeGamplaySceneFromTutorial() => Leave(SceneIds.Office);

    public void OpenInterviewScene()
    {
        if (_isTutorial)
            LeaveForLesson(SceneIds.TutorialInterview, resume => resume.SetIsFromInterviewValue(true));
        else
            LeaveForSlot(SceneIds.Interview, () => Require<InterviewPersistentData>().OnSetIsFromInterviewBool(true));
    }

    public void OpenCEORoomScene() => Leave(_isTutorial ? SceneIds.TutorialCeoRoom : SceneIds.CeoRoom, () =>
        {
            if (_isTutorial)
                HideSkipButton();
            this.Sfx.SFXWalkingUpstairs();
        });

    public void OpenUmmuRoomScene()
    {
        if (_isTutorial)
            Leave(SceneIds.TutorialUmmuRoom, HideSkipButton);
        else
            Leave(SceneIds.UmmuRoom, RaiseOfficeEvent);
    }

    public void OpenMapScene()
    {
        if (_isTutorial)
            Leave(SceneIds.TutorialCityMap, HideSkipButton, keepsMusic: true);
        else
            Leave(SceneIds.CityMap, keepsMusic: true);
    }

    /// <summary>
    /// The coin is flipped before Leave makes its check, so a dropped request still uses up one
    /// random value.
    /// </summary>
    public void OpenTrainingScene() =>
        LeaveForSlot(Engine.Random.CoinFlip() ? SceneIds.CountingTraining : SceneIds.TypingTraining, () =>
            Require<TrainingPersistentData>().OnSetIsFromTrainingBool(true)
        );

    public void OpenTrainingTypingTutorialScene() =>
        LeaveForLesson(SceneIds.TutorialTypingTraining, resume => resume.SetIsFromTrainingTypingTutorialValue(true));

    public void OpenTrainingCountTutorialScene() =>
        LeaveForLesson(SceneIds.TutorialCountingTraining, resume =>
            resume.SetIsFromTrainingCountingTutorialValue(true)
        );

    public void PlayCatMinigame() => Leave(SceneIds.CatGame);

    public void PlayCookMinigame() => Leave(SceneIds.Cooking);

    public void OpenCutsceneIntro() => Leave(SceneIds.Intro);

    public void OpenCutsceneTrain() => Leave(SceneIds.Train);

    public void OpenCutSceneUmmuMomDead() => Leave(SceneIds.MothersDeath);

    public void OpenCutSceneOfficeClose() => Leave(SceneIds.OfficeClosing);

    public void OpenCutSceneAfterOfficeClose() => Leave(SceneIds.AfterClosing, keepsMusic: true);

    public void OpenSceneReport() => Leave(SceneIds.Report);

    /// <summary>Loads at once: the bad end's own fade has already darkened the screen.</summary>
    public void OpenGameOverScene()
    {
        // This exit does not pass through Leave, so it needs its own check. It also skips
        // LoadSceneByIndex, and with it the office event.
        if (Fader.IsChangingScene)
            return;
        this.Bgm.FadeOut();
        Engine.Scenes.Load(SceneIds.GameOver);
    }

    public void LoadSceneByIndexWithTransition(int index) => Leave(index, keepsMusic: true);

    /// <summary>
    /// RecordWhereabouts notes the office for any tutorial scene, so a tutorial commute that starts
    /// at the dorm has to set the building here.
    /// </summary>
    public void SetOriginFromDormTutorial()
    {
        this.Bgm.FadeOut();
        Require<CityPersistentData>().SetOriginBuilding(Building.Dorm);
    }

    /// <summary>The load itself, which the fader asks for at full black.</summary>
    public void LoadSceneByIndex(int index)
    {
        Log.Info("Load Scene by Index: " + index);
        RaiseOfficeEvent();
        Engine.Scenes.Load(index);
    }

    /// <summary>
    /// Answers the fade-out in Leave: the music comes back when the handler is enabled.
    /// </summary>
    protected override void OnEnable() => this.Bgm.Fadein();

    protected override void Start()
    {
        // A cutscene records nothing, so the saved scene and the origin building stay those of the
        // scene before it.
        if (!_isCutscene)
            After(BookkeepingDelay, RecordWhereabouts);
    }

    /// <summary>The building picks the next commute; the scene is where a saved game resumes.</summary>
    void RecordWhereabouts()
    {
        // The tutorial flag wins over the scene index. A scene that matches neither branch keeps
        // the building already recorded: an interview entered from the office still counts as the
        // office for the next commute.
        if (_isTutorial || SceneIndex == SceneIds.Office)
            Require<CityPersistentData>().SetOriginBuilding(Building.Office);
        else if (SceneIndex is SceneIds.UmmuRoom or SceneIds.TutorialUmmuRoom)
            Require<CityPersistentData>().SetOriginBuilding(Building.Dorm);

        // Tutorial scenes are kept out of the saved index, so they do not replace the place where
        // a saved game resumes.
        if (!_isTutorial)
            GetInstance<DataManager>()?.PlayerDataContainer.ChangeSavedSceneIndex(SceneIndex);
    }

    void Leave(int index, Action? prepare = null, bool keepsMusic = false)
    {
        // The fader refuses a second change too, but by then the music would be fading and the
        // flags set for a trip that never happens. This check has to stay ahead of both.
        if (Fader.IsChangingScene)
            return;
        if (!keepsMusic)
            this.Bgm.FadeOut();
        // Runs before the fade is asked for, so the hand-over data is in place well before the
        // next scene can read it.
        prepare?.Invoke();
        Fader.OnStartFadeBlackSceneTransition(index, false);
    }

    /// <summary>For an errand whose time slot the office spends when the player is back.</summary>
    void LeaveForSlot(int index, Action markErrand) => Leave(index, () =>
        {
            RaiseOfficeEvent();
            markErrand();
        });

    /// <summary>
    /// The tutorial data is looked up inside the callback, so it is required only once Leave has
    /// accepted the exit.
    /// </summary>
    void LeaveForLesson(int index, Action<TutorialPersistentData> markResume) => Leave(index, () =>
        {
            HideSkipButton();
            markResume(Require<TutorialPersistentData>());
        });

    /// <summary>
    /// Does nothing outside the office, so exits shared by several scenes can call it without a
    /// check. It runs from the preparation of some exits and also from LoadSceneByIndex.
    /// </summary>
    void RaiseOfficeEvent()
    {
        if (SceneIndex == SceneIds.Office)
            _onSceneChangesFromOffice?.Raise();
    }

    void HideSkipButton() => GetInstance<SkipTutorialButton>()?.SetSkipTutorialButtonState(false);
}

/*
 * Holds the table that ties each build index to a kind of scene and a builder, and hands it to the
 * engine. Register wraps every row in a callback; when that runs with a root, a new Scene is made,
 * Begin adds the parts common to all scenes, and only then does the row's builder fill it. A
 * builder can therefore count on the scene handler and the pointer being there already.
 */
namespace FirstMonth.Scenes;

/// <summary>Every scene of the game, by build index.</summary>
public static class SceneCatalog
{
    public const int First = SceneIds.MainMenu;

    /// <summary>
    /// A scene missing from this table is neither registered nor listed by Indices.
    /// CountingTrainingScene.Build and CityMapScene.Build each serve two indices, once as Play and
    /// once as Tutorial, so a change to either reaches both. The two lambdas are there because
    /// those scenes do their building in a constructor, which cannot be passed as an Action.
    /// </summary>
    static readonly (int Index, SceneKind Kind, Action<Scene> Build)[] All =
    [
        // The way in
        (SceneIds.MainMenu, SceneKind.Cutscene, MenuScene.Build),
        (SceneIds.Intro, SceneKind.Cutscene, IntroScene.Build),
        (SceneIds.Train, SceneKind.Cutscene, TrainScene.Build),
        // The day
        (SceneIds.Office, SceneKind.Play, OfficeScene.Build),
        (SceneIds.CeoRoom, SceneKind.Play, CeoScene.Build),
        // Hiring
        (SceneIds.Interview, SceneKind.Play, InterviewScene.Build),
        // The evening
        (SceneIds.UmmuRoom, SceneKind.Play, UmmuRoomScene.Build),
        (SceneIds.CityMap, SceneKind.Play, CityMapScene.Build),
        // Minigames
        (SceneIds.TypingTraining, SceneKind.Play, scene => _ = new TypingTrainingScene(scene)),
        (SceneIds.CountingTraining, SceneKind.Play, CountingTrainingScene.Build),
        (SceneIds.TutorialCountingTraining, SceneKind.Tutorial, CountingTrainingScene.Build),
        (SceneIds.Cooking, SceneKind.Play, scene => _ = new CookingScene(scene)),
        (SceneIds.CatGame, SceneKind.Play, CatGameScene.Build),
        // Endings
        (SceneIds.MothersDeath, SceneKind.Cutscene, TooLateScene.Build),
        (SceneIds.OfficeClosing, SceneKind.Cutscene, OfficeClosingScene.Build),
        (SceneIds.AfterClosing, SceneKind.Cutscene, HomecomingScene.Build),
        (SceneIds.Report, SceneKind.Cutscene, ReportScene.Build),
        (SceneIds.GameOver, SceneKind.Cutscene, GameOverScene.Build),
        // The tutorial
        (SceneIds.TutorialCityMap, SceneKind.Tutorial, CityMapScene.Build),
        (SceneIds.TutorialOffice, SceneKind.Tutorial, TutorialOfficeScene.Build),
        (SceneIds.TutorialInterview, SceneKind.Tutorial, TutorialInterviewScene.Build),
        (SceneIds.TutorialCeoRoom, SceneKind.Tutorial, TutorialCeoScene.Build),
        (SceneIds.TutorialTypingTraining, SceneKind.Tutorial, TutorialTypingScene.Build),
        (SceneIds.TutorialUmmuRoom, SceneKind.Tutorial, TutorialNightScene.Build),
    ];

    public static IEnumerable<int> Indices => All.Select(scene => scene.Index);

    /// <summary>The pointer of every scene.</summary>
    public static SvgSprite Pointer => Sprite.Load("cursor");

    public static void Register(Engine engine, GameEvents events)
    {
        // The loop variables are new for each row, so each callback keeps its own builder and kind
        // however late it runs.
        foreach (var (index, kind, build) in All)
            engine.Scenes.Register(index, root => build(Begin(new(engine, events, root), kind)));
    }

    static Scene Begin(Scene scene, SceneKind kind)
    {
        // The kind survives only as these two flags; a Play scene is the one with both false.
        scene.Add(
            new SceneHandler
            {
                _isCutscene = kind == SceneKind.Cutscene,
                _isTutorial = kind == SceneKind.Tutorial,
                _onSceneChangesFromOffice = scene.Events.LeavingOffice,
            }
        );

        // In every scene, because the mouse game ends with the system's own pointer.
        scene.Add(new StartCursorDefault { cursorTexture = Pointer });
        return scene;
    }
}

namespace FirstMonth.Tests;

/// <summary>The real fader and navigator over scenes that hold nothing else, so that no room answers their events.</summary>
public abstract class FadingGame
{
    protected Driver Game { get; private set; } = null!;
    protected List<int> Loaded { get; } = [];
    protected int TimesOfficeWasLeft { get; private set; }
    protected FadeBackgroundManager Fader => Game.Kept<FadeBackgroundManager>();
    protected SceneHandler Handler => Game.Kept<SceneHandler>();
    protected bool IsBlocked => Game.Shows("Blocker");

    protected void Begin(int scene, bool isTutorial = false, int seed = 1)
    {
        var leaving = new GameEventNoParam();
        Game = new(scene, seed, setUp: game =>
        {
            game.State.ClearData(isTutorial: false);
            for (var index = 0; index <= SceneIds.TutorialCountingTraining; index++)
                game.Engine.Scenes.Register(index, root =>
                    root.Attach(new SceneHandler { _isTutorial = isTutorial, _onSceneChangesFromOffice = leaving })
                );
        });
        Game.Wait(0.6f);
        Game.Engine.Scenes.Loaded += () => Loaded.Add(Game.Scene);
        Hear(leaving, () => TimesOfficeWasLeft++);
    }

    protected void Hear(GameEventNoParam? gameEvent, Action response) =>
        Game.Engine.Scenes.Kept.On(gameEvent!, response);

    /// <summary>How many seconds of play it takes for something to come true.</summary>
    protected double SecondsUntil(Func<bool> condition)
    {
        var start = Game.Engine.Time;
        Game.WaitUntil(condition, 30);
        return Game.Engine.Time - start;
    }
}

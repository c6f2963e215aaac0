namespace FirstMonth.Playtest;

/// <summary>
/// Plays from whatever scene is up, a turn at a time: a slot, an interview, an evening. It remembers nothing from one
/// turn to the next, so it can take over from anybody.
/// </summary>
public abstract class Bot(Playthrough play)
{
    /// <summary>A month takes about 130.</summary>
    const int MostTurns = 600;

    public static readonly IReadOnlyDictionary<string, Func<Playthrough, Bot>> ByName = new Dictionary<
        string,
        Func<Playthrough, Bot>
    >
    {
        ["devoted"] = play => new DevotedBot(play),
        ["distant"] = play => new DistantBot(play),
        ["careless"] = play => new CarelessBot(play),
    };

    /// <summary>What she does on coming home, before she settles how to spend the evening.</summary>
    public Action? OnComingHome { get; set; }

    protected Driver Game => play.Game;

    /// <summary>From the menu, through the tutorial and the month, to an ending and back to the menu.</summary>
    public Outcome PlayMonth()
    {
        var ended = play.MonthsEnded;
        PlayUntil(() => play.MonthsEnded > ended && Game.Scene == SceneIds.MainMenu);
        return play.Outcome!;
    }

    public void PlayUntil(Func<bool> isDone)
    {
        for (var turns = 0; ; turns++)
        {
            Game.WaitForFades();
            if (isDone())
                return;
            if (turns > MostTurns)
                throw Game.IsStuck("the month goes round in circles");
            TakeTurn();
        }
    }

    /// <summary>Begins with the laptop closed and everybody seated, and ends with a slot spent or in another scene.</summary>
    protected abstract void SpendSlot();

    protected abstract void HoldInterview();

    /// <summary>Ends in another scene: a minigame, the morning or an ending.</summary>
    protected abstract void SpendEvening();

    void TakeTurn()
    {
        switch (Game.Scene)
        {
            case SceneIds.MainMenu:
                Game.ContinueOrStartAnew();
                break;
            case SceneIds.Intro or SceneIds.Train:
                Game.ClickThroughCutscene();
                break;
            case SceneIds.Office when Game.IsGoingHome:
                Game.WaitForScene(SceneIds.UmmuRoom);
                break;
            case SceneIds.Office:
                Game.WaitForStaffToSit();
                SpendSlot();
                break;
            case SceneIds.Interview:
                HoldInterview();
                break;
            case SceneIds.CeoRoom:
                Game.GoDownstairs();
                break;
            case SceneIds.TypingTraining or SceneIds.CountingTraining:
                Game.PlayMinigame();
                break;
            case SceneIds.Cooking or SceneIds.CatGame:
                Game.PlayMinigame();
                Game.SleepThrough();
                break;
            case SceneIds.UmmuRoom:
                OnComingHome?.Invoke();
                SpendEvening();
                break;
            case SceneIds.GameOver or (>= SceneIds.MothersDeath and <= SceneIds.Report):
                Game.WatchEnding();
                break;
            default:
                Game.FinishTutorial();
                break;
        }
    }
}

/*
 * Covers a scene change with vignettes and gives each its time on screen. Begin picks them by
 * destination: a commute plays one, while the city map plays the first of a queue and leaves the
 * rest to Hold. Hold works through that queue and then waits a last three seconds, even when Begin
 * had nothing to play, so Begin has to run first.
 */
namespace FirstMonth.Game.Shell;

/// <summary>What the loading screen shows on the way to one scene, and for how long.</summary>
sealed class Journey(UI_Loading loading)
{
    const float LastVignetteSeconds = 3;
    const float DayOffSeconds = 6;

    readonly Queue<LoadingType> _following = new();

    public bool IsToOffice { get; private set; }

    Engine Engine => loading.Engine;

    public void Begin(int sceneIndex)
    {
        if (Engine.GetInstance<DataManager>() is not { } data)
            return;
        if (sceneIndex is SceneIds.Office or SceneIds.UmmuRoom or SceneIds.TutorialUmmuRoom)
            Commute();
        else if (sceneIndex == SceneIds.CityMap)
            WakeUp(data.PlayerDataContainer);
    }

    public IEnumerator<Wait> Hold()
    {
        while (_following.TryDequeue(out var next))
        {
            yield return Wait.Seconds(DayOffSeconds);
            loading.PlayLoadingByType(next);
        }
        yield return Wait.Seconds(LastVignetteSeconds);
    }

    void Commute()
    {
        // The last recorded building decides the direction: from the dorm the trip goes to work,
        // from anywhere else it goes home.
        IsToOffice = Engine.Require<CityPersistentData>().OriginBuilding == Building.Dorm;
        if (Engine.Decor.CoinFlip())
            loading.PlayLoadingByType(IsToOffice ? LoadingType.PergiKerjaBis : LoadingType.PulangKerjaBis);
        else
        {
            loading.PlayLoadingByType(IsToOffice ? LoadingType.PergiKerja : LoadingType.PulangKerja);
            loading.Sfx.SFXGotoHomeAndWork();
        }
    }

    /// <summary>The days that were slept through or taken off, in order, and then the morning.</summary>
    void WakeUp(PlayerDataContainer state)
    {
        Engine.Log.Info("ummuMood: " + state.UmmuMood);
        var isMonday = state.SavedDay is 7 or 14 or 21 or 28;
        var isSick = state.IsSick;
        // Falling sick on the eve of a weekend joins the two. With SavedDay 5, 5 + 1 is 6, so the
        // queue is Sick, Weekend, Bangun, and Hold takes 6 + 6 + 3 = 15 seconds.
        var isWeekend = isMonday || (isSick && state.SavedDay + 1 is 6 or 13 or 20 or 27);

        if (isSick)
        {
            Engine.Log.Info(isMonday ? $"Sick : {isSick}isWeekend{isWeekend}" : "Sick");
            state.ChangeSickValue(false);
            _following.Enqueue(LoadingType.Sick);
        }
        if (isWeekend)
            _following.Enqueue(LoadingType.Weekend);
        // Queued on each path, so the Dequeue below cannot meet an empty queue.
        _following.Enqueue(LoadingType.Bangun);

        loading.PlayLoadingByType(_following.Dequeue());
        // Clears the once-only flag, so that the next OnStartInitialize sets the new day's values.
        Engine.GetInstance<PersistentInitializer>()?.OnStartNewDay();
    }
}

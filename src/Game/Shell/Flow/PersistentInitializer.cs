namespace FirstMonth.Game.Shell;

/// <summary>Sets the day's start values once for each entry of a scene. It is never kept across loads.</summary>
public sealed class PersistentInitializer : Singleton<PersistentInitializer>
{
    bool _initialized;

    public void OnStartInitialize()
    {
        if (_initialized)
            return;
        if (GetInstance<DataManager>() is { } data)
            data.OnInitialize();
        else
            Log.Warning("No data manager reference");
        _initialized = true;
    }

    public void OnStartNewDay()
    {
        Log.Info("Set iniatile to false");
        _initialized = false;
    }
}

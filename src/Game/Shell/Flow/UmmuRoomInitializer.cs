/*
 * Starts Ummu's room: the day's values come first, or a log line if nothing can set them, then the
 * mood manager, and the night phase last.
 */
namespace FirstMonth.Game.Shell;

public sealed class UmmuRoomInitializer : Component
{
    public required NightPhaseManager _nightPhaseManager;
    public required MoodUmmuManager _moodUmmuManager;

    protected override void Start()
    {
        Log.Info("Start Initialize Data in ummu room");
        if (GetInstance<PersistentInitializer>() is { } day)
            day.OnStartInitialize();
        else
            Log.Info("No Persistent Initializer in Ummu Room");
        _moodUmmuManager.OnInitialize();
        _nightPhaseManager.OnInitialize();
    }
}

/*
 * Start shows the morning at once, and a quarter of a second later StepOutside reads which
 * building Ummu last left and settles the time of day, her spawn point and her current building.
 * Coming from the office means night, coming from the dorm means morning.
 */
namespace FirstMonth.Game.Workday;

/// <summary>Opens the map on a morning at the dorm or on a night at the office, by where Ummu comes from.</summary>
public sealed class MapManager : Component
{
    const int Morning = 0;
    const int Night = 1;
    const float AmbienceInterval = 30;

    public required Node _morningEnvironment;
    public required Node _nightEnvironment;
    public required Node _kostSpawnPos;
    public required Node _officeSpawnPos;
    public required MoveToDesignatedArea _moveToDesginatedArea;

    Routine? _ambience;

    public void SetEnvironmentByIndex(int index)
    {
        _morningEnvironment.Active = index != Night;
        _nightEnvironment.Active = index == Night;
        // The old loop is stopped before either branch, so asking for Night twice leaves one
        // ambience running, not two.
        _ambience?.Stop();
        if (index == Morning)
            this.Bgm.PlayMapBGM();
        else if (index == Night)
            _ambience = Every(AmbienceInterval, this.Sfx.SFXAmbienceNight);
    }

    protected override void Start()
    {
        SetEnvironmentByIndex(Morning);
        // StepOutside warps the agent that MoveToDesignatedArea fetches in its own Start, so it
        // must not run before that.
        After(0.25f, StepOutside);
    }

    protected override void OnDestroy() => GetInstance<SfxManager>()?.StopSFX();

    void StepOutside()
    {
        var origin = Require<CityPersistentData>().OriginBuilding;
        var isEvening = origin == Building.Office;
        SetEnvironmentByIndex(isEvening ? Night : Morning);
        _moveToDesginatedArea.SpawnAtDesginatedPos((isEvening ? _officeSpawnPos : _kostSpawnPos).Position);
        _moveToDesginatedArea.SetCurrentBuilding(origin);
        if (!isEvening)
            this.Sfx.SFXMorningRooster();
    }
}

namespace FirstMonth.Game.Shell;

/// <summary>Brings the office's managers up from the game state, in the one order that works.</summary>
public sealed class Initializer : Singleton<Initializer>
{
    public required TimeSlotManager _timeSlotManager;
    public required OfficeEmployeeManager _officeEmployeeManager;
    public required BudgetManager _budgetManager;
    public List<OfficeEnvironmentMaterialChanger> _officeEnvironmentMaterialChangerList = [];
    public StressManager? _stressManager;
    public MoodUmmuManager? _ummuMoodManager;

    protected override void Start()
    {
        Log.Info("Start Initialize Data in Office");

        // The lighting goes first, while the state still says that this is a new day.
        foreach (var changer in _officeEnvironmentMaterialChangerList)
            changer.OnInitialize();
        Require<PersistentInitializer>().OnStartInitialize();
        _timeSlotManager.OnInitialize();
        _officeEmployeeManager.OnInitialize();
        _budgetManager.OnInitialize();
        _stressManager?.OnInitialize();
        _ummuMoodManager?.OnInitialize();
    }
}

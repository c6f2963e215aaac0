/*
 * Starts the CEO's room: the day's values are set first, if a PersistentInitializer is there,
 * because the mood, budget and firing managers are brought up after them.
 */
namespace FirstMonth.Game.Shell;

public sealed class CeoRoomInitializer : Component
{
    public required FiringEmployeeManager _firingEmployeeManager;
    public required BudgetManager _budgetManager;
    public required MoodUmmuManager _moodUmmuManager;

    protected override void Start()
    {
        Log.Info("Start Initialize Data in Office");
        GetInstance<PersistentInitializer>()?.OnStartInitialize();
        this.Bgm.PlayBGMCEO();
        _moodUmmuManager.OnInitialize();
        _budgetManager.OnInitialize();
        _firingEmployeeManager.OnInitialize();
    }
}

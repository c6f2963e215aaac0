/*
 * Looks applicants up by number and hands them out at random from three pools, one for each kind
 * of flag. The pools are filled by RebuildPools, a short delay after Start or after a new game or
 * a loaded inbox asks for it. From then on each successful draw takes a profile out, and
 * OnAddEmployeeContainerByItsFlag puts one in. The three Get...EmployeeEmail methods share Draw
 * and differ only in the order of pools they try.
 */
namespace FirstMonth.Game.Core;

/// <summary>Knows every applicant, and keeps the pools of those who may still write in.</summary>
public sealed class Constants : Singleton<Constants>
{
    const float RebuildDelay = 0.25f;

    /// <summary>Applicant n is element n - 1.</summary>
    public required IReadOnlyList<EmployeeDataContainer> _employeeDataContainer;

    /// <summary>The quit notices, in the same order.</summary>
    public required IReadOnlyList<EmployeeDataContainer> _employeeNotificationDataContainer;

    readonly Pool _greenFlagEmployee = new("green");
    readonly Pool _redFlagEmployee = new("red");
    readonly Pool _nonHumanEmployee = new("non human");
    bool _isHiringPosted;

    public IReadOnlyList<EmployeeDataContainer> EmployeeDataContainer => _employeeDataContainer;

    public int QuitNoticeCount => _employeeNotificationDataContainer.Count;

    /// <summary>
    /// Numbers start at 1: id 1 reads element 0, and id 0 throws.
    /// </summary>
    public EmployeeDataContainer GetEmployeeDataContainerByID(int id) => _employeeDataContainer[id - 1];

    public EmployeeDataContainer GetEmployeeNotificationDataContainerByID(int id) =>
        _employeeNotificationDataContainer[id - 1];

    /// <summary>
    /// The other pools are fallbacks: with no green profile left and two red ones, this draws a red
    /// one.
    /// </summary>
    public EmployeeDataContainer? GetGreenFlagEmployeeEmail() =>
        Draw(_greenFlagEmployee, _redFlagEmployee, _nonHumanEmployee);

    public EmployeeDataContainer? GetRedFlagEmployeeEmail() =>
        Draw(_redFlagEmployee, _greenFlagEmployee, _nonHumanEmployee);

    public EmployeeDataContainer? GetNonHumanEmployeeEmail() =>
        Draw(_nonHumanEmployee, _greenFlagEmployee, _redFlagEmployee);

    public void OnAddEmployeeContainerByItsFlag(EmployeeDataContainer profile)
    {
        // Whatever is neither RED nor GREEN lands in the non-human pool. Nothing checks for
        // duplicates, so adding a profile twice doubles its chance of being drawn.
        var pool = profile.Data._currentEmployeeFlag switch
        {
            EmployeeFlag.RED => _redFlagEmployee,
            EmployeeFlag.GREEN => _greenFlagEmployee,
            _ => _nonHumanEmployee,
        };
        pool.Profiles.Add(profile);
    }

    public void SetIsHiringValue(bool value) => _isHiringPosted = value;

    public bool GetIsHiringValue() => _isHiringPosted;

    public void InitializeEmployeeDataContainerAfterStartNewGame() => After(RebuildDelay, RebuildPools);

    protected override void Start() => InitializeEmployeeDataContainerAfterStartNewGame();

    void RebuildPools()
    {
        // Emptying the pools first lets a rebuild run repeatedly without listing anybody twice.
        _greenFlagEmployee.Profiles.Clear();
        _redFlagEmployee.Profiles.Clear();
        _nonHumanEmployee.Profiles.Clear();

        // Checks against the real playthrough even while the tutorial is active, so the pools suit
        // the game that follows it.
        var real = Require<DataManager>().RealPlayerDataContainerToChange;
        foreach (var profile in _employeeDataContainer)
            if (!real.IsEmployeeExistInSavedEmployee(profile))
                OnAddEmployeeContainerByItsFlag(profile);
    }

    /// <summary>Draws once from the first pool that is not empty; somebody who is already here is no draw.</summary>
    EmployeeDataContainer? Draw(params Pool[] pools)
    {
        if (Array.Find(pools, pool => pool.Profiles.Count > 0) is not { } pool)
            return null;
        Log.Info($"Get {pool.Name} flag employee from constant");
        var index = Engine.Random.Range(0, pool.Profiles.Count);
        var profile = pool.Profiles[index];
        // The profile stays in its pool here, and no second try is made, so callers must accept
        // null even when profiles remain.
        if (this.GameState.IsEmployeeExistInSavedEmployee(profile))
            return null;
        pool.Profiles.RemoveAt(index);
        return profile;
    }

    sealed record Pool(string Name)
    {
        public List<EmployeeDataContainer> Profiles { get; } = [];
    }
}

/*
 * Fills the office on entry and keeps the roster until the day ends. OnInitialize first settles
 * who works here, adding the new hire and dropping whoever quits from stress, and only then copies
 * the game state's list and gives each record a figure at the seat of the same index. Records,
 * figures and seats share that index until WalkOutFiredEmployee removes an entry. The copied list
 * holds the same Employee objects as the game state, so a change to a record shows in both.
 * UpdateEmployeeGoingHomeCount closes the day by banking the productivity and changing the scene.
 */
namespace FirstMonth.Game.Workday;

/// <summary>
/// Brings the roster into the office at every entry, with whatever happened while the player was away, and ends the
/// day when everybody has reached the door.
/// </summary>
public sealed class OfficeEmployeeManager : Component
{
    public const int MAX_EMPLOYEE_COUNT = PlayerDataContainer.MaxEmployees;
    const float SecondsBeforeFiredLeaves = 0.7f;

    public bool _isTutorial;
    public required GameEventNoParam _onStartNewDay;
    public required GameEventNoParam _onDoneInitializeEmployeeToScene;
    public required Node _firedUI;
    public PokedexManeger? _pokedexManeger;

    /// <summary>Makes a profile's model, with the parts that it needs to walk.</summary>
    public required Func<EmployeeDataContainer, Node> _figurePrefab;

    /// <summary>The seats, in desk order. A seat's only child is its figure.</summary>
    public required IReadOnlyList<Node> _employeePos;
    public required Node _goingHomePos;
    public IReadOnlyList<NPCDeskCollider> _deskColliders = null!;
    public StressManager _stressManager = null!;
    public required Node _uIGamePlay;

    readonly List<Employee> _listOfCurrentEmployeeClass = [];
    /// <summary>
    /// Runs parallel to the record list: figure i belongs to record i, so both must lose the same
    /// index together.
    /// </summary>
    readonly List<Node> _figures = [];
    int _employeeGoingHomeCount;
    /// <summary>
    /// Keeps a late call from adding the day's productivity a second time.
    /// </summary>
    bool _isDayOver;

    /// <summary>The game state's own records. After a firing, an index here is no longer a desk's number.</summary>
    public IReadOnlyList<Employee> ListOfCurrentEmployeeClass => _listOfCurrentEmployeeClass;

    /// <summary>
    /// The order matters. Hiring and quitting change the game state's list before it is copied, the
    /// training swap needs that copy, and NewDayCheck clears the IsNewDay flag that the earlier
    /// steps still read.
    /// </summary>
    public void OnInitialize()
    {
        HireAcceptedApplicant();
        _stressManager.CheckEmployeeStressDayCount();
        InitializeEmployeeToScene();
        Require<ProductivityManager>().OnInitialize();
        AfterBackFromTrainingCheck();
        NewDayCheck();
        _onDoneInitializeEmployeeToScene.Raise();
        AfterBackFromCeoRoomCheck();
    }

    /// <summary>
    /// Takes one call more than there are employees: with 3 in the game state, the first three
    /// calls return and the fourth ends the day.
    /// </summary>
    public void UpdateEmployeeGoingHomeCount()
    {
        _employeeGoingHomeCount++;
        Log.Info($"{this.GameState.AllSick}");
        if (_isDayOver || _employeeGoingHomeCount <= this.GameState.CurrentEmployeesClass.Count)
            return;
        _isDayOver = true;
        // Banked before the scene changes, because the sum is taken from this component's roster.
        Require<ProductivityManager>().IncreaseProductivityBasedOnEmployees();
        Require<SceneHandler>().OpenUmmuRoomScene();
    }

    /// <summary>The record with this profile, or null when that person does not work here.</summary>
    public Employee? FindEmployee(EmployeeDataContainer? profile) =>
        IndexOf(profile) is >= 0 and var index ? _listOfCurrentEmployeeClass[index] : null;

    /// <returns>0 for a stranger too; use <see cref="FindEmployee"/> wherever that matters.</returns>
    public int FindIndexOfEmployeeDataContainer(EmployeeDataContainer? profile) => Math.Max(0, IndexOf(profile));

    /// <summary>
    /// Compares profiles, not record objects, so another record with the same profile gives the
    /// same index. A stranger gives 0 here as well.
    /// </summary>
    public int FindIndexOfEmployeeClass(Employee employee) =>
        FindIndexOfEmployeeDataContainer(employee.employeeDataContainer);

    public void CheckEmployeeCondition(bool isNewDay)
    {
        for (var i = 0; i < _figures.Count; i++)
        {
            if (_figures[i].GetComponent<NPCStateMachine>() is not { } machine)
                return;
            machine.SetEmployeeDataContainer(_listOfCurrentEmployeeClass[i].employeeDataContainer);
            machine.SetAssignedSeatPos(_employeePos[i].Position);
            // The choice rests on the game state's flag, so NewDayCheck has to call this before it
            // clears IsNewDay; with the flag gone, everyone would be typing at once instead of
            // walking in.
            machine.SwitchState(
                this.GameState.IsNewDay ? new NPCWalkToSeatState(machine) : new NPCTypingState(machine)
            );
            _figures[i].LocalRotation = Quaternion.Identity;
        }
        Log.Info("All not sick: 0");
        this.GameState.ChangeAllSickValue(0);
    }

    public bool IsEmployeeFull() => _listOfCurrentEmployeeClass.Count >= MAX_EMPLOYEE_COUNT;

    public void ReassignPosAfterFiringSomeone()
    {
        for (var i = 0; i < _figures.Count; i++)
            _figures[i].Position = StartingPlace(i);
    }

    public void OnUpdateEmployeeListToPersistentList() =>
        Require<EmployeePersistentData>().UpdateList(_listOfCurrentEmployeeClass);

    public void HideUIGamePlay() => _uIGamePlay.Hide();

    int IndexOf(EmployeeDataContainer? profile)
    {
        for (var i = 0; i < _listOfCurrentEmployeeClass.Count; i++)
            if (_listOfCurrentEmployeeClass[i].employeeDataContainer == profile)
                return i;
        return -1;
    }

    /// <summary>
    /// A new day starts everyone at the spot they go home to, from where they walk in; on a later
    /// entry they are already at their seats.
    /// </summary>
    Vector3 StartingPlace(int index) => (this.GameState.IsNewDay ? _goingHomePos : _employeePos[index]).Position;

    /// <summary>
    /// Runs before the roster is copied, so that a new hire gets a figure on this same entry. With
    /// a full roster nobody is added.
    /// </summary>
    void HireAcceptedApplicant()
    {
        if (this.GameState.CurrentEmployeesClass.Count >= MAX_EMPLOYEE_COUNT)
            return;
        var interview = Require<InterviewPersistentData>();
        this.GameState.AddEmployee(interview.GetCurrentEmployeeData(), interview.TotalSalaryAfterInterview);
        _pokedexManeger?.Initialized();
    }

    void InitializeEmployeeToScene()
    {
        // Both lists are appended to and not cleared, so this runs once per instance; a second
        // pass would enter everyone twice.
        _listOfCurrentEmployeeClass.AddRange(this.GameState.CurrentEmployeesClass);
        for (var i = 0; i < _listOfCurrentEmployeeClass.Count; i++)
        {
            var figure = _employeePos[i].Add(_figurePrefab(_listOfCurrentEmployeeClass[i].employeeDataContainer));
            figure.Position = StartingPlace(i);
            figure.GetComponent<NPCMovementHandler>()?.OnSetGoingBackHomePos(_goingHomePos);
            _figures.Add(figure);
        }
    }

    /// <summary>
    /// Swaps in the record that came back from training. Somebody no longer on the roster gives
    /// index -1 and is not put back, but the completion flag is cleared all the same. The tutorial
    /// only clears the flag.
    /// </summary>
    void AfterBackFromTrainingCheck()
    {
        var training = Require<TrainingPersistentData>();
        if (!_isTutorial && !training.IsTrainingComplete)
            return;
        if (
            !_isTutorial
            && training.OnGetCurrentEmployeeClass() is { } trained
            && IndexOf(trained.employeeDataContainer) is >= 0 and var index
        )
        {
            Log.Info($"index of removed employee class: {index}");
            // One index serves both lists because the copy was made in the game state's order and
            // nothing has been removed since. Both must take the new record, or they would hold
            // different objects for one person.
            this.GameState._currentEmployeesClass[index] = _listOfCurrentEmployeeClass[index] = trained;
        }
        training.OnSetIsTrainingComplete(false);
    }

    /// <summary>
    /// On a new day the cured list is emptied first, so that everybody can be rolled for stress
    /// again, and IsNewDay is cleared last, after the figures have been sent walking by it.
    /// </summary>
    void NewDayCheck()
    {
        var state = this.GameState;
        if (!state.IsNewDay)
        {
            CheckEmployeeCondition(false);
            return;
        }
        _stressManager.ClearStressContainer();
        state._sickIndicator.Clear();
        _onStartNewDay.Raise();
        CheckEmployeeCondition(true);
        state.ChangeLoadValue(false);
        state.ChangeIsNewDayBoolValue(false);
    }

    void AfterBackFromCeoRoomCheck()
    {
        if (this.GameState.IsDoneFiringSomeone)
            After(SecondsBeforeFiredLeaves, WalkOutFiredEmployee);
    }

    /// <summary>
    /// Index still equals the desk number when this starts, so it can pick the figure and the desk
    /// collider. The removals then shift the rest: with four employees, firing index 1 turns
    /// records 2 and 3 into 1 and 2 while their desks stay 2 and 3.
    /// </summary>
    void WalkOutFiredEmployee()
    {
        var state = this.GameState;
        if (state.FiredEmployee is { } fired && IndexOf(fired) is >= 0 and var index)
        {
            _firedUI.Show();
            Log.Info($"{index}");
            Require<Constants>().OnAddEmployeeContainerByItsFlag(fired);
            var machine = _figures[index].Get<NPCStateMachine>();
            machine.SwitchState(new NPCWalkToHomeAfterFiredState(machine));
            _deskColliders[index].OnEmployeeFiredFromDesk();
            // Only drops the figure from the list; the node stays in the scene to walk out.
            _figures.RemoveAt(index);
            _listOfCurrentEmployeeClass.RemoveAt(index);
            state.RemoveEmployeeAfterFired();
            state.DecreaseAllSickValue();
        }
        // Runs even when nobody matched, so the firing data is reset either way.
        state.SetFiredEmployeeRelatedDataToDefault();
    }
}

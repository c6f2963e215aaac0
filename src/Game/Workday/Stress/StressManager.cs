/*
 * Rolls stress for the employee at each desk, lifts it on a cure, and counts stressed mornings
 * towards quitting. The state lives in the employee's isStress flag, and ShowStress carries it to
 * the desk and its indicator. Cure also enters the employee in _stressContainer, so Roll passes
 * over them until ClearStressContainer. OnAllCure and the chat's CloseBubble both end by spending
 * a slot through OnStartDecreaseTimeSlot. CheckEmployeeStressDayCount works on the game state's
 * list instead of the desks, because OfficeEmployeeManager calls it before anyone is seated.
 */
namespace FirstMonth.Game.Workday;

/// <summary>
/// Stress: rolled with every spent slot, cured by a chat or a treat, and the end of an employee who starts three days
/// with it. Every list here runs in desk order, and an employee is always reached through the desk, because a firing
/// shifts the roster and leaves the desks as they are.
/// </summary>
public sealed partial class StressManager : Component
{
    public const int CUREALL_COST = 200;
    public const int StressPoints = 2;

    /// <summary>Whoever has been stressed for longer quits at the next morning.</summary>
    public const int MostStressedDays = 2;

    public bool _isTutorialScene;

    /// <summary>A roll of 1 to 100 below this brings stress.</summary>
    public required int _stressChance;
    public required IReadOnlyList<NPCDeskCollider> _deskColliders;
    public required IReadOnlyList<Button> _buttonChat;
    public required IReadOnlyList<Button> _buttonCureAll;
    public required IReadOnlyList<Node> _stressIndicator;
    public required IReadOnlyList<Node> _uiIconStress;
    public required TimeSlotManager _timeSlotManager;
    public required OfficeEmployeeManager _officeEmployeeManager;
    public NotifikasiManager _notifikasiManager = null!;
    public required GameEvent _onIncreaseOrDecreaseUmmuMood;
    public required GameEventNoParam _onStressCheckDone;
    public required GameEvent _onSetTreatAllValue;

    /// <summary>Who has been looked after, and is spared the rolls for the rest of this stay in the office.</summary>
    readonly HashSet<Employee> _stressContainer = [];
    /// <summary>
    /// Set by OnAllCure and used up by the next CheckEmployeeStress, so it spares everyone exactly
    /// one round of rolls.
    /// </summary>
    bool _isPreventStressAfterOuting;
    bool _areButtonsBound;

    /// <summary>
    /// Restores the indicators from the saved flags when the player returns during a day. On a new
    /// day it marks nobody; an employee who is still stressed is shown again by the next Roll.
    /// </summary>
    public void OnInitialize()
    {
        HideUmmusBubbles();
        if (_isTutorialScene)
            return;
        BindButtons();
        if (this.GameState.IsNewDay)
            return;
        for (var i = 0; i < _deskColliders.Count; i++)
            if (_deskColliders[i].Employee is { isStress: true })
            {
                Log.Info($"Employee {i} is stress");
                ShowStress(i, true);
            }
    }

    /// <summary>Runs before the slot count is lowered, so the day's last spend clears the desks instead.</summary>
    public void CheckEmployeeStress()
    {
        if (_isTutorialScene)
            return;
        if (_isPreventStressAfterOuting)
        {
            Log.Info("Prevent stress checks after outing");
            _isPreventStressAfterOuting = false;
            return;
        }
        // Comes before the rolls, so that ShowStress has the last word on each desk.
        foreach (var desk in _deskColliders)
            desk.SetAllDeskButtonsState(false, true);
        if (this.GameState.SavedCurrentTimeSlot == 1)
        {
            HideAllstressIndicator();
            return;
        }
        for (var i = 0; i < _deskColliders.Count; i++)
            Roll(i);
        // Raised only after a full round of rolls, not on any of the early returns.
        _onStressCheckDone.Raise();
    }

    /// <summary>
    /// Only stressed employees enter _stressContainer here. The others are spared the next check by
    /// the flag alone and can be rolled again after it.
    /// </summary>
    public void OnAllCure()
    {
        _onIncreaseOrDecreaseUmmuMood.Raise(this, 2);
        for (var i = 0; i < _deskColliders.Count; i++)
            if (_deskColliders[i].Employee is { isStress: true } employee)
            {
                Cure(employee);
                ShowStress(i, false);
            }
        // Has to be set before the slot is spent below, so that the treat's own slot brings no new
        // stress.
        _isPreventStressAfterOuting = true;
        _onSetTreatAllValue.Raise(this, true);
        Require<BudgetManager>()
            .SpendAndUpdateToPlayerDataContainer(Localization.Get("LaptopTable", "Treat Employees"), CUREALL_COST);
        OnStartDecreaseTimeSlot();
        After(SecondsBeforeNextChat, EnableChatButtons);
    }

    public void CheckEmployeeStressDayCount()
    {
        var state = this.GameState;
        if (!state.IsNewDay)
            return;
        // Loops over a copy because the body removes from the list itself.
        foreach (var employee in state.CurrentEmployeesClass.ToList())
        {
            if (employee.isStress)
                employee.stressDayCount++;
            // Tests the count after today's increase: a count of 0 becomes 1 and then 2 on two
            // stressed mornings, and both pass; the third makes it 3, and the employee is removed.
            if (employee.stressDayCount <= MostStressedDays)
                continue;
            state._currentEmployeesClass.Remove(employee);
            var notice = Require<Constants>().GetEmployeeNotificationDataContainerByID(employee.employeeId);
            // Keeps the same notice from being added to the mail twice.
            if (!state.SavedEmployeesEmail.Contains(notice))
                state.AddEmail(notice);
            GetInstance<EmailGenerator>()?.LoadEmployeeEmailNotification();
        }
    }

    public void ClearStressContainer() => _stressContainer.Clear();

    public void OnStartDecreaseTimeSlot()
    {
        _stressPanelTimeSkip.Hide();
        _timeSlotManager.OnStartDecreaseTimeSlot();
    }

    /// <summary>
    /// Hides only the display. The isStress flags stay set, so CheckEmployeeStressDayCount can
    /// still count them the next morning.
    /// </summary>
    public void HideAllstressIndicator()
    {
        _stressIndicator.SetActive(false);
        _buttonChat.SetActive(false);
    }

    public void OnTrainingButton() => _buttonChat.SetActive(false);

    public void UiIconStress(int index) => _uiIconStress[index].Hide();

    protected override void Start()
    {
        // Loads the chat lines that Say picks from; with an empty list Say leaves the label
        // unchanged.
        ChangeLocale();
        OnInitialize();
    }

    protected override void OnDestroy()
    {
        foreach (var button in _buttonChat.Append(_stressPanelTimeSkip))
            button.OnClick.RemoveAllListeners();
    }

    void BindButtons()
    {
        // OnInitialize can run more than once, and AddListener adds up, so a second binding would
        // make one click act twice.
        if (_areButtonsBound)
            return;
        _areButtonsBound = true;
        foreach (var button in _buttonCureAll)
            button.OnClick.AddListener(_notifikasiManager.OnCureAll);
        // Each pass has its own desk variable, so every button keeps the number of its own desk.
        foreach (var (desk, button) in _buttonChat.Index())
            button.OnClick.AddListener(() => _notifikasiManager.OnStartChatEmployee(desk));
    }

    /// <summary>
    /// Rolls only for an employee who is neither stressed nor already cured, so the points are
    /// taken once per bout of stress. With a chance of 30, rolls 1 to 29 bring stress and 30 does
    /// not.
    /// </summary>
    void Roll(int desk)
    {
        if (_deskColliders[desk].Employee is not { } employee)
        {
            Log.Info("Skip because desk is empty");
            return;
        }
        Log.Info($"Current desk index check: {desk}");
        if (_stressContainer.Contains(employee))
        {
            var index = _officeEmployeeManager.FindIndexOfEmployeeClass(employee);
            Log.Info($"Employee {index} is already in stress container, skipping...");
        }
        else if (!employee.isStress)
        {
            var roll = Engine.Random.Range(1, 101);
            employee.isStress = roll < _stressChance;
            if (employee.isStress)
                employee.currentProductivityPoint -= StressPoints;
            Log.Info(employee.isStress ? $"Employee {desk} is stress" : $"Employee {desk} is not stress");
            Log.Info($"Stress Random: {roll}");
        }
        // Also reached without a roll, so that a desk whose employee was stressed before keeps its
        // indicator.
        ShowStress(desk, employee.isStress);
    }

    /// <summary>
    /// Call it only for a stressed employee, as both callers check: it gives back the StressPoints
    /// that Roll took, and anyone else would gain 2 points for nothing.
    /// </summary>
    void Cure(Employee employee)
    {
        employee.OnCureEmployee();
        employee.isStress = false;
        employee.currentProductivityPoint += StressPoints;
        _stressContainer.Add(employee);
    }

    void ShowStress(int desk, bool isStress)
    {
        _deskColliders[desk].SetIsEmployeeStress(isStress);
        _stressIndicator[desk].Active = isStress;
    }
}

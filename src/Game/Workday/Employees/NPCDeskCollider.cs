/*
 * Ties a desk to the employee who sits there and sets its buttons by stress, productivity points
 * and budget. OnSetListenerToButton takes the profile from the figure under the desk's node, and
 * Employee looks up the roster entry for that profile. Update waits for the figure to come near,
 * then shows the buttons once; later changes come through the stress setters, UpdateButtonGates
 * and OnEmployeeFiredFromDesk. Whether a button shows (Active) and whether it can be pressed
 * (Interactable) are set apart from each other.
 */
namespace FirstMonth.Game.Workday;

/// <summary>A desk: which of its buttons show, and which can be pressed, for whoever sits at it.</summary>
public sealed class NPCDeskCollider : Component
{
    public const int TRAINING_COST = 75;

    /// <summary>What the budget must hold for a treat. The bill is <see cref="StressManager.CUREALL_COST"/>.</summary>
    public const int CUREALL_COST = 100;
    public const int MostTrainablePoints = 5;
    /// <summary>
    /// Stricter than the usual limit: somebody with 4 points can be trained, but not straight after
    /// a treat. The usual limit applies again at the next UpdateButtonGates.
    /// </summary>
    const int MostTrainablePointsAfterTreat = 3;
    const float SeatedDistance = 1.5f;

    public required int _deskID;
    public required Node _npcDeskPos;
    public UI_FollowObject? _uiPPResult;
    public required Color _redPpColor;
    public required Color _greenPpColor;
    public required Button _trainingButton;
    public required Node _chatButton;
    public required Node _stressIcon;
    public required Button _chatCureAll;
    public required OfficeEmployeeManager _officeEmployeeManager;

    /// <summary>
    /// True until the buttons have been shown for the first time; after that the distance is no
    /// longer measured.
    /// </summary>
    bool _justOnceCheckIsInSeat = true;

    public int DeskID => _deskID;
    public Node NpcDeskPos => _npcDeskPos;
    public EmployeeDataContainer? EmployeeDataContainer { get; private set; }

    /// <summary>Who works at this desk; null when it is free.</summary>
    public Employee? Employee => _officeEmployeeManager.FindEmployee(EmployeeDataContainer);

    public NPCStateMachine? Figure =>
        _npcDeskPos.Children.Count > 0 ? _npcDeskPos.Children[0].GetComponent<NPCStateMachine>() : null;

    int Budget => Require<BudgetManager>().CurrentBudget;

    public void OnSetListenerToButton()
    {
        if (_npcDeskPos.Children.Count == 0)
            Node.Get<Collider>().Enabled = false;
        if (Figure is not { } figure)
            return;
        EmployeeDataContainer = figure.EmployeeDataContainer;
        _uiPPResult?.SetTarget(figure.Node);
        // Removing before adding keeps a single registration when this is called again, so one
        // press runs the handler once.
        _trainingButton.OnClick.RemoveListener(ChooseForTraining);
        _trainingButton.OnClick.AddListener(ChooseForTraining);
        Log.Info($"{_deskID}");
    }

    public void OnSetDeskButtons()
    {
        if (Employee is not { } employee)
            return;
        Log.Info("Enable");
        ShowButtonsFor(employee);
    }

    public void SetIsEmployeeStress(bool isStress) => ShowStress(isStress, isfromCureall: false);

    public void SetIsEmployeeStressCureAll(bool isStress) => ShowStress(isStress, isfromCureall: true);

    public void UpdateTrainingButtonStateOnEvent(bool isfromCureall)
    {
        Log.Info("UpdateTrainingButtonStateOnEvent");
        // The budget decides first, and the points can then only close the button. With a budget
        // of 75, an employee at 5 points can still be trained and one at 6 cannot.
        _trainingButton.Interactable = Budget >= TRAINING_COST;
        if (Employee is not { } employee)
            Log.Info("Employee is null, training button is now inaccessiable");
        else if (
            employee.currentProductivityPoint > (isfromCureall ? MostTrainablePointsAfterTreat : MostTrainablePoints)
        )
        {
            Log.Info("Employee already has max PP, training point is now inaccessiable");
            _trainingButton.Interactable = false;
        }
    }

    /// <summary>Call it whenever the budget changes.</summary>
    public void UpdateButtonGates()
    {
        _chatCureAll.Interactable = Budget >= CUREALL_COST;
        UpdateTrainingButtonStateOnEvent(false);
    }

    /// <param name="isIncludingTrainingButton">If not, the training button takes the opposite state.</param>
    public void SetAllDeskButtonsState(bool state, bool isIncludingTrainingButton)
    {
        _chatCureAll.Active = _chatButton.Active = _stressIcon.Active = state;
        // Equal arguments show the training button and different ones hide it, except that both
        // false also counts as equal. So (false, false) leaves only training on show, (true,
        // false) shows all but training, and (false, true) hides everything.
        _trainingButton.Active = state == isIncludingTrainingButton;
    }

    public void OnEmployeeFiredFromDesk()
    {
        Node.Get<Collider>().Enabled = false;
        EmployeeDataContainer = null;
        SetAllDeskButtonsState(false, true);
    }

    public void EnablePPResultOnGoHome()
    {
        if (Employee is not { } employee || _uiPPResult is null)
            return;
        Log.Info($"EnablePPResultOnGoHome, employee data :{employee.employeeId}");
        var points = employee.currentProductivityPoint;
        var label = _uiPPResult.Node.FindAll<Label>().First();
        // Stress outweighs points: a stressed employee with 4 points is shown in red, as is a calm
        // one with 0.
        label.Color = employee.isStress || points <= 0 ? _redPpColor : _greenPpColor;
        label.Text = FormattableString.Invariant($"{points}");
        _uiPPResult.Node.Show();
    }

    public void TestCase() => Log.Info($"Test Case, employee data container :{_npcDeskPos.Children.Count}");

    protected override void Update()
    {
        if (Employee is not { } employee)
            return;
        // Catches points gained since the gates were last set. Testing Interactable as well keeps
        // the message from being logged every frame.
        if (employee.currentProductivityPoint > MostTrainablePoints && _trainingButton.Interactable)
        {
            _trainingButton.Interactable = false;
            Log.Info("Employee already has max PP, training point is now inaccessiable FROM UPDATE");
        }
        if (!_justOnceCheckIsInSeat)
            return;
        // Needs the figure to be still under the desk's node. While it is on its way in, all the
        // buttons stay hidden.
        if (Vector3.Distance(_npcDeskPos.Children[0].Position, Node.Position) > SeatedDistance)
        {
            Log.Trace("Distance from desk too far");
            SetAllDeskButtonsState(false, true);
            return;
        }
        Log.Info("Distance from desk is close");
        ShowButtonsFor(employee);
    }

    protected override void OnDestroy() => _trainingButton.OnClick.RemoveListener(ChooseForTraining);

    void ChooseForTraining()
    {
        if (EmployeeDataContainer is { } profile)
            Require<TrainingPersistentData>().OnSetCurrentEmployeeDataContainer(profile);
    }

    void ShowButtonsFor(Employee employee)
    {
        // Also ends the wait in Update when the call comes from OnSetDeskButtons, wherever the
        // figure stands by then.
        _justOnceCheckIsInSeat = false;
        UpdateButtonGates();
        if (employee.isStress)
            Log.Info("Employee is in seat, Stress Status");
        SetAllDeskButtonsState(employee.isStress, false);
    }

    void ShowStress(bool isStress, bool isfromCureall)
    {
        SetAllDeskButtonsState(isStress, false);
        Log.Info(isStress ? "Employee is stress" : "Employee is not stress");
        // Only a calm employee has the training button on show, so its gate is worked out again
        // just for that case.
        if (!isStress)
            UpdateTrainingButtonStateOnEvent(isfromCureall);
    }
}

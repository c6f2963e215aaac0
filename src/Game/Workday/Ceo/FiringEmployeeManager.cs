/*
 * Fills one row per employee when the list is opened, decides which fire buttons can be pressed,
 * and on a press charges the fee, lowers the mood by one and records the person in the game state.
 * Rows and employees are matched by position throughout, so both lists must keep the same order.
 */
namespace FirstMonth.Game.Workday;

/// <summary>The list of people to fire. It only marks one of them; the office walks that one out.</summary>
public sealed class FiringEmployeeManager : Component
{
    public required Node _fireEmployeeUI;

    /// <summary>A row for every employee.</summary>
    public required IReadOnlyList<Node> _listOfAvailableContainer;
    public IReadOnlyList<Node> _hiddenAfterFiring = [];
    public required GameEvent _onIncreaseOrDecreaseUmmuMood;

    List<Employee> _listOfCurrentEmployeesClass = [];

    /// <summary>Half the base salary; a half goes to the even neighbour.</summary>
    public static int FeeFor(EmployeeDataContainer profile) => (int)Math.Round(profile.Data.baseSalary * 0.5);

    public void OnInitialize()
    {
        _fireEmployeeUI.Hide();
        _listOfAvailableContainer.SetActive(false);
        // A copy of the list, so an index held by a button keeps its meaning until this runs
        // again, even if the game state's list changes meanwhile.
        _listOfCurrentEmployeesClass = [.. this.GameState.CurrentEmployeesClass];
    }

    public void OpenFiringEmployeeUI()
    {
        OnInitialize();
        _fireEmployeeUI.Show();
        var state = this.GameState;
        foreach (var (index, employee) in _listOfCurrentEmployeesClass.Index())
        {
            // There must be at least as many rows as employees, or the index runs out of range. A
            // row without the component is passed over and stays hidden from OnInitialize.
            if (_listOfAvailableContainer[index].GetComponent<UI_FireEmployeeDataContainer>() is not { } row)
                continue;
            row.OnUpdateEmployeeContainer(employee.employeeDataContainer);
            row.Node.Active = employee.employeeDataContainer != state.FiredEmployee;
            var button = row.GetContainerFireButton();
            // Once somebody is marked as fired every button is disabled, so a second person cannot
            // be chosen until the mark is gone.
            button.Interactable = state.Budget >= employee.currentSalary && state.FiredEmployee is null;
            if (button.Interactable)
                button.OnClick.AddListener(() => OnFireSomeone(index));
        }
    }

    public void OnFireSomeone(int index)
    {
        Log.Info($"{index}");
        var profile = _listOfCurrentEmployeesClass[index].employeeDataContainer;
        var reason = Localization.Get("LaptopTable", "Fire") + profile.Data.employeeName;
        // The rounding shows on odd salaries: a base of 5 costs 2 (from 2.5), and a base of 7
        // costs 4 (from 3.5).
        Require<BudgetManager>().SpendAndUpdateToPlayerDataContainer(reason, FeeFor(profile));
        _fireEmployeeUI.Hide();
        _onIncreaseOrDecreaseUmmuMood.Raise(this, -1);
        var state = this.GameState;
        state.ChangeIsDoneFiringSomeoneValue(true);
        // OpenFiringEmployeeUI reads this mark on the next opening, to hide this person's row and
        // disable the other buttons.
        state.SetFiredEmployee(profile);
        state.DecreaseAllSickValue();
        _hiddenAfterFiring.SetActive(false);
    }
}

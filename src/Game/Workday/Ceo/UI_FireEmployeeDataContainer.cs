/*
 * Fills one row with an employee's name, gender letter and age, and hands out the row's button for
 * the caller to wire.
 */
namespace FirstMonth.Game.Workday;

/// <summary>One row of the firing panel.</summary>
public sealed class UI_FireEmployeeDataContainer : Component
{
    public required Label _employeeInfoText;
    public required Button _fireButton;

    char _employeeGender = 'M';

    public void OnUpdateEmployeeContainer(EmployeeDataContainer profile)
    {
        var data = profile.Data;
        _employeeGender = data._gender switch
        {
            Gender.MALE => 'M',
            Gender.FEMALE => 'F',
            _ => '?',
        };
        _employeeInfoText.Text = $"{data.employeeName} | {_employeeGender} | {data.employeeAge}";
    }

    /// <summary>The row's button, rid of whatever it did before.</summary>
    public Button GetContainerFireButton()
    {
        // Asking for the button has a side effect: it drops the current handlers, so add the new
        // one after this call.
        _fireButton.OnClick.RemoveAllListeners();
        return _fireButton;
    }
}

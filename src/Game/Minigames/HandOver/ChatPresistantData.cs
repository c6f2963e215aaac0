/*
 * Keeps one employee container, a number and a flag in a singleton. MG_ChatInitializer reads the
 * container when its scene starts, and falls back on its own field if null is held here. Nothing
 * expires by itself: a value stays until a setter replaces it.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>Carries an employee to the chat scene, which nothing leads to any more.</summary>
public sealed class ChatPresistantData : Singleton<ChatPresistantData>
{
    EmployeeDataContainer? _selectedEmployeeDataContainerToPass;

    public int UpdateEmployeeMoods { get; private set; }
    public bool IsFromChat { get; private set; }

    public void OnSetCurrentEmployeeDataContainer(EmployeeDataContainer? profile) =>
        _selectedEmployeeDataContainerToPass = profile;

    public EmployeeDataContainer? OnGetCurrentEmployeeDataContainer() => _selectedEmployeeDataContainerToPass;

    public EmployeeDataContainer? GetCurrentEmployeeData() => _selectedEmployeeDataContainerToPass;

    public void OnSetEmployeeMoods(int value) => UpdateEmployeeMoods = value;

    public void OnSetTotalSalaryAfterInterview(int value) => UpdateEmployeeMoods = value;

    public void OnSetIsFromChatBool(bool value) => IsFromChat = value;
}

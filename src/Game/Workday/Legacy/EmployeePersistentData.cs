namespace FirstMonth.Game.Workday;

/// <summary>A copy of the roster that outlives the office. The game state has taken over its job.</summary>
public sealed class EmployeePersistentData : Singleton<EmployeePersistentData>
{
    public IReadOnlyList<Employee> ListOfPersistentEmployeeClass { get; private set; } = [];

    public void UpdateList(IEnumerable<Employee> employees) => ListOfPersistentEmployeeClass = [.. employees];
}

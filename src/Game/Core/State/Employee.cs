namespace FirstMonth.Game.Core;

/// <summary>One hired employee's running state.</summary>
public sealed class Employee
{
    public EmployeeDataContainer employeeDataContainer = null!;
    public int employeeId;
    public int currentProductivityPoint;
    public int currentSalary;
    public bool isSick;
    public bool isStress;

    /// <summary>Days in a row spent stressed.</summary>
    public int stressDayCount;

    public void OnCureEmployee() => stressDayCount = 0;
}

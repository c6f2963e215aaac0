namespace FirstMonth.Game.Hiring;

/// <summary>Carries the candidate from the inbox to the interview, and the outcome back to the office.</summary>
public sealed class InterviewPersistentData : Singleton<InterviewPersistentData>
{
    public EmployeeDataContainer? _selectedEmployeeDataContainerToPass;
    public int _totalSalaryAfterInterview;
    public bool _isEmployeeAccepted;

    /// <summary>The office has yet to spend the interview's time slot.</summary>
    public bool _isFromInterview;

    public bool IsFromInterview => _isFromInterview;
    public int TotalSalaryAfterInterview => _totalSalaryAfterInterview;

    /// <summary>Hands an accepted candidate over, once.</summary>
    public EmployeeDataContainer? GetCurrentEmployeeData()
    {
        if (!_isEmployeeAccepted)
            return null;
        _isEmployeeAccepted = false;
        return _selectedEmployeeDataContainerToPass;
    }

    public EmployeeDataContainer? OnGetCurrentEmployeeDataContainer() => _selectedEmployeeDataContainerToPass;

    public void OnSetCurrentEmployeeDataContainer(EmployeeDataContainer? candidate) =>
        (_selectedEmployeeDataContainerToPass, _totalSalaryAfterInterview) = (candidate, 0);

    public void OnEmployeeAccepted() => _isEmployeeAccepted = true;

    public void OnEmployeeRejected() => _isEmployeeAccepted = false;

    public void OnSetTotalSalaryAfterInterview(int salary) => _totalSalaryAfterInterview = salary;

    public void OnSetIsFromInterviewBool(bool value) => _isFromInterview = value;

    /// <summary>Forgets an interview that must not reach the next office: for a new game or a skipped tutorial.</summary>
    public void Clear()
    {
        OnSetCurrentEmployeeDataContainer(null);
        _isEmployeeAccepted = _isFromInterview = false;
    }
}

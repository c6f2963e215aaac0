namespace FirstMonth.Game.Minigames;

/// <summary>Carries an employee to a training, and the result back to the office.</summary>
public sealed class TrainingPersistentData : Singleton<TrainingPersistentData>
{
    /// <summary>Training raises nobody above this.</summary>
    public const int MostPoints = 6;

    /// <summary>Stands in for the roster's entry, without its stress. After a win it takes that entry's place.</summary>
    Employee? _selectedEmployeeClassToPass;

    public bool IsTrainingComplete { get; private set; }
    public bool IsFromTraining { get; private set; }

    public Employee? OnGetCurrentEmployeeClass() => _selectedEmployeeClassToPass;

    public void OnSetCurrentEmployeeDataContainer(EmployeeDataContainer profile)
    {
        var entry = this.GameState.CurrentEmployeesClass.FindLast(hired => hired.employeeDataContainer == profile);
        var record = _selectedEmployeeClassToPass ??= new Employee();
        record.employeeDataContainer = profile;
        record.employeeId = profile.Data.employeeID;
        record.currentProductivityPoint = entry?.currentProductivityPoint ?? 0;
        record.currentSalary = entry?.currentSalary ?? 0;
    }

    /// <summary>True records a win; the tutorial's trainings have no record, and theirs changes nothing.</summary>
    public void OnSetIsTrainingComplete(bool value)
    {
        if (!value)
        {
            _selectedEmployeeClassToPass = null;
            IsTrainingComplete = false;
        }
        else if (_selectedEmployeeClassToPass is { currentProductivityPoint: < MostPoints } record)
        {
            Log.Info("Increase productivity point");
            record.currentProductivityPoint++;
            IsTrainingComplete = true;
        }
    }

    public void OnSetIsFromTrainingBool(bool value) => IsFromTraining = value;

    /// <summary>Forgets a training of the tutorial, or of a game that was left.</summary>
    public void Clear()
    {
        OnSetIsTrainingComplete(false);
        IsFromTraining = false;
    }
}

/*
 * Resolves one trainee on Start and hands it to the subclass through Introduce, which is not
 * called when none is found.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>Picks the trainee: whoever the office sent, or the tutorial's own.</summary>
public abstract class TrainingInitializer : Component
{
    public bool _isTutorial;
    public EmployeeDataContainer? _tutorialEmployeeDataContainer;

    protected override void Start()
    {
        var trainee = _isTutorial
            ? _tutorialEmployeeDataContainer
            : Require<TrainingPersistentData>().OnGetCurrentEmployeeClass()?.employeeDataContainer;
        // Either source can be null: an unset tutorial field, or no current employee.
        if (trainee is not null)
            Introduce(trainee);
    }

    protected abstract void Introduce(EmployeeDataContainer trainee);
}

namespace FirstMonth.Game.Hiring;

/// <summary>Starts the interview scene with the candidate whose e-mail was open.</summary>
public sealed class MG_InterviewIntializer : Component
{
    public EmployeeDataContainer? _employeeData;
    public required MG_InterviewGameManager _gameManager;
    public required InterviewStateMachine _interviewStateMachine;

    protected override void Start()
    {
        var handOver = GetInstance<InterviewPersistentData>();
        _employeeData = handOver?.OnGetCurrentEmployeeDataContainer() ?? _employeeData;
        if (_employeeData is null)
        {
            // Nobody was interviewed, so no slot is owed either.
            Log.Warning("There is no candidate to interview");
            handOver?.OnSetIsFromInterviewBool(false);
            Require<SceneHandler>().OpenOfficeScene();
            return;
        }

        GetInstance<BgmManager>()?.PlayInterviewBgm();
        _gameManager.OnInitializeDataContainer(_employeeData);
        _interviewStateMachine.Initialize();
    }
}

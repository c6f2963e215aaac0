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
            StartRoutine(GoBack(handOver));
            return;
        }

        GetInstance<BgmManager>()?.PlayInterviewBgm();
        _gameManager.OnInitializeDataContainer(_employeeData);
        _interviewStateMachine.Initialize();
    }

    /// <summary>Nobody was interviewed, so no slot is owed. The fade that led here must end before another can start.</summary>
    IEnumerator<Wait> GoBack(InterviewPersistentData? handOver)
    {
        Log.Warning("There is no candidate to interview");
        handOver?.Clear();
        yield return Wait.Until(() => !Require<FadeBackgroundManager>().IsChangingScene);
        Require<SceneHandler>().OpenOfficeScene();
    }
}

namespace FirstMonth.Game.Minigames;

/// <summary>Opens the chat scene, from the time before chats took place in the office itself.</summary>
public sealed class MG_ChatInitializer : Component
{
    public EmployeeDataContainer? _employeeData;
    public required MG_ChatGameManager _gameManager;

    protected override void Start()
    {
        _employeeData = GetInstance<ChatPresistantData>()?.OnGetCurrentEmployeeDataContainer() ?? _employeeData;
        GetInstance<BgmManager>()?.PlayInterviewBgm();
        if (_employeeData is not null)
            _gameManager.OnInitializeDataContainer(_employeeData);
    }
}

/*
 * Puts an employee's close-up model under the seat node and keeps hold of the handlers found on
 * it. MG_ChatInitializer calls OnInitializeDataContainer from its own Start, but only when it has
 * an employee; until then the handlers are null.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>Seats an employee for a chat. The chat itself was never written.</summary>
public sealed class MG_ChatGameManager : Component
{
    public required Node _result;
    public required Node _employeePos;
    public required Label _bubbleTextContent;

    public EmployeeDataContainer? _employeeDataContainer { get; private set; }
    public Node? _selectedEmployeeTransform { get; private set; }
    public NPCAnimationHandler? _npcAnimationHandler { get; private set; }
    public NPCTextureHandler? _npcTextureHandler { get; private set; }
    public NPCVfxHandler? _npcVfxHandler { get; private set; }
    public int _dialogIndex { get; private set; }
    public bool _isResultOut { get; private set; }

    public void OnInitializeDataContainer(EmployeeDataContainer profile)
    {
        _employeeDataContainer = profile;
        _selectedEmployeeTransform = _employeePos.Add(profile.Data.employeeModel(ModelDetail.CloseUp));
        _bubbleTextContent.Parent?.Hide();

        // The model's child order matters here: the first child is searched for all three
        // handlers, and the third only for effects.
        var parts = _selectedEmployeeTransform.Children;
        _npcAnimationHandler = parts[0].GetComponent<NPCAnimationHandler>();
        _npcTextureHandler = parts[0].GetComponent<NPCTextureHandler>();
        TakeEffectsOf(parts[0]);
        // A model with a stand-in rig keeps its effects on that one.
        if (parts.Count >= 4)
            TakeEffectsOf(parts[2]);
    }

    protected override void Start()
    {
        (_dialogIndex, _isResultOut) = (0, false);
        this.Bgm.Fadein();
    }

    void TakeEffectsOf(Node part)
    {
        // A part without effects leaves the earlier find in place, so the third child replaces the
        // first one's handler only if it has its own.
        if (part.GetComponent<NPCVfxHandler>() is not { } effects)
            return;
        _npcVfxHandler = effects;
        effects.SetChatGameManager(this);
    }
}

/*
 * Awake takes the productivity goal and total, and Start sets the face talking, starts the music
 * and wires the button. OnDisplayGameOver writes the reason into the labels and shows the first
 * line, each press of the button moves one line on, and after the last one the game-over panel
 * replaces the dialogue.
 */
namespace FirstMonth.Game.Workday;

/// <summary>The CEO says why the month failed. It sits beside the handler of his face.</summary>
public sealed class UI_GameOver : Component
{
    const string Table = "GameOverTable";

    public required IReadOnlyList<Node> _gameOverDialogueList;

    /// <summary>The texts of the first three lines, which give the reason.</summary>
    public required IReadOnlyList<Label> _gameOverDialogueTextList;
    public required Node _uiGameOver;
    public required Widget _uiTextDialogue;
    public required InteractButton _buttonNextDialgoue;
    public TextKey localGOT1 = new(Table, "GOT1");
    public TextKey localGOT2 = new(Table, "GOT2");
    public TextKey localGOT3 = new(Table, "GOT3");
    public TextKey localGOT1Alt = new(Table, "GOT1-ALT");
    public TextKey localGOT2Alt = new(Table, "GOT2-ALT");
    public TextKey localGOT3Alt = new(Table, "GOT3-ALT");

    int _currentDialogueIndex;
    int _goal;
    int _total;

    NPCTextureHandler TextureHandler => Node.Get<NPCTextureHandler>();

    public void OnDisplayGameOver()
    {
        // The reason is written before the first line is shown, so the scene's own text does not
        // flash up.
        GameOverCheck();
        _currentDialogueIndex = 0;
        // With false the handler stops the mouth at once and ignores the duration, so the 2 has no
        // effect.
        TextureHandler.SetIsTalkingValue(false, 2);
        _uiTextDialogue.Show();
        _uiTextDialogue.Alpha = 0;
        _uiTextDialogue.FadeTo(1, 0.5f);
        _uiGameOver.Hide();
        _gameOverDialogueList.ShowOnly(0);
    }

    public void OnClickNextGameOverDialogue()
    {
        // With four nodes, three presses show indexes 1 to 3 and the fourth opens the panel.
        if (++_currentDialogueIndex < _gameOverDialogueList.Count)
            _gameOverDialogueList.ShowOnly(_currentDialogueIndex);
        else
            DisplayGameOverUI();
    }

    public void DisplayGameOverUI()
    {
        _uiTextDialogue.Hide();
        _uiGameOver.Show();
    }

    protected override void Awake() =>
        (_goal, _total) = (this.GameState.ProductivityPointTarget, this.GameState.SavedProductivityPoint);

    protected override void Start()
    {
        TextureHandler.SetIsTalkingValue(true, 5);
        this.Bgm.PlayGameOverBGM();
        // The listener hangs on the end of the button's animation, so the line changes after that
        // has played.
        _buttonNextDialgoue.OnAfterAnimate.AddListener(OnClickNextGameOverDialogue);
    }

    /// <summary>The CEO goes by the base salaries. When neither reason holds, the scene's own lines stand.</summary>
    void GameOverCheck()
    {
        var state = this.GameState;
        // NightPhaseManager judges the month by current salaries, not these. With base salaries of
        // 100, current ones of 120 and a budget of 110, the month fails there but this reason does
        // not apply.
        var baseSalaries = state.CurrentEmployeesClass.Sum(employee => employee.employeeDataContainer.Data.baseSalary);
        // Productivity is tested first, so when both reasons hold only that one is told.
        if (_total < _goal)
            Tell(Localization.Get(localGOT1, _goal), Localization.Get(localGOT2, _total), Localization.Get(localGOT3));
        else if (state.Budget < baseSalaries)
            Tell(Localization.Get(localGOT1Alt), Localization.Get(localGOT2Alt), Localization.Get(localGOT3Alt));
    }

    void Tell(params string[] reason)
    {
        // Zip pairs labels and lines in order and stops at the shorter list, so a surplus label
        // keeps its text.
        foreach (var (label, line) in _gameOverDialogueTextList.Zip(reason))
            label.Text = line;
    }
}

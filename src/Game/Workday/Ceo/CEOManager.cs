/*
 * Runs the talk through groups of bubbles: OnTalkWithCEO opens with a random line and two options,
 * a choice swaps these for a reply in the second bubble, and backing out or leaving the room ends
 * with a snapped line. While _onTalkWithCeo is set, Update turns him to the player and keeps the
 * bubbles on the proper side. ChangeLocale fills the line lists, from Start and again whenever it
 * is called, so it has to run before a talk has anything to say.
 */
namespace FirstMonth.Game.Workday;

/// <summary>
/// A talk with the CEO. Every bubble has a left-hand variant (0) and a right-hand one (1); both are given every line,
/// so the player may walk round him while he speaks.
/// </summary>
public sealed class CEOManager : Component
{
    /// <summary>
    /// A lookup key and not the text shown, so rewording it here would miss the table's entry.
    /// </summary>
    const string SnapKey = "I don't care about your reason!!";
    const float SnapSeconds = 1;
    const float TurnSeconds = 0.5f;

    /// <summary>At rest he is unturned within his parent.</summary>
    public required Node _ceo;
    public required Node _playerModel;
    public required Node _intercatObject;

    /// <summary>Its first child is hidden during a talk.</summary>
    public required Node _ceoTalkButton;
    public required Node _ceoDialogue;
    public required Node _ummuDialogue;
    public required Node _ceoSecondDialogue;
    public required IReadOnlyList<Node> _ceoDialogues;
    public required IReadOnlyList<Node> _ummuDialogues;
    public required IReadOnlyList<Node> _ceoSecondDialogues;
    public required IReadOnlyList<Label> _ceoText;
    public required IReadOnlyList<Label> _ceoSecondDialogueText;
    public required IReadOnlyList<Label> _dialogueSalaryText;
    public required IReadOnlyList<Label> _dialogueFiringText;
    public string _CEODialogueTable = "CEORoomTable";
    public required GameEventNoParam _onStartFireEmployee;
    public required GameEvent _onSetCanvasBlockerState;
    public required GameEvent _onSetUmmuFiredState;
    public required ClickToMove _clickToMove;

    List<string> _ceoOpeningDialogueList = [];
    List<string> _salaryOptionTextList = [];
    List<string> _firingOptionTextList = [];
    List<string> _productivityAchievedSalaryTextList = [];
    List<string> _productivityAchievedFiringTextList = [];
    /// <summary>
    /// The side now on show. Both flags start false, so the first call to OnUpdatePosisionBubbleUI
    /// lays the bubbles out whichever side she is on.
    /// </summary>
    bool _onOnceTriggerLeft;
    bool _onOnceTriggerRight;
    bool _onTalkWithCeo;

    public void ChangeLocale()
    {
        this.SelectSavedLocale();
        _ceoOpeningDialogueList = Lines("CEO_OP0", "CEO_OP1", "CEO_OP02", "CEO_OP3");
        _salaryOptionTextList = Lines("CEO_SALOP0", "CEO_SALOP1");
        _firingOptionTextList = Lines("CEO_FIRE0", "CEO_FIRE1");
        _productivityAchievedSalaryTextList = Lines("CEO_AS0", "CEO_AS1");
        _productivityAchievedFiringTextList = Lines("CEO_AF0", "CEO_AF1");

        List<string> Lines(params string[] keys) => Localization.GetAll(_CEODialogueTable, keys);
    }

    public void CheckIfCEOAbsentOrNot()
    {
        Log.Info("Check for CEO");
        if (!CeoDiary.IsAbsentOn(this.GameState.SavedDay))
            return;
        _ceo.Hide();
        Node.Hide();
    }

    public void OnTalkWithCEO()
    {
        // What is left of the last talk must not cut into this one.
        StopAllRoutines();
        _ceo.KillTweens();
        _ceoSecondDialogue.Hide();

        _onTalkWithCeo = true;
        _onSetUmmuFiredState.Raise(this, false);
        _ceoTalkButton.Children[0].Hide();
        _ceoDialogue.Active = _ummuDialogue.Active = true;
        Write(_ceoText, _ceoOpeningDialogueList, Engine.Decor.Range(0, _ceoOpeningDialogueList.Count));
        var wording = Engine.Decor.Range(0, 2);
        Write(_dialogueSalaryText, _salaryOptionTextList, wording);
        Write(_dialogueFiringText, _firingOptionTextList, wording);
        OnUpdatePosisionBubbleUI();
    }

    public void OnClickSalaryOptions() => Reply(_productivityAchievedSalaryTextList, Engine.Decor.Range(0, 2));

    /// <summary>
    /// The talk stays on after this choice, as it does after the salary one. It ends when
    /// OnFiredEmployeeDone is called, when the player backs out or when she leaves the room.
    /// </summary>
    public void OnClickFiringOptions()
    {
        _onSetCanvasBlockerState.Raise(this, false);
        _onStartFireEmployee.Raise();
        Reply(_productivityAchievedFiringTextList, Engine.Decor.Range(0, 2));
    }

    /// <summary>
    /// No TurnAway is timed here, so the snapped line stays up until she leaves the room or starts
    /// another talk.
    /// </summary>
    public void OnClickBackFired()
    {
        EndTalk();
        Snap();
    }

    public void OnExitCollideWithCEO()
    {
        // Read before EndTalk clears it. Leaving in the middle of a talk shows the snapped line
        // for a second before he turns back; otherwise he turns at once, and a second bubble still
        // on show goes with it.
        var wasTalking = _onTalkWithCeo;
        EndTalk();
        if (wasTalking)
        {
            Snap();
            After(SnapSeconds, TurnAway);
        }
        else
            TurnAway();
    }

    /// <summary>
    /// With the flag cleared, walking out after a firing no longer counts as leaving in the middle
    /// of a talk, so he does not snap.
    /// </summary>
    public void OnFiredEmployeeDone() => _onTalkWithCeo = false;

    public void OnSetInteractObject(Component sender, object? data)
    {
        if (data is not bool isShown)
            return;
        Log.Info($"Set interact object :{isShown}");
        _intercatObject.Active = isShown;
    }

    public void OnUpdatePosisionBubbleUI()
    {
        // A player at a greater X gets variant 0, and one at an equal or smaller X gets variant 1.
        // The check below returns early while the side is unchanged, so the bubbles are switched
        // only when she crosses over, though Update calls this every frame.
        var goLeft = _playerModel.Position.X > _ceo.Position.X;
        if (goLeft ? _onOnceTriggerLeft : _onOnceTriggerRight)
            return;
        (_onOnceTriggerLeft, _onOnceTriggerRight) = (goLeft, !goLeft);
        var side = goLeft ? 0 : 1;
        _ceoDialogues.ShowOnly(side);
        _ummuDialogues.ShowOnly(side);
        _ceoSecondDialogues.ShowOnly(side);
        Log.Info(goLeft ? "Set bubble UI to left" : "Set bubble UI to right");
    }

    // Nineteen twentieths of the way in the time of a turn.
    public void OnUpdateRotationCeo() =>
        _ceo.Rotation = Quaternion.Slerp(
            _ceo.Facing(_playerModel.Position),
            _ceo.Rotation,
            MathF.Pow(0.05f, DeltaTime / TurnSeconds)
        );

    protected override void Start()
    {
        _ceoTalkButton.Active = _ceoDialogue.Active = _ceoSecondDialogue.Active = _ummuDialogue.Active = false;
        ChangeLocale();
    }

    protected override void Update()
    {
        // Once the talk is over his rotation is left alone, so that the turn started by TurnAway
        // is not pulled back toward the player.
        if (!_onTalkWithCeo)
            return;
        OnUpdatePosisionBubbleUI();
        OnUpdateRotationCeo();
    }

    /// <summary>
    /// An index past the end, as with an empty list, leaves the labels with their earlier text
    /// instead of throwing.
    /// </summary>
    static void Write(IReadOnlyList<Label> sides, List<string> lines, int index)
    {
        if (index < lines.Count)
            foreach (var label in sides)
                label.Text = lines[index];
    }

    void Reply(List<string> lines, int index)
    {
        _ummuDialogue.Active = _ceoDialogue.Active = false;
        _ceoSecondDialogue.Show();
        Write(_ceoSecondDialogueText, lines, index);
    }

    void Snap() => Reply([Localization.Get("CEORoomTable", SnapKey)], 0);

    /// <summary>
    /// Undoes the setup of OnTalkWithCEO but leaves the second bubble to its callers: Snap rewrites
    /// it and TurnAway hides it. It also runs when she leaves without having talked, so each step
    /// must bear being repeated.
    /// </summary>
    void EndTalk()
    {
        _onTalkWithCeo = false;
        _onSetUmmuFiredState.Raise(this, true);
        _clickToMove.EnableOnClickFromChat();
        _onSetCanvasBlockerState.Raise(this, false);
        _ceoTalkButton.Children[0].Show();
        _ummuDialogue.Active = _ceoDialogue.Active = false;
    }

    void TurnAway()
    {
        _ceoSecondDialogue.Hide();
        _ceo.RotateLocalTo(Quaternion.Identity, TurnSeconds);
    }
}

namespace FirstMonth.Game.Tutorial;

/// <summary>
/// The tutorial's script: which step and line it is at, and what each request for the next line does. Every step
/// has a file of its own under Script; the states under States watch for the arrivals between the lines.
/// </summary>
public sealed partial class TutorialStepsHandler : Component
{
    const float NextLineDelay = 1.2f;

    public required Node _blocker;

    bool _isDisableTutorialButton;
    Routine? _delayedRequest;

    public TutorialStep CurrentTutorialStep { get; private set; }
    public int CurrentTutorialStepIndex { get; private set; }

    TutorialStateMachine Machine => field ??= Node.Get<TutorialStateMachine>();
    TutorialComponents Set => Machine.TutorialComponents;
    Actor Ummu => Set.Ummu;
    Actor OldHr => Set.OldHr;
    List<string> Lines => LinesOf(CurrentTutorialStep) ?? [];

    /// <param name="isNextUmmu">Who speaks next, at those lines where the speaker may change.</param>
    public void OnNextDialogueIndex(bool isNextUmmu)
    {
        if (_isDisableTutorialButton)
            return;
        Action<int, bool>? advance = CurrentTutorialStep switch
        {
            TutorialStep.Step1Office => AdvanceStep1,
            TutorialStep.Step2Office => AdvanceStep2,
            TutorialStep.Step3Office => AdvanceStep3,
            TutorialStep.Step4Interview => AdvanceStep4,
            TutorialStep.Step5Office => AdvanceStep5,
            TutorialStep.Step6Ceo => AdvanceStep6,
            TutorialStep.Step7Office => AdvanceStep7,
            TutorialStep.Step8Training => AdvanceStep8,
            TutorialStep.Step9Office => AdvanceStep9,
            TutorialStep.Step11Office => AdvanceStep11,
            TutorialStep.Step12Office => AdvanceStep12,
            _ => null,
        };
        CurrentTutorialStepIndex++;
        advance?.Invoke(CurrentTutorialStepIndex, isNextUmmu);
    }

    /// <summary>Leaves time for what the player has just set off. Asking again meanwhile skips no line.</summary>
    public void OnSetDelayNextTutorialDialogue()
    {
        if (_delayedRequest?.IsRunning != true)
            _delayedRequest = DelayNextTutorialDialogue();
    }

    public void OnSetIsDisableTutorialButtonTrue() => _blocker.Active = _isDisableTutorialButton = true;

    public void OnSetIsDisableTutorialButtonFalse()
    {
        Log.Info("Disable Tutorial Button To False");
        _blocker.Active = _isDisableTutorialButton = false;
    }

    protected override void Awake() => ChangeLocale();

    Routine DelayNextTutorialDialogue() => After(NextLineDelay, () => OnNextDialogueIndex(false));

    void Begin(TutorialStep step, IEnumerator<Wait>? entry = null)
    {
        (CurrentTutorialStep, CurrentTutorialStepIndex) = (step, 0);
        if (entry is not null)
            StartRoutine(entry);
    }

    Node? BoxOf(Label? text) =>
        text == Set.dialogueInterviewTextReference || text == Set.dialogueTrainingTextReference
            ? text?.Parent?.Parent
            : text?.Parent;

    void Write(Label? text)
    {
        if (GetListStringOfCurrentTutorialStepWithIndex(CurrentTutorialStepIndex) is { } line)
            text?.Text = line;
    }

    /// <summary>Shows the current line in this box, in place of those boxes.</summary>
    void Say(Label? text, params ReadOnlySpan<Label?> others)
    {
        Hide(others);
        BoxOf(text)?.Show();
        Write(text);
    }

    void Hide(params ReadOnlySpan<Label?> texts)
    {
        foreach (var text in texts)
            BoxOf(text)?.Hide();
    }

    void ContinueDialogue(Label? oldHr, Label? ummu) => Write(BoxOf(oldHr)?.Active == true ? oldHr : ummu);

    void HandleSwitchDialogue(Label? oldHr, Label? ummu, bool isNextUmmu) =>
        Say(isNextUmmu ? ummu : oldHr, isNextUmmu ? oldHr : ummu);

    void FaceEachOther()
    {
        OldHr.Face(Ummu.Node);
        Ummu.Face(OldHr.Node);
    }

    void SetSkipButton(bool state) => GetInstance<SkipTutorialButton>()?.SetSkipTutorialButtonState(state);
}

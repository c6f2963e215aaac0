/*
 * Supplies the shared steps of an interview to its subclasses. Seat puts the candidate's model in
 * the chair and fetches her handlers, and SetAnswers cuts the three answers into pages. A click on
 * a question passes its pages to OnInitializeDialogue, after which the two buttons move through
 * them by way of ShowPage. At the end a subclass stops the clock, starts a reaction and shows the
 * sign.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>What any interview needs: a candidate in the chair, her paged speech bubble, the clock and the sign.</summary>
public abstract class InterviewHost : Component
{
    const float TalkingSeconds = 2;
    const float FlowerSeconds = 2;

    public required Timer _timer;
    public required Image _cvSpriteRenderer;
    public required Node _employeePos;
    public required Label _bubbleTextContent;

    /// <summary>Child 0 is the approved sign and child 1 the rejected one. Its parent is hidden until one shows.</summary>
    public required Node _result;
    public required Node _timeOut;
    public required Button _nextDialogueButton;
    public required Button _prevDialogueButton;
    public required Node _bubbleText;
    public required GameEventNoParam _onAcceptedInterview;
    public required GameEventNoParam _onRejectedInterview;

    protected NPCTextureHandler? _npcTextureHandler;
    protected NPCAnimationHandler? _npcAnimationHandler;
    protected NPCVfxHandler? _npcVfxHandler;
    /// <summary>
    /// Set by the subclass once the stamping is over, so that a late time-out brings up no pop-up.
    /// </summary>
    protected bool _isResultOut;

    IReadOnlyList<string> _splitInterviewAnswer1 = [""];
    IReadOnlyList<string> _splitInterviewAnswer2 = [""];
    IReadOnlyList<string> _splitInterviewAnswer3 = [""];
    /// <summary>
    /// Starts with one page, as the answers do, so that index 0 is valid before a text is loaded.
    /// </summary>
    IReadOnlyList<string> _pages = [""];
    int _dialogIndex;

    /// <summary>
    /// Without an animation handler the candidate counts as human.
    /// </summary>
    protected NPCType CandidateType => _npcAnimationHandler?.CurrentNPCType ?? NPCType.Human;

    public void OnClickDialogOptions1() => OnInitializeDialogue(_splitInterviewAnswer1);

    public void OnClickDialogOptions2() => OnInitializeDialogue(_splitInterviewAnswer2);

    public void OnClickDialogOptions3() => OnInitializeDialogue(_splitInterviewAnswer3);

    public void OnUpdateBubbleText(string text) => _bubbleTextContent.Text = text;

    public void OnSetDialogueButtonsValue(bool value) =>
        _nextDialogueButton.Active = _prevDialogueButton.Active = value;

    public void OnAcceptedInterview() => _onAcceptedInterview.Raise();

    public void OnRejectedInterview() => _onRejectedInterview.Raise();

    /// <summary>The reader has turned to the last page of a text that has several.</summary>
    protected virtual void OnLastPage() { }

    /// <summary>
    /// The model is returned so that the manager can look among its children for another effects
    /// handler to use in place of the body's.
    /// </summary>
    protected Node Seat(EmployeeDataContainer candidate)
    {
        var model = _employeePos.Add(candidate.Data.employeeModel(ModelDetail.CloseUp));
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // The handlers are looked up on the first child, so the model needs at least one. A
        // handler that is missing stays null, and calls to it are skipped.
        var body = model.Children[0];
        _npcAnimationHandler = body.GetComponent<NPCAnimationHandler>();
        _npcTextureHandler = body.GetComponent<NPCTextureHandler>();
        _npcVfxHandler = body.GetComponent<NPCVfxHandler>();
        _bubbleText.Hide();
        return model;
    }

    protected void SetAnswers(string first, string second, string third)
    {
        _splitInterviewAnswer1 = Paging.Split(first);
        _splitInterviewAnswer2 = Paging.Split(second);
        _splitInterviewAnswer3 = Paging.Split(third);
    }

    protected void OnInitializeDialogue(IReadOnlyList<string> pages)
    {
        _npcTextureHandler?.SetIsTalkingValue(true, TalkingSeconds);
        _pages = pages;
        OnSetDialogueButtonsValue(pages.Count > 1);
        // Replaced, not added: this runs for each text shown, and piled-up listeners would turn
        // several pages per click.
        _nextDialogueButton.OnClick.ReplaceListeners(() => OnChangeDialogueIndexValue(1));
        _prevDialogueButton.OnClick.ReplaceListeners(() => OnChangeDialogueIndexValue(-1));
        ShowPage(0);
        _bubbleText.Show();
    }

    protected void OnChangeDialogueIndexValue(int step)
    {
        // With 3 pages, a step of 1 from index 2 is clamped back to 2, and a step of -1 from index
        // 0 stays at 0.
        ShowPage(Math.Clamp(_dialogIndex + step, 0, _pages.Count - 1));
        if (_dialogIndex == _pages.Count - 1)
            OnLastPage();
    }

    protected void StopClock()
    {
        _timer.OnStopTimer();
        _timer.StopSfxClockTick();
    }

    protected void ShowFlowers(Action then)
    {
        _npcVfxHandler?.OnSetFlowerVFXActive();
        After(FlowerSeconds, then);
    }

    /// <summary>
    /// The chosen animation, not this method, leads on to the sign: it ends in an event that calls
    /// OnShowResult.
    /// </summary>
    protected void TakeItBadly()
    {
        if (Engine.Random.CoinFlip())
            _npcAnimationHandler?.PlayFieryEyesAnimation();
        else
            _npcAnimationHandler?.PlayCryAnimation();
    }

    protected void ShowSign(bool isApproved, bool withSound = true)
    {
        _result.Parent!.Show();
        _result.Children.ShowOnly(isApproved ? 0 : 1);
        if (withSound)
            this.Sfx.SFXStampAcceptedRejectedAndGameOver();
    }

    void ShowPage(int index)
    {
        _dialogIndex = index;
        // With 3 pages, index 0 allows only next, index 1 both and index 2 only previous.
        _nextDialogueButton.Interactable = index < _pages.Count - 1;
        _prevDialogueButton.Interactable = index > 0;
        OnUpdateBubbleText(_pages[index]);
    }
}

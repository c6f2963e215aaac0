namespace FirstMonth.Game.Hiring;

/// <summary>Runs one interview: the questions, the quirks on the CV, the stamp and the candidate's reaction.</summary>
public sealed class MG_InterviewGameManager : InterviewHost
{
    /// <summary>More can be marked, but only so many count.</summary>
    public const int MostQuirks = 3;

    /// <summary>From the press on a stamp until it meets the paper.</summary>
    public const float StampSeconds = 2.7f;

    /// <summary>The line under Misc on which the tutorial teaches quirks.</summary>
    public const int TutorialBullet = 3;

    const float SignSeconds = 2;

    public required InterviewStateMachine _interviewStateMachine;
    public Image? _zoomCvSpriteRenderer;
    public required List<UI_BulletList> _cvBulletList;
    public required List<UI_BulletList> _zoomcvBulletList;
    public required Collider _3dcvCollider;
    public Node? _zoomButton;
    public Node? _CvZoomIn;
    public required Node _stampCollider;
    public required GameEvent _onSetCanvasBlockerState;
    public GameEventNoParam? _onInterviewDialogueFinished;

    EmployeeDataContainer _employeeDataContainer = null!;
    IReadOnlyList<string> _splitInterviewQuirkFound = [];
    int _totalQuirkFound;
    bool _isFrontView = true;
    bool _isSignShown;

    public int TotalQuirkFound
    {
        get => _totalQuirkFound;
        set => _totalQuirkFound = value <= MostQuirks ? value : _totalQuirkFound;
    }

    /// <summary>The clock has run out, and all that is left to do is to stamp.</summary>
    public bool IsTimeUp { get; private set; }

    InterviewComponents Components => Node.Get<InterviewComponents>();
    CvDataContainer? Cv => _employeeDataContainer.Data.CvDataContainer;

    public void OnInitializeDataContainer(EmployeeDataContainer candidate)
    {
        _employeeDataContainer = candidate;
        var model = Seat(candidate);
        LoadAnswers();
        _npcVfxHandler?.SetInterviewGameManager(this);
        if (model.Children.Count > 3 && model.Children[2].GetComponent<NPCVfxHandler>() is { } standIn)
            (_npcVfxHandler = standIn).SetInterviewGameManager(this);
        InitializeCVData();
        _CvZoomIn?.Hide();
    }

    /// <summary>A quirk has been found: the hand marks it and the candidate explains it.</summary>
    public void InitializeBulletpointTextWithKey(int index, int category, Node targetPos)
    {
        Components.SetTargetTransformToWrite(targetPos);
        _interviewStateMachine.StartWriteToCV(targetPos, category);
        Log.Info($"Index is {index} and category is {category}");
        _splitInterviewQuirkFound = Paging.Split(ExplanationOf(CvSection.All[category], index));
        OnInitializeDialogue(_splitInterviewQuirkFound);
        Log.Info("Quirk Interview Found");
        TotalQuirkFound++;
        _stampCollider.Show();
    }

    public void OnSwitchState()
    {
        _isFrontView = !_isFrontView;
        _interviewStateMachine.SwitchState(
            _isFrontView
                ? new InterviewFrontViewState(_interviewStateMachine)
                : new InterviewCvViewState(_interviewStateMachine)
        );
        _zoomButton?.Active = !_isFrontView;
    }

    public void OnClickZoomButton()
    {
        Log.Info("Zoom Button Clicked");
        SetZoomed(true);
    }

    public void OnClickZoomCancelButton()
    {
        Log.Info("Zoom Cancel Button clicked");
        SetZoomed(false);
    }

    public void OnClickApproveButton() => StartRoutine(Stamp(isApproved: true));

    public void OnClickRejectButton() => StartRoutine(Stamp(isApproved: false));

    /// <summary>The reaction is over. One that loops says so more than once, but an interview has one outcome.</summary>
    public void OnShowResult(bool isApproved)
    {
        if (_isSignShown)
            return;
        _isSignShown = true;
        ShowSign(isApproved);
        After(SignSeconds, () => Conclude(isApproved));
    }

    public void OnSetTimeoutPopup()
    {
        if (_isResultOut)
            return;
        Log.Info("Timeout popup appear");
        IsTimeUp = true;
        _bubbleText.Hide();
        _timeOut.Show();

        // A mark would turn the view away from the stamps, and the CV can no longer be tapped to get back to them.
        SetZoomed(false);
        foreach (var section in _cvBulletList.Concat(_zoomcvBulletList))
            section.DisableAllBulletButtons();
    }

    /// <summary>The way on from the time-out pop-up: down to the stamps.</summary>
    public void OnClickDecideAfterTimeout()
    {
        _timeOut.Hide();
        if (_isFrontView)
            OnSwitchState();
        _zoomButton?.Hide();
    }

    public void OnDisableAllBulletsButIndex3OfMisc()
    {
        foreach (var section in _cvBulletList)
            section.DisableAllBulletButtons();
        _cvBulletList[CvSection.Misc].EnableButtonAtIndex(TutorialBullet);
    }

    public void OnTutorialBulletDone()
    {
        InitializeCVData();

        // On both copies, or the lesson's quirk could be counted a second time on the zoomed page.
        _cvBulletList[CvSection.Misc].DisableButtonAtIndex(TutorialBullet);
        _zoomcvBulletList.ElementAtOrDefault(CvSection.Misc)?.DisableButtonAtIndex(TutorialBullet);
    }

    protected override void Start() => this.Bgm.Fadein();

    protected override void OnLastPage() => _onInterviewDialogueFinished?.Raise();

    void LoadAnswers()
    {
        var data = _employeeDataContainer.Data;
        if (Localization.Find(_employeeDataContainer, "INT_1") is not { } first)
        {
            SetAnswers(data.interviewAnswer1, data.interviewAnswer2, data.interviewAnswer3);
            return;
        }

        var table = ApplicantTexts.TableOf(_employeeDataContainer);
        SetAnswers(first, Localization.Get(table, "INT_2"), Localization.Get(table, "INT_3"));
        Log.Info("Interview Answer succesfully Loaded");
    }

    void InitializeCVData()
    {
        var picture = Localization.FindCv(_employeeDataContainer);
        if (picture is null)
            Log.Warning("Localized Asset not Found");
        else if (_zoomCvSpriteRenderer is not null)
            Log.Info("Zoom UI Detected");
        _cvSpriteRenderer.Sprite = picture ?? Cv?.CvSprite;
        _zoomCvSpriteRenderer?.Sprite = _cvSpriteRenderer.Sprite;

        if (Cv is not { } cv)
            return;
        for (var i = 0; i < Math.Min(_cvBulletList.Count, CvSection.All.Count); i++)
        {
            var quirks = CvSection.All[i].Quirks(cv);
            _cvBulletList[i].OnInitializeBulletList(quirks);
            if (_CvZoomIn is not null)
                _zoomcvBulletList[i].OnInitializeZoomBulletList(quirks, _CvZoomIn);
        }
    }

    string ExplanationOf(CvSection section, int bullet) =>
        Localization.Find(_employeeDataContainer, section.ExplanationKey(bullet)) is { } text and not "-"
            ? text
            : section.Explanations(Cv!)[bullet];

    void SetZoomed(bool isZoomed)
    {
        _CvZoomIn?.Active = isZoomed;
        _stampCollider.Active = _3dcvCollider.Enabled = !isZoomed;
    }

    IEnumerator<Wait> Stamp(bool isApproved)
    {
        Components.LeftHand.Show();
        if (isApproved)
            Components.InterviewLeftHandAnimationHandler.PlayAcceptedAnimation();
        else
            Components.InterviewLeftHandAnimationHandler.PlayRejectedAnimation();
        new[] { _CvZoomIn, _zoomButton, _bubbleText, _timeOut }.SetActive(false);
        StopClock();
        _onSetCanvasBlockerState.Raise(this, true);
        _interviewStateMachine.SwitchState(new InterviewStampState(_interviewStateMachine));

        yield return Wait.Seconds(StampSeconds);
        Components.SetStampSprite(isApproved);

        yield return Wait.Seconds(0.5f);
        _interviewStateMachine.SwitchState(new InterviewFrontViewState(_interviewStateMachine));
        _isResultOut = true;
        React(isApproved);
    }

    /// <summary>The animations end in an event that calls <see cref="OnShowResult"/>; the flowers only take their time.</summary>
    void React(bool isApproved)
    {
        var feelsLikeAHuman = CandidateType is NPCType.Human or NPCType.Dragon or NPCType.Robot;
        if (_npcAnimationHandler is not { } body)
            OnShowResult(isApproved);
        else if (feelsLikeAHuman && isApproved)
        {
            // A model whose effects are on its own body has no stand-in to change to, and would only vanish.
            if (CandidateType != NPCType.Human && _npcVfxHandler is { } effects && effects.Node != body.Node)
            {
                effects.Node.Show();
                body.Node.Hide();
            }
            ShowFlowers(then: () => OnShowResult(true));
        }
        else if (feelsLikeAHuman)
            TakeItBadly();
        else if (isApproved)
            body.PlayAcceptedAnimtion();
        else
            body.PlayRejectedAnimtion();
    }

    void Conclude(bool isApproved)
    {
        _onSetCanvasBlockerState.Raise(this, false);
        if (isApproved)
            Components.interviewResultManager.OnInitializeInterviewResult(
                _employeeDataContainer,
                _totalQuirkFound,
                Cv?.TotalOfCorrectGuesses ?? 0
            );
        else
            Require<SceneHandler>().OpenOfficeScene();
    }
}

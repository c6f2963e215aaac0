/*
 * Puts the interview together from its set, HUD, popups and result panel, then adds the components
 * that run it. The constructor's order matters, since each component is handed the ones made
 * before it: components, state machine, clock, pickers, manager, initializer, staging. Input
 * travels by event: a tap, a stamp or the end of the time raises one of the private events, and
 * Wire passes it to the manager. The manager holds the two outcome events, and those lead on to
 * the InterviewPersistentData obtained through the scene's Kept. In the tutorial the clock and the
 * CV stay held until HandOverToPlayer is called.
 */
using Timer = FirstMonth.Game.Hiring.Timer;

namespace FirstMonth.Scenes;

/// <summary>
/// The interview. In the tutorial's copy the clock stands still and the CV cannot be tapped until
/// <see cref="HandOverToPlayer"/>.
/// </summary>
public sealed class InterviewScene
{
    /// <summary>
    /// Handed to the clock as its total. The staging shows the countdown as minutes and seconds, so
    /// 180 reads 3:00.
    /// </summary>
    public const float Seconds = 180;

    /// <summary>
    /// Two pairs that are easily mixed up: _approved and _rejected come from the stamps, while
    /// _accepted and _turnedDown are handed to the manager for the outcome. Swapping a pair would
    /// skip the manager or the hand-over.
    /// </summary>
    readonly GameEventNoParam _approved = new(),
        _rejected = new(),
        _accepted = new(),
        _turnedDown = new(),
        _timeUp = new(),
        _cvTapped = new();

    public InterviewScene(Scene scene)
    {
        Set = new(scene);
        Hud = new(scene, Set);
        Popups = new(scene);
        Result = new(scene);

        // The components and the state machine refer to each other, so the components are made
        // first and get their _interviewStateMachine in the statement that creates it. The manager
        // is linked back in the same way further down.
        var components = scene.Add(Components(scene));
        Views = components._interviewStateMachine = scene.Add(
            new InterviewStateMachine { InterviewComponents = components, isTutorial = scene.IsTutorial }
        );
        // From the chair it lies under Ummu's hand; looking down at the CV, it is beside it.
        Set.StickyNote.InView = () => Views.IsInCvView;
        // Needs the set, whose needles it is given. In the tutorial it is created with stopTimer
        // on, and HandOverToPlayer starts it.
        Clock = scene.Add(
            new Timer
            {
                _totalDurations = Seconds,
                _isTutorial = scene.IsTutorial,
                stopTimer = scene.IsTutorial,
                _onTimerFinished = _timeUp,
                _detikNeedle = Set.SecondsNeedle,
                _menitNeedle = Set.MinutesNeedle,
            }
        );
        CvPicker = scene.Add(new FormViewHandler { _isTutorial = scene.IsTutorial, _onClickCV = _cvTapped });
        StampPicker = scene.Add(
            new InterviewStamp
            {
                _onClickApproveStamp = _approved,
                _onClickRejectStamp = _rejected,
                _interviewStateMachine = Views,
            }
        );
        // Comes after the clock and the state machine because it takes both. The sheet on the desk
        // and the zoomed page each build their own lists and are given the other one, so both must
        // exist by now.
        Manager = components._interviewGameManager = scene.Add(
            new MG_InterviewGameManager
            {
                _timer = Clock,
                _interviewStateMachine = Views,
                _cvSpriteRenderer = Set.Sheet.Picture,
                _zoomCvSpriteRenderer = Hud.ZoomedCv.Picture,
                _cvBulletList = Set.Sheet.AddLists(scene, Hud.ZoomedCv, components),
                _zoomcvBulletList = Hud.ZoomedCv.AddLists(scene, Set.Sheet, components),
                _3dcvCollider = Set.SheetCollider,
                _employeePos = Set.Chair,
                _bubbleTextContent = Hud.Bubble.Text,
                _result = Popups.Signs,
                _timeOut = Popups.TimeOut,
                _nextDialogueButton = Hud.Next,
                _prevDialogueButton = Hud.Previous,
                _bubbleText = Hud.Bubble,
                _zoomButton = Hud.Zoom,
                _CvZoomIn = Hud.ZoomedPage,
                _stampCollider = Set.StampArea,
                _onSetCanvasBlockerState = scene.Events.BlockInput,
                _onInterviewDialogueFinished = LastPageRead,
                _onAcceptedInterview = _accepted,
                _onRejectedInterview = _turnedDown,
            }
        );
        Initializer = scene.Add(new MG_InterviewIntializer { _gameManager = Manager, _interviewStateMachine = Views });
        // The staging reads the views, the manager, the picker and the clock through this object,
        // so it is added once those properties are filled.
        scene.Add(new InterviewStaging { Interview = this });
        Wire(scene);
    }

    public InterviewSet Set { get; }
    public InterviewHud Hud { get; }
    public InterviewPopups Popups { get; }
    public ResultPanel Result { get; }
    public InterviewStateMachine Views { get; }
    public Timer Clock { get; }
    public FormViewHandler CvPicker { get; }
    public InterviewStamp StampPicker { get; }
    public MG_InterviewGameManager Manager { get; }
    public MG_InterviewIntializer Initializer { get; }

    /// <summary>An answer or an explanation of several pages has been turned to its last.</summary>
    public GameEventNoParam LastPageRead { get; } = new();

    public static void Build(Scene scene) => _ = new InterviewScene(scene);

    /// <summary>Ends the tutorial's hold on the clock and the CV; from here on it is an interview like any other.</summary>
    public void HandOverToPlayer()
    {
        // Takes back what the constructor set from scene.IsTutorial: the flag on the views, the
        // picker's hold on the CV and the stopped clock.
        Views.isTutorial = false;
        CvPicker.OnStartInterviewFromTutorial();
        Clock.StartTimer();
    }

    /// <summary>
    /// Runs last in the constructor, because the listeners are methods of the manager, the picker
    /// and the kept data, and the manager must exist before its methods can be bound.
    /// </summary>
    void Wire(Scene scene)
    {
        Hud.Questions[0].OnClick.AddListener(Manager.OnClickDialogOptions1);
        Hud.Questions[1].OnClick.AddListener(Manager.OnClickDialogOptions2);
        Hud.Questions[2].OnClick.AddListener(Manager.OnClickDialogOptions3);

        // A tap on the CV reaches the manager through _cvTapped. The look-up button calls the
        // picker's own click handler instead of the manager, so the picker has its say there too.
        scene.On(_cvTapped, Manager.OnSwitchState);
        Hud.LookUp.OnClick.AddListener(CvPicker.OnClickCV);
        Hud.Zoom.OnClick.AddListener(Manager.OnClickZoomButton);
        Hud.CloseZoom.OnClick.AddListener(Manager.OnClickZoomCancelButton);

        // One event, three answers: the manager sets its timeout popup, the picker is told that
        // the time is over, and the clock on the desk shakes.
        scene.On(_timeUp, Manager.OnSetTimeoutPopup, CvPicker.OnTimerFinished, () =>
            Set.Clock.Shake(1.5f, new(0.006f), vibrato: 30)
        );
        Popups.Decide.OnClick.AddListener(Manager.OnClickDecideAfterTimeout);

        // A stamp does not record the outcome itself. It calls two manager methods in the order
        // listed, and the kept data listens only to the events the manager was given for the
        // result.
        var handOver = scene.Kept<InterviewPersistentData>();
        scene.On(_approved, Manager.OnClickApproveButton, Manager.OnAcceptedInterview);
        scene.On(_rejected, Manager.OnClickRejectButton, Manager.OnRejectedInterview);
        scene.On(_accepted, handOver.OnEmployeeAccepted);
        scene.On(_turnedDown, handOver.OnEmployeeRejected);
        Result.Back.OnClick.AddListener(scene.Handler.OpenOfficeScene);
    }

    /// <summary>
    /// Called before the state machine and the manager exist, so it may read only Set, Result and
    /// the scene. The two impressions are made here with their words already looked up, in the
    /// language in force when the scene is built.
    /// </summary>
    InterviewComponents Components(Scene scene) =>
        new()
        {
            _interviewResultManager = Result.Manager,
            _interviewCameraSwitcher = Set.Cameras,
            _approveStampCollider = Set.ApproveCollider,
            _rejectStampCollider = Set.RejectCollider,
            _stamp = Set.Impression,
            _approveStampSprite = InterviewSet.ImpressionOf(
                scene.Engine.Localization.Get(InterviewHud.Key("Approved")),
                Palette.Leaf.Darker(0.25f)
            ),
            _rejectStampSprite = InterviewSet.ImpressionOf(
                scene.Engine.Localization.Get(InterviewHud.Key("Rejected")),
                Palette.Coral.Darker(0.15f)
            ),
            _interviewRightHandAnimationHandler = Set.RightHand,
            _interviewLeftHandAnimationHandler = Set.LeftHand,
            _rightHand = Set.RightHand.Node,
            _leftHand = Set.LeftHand.Node,
            _initialRightHandPosForCvView = Set.RightForCv,
            _initialRightHandPosForFrontView = Set.RightForFront,
            _initialLeftHandPosForCvView = Set.LeftForCv,
            _initialLeftHandPosForFrontView = Set.LeftForFront,
            _onSetCanvasBlockerState = scene.Events.BlockInput,
        };
}

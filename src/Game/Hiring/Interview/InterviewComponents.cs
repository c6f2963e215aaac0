/*
 * Holds the references of the interview scene and hands them out through read-only properties, so
 * that the bullets, the views and the game manager reach one another and the things on the desk
 * from one place. Two things change during play: the bullet to write at, which the manager sets
 * when a quirk is found, and the stamp's picture, which it sets when the stamp meets the paper.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>The things of the interview scene that the views, the bullets and the manager share.</summary>
public sealed class InterviewComponents : Component
{
    public required InterviewResultManager _interviewResultManager;
    public required InterviewCameraSwitcher _interviewCameraSwitcher;
    /// <summary>
    /// Not required at construction, unlike its neighbours, so it must be assigned before a bullet
    /// is pressed: UI_BulletList uses both this and the state machine without a null check.
    /// </summary>
    public MG_InterviewGameManager _interviewGameManager = null!;
    public InterviewStateMachine _interviewStateMachine = null!;
    /// <summary>
    /// InterviewBaseState.Arrange switches the two stamp colliders together, according to whether
    /// the view allows stamping.
    /// </summary>
    public required Collider _approveStampCollider;
    public required Collider _rejectStampCollider;
    public required Image _stamp;
    public required Sprite _approveStampSprite;
    public required Sprite _rejectStampSprite;
    public required InterviewHandAnimationHandler _interviewRightHandAnimationHandler;
    public required InterviewHandAnimationHandler _interviewLeftHandAnimationHandler;
    public required Node _rightHand;
    public required Node _initialRightHandPosForCvView;
    public required Node _initialRightHandPosForFrontView;
    public required Node _initialLeftHandPosForCvView;
    public required Node _initialLeftHandPosForFrontView;
    public required Node _leftHand;
    public required GameEvent _onSetCanvasBlockerState;

    /// <summary>
    /// Null until the first quirk is found; after that it keeps the latest bullet.
    /// </summary>
    Node? _targetTransformToWrite;

    public InterviewResultManager interviewResultManager => _interviewResultManager;
    public InterviewCameraSwitcher InterviewCameraSwitcher => _interviewCameraSwitcher;
    public MG_InterviewGameManager InterviewGameManager => _interviewGameManager;
    public InterviewStateMachine InterviewStateMachine => _interviewStateMachine;
    public Collider ApproveStampCollider => _approveStampCollider;
    public Collider RejectStampCollider => _rejectStampCollider;
    public Image Stamp => _stamp;
    public Sprite ApproveStampSprite => _approveStampSprite;
    public Sprite RejectStampSprite => _rejectStampSprite;
    public InterviewHandAnimationHandler InterviewRightHandAnimationHandler => _interviewRightHandAnimationHandler;
    public InterviewHandAnimationHandler InterviewLeftHandAnimationHandler => _interviewLeftHandAnimationHandler;
    public Node RightHand => _rightHand;
    public Node? TargetTransformToWrite => _targetTransformToWrite;
    public Node InitialRightHandPosForCvView => _initialRightHandPosForCvView;
    public Node InitialRightHandPosForFrontView => _initialRightHandPosForFrontView;
    public Node InitialLeftHandPosForCvView => _initialLeftHandPosForCvView;
    public Node InitialLeftHandPosForFrontView => _initialLeftHandPosForFrontView;
    public Node LeftHand => _leftHand;
    public GameEvent OnSetCanvasBlockerState => _onSetCanvasBlockerState;

    /// <summary>
    /// The manager calls this before StartWriteToCV, so the new target is in place when the writing
    /// starts.
    /// </summary>
    public void SetTargetTransformToWrite(Node bullet) => _targetTransformToWrite = bullet;

    public void SetStampSprite(bool isApprove)
    {
        Stamp.Sprite = isApprove ? ApproveStampSprite : RejectStampSprite;
        Stamp.Show();
    }
}

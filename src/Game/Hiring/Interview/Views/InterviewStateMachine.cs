/*
 * Starts the interview in the front view and runs the routine that writes a mark on the CV.
 * StartWriteToCV raises IsInWritingProcess and starts Write, which moves the hand, shows the mark
 * and ends in WritingProcessEnd. That call lowers the flag again, so a second bullet is refused
 * until the first is finished.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>Holds the interview's view, and moves the hand that marks a quirk on the CV.</summary>
public sealed class InterviewStateMachine : StateMachine
{
    const float HandSeconds = 0.1f;
    const float SecondsToMark = 0.5f;
    const float WritingSeconds = 1.1f;

    public InterviewBaseState? CurrentState;

    /// <summary>While set, the lesson decides when the CV can be tapped.</summary>
    public bool isTutorial;

    public required InterviewComponents InterviewComponents { get; init; }
    public MG_InterviewGameManager InterviewGameManager => InterviewComponents.InterviewGameManager;
    public bool IsInWritingProcess { get; private set; }
    public bool IsInCvView => CurrentState is InterviewCvViewState;

    public void Initialize()
    {
        Log.Info("Initialize interview state machine");
        SwitchState(new InterviewFrontViewState(this));
    }

    /// <param name="targetTransform">A bullet of the sheet on the desk; its first child is the mark.</param>
    public void StartWriteToCV(Node targetTransform, int categoryIndex)
    {
        if (!IsInCvView || IsInWritingProcess)
            return;
        if (categoryIndex == CvSection.Header)
            InterviewComponents.InterviewCameraSwitcher.OnChangeCameraToCvZoom();
        Log.Info("Start writing animation");
        IsInWritingProcess = true;
        InterviewComponents.SetTargetTransformToWrite(targetTransform);
        StartRoutine(Write(targetTransform));
    }

    public void WritingProcessEnd()
    {
        IsInWritingProcess = false;
        if (!isTutorial)
            InterviewGameManager._3dcvCollider.Enabled = true;
        // The view may have changed during the writing, so the game manager is told to switch only
        // if the CV is still in view.
        if (IsInCvView)
            InterviewGameManager.OnSwitchState();
    }

    internal static Tween MoveHand(Node hand, Node marker)
    {
        // A move still under way would pull the hand elsewhere, so it is ended first.
        hand.KillTweens();
        return hand.MoveTo(marker.Position, HandSeconds);
    }

    IEnumerator<Wait> Write(Node bullet)
    {
        var desk = InterviewComponents;
        yield return MoveHand(desk.RightHand, bullet);
        desk.InterviewRightHandAnimationHandler.PlayWriteAnimation();
        yield return Wait.Seconds(SecondsToMark);
        bullet.Children[0].Show();
        // The mark appears 0.5 seconds into the writing and 0.6 remain, 1.1 in all; SecondsToMark
        // must not exceed WritingSeconds, or this wait turns negative.
        yield return Wait.Seconds(WritingSeconds - SecondsToMark);
        yield return MoveHand(desk.RightHand, desk.InitialRightHandPosForCvView);
        desk.InterviewRightHandAnimationHandler.PlayIdleAnimation();
        desk.OnSetCanvasBlockerState.Raise(this, false);
        WritingProcessEnd();
    }
}

namespace FirstMonth.Game.Hiring;

/// <summary>Close on the CV while the stamp comes down.</summary>
public sealed class InterviewStampState(InterviewStateMachine stateMachine) : InterviewBaseState(stateMachine)
{
    public override void Enter()
    {
        Arrange(canStamp: false, rightHandAt: null, Desk.InitialLeftHandPosForCvView);
        Desk.InterviewCameraSwitcher.OnChangeCameraToCvZoom();
    }
}

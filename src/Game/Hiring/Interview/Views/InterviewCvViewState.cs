namespace FirstMonth.Game.Hiring;

/// <summary>Looking down at the CV, with the stamps in reach.</summary>
public sealed class InterviewCvViewState(InterviewStateMachine stateMachine) : InterviewBaseState(stateMachine)
{
    public override void Enter()
    {
        Arrange(canStamp: true, Desk.InitialRightHandPosForCvView, Desk.InitialLeftHandPosForCvView);
        Desk.InterviewCameraSwitcher.OnSwitchCamera(isCvView: true);
    }
}

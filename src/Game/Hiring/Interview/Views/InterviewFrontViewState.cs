/*
 * Enter turns stamping off and sets both hands for the front view before the desk's camera
 * switcher turns to the candidate.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>Face to face with the candidate.</summary>
public sealed class InterviewFrontViewState(InterviewStateMachine stateMachine) : InterviewBaseState(stateMachine)
{
    public override void Enter()
    {
        Arrange(canStamp: false, Desk.InitialRightHandPosForFrontView, Desk.InitialLeftHandPosForFrontView);
        Desk.InterviewCameraSwitcher.OnSwitchCamera(isCvView: false);
    }
}

namespace FirstMonth.Game.Hiring;

/// <summary>A view of the interview: where the camera looks, where the hands lie and whether a stamp can be taken.</summary>
public abstract class InterviewBaseState(InterviewStateMachine stateMachine) : State
{
    protected readonly InterviewStateMachine _stateMachine = stateMachine;

    protected InterviewComponents Desk => _stateMachine.InterviewComponents;

    /// <param name="rightHandAt">Null leaves the hand where it is.</param>
    protected void Arrange(bool canStamp, Node? rightHandAt, Node leftHandAt)
    {
        _stateMachine.CurrentState = this;
        _stateMachine.Engine.Log.Info("Current State: " + GetType().Name);
        Desk.ApproveStampCollider.Enabled = Desk.RejectStampCollider.Enabled = canStamp;
        if (rightHandAt is not null)
            InterviewStateMachine.MoveHand(Desk.RightHand, rightHandAt);
        InterviewStateMachine.MoveHand(Desk.LeftHand, leftHandAt);
    }
}

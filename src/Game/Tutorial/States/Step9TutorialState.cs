/*
 * Starts step 9 back in the office and watches no arrivals.
 */
namespace FirstMonth.Game.Tutorial;

public sealed class Step9TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    public override void Enter() => Handler.StartStep9Tutorial();
}

/*
 * Starts step 4 in the interview scene and watches no arrivals.
 */
namespace FirstMonth.Game.Tutorial;

public sealed class Step4TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    public override void Enter() => Handler.StartStep4Tutorial();
}

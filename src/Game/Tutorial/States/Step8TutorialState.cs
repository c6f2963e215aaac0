/*
 * Starts step 8 in the typing training and watches no arrivals.
 */
namespace FirstMonth.Game.Tutorial;

public sealed class Step8TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    public override void Enter() => Handler.StartStep8Tutorial();
}

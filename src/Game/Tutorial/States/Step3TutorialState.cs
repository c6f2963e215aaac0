/*
 * Starts step 3 and watches for no arrivals of its own.
 */
namespace FirstMonth.Game.Tutorial;

public sealed class Step3TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    public override void Enter() => Handler.StartStep3Tutorial();
}

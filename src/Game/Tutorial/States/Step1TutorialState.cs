/*
 * Keeps OldHr turned to Ummu and triggers the dialogue at Ummu's arrival.
 */
namespace FirstMonth.Game.Tutorial;

public sealed class Step1TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    bool _justOnce = true;

    public override void Enter() => Handler.StartStep1Tutorial();

    public override void Tick(float deltaTime)
    {
        OldHr.TurnTowards(Ummu.Node);
        // The position is tested first, or the flag would be spent before she arrives.
        if (Ummu.IsAt(Set.ummuTargetTransformStep1) && Once(ref _justOnce))
            Handler.TriggerOldHrdDialogueStep1();
    }
}

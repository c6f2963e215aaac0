/*
 * Settles both at their marks, each facing the other; Ummu's arrival alone triggers the dialogue.
 */
namespace FirstMonth.Game.Tutorial;

public sealed class Step2TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    bool _justOnce = true;
    bool _justOnceOldHrDistance = true;

    public override void Enter() => Handler.StartStep2Tutorial();

    public override void Tick(float deltaTime)
    {
        if (Settles(Ummu, Set.ummuTargetTransformStep2, OldHr.Node, ref _justOnce))
            Handler.TriggerOldHrdDialogueStep2();
        // The result is dropped, but the call still stops her and turns her to Ummu.
        Settles(OldHr, Set.oldHrTargetTransformStep2, Ummu.Node, ref _justOnceOldHrDistance);
    }
}

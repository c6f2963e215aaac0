/*
 * Settles both at their marks in the office, face to face; the dialogue starts when OldHr arrives.
 */
namespace FirstMonth.Game.Tutorial;

public sealed class Step7TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    bool _justOnceUmmuDistance = true;
    bool _justOnceOldHrDistance = true;

    public override void Enter() => Handler.StartStep7Tutorial();

    public override void Tick(float deltaTime)
    {
        // Her result is ignored, so the talk does not wait for Ummu.
        Settles(Ummu, Set.ummuTargetTransformStep7, OldHr.Node, ref _justOnceUmmuDistance);
        if (Settles(OldHr, Set.oldHrTargetTransformStep7, Ummu.Node, ref _justOnceOldHrDistance))
            Handler.TriggerStep7TutorialDialogue();
    }
}

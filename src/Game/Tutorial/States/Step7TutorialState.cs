namespace FirstMonth.Game.Tutorial;

public sealed class Step7TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    public override void Enter() => Handler.StartStep7Tutorial();

    public override void Tick(float deltaTime)
    {
        Settles(Ummu, Set.ummuTargetTransformStep7, facing: OldHr.Node);
        if (Settles(OldHr, Set.oldHrTargetTransformStep7, facing: Ummu.Node))
            Handler.TriggerStep7TutorialDialogue();
    }
}

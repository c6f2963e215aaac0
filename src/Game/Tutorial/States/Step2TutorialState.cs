namespace FirstMonth.Game.Tutorial;

public sealed class Step2TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    public override void Enter() => Handler.StartStep2Tutorial();

    public override void Tick(float deltaTime)
    {
        if (Settles(Ummu, Set.ummuTargetTransformStep2, facing: OldHr.Node))
            Handler.TriggerOldHrdDialogueStep2();
        Settles(OldHr, Set.oldHrTargetTransformStep2, facing: Ummu.Node);
    }
}

namespace FirstMonth.Game.Tutorial;

public sealed class Step1TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    public override void Enter() => Handler.StartStep1Tutorial();

    public override void Tick(float deltaTime)
    {
        OldHr.TurnTowards(Ummu.Node);
        if (Arrives(Ummu, Set.ummuTargetTransformStep1))
            Handler.TriggerOldHrdDialogueStep1();
    }
}

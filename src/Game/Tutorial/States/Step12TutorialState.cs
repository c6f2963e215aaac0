namespace FirstMonth.Game.Tutorial;

public sealed class Step12TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    public override void Enter() => Handler.StartStep12Tutorial();

    public override void Tick(float deltaTime)
    {
        Settles(Ummu, Set.ummuTargetTransformStep12, facing: OldHr.Node);
        if (Settles(OldHr, Set.oldHrTargetTransformStep12, facing: Ummu.Node))
            Handler.OnNextDialogueIndex(true);

        if (Line == 20 && OldHr.IsAt(Set.oldHrGoHomeHalfwayTransformStep12))
        {
            _stateMachine.Engine.Log.Info("Stop half way");
            OldHr.Stand();
            Handler.OnNextDialogueIndex(true);
        }
        if (Line is > 20 and <= 24)
            OldHr.TurnTowards(Ummu.Node);
        if (Line >= 24 && Leaves(OldHr, Set.oldHrGoHomeTransformStep12))
            Scenes.OpenMapScene();
    }
}

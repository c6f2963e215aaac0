namespace FirstMonth.Game.Tutorial;

public sealed class Step5TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    public override void Enter() => Handler.StartStep5Tutorial();

    public override void Tick(float deltaTime)
    {
        if (BothLeave(Set.targetCeoRoomTransform))
        {
            _stateMachine.Engine.Require<TutorialPersistentData>().SetIsFromCeoRoomTutorialValue(true);
            Scenes.OpenCEORoomScene();
        }
        if (Line > 5)
            return;
        OldHr.Face(Ummu.Node);
        Ummu.Face(OldHr.Node);
    }
}

/*
 * Watches the two reach their marks, then OldHr pause halfway home and finally leave, which opens
 * the map scene.
 */
namespace FirstMonth.Game.Tutorial;

public sealed class Step12TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    bool _justOnceUmmuDistance = true;
    bool _justOnceOldHrDistance = true;
    bool _justOnceOldHrGo = true;

    public override void Enter() => Handler.StartStep12Tutorial();

    public override void Tick(float deltaTime)
    {
        Settles(Ummu, Set.ummuTargetTransformStep12, OldHr.Node, ref _justOnceUmmuDistance);
        if (Settles(OldHr, Set.oldHrTargetTransformStep12, Ummu.Node, ref _justOnceOldHrDistance))
            Handler.OnNextDialogueIndex(true);

        // No flag is needed: an accepted request moves the index to 21, and a refused one is
        // repeated next tick.
        if (Line == 20 && OldHr.IsAt(Set.oldHrGoHomeHalfwayTransformStep12))
        {
            _stateMachine.Engine.Log.Info("Stop half way");
            OldHr.Stand();
            Handler.OnNextDialogueIndex(true);
        }
        if (Line is > 20 and <= 24)
            OldHr.TurnTowards(Ummu.Node);
        // The line is tested first, so passing the door earlier does not spend the flag.
        if (Line >= 24 && Leaves(OldHr, Set.oldHrGoHomeTransformStep12, ref _justOnceOldHrGo))
            Scenes.OpenMapScene();
    }
}

/*
 * Runs step 11 in the office: each tick watches the two reach their marks, and OldHr's arrival
 * asks the handler for the next line, naming Ummu as next speaker.
 */
namespace FirstMonth.Game.Tutorial;

public sealed class Step11TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    bool _justOnceUmmuDistance = true;
    bool _justOnceOldHrDistance = true;

    public override void Enter() => Handler.StartStep11Tutorial();

    public override void Tick(float deltaTime)
    {
        Settles(Ummu, Set.ummuTargetTransformStep11, OldHr.Node, ref _justOnceUmmuDistance);
        if (Settles(OldHr, Set.oldHrTargetTransformStep11, Ummu.Node, ref _justOnceOldHrDistance))
            Handler.OnNextDialogueIndex(true);

        // The request at her arrival was refused, so she asks until it is heard.
        if (Line == 22 && OldHr.IsAt(Set.oldHrTargetTransformStep11, within: 0.1f))
        {
            _stateMachine.Engine.Log.Info("Stop half way");
            OldHr.Stand();
            Ummu.Stand();
            // Once accepted, this moves the index from 22 to 23, so the branch no longer runs.
            Handler.OnNextDialogueIndex(false);
        }
    }
}

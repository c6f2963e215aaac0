namespace FirstMonth.Game.Tutorial;

public sealed class Step6TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    public override void Enter() => Handler.StartStep6Tutorial();

    public override void Tick(float deltaTime)
    {
        // Both begin at the door, so it counts only once they are well into the talk.
        if (Line < 16)
        {
            Settles(Ummu, Set.ummuTargetTransformStep6, facing: Set.ceo);
            if (Settles(OldHr, Set.oldHrTargetTransformStep6, facing: Set.ceo))
                Handler.TriggerAfterWalkIntoCeoRoom();
        }
        else if (BothLeave(Set.characterEnterOriginPos))
            Scenes.OpenOfficeScene();
    }
}

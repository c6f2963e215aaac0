namespace FirstMonth.Game.Tutorial;

public sealed class Step5TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    const int MAX_NUMBER_OF_PEOPLE_TO_CEO_ROOM = 2;

    int _numberOfPeopleIntoCeoRoom;
    bool _justOnce = true;
    bool _justOnceUmmuDistance = true;
    bool _justOnceOldHrDistance = true;

    public override void Enter() => Handler.StartStep5Tutorial();

    public override void Tick(float deltaTime)
    {
        if (Leaves(Ummu, Set.targetCeoRoomTransform, ref _justOnceUmmuDistance))
            _numberOfPeopleIntoCeoRoom++;
        if (Leaves(OldHr, Set.targetCeoRoomTransform, ref _justOnceOldHrDistance))
            _numberOfPeopleIntoCeoRoom++;
        // The count stays at 2, so the flag stops a second opening.
        if (_numberOfPeopleIntoCeoRoom == MAX_NUMBER_OF_PEOPLE_TO_CEO_ROOM && Once(ref _justOnce))
        {
            // Set before the scene opens, because the state machine there reads it to choose step
            // 6.
            _stateMachine.Engine.Require<TutorialPersistentData>().SetIsFromCeoRoomTutorialValue(true);
            Scenes.OpenCEORoomScene();
        }
        if (Line > 5)
            return;
        OldHr.Face(Ummu.Node);
        Ummu.Face(OldHr.Node);
    }
}

namespace FirstMonth.Game.Tutorial;

public sealed class Step6TutorialState(TutorialStateMachine stateMachine) : TutorialBaseState(stateMachine)
{
    const int MAX_NUMBER_OF_PEOPLE_TO_OFFICE_ROOM = 2;

    int _numberOfPeopleIntoOfficeRoom;
    bool _justOnce = true;
    bool _justOnceUmmuDistance = true;
    bool _justOnceOldHrDistance = true;
    bool _justOnceUmmuDistanceToOffice = true;
    bool _justOnceOldHrDistanceToOffice = true;

    public override void Enter() => Handler.StartStep6Tutorial();

    public override void Tick(float deltaTime)
    {
        // Both begin at the door, so it counts only once they are well into the talk.
        if (Line < 16)
        {
            Settles(Ummu, Set.ummuTargetTransformStep6, Set.ceo, ref _justOnceUmmuDistance);
            if (Settles(OldHr, Set.oldHrTargetTransformStep6, Set.ceo, ref _justOnceOldHrDistance))
                Handler.TriggerAfterWalkIntoCeoRoom();
            return;
        }
        // The arrivals above use up their own flags, so leaving needs a second pair.
        if (Leaves(Ummu, Set.characterEnterOriginPos, ref _justOnceUmmuDistanceToOffice))
            _numberOfPeopleIntoOfficeRoom++;
        if (Leaves(OldHr, Set.characterEnterOriginPos, ref _justOnceOldHrDistanceToOffice))
            _numberOfPeopleIntoOfficeRoom++;
        // IsFromCeoRoomTutorial stays set, and the office reads it to choose step 7.
        if (_numberOfPeopleIntoOfficeRoom == MAX_NUMBER_OF_PEOPLE_TO_OFFICE_ROOM && Once(ref _justOnce))
            Scenes.OpenOfficeScene();
    }
}

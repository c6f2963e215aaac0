namespace FirstMonth.Game.Tutorial;

// The CEO, and firing.
public sealed partial class TutorialStepsHandler
{
    public void StartStep6Tutorial()
    {
        Ummu.PlaceAt(Set.characterEnterOriginPos, isShown: false);
        OldHr.PlaceAt(Set.characterEnterOriginPos, isShown: false);
        Begin(TutorialStep.Step6Ceo, DelayOldHrEnter());
    }

    public void TriggerAfterWalkIntoCeoRoom() => OnNextDialogueIndex(true);

    IEnumerator<Wait> DelayOldHrEnter()
    {
        yield return Wait.Seconds(0.5f);
        // Turned fully while still hidden, so she appears already facing the CEO.
        OldHr.Face(Set.ceo);
        OldHr.Show();
        Say(Set.ceoDialogueTextStep6);
    }

    void AdvanceStep6(int line, bool isNextUmmu)
    {
        var (ceo, ummu) = (Set.ceoDialogueTextStep6, Set.ummuDialogueTextStep6);
        var (oldHrAtTheDoor, oldHr) = (Set.oldHrDialogueTextStep6Pt1, Set.oldHrDialogueTextStep6Pt2);
        switch (line)
        {
            case 2:
                Say(oldHrAtTheDoor, ceo);
                break;
            case 4:
                Hide(ceo);
                TriggerUmmuEnterCeoRoomAndWalkIntoNearCeo();
                break;
            case 5 or (>= 16 and <= 19):
                Say(oldHr, ceo);
                break;
            case 6 or 8 or 13:
                Say(ummu, oldHr, ceo);
                break;
            // What the cases above leave up to 20 is the CEO's: 0, 1, 3, 7, 9 to 12, 14, 15 and
            // 20. A new case for one of these must stand above this one.
            case <= 20:
                Say(ceo, oldHrAtTheDoor, oldHr, ummu);
                break;
            case 21:
                Hide(ceo);
                TriggerWalkToOffice();
                break;
        }
    }

    void TriggerUmmuEnterCeoRoomAndWalkIntoNearCeo()
    {
        OldHr.SendTo(Set.oldHrTargetTransformStep6);
        DelayUmmuEnter();
    }

    /// <summary>
    /// Both were placed on one mark, so old HR gets half a second to leave it before Ummu appears
    /// there.
    /// </summary>
    void DelayUmmuEnter() => After(0.5f, () =>
        {
            Ummu.Show();
            Ummu.SendTo(Set.ummuTargetTransformStep6);
        });

    void TriggerWalkToOffice()
    {
        OldHr.SendTo(Set.characterEnterOriginPos);
        DelayUmmuWalkToOffice();
    }

    void DelayUmmuWalkToOffice() => After(1, () => Ummu.SendTo(Set.characterEnterOriginPos));
}

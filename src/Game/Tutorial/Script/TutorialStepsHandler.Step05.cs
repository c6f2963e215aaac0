namespace FirstMonth.Game.Tutorial;

// The budget and the salaries due, and then upstairs.
public sealed partial class TutorialStepsHandler
{
    public void StartStep5Tutorial() => Begin(TutorialStep.Step5Office, DelayStep5());

    IEnumerator<Wait> DelayStep5()
    {
        yield return Wait.Seconds(0.05f);
        Ummu.PlaceAt(Set.ummuOriginTransformStep5);
        OldHr.PlaceAt(Set.oldHrOriginTransformStep5);
        Say(Set.oldHrDialogueTextStep5);
    }

    void AdvanceStep5(int line, bool isNextUmmu)
    {
        var (oldHr, ummu) = (Set.oldHrDialogueTextStep5, Set.ummuDialogueTextStep5);
        switch (line)
        {
            // Tested before the fixed numbers, so the end of the list wins over them however short
            // it is. With 14 lines, 13 is still spoken and 14 starts the walk.
            case var _ when line >= Lines.Count:
                Hide(oldHr, ummu);
                TriggerWalkToCeoRoom();
                break;
            case 2 or 6:
                HandleSwitchDialogue(oldHr, ummu, isNextUmmu);
                break;
            case 9:
                Hide(oldHr);
                Set.laptopButtonStep5?.Show();
                break;
            case 10 or 11 or 12:
                Write(Set.budgetTutorialTextReference);
                break;
            case 13:
                new[] { Set.laptopButtonStep5, Set.laptopUIStep5 }.SetActive(false);
                HandleSwitchDialogue(oldHr, ummu, isNextUmmu);
                break;
            default:
                ContinueDialogue(oldHr, ummu);
                break;
        }
    }

    void TriggerWalkToCeoRoom()
    {
        SetSkipButton(false);
        OldHr.SendTo(Set.targetCeoRoomTransform);
        DelayUmmuWalk();
    }

    /// <summary>
    /// Both are bound for the same mark, so Ummu sets off a second after old HR.
    /// </summary>
    void DelayUmmuWalk() => After(1, () => Ummu.SendTo(Set.targetCeoRoomTransform));
}

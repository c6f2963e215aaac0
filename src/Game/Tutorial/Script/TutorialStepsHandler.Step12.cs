namespace FirstMonth.Game.Tutorial;

// The report, the evenings, the phone and the goodbye.
public sealed partial class TutorialStepsHandler
{
    public void StartStep12Tutorial() => Begin(TutorialStep.Step12Office, DelayStep12());

    IEnumerator<Wait> DelayStep12()
    {
        // Nobody is placed on a mark here, so the two turn to each other wherever step 11 left
        // them.
        yield return Wait.Seconds(0.25f);
        FaceEachOther();
        Say(Set.oldHrDialogueTextStep12Pt1);
    }

    void AdvanceStep12(int line, bool isNextUmmu)
    {
        var (atTheDesk, leaving) = (Set.oldHrDialogueTextStep12Pt2, Set.oldHrDialogueTextStep12Pt3);
        var ummu = Set.ummuDialogueTextStep12;
        switch (line)
        {
            // Tested first, because the default has no upper end and would otherwise take this
            // line too. With 25 lines, 24 is the last one spoken and 25 sends old HR home.
            case var _ when line >= Lines.Count:
                Hide(leaving, atTheDesk, ummu);
                OldHr.SendTo(Set.oldHrGoHomeTransformStep12);
                break;
            case 1:
                Write(Set.oldHrDialogueTextStep12Pt1);
                break;
            case 2:
                Hide(Set.oldHrDialogueTextStep12Pt1);
                TriggerWalkToUmmuDesk();
                break;
            case 4:
                Hide(atTheDesk);
                Set.laptopButtonStep12?.Show();
                break;
            case 5 or 6:
                Write(Set.companyReportTutorialTextReferenceStep12);
                break;
            case 7:
                new[] { Set.laptopUIStep12, Set.laptopButtonStep12 }.SetActive(false);
                Say(atTheDesk);
                break;
            case 12:
                Set.hpUiStep12?.Show();
                break;
            case <= 13:
                Set.hpUiStep12?.Hide();
                Say(atTheDesk);
                break;
            case <= 19:
                ContinueDialogue(atTheDesk, ummu);
                break;
            case 20:
                Hide(atTheDesk, ummu);
                OldHr.SendTo(Set.oldHrGoHomeHalfwayTransformStep12);
                break;
            case 21 or 22:
                HandleSwitchDialogue(leaving, ummu, isNextUmmu);
                break;
            default:
                ContinueDialogue(leaving, ummu);
                break;
        }
    }

    // Setting off together from the toilet, the two would meet in the aisle between the desks and walk through each
    // other, so Ummu goes first and old HR follows.
    void TriggerWalkToUmmuDesk()
    {
        Ummu.SendTo(Set.ummuTargetTransformStep12);
        After(1, () => OldHr.SendTo(Set.oldHrTargetTransformStep12));
    }
}

namespace FirstMonth.Game.Tutorial;

// The job post, and Anna's e-mail.
public sealed partial class TutorialStepsHandler
{
    public void StartStep3Tutorial() => Begin(TutorialStep.Step3Office, DelayStep3());

    public void TriggerEmailLeftPanelTutorialStep3()
    {
        Set.emailLeftPanel?.Show();
        Set.emailRightPanel?.Hide();
    }

    public void TriggerEmailRightPanelTutorialStep3()
    {
        Set.emailRightPanel?.Show();
        Set.emailLeftPanel?.Hide();
    }

    IEnumerator<Wait> DelayStep3()
    {
        yield return Wait.Seconds(0.05f);
        // EndStep2Tutorial leaves the laptop button on show, so it is put away here.
        Hide(Set.oldHrDialogueTextStep2, Set.ummuDialogueTextStep2);
        Set.laptopButtonStep2?.Hide();
        yield return Wait.Seconds(0.25f);
        Say(Set.oldHrDialogueTextStep3);
    }

    void AdvanceStep3(int line, bool isNextUmmu)
    {
        var (oldHr, ummu) = (Set.oldHrDialogueTextStep3, Set.ummuDialogueTextStep3);
        switch (line)
        {
            // One short of the count, unlike steps 1 and 2: of 14 lines, 13 is the last and goes
            // to the transition box.
            case var _ when line >= Lines.Count - 1:
                Say(Set.dialogueTransitionToInterview, oldHr, ummu);
                break;
            case 5:
                Hide(oldHr, ummu);
                Set.laptopButtonStep3?.Show();
                break;
            case 6 or 7:
                Log.Info("Step 3 part 4 tutorial");
                Set.laptopButtonStep3?.Hide();
                Say(oldHr);
                break;
            case 8 or 9 or 11 or 12:
                HandleSwitchDialogue(oldHr, ummu, isNextUmmu);
                break;
            default:
                ContinueDialogue(oldHr, ummu);
                break;
        }
    }
}

/*
 * Walks both actors to the desk, opens the talk there and then waits for the player. AdvanceStep2
 * ends by showing the laptop button, not by changing state; EndStep2Tutorial is what moves on to
 * step 3.
 */
namespace FirstMonth.Game.Tutorial;

// At Ummu's desk: the time slots.
public sealed partial class TutorialStepsHandler
{
    public void StartStep2Tutorial() => Begin(TutorialStep.Step2Office, DelayStep2());

    public void TriggerOldHrdDialogueStep2()
    {
        Ummu.Stand();
        OldHr.Stand();
        Say(Set.oldHrDialogueTextStep2);
    }

    public void EndStep2Tutorial()
    {
        // A call made during any other step is ignored, so it cannot throw the tutorial back to
        // step 3.
        if (CurrentTutorialStep != TutorialStep.Step2Office)
            return;
        // Undoes the SetSkipButton(false) made when the laptop button appeared.
        SetSkipButton(true);
        Machine.SwitchState(new Step3TutorialState(Machine));
    }

    // Their legs start with the walk itself: a moment later, and both would be seen to slide.
    IEnumerator<Wait> DelayStep2()
    {
        yield return Wait.Seconds(0.05f);
        Ummu.SendTo(Set.ummuTargetTransformStep2);
        OldHr.SendTo(Set.oldHrTargetTransformStep2);
    }

    void AdvanceStep2(int line, bool isNextUmmu)
    {
        var (oldHr, ummu) = (Set.oldHrDialogueTextStep2, Set.ummuDialogueTextStep2);
        if (line >= Lines.Count)
        {
            Hide(oldHr, ummu);
            SetSkipButton(false);
            Set.laptopButtonStep2?.Show();
        }
        else if (line == 7)
            HandleSwitchDialogue(oldHr, ummu, isNextUmmu);
        else
            ContinueDialogue(oldHr, ummu);
    }
}

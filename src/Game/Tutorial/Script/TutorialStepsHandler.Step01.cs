/*
 * Plays the first meeting: DelayStep1 puts both actors on their marks and sends Ummu walking,
 * TriggerOldHrdDialogueStep1 stops her and opens the talk, and AdvanceStep1 picks the box for each
 * line until step 2 takes over.
 */
namespace FirstMonth.Game.Tutorial;

// Ummu comes in and meets old HR.
public sealed partial class TutorialStepsHandler
{
    public void StartStep1Tutorial() => Begin(TutorialStep.Step1Office, DelayStep1());

    public void TriggerOldHrdDialogueStep1()
    {
        Ummu.Stand();
        Say(Set.oldHrDialogueTextStep1);
    }

    IEnumerator<Wait> DelayStep1()
    {
        yield return Wait.Seconds(0.05f);
        Ummu.PlaceAt(Set.ummuOriginTransformStep1);
        OldHr.PlaceAt(Set.oldHrPosStep1);
        yield return Wait.Seconds(0.25f);
        Ummu.SendTo(Set.ummuTargetTransformStep1);
    }

    void AdvanceStep1(int line, bool isNextUmmu)
    {
        var (oldHr, ummu) = (Set.oldHrDialogueTextStep1, Set.ummuDialogueTextStep1);
        // Lines count from 0, so a line equal to the count is already past the last.
        if (line >= Lines.Count)
        {
            Hide(oldHr, ummu);
            Machine.SwitchState(new Step2TutorialState(Machine));
        }
        else if (line is 1 or 3 or 5 or 6 or 8 or 9 or 10 or 12)
            HandleSwitchDialogue(oldHr, ummu, isNextUmmu);
        else
            ContinueDialogue(oldHr, ummu);
    }
}

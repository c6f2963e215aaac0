/*
 * Brings both actors down from the CEO's room, old HR first. The walk does not open the talk:
 * TriggerStep7TutorialDialogue does, with Ummu's box. AdvanceStep7 then runs the lines up to 6 and
 * gives way to the training button at 7.
 */
namespace FirstMonth.Game.Tutorial;

// Downstairs again: what training is for.
public sealed partial class TutorialStepsHandler
{
    public void StartStep7Tutorial()
    {
        Ummu.PlaceAt(Set.characterEnterOriginPosFromCeoRoom, isShown: false);
        OldHr.PlaceAt(Set.characterEnterOriginPosFromCeoRoom, isShown: false);
        Begin(TutorialStep.Step7Office, DelayEnterIntoOffice());
    }

    public void TriggerStep7TutorialDialogue() => Say(Set.ummuDialogueTextStep7);

    IEnumerator<Wait> DelayEnterIntoOffice()
    {
        yield return Wait.Seconds(0.5f);
        OldHr.Show();
        OldHr.SendTo(Set.oldHrTargetTransformStep7);
        // Both start from the same mark, so old HR has half a second to clear it before Ummu is
        // shown.
        yield return Wait.Seconds(0.5f);
        Ummu.Show();
        Ummu.SendTo(Set.ummuTargetTransformStep7);
    }

    void AdvanceStep7(int line, bool isNextUmmu)
    {
        var (oldHr, ummu) = (Set.oldHrDialogueTextStep7, Set.ummuDialogueTextStep7);
        switch (line)
        {
            case 1:
                HandleSwitchDialogue(oldHr, ummu, isNextUmmu);
                break;
            case <= 6:
                ContinueDialogue(oldHr, ummu);
                break;
            case 7:
                Hide(oldHr, ummu);
                Set.trainingButtonStep7?.Show();
                SetSkipButton(false);
                break;
        }
    }
}

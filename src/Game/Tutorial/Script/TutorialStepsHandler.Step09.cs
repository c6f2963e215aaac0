namespace FirstMonth.Game.Tutorial;

// How to do the sums.
public sealed partial class TutorialStepsHandler
{
    public void StartStep9Tutorial() => Begin(TutorialStep.Step9Office, DelayStep9());

    IEnumerator<Wait> DelayStep9() =>
        MeetAgain(Set.ummuOriginTransformStep12, Set.oldHrOriginTransformStep12, Set.oldHrDialogueTextStep9);

    /// <summary>After a training the two stand face to face, and old HR begins.</summary>
    IEnumerator<Wait> MeetAgain(Node? ummuMark, Node? oldHrMark, Label? box)
    {
        yield return Wait.Seconds(0.05f);
        Ummu.PlaceAt(ummuMark);
        OldHr.PlaceAt(oldHrMark);
        yield return Wait.Seconds(0.25f);
        FaceEachOther();
        Say(box);
    }

    void AdvanceStep9(int line, bool isNextUmmu)
    {
        if (line < 5)
            ContinueDialogue(Set.oldHrDialogueTextStep9, Set.ummuDialogueTextStep9);
        else if (line == 5)
            HandOver(Set.trainingButtonStep9, Set.oldHrDialogueTextStep9);
    }

    /// <summary>The box gives way to something for the player to press.</summary>
    void HandOver(Node? panel, Label? box)
    {
        Hide(box);
        panel?.Show();
        SetSkipButton(false);
    }
}

namespace FirstMonth.Game.Tutorial;

// Stress, the chat, the treat and the toilet.
public sealed partial class TutorialStepsHandler
{
    public void StartStep11Tutorial() => Begin(TutorialStep.Step11Office, DelayStep11());

    IEnumerator<Wait> DelayStep11() =>
        MeetAgain(Set.ummuOriginTransformStep11, Set.oldHrOriginTransformStep11, Set.oldHrDialogueTextStep11Pt1);

    void AdvanceStep11(int line, bool isNextUmmu)
    {
        var (atTheDesk, atTheToilet) = (Set.oldHrDialogueTextStep11Pt1, Set.oldHrDialogueTextStep11Pt2);
        switch (line)
        {
            case <= 4:
                ContinueDialogue(atTheDesk, Set.ummuDialogueTextStep11);
                break;
            case 5:
                HandOver(Set.stressContainer, atTheDesk);
                break;
            case <= 7:
                TakeBack(Set.stressContainer, atTheDesk, 0, 2);
                break;
            case 8:
                HandOver(Set.chatContainer, atTheDesk);
                break;
            case <= 14:
                TakeBack(Set.chatContainer, atTheDesk, 1, 2, 3);
                break;
            case 15:
                HandOver(Set.outingContainer, atTheDesk);
                break;
            case <= 21:
                TakeBack(Set.outingContainer, atTheDesk, 1, 2, 3);
                break;
            case 22:
                // TakeBack hid just some of their children, so the panels themselves are still on
                // show until here.
                new[] { Set.stressContainer, Set.chatContainer, Set.outingContainer }.SetActive(false);
                Hide(atTheDesk);
                TriggerWalkToToilet();
                break;
            case <= 24:
                Say(atTheToilet);
                break;
            case 25:
                HandOver(Set.toiletContainer, atTheToilet);
                break;
            case 26:
                Set.toiletContainer?.Hide();
                Say(atTheToilet);
                break;
            case 27:
                Hide(atTheToilet);
                Machine.SwitchState(new Step12TutorialState(Machine));
                break;
        }
    }

    /// <summary>Old HR speaks again. The panel loses the children that asked for a press, and the rest stays on show.</summary>
    void TakeBack(Node? panel, Label? box, params ReadOnlySpan<int> children)
    {
        if (BoxOf(box)?.Active == false)
            foreach (var child in children)
                panel?.Children.ElementAtOrDefault(child)?.Hide();
        // Has to follow the test above, which relies on the box still being hidden.
        Say(box);
    }

    void TriggerWalkToToilet()
    {
        Ummu.SendTo(Set.ummuTargetTransformStep11);
        OldHr.SendTo(Set.oldHrTargetTransformStep11);
    }
}

/*
 * Guides the player through an interview. AdvanceStep4 points out the question buttons and the
 * speech bubble in turn, then the CV, and at InterviewHandedOver raises the events that hand the
 * interview over. SetTutorialStateToDefault clears the last highlight before the next is shown, so
 * each helper calls it first.
 */
namespace FirstMonth.Game.Tutorial;

// Anna's interview: the questions, the CV and one quirk.
public sealed partial class TutorialStepsHandler
{
    /// <summary>From this line on the interview is the player's, and nothing takes the CV or the stamps away again.</summary>
    public const int InterviewHandedOver = 28;

    public void StartStep4Tutorial()
    {
        Begin(TutorialStep.Step4Interview);
        Say(Set.dialogueInterviewTextReference);
    }

    void AdvanceStep4(int line, bool isNextUmmu)
    {
        var box = Set.dialogueInterviewTextReference;
        // Set anew at every line: off up to 27, on from 28.
        Set.stampCollider?.Enabled = line >= InterviewHandedOver;
        switch (line)
        {
            case <= 5 or 12:
                Write(box);
                break;
            case 6 or 8 or 10:
                SetQuestionButtonsHighlightTutorial((line - 6) / 2);
                break;
            case 7 or 9:
                SetBubbleTextHighlightTutorial();
                break;
            case 13:
                // Has to come first, as it hides the three nodes shown next and shows the
                // collider's node, which is hidden after them.
                SetTutorialStateToDefault();
                new[] { Set.cvCanvasBlocker, Set.bgHighlightForCvTutorialTutorial, Set.cvTutorial }.SetActive(true);
                Set.cvCollider?.Node.Hide();
                break;
            case 19:
                Hide(box);
                Set.onDisableAllBulletsButIndex3OfMisc?.Raise();
                Set.cvCollider?.Enabled = false;
                new[] { Set.cvCanvasBlocker, Set.cvPoint4HighlightTutorial }.SetActive(true);
                break;
            // Takes what is left below 28: 11, 14 to 18 and 20 to 27. The reset hides the box as
            // well, so Say must follow it.
            case < InterviewHandedOver:
                SetTutorialStateToDefault();
                Say(box);
                break;
            case InterviewHandedOver:
                Set.cvCollider?.Enabled = true;
                Set.onTutorialBulletDone?.Raise();
                Hide(box);
                Set.onStartInterviewFromTutorial?.Raise();
                Set.zoomInButton?.Show();
                break;
        }
    }

    void SetTutorialStateToDefault()
    {
        Node?[] highlights =
        [
            Set.cvCanvasBlocker,
            Set.cvTutorial,
            Set.bgHighlightForCvTutorialTutorial,
            Set.cvPoint4HighlightTutorial,
            Set.bgHighlightForQuestionTutorial,
            Set.bgHighlightForBubbleTextTutorial,
            .. Set.questionTutorialButtons,
        ];
        highlights.SetActive(false);
        Set.cvCollider?.Node.Show();
        Hide(Set.dialogueInterviewTextReference);
    }

    void SetQuestionButtonsHighlightTutorial(int index)
    {
        SetTutorialStateToDefault();
        Set.bgHighlightForQuestionTutorial?.Show();
        Set.questionTutorialButtons.ShowOnly(index);
    }

    void SetBubbleTextHighlightTutorial()
    {
        SetTutorialStateToDefault();
        Set.bgHighlightForBubbleTextTutorial?.Show();
        Set.bubbleText?.Show();
    }
}

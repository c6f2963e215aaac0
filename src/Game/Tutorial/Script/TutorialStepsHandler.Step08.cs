/*
 * Writes the training lines one after another into a single box, and when they run out hides it
 * and raises the event that starts the training.
 */
namespace FirstMonth.Game.Tutorial;

// How to stop the timer.
public sealed partial class TutorialStepsHandler
{
    public void StartStep8Tutorial()
    {
        Begin(TutorialStep.Step8Training);
        Say(Set.dialogueTrainingTextReference);
    }

    void AdvanceStep8(int line, bool isNextUmmu)
    {
        if (line < Lines.Count)
            Write(Set.dialogueTrainingTextReference);
        else
        {
            Hide(Set.dialogueTrainingTextReference);
            Set.onStartTrainingFromTutorial?.Raise();
        }
    }
}

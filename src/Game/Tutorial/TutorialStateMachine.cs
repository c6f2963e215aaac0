/*
 * Chooses the first step from the current scene and the flags in TutorialPersistentData. Start
 * waits briefly, then FirstState maps scene and flag to a state, which SwitchState enters. A flag
 * stays set while its side scene runs and is cleared when the office picks up from it, so each
 * return counts once.
 */
namespace FirstMonth.Game.Tutorial;

/// <summary>Picks the step with which a tutorial scene begins, and runs it. The handler and components sit beside it.</summary>
public sealed class TutorialStateMachine : StateMachine
{
    public TutorialStepsHandler TutorialStepsHandler => field ??= Node.Get<TutorialStepsHandler>();
    public TutorialComponents TutorialComponents => field ??= Node.Get<TutorialComponents>();

    TutorialPersistentData Resume => Require<TutorialPersistentData>();

    protected override void Start()
    {
        // The same test as the office case that takes a time slot. It is made now, because that
        // case runs after the delay and clears the flag.
        var owesASlot = Resume.IsFromInterviewTutorial && SceneIndex == SceneIds.TutorialOffice;
        // Until this is released, the handler drops requests for the next line.
        if (owesASlot)
            TutorialStepsHandler.OnSetIsDisableTutorialButtonTrue();
        StartStateOnDelay(owesASlot ? 0.5f : 0.2f);
    }

    void StartStateOnDelay(float delay) => After(delay, () => SwitchState(FirstState()));

    State FirstState()
    {
        // Order matters if several flags are set: in the office, interview wins over CEO room,
        // then typing, then counting.
        switch (SceneIndex)
        {
            // Does not clear the flag, since the office case below still needs it.
            case SceneIds.TutorialInterview when Resume.IsFromInterviewTutorial:
                return new Step4TutorialState(this);
            case SceneIds.TutorialOffice when Resume.IsFromInterviewTutorial:
                Log.Info("Start timeslot decrease after interview tutorial");
                Resume.SetIsFromInterviewValue(false);
                Require<TimeSlotManager>().OnStartDecreaseTimeSlot();
                return new Step5TutorialState(this);
            case SceneIds.TutorialCeoRoom when Resume.IsFromCeoRoomTutorial:
                return new Step6TutorialState(this);
            case SceneIds.TutorialOffice when Resume.IsFromCeoRoomTutorial:
                Resume.SetIsFromCeoRoomTutorialValue(false);
                return new Step7TutorialState(this);
            case SceneIds.TutorialTypingTraining when Resume.IsFromTrainingTypingTutorial:
                return new Step8TutorialState(this);
            case SceneIds.TutorialOffice when Resume.IsFromTrainingTypingTutorial:
                Resume.SetIsFromTrainingTypingTutorialValue(false);
                return new Step9TutorialState(this);
            case SceneIds.TutorialOffice when Resume.IsFromTrainingCountingTutorial:
                Resume.SetIsFromTrainingCountingTutorialValue(false);
                return new Step11TutorialState(this);
            default:
                return new Step1TutorialState(this);
        }
    }
}

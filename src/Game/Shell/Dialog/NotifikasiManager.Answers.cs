/*
 * Carries out the answer to the question that InializeNotifikasi put on show. Yes runs Confirm,
 * which closes the dialog and lets CarryOut act on Context. No runs Decline, which ends in
 * BackOut; the crosses call BackOut directly. Since Context selects the behaviour everywhere, a
 * new context needs a case in CarryOut and a decision in BackOut about the controls.
 */
namespace FirstMonth.Game.Shell;

// What Yes, No and the close cross do.
public sealed partial class NotifikasiManager
{
    const int TrainingCost = NPCDeskCollider.TRAINING_COST;
    const int MotherContact = 0;

    SceneHandler Scenes => Require<SceneHandler>();

    bool AnswersWithClick =>
        Context is ConfirmationContext.Quit or ConfirmationContext.Chapter1 or ConfirmationContext.StoryMode;

    void Confirm(int indexEmployee)
    {
        // Returns before the panel is hidden, so neither Yes nor No closes a LogOnly dialog or
        // gives movement back; a cross does both.
        if (Context == ConfirmationContext.LogOnly)
        {
            Log.Info("Confirmation Button Clicked");
            return;
        }
        if (AnswersWithClick)
            this.Sfx.SFXLaptopClickButton();

        // The question stays up over the last frame of a game that is closing.
        if (Context != ConfirmationContext.Quit)
            _notifikasiPanel.Hide();
        // Movement comes back before the action runs, so that an action that stops it again, as
        // Bed does, has the last word.
        _clickToMove?.EnableWASDMovement();
        CarryOut(indexEmployee);
    }

    void CarryOut(int indexEmployee)
    {
        switch (Context)
        {
            case ConfirmationContext.Quit:
                Engine.Quit();
                ShowControls();
                break;
            case ConfirmationContext.Save:
                Wired(_saveManager).SaveGameData();
                ShowControls();
                break;
            case ConfirmationContext.Load or ConfirmationContext.StoryMode:
                Wired(_saveManager).OnLoadData();
                // IsLoadSuccessful is read only after OnLoadData has run. The controls return only
                // on failure, when the player remains in this scene.
                if (!Wired(_saveManager).IsLoadSuccessful)
                    ShowControls();
                break;
            case ConfirmationContext.Continue:
                Wired(_saveManager).ProcessContinue();
                break;
            case ConfirmationContext.Chapter1:
                Scenes.OpenCutsceneIntro();
                Require<DataManager>().ClearDataFromStartPrologue();
                ForgetErrands();
                break;
            case ConfirmationContext.Training:
                Scenes.OpenTrainingScene();
                Require<BudgetManager>().SpendAndUpdateToPlayerDataContainer("Training", TrainingCost);
                // Going to training costs money and also raises the mood event with -1; a scene
                // that has not set the event charges only the money.
                _onDecreaseUmmuMood?.Raise(this, -1);
                break;
            case ConfirmationContext.Toilet:
                Require<TimeSlotManager>().OnGotoToilet();
                break;
            case ConfirmationContext.SkipTutorial:
                Scenes.OpenOfficeGamplaySceneFromTutorial();
                Require<DataManager>().ChangePlayerDataContainerToReal();
                ForgetErrands();
                break;
            case ConfirmationContext.TitleScreen:
                Scenes.OpenMainMenuFromHP();
                break;
            case ConfirmationContext.Bed:
                Wired(_clickToMove).OnStopUmmuMovement();
                Wired(_nightPhaseManager).OnClickGoToBed();
                break;
            case ConfirmationContext.TreatAll:
                Wired(_stressManager).OnAllCure();
                break;
            case ConfirmationContext.Cooking:
                Scenes.PlayCookMinigame();
                break;
            case ConfirmationContext.Chat:
                // The index is the one given when the dialog opened. A missing StressManager is
                // tolerated here, whereas TreatAll throws through Wired.
                _stressManager?.PopUpBubbleUmmu(indexEmployee);
                break;
            case ConfirmationContext.CallMother:
                Wired(_contactManager).OnClickOpenCall(MotherContact);
                // Does not go on to ShowControls, because EnableReferencedUIOnInstant ignores the
                // call flag and would bring the controls back during the call.
                Wired(_disableUIOnClick).DisableUIOnCall();
                break;
            case ConfirmationContext.CatGame:
                Scenes.PlayCatMinigame();
                break;
        }
    }

    void Decline()
    {
        if (Context == ConfirmationContext.LogOnly)
        {
            Log.Info("Cancel Button Clicked");
            return;
        }
        if (AnswersWithClick)
            this.Sfx.SFXLaptopClickButton();
        // No is labelled New Game here, so it leads to the chapter popup. A cross skips this and
        // only closes the question.
        if (Context == ConfirmationContext.StoryMode)
            Wired(_canvasManager).ShowPopupChapter();
        BackOut();
    }

    /// <summary>Closes the dialog and gives back whatever its opening took away.</summary>
    void BackOut()
    {
        _notifikasiPanel.Hide();
        _clickToMove?.EnableWASDMovement();
        // The cat question gives back its own buttons instead of the scene's controls. The four
        // contexts listed below give back neither.
        if (Context == ConfirmationContext.CatGame)
            _afterInteractCatButtonContainer?.Show();
        else if (
            Context
            is not (
                ConfirmationContext.Continue
                or ConfirmationContext.Chapter1
                or ConfirmationContext.SkipTutorial
                or ConfirmationContext.StoryMode
            )
        )
            ShowControls();
    }

    /// <summary>
    /// Uses the instant variant because EnableReferencedUI waits half a second and refuses during a
    /// call or once the office day is over.
    /// </summary>
    void ShowControls() => _disableUIOnClick?.EnableReferencedUIOnInstant();

    /// <summary>A lesson, an interview or a training that was left halfway must not be picked up by what starts now.</summary>
    void ForgetErrands()
    {
        Require<TutorialPersistentData>().Clear();
        Require<InterviewPersistentData>().Clear();
        Require<TrainingPersistentData>().Clear();
    }
}

/*
 * Shows a question with two answers and binds its buttons to that question alone. The public
 * openers choose a text key and a ConfirmationContext, and most pass through Ask, which looks up
 * the title and body. All end in InializeNotifikasi, which stops movement, stores Context, fills
 * the labels, shows the panel and replaces the button listeners. The answers run from
 * OnAfterAnimate, once the button's animation is over, and read Context at that moment.
 */
namespace FirstMonth.Game.Shell;

/// <summary>
/// A scene's yes/no dialog. Each opening replaces the last, so a press always answers the question on show. What the
/// answers do is in NotifikasiManager.Answers.cs.
/// </summary>
public sealed partial class NotifikasiManager : Component
{
    const string Table = "NotifTable";

    public required Node _notifikasiPanel;
    public required Label _topTextValue;
    public required Label _bottomTextValue;
    public required InteractButton _confitmationBtn;
    public required InteractButton _cancelBtn;
    public List<InteractButton> _closePanel = [];

    // A scene sets those that its own questions need.
    public SaveManager? _saveManager;
    public DisableUIOnClick? _disableUIOnClick;
    public StressManager? _stressManager;
    public ClickToMove? _clickToMove;
    public NightPhaseManager? _nightPhaseManager;
    public CanvasManager? _canvasManager;
    public ContactManager? _contactManager;
    public Node? _afterInteractCatButtonContainer;
    public GameEvent? _onDecreaseUmmuMood;

    /// <summary>The stems of the texts' keys: UP is added for the title and DOWN for the body.</summary>
    public enum KeyConfirmation
    {
        /// <summary>
        /// These names are themselves part of the text keys: NT_ch is looked up as NT_chUP and
        /// NT_chDOWN. Renaming a member therefore changes the keys it asks for.
        /// </summary>
        NT_ch,
        NT_train,
        NT_toilet,
        NT_bed,
        NT_save,
        NT_continue,
        NT_load,
        NT_quit,
        NT_quitgame,
        NT_title,
    }

    /// <summary>The question on show, or the last one that was.</summary>
    public ConfirmationContext Context { get; private set; }

    /// <summary>
    /// Read from the panel itself, so it holds however the panel was hidden.
    /// </summary>
    public bool IsOpen => _notifikasiPanel.Active;

    public void OnQuit() => InitializeNotificationWithKey(KeyConfirmation.NT_quitgame, ConfirmationContext.Quit);

    public void OnsaveData() => InitializeNotificationWithKey(KeyConfirmation.NT_save, ConfirmationContext.Save);

    public void OnLoad() => InitializeNotificationWithKey(KeyConfirmation.NT_load, ConfirmationContext.Load);

    public void OnContinue() =>
        InitializeNotificationWithKey(KeyConfirmation.NT_continue, ConfirmationContext.Continue);

    public void OnClickChapter1()
    {
        Log.Info("On click chapter 1");
        InitializeNotificationWithKey(KeyConfirmation.NT_ch, ConfirmationContext.Chapter1);
    }

    public void OnCLickTraining()
    {
        Log.Info("On click training");
        InitializeNotificationWithKey(KeyConfirmation.NT_train, ConfirmationContext.Training);
    }

    public void OnClickToilet() => InitializeNotificationWithKey(KeyConfirmation.NT_toilet, ConfirmationContext.Toilet);

    /// <summary>
    /// Bypasses Ask because the title is a fixed text and only the body has a key in the table.
    /// </summary>
    public void SkipTutorial() =>
        InializeNotifikasi(
            Localization.Fixed("Skip Tutorial"),
            Localization.Get(Table, "NT_skipTUTDOWN"),
            ConfirmationContext.SkipTutorial,
            0
        );

    public void OnGotoTitleScreen() =>
        InitializeNotificationWithKey(KeyConfirmation.NT_title, ConfirmationContext.TitleScreen);

    public void OnClickGotoBed() => InitializeNotificationWithKey(KeyConfirmation.NT_bed, ConfirmationContext.Bed);

    public void OnCureAll() => Ask("NT_cureall", ConfirmationContext.TreatAll);

    public void OnStartButton()
    {
        var menu = Wired(_canvasManager);
        // With a save file the player first chooses between continuing and a new game. Without one
        // there is nothing to ask, and the chapter popup opens directly.
        if (menu.IsLoadExitstingSaveFile)
            Ask("NT_storymode", ConfirmationContext.StoryMode);
        else
            menu.ShowPopupChapter();
    }

    public void OnStartGotoMinigameCook() => Ask("NT_cookmg", ConfirmationContext.Cooking);

    public void OnStartChatEmployee(int indexEmployee) => Ask("NT_chat", ConfirmationContext.Chat, indexEmployee);

    public void OnStartUmmuMomCall() => Ask("NT_mom", ConfirmationContext.CallMother);

    public void OnStartBullaMinigame() => Ask("NT_bullamg", ConfirmationContext.CatGame);

    /// <summary>
    /// Takes no employee index, so Confirm receives 0; only the Chat context uses that number.
    /// </summary>
    public void InitializeNotificationWithKey(KeyConfirmation key, ConfirmationContext contextConfirmation) =>
        Ask(key.ToString(), contextConfirmation);

    public void InializeNotifikasi(
        string topText,
        string bottomText,
        ConfirmationContext contextConfrimation,
        int indexEmployee
    )
    {
        // Every opening takes WASD movement away, and Confirm or BackOut gives it back. Scenes
        // without a ClickToMove skip both.
        _clickToMove?.DisableWASDMovement();
        // Must be set before the button labels are chosen below, since they depend on it.
        Context = contextConfrimation;

        var (table, yes, no) =
            Context == ConfirmationContext.StoryMode
                ? ("MainMenuLocalization", "Continue", "New Game")
                : ("OfficeLocalization", "Yes", "No");
        _confitmationBtn.Button.Label.Text = Localization.Get(table, yes);
        _cancelBtn.Button.Label.Text = Localization.Get(table, no);
        _topTextValue.Text = topText;
        _bottomTextValue.Text = bottomText;
        _notifikasiPanel.Show();

        // Openings can follow one another without an answer. If the old listeners stayed, one
        // press of Yes after two openings would run Confirm twice, both times with the newer
        // Context.
        Unbind();
        // A number cast to the enum without a matching member, such as 99, still shows its texts,
        // but Yes and No do nothing and only a cross closes the dialog.
        if (!Enum.IsDefined(Context))
            return;
        // The employee index is captured for this opening, while Context is read from the property
        // when the button is pressed.
        _confitmationBtn.OnAfterAnimate.AddListener(() => Confirm(indexEmployee));
        _cancelBtn.OnAfterAnimate.AddListener(Decline);
    }

    protected override void Awake()
    {
        _notifikasiPanel.Hide();
        // The crosses are bound once and Unbind leaves them alone, because BackOut serves
        // whichever question is on show.
        foreach (var cross in _closePanel)
            cross.OnAfterAnimate.AddListener(BackOut);
    }

    protected override void OnDestroy() => Unbind();

    void Ask(string keyStem, ConfirmationContext context, int indexEmployee = 0) =>
        InializeNotifikasi(
            Localization.Get(Table, keyStem + "UP"),
            Localization.Get(Table, keyStem + "DOWN"),
            context,
            indexEmployee
        );

    /// <summary>
    /// Clears every listener on both buttons' OnAfterAnimate, including any added from outside this
    /// class, so other code should not rely on a listener there surviving an opening.
    /// </summary>
    void Unbind()
    {
        _confitmationBtn.OnAfterAnimate.RemoveAllListeners();
        _cancelBtn.OnAfterAnimate.RemoveAllListeners();
    }

    /// <summary>
    /// The scene references are optional, so a missing one is found only when an answer needs it.
    /// The exception then names the scene and the missing type.
    /// </summary>
    T Wired<T>(T? reference)
        where T : class =>
        reference ?? throw new InvalidOperationException($"The dialog of scene {SceneIndex} has no {typeof(T).Name}.");
}

/*
 * Builds the main menu and connects its buttons to the code that answers them. Build creates the
 * room, laptop and panels first, then hands their widgets to the CanvasManager that Manager fills
 * in, and last binds clicks with Bind, BindTab and BindChoices. The panels hold widgets and layout
 * only, while what a click does is decided here. The dialog's Manager and Saves are shared, so the
 * pop-ups, the sound settings and Continue work with the same objects. Folding gives three of the
 * pop-ups their opening and closing animation.
 */
namespace FirstMonth.Scenes;

/// <summary>The main menu.</summary>
public static class MenuScene
{
    /// <summary>
    /// OutBack runs from 0 to 1 and overshoots on the way, so this curve goes from -0.4 up past 0
    /// and settles on 0: the card starts smaller, swells slightly and ends at its own size.
    /// </summary>
    static readonly Clip Unfold = new Clip(0.25f, loops: false).Curve("", Channel.Grow, t =>
        new(0.4f * (Ease.OutBack.Apply(t) - 1))
    );
    /// <summary>
    /// Shrinks in a straight line to -0.9 and raises "Folded" just before the end. Folding listens
    /// for that exact name to hide the pop-up, so rename both together.
    /// </summary>
    static readonly Clip Fold = new Clip(0.18f, loops: false)
        .Curve("", Channel.Grow, t => new(-0.9f * t))
        .Event(0.99f, "Folded");

    /// <summary>
    /// The other panels call this too, so a key used anywhere in the menu is looked up in this one
    /// table.
    /// </summary>
    public static TextKey Text(string key) => new("MainMenuLocalization", key);

    public static void Build(Scene scene)
    {
        var room = new MenuRoom(scene);
        var laptop = new MenuLaptop(scene, room);
        var title = scene.Show(UiLayer.Hud, new TitlePanel());
        var chapter = new ChapterPanel(scene);
        var settings = new SettingsPanel(scene);
        var dialog = new DialogPanel(scene);

        // The two managers refer to each other. Manager sets _notifikasiManager on the new object,
        // and this assignment closes the circle, so the dialog must be built before the menu.
        var menu = dialog.Manager._canvasManager = scene.Add(
            Manager(scene, room, laptop, title, chapter, settings, dialog)
        );
        // Sliders and percent labels come from the settings panel, and the save manager is the one
        // the menu and dialog use.
        var sound = scene.Add(
            new MainMenuBGMSFXManager
            {
                _sliderBGM = settings.Music.Slider,
                _sliderSFX = settings.Effects.Slider,
                _textBGM = settings.Music.Percent,
                _textSFX = settings.Effects.Percent,
                _saveManager = dialog.Saves,
                _buttonSFX = [title.Start, title.Continue, title.Settings, title.Story, title.Survival],
            }
        );
        // One object fills all three roles, so the initializer's services share whatever state it
        // holds.
        var offline = new OfflineSignIn();
        scene.Add(
            new MainMenuInitializer
            {
                _gameServices = offline,
                auth = offline,
                _backend = offline,
            }
        );
        // Keeps the order of title.Links, so an entry's place in _listButton equals its place in
        // the row.
        scene.Add(
            new MainMenuLinkButton { _listButton = [.. title.Links.Select(link => link.Attach(new InteractButton()))] }
        );
        scene.Add(new UI_PersistentCanvas { _versionText = title.Version });
        // The save file is checked when the script starts, not while the scene is being built.
        scene.Add(new Script { Started = () => title.Continue.Active = dialog.Saves.HasSaveFile });
        // A player reads the title for a while before the first room, whose floor's code is compiled meanwhile.
        scene.Add(new Script { Started = () => Room.RehearseAhead(scene.Engine) });

        Bind(title.Start, menu.ShowPopupStart);
        Bind(title.Continue, dialog.Manager.OnContinue);
        Bind(title.Story, menu.ShowPopupStoryMode);
        Bind(title.Survival, menu.ShowPopupSurvivalMode);
        Bind(title.Exit, menu.ExitGame);
        Bind(chapter.About, menu.ShowPopupInformationStoryMode);
        Bind(chapter.GotIt, menu.HidePopupInformation);
        Bind(chapter.Close, menu.HidePopupChapter);
        Bind(chapter.Play, dialog.Manager.OnClickChapter1);

        // Prompt and Read both hide the title, and Leave brings it back. Read also goes straight
        // to the letter.
        Bind(laptop.Prompt, menu.laptopPopup, title.Hide);
        Bind(laptop.Read, menu.laptopPopup, title.Hide, menu.ShowLaptopBesar);
        Bind(laptop.BackToInbox, menu.ShowLaptopKecil);
        // Undoes the opening: first the same response as BackToInbox, so that the letter is not
        // left open, then the far view replaces the near one and the backdrop gives way to the
        // prompt and the title.
        Bind(
            laptop.Leave,
            menu.ShowLaptopKecil,
            room.FarView.Show,
            room.NearView.Hide,
            laptop.Backdrop.Hide,
            laptop.Prompt.Show,
            title.Show
        );

        Bind(title.Settings, menu.ShowSetting, menu.OnOpenSettings);
        Bind(settings.Close, menu.OnCloseSettings, settings.Root.Hide);
        BindTab(settings.Language, menu.OnOpenPanelLanguageSettings, menu.ResetToDefaultLanguage);
        BindChoices(
            settings.Language,
            menu.OnButtonClickLangueage,
            menu.ApplyChangeLangueage,
            settings.English,
            settings.Indonesian
        );
        // Sound has no BindChoices, because its sliders take the place of choices and its Apply
        // button is hidden. Its reset goes to the sound manager instead of the menu.
        BindTab(settings.Sound, menu.OnOpenPanelSoundSettings, sound.ResetToDefault);
        BindTab(settings.Graphics, menu.OnOpenGraphicsPanel, menu.ResetToDefaultGraphics);
        BindChoices(
            settings.Graphics,
            menu.OnClickGraphicButtonByIndex,
            menu.ApplyChangeGraphics,
            settings.Low,
            settings.Medium,
            settings.High
        );
        BindTab(settings.Screen, menu.OnOpenScreenPanel, menu.ResetToDefaultScreen);
        BindChoices(
            settings.Screen,
            menu.OnClickScreenButtonByIndex,
            menu.ApplyChangeScreen,
            settings.FullScreen,
            settings.Windowed
        );
    }

    /// <summary>
    /// Runs while Build is still evaluating the argument of scene.Add, so the LocaleSelector joins
    /// the scene before the CanvasManager does. Marks and pages are passed separately from the
    /// buttons, whose clicks Build binds afterwards.
    /// </summary>
    static CanvasManager Manager(
        Scene scene,
        MenuRoom room,
        MenuLaptop laptop,
        TitlePanel title,
        ChapterPanel chapter,
        SettingsPanel settings,
        DialogPanel dialog
    ) =>
        new()
        {
            _notifikasiManager = dialog.Manager,
            _saveManager = dialog.Saves,
            _localeSelector = scene.Add(new LocaleSelector()),

            Popup_Start = title.StartPopup,
            Popup_SurvivalMode = title.SurvivalPopup,
            Popup_ShowChapter = chapter.Root,
            Popup_Information = chapter.Information,
            _animatorStartMenu = Folding(title.StartPopup, title.StartPopup),
            _animatorSurvivalMode = Folding(title.SurvivalPopup, title.SurvivalPopup),
            _animatorStoryMode = Folding(chapter.ChapterCard, chapter.Root),
            _PopUpNotifikasi_TextTab = [Text("InformationTitle")],
            _PopUpNotifikasi_Text = [Text("InformationBody")],
            PopUpNotifikasi_Text = [chapter.InformationTitle, chapter.InformationBody],
            PopUpNotifikasi_Button = chapter.GotIt,

            Layarlaptopkecil = laptop.Inbox,
            Layarlaptopbesar = laptop.Letter,
            BG_Laptop = laptop.Backdrop,
            Laptop = room.NearView,
            LaptopKecil = room.FarView,
            PanelButtonLaptop = laptop.Prompt,

            _popupSettings = settings.Root,
            _settingsPanel = settings.Card,
            _settingsLangueage = settings.Language.Choice.Mark,
            _settingsSound = settings.Sound.Choice.Mark,
            _graphicsButton = settings.Graphics.Choice.Mark,
            _screenButton = settings.Screen.Choice.Mark,
            _settingsLangueagePanel = settings.Language.Page,
            _settingsSoundPanel = settings.Sound.Page,
            _graphicsContainer = settings.Graphics.Page,
            _screenCotainer = settings.Screen.Page,
            _settingsEnglish = settings.English.Mark,
            _settingsIndonesia = settings.Indonesian.Mark,
            _lowButton = settings.Low.Mark,
            _mediumButton = settings.Medium.Mark,
            _highButton = settings.High.Mark,
            _fullScreenButton = settings.FullScreen.Mark,
            _windowedButton = settings.Windowed.Mark,
        };

    /// <summary>Unfolds the card whenever it is shown; folds it away on "IsHide", and then hides its pop-up.</summary>
    static Animator Folding(Widget card, Node popup)
    {
        // The IsHide flag drives both transitions, so clearing it leads back to "Shown". Card and
        // popup may differ: the chapter card folds while chapter.Root, which holds the whole
        // pop-up, is what gets hidden.
        var animator = card.Attach(new Animator())
            .Add("Shown", Unfold)
            .Add("Hidden", Fold)
            .Transition("Shown", "Hidden", folding => folding.GetBool("IsHide"))
            .Transition("Hidden", "Shown", folding => !folding.GetBool("IsHide"))
            .On("Folded", popup.Hide);
        // Folding leaves the animator in "Hidden", so each new showing poses it at "Shown" again.
        card.Attach(new Script { Shown = () => animator.Pose("Shown") });
        return animator;
    }

    /// <summary>
    /// Adds one listener per response, in the order written. A second Bind on the same button adds
    /// to the first and does not replace it.
    /// </summary>
    static void Bind(Button button, params Action[] responses)
    {
        foreach (var response in responses)
            button.OnClick.AddListener(response);
    }

    static void BindTab(SettingsPanel.Tab tab, Action open, Action reset)
    {
        Bind(tab.Choice.Button, open);
        Bind(tab.Reset, reset);
    }

    /// <summary>
    /// The position of a choice is the number passed to choose: Low is 0, Medium 1 and High 2.
    /// Reordering the arguments in Build therefore changes what a button selects.
    /// </summary>
    static void BindChoices(
        SettingsPanel.Tab tab,
        Action<int> choose,
        Action apply,
        params SettingsPanel.Choice[] choices
    )
    {
        Bind(tab.Apply, apply);
        // Index and choice are fresh variables in each round, so each listener keeps its own
        // number.
        foreach (var (index, choice) in choices.Index())
            Bind(choice.Button, () => choose(index));
    }
}

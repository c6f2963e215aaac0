/*
 * Runs the settings panel and its four tabs: language, sound, graphics and screen. A click goes
 * through Mark, which paints the choice, and the handler then keeps the index in a field; the
 * Apply methods put that index into effect and save it. Graphics quality differs in that the click
 * itself already changes it. StartSettings and OnOpenSettings feed saved or current values through
 * the same click handlers, so that marks and fields agree.
 */
namespace FirstMonth.Game.Shell;

// The settings panel. A tab or a choice is marked by an image behind it, which is opaque or fully transparent.
public sealed partial class CanvasManager
{
    /// <summary>
    /// These two numbers are both the stored setting and the positions of the buttons given to Mark
    /// in OnClickScreenButtonByIndex, so the three have to change together.
    /// </summary>
    const int FullScreen = 0;
    const int Windowed = 1;
    const float ResizeSeconds = 0.2f;

    public required LocaleSelector _localeSelector;
    public required SaveManager _saveManager;
    public UI_QuickTips? _UI_QuickTips;

    public required Node _popupSettings;
    public required Node _settingsPanel;
    public required Image _settingsLangueage;
    public required Image _settingsSound;
    public required Image _graphicsButton;
    public required Image _screenButton;
    public required Node _settingsLangueagePanel;
    public required Node _settingsSoundPanel;
    public required Node _graphicsContainer;
    public required Node _screenCotainer;

    public required Image _settingsEnglish;
    public required Image _settingsIndonesia;
    public required Image _lowButton;
    public required Image _mediumButton;
    public required Image _highButton;
    public required Image _fullScreenButton;
    public required Image _windowedButton;
    public int _width = 1280;
    public int _height = 720;

    /// <summary>
    /// The choices as last marked. For language and screen they may differ from what is in force
    /// until the matching Apply method runs.
    /// </summary>
    int _indexLanguage;
    int _graphicsSelectionIndex = (int)Quality.High;
    int _screenSeletionIndex = Windowed;

    public void ShowSetting() => _popupSettings.Show();

    public void OnOpenSettings()
    {
        // Goes back to the saved language, so a choice that was marked but not applied is
        // forgotten when the panel is opened again.
        OnButtonClickLangueage(this.Settings.SavedLanguageIndex);
        ShowScreenInUse();
        OnOpenPanelLanguageSettings();
        _settingsPanel.Show();
    }

    public void OnCloseSettings()
    {
        _settingsPanel.Hide();
        _settingsLangueage.Alpha = 0;
    }

    public void OnOpenPanelLanguageSettings() => OpenTab(0);

    public void OnOpenPanelSoundSettings() => OpenTab(1);

    public void OnOpenGraphicsPanel() => OpenTab(2);

    public void OnOpenScreenPanel() => OpenTab(3);

    public void OnButtonClickLangueage(int indexButton)
    {
        if (Mark(indexButton, _settingsEnglish, _settingsIndonesia))
            _indexLanguage = indexButton;
    }

    public void ApplyChangeLangueage()
    {
        // The locale changes first, because the tips are refilled after it for the language in
        // use. Saving comes last.
        _localeSelector.ChangeLocale(_indexLanguage);
        _UI_QuickTips?.ChangeLocale();
        _saveManager.OptionSaveModel();
    }

    public void ResetToDefaultLanguage()
    {
        OnButtonClickLangueage(Locale.English.Index);
        ApplyChangeLangueage();
    }

    /// <summary>Takes effect at once, so that the player sees what she is choosing.</summary>
    public void OnClickGraphicButtonByIndex(int index)
    {
        // The button order has to match the numbers of Quality, since the index is cast to it. An
        // index outside 0 to 2 leaves the field alone and the line below applies the earlier
        // quality again: a saved index of 7 at start gives High, the field's first value.
        if (Mark(index, _lowButton, _mediumButton, _highButton))
            _graphicsSelectionIndex = index;
        Engine.Display.Quality = (Quality)_graphicsSelectionIndex;
    }

    public void ApplyChangeGraphics()
    {
        // The quality itself was set on the click, so only the stored value is left to change.
        this.Settings.ChangeGraphicValue(_graphicsSelectionIndex);
        _saveManager.OptionSaveModel();
    }

    public void ResetToDefaultGraphics()
    {
        OnClickGraphicButtonByIndex((int)Quality.Medium);
        ApplyChangeGraphics();
    }

    /// <summary>
    /// Marks the choice and no more; the window changes in ApplyChangeScreen.
    /// </summary>
    public void OnClickScreenButtonByIndex(int index)
    {
        if (Mark(index, _fullScreenButton, _windowedButton))
            _screenSeletionIndex = index;
    }

    public void ApplyChangeScreen()
    {
        this.Settings.ChangeScreenValue(_screenSeletionIndex);
        _saveManager.OptionSaveModel();

        var display = Engine.Display;
        if (_screenSeletionIndex == Windowed)
            display.EnterWindowed(_width, _height);
        else
            display.EnterFullScreen();
        Log.Info("Screen full screen " + display.IsFullScreen);

        // The window needs a moment to take its new size.
        if (display.IsFullScreen)
            After(ResizeSeconds, () =>
                Log.Info($"Screen Width : {(int)display.Size.X} Screen Height :{(int)display.Size.Y}")
            );
    }

    public void ResetToDefaultScreen() => OnClickScreenButtonByIndex(FullScreen);

    /// <returns>False, with nothing changed, when the index names none of the choices.</returns>
    static bool Mark(int index, params ReadOnlySpan<Image> choices)
    {
        if (index < 0 || index >= choices.Length)
            return false;
        // Repaints the whole row so that exactly one choice is opaque. Index 1 of three gives
        // alphas 0, 1, 0.
        for (var i = 0; i < choices.Length; i++)
            choices[i].Alpha = i == index ? 1 : 0;
        return true;
    }

    void StartSettings()
    {
        OnButtonClickLangueage(this.Settings.SavedLanguageIndex);
        OnClickGraphicButtonByIndex(this.Settings.SavedGraphicsIndex);
        ShowScreenInUse();

        // Searches the scene only when no tips component was assigned. The result may still be
        // null, which is why ApplyChangeLangueage calls it conditionally.
        _UI_QuickTips ??= Engine.Scenes.Root.FindAll<UI_QuickTips>().FirstOrDefault();
        if (_UI_QuickTips is not null)
            Log.Info("ui fADE bACKGROUND FOUND");
    }

    /// <summary>
    /// Asks the display and not the saved setting, so the mark shows the mode the window is really
    /// in.
    /// </summary>
    void ShowScreenInUse() => OnClickScreenButtonByIndex(Engine.Display.IsFullScreen ? FullScreen : Windowed);

    void OpenTab(int index)
    {
        Mark(index, _settingsLangueage, _settingsSound, _graphicsButton, _screenButton);
        // This list and the row of tab images above must keep the same order, since one index
        // picks from both: 2, for instance, is graphics in each.
        Nodes.ShowOnly([_settingsLangueagePanel, _settingsSoundPanel, _graphicsContainer, _screenCotainer], index);
    }
}

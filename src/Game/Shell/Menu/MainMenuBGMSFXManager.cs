namespace FirstMonth.Game.Shell;

/// <summary>Brings the player's options back when the menu opens, and runs the settings' sound tab.</summary>
public sealed class MainMenuBGMSFXManager : Component
{
    /// <summary>The game never writes this one. Where somebody has put it, it goes before the game's own.</summary>
    public const string PlainFileName = "optionSaveData.json";

    public required Slider _sliderBGM;
    public required Slider _sliderSFX;
    public required Label _textBGM;
    public required Label _textSFX;
    public required SaveManager _saveManager;
    public List<Button> _buttonSFX = [];

    MusicPersistentData Music => Require<MusicPersistentData>();

    public void ResetToDefault() => _sliderSFX.Value = _sliderBGM.Value = MusicPersistentData.DefaultVolume;

    // Before anything in the scene has started, and so before anything can write the file or pick a language.
    protected override void Awake()
    {
        if ((ReadPlainFile() ?? _saveManager.ReadOptions()) is { } options)
        {
            _saveManager.ApplyOptions(options);
            return;
        }

        // On a first run these are the defaults; later they are choices that the disk would not keep.
        _saveManager.ApplyOptions(
            new()
            {
                _savedLanguageIndex = this.Settings.SavedLanguageIndex,
                _savedBGMVolume = Music.ValueBGM,
                _savedSFXVolume = Music.ValueSFX,
            }
        );
        _saveManager.OptionSaveModel();
    }

    protected override void Start()
    {
        _sliderBGM.SetValueWithoutNotify(Music.ValueBGM);
        _sliderSFX.SetValueWithoutNotify(Music.ValueSFX);
        _textBGM.Text = Percent(Music.ValueBGM);
        _textSFX.Text = Percent(Music.ValueSFX);
        this.Bgm.PlayOpeningSceneBgm();

        foreach (var button in _buttonSFX)
        {
            button.IsSilent = true;
            button.OnClick.AddListener(this.Sfx.SFXLaptopClickButton);
        }
        _sliderBGM.ValueChanged += OnBGMVolumeChanged;
        _sliderSFX.ValueChanged += OnSFXVolumeChanged;

        // So that the player hears what she has chosen.
        _sliderSFX.PointerUp += _ => this.Sfx.SFXLaptopClickButton();
    }

    static string Percent(float volume) => FormattableString.Invariant($"{volume * 100:F0}");

    SaveDataOptionClass? ReadPlainFile()
    {
        try
        {
            return Engine.Storage.Exists(PlainFileName)
                ? SaveDataOptionClass.Parse(Engine.Storage.ReadText(PlainFileName))
                : null;
        }
        catch (Exception failure) when (SaveJson.IsFileFault(failure))
        {
            Log.Error("Failed to load save file: " + failure.Message);
            return null;
        }
    }

    void OnBGMVolumeChanged(float value)
    {
        this.Bgm.ChangeValueAudioSouce(value);
        _textBGM.Text = Percent(value);
        Music.SetMusicMute(value == 0);
        Music.SetValueBGM(value);
        this.Settings.ChangeBGMVolume(value);
        _saveManager.OptionSaveDataAudio(value);
    }

    void OnSFXVolumeChanged(float value)
    {
        this.Sfx.AudioSources.Volume = value;
        _textSFX.Text = Percent(value);
        Music.SetMusicMuteSFX(value == 0);
        Music.SetValueSFX(value);
        this.Settings.ChangeSFXVolume(value);
        _saveManager.OptionSaveDataSFX(value);
    }
}

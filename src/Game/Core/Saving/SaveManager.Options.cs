namespace FirstMonth.Game.Core;

// Every write starts from the settings as they stand, so that changing one of them never resets another.
public sealed partial class SaveManager
{
    public const string OptionsFileName = "optionSaveDataEA.json";

    /// <summary>The graphics and screen choices last for the run, and are not written.</summary>
    public void OptionSaveData(
        int LanguageIndex,
        float BGMVolume,
        float SFXValume,
        int graphicsIndex,
        int screenIndex
    ) => WriteOptions(LanguageIndex, BGMVolume, SFXValume);

    public void OptionSaveDataAudio(float BGMVolume) => WriteOptions(music: BGMVolume);

    public void OptionSaveDataSFX(float SFXVolume) => WriteOptions(effects: SFXVolume);

    public void OptionSaveDataLanguage(int LanguageIndex) => WriteOptions(language: LanguageIndex);

    public void OptionSaveModel() => WriteOptions();

    /// <summary>The last write of the options failed, and the player has been told.</summary>
    bool _optionsUnsaved;

    /// <returns>Null when the options file is missing or damaged. A damaged one is kept, out of the way.</returns>
    public SaveDataOptionClass? ReadOptions()
    {
        try
        {
            return ReadFile(OptionsFileName) is { } json ? SaveDataOptionClass.Parse(json) : null;
        }
        catch (Exception failure) when (SaveJson.IsFileFault(failure))
        {
            Log.Warning("Failed to load option data: " + failure.Message);
            SetAsideOptions();
            return null;
        }
    }

    /// <summary>Makes the record's language and volumes the current ones.</summary>
    public void ApplyOptions(SaveDataOptionClass options)
    {
        var (music, effects) = (options._savedBGMVolume, options._savedSFXVolume);
        Music.SetMusicMute(music == 0);
        Music.SetValueBGM(music);
        Music.SetMusicMuteSFX(effects == 0);
        Music.SetValueSFX(effects);
        this.Bgm.ChangeValueAudioSouce(music);
        this.Sfx.AudioSources.Volume = effects;
        this.Settings._savedLanguageIndex = options._savedLanguageIndex;
        this.SelectSavedLocale();
    }

    void WriteOptions(int? language = null, float? music = null, float? effects = null)
    {
        var options = new SaveDataOptionClass
        {
            _savedLanguageIndex = language ?? this.Settings.SavedLanguageIndex,
            _savedBGMVolume = music ?? Music.ValueBGM,
            _savedSFXVolume = effects ?? Music.ValueSFX,
        };
        try
        {
            WriteFile(OptionsFileName, options);
            Log.Info("Option data saved to " + savePathOption);
            _optionsUnsaved = false;
        }
        catch (Exception failure) when (SaveJson.IsFileFault(failure))
        {
            Log.Error("Failed to save option data: " + failure.Message);
            // Once, and not again at every step of a slider that is being dragged.
            if (!_optionsUnsaved)
                Tell("SaveFailed");
            _optionsUnsaved = true;
        }
    }

    // The player may have written it by hand, or the disk may give it back later: the defaults go in a new file. A
    // key that cannot be used, though, is no fault of the file.
    void SetAsideOptions()
    {
        try
        {
            if (Data.GameSettings.CipherProblem is null && Engine.Storage.Exists(OptionsFileName))
                Log.Warning($"The options file was kept as {Engine.Storage.SetAside(OptionsFileName)}.");
        }
        catch (Exception failure) when (SaveJson.IsFileFault(failure))
        {
            Log.Error("Failed to set the option data aside: " + failure.Message);
        }
    }
}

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

    /// <returns>Null when the options file is missing or damaged.</returns>
    public SaveDataOptionClass? ReadOptions()
    {
        try
        {
            return ReadFile(OptionsFileName) is { } json ? SaveDataOptionClass.Parse(json) : null;
        }
        catch (Exception failure) when (SaveJson.IsFileFault(failure))
        {
            Log.Warning("Failed to load option data: " + failure.Message);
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
        }
        catch (Exception failure) when (SaveJson.IsFileFault(failure))
        {
            Log.Error("Failed to save option data: " + failure.Message);
        }
    }
}

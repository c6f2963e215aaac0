/*
 * Keeps the chosen graphics, language, screen and volume values in fields, backed in part by the
 * injected preferences. A volume change is written to the preferences at once, through Remember.
 * The three index setters change their field alone, while the graphics and language getters reload
 * theirs from the preferences.
 */
namespace FirstMonth.Game.Core;

/// <summary>The player's options, which belong to the run and not to one playthrough.</summary>
public sealed class ConsistentOutsideofSavefileDataContainer(Preferences preferences)
{
    /// <summary>0 low, 1 medium, 2 high.</summary>
    public int _savedGraphicsIndex = 2;

    /// <summary>0 English, 1 Indonesian.</summary>
    public int _savedLanguageIndex;

    /// <summary>0 full screen, 1 windowed.</summary>
    public int _savedScreenIndex = 1;

    public float _savedBGMVolume = 1;
    public float _savedSFXVolume = 1;

    public int SavedGraphicsIndex => _savedGraphicsIndex;
    public int SavedLanguageIndex => _savedLanguageIndex;
    public int SavedScreenIndex => _savedScreenIndex;
    public float SavedBGMVolume => _savedBGMVolume;
    public float SavedSFXVolume => _savedSFXVolume;

    public void ChangeBGMVolume(float value) => _savedBGMVolume = Remember("BGMVolume", value);

    public void ChangeSFXVolume(float value) => _savedSFXVolume = Remember("SFXVolume", value);

    public void ChangeGraphicValue(int value) => _savedGraphicsIndex = value;

    public void ChangeLanguageValue(int value) => _savedLanguageIndex = value;

    public void ChangeScreenValue(int value) => _savedScreenIndex = value;

    /// <summary>
    /// Reading also overwrites the field, so a number set by ChangeGraphicValue is replaced by
    /// whatever the preferences hold.
    /// </summary>
    public int GetSavedGraphicsValue() => _savedGraphicsIndex = preferences.GetInt("GraphicsIndex");

    public int GetSavedLanguageValue() => _savedLanguageIndex = preferences.GetInt("LangIndex");

    /// <summary>
    /// Returns the value read back, so the field follows what the preferences really kept.
    /// </summary>
    float Remember(string key, float value)
    {
        preferences.SetFloat(key, value);
        return preferences.GetFloat(key);
    }
}

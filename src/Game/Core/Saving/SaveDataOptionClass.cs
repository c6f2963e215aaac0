namespace FirstMonth.Game.Core;

/// <summary>The options file. The fields, in this order, are its keys; nothing reads the last two.</summary>
public sealed class SaveDataOptionClass
{
    public int _savedLanguageIndex;
    public float _savedBGMVolume = 1;
    public float _savedSFXVolume = 1;
    public int _savedGraphicsIndex;
    public int _savedScreenIndex;

    /// <summary>Throws what <see cref="SaveJson.IsFileFault"/> accepts when the text is no usable record.</summary>
    public static SaveDataOptionClass Parse(string json)
    {
        var options = SaveJson.Read<SaveDataOptionClass>(json);
        if (options._savedLanguageIndex < 0 || options._savedLanguageIndex >= Locale.Available.Count)
            throw new InvalidDataException($"There is no language {options._savedLanguageIndex}.");
        if (options is not { _savedBGMVolume: >= 0 and <= 1, _savedSFXVolume: >= 0 and <= 1 })
            throw new InvalidDataException("A volume is outside 0 to 1.");
        return options;
    }
}

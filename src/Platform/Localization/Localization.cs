using System.Globalization;

namespace FirstMonth.Platform;

/// <summary>Texts and pictures in the selected language. The tables are in memory, so every answer comes at once.</summary>
public sealed class Localization(TextCatalog catalog, Log log)
{
    readonly Dictionary<TextKey, Func<Locale, Sprite>> _assets = [];

    public Locale Locale { get; private set; } = Locale.English;

    /// <summary>Texts that were needed and not there. A playtest counts each as a fault.</summary>
    public HashSet<TextKey> Missing { get; } = [];

    public void Select(int localeIndex)
    {
        Locale = Locale.Available[localeIndex];
        log.Info("Setting locale to " + Locale.Name);
    }

    /// <summary>The text, or null: for callers that have a fallback of their own.</summary>
    public string? Find(string table, string key) => catalog.Entries.GetValueOrDefault(new(table, key))?.In(Locale);

    /// <summary>The text as every language has it, for a check that must hold whichever language a text was made in.</summary>
    public IEnumerable<string> InEveryLanguage(string table, string key) =>
        catalog.Entries.GetValueOrDefault(new(table, key)) is { } entry
            ? Locale.Available.Select(entry.In).OfType<string>()
            : [];

    /// <summary>The text with {0} and so on filled in, or a notice that says which text is missing.</summary>
    public string Get(string table, string key, params ReadOnlySpan<object?> arguments)
    {
        if (Find(table, key) is { } text)
            return arguments.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
        Missing.Add(new(table, key));
        return $"No translation found for '{key}' in {table}";
    }

    public string Get(TextKey text, params ReadOnlySpan<object?> arguments) => Get(text.Table, text.Key, arguments);

    /// <summary>
    /// A text that the game writes in English, as it is in English and translated in the other languages. The table
    /// <see cref="FixedTable"/> is keyed by the English itself; one that it lacks is counted as missing and shown as it is.
    /// </summary>
    public string Fixed(string english)
    {
        if (Locale == Locale.English)
            return english;
        if (Find(FixedTable, english) is { } text)
            return text;
        Missing.Add(new(FixedTable, english));
        return english;
    }

    /// <summary>Says a stored English text in the player's language if it is one of the fixed texts, else as it is.</summary>
    public string FixedOrAsIs(string stored) => Find(FixedTable, stored) ?? stored;

    /// <summary>For a label that shows a fixed text and should follow the language by itself.</summary>
    public static TextKey FixedKey(string english) => new(FixedTable, english);

    public const string FixedTable = "FixedText";

    /// <summary>The texts of these keys in order; a missing one is logged and left out.</summary>
    public List<string> GetAll(string table, IEnumerable<string> keys)
    {
        List<string> texts = [];
        foreach (var key in keys)
        {
            if (Find(table, key) is { } text)
                texts.Add(text);
            else
            {
                Missing.Add(new(table, key));
                log.Warning($"Key '{key}' not found in localization table.");
            }
        }
        return texts;
    }

    public void AddAsset(string table, string key, Func<Locale, Sprite> picture) => _assets[new(table, key)] = picture;

    public Sprite? FindAsset(string table, string key) => _assets.GetValueOrDefault(new(table, key))?.Invoke(Locale);
}

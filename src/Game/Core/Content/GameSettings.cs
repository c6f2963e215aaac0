using System.Text;
using System.Text.Json;

namespace FirstMonth.Game.Core;

/// <summary>What content/settings.json sets for one release of the game.</summary>
public sealed record GameSettings
{
    const string FileName = "settings.json";

    static readonly Lazy<GameSettings> Loaded = new(Read);

    public string SaveKey { get; init; } = "";
    public string SaveIv { get; init; } = "";

    /// <summary>The addresses behind the menu's link buttons, in their order. An empty one has no button.</summary>
    public IReadOnlyList<string> Links { get; init; } = [];
    public string FeedbackMail { get; init; } = "";
    public string InterstitialAdUnitId { get; init; } = "";

    /// <summary>
    /// The file beside the program, read once. When it cannot be used, this throws an
    /// <see cref="InvalidDataException"/> whose message is one line for the player: the file, and what is wrong.
    /// </summary>
    public static GameSettings Shipped => Loaded.Value;

    /// <summary>Why the key and vector cannot be used, or null when they can. It never quotes them.</summary>
    public string? CipherProblem =>
        ProblemWith(nameof(SaveKey), SaveKey, 32) ?? ProblemWith(nameof(SaveIv), SaveIv, 16);

    /// <summary>A record would print its key.</summary>
    public override string ToString() => nameof(GameSettings);

    static GameSettings Read()
    {
        var path = ContentFiles.PathOf(FileName);
        try
        {
            return Parse(ContentFiles.ReadText(FileName), path);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new InvalidDataException($"{path} is missing.");
        }
        catch (UnauthorizedAccessException)
        {
            throw new InvalidDataException(
                Directory.Exists(path)
                    ? $"{path} is a folder, not a file."
                    : $"{path} cannot be read: access to it is denied."
            );
        }
        catch (IOException failure)
        {
            throw new InvalidDataException($"{path} cannot be read: {failure.Message}");
        }
    }

    // The text is checked as JSON first, so that a slip of the pen and a value of the wrong kind are told apart.
    static GameSettings Parse(string json, string path)
    {
        try
        {
            using var _ = JsonDocument.Parse(json);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{path} is not valid JSON, at line {failure.LineNumber + 1}.");
        }
        GameSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize(json, GameSettingsJson.Default.GameSettings);
        }
        catch (JsonException failure) when (failure.Path is null or "$")
        {
            throw new InvalidDataException($"{path} must hold one object, with a value for each setting.");
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException(
                $"{path}: the value of {failure.Path![2..]}, at line {failure.LineNumber + 1}, is of the wrong kind."
            );
        }
        if (settings is null)
            throw new InvalidDataException($"{path} must hold one object, with a value for each setting.");
        if (settings.CipherProblem is { } problem)
            throw new InvalidDataException(problem);
        return settings;
    }

    static string? ProblemWith(string name, string value, int length) =>
        value.Length == length && Ascii.IsValid(value)
            ? null
            : $"{name} in content/{FileName} must be {length} ASCII characters; it has {value.Length} characters.";
}

using System.Text;
using System.Text.Json;

namespace FirstMonth.Game.Core;

/// <summary>What content/settings.json sets for one release of the game.</summary>
public sealed record GameSettings
{
    const string FileName = "settings.json";

    public string SaveKey { get; init; } = "";
    public string SaveIv { get; init; } = "";

    /// <summary>The addresses behind the menu's link buttons, in their order. An empty one has no button.</summary>
    public IReadOnlyList<string> Links { get; init; } = [];
    public string FeedbackMail { get; init; } = "";
    public string InterstitialAdUnitId { get; init; } = "";

    /// <summary>Why the key and vector cannot be used, or null when they can. It never quotes them.</summary>
    public string? CipherProblem =>
        ProblemWith(nameof(SaveKey), SaveKey, 32) ?? ProblemWith(nameof(SaveIv), SaveIv, 16);

    public static GameSettings Read()
    {
        try
        {
            var options = new JsonSerializerOptions { RespectNullableAnnotations = true };
            return JsonSerializer.Deserialize<GameSettings>(ContentFiles.ReadText(FileName), options) ?? new();
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"content/{FileName} is not valid at line {failure.LineNumber + 1}.");
        }
    }

    /// <summary>A record would print its key.</summary>
    public override string ToString() => nameof(GameSettings);

    static string? ProblemWith(string name, string value, int length) =>
        value.Length == length && Ascii.IsValid(value)
            ? null
            : $"{name} in content/{FileName} must be {length} ASCII characters; it has {value.Length} characters.";
}

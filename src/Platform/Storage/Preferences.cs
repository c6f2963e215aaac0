using System.Text.Json;

namespace FirstMonth.Platform;

/// <summary>Small numbers by name. They last for the run even when the file cannot be read or written.</summary>
public sealed class Preferences(IStorage storage, Log log)
{
    const string FileName = "preferences.json";

    Dictionary<string, float> Values => field ??= Read();

    public float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => (int)GetFloat(key, fallback);

    public void SetFloat(string key, float value)
    {
        Values[key] = value;
        try
        {
            storage.WriteText(FileName, JsonSerializer.Serialize(Values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning("Failed to save preferences: " + failure.Message);
        }
    }

    Dictionary<string, float> Read()
    {
        try
        {
            if (storage.Exists(FileName))
                return JsonSerializer.Deserialize<Dictionary<string, float>>(storage.ReadText(FileName)) ?? [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warning("Failed to read preferences: " + failure.Message);
            SetAside();
        }
        return [];
    }

    /// <summary>The next write would put the defaults in its place: the player's file is kept beside it.</summary>
    void SetAside()
    {
        try
        {
            log.Warning($"The preferences were kept as {storage.SetAside(FileName)}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning("Failed to set the preferences aside: " + failure.Message);
        }
    }
}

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
        }
        return [];
    }
}

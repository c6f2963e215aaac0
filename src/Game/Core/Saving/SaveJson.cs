using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace FirstMonth.Game.Core;

/// <summary>The JSON of the save and options files: the public fields of a record, in order.</summary>
public static class SaveJson
{
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Shape<T>());

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize(json, Shape<T>()) ?? throw new InvalidDataException("The file holds no record.");

    public static T Read<T>(JsonDocument json) =>
        json.Deserialize(Shape<T>()) ?? throw new InvalidDataException("The file holds no record.");

    /// <summary>The disk refused, or a file is not what it should be: anything else is a fault of ours.</summary>
    public static bool IsFileFault(Exception failure) =>
        failure
            is IOException
                or UnauthorizedAccessException
                or InvalidDataException
                or FormatException
                or CryptographicException
                or JsonException;

    static JsonTypeInfo<T> Shape<T>() =>
        SaveJsonContext.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException($"{typeof(T).Name} is not listed in {nameof(SaveJsonContext)}.");
}

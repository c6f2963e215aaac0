using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace FirstMonth.Game.Core;

/// <summary>The JSON of the save and options files: the public fields of a record, in order.</summary>
public static class SaveJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        Converters = { new NoProfile() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new InvalidDataException("The file holds no record.");

    public static T Read<T>(JsonDocument json) =>
        json.Deserialize<T>(Options) ?? throw new InvalidDataException("The file holds no record.");

    /// <summary>The disk refused, or a file is not what it should be: anything else is a fault of ours.</summary>
    public static bool IsFileFault(Exception failure) =>
        failure
            is IOException
                or UnauthorizedAccessException
                or InvalidDataException
                or FormatException
                or CryptographicException
                or JsonException;

    /// <summary>A profile is content. The file keeps its key, but it is found again by the id beside it.</summary>
    sealed class NoProfile : JsonConverter<EmployeeDataContainer>
    {
        public override void Write(Utf8JsonWriter writer, EmployeeDataContainer value, JsonSerializerOptions options) =>
            writer.WriteNullValue();

        public override EmployeeDataContainer? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            reader.Skip();
            return null;
        }
    }
}

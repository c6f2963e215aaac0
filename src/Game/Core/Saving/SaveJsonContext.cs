using System.Text.Json;
using System.Text.Json.Serialization;

namespace FirstMonth.Game.Core;

/// <summary>
/// The files' reader and writer, written when the game is compiled. The title screen reads the options as it opens, and
/// one made by reflection would first look the record over and emit code for it: a hundred methods more to compile.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    NewLine = "\n",
    Converters = [typeof(NoProfile)]
)]
[JsonSerializable(typeof(PlayerDataClass))]
[JsonSerializable(typeof(SaveDataOptionClass))]
[JsonSerializable(typeof(string))]
sealed partial class SaveJsonContext : JsonSerializerContext
{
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

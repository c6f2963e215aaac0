using System.Text.Json.Serialization;

namespace FirstMonth.Game.Core;

/// <summary>
/// The settings' reader, written when the game is compiled. They are read before the window opens, and a reader made
/// by reflection would first spend a tenth of a second looking the record over.
/// </summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameSettings))]
sealed partial class GameSettingsJson : JsonSerializerContext;

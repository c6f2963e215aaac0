namespace FirstMonth.Desktop;

/// <summary>The computer lacks something that the game cannot run without. The message is for the player.</summary>
public sealed class MissingRequirement(string message) : Exception(message);

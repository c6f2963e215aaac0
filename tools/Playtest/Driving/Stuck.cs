namespace FirstMonth.Playtest;

/// <summary>The game gave the player no way to do what she meant to.</summary>
public sealed class Stuck(string message) : Exception(message);

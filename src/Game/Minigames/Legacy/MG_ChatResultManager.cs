namespace FirstMonth.Game.Minigames;

/// <summary>Marks the chat scene's result panel, which never got any behaviour.</summary>
public sealed class MG_ChatResultManager : Component;

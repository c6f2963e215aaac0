namespace FirstMonth.Platform;

/// <summary>The root of whatever survives scene loads.</summary>
public sealed class DontDestroyOnLoad : Singleton<DontDestroyOnLoad>;

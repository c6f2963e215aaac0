namespace FirstMonth.Game.Shell;

// Components that have lost their behaviour. A scene may still carry them.

public sealed class PluginTest : Component;

public sealed class LocTablePreloadManager : Component;

public sealed class btn_Hover : Component;

public sealed class SteamManager : Component;

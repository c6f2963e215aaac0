namespace FirstMonth.Game.Shell;

/// <summary>Gives the pointer the game's own picture. It never claims the instance.</summary>
public sealed class StartCursorDefault : Singleton<StartCursorDefault>
{
    public required SvgSprite cursorTexture;

    protected override void Awake() => Engine.Display.Cursor = cursorTexture;
}

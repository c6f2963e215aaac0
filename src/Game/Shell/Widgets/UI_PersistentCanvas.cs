/*
 * Writes the version, with a V before it, into a label at start.
 */
namespace FirstMonth.Game.Shell;

/// <summary>Shows the game's version.</summary>
public sealed class UI_PersistentCanvas : Singleton<UI_PersistentCanvas>
{
    public required Label _versionText;

    protected override void Start() => _versionText.Text = "V" + Display.Version;
}

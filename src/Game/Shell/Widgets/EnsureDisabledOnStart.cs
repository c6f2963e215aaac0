/*
 * Hides a preset list of nodes once, when the component starts.
 */
namespace FirstMonth.Game.Shell;

public sealed class EnsureDisabledOnStart : Component
{
    public Node?[] objectsToDisable = [];

    protected override void Start() => objectsToDisable.SetActive(false);
}

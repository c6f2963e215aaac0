/*
 * Shows a preset list of nodes once, when the component starts.
 */
namespace FirstMonth.Game.Shell;

public sealed class EnsureActiveOnStart : Component
{
    public Node?[] objectsToActivate = [];

    protected override void Start() => objectsToActivate.SetActive(true);
}

namespace FirstMonth.Game.Shell;

/// <summary>Keeps Space and Enter from pressing its control again after a click.</summary>
public sealed class BlockSpaceEnter : Component
{
    protected override void Awake() => ((Widget)Node).Clicked += () => Engine.Pointer.Selected = null;
}

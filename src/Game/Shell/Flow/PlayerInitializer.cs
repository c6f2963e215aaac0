namespace FirstMonth.Game.Shell;

/// <summary>Starts the movement of the avatar that it sits on.</summary>
public sealed class PlayerInitializer : Component
{
    protected override void Start() => Node.Get<ClickToMove>().Initialize();
}

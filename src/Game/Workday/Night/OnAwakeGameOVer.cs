namespace FirstMonth.Game.Workday;

/// <summary>Sounds the stamp when it is switched on.</summary>
public sealed class OnAwakeGameOVer : Component
{
    protected override void OnEnable() => this.Sfx.SFXStampAcceptedRejectedAndGameOver();
}

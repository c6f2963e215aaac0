namespace FirstMonth.Game.Workday;

/// <summary>The CEO's coat and hat hang downstairs on the days when he is in.</summary>
public sealed class CeoOfficeChecker : Component
{
    public required Node _coat;
    public required Node _hat;

    protected override void Start() => _coat.Active = _hat.Active = !CeoDiary.IsAbsentOn(this.GameState.SavedDay);
}

namespace FirstMonth.Game.Workday;

/// <summary>Gives a part of the room the material of the hour.</summary>
public sealed class OfficeEnvironmentMaterialChanger : Component
{
    /// <summary>By slots left, from 0 (dusk) to 4 (morning).</summary>
    public required IReadOnlyList<Material> _environmentMaterial;

    /// <summary>By default the one on the same node.</summary>
    public MeshRenderer? _meshRenderer;

    // This runs before a new day's slots are set, while the state still holds last night's 0.
    public void OnInitialize() => Use(this.GameState.IsNewDay ? TimeSlots.PerDay : this.GameState.SavedCurrentTimeSlot);

    public void OnChangeOfficeEnvironmentMaterial(Component sender, object? data)
    {
        if (data is int slotsLeft)
            Use(slotsLeft);
    }

    void Use(int slotsLeft) => (_meshRenderer ??= Node.Get<MeshRenderer>()).Material = _environmentMaterial[slotsLeft];
}

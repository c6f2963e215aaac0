namespace FirstMonth.Game.Workday;

/// <summary>The pictures of a window. Each list runs by slots left, from 0 (dusk) to 4 (morning).</summary>
public sealed class WindowChanger : Component
{
    public required SpriteRenderer _windowSpriteRenderer;
    public required SpriteRenderer _curtainSpriteRenderer;
    public required SpriteRenderer _roofSpriteRenderer;
    public required IReadOnlyList<Sprite> _windowSpriteList;
    public required IReadOnlyList<Sprite> _curtainSpriteList;
    public required IReadOnlyList<Sprite> _roofSpriteList;

    /// <summary>Call it after a new day's slots have been set.</summary>
    public void OnInitialize() => Use(this.GameState.SavedCurrentTimeSlot);

    public void OnChangeCurtainWindow(Component sender, object? data)
    {
        if (data is int slotsLeft)
            Use(slotsLeft);
    }

    void Use(int slotsLeft)
    {
        _windowSpriteRenderer.Sprite = _windowSpriteList[slotsLeft];
        _curtainSpriteRenderer.Sprite = _curtainSpriteList[slotsLeft];
        _roofSpriteRenderer.Sprite = _roofSpriteList[slotsLeft];
    }
}

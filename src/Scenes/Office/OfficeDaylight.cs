namespace FirstMonth.Scenes;

/// <summary>Gives the room the look of the slot: its light, its walls and its window.</summary>
public sealed class OfficeDaylight
{
    const int LastSlot = 1;

    static readonly Vector3[] LampsAt = [new(-2.6f, 2.3f, -0.3f), new(0.8f, 2.3f, -0.3f), new(3.75f, 2, 1.4f)];

    readonly Lighting _light;
    readonly Node _lamps;
    readonly WindowChanger _window;
    readonly EnvironmentColorFilter _filter;

    public OfficeDaylight(Scene scene, OfficeRoom room)
    {
        var looks = OfficeLook.BySlotsLeft;
        _light = room.Light;
        _lamps = scene.Mark("Ceiling lamps", Vector3.Zero);
        foreach (var at in LampsAt)
            _lamps.Add(new Node { LocalPosition = at }).Attach(new Lamp { Color = Color.Hex(0x9A8848), Range = 5.6f });
        Walls = room.Shell.Node.Attach(
            new OfficeEnvironmentMaterialChanger
            {
                _environmentMaterial = [.. looks.Select(look => new Material { Tint = look.Walls })],
            }
        );
        _window = scene.Add(
            new WindowChanger
            {
                _windowSpriteRenderer = room.Sky,
                _curtainSpriteRenderer = room.Blind,
                _roofSpriteRenderer = room.Roofs,
                _windowSpriteList = [.. looks.Select(look => look.Sky)],
                _curtainSpriteList = [.. looks.Select(look => look.Blind)],
                _roofSpriteList = [.. looks.Select(look => look.Roofs)],
            }
        );
        _filter = _light.Node.Attach(
            new EnvironmentColorFilter { _morningColor = Color.White, _eveningColor = Color.Hex(0xFFFAF5) }
        );
    }

    public OfficeEnvironmentMaterialChanger Walls { get; }

    /// <summary>Call it after a new day's slots have been set.</summary>
    public void OnInitialize()
    {
        _window.OnInitialize();
        Light(_window.GameState.SavedCurrentTimeSlot);
    }

    public void OnSlotChanged(Component sender, object? data)
    {
        Walls.OnChangeOfficeEnvironmentMaterial(sender, data);
        _window.OnChangeCurtainWindow(sender, data);
        if (data is int slotsLeft)
            Light(slotsLeft);
    }

    void Light(int slotsLeft)
    {
        OfficeLook.BySlotsLeft[slotsLeft].Light(_light);
        _lamps.Active = slotsLeft == 0;
        if (slotsLeft <= LastSlot)
            _filter.OnEveningColor();
    }
}

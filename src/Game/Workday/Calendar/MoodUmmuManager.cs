namespace FirstMonth.Game.Workday;

/// <summary>Answers every change of Ummu's mood in its scene: keeps it in range, stores it and draws the bar.</summary>
public sealed class MoodUmmuManager : Component
{
    public const int Lowest = 1;
    public const int Highest = 5;

    public Image? _moodBarFill;
    public Image? _moodBarIcon;
    public Label? _moodBarText;

    /// <summary>The bar's colour for each mood, the lowest first.</summary>
    public IReadOnlyList<Color> _moodColorList = [];

    int? _ummuMood;

    /// <summary>
    /// The scene's copy. Until it is set it is the stored mood, so that an early change does not count from nothing.
    /// </summary>
    public int UmmuMood
    {
        get => _ummuMood ?? Math.Clamp(this.GameState.UmmuMood, Lowest, Highest);
        set => _ummuMood = Math.Clamp(value, Lowest, Highest);
    }

    public void OnInitialize()
    {
        UmmuMood = this.GameState.UmmuMood;
        Log.Info($"Ummu Mood: {UmmuMood}");
        UpdateMoodUI();
    }

    public void IncreaseOrDecreaseUmmuMood(Component sender, object? data)
    {
        if (data is int change)
        {
            Log.Info($"Ummu Mood before change: {UmmuMood}");
            UmmuMood += change;
        }
        this.GameState.ModifyUmmuMood(UmmuMood);
        UpdateMoodUI();
    }

    public void UpdateMoodUI()
    {
        if (_moodBarText is null)
        {
            Log.Warning("Ummu mood UI isn't referenced");
            return;
        }
        _moodBarText.Text = $"{UmmuMood}/{Highest}";
        _moodBarIcon?.Sprite = Require<SpriteConstants>().GetMoodSpriteByIndex(UmmuMood - 1);
        _moodBarFill?.FillAmount = (float)UmmuMood / Highest;
        _moodBarFill?.Color = _moodColorList[UmmuMood - 1];
    }
}

namespace FirstMonth.Scenes;

/// <summary>The pieces that make the four games look like one family.</summary>
static class MinigameParts
{
    public static Label Words(TextStyle style, string key) => new(style.Centered, MinigameTexts.Key(key));

    /// <summary>The one button that starts a game and leaves it.</summary>
    public static PillButton MainButton(string name, TextKey text) =>
        new(name, text, Palette.Teal, textSize: 28) { MinWidth = 240 };

    /// <summary>What a win has earned; hidden until then.</summary>
    public static Badge Prize(string key, string icon)
    {
        var badge = new Badge(Palette.Sun, textSize: 22)
        {
            Name = "Prize",
            Active = false,
            Layout = Layout.Row,
            Gap = 8,
        };
        badge.Label.Key = MinigameTexts.Key(key);
        badge.Add(Icons.Icon(icon, 30));

        return badge.PopsIn();
    }

    /// <summary>
    /// A won training promises its point only if the trainee has got one. The tutorial's trainings send nobody,
    /// so theirs is practice and raises nobody.
    /// </summary>
    public static void ShowTrainingPrize(this Badge prize, Scene scene, bool isWin)
    {
        var record = scene.Kept<TrainingPersistentData>();
        var prizeKey =
            record.IsTrainingComplete ? "TrainingPrize"
            : record.OnGetCurrentEmployeeClass() is null ? "TrainingPractice"
            : "TrainingPeak";
        prize.Label.Key = MinigameTexts.Key(prizeKey);
        // The rising chart would promise what practice does not give.
        foreach (var icon in prize.Children.OfType<Image>())
            icon.Active = prizeKey != "TrainingPractice";
        prize.Active = isWin;
    }

    /// <summary>A dark window for a figure that changes.</summary>
    public static Box Readout(float height) =>
        new Box
        {
            Width = Length.Fill,
            Height = height,
            BlocksPointer = false,
        }.Inked(Palette.Navy, radius: 18);

    /// <summary>Puts the middle of a widget on a point of a picture that fills the screen.</summary>
    public static T CenteredAt<T>(this T widget, Vector2 point)
        where T : Widget
    {
        widget.Offset = point - Canvas.Screen.Center;
        return widget;
    }

    /// <summary>A row of stars, one for each round.</summary>
    public static Row RoundStars(int rounds, float size) =>
        new() { Gap = 4, With = Enumerable.Range(0, rounds).Select(_ => Icons.Icon("star-empty", size)) };

    public static void LightStar(this Row stars, int round)
    {
        var star = (Image)stars.Children[round - 1];
        star.Sprite = Sprite.Load("icons/star");
        star.Pop(0.7f);
    }
}

/*
 * Fills a gauge card for the mood and gives its bar, icon and figures to a MoodUmmuManager, which
 * the scene's MoodChange event then drives.
 */
namespace FirstMonth.Scenes;

/// <summary>Ummu's mood, for the top left corner, with the manager that answers every change of it.</summary>
public sealed class MoodCard : GaugeCard
{
    /// <summary>
    /// The order matters, as the manager gets the list as it stands: coral through sun to leaf,
    /// with a blend between each pair.
    /// </summary>
    static readonly Color[] Colors =
    [
        Palette.Coral,
        Palette.Coral.Mix(Palette.Sun, 0.5f),
        Palette.Sun,
        Palette.Sun.Mix(Palette.Leaf, 0.6f),
        Palette.Leaf,
    ];

    public MoodCard(Scene scene)
        : base("Mood", "mood-5", width: 226)
    {
        (Anchor, Offset) = (Anchors.TopLeft, new(16, 14));
        Manager = scene.Add(
            new MoodUmmuManager
            {
                _moodBarFill = Bar,
                _moodBarIcon = Icon,
                _moodBarText = Figures,
                _moodColorList = Colors,
            }
        );
        scene.On(scene.Events.MoodChange, Manager.IncreaseOrDecreaseUmmuMood);
    }

    public MoodUmmuManager Manager { get; }
}

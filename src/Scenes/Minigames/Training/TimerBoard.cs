using static FirstMonth.Scenes.MinigameParts;

namespace FirstMonth.Scenes;

/// <summary>The timer training's card, on the right half of the screen.</summary>
public sealed class TimerBoard : Card
{
    public TimerBoard()
        : base("Timer board")
    {
        (Anchor, Offset, Width, Padding, Gap) = (Anchors.Right, new(-50, 0), 460, (28, 22), 14);
        Add(Words(TextStyles.Title, "TT_title"));
        Add(Words(TextStyles.Body, "TT_how"));

        var target = new Badge(Palette.Coral, "?", textSize: 50) { MinWidth = 116, Padding = (20, 2) };
        Target = target.Label.PopsOnChange();
        Target.Name = "Target";
        var caption = TextStyles.Heading.Sized(28);
        Add(new Row { Gap = 14, With = [Words(caption, "TT_target"), target, Words(caption, "TT_seconds")] });

        var readout = Add(Readout(150));
        Timer = readout.Add(
            new Label(TextStyles.Title.Sized(96).Colored(Palette.Sun).Centered, "0.00") { Name = "Timer" }
        );
        Hidden = readout.Add(
            new Row("Hidden timer")
            {
                Gap = 16,
                Active = false,
                With =
                [
                    Icons.Icon("clock", 88).Bobs(new(0, 3), 2.7f),
                    Words(caption.Colored(Palette.Cream), "TT_hidden"),
                ],
            }.PopsIn()
        );
        Result = readout.Add(
            new Image(Sprite.Load("icons/star"))
            {
                Name = "Result",
                Floats = true,
                Anchor = Anchors.Right,
                Offset = new(-30, 0),
                Width = 84,
                Angle = 14,
                Active = false,
            }.PopsIn()
        );

        Status = Words(TextStyles.Title.Sized(40), "TT_ready").PopsOnChange();
        Prize = MinigameParts.Prize("TrainingPrize", "productivity");
        Add(
            new Column
            {
                Height = 100,
                Gap = 4,
                Justify = Align.Center,
                With = [Status, Prize],
            }
        );

        // The button keeps its place while it is away, so that the hand need not move.
        Button = MainButton("Timer button", MinigameTexts.Start).PopsIn();
        Add(new Widget { Height = 66, With = [Button] });
    }

    public Label Target { get; }
    public Label Timer { get; }
    public Widget Hidden { get; }
    public Image Result { get; }
    public Label Status { get; }
    public Badge Prize { get; }
    public PillButton Button { get; }
}

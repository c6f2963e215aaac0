using static FirstMonth.Scenes.MinigameParts;

namespace FirstMonth.Scenes;

/// <summary>The sum, the answer so far and the time that is left for it.</summary>
public sealed class SumBoard : Card
{
    readonly Meter _time = new(Palette.Leaf);
    readonly Widget _caret;

    public SumBoard()
        : base("Sum board")
    {
        (Anchor, Offset, Width, Padding, Gap) = (Anchors.Top, new(0, 18), 540, (22, 14), 8);
        Stars = RoundStars(MG_TrainingCounting.Rounds, 32);
        Countdown = new(TextStyles.Heading.Sized(26)) { Name = "Countdown", Active = false };
        Add(
            new Row
            {
                Width = Length.Fill,
                Gap = 14,
                With =
                [
                    Stars,
                    _time,
                    new Widget
                    {
                        Width = 72,
                        Height = 34,
                        With = [Countdown],
                    },
                ],
            }
        );

        Question = Add(
            new Label(TextStyles.Title.Sized(54), MinigameTexts.Key("C_title"))
            {
                Name = "Question",
                Shrinks = true,
            }.PopsOnChange()
        );
        Answer = new Label(TextStyles.Title.Sized(46).Colored(Palette.Sun)) { Name = "Answer" }.PopsOnChange();
        _caret = new Image
        {
            Width = 4,
            Height = 40,
            Radius = 2,
            Color = Palette.Cream,
        };
        Add(Readout(68)).Add(new Row { Gap = 4, With = [Answer, _caret] });
    }

    public Row Stars { get; }
    public Label Countdown { get; }
    public Label Question { get; }
    public Label Answer { get; }

    /// <summary>Call it every frame: the bar runs down smoothly through each whole second that the timer counts.</summary>
    public void Follow(TimerManagerTM timer, float seconds)
    {
        const float whole = TimerManagerTM.SecondsPerSum + 1;
        var (bar, least) = (_time.Bar, timer.timeRemaining / whole);
        var drained = timer.timerIsRunning ? bar.FillAmount - seconds / whole : 1;
        bar.FillAmount = Math.Clamp(drained, least, least + 1 / whole);
        bar.Color = timer.timeRemaining < 3 ? Palette.Coral : Palette.Leaf;
        _caret.Alpha = timer.timerIsRunning && Engine.Time % 1 < 0.6 ? 1 : 0;
    }
}

/*
 * Builds the time-out card and the two verdict signs, and adds both to the Panels layer while they
 * are inactive. Other code shows them and listens to Decide; nothing here reads the clock or
 * chooses a verdict. Texts come from the interview's table through InterviewHud.Key.
 */
using static FirstMonth.Scenes.InterviewHud;

namespace FirstMonth.Scenes;

/// <summary>The two things that interrupt an interview: the clock running out, and the sign with the verdict.</summary>
public sealed class InterviewPopups
{
    public InterviewPopups(Scene scene)
    {
        Decide = new PillButton("Decide", Key("Decide"), Palette.Teal);
        var alarm = Icons.Icon("clock", 84);
        // The empty name aims the clip at the icon itself. It swings up to 9 degrees either way
        // and repeats every 0.22 seconds, between four and five swings a second.
        alarm.Attach(new Animator().Add("Ringing", new Clip(0.22f).Wave("", Channel.Turn, new(0, 0, 9))));
        var card = new Card
        {
            Width = 440,
            Padding = 26,
            With =
            [
                alarm,
                new Label(TextStyles.Title, Key("TimeUp")),
                new Label(TextStyles.Body.Centered, Key("TimeUpText")),
                Decide,
            ],
        };
        TimeOut = scene.Show(UiLayer.Panels, new Dimmer("Time out") { Active = false, With = [card.PopsIn()] });

        // Both signs start inactive, and so does the cover around them, so a verdict appears once
        // the cover and its own sign are active.
        Signs = new Widget
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, -70),
            With = [Sign("Approved", Palette.Leaf, -5), Sign("Rejected", Palette.Coral, 5)],
        };
        // It lands over everything for the moment before the result, like the stamp on the page.
        scene.Show(
            UiLayer.Panels,
            new Cover("Verdict")
            {
                Active = false,
                MayCover = true,
                With = [Signs],
            }
        );
    }

    public Widget TimeOut { get; }
    public Button Decide { get; }
    public Widget Signs { get; }

    /// <summary>It lands like the stamp itself.</summary>
    static Box Sign(string word, Color color, float angle)
    {
        var frame = new Box
        {
            Border = Palette.Cream,
            BorderWidth = 5,
            Radius = 16,
            Padding = (38, 4),
            With = [new Label(TextStyles.Outlined.Sized(76), Key(word))],
        };
        var sign = new Box(word + " sign")
        {
            Active = false,
            Angle = angle,
            Padding = 12,
            With = [frame],
        }.Inked(color, radius: 26);
        // Runs when the sign is shown, so activating it is enough to start the landing. The scale
        // goes from 2 at t = 0 through 1.5 at 0.5 to 1 at the end, and the bounce easing makes it
        // reach full size, spring back and settle.
        return sign.Having(
            new Script
            {
                Shown = () => sign.Tween(0.35f, t => sign.LocalScale = new(float.Lerp(2, 1, t))).Eased(Ease.OutBounce),
            }
        );
    }
}

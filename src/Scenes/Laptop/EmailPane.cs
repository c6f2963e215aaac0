/*
 * Builds the reading pane for one e-mail and hands its changing widgets to a UI_Email, which is
 * given the labels and pictures to fill. The pane stacks the sender, a dividing line, the
 * scrolling letter and a row of buttons. The two buttons and the CV picture are exposed for the
 * code that creates the pane: no click action is set here, and the picture is not placed in the
 * pane.
 */
using static FirstMonth.Scenes.LaptopParts;

namespace FirstMonth.Scenes;

/// <summary>The open e-mail, with its attachment and the invitation.</summary>
public sealed class EmailPane
{
    public EmailPane(Scene scene)
    {
        var picture = Portrait(72);
        var name = new Label(TextStyles.Title.Sized(27)) { Shrinks = true };
        var job = new Label(Quiet.Sized(18)) { Shrinks = true };
        var subject = new Label(TextStyles.Heading.Colored(Palette.Teal.Darker(0.25f))) { Width = Length.Fill };
        var body = new Label(TextStyles.Body.Sized(20)) { Width = Length.Fill };
        var letter = new ScrollView(
            new Column
            {
                Gap = 8,
                Padding = (0, 0, 12, 0),
                With = [subject, body],
            }
        );
        // Brings each new letter up at its top; otherwise it would open wherever the last one had
        // been scrolled to. Only the body triggers this, not the subject.
        body.Changed += () => letter.Scroll = 0;

        Cv = new PillButton("Open CV", Key("OpenCv"), Palette.Sun, "cv");
        // Starts hidden. WhyOff looks its text up when asked, so it comes in the language of that
        // moment.
        Interview = new PillButton("Interview", Key("Interview"), Palette.Teal, "chat")
        {
            Active = false,
            WhyOff = () => scene.Text(Table, "OfficeFull"),
        };
        var cost = new Badge(Palette.Cream, textSize: 14)
        {
            Floats = true,
            Anchor = Anchors.TopRight,
            Offset = new(4, -17),
            BorderWidth = 2,
            ShadowDrop = 0,
        };
        Interview.Add(cost).Label.Key = Key("PostSlot");

        Root = Sheet(
                Layout.Column,
                new Row
                {
                    Width = Length.Fill,
                    Gap = 14,
                    With = [picture, TwoLines(name, job)],
                },
                new Image
                {
                    Width = Length.Fill,
                    Height = 2,
                    Color = Palette.Sand,
                },
                letter,
                new Row
                {
                    Width = Length.Fill,
                    Padding = (0, 6, 0, 4),
                    With = [Cv, new Widget { Width = Length.Fill }, Interview],
                }
            )
            .Tall()
            .FadesIn(0.15f);
        Root.Name = "Reading pane";

        // Made last because it takes Root. IsTutorial is read once, through the scene's
        // SceneHandler, so that must have been added to the scene before this pane is built.
        Manager = new UI_Email
        {
            _isFromTutorial = scene.IsTutorial,
            _openEmailScrollView = Root,
            _openEmailName = name,
            _openEmailJobTitle = job,
            _openEmailImagePP = picture,
            _openEmailSubject = subject,
            _openEmailBody = body,
            _openEmailImageCV = CvPicture,
        };
    }

    public Widget Root { get; }
    public Button Cv { get; }
    public Button Interview { get; }
    /// <summary>
    /// Property initializers run before the constructor's body, so the picture already exists when
    /// the manager is given it.
    /// </summary>
    public Image CvPicture { get; } = new() { Height = 672 };
    public UI_Email Manager { get; }
}

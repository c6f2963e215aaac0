/*
 * Builds the mail app as a widget tree and sets up the generator that fills it. The constructor
 * lays out the list beside the reading pane, a notice for an empty inbox, and the CV dimmer, then
 * gives the generator the list as its container and Item as the factory for new rows. The children
 * of List are the state that the rest works from: a per-frame script chooses between mail and
 * notice by their number, and a click on a row redraws the outlines of them all.
 */
using static FirstMonth.Scenes.LaptopParts;

namespace FirstMonth.Scenes;

/// <summary>The mail app: the list, the reading pane, and the CV that opens over the whole laptop.</summary>
public sealed class InboxPage
{
    public InboxPage(Scene scene)
    {
        List = new Column("E-mails") { Gap = 8, Padding = (4, 4, 12, 6) };
        Pane = new EmailPane(scene);
        var pick = new Column
        {
            Gap = 10,
            With = [new Image(Sprite.Load("laptop/in-tray")).Bobs(new(0, 4), 2.6f), Say(Quiet.Sized(19), "InboxPick")],
        };
        var mail = new Cover
        {
            Layout = Layout.Row,
            Gap = 10,
            With = [new ScrollView(List) { Name = "Inbox list", Width = 320 }, new Cover { With = [pick, Pane.Root] }],
        };

        // Has no listener here; LaptopUi makes it switch to the Linked Out tab.
        ToJobs = new PillButton("To Linked Out", Key("TabJobs"), Palette.Plum, "job-post");
        var empty = new Column("Empty inbox")
        {
            Gap = 12,
            With =
            [
                Icons.Icon("mail", 120).Bobs(new(0, 4), 2.6f),
                Say(TextStyles.Title.Sized(30), "InboxEmpty"),
                Say(TextStyles.Body, "InboxEmptyHint"),
                new Widget { Height = 4 },
                ToJobs,
            ],
        };
        Root = Page("Inbox page", Layout.Stack, mail, empty);
        // Checked each frame, so code that adds or removes rows has nothing to report. The two
        // tests are opposites: with 0 children the notice shows, with 1 or more the list and pane
        // do.
        Root.Attach(
            new Script
            {
                EachFrame = _ => (mail.Active, empty.Active) = (List.Children.Count > 0, List.Children.Count == 0),
            }
        );

        CloseCv = RoundButton.Close("Close CV");
        var sheet = new Box { Padding = BoxStyles.InkWidth, With = [Pane.CvPicture, CloseCv] }.Inked(
            Palette.Paper,
            radius: 8
        );
        // Not a child of Root, because it has to cover the dock and title bar too. LaptopUi puts
        // it beside the whole laptop under one dimmer.
        CvView = new Dimmer("CV view") { Active = false, With = [sheet.PopsIn()] };

        // A morning post is read by more people. Even the last slot's brings somebody 97 times in 100.
        Generator = new EmailGenerator
        {
            _emailPrefab = Item,
            _emailContainer = List,
            _numberOfEmailPull = [3, 3, 3, 3],
            _newEmailChances = [85, 80, 75, 70],
            _greenFlagChances = [40, 40, 35, 30],
            _redFlagChances = [30, 30, 30, 30],
            _nonHumanFlagChances = [30, 30, 35, 40],
            _isTutorial = scene.IsTutorial,
        };
    }

    public Widget Root { get; }

    /// <summary>Its children are the e-mails' buttons, each named "E-mail".</summary>
    public Widget List { get; }
    public EmailPane Pane { get; }
    public Button ToJobs { get; }
    public Widget CvView { get; }
    public Button CloseCv { get; }
    public EmailGenerator Generator { get; }

    /// <summary>
    /// Handed to the generator as a method, so each call builds a separate button with its own
    /// click listener.
    /// </summary>
    EmailItem Item()
    {
        var picture = Portrait(56);
        var sender = new Label(TextStyles.Heading.Sized(20)) { Shrinks = true };
        var job = new Label(TextStyles.Small) { Shrinks = true };
        var item = new Button("E-mail")
        {
            Layout = Layout.Row,
            Width = Length.Fill,
            Height = 76,
            Padding = 10,
            Gap = 10,
            Radius = 14,
            Fill = Palette.Paper,
            Springiness = 0.5f,
            With = [picture, TwoLines(sender, job)],
        };
        Outline(item, isOpen: false);
        item.OnClick.AddListener(() =>
        {
            // Walks the rows present at the time of the click, so later e-mails are included. The
            // cast throws if List ever holds a child that is not a Box.
            foreach (var other in List.Children.Cast<Box>())
                Outline(other, other == item);
        });
        return new(item, picture, sender, job);

        static void Outline(Box box, bool isOpen) =>
            (box.Border, box.BorderWidth) = isOpen ? (Palette.Teal, 4) : (Palette.Sand, 2);
    }
}

/*
 * Builds the hidden panel that presents a new hire: a small lit stage with podium and sunburst on
 * the left, stars, name and figures on the right. The constructor makes the labels and stars
 * first, lays them out in a card, and then hands the same objects to InterviewResultManager. The
 * texts and the hire's place on the stage are left empty here for that manager. The stars carry
 * their own entrance, which runs when they are shown. The button gets its action from the
 * interview scene.
 */
using static FirstMonth.Scenes.InterviewHud;

namespace FirstMonth.Scenes;

/// <summary>The new hire, posing on a podium beside her stars and her figures.</summary>
public sealed class ResultPanel
{
    static readonly Mesh Podium = Mesh.Build(
        m =>
        {
            m.Cylinder(new(0, -0.14f, 0), 0.66f, 0.11f, Palette.Teal);
            m.Cylinder(new(0, -0.04f, 0), 0.7f, 0.04f, Palette.Cream);
        },
        detail: 2
    );

    /// <summary>
    /// 24 rays of 15 degrees close the circle: ray 0 covers 0 to 15 and ray 23 covers 345 to 360.
    /// The count must stay even, or two rays of the same shade would meet at the seam.
    /// </summary>
    static readonly Mesh Sunburst = Mesh.Build(m =>
    {
        // Both settings last until the end of the lambda, so they cover all the rays.
        using var glow = m.Glow();
        using var flat = m.NoInk();
        for (var ray = 0; ray < 24; ray++)
            m.Prism(
                default,
                [Vector2.Zero, Vectors.FromDegrees(ray * 15) * 4, Vectors.FromDegrees(ray * 15 + 15) * 4],
                0.01f,
                Palette.Sun.Lighter(ray % 2 == 0 ? 0.15f : 0.45f)
            );
    });

    public ResultPanel(Scene scene)
    {
        var stage = Stages.Lit(eye: new(0, 1.35f, -5), target: new(0, 0.85f, 0), fieldOfView: 27);
        stage.Part("Podium", Podium).Attach(Confetti());
        // Light and dark repeat every 30 degrees, so a turn by a whole multiple of 30 looks just
        // like the start. Changing the number of rays or the rate of 30 can make a jump visible.
        stage
            .Part("Sunburst", Sunburst, new(0, 0.85f, 1.6f))
            .Attach(new Animator().Add("Turning", new Clip(6).Curve("", Channel.Turn, t => new(0, 0, 30 * t))));

        var header = new Label(TextStyles.Title.Sized(38).Colored(Palette.Coral.Darker(0.1f))) { Shrinks = true };
        var name = new Label(TextStyles.Title.Sized(36)) { Shrinks = true };
        Label points = new(TextStyles.Title.Sized(27)) { Name = "Hire's points" },
            salary = new(TextStyles.Title.Sized(27)) { Name = "Hire's salary" };
        // One star for each possible quirk, in a list that also goes to the manager, so the row
        // and the manager agree on count and order.
        List<Node> stars = [.. Enumerable.Range(0, MG_InterviewGameManager.MostQuirks).Select(Star)];
        // Each socket holds an empty star with the real one over it, so a star not earned still
        // shows its place. Index 1 is lifted by 10, which makes an arch of three. The query is
        // lazy: reading it twice would build new sockets around the same stars.
        var sockets = stars.Select(
            (star, i) => new Widget { Offset = new(0, i == 1 ? -10 : 0), With = [Icons.Icon("star-empty", 76), star] }
        );
        Back = new PillButton("Back to the office", Key("BackToOffice"), Palette.Teal, "door");
        var facts = new Column
        {
            Width = 440,
            Gap = 10,
            With =
            [
                header,
                new Row
                {
                    Gap = 6,
                    Padding = (0, 8, 0, 0),
                    With = sockets,
                },
                new Label(
                    TextStyles.Small.Colored(Palette.Muted),
                    scene.Engine.Localization.Get(Key("StarsHint"), InterviewResultManager.PercentOffPerQuirk)
                ),
                new Column
                {
                    Gap = -4,
                    Padding = (0, 10, 0, 0),
                    With = [new Label(TextStyles.Body.Sized(18), Key("NewHire")), name],
                },
                Fact("productivity", "Productivity", points),
                Fact("money", "Salary", salary),
                new Widget { Height = 4 },
                Back,
            ],
        };
        // The padding equals the width of the ink, which keeps the stage from covering the frame's
        // border.
        var frame = new Box
        {
            Padding = BoxStyles.InkWidth,
            With =
            [
                new StageView(stage)
                {
                    Width = 400,
                    Height = 520,
                    Radius = 15,
                },
            ],
        }.Inked(Palette.Sun, radius: 18);
        var card = new Card
        {
            Layout = Layout.Row,
            Gap = 26,
            Padding = 24,
            With = [frame, facts],
        };

        // The dimmer starts inactive, so nothing is seen until it is switched on. The hire's node
        // is turned to 172, 8 degrees short of facing the camera squarely.
        Manager = scene.Add(
            new InterviewResultManager
            {
                _resultPanel = scene.Show(
                    UiLayer.Panels,
                    new Dimmer("Result") { Active = false, With = [card.PopsIn()] }
                ),
                _starsList = stars,
                _headerResultText = header,
                _productivityPointText = points,
                _salaryText = salary,
                _employeeNameText = name,
                _interviewerResultsPos = stage.Add(new Node("New hire") { Yaw = 172 }),
            }
        );
    }

    public InterviewResultManager Manager { get; }
    public Button Back { get; }

    /// <summary>They drop in one after the other.</summary>
    static Image Star(int index)
    {
        // Hidden and at scale zero, so that the star has something to grow from when it is shown.
        var star = Icons.Icon("star", 76);
        (star.Name, star.Active, star.LocalScale) = ("Star", false, Vector3.Zero);
        // The delay rises by 0.25 for each index: the stars start at 0.35, 0.6 and 0.85. Each
        // takes 0.35 to grow, so the next one sets off just before the last has settled.
        return star.Having(
            new Script { Shown = () => star.ScaleTo(1, 0.35f).Delayed(0.35f + 0.25f * index).Eased(Ease.OutBack) }
        );
    }

    /// <summary>
    /// The caption is a text key, not the words themselves. The value label comes from the caller,
    /// which keeps it in order to pass it to the manager.
    /// </summary>
    static Box Fact(string icon, string caption, Label value) =>
        LaptopParts.TableRow(
            Palette.Sand,
            56,
            [],
            Icons.Icon(icon, 36),
            new Label(TextStyles.Body.Sized(19), Key(caption)) { Width = Length.Fill },
            value
        );

    /// <summary>
    /// At 5 a second, each living 2.6 seconds, about 13 sparkles are in the air at once.
    /// </summary>
    static ParticleSystem Confetti() =>
        new(Sprite.Load("effects/sparkle"))
        {
            IsPlaying = true,
            PerSecond = 5,
            Lifetime = 2.6f,
            Area = new(0.95f, 0, 0.3f),
            Velocity = new(0, 0.75f, 0.3f),
            StartSize = 0.16f,
            Spin = 90,
        };
}

namespace FirstMonth.Scenes;

/// <summary>
/// A CV's picture with a button over each line. All the buttons look and move alike, whether they are on or off, so
/// that only reading tells a quirk from the rest.
/// </summary>
public sealed class CvButtons
{
    const float UnderlineSeconds = 0.33f;

    static readonly Color Hover = Palette.Sun.WithAlpha(0.22f);

    /// <param name="name">Begins each button's name, as in "Sheet CV_MI3".</param>
    public CvButtons(string name, float scale)
    {
        Picture = new Image { Width = CvPicture.Size.X * scale, Height = CvPicture.Size.Y * scale };
        Sections =
        [
            .. CvPicture.LineCounts.Select(
                (count, section) => Enumerable.Range(0, count).Select(line => Bullet(section, line)).ToList()
            ),
        ];

        InteractButton Bullet(int section, int line)
        {
            var place = CvPicture.PlaceOf(section, line);
            var button = new Button($"{name} {CvSection.All[section].LineKey(line)}")
            {
                Anchor = Anchors.TopLeft,
                Offset = place.Min * scale,
                Width = place.Width * scale,
                Height = place.Height * scale,
                Radius = 8,
                Springiness = 0,
                GreysOut = false,
                With = [Mark(scale)],
            };
            button.PointerEntered += () => button.Fill = Hover;
            button.PointerExited += () => button.Fill = Color.Clear;
            button.Clicked += () =>
                button.Tween(0.3f, t => (button.Border, button.BorderWidth) = (Palette.Muted.WithAlpha(1 - t), 2));
            return Picture.Add(button).Attach(new InteractButton());
        }
    }

    /// <summary>The buttons are its children.</summary>
    public Image Picture { get; }

    /// <summary>In the order of <see cref="CvSection.All"/>.</summary>
    public IReadOnlyList<List<InteractButton>> Sections { get; }

    public List<UI_BulletList> AddLists(Scene scene, CvButtons otherCopy, InterviewComponents components) =>
        [
            .. Sections.Select(
                (bullets, section) =>
                    scene.Add(
                        new UI_BulletList
                        {
                            _listOfBulletReferences = bullets,
                            _counterpartlistOfBulletReferences = otherCopy.Sections[section],
                            _interviewComponents = components,
                            _categoryIndex = section,
                        }
                    )
            ),
        ];

    /// <summary>An underline that keeps pace with the pencil, and then a tick.</summary>
    static Cover Mark(float scale)
    {
        var red = Palette.Coral.Darker(0.12f);
        var line = new Image
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, -2),
            Angle = -0.3f,
            Width = Length.Fill,
            Height = 3.5f * scale,
            Radius = 3,
            Color = red,
        };
        var tick = Icons.Glyph("check", red, 28 * scale);
        (tick.Anchor, tick.Offset) = (Anchors.Right, new(12 * scale, -2));
        // Pencil on the page, which is there to lie over the line.
        var mark = new Cover(UI_BulletList.CheckSprite)
        {
            Active = false,
            MayCover = true,
            Padding = (6 * scale, 0),
            With = [line, tick.PopsIn()],
        };
        return mark.Having(new Script { Started = Draw });

        void Draw()
        {
            (line.FillAmount, tick.Active) = (0, false);
            line.Tween(UnderlineSeconds, t => line.FillAmount = t).Eased(Ease.InOutSine).Then(tick.Show);
        }
    }
}

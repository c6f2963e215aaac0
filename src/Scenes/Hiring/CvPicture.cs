/*
 * Draws a CV as a widget page of fixed size: a tinted header with photo and name, then four titled
 * sections of lines. Page builds the layout from two text lookups, so Of can fill it for an
 * applicant while Blank holds the same layout with empty texts. PlaceOf measures lines on Blank
 * alone, which is right for each CV only as long as no height or position in Page depends on its
 * text or portrait.
 */
namespace FirstMonth.Scenes;

/// <summary>
/// The one template of all CVs. Every line has the same place on every CV and the same look, quirk or not, so the
/// interview can lay its buttons over any of them.
/// </summary>
public static class CvPicture
{
    public static readonly Vector2 Size = new(520, 700);

    /// <summary>How many lines each section has, in the order of <see cref="CvSection.All"/>.</summary>
    public static readonly IReadOnlyList<int> LineCounts = [3, 3, 4, 2, 2];

    const float LineHeight = 33;
    const float Margin = 22;

    /// <summary>
    /// The sections under the header, from top to bottom. Page draws the Header section separately,
    /// beside the photo and without bullets.
    /// </summary>
    static readonly int[] Body = [CvSection.Experience, CvSection.Education, CvSection.Skill, CvSection.Misc];
    static readonly Color[] Accents = [Palette.Teal, Palette.Coral, Palette.Plum, Palette.Leaf, Palette.Navy];
    /// <summary>
    /// Static fields are set in textual order. This one passes Size, and its page reads LineCounts
    /// and Body, so it belongs below them.
    /// </summary>
    static readonly WidgetSprite Blank = new(Size, () => Page("", null, Palette.Ink, _ => "", _ => ""));

    /// <summary>
    /// The accent follows from the Id, so an applicant keeps one colour: Id 7 gives 7 % 5 = 2,
    /// Plum. The Id must not be negative.
    /// </summary>
    public static WidgetSprite Of(Applicant applicant, Locale locale, Sprite portrait) =>
        new(Size, () =>
            Page(
                applicant.Name,
                portrait,
                Accents[applicant.Id % Accents.Length],
                key => applicant.TextIn(locale, key),
                key => GameContent.Shared.Texts.Entries[new("CvHeadings", key)].In(locale)!
            )
        );

    /// <summary>Where a line is on the page.</summary>
    public static Rect PlaceOf(int section, int line) =>
        ((Widget)Blank.Root.Find(CvSection.All[section].LineKey(line))!).CanvasRect;

    static Box Page(
        string name,
        Sprite? portrait,
        Color accent,
        Func<string, string> text,
        Func<string, string> heading
    )
    {
        var page = new Box
        {
            Fill = Palette.Paper,
            Radius = 6,
            Layout = Layout.Column,
            Padding = (Margin, 16),
        };
        // The tint behind the header. It floats, so it takes no room in the column, and it is
        // added first so that the header comes after it.
        page.Add(
            new Box
            {
                Floats = true,
                Anchor = Anchors.Top,
                Width = Length.Fill,
                Height = 150,
                Radius = 6,
                Fill = accent.Lighter(0.82f),
            }
        );

        var photo = Icons.Square(portrait, 92);
        photo.Radius = 10;
        var header = new Column
        {
            Width = Length.Fill,
            Align = Align.Start,
            With =
            [
                new Label(TextStyles.Caption.Sized(12).Colored(accent.Darker(0.25f)), heading("Title"))
                {
                    // The heights of title and name are fixed, and a long name shrinks, so neither
                    // can push the header's lines away from where PlaceOf finds them.
                    Height = 16,
                    Padding = (6, 0),
                },
                new Label(TextStyles.Title.Sized(30), name)
                {
                    Height = 40,
                    Shrinks = true,
                    Padding = (6, 0),
                },
                .. Lines(CvSection.Header, bullet: null, text),
            ],
        };
        // The radius is the photo's 10 plus the padding of 3, which keeps the two rounded corners
        // concentric.
        var frame = new Box
        {
            Fill = Color.White,
            Radius = 13,
            Padding = 3,
            Angle = -3,
            With = [photo],
        };
        page.Add(
            new Row
            {
                Width = Length.Fill,
                Height = 124,
                Gap = 8,
                With = [frame, header],
            }
        );
        // The page's padding of 16, the header row's 124 and this 10 add up to the 150 of the
        // tinted band, so the sections begin where it ends.
        page.Add(new Widget { Height = 10 });

        foreach (var section in Body)
        {
            var title = new Label(
                TextStyles.Heading.Sized(20).Colored(accent.Darker(0.2f)),
                heading(CvSection.All[section].Code)
            );
            var rule = new Image
            {
                Width = Length.Fill,
                Height = 2,
                Color = accent.Lighter(0.55f),
            };
            page.Add(
                new Row
                {
                    Width = Length.Fill,
                    Height = 35,
                    Gap = 10,
                    Padding = (0, 8, 0, 0),
                    With = [title, rule],
                }
            );
            foreach (var line in Lines(section, accent, text))
                page.Add(line);
        }
        return page;
    }

    /// <summary>
    /// Rows are made while the caller enumerates, so going through the result twice would build two
    /// sets of widgets.
    /// </summary>
    static IEnumerable<Widget> Lines(int section, Color? bullet, Func<string, string> text)
    {
        for (var i = 0; i < LineCounts[section]; i++)
        {
            var key = CvSection.All[section].LineKey(i);
            // The row is named by its key because PlaceOf finds it by that name. The same key
            // fetches the text.
            var line = new Row(key)
            {
                Width = Length.Fill,
                Height = LineHeight,
                Gap = 10,
                Padding = (6, 0),
            };
            if (bullet is { } color)
                line.Add(
                    new Image
                    {
                        Width = 7,
                        Height = 7,
                        Radius = 4,
                        Color = color,
                    }
                );
            // The label fills what the bullet leaves and shrinks long text, so the row keeps its
            // height. Header lines, which have no bullet, are set at 18 instead of 20.
            line.Add(
                new Label(TextStyles.Body.Sized(bullet is null ? 18 : 20), text(key))
                {
                    Width = Length.Fill,
                    Shrinks = true,
                }
            );
            yield return line;
        }
    }
}

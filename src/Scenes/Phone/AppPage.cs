/*
 * Gives the pages of the phone's apps a common frame: a title bar with a back button, an ink line
 * and a body that takes the height left over. A page starts inactive, and its owner activates it,
 * fills Body and listens to Back.
 */
namespace FirstMonth.Scenes;

/// <summary>A page of an app: a coloured title bar, with a way back, over a column.</summary>
class AppPage : Box
{
    public AppPage(string name, string titleKey, Color color)
        : base(name)
    {
        (Layout, Width, Height, Fill, Active) = (Layout.Column, Length.Fill, Length.Fill, Palette.Cream, false);
        Back = new RoundButton("Back", "back", Palette.Cream, 36) { ShadowDrop = 0, GoesBack = true };
        // The title shrinks to fit, since the bar has a fixed height and translations differ in
        // length.
        var title = PhoneStyle.Text(titleKey, TextStyles.Heading.Sized(24).On(color), shrinks: true);
        Add(
            new Box
            {
                Layout = Layout.Row,
                Width = Length.Fill,
                Height = 68,
                Padding = (14, 18, 14, 4),
                Gap = 10,
                Fill = color,
                With = [Back, title],
            }
        );
        Add(
            new Image
            {
                Width = Length.Fill,
                Height = BoxStyles.InkWidth,
                Color = Palette.Ink,
            }
        );
        // Content belongs in here and not in the page itself, whose own column holds the bar and
        // the line and has no padding.
        Body = Add(
            new Column
            {
                Width = Length.Fill,
                Height = Length.Fill,
                Padding = 12,
                Gap = 10,
            }
        );
        this.FadesIn(0.15f);
    }

    public Button Back { get; }
    public Column Body { get; }
}

/*
 * Lays out a HUD card with an icon beside a column of title, figures and bar, and exposes the
 * icon, figures and bar so that a manager can update them. A derived card supplies the name, icon
 * and width.
 */
namespace FirstMonth.Scenes;

/// <summary>A card of the HUD: an icon, a title, the figures and a bar.</summary>
public class GaugeCard : Card
{
    /// <param name="name">Also the key of its title.</param>
    public GaugeCard(string name, string icon, float width)
        : base(name)
    {
        (Layout, Width, Padding, Gap) = (Layout.Row, width, (11, 9, 15, 10), 9);
        var style = TextStyles.Heading.Sized(18);
        var title = new Label(style, new TextKey("HudTable", name)) { Width = Length.Fill, Shrinks = true };
        // The meter goes into the layout whole, but only its bar is exposed, since that is the
        // part to be filled.
        var meter = new Meter(Palette.Teal, 17);
        (Icon, Figures, Bar) = (Add(Icons.Icon(icon, 42)), new Label(style).PopsOnChange(), meter.Bar);
        Add(
            new Column
            {
                Width = Length.Fill,
                Gap = 2,
                With =
                [
                    new Row
                    {
                        Width = Length.Fill,
                        Gap = 6,
                        With = [title, Figures],
                    },
                    meter,
                ],
            }
        );
    }

    public Image Icon { get; }
    public Label Figures { get; }
    public Image Bar { get; }
}

namespace FirstMonth.Scenes;

/// <summary>How the day stands, in the top corners: mood, productivity and the slots left.</summary>
public sealed class OfficeHud : Cover
{
    public OfficeHud(Scene scene)
        : base("Office HUD")
    {
        Mood = Add(new MoodCard(scene));
        Productivity = new("Productivity", "productivity", width: 262);
        Slots = new(Palette.Sun)
        {
            Name = "Slots",
            Layout = Layout.Row,
            Gap = 6,
            Padding = (10, 4, 16, 4),
        };
        Slots.Add(Icons.Icon("slot", 26));
        Slots.Label.PopsOnChange().BringToFront();
        Add(
            new Column
            {
                Anchor = Anchors.TopRight,
                Offset = new(-16, 14),
                Align = Align.End,
                Gap = 9,
                With = [Productivity, Slots],
            }
        );
        Bar = Productivity.Attach(
            new UI_ProductivityPoint { _productivityText = Productivity.Figures, _barFill = Productivity.Bar }
        );
    }

    public MoodCard Mood { get; }
    public GaugeCard Productivity { get; }
    public UI_ProductivityPoint Bar { get; }
    public Badge Slots { get; }
}

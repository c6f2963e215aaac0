namespace FirstMonth.Scenes;

/// <summary>
/// A <see cref="Spot"/> in play: a tagged area, the buttons that show while Ummu stands in it, and while she does not,
/// a small marker that tells the player that there is something here and walks Ummu over when tapped.
/// </summary>
public sealed class Prompt
{
    readonly Spot _spot;

    public Prompt(Scene scene, Avatar avatar, Spot spot)
    {
        _spot = spot;
        Area = scene.Mark(spot.Name + " area", spot.StandAt);
        Area.Tag = spot.Tag;
        Trigger = Area.Attach(new Collider { Size = spot.Reach.AtHeight(2), IsTrigger = true });

        var above = spot.PromptAt - spot.StandAt;
        Root = avatar.Prompts.Add(new Cover(spot.Name + " prompt"));
        Marker = Root.Add(BuildMarker(spot).Follows(Area, above));
        Marker.OnClick.AddListener(() => avatar.Mover.WalkToTapped(Area));
        Buttons = Root.Add(
            new Column { Gap = 6, Active = false }
                .Follows(Area, above)
                .PopsIn()
        );
        Area.Attach(new OpenUIOnCollide { _ui = Buttons });
        Root.Attach(new Script { EachFrame = _ => Marker.Active = Trigger.IsRunning && !Buttons.Active });
    }

    public Node Area { get; }
    public Collider Trigger { get; }

    /// <summary>The marker and the buttons together.</summary>
    public Widget Root { get; }
    public Button Marker { get; }
    public Widget Buttons { get; }

    /// <summary>A prompt of one button, named after the spot.</summary>
    public static PillButton Single(Scene scene, Avatar avatar, Spot spot, TextKey text, Color? fill = null) =>
        new Prompt(scene, avatar, spot).AddButton(text, fill);

    /// <summary>Adds a button that is named after the spot.</summary>
    public PillButton AddButton(TextKey text, Color? fill = null, string? icon = null) =>
        Buttons.Add(new PillButton(_spot.Name, text, fill ?? Palette.Teal, icon ?? _spot.Icon, 19));

    static Button BuildMarker(Spot spot)
    {
        var isMinor = spot.Icon == "look";
        var size = isMinor ? 26 : 38;
        var disc = new Box
        {
            Width = size,
            Height = size,
            BlocksPointer = false,
        }.Inked(Palette.Cream, Box.Pill);
        (disc.BorderWidth, disc.ShadowDrop, disc.Alpha) = (2, 3, isMinor ? 0.85f : 1);
        disc.Add(Icons.Icon(spot.Icon, size * 0.66f));
        return new Button(spot.Name + " marker")
        {
            Width = 44,
            Height = 44,
            With = [disc.Bobs(new(0, 2), 2.2f)],
        }
            .PopsIn()
            .Having(new BlockSpaceEnter());
    }
}

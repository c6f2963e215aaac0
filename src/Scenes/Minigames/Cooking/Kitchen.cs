/*
 * Draws the counter and holds the pictures of what the pot and the bowl may contain. The
 * constructor adds things from back to front, and Stack loads the contents of each vessel hidden,
 * to be found later through InPot and InBowl. Showing a content means activating its picture;
 * nothing is created during play for that. CookingScene attaches the drop zones' behaviour and the
 * draggables.
 */
namespace FirstMonth.Scenes;

/// <summary>The counter as a picture: the stove, the pot and the bowl, and all that can lie in either.</summary>
sealed class Kitchen : Cover
{
    static readonly Vector2 BowlAt = new(810, 530);

    /// <summary>
    /// Keyed by vessel and content, as in "pot-egg". Stack fills it, and asking for a name it was
    /// not given throws a KeyNotFoundException.
    /// </summary>
    readonly Dictionary<string, Image> _layers = [];

    public Kitchen()
        : base("Kitchen")
    {
        Add(Picture("kitchen"));
        Add(Picture("stove").CenteredAt(new(440, 580)));
        // Added before the bowl and Things, so that shadows lie beneath what casts them.
        Shadows = Add(new Cover("Shadows"));
        Shadows.Add(Shadow(BowlAt + new Vector2(0, 112), 200));
        Bowl = Add(Picture("plate").CenteredAt(BowlAt));
        (Bowl.Width, Bowl.Origin) = (320, Anchors.Bottom);
        // The order is the drawing order: water lies at the bottom and broth over all the rest.
        // The pot's list differs, and has no broth.
        Stack(Bowl, "plate", "water", "wet-seasoning", "dry-seasoning", "noodles", "egg", "cooked", "topping", "broth");
        DishSteam = Bowl.Add(Steam(Color.White, active: false));
        Fumes = Bowl.Add(Steam(Palette.Leaf.Darker(0.2f), active: false));
        (PotZone, BowlZone) = (
            Zone(KitchenTags.Pot, new(270, 270, 350, 340)),
            Zone(KitchenTags.Plate, new(640, 330, 340, 340))
        );

        Things = Add(new Cover("Things"));
        Pot = Things.Add(Picture("pot").CenteredAt(Ingredient.Pot.RestsAt));
        Stack(Pot, "pot", "water", "noodles", "wet-seasoning", "dry-seasoning", "egg", "topping", "cooked");
        // Added after the pot's contents, so bubbles and steam rise in front of them.
        var simmer = Pot.Add(new Cover("Simmer") { Active = false, With = [Bubbles(), Steam(Color.White)] });
        Lid = Pot.Add(
            new Cover("Lid") { Active = false, With = [RattlingLid(), Jet(-1), Jet(1)] }.SlidesIn(new(0, -70))
        );
        AfterCooking = Pot.Add(new Cover("Lid off") { Active = false, With = [Cloud()] });

        // Looked up once, which works only after Stack has filled the pot's layers.
        var (water, cooked) = (InPot("water"), InPot("cooked"));
        // The pot simmers while it holds water or cooked noodles and the lid is off. The script
        // sits on the kitchen, not on the node it switches off.
        Attach(new Script { EachFrame = _ => simmer.Active = (water.Active || cooked.Active) && !Lid.Active });
    }

    public Widget Shadows { get; }

    /// <summary>What can be carried.</summary>
    public Widget Things { get; }
    public Widget PotZone { get; }
    public Widget BowlZone { get; }
    public Image Pot { get; }
    public Image Bowl { get; }

    public Widget Lid { get; }
    public Widget AfterCooking { get; }
    public Widget DishSteam { get; }
    public Widget Fumes { get; }

    public Image InPot(string picture) => _layers["pot-" + picture];

    public Image InBowl(string picture) => _layers["plate-" + picture];

    public static Image Picture(string name) => new(Sprite.Load("cooking/" + name)) { Name = name };

    /// <summary>
    /// A full circle flattened to a fifth of its height: a width of 230 gives an ellipse 46 high.
    /// </summary>
    public static Image Shadow(Vector2 at, float width) =>
        new Image
        {
            Width = width,
            Height = width,
            Radius = Box.Pill,
            Color = Palette.Ink.WithAlpha(0.16f),
            LocalScale = new(1, 0.2f, 1),
        }.CenteredAt(at);

    /// <summary>
    /// Above is a distance upward, negated because y grows downward: 60 becomes an offset of -60.
    /// </summary>
    public static Flurry Steam(Color color, bool active = true, float above = 60) =>
        new("puff", 9)
        {
            Active = active,
            Loops = true,
            Seconds = 2.4f,
            Offset = new(0, -above),
            Area = new(150, 10),
            Travel = new(0, -170),
            Spread = new(40, 0),
            Growth = 2.2f,
            Color = color.WithAlpha(0.55f),
        };

    static Flurry Bubbles() =>
        new("bubble", 12)
        {
            Loops = true,
            Seconds = 0.8f,
            Offset = new(0, -16),
            Area = new(95, 24),
            Travel = new(0, -12),
            Grain = 14,
            Growth = 1.7f,
        };

    /// <summary>
    /// Side is -1 for left and 1 for right and mirrors both start and travel: Jet(-1) starts at x
    /// -112 and drifts a further 80 left.
    /// </summary>
    static Flurry Jet(int side) =>
        new("puff", 8)
        {
            Loops = true,
            Seconds = 0.6f,
            Offset = new(side * 112, -42),
            Travel = new(side * 80, -90),
            Spread = new(30),
            Grain = 30,
            Growth = 2.4f,
        };

    static Flurry Cloud() =>
        new("puff", 14)
        {
            Seconds = 1.1f,
            Offset = new(0, -50),
            Area = new(90, 20),
            Travel = new(0, -130),
            Spread = new(90, 50),
            Grain = 70,
            Growth = 1.8f,
        };

    /// <summary>
    /// Three bounces against two swings in the same half second keep the lid's movement from
    /// looking regular.
    /// </summary>
    static Image RattlingLid() =>
        Picture("pot-lid")
            .Having(
                new Animator().Add(
                    "Rattle",
                    new Clip(0.5f)
                        .Bounce("", Channel.Move, new(0, -7, 0), cycles: 3)
                        .Wave("", Channel.Turn, new(0, 0, 2.5f), cycles: 2)
                )
            );

    /// <summary>
    /// The areas lie side by side: the pot's spans x 270 to 620 and the bowl's 640 to 980, so no
    /// point is in both.
    /// </summary>
    Widget Zone(string tag, Rect area) =>
        Add(
            new Widget(tag)
            {
                Tag = tag,
                Width = area.Width,
                Height = area.Height,
            }.CenteredAt(area.Center)
        );

    /// <summary>
    /// Each name is both the key and the picture's file name, so "pot" and "egg" load
    /// "cooking/pot-egg". Later names lie in front of earlier ones, and all start hidden.
    /// </summary>
    void Stack(Widget vessel, string prefix, params string[] backToFront)
    {
        foreach (var name in backToFront.Select(name => $"{prefix}-{name}"))
            (_layers[name] = vessel.Add(Picture(name).FadesIn())).Hide();
    }
}

/*
 * Describes a planner in a dark suit, loaded with gear. The head lambda adds a bun and a steel
 * piece along the cheek; the chest lambda works outwards from shirt to sash, belt, pouches and the
 * two umbrellas on her back. Pieces on the body are placed by longitude and height, but the
 * umbrellas use plain offsets behind it.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The wedding planner, with a spare umbrella for the spare umbrella.</summary>
    public static Look Tiur() =>
        new("Tiur")
        {
            Skin = TanSkin,
            Top = Charcoal,
            Bottom = Charcoal,
            Cuffs = Paper,
            Shoes = Paper,
            Footwear = Footwear.Trainers,
            Backdrop = Coral,
            PortraitRoom = 1.1f,
            PortraitLift = 0.06f,
            Build = new()
            {
                Legs = 0.57f,
                Torso = 0.53f,
                Girth = (0.215f, 0.19f, 0.215f),
                Head = new(0.265f, 0.245f, 0.245f),
                Arms = 0.46f,
                ArmRadius = 0.058f,
                LegRadius = 0.08f,
            },
            Face = new()
            {
                Eye = new(6.6f, 7.4f),
                White = Paper,
                Pupil = new(0.66f, 0.7f),
                Slant = 8,
                HasLashes = true,
                Brows = 2.6f,
                BrowTilt = 12,
                Lips = Maroon,
                Blush = 0.3f,
            },
            Head = (m, head) =>
            {
                head.Hair(BlackHair, Hairline.SweptBack, 0.018f);
                m.Ball(new(0, 0.33f, -0.06f), new Vector3(0.085f, 0.1f, 0.085f), BlackHair);
                // The bun's lowest point is at 0.23, so a band at 0.245 circles its base.
                m.Cylinder(new(0, 0.245f, -0.06f), 0.07f, 0.03f, Gold);
                m.Capsule(head.At(-88, -8, 0.03f), head.At(-62, -22, 0.025f), 0.024f, Steel, 0.01f);
            },
            Chest = (m, torso) =>
            {
                torso.Vee(Paper, 0.5f);
                torso.Panel(Red.Darker(0.12f), (30, 90, 0.95f), (-52, -12, 0.1f), 2);
                // Meets the front half at longitude 90 on the shoulder. The lower angles are
                // written as 192 and 232, not as negatives, so the panel sweeps round the back.
                torso.Panel(Red.Darker(0.12f), (90, 150, 0.95f), (192, 232, 0.1f), 2);
                // Follows the middle of the front sash: 60 is halfway between 30 and 90, and -32
                // halfway between -52 and -12.
                torso.Line(Gold, 0.012f, 3, (60, 0.95f), (-32, 0.1f));
                torso.Fill(Leather, 0.03f, 0.12f, 0.014f);
                // The pouches sit at 0.04, a height within the belt's 0.03 to 0.12.
                foreach (var longitude in (int[])[-62, 24, 62])
                    using (torso.On(longitude, 0.04f, 0.04f))
                        m.Box(default, new(0.085f, 0.11f, 0.06f), Khaki);
                foreach (var (lean, color) in ((int, Color)[])[(36, Teal), (-36, Sun)])
                {
                    // Each umbrella gets its own frame, released before the next one, so the leans
                    // don't combine.
                    using var umbrella = m.At(new(0, 0.3f, -0.2f), roll: lean);
                    m.Lathe(default, color, (0, -0.32f), (0.055f, 0.26f), (0, 0.3f));
                    // The handle rises to 0.55 and hooks back down to 0.49. Its sideways offset
                    // takes the opposite sign to the lean, about -0.05 and then -0.09 for a lean
                    // of 36, so the two hooks mirror each other.
                    m.Tube(
                        [
                            new(0, 0.28f, 0),
                            new(0, 0.5f, 0),
                            new(-lean * 0.0014f, 0.55f, 0),
                            new(-lean * 0.0026f, 0.49f, 0),
                        ],
                        0.013f,
                        Leather
                    );
                }
            },
        };
}

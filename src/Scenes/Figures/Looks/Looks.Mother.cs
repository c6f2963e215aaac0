/*
 * Describes a figure in a hijab and a long printed skirt, and holds the batik motif used for her
 * clothes and for Harjo's. Print calls back once per motif with a row number, and the callback
 * picks the colour and draws through Kawung. Blouse and skirt alternate the same two colours in
 * opposite order.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    public static Look Mother() =>
        new("Mother")
        {
            Skin = Color.Hex(0xE1AE87),
            Top = Teal,
            Bottom = Teal,
            Skirt = 0.88f,
            Shoes = Leather,
            Backdrop = Sun,
            Build = new()
            {
                Legs = 0.44f,
                Torso = 0.47f,
                Girth = (0.215f, 0.205f, 0.18f),
                Head = new(0.265f, 0.25f, 0.25f),
                Stoop = 4,
            },
            Face = new()
            {
                Eye = new(5.2f, 7.4f),
                Brows = 1.3f,
                BrowTilt = -10,
                BrowColor = Slate,
                Under = Marks.Wrinkles,
                Over = Marks.RoundGlasses(Ink),
            },
            Head = (_, head) => head.Hijab(Plum, Color.Hex(0xD9D0F0)),
            Chest = (m, torso) =>
            {
                torso.Drape(Plum);
                torso.Print(9, 2, 0.1f, 0.33f, row => Kawung(m, row % 2 == 0 ? Cream : Sun));
                m.Ball(torso.At(-34, 0.76f, 0.06f), 0.026f, Sun);
            },
            Hem = (m, skirt) => skirt.Print(9, 3, 0.16f, 0.74f, row => Kawung(m, row % 2 == 0 ? Sun : Cream)),
        };

    /// <summary>The four-petalled batik motif.</summary>
    static void Kawung(MeshBuilder m, Color color)
    {
        // Petals point at 45, 135, 225 and 315 degrees. Each frame is disposed before the next
        // opens, so the rolls do not add up. Halving the height turns a round spot into a petal
        // reaching from 0.003 to 0.037.
        for (var petal = 0; petal < 4; petal++)
            using (m.At(default, roll: 45 + 90 * petal, scale: new(1, 0.5f, 1)))
                if (m.IsCloseUp)
                    m.Spot(new(0.02f, 0, 0), 0.017f, color);
                else
                    m.Label(new(0.02f, 0, 0), 0.03f, 0.028f, color);
    }
}

/*
 * Describes an older figure in glasses, pearls and sandals, who also carries a mug. The head and
 * chest lambdas place their ornaments by longitude and height on the body, so these follow its
 * surface, and the hat on her back is built in a turned frame of its own.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>Dressed for the office, and wearing the sun hat of tomorrow's holiday on her back.</summary>
    public static Look OldHr() =>
        new("Old HR")
        {
            Skin = TanSkin,
            Top = Sun,
            Bottom = Teal.Darker(0.25f),
            Skirt = 0.62f,
            Shoes = Red,
            Footwear = Footwear.Sandals,
            Backdrop = Coral,
            Learn = Repertoire.ForOldHr,
            Build = new() { Legs = 0.47f, Girth = (0.22f, 0.21f, 0.195f) },
            Face = new()
            {
                Lid = 0.26f,
                HasLashes = true,
                BrowTilt = 6,
                BrowColor = Slate,
                Smile = Smile.Wide,
                Lips = Maroon,
                Under = Marks.Wrinkles,
                Over = Marks.Glasses(Red, 29, 21, 8, y: 6) + Svg.Both(Svg.Fill("M28 -5.5L44 -10L38.5 4Z", Red)),
            },
            Head = (m, head) =>
            {
                head.Hair(GreyHair, Hairline.SideParting, 0.045f);
                // Uses six curls in close-up and four otherwise.
                head.Curls(GreyHair, m.IsCloseUp ? 6 : 4, 104, -14, 0.106f, 0);
                m.Blob(head.At(12, 52, 0.02f), new(0.19f, 0.085f, 0.13f), GreyHair, pitch: 28, roll: -12);
                head.Earrings(Teal, 0.024f);
                using (head.On(-62, 32, 0.075f))
                    m.Flower(default, 0.075f, Coral, Sun);
            },
            Chest = (m, torso) =>
            {
                // Narrows from 80 degrees wide near the top to 24 at the bottom.
                torso.Panel(Teal, (-40, 40, 0.98f), (-12, 12, 0));
                torso.Pearls();
                torso.Pocket(Sun.Darker(0.1f), 42, 0.2f);
                // Takes a point on the back, at longitude 180, and tips the hat's upright axis
                // level so that it lies against her. The frame lasts to the end of the lambda, so
                // chest pieces that shouldn't turn with it go above.
                using var hat = m.At(torso.At(180, 0.55f, 0.035f), pitch: -90);
                m.Lathe(default, Khaki.Lighter(0.35f), (0, 0), (0.27f, 0), (0.12f, 0.03f), (0.1f, 0.1f), (0, 0.12f));
                // The ribbon is wider than the crown, which narrows from 0.12 to 0.1, so it shows
                // outside it.
                m.Cylinder(new(0, 0.025f, 0), 0.138f, 0.035f, Coral, 0.125f);
            },
            InLeftHand = m => Props.Mug(m, Paper),
        };
}

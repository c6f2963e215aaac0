/*
 * Makes one body with three heads. The main head uses the Look's own Head and Face, while the
 * other two are Extras on the chest joint, each with a neck, a ball and a face of its own. An Oval
 * is shared between each extra ball and its face, so the features keep to the surface. The Extras
 * turn separately, since each has its own joint offset and motion values.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>Bo does the talking, Bi looks down on it, and Bu is against.</summary>
    public static Look BoBiBu()
    {
        // Given in the Extra's frame, not the body's. Both the ball and the face read this oval,
        // so resizing it here moves them together.
        var bi = new Oval(new(-0.25f, 0.6f, 0.01f), new(0.14f, 0.17f, 0.14f));
        var bu = new Oval(new(0.28f, 0.21f, 0.03f), new(0.165f, 0.13f, 0.145f));
        // Shared base for the two extra faces. Each with expression makes a changed copy and
        // leaves this one as it is.
        var family = new FaceStyle
        {
            Gap = 25,
            Eye = new(11, 12),
            White = Paper,
            Brows = 3.6f,
            Blush = 0,
        };
        return new("Bo, Bi & Bu")
        {
            Kind = NPCType.Quorl,
            Skin = Coral,
            Top = Plum,
            Gloves = Lilac,
            Bottom = Plum.Darker(0.15f),
            Shoes = Charcoal,
            Backdrop = Sky.Darker(0.1f),
            PortraitRoom = 1.7f,
            PortraitLift = 0.02f,
            Build = new()
            {
                Legs = 0.24f,
                Torso = 0.52f,
                Girth = (0.29f, 0.34f, 0.24f),
                Depth = 0.85f,
                Head = new(0.225f, 0.2f, 0.205f),
                Neck = 0.13f,
                Arms = 0.42f,
                LegRadius = 0.085f,
            },
            Face = new()
            {
                Gap = 25,
                Eye = new(9, 10.5f),
                White = Paper,
                Brows = 2.6f,
                Smile = Smile.Wide,
                Blush = 0,
            },
            Head = (m, head) =>
            {
                head.Skull();
                m.Capsule(new(0, -0.15f, 0), new(0, -0.34f, 0), 0.06f, Coral, 0.075f);
                head.Lock(Coral, 0, 88, 0.04f, new(0, 0.06f, 0), new(0.05f, 0.1f, 0));
            },
            Chest = (m, torso) =>
            {
                torso.Fill(Plum);
                m.Patch(new(0, 0.005f, 0), new(0.288f, 0.11f, 0.245f), Plum, (-180, 180), (-90, 0));
                // Lines at 20, 60 and so on to 340 make nine, with none at 0, where the tie hangs.
                for (var longitude = 20; longitude < 360; longitude += 40)
                    torso.Line(Plum.Lighter(0.2f), 0.012f, 1, (longitude, 0.9f), (longitude, 0));
                torso.Tie(Coral, 0.56f);
                foreach (var (longitude, color) in ((int, Color)[])[(-40, Sun), (40, Teal)])
                {
                    // The small tie for -40 widens from -43..-37 to -49..-31, and the next panel
                    // closes it to a point at -40. Both panels share the edge at height 0.7, so no
                    // gap shows. The colours match the necks on those sides.
                    torso.Panel(color, (longitude - 3, longitude + 3, 0.88f), (longitude - 9, longitude + 9, 0.7f), 3);
                    torso.Panel(color, (longitude - 9, longitude + 9, 0.7f), (longitude, longitude, 0.62f), 3);
                }
            },
            Extras = [new("Bi", Joints.Chest, new(-0.14f, 0.44f, -0.02f), new(3, 16, 5), 2.8f, m =>
                {
                    // The neck ends at height 0.5, inside the head, whose lowest point is 0.6 -
                    // 0.17 = 0.43, so the join is hidden.
                    m.Tube([default, new(-0.17f, 0.18f, 0), new(-0.24f, 0.5f, 0)], 0.06f, Sun, 0.04f);
                    m.Ball(bi.Center, bi.Radii, Sun);
                }) { Face = (bi, new("Bi", family with { Lid = 0.35f, BrowTilt = -16, Smile = Smile.Smirk })) }, new("Bu", Joints.Chest, new(0.14f, 0.44f, 0), new(4, -20, -4), 1.9f, m =>
                {
                    m.Tube([default, new(0.13f, 0.07f, 0), new(0.25f, 0.14f, 0.02f)], 0.065f, Teal, 0.05f);
                    m.Ball(bu.Center, bu.Radii, Teal);
                }) { Face = (bu, new("Bu", family with { Lid = 0.3f, LidTilt = 20, BrowTilt = 22, Smile = Smile.Flat })) }],
        };
    }
}

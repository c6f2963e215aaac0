/*
 * Builds the office's own props by adding coloured primitives to the MeshBuilder that the caller
 * passes in. The methods hold no state between calls, and each models its prop about a local
 * origin, with the front towards -z, so that the caller decides where it stands and which way it
 * turns. The scopes opened with using, for a local placement or for shapes without ink, end with
 * their block and must not leak into the next shape. Some props are halves of a pair: the coat and
 * the hat are modelled in the coat rack's coordinates, and the fan's blades are kept apart from
 * its stand so that they can turn.
 */
namespace FirstMonth.Scenes;

/// <summary>The things that only this office has.</summary>
public static class OfficeProps
{
    public static readonly Vector2 StairsSize = new(2.5f, 1);

    /// <summary>A flight that climbs to the left, with the archive stuffed under it.</summary>
    public static void Stairs(this MeshBuilder m)
    {
        const int steps = 8;
        const float rise = 0.26f;
        var tread = StairsSize.X / steps;
        // Each step is a solid block from the floor up, so later steps are taller, not stacked.
        // With a tread of 2.5 / 8 = 0.3125, step 0 is centred at x = 1.094 with its top at 0.26,
        // and step 7 at x = -1.094 with its top at 2.08.
        for (var i = 0; i < steps; i++)
        {
            var foot = new Vector3(StairsSize.X / 2 - (i + 0.5f) * tread, 0, 0);
            var top = foot with { Y = (i + 1) * rise };
            // The block stops 0.04 below the step's top, while the board laid on it is 0.06 thick,
            // so the two overlap by 0.02 and no gap shows.
            using (m.NoInk())
                m.Block(foot, new(tread, top.Y - 0.04f, StairsSize.Y - 0.04f), Palette.DarkWood.Lighter(0.15f));
            m.Box(top - new Vector3(0, 0.03f, 0), new(tread + 0.04f, 0.06f, StairsSize.Y), Palette.Wood);
            // The runner is lifted by 0.004 because a tile level with the board would flicker
            // against it.
            m.Tile(top + new Vector3(0, 0.004f, 0.04f), new(tread + 0.04f, 0.52f), Palette.Coral);
            m.Block(top with { Z = -0.45f }, new(0.035f, 0.5f, 0.035f), Palette.Paper);
        }
        // This is the x of the first baluster, and its negative is that of the last. The rail
        // joins their tops, so its heights repeat the balusters' 0.5: it ends at 8 * 0.26 + 0.5 =
        // 2.58, just where the last one does. Change both together.
        var end = StairsSize.X / 2 - tread / 2;
        m.Capsule(
            new(end + 0.05f, rise + 0.47f, -0.45f),
            new(-end, steps * rise + 0.5f, -0.45f),
            0.04f,
            Palette.DarkWood
        );

        // The shelf goes to the left, where the steps are high enough to rise behind it, and the
        // low carton to the right. The steps are solid to z = -0.48, so both have to reach further
        // forward than that to be seen.
        using (m.At(new(-0.6f, 0, -0.42f)))
            m.Bookshelf(1.1f, shelves: 3, seed: 4);
        m.Carton(new(0.28f, 0, -0.5f), new(0.42f, 0.34f, 0.3f));
    }

    public static void TeaTable(this MeshBuilder m)
    {
        // Everything on the table is placed from this height, so changing it moves the cabinet's
        // top and all that stands on it together.
        const float top = 0.7f;
        m.Cabinet(new(1.3f, top - 0.05f, 0.55f), drawers: 2, Palette.Teal);
        m.Box(new(0, top - 0.03f, 0), new(1.38f, 0.06f, 0.62f), Palette.Wood, round: 0.025f);

        // The water cooler, the teapot, and the tin of crackers that no Indonesian office is without.
        m.Block(new(0.42f, top, 0.02f), new(0.34f, 0.3f, 0.34f), Palette.Paper, round: 0.04f);
        // The pairs are radius and height, from the bottom up. The bottle starts at top + 0.3
        // because the cooler's body below is 0.3 high, and the closing radius of 0 seals it.
        m.Lathe(
            new(0.42f, top + 0.3f, 0.02f),
            Palette.Sky,
            (0.05f, 0),
            (0.16f, 0.09f),
            (0.16f, 0.36f),
            (0.11f, 0.42f),
            (0, 0.43f)
        );
        // The body's front is at z = 0.02 - 0.17 = -0.15, so a tap of 0.05 centred at -0.17 sinks
        // in slightly and does not float.
        m.Box(new(0.36f, top + 0.2f, -0.17f), new(0.05f), Palette.Coral);
        m.Box(new(0.48f, top + 0.2f, -0.17f), new(0.05f), Palette.Navy);
        m.Ball(new(-0.05f, top + 0.11f, -0.05f), new Vector3(0.14f, 0.12f, 0.14f), Palette.Coral);
        m.Ball(new(-0.05f, top + 0.24f, -0.05f), 0.03f, Palette.Cream);
        // The spout starts inside the pot's body and narrows to its tip at (-0.26, top + 0.2). The
        // room's tea steam is placed by hand over that tip.
        m.Capsule(
            new(-0.15f, top + 0.1f, -0.05f),
            new(-0.26f, top + 0.2f, -0.05f),
            0.035f,
            Palette.Coral,
            endRadius: 0.02f
        );
        m.Block(new(-0.48f, top, 0.1f), new(0.24f, 0.3f, 0.24f), Palette.Sun, round: 0.02f);
        // The label lies 0.004 in front of the tin's face, which is at z = 0.1 - 0.12 = -0.02.
        m.Card(new(-0.48f, top + 0.15f, -0.024f), new(0.15f, 0.17f), Palette.Paper);
        m.Mug(new(-0.42f, top, -0.18f), Palette.Plum);
    }

    public static void NoticeBoard(this MeshBuilder m)
    {
        m.Frame(new(0, 0, -0.03f), new(1.3f, 0.85f), 0.06f, Palette.DarkWood);
        m.Card(new(0, 0, -0.02f), new(1.3f, 0.85f), Palette.Leaf.Darker(0.22f));
        Color[] notes = [Palette.Sun, Palette.Paper, Palette.Coral.Lighter(0.3f), Palette.Sky];
        // Four notes hang in the upper row and three in the lower, which is shifted by 0.13. The
        // integer division i / 4 picks the row, so note 5 is in column 1 of row 1, at x = -0.02
        // and y = -0.19. The remainder gives tilts from -8 to 8 degrees that look random but are
        // the same in every build.
        for (var i = 0; i < 7; i++)
            using (
                m.At(new(-0.45f + i % 4 * 0.3f + i / 4 * 0.13f, 0.19f - i / 4 * 0.38f, -0.03f), roll: i * 37 % 17 - 8)
            )
            {
                // Stepping by 3 through four colours uses them all before repeating: 0, 3, 2, 1,
                // then 0 again.
                m.Card(Vector3.Zero, new(0.21f, 0.27f), notes[i * 3 % notes.Length]);
                m.Card(new(0, 0.1f, -0.005f), new(0.035f), Palette.Coral.Darker(0.2f));
            }
    }

    /// <summary>On wheels, with a graph that has been made to go up.</summary>
    public static void Whiteboard(this MeshBuilder m)
    {
        m.Frame(new(0, 1.1f, 0), new(1.3f, 0.85f), 0.05f, Palette.Steel);
        m.Box(new(0, 1.1f, 0), new(1.3f, 0.85f, 0.02f), Palette.Paper);
        m.Box(new(0, 0.66f, -0.05f), new(0.7f, 0.03f, 0.1f), Palette.Steel);
        m.Mirrored(() =>
        {
            // Only the side with positive x is written out here, and Mirrored supplies the other
            // leg and foot.
            m.Block(new(0.58f, 0.05f, 0.03f), new(0.05f, 0.62f, 0.05f), Palette.Steel);
            m.Block(new(0.58f, 0.03f, 0.03f), new(0.06f, 0.05f, 0.46f), Palette.Navy);
        });
        float[] sales = [0.3f, 0.22f, 0.26f, 0.12f];
        // Adding half the height to 0.8 stands all the bars on one baseline: the first spans 0.8
        // to 1.1, the last 0.8 to 0.92. The board's face is at z = -0.01, so the drawing at -0.014
        // stays just in front of it.
        for (var i = 0; i < sales.Length; i++)
            m.Card(new(-0.45f + i * 0.17f, 0.8f + sales[i] / 2, -0.014f), new(0.12f, sales[i]), Palette.Teal);
        m.Card(new(0.42f, 0.92f, -0.014f), new(0.18f), Palette.Sun);
        using (m.NoInk())
            m.Tube(
                [
                    new(-0.5f, 1.25f, -0.014f),
                    new(-0.25f, 1.15f, -0.014f),
                    new(0.05f, 1.05f, -0.014f),
                    new(0.25f, 1.2f, -0.014f),
                    new(0.45f, 1.44f, -0.014f),
                ],
                0.014f,
                Palette.Coral
            );
    }

    public static void UmbrellaStand(this MeshBuilder m)
    {
        // The profile runs up the outside, across the rim and down the inside to 0.35, which
        // leaves a hollow at the top for the umbrellas to stand in.
        m.Lathe(Vector3.Zero, Palette.Plum, (0.15f, 0), (0.18f, 0.45f), (0.15f, 0.45f), (0.14f, 0.35f), (0, 0.35f));
        // The umbrellas share a foot inside the stand and lean 13 degrees outwards, a third of a
        // turn apart, so that they fan out without crossing.
        for (var i = 0; i < 3; i++)
            using (m.At(new(0, 0.1f, 0), yaw: 20 + i * 120, pitch: 13))
            {
                m.Lathe(Vector3.Zero, Palette.Assorted[i], (0.01f, 0), (0.065f, 0.6f), (0, 0.66f));
                m.Tube(
                    [new(0, 0.6f, 0), new(0, 0.82f, 0), new(0.05f, 0.88f, 0), new(0.1f, 0.81f, 0)],
                    0.014f,
                    Palette.DarkWood
                );
            }
    }

    public static void CoatRack(this MeshBuilder m)
    {
        m.Lathe(Vector3.Zero, Palette.DarkWood, (0.2f, 0), (0.2f, 0.04f), (0.035f, 0.1f), (0.03f, 1.6f), (0, 1.62f));
        for (var i = 0; i < 4; i++)
            using (m.At(new(0, 1.32f, 0), yaw: i * 90))
                m.Capsule(Vector3.Zero, new(0, 0.13f, 0.2f), 0.02f, Palette.DarkWood);
    }

    public static void Coat(this MeshBuilder m)
    {
        // Halving the depth flattens the round lathe into a hanging coat. Its place at z = -0.15
        // is in front of the rack's pole, so the coat must be put at the rack's own position.
        using (m.At(new(0, 0.55f, -0.15f), scale: new(1, 1, 0.5f)))
            m.Lathe(Vector3.Zero, Palette.Navy, (0, 0), (0.24f, 0), (0.2f, 0.65f), (0.14f, 0.8f), (0, 0.86f));
        m.Mirrored(() => m.Capsule(new(0.17f, 1.25f, -0.16f), new(0.25f, 0.8f, -0.18f), 0.06f, Palette.Navy));
        m.Prism(new(0, 1.2f, -0.25f), [new(-0.09f, 0.12f), new(0.09f, 0.12f), new(0, -0.14f)], 0.02f, Palette.Sun);
    }

    public static void Hat(this MeshBuilder m)
    {
        // The tilt lasts to the end of the method, so the brim, the crown and the band lean as
        // one. At 1.56 the pole's tip, at 1.62, is hidden inside the crown.
        using var _ = m.At(new(0, 1.56f, 0), roll: 10);
        m.Lathe(
            Vector3.Zero,
            Palette.Wood,
            (0, 0),
            (0.23f, 0),
            (0.23f, 0.025f),
            (0.13f, 0.03f),
            (0.115f, 0.17f),
            (0, 0.19f)
        );
        // The band's radius of 0.135 is a little more than the crown's 0.13, or it would vanish
        // inside it.
        m.Cylinder(new(0, 0.03f, 0), 0.135f, 0.045f, Palette.Ink);
    }

    /// <summary>
    /// All the parts are offsets from foot, so the printer can stand on furniture as well as on the
    /// floor.
    /// </summary>
    public static void Printer(this MeshBuilder m, Vector3 foot)
    {
        m.Block(foot, new(0.5f, 0.22f, 0.38f), Palette.Paper, round: 0.04f);
        m.Box(foot + new Vector3(0, 0.08f, -0.2f), new(0.32f, 0.03f, 0.14f), Palette.Navy);
        using (m.At(foot + new Vector3(0, 0.18f, 0.1f), pitch: 20))
            m.Block(Vector3.Zero, new(0.28f, 0.22f, 0.015f), Color.White);
    }

    public static void Sofa(this MeshBuilder m, Color color)
    {
        m.Block(new(0, 0.06f, 0), new(1.3f, 0.28f, 0.6f), color, round: 0.08f);
        m.Block(new(0, 0.2f, 0.24f), new(1.3f, 0.5f, 0.18f), color, round: 0.08f);
        m.Mirrored(() => m.Block(new(0.66f, 0.02f, 0), new(0.18f, 0.48f, 0.64f), color.Darker(0.08f), round: 0.08f));
        using (m.At(new(-0.35f, 0.47f, 0.08f), pitch: 18, roll: 10))
            m.Box(Vector3.Zero, new(0.32f, 0.3f, 0.11f), Palette.Sun, round: 0.05f);
    }

    /// <summary>The stand and the cage of a fan whose blades turn at (0, 0.95, -0.06).</summary>
    public static void FanStand(this MeshBuilder m)
    {
        m.Lathe(Vector3.Zero, Palette.Paper, (0.19f, 0), (0.17f, 0.05f), (0.03f, 0.08f), (0.03f, 0.9f));
        m.Ball(new(0, 0.95f, 0.04f), new Vector3(0.08f, 0.08f, 0.12f), Palette.Paper);
        // The ring is pitched by 90 degrees to stand upright. Its radius of 0.25 leaves room for
        // the blades, which reach 0.12 + 0.11 = 0.23 from the hub.
        using (m.At(new(0, 0.95f, -0.06f), pitch: 90))
            m.Torus(Vector3.Zero, 0.25f, 0.014f, Palette.Paper);
    }

    /// <summary>
    /// The hub is at the origin, so turning the node about z spins the blades in place.
    /// </summary>
    public static void FanBlades(this MeshBuilder m)
    {
        for (var i = 0; i < 3; i++)
            using (m.At(Vector3.Zero, roll: i * 120))
                m.Ball(new(0, 0.12f, 0), new Vector3(0.07f, 0.11f, 0.012f), Palette.Teal);
    }
}

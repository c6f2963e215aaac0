/*
 * Builds the whole set behind the candidate and starts its small motions. Build is the entry
 * point: it adds one still mesh, made by Furnish, and then hangs on the rain, drip, gecko and fan
 * as parts with their own animators, and the slogan as a text surface. The positions below are
 * shared between the still mesh and the moving parts, which keeps the drip over its bucket and the
 * fan on its cabinet. Clips find their parts by name, and an empty name means the node that
 * carries the animator.
 */
namespace FirstMonth.Scenes;

/// <summary>The meeting room as Ummu sees it from her chair: one wall, with the company's sunset behind the candidate.</summary>
static partial class InterviewRoom
{
    /// <summary>
    /// The depth of the wall. Things in front of it subtract from this value, since the viewer is
    /// on the side of smaller z.
    /// </summary>
    const float Wall = 2.2f;
    const float Dado = 0.62f;

    static readonly Color Plaster = Color.Hex(0xF8E7C9);
    static readonly Vector3 WindowAt = new(-1.72f, 1.42f, Wall);
    /// <summary>
    /// Sizes the hole in the plaster, the frame and the fall of the rain, so these change together.
    /// </summary>
    static readonly Vector2 WindowSize = new(1.2f, 1.1f);
    static readonly Vector3 CabinetAt = new(1.2f, 0, Wall - 0.3f);
    static readonly Vector3 PosterAt = new(1.88f, 1.52f, Wall);
    static readonly Vector3 BucketAt = new(-0.98f, 0, Wall - 0.42f);

    /// <summary>
    /// One loop lowers the streaks by a third of the window, the distance between two copies, so
    /// every copy ends where the one below it began and the jump back cannot be seen.
    /// </summary>
    static readonly Clip Raining = new Clip(0.55f).Curve("Rain", Channel.Move, t => new(0, -t * WindowSize.Y / 3, 0));
    /// <summary>
    /// The blades make 14 turns in 9 seconds. The number must stay whole, or they would jump each
    /// time the clip repeats.
    /// </summary>
    static readonly Clip Fanning = new Clip(9)
        .Wave("Fan", Channel.Turn, new(0, 28, 0))
        .Curve("Blades", Channel.Turn, t => new(0, 0, t * 360 * 14));
    /// <summary>
    /// The fall speeds up with the square of time and reaches its limit of 2.5 at t = 0.25, or 0.8
    /// seconds. Starting from 2.6, the drop ends at 0.1, under the water's surface at 0.22, and
    /// stays hidden there until the next loop.
    /// </summary>
    static readonly Clip Dripping = new Clip(3.2f).Curve("", Channel.Move, t => new(0, -Math.Min(2.5f, t * t * 40), 0));
    /// <summary>
    /// The gecko waits, darts off, turns half round by 0.84 and runs back from 0.85. The last half
    /// turn goes on to 360 rather than back to 0, so it ends facing as it began.
    /// </summary>
    static readonly Clip Scuttling = new Clip(14)
        .Keys(
            "",
            Channel.Move,
            (0.3f, default),
            (0.34f, new(0.16f, 0.1f, 0)),
            (0.85f, new(0.16f, 0.1f, 0)),
            (0.89f, default)
        )
        .Keys("", Channel.Turn, (0.8f, default), (0.84f, new(0, 0, 180)), (0.95f, new(0, 0, 180)), (1, new(0, 0, 360)));

    public static void Build(Scene scene)
    {
        var room = scene.World.Part("Room", Mesh.Shared("Interview room", Furnish, detail: 1.4f));
        room.Attach(new Animator().Add("Raining", Raining));
        // Set 0.12 behind the frame and in front of the nearest towers, at 0.3.
        room.Part(
            "Rain",
            Mesh.Shared("Interview rain", Rain),
            WindowAt + new Vector3(0, 0, 0.12f),
            new() { CastsShadow = false }
        );
        room.Part("Drip", Mesh.Shared("Interview drip", Drip), BucketAt with { Y = 2.6f })
            .Attach(new Animator().Add("Dripping", Dripping));
        room.Part("Gecko", Mesh.Shared("Interview gecko", Gecko, 2), new(-0.84f, 1.72f, Wall - 0.012f))
            .Attach(new Animator().Add("Scuttling", Scuttling));

        // The yaw sits on the stand while the clip turns the fan beneath it, so the fan swings 28
        // degrees either side of 22, from -6 to 50.
        var stand = room.Add(
            new Node("Fan stand") { LocalPosition = CabinetAt + new Vector3(0, 1.14f, -0.02f), Yaw = 22 }
        );
        // The blades are a child of the fan, so they swing with the cage while they spin.
        stand
            .Part("Fan", Mesh.Shared("Interview fan", FanCage, 2))
            .Part("Blades", Mesh.Shared("Interview blades", FanBlades, 2));
        stand.Attach(new Animator().Add("Fanning", Fanning));

        var slogan = new Label(
            TextStyles.Title.Sized(44).Colored(Palette.Cream).Centered with
            {
                LineHeight = 1.05f,
            },
            InterviewHud.Key("Poster")
        );
        // The text lies 0.03 in front of the poster's place, ahead of the painted card and sun,
        // which stay within about 0.023 of it after scaling.
        room.Add(new Node("Poster") { LocalPosition = PosterAt + new Vector3(0, 0.07f, -0.03f) })
            .Add(
                new SurfaceCanvas("Slogan", new(220, 160), 0.42f)
                {
                    IgnoresPointer = true,
                    IsScenery = true,
                    Sharpness = 0.8f,
                    With = [slogan],
                }
            );
    }

    static void Furnish(MeshBuilder m)
    {
        Shell(m);
        Emblem(m);
        using (m.At(WindowAt))
            Window(m);
        using (m.At(CabinetAt))
            Cabinet(m);
        using (m.At(new(1.86f, -0.08f, Wall - 0.3f)))
            Dispenser(m);
        using (m.At(PosterAt, scale: new(0.85f)))
            Poster(m);
        using (m.At(new(1.25f, 1.52f, Wall - 0.1f), scale: new(0.85f)))
            Shelf(m);
        using (m.At(new(-2.02f, 0, Wall - 0.5f)))
            m.Plant(1.1f, Palette.Coral);
        using (m.At(new(-1.48f, 0, Wall - 0.3f)))
            Archive(m);
        // The profile climbs the outside, crosses the rim and comes down inside to 0.2, so the
        // bucket is open. The disc of water, slightly wider than the inside at 0.22, closes it
        // without a gap.
        m.Lathe(
            BucketAt,
            Palette.Coral,
            (0, 0),
            (0.12f, 0),
            (0.16f, 0.26f),
            (0.175f, 0.26f),
            (0.175f, 0.28f),
            (0.15f, 0.28f),
            (0.14f, 0.2f)
        );
        m.Disc(BucketAt with { Y = 0.22f }, 0.145f, Palette.Sky);
        using (m.At(InterviewDesk.CandidateAt))
            m.OfficeChair(Palette.Plum);
    }

    static void Shell(MeshBuilder m)
    {
        using var _ = m.NoInk();
        // The tiles run in depth from -1.32 to 2.2, so the floor ends exactly at the wall. For
        // negative odd sums the remainder is -1, which the comparison with 0 still handles.
        for (var x = -8; x < 8; x++)
        for (var z = -3; z < 5; z++)
            m.Tile(
                new((x + 0.5f) * 0.44f, 0, (z + 0.5f) * 0.44f),
                new(0.44f),
                Color.Hex((x + z) % 2 == 0 ? 0xF1DDBBu : 0xD99C7Au)
            );

        // Four panels, leaving the window open to the street.
        var (from, to) = (WindowAt.XY() - WindowSize / 2, WindowAt.XY() + WindowSize / 2);
        // With the opening from (-2.32, 0.87) to (-1.12, 1.97), these are the plaster to its left,
        // to its right, below it and above it.
        Panel(new(-3.6f, 0), new(from.X, 3));
        Panel(new(to.X, 0), new(3.6f, 3));
        Panel(new(from.X, 0), new(to.X, from.Y));
        Panel(new(from.X, to.Y), new(to.X, 3));
        m.Block(new(0, 0, Wall), new(7.2f, Dado, 0.03f), Palette.Teal.Lighter(0.2f));
        // The strips lie at 0.017 in front of the wall, just ahead of the boarding's face at
        // 0.015.
        for (var x = -3.5f; x < 3.6f; x += 0.2f)
            m.Card(new(x, Dado / 2, Wall - 0.017f), new(0.012f, Dado), Palette.Teal);
        m.Block(new(0, Dado, Wall), new(7.2f, 0.05f, 0.07f), Palette.Cream);
        m.Block(new(0, 0, Wall), new(7.2f, 0.09f, 0.06f), Palette.DarkWood);

        void Panel(Vector2 min, Vector2 max) => m.Card(new((min + max) / 2, Wall), max - min, Plaster);
    }

    /// <summary>The company's setting sun, painted so that it crowns whoever sits in the chair.</summary>
    static void Emblem(MeshBuilder m)
    {
        using var flat = m.NoInk();
        using var place = m.At(new(0, Dado + 0.3f, Wall - 0.004f));
        // Eleven rays, from -80 to 80 degrees. They begin at 0.86, outside the largest ring of
        // 0.8, and their tips alternate between 1.0 and 1.12.
        for (var ray = 0; ray < 11; ray++)
            using (m.At(default, roll: -80 + ray * 16))
                m.Prism(
                    default,
                    [new(-0.05f, 0.86f), new(0.05f, 0.86f), new(0, ray % 2 == 0 ? 1.0f : 1.12f)],
                    0.004f,
                    Palette.Sun
                );
        (float Radius, Color Color)[] rings =
        [
            (0.8f, Palette.Coral.Lighter(0.42f)),
            (0.68f, Color.Hex(0xFBC38A)),
            (0.56f, Palette.Sun.Lighter(0.35f)),
        ];
        // The rings run from largest to smallest, and every next one is 0.002 nearer the viewer,
        // so the smaller lie on top. Their 37 points, 5 degrees apart, make half discs.
        foreach (var (i, (radius, color)) in rings.Index())
            m.Prism(
                new(0, 0, -0.002f * i),
                [.. Enumerable.Range(0, 37).Select(step => Vectors.FromDegrees(step * 5) * radius)],
                0.004f,
                color
            );
        // The lowest bar ends at a height of 0.68, just above the rail, whose top is at 0.67. A
        // fourth would disappear behind the boarding.
        for (var wave = 0; wave < 3; wave++)
            m.Box(
                new(0, -0.06f - wave * 0.08f, 0),
                new(1.6f - wave * 0.3f, 0.04f, 0.004f),
                Palette.Coral.Lighter(0.42f)
            );
    }
}

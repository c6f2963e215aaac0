namespace FirstMonth.Scenes;

/// <summary>The meeting room as Ummu sees it from her chair: one wall, with the company's sunset behind the candidate.</summary>
static class InterviewRoom
{
    const float Wall = 2.2f;
    const float Dado = 0.62f;

    static readonly Color Plaster = Color.Hex(0xF8E7C9);
    static readonly Vector3 WindowAt = new(-1.72f, 1.42f, Wall);
    static readonly Vector2 WindowSize = new(1.2f, 1.1f);
    static readonly Vector3 CabinetAt = new(1.2f, 0, Wall - 0.3f);
    static readonly Vector3 PosterAt = new(1.88f, 1.52f, Wall);
    static readonly Vector3 BucketAt = new(-0.98f, 0, Wall - 0.42f);

    static readonly Clip Raining = new Clip(0.55f).Curve("Rain", Channel.Move, t => new(0, -t * WindowSize.Y / 3, 0));
    static readonly Clip Fanning = new Clip(9)
        .Wave("Fan", Channel.Turn, new(0, 28, 0))
        .Curve("Blades", Channel.Turn, t => new(0, 0, t * 360 * 14));
    static readonly Clip Dripping = new Clip(3.2f).Curve("", Channel.Move, t => new(0, -Math.Min(2.5f, t * t * 40), 0));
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

        var stand = room.Add(
            new Node("Fan stand") { LocalPosition = CabinetAt + new Vector3(0, 1.14f, -0.02f), Yaw = 22 }
        );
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
        room.Add(new Node("Poster") { LocalPosition = PosterAt + new Vector3(0, 0.07f, -0.03f) })
            .Add(
                new SurfaceCanvas("Slogan", new(220, 160), 0.42f)
                {
                    IgnoresPointer = true,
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
        for (var x = -8; x < 8; x++)
        for (var z = -3; z < 5; z++)
            m.Tile(
                new((x + 0.5f) * 0.44f, 0, (z + 0.5f) * 0.44f),
                new(0.44f),
                Color.Hex((x + z) % 2 == 0 ? 0xF1DDBBu : 0xD99C7Au)
            );

        // Four panels, leaving the window open to the street.
        var (from, to) = (WindowAt.XY() - WindowSize / 2, WindowAt.XY() + WindowSize / 2);
        Panel(new(-3.6f, 0), new(from.X, 3));
        Panel(new(to.X, 0), new(3.6f, 3));
        Panel(new(from.X, 0), new(to.X, from.Y));
        Panel(new(from.X, to.Y), new(to.X, 3));
        m.Block(new(0, 0, Wall), new(7.2f, Dado, 0.03f), Palette.Teal.Lighter(0.2f));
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
        foreach (var (i, (radius, color)) in rings.Index())
            m.Prism(
                new(0, 0, -0.002f * i),
                [.. Enumerable.Range(0, 37).Select(step => Vectors.FromDegrees(step * 5) * radius)],
                0.004f,
                color
            );
        for (var wave = 0; wave < 3; wave++)
            m.Box(
                new(0, -0.06f - wave * 0.08f, 0),
                new(1.6f - wave * 0.3f, 0.04f, 0.004f),
                Palette.Coral.Lighter(0.42f)
            );
    }

    static void Window(MeshBuilder m)
    {
        var half = WindowSize / 2;
        using (m.Glow())
        {
            m.Card(new(-0.2f, 0, 0.5f), new(2.2f, 1.7f), Color.Hex(0x9FC2DE), Color.Hex(0xDDEFF2));
            var town = new Rng(9);
            for (var row = 0; row < 2; row++)
            for (var x = -1.15f + row * 0.1f; x < 0.8f; x += 0.23f)
                Tower(
                    m,
                    new(x, -0.8f, 0.42f - row * 0.12f),
                    town.Range(0.75f, 1.25f) - row * 0.36f,
                    Color.Hex(row == 0 ? 0xA6C1D8u : 0x7F9CC0u),
                    town
                );
        }

        m.Mirrored(() =>
        {
            m.Box(new(half.X, 0, 0), new(0.06f, WindowSize.Y, 0.08f), Palette.Cream);
            for (var fold = 0; fold < 3; fold++)
            {
                var x = half.X + 0.1f - fold * 0.075f;
                var tied = half.X + 0.1f - fold * 0.03f;
                m.Tube(
                    [
                        new(x, half.Y + 0.08f, -0.09f),
                        new(x, 0.2f, -0.09f),
                        new(tied, -0.22f, -0.09f),
                        new(tied - fold * 0.015f, -0.62f, -0.09f),
                    ],
                    0.048f,
                    Palette.Sun.Darker(fold % 2 * 0.06f)
                );
            }
            m.Box(new(half.X + 0.07f, -0.22f, -0.1f), new(0.18f, 0.04f, 0.12f), Palette.Coral, 0.02f);
        });
        m.Box(default, new(0.035f, WindowSize.Y, 0.04f), Palette.Cream);
        m.Box(new(0, 0.24f, 0), new(WindowSize.X, 0.03f, 0.035f), Palette.Cream);
        m.Box(new(0, half.Y, 0), new(WindowSize.X, 0.06f, 0.08f), Palette.Cream);
        m.Box(new(0, -half.Y, -0.04f), new(WindowSize.X + 0.1f, 0.05f, 0.18f), Palette.Cream, 0.01f);
        m.Capsule(
            new(-half.X - 0.2f, half.Y + 0.12f, -0.1f),
            new(half.X + 0.2f, half.Y + 0.12f, -0.1f),
            0.022f,
            Palette.DarkWood
        );
        m.Cylinder(new(0.28f, -half.Y + 0.025f, -0.07f), 0.045f, 0.08f, Palette.Plum, 0.058f);
        m.Capsule(new(0.28f, -half.Y + 0.1f, -0.07f), new(0.28f, -half.Y + 0.19f, -0.07f), 0.036f, Palette.Leaf);
        m.Ball(new(0.29f, -half.Y + 0.235f, -0.08f), 0.018f, Palette.Coral);
    }

    static void Tower(MeshBuilder m, Vector3 foot, float height, Color color, Rng town)
    {
        m.Card(foot + new Vector3(0, height / 2, 0), new(0.19f, height), color);
        for (var y = height - 0.08f; y > 0.2f; y -= 0.1f)
        for (var x = -0.045f; x < 0.05f; x += 0.09f)
            m.Card(
                foot + new Vector3(x, y, -0.005f),
                new(0.04f, 0.045f),
                town.Value < 0.2f ? Palette.Sun.Lighter(0.4f) : color.Lighter(0.25f)
            );
    }

    /// <summary>The same streaks four times over, one above the other, so that their fall can loop.</summary>
    static void Rain(MeshBuilder m)
    {
        using var _ = m.Glow();
        var drops = new Rng(4);
        for (var i = 0; i < 12; i++)
        {
            var at = new Vector2(-0.7f + i * 0.11f, drops.Value / 3 - 0.5f) * new Vector2(1, WindowSize.Y);
            for (var copy = 0; copy < 4; copy++)
                m.Card(new(at.X, at.Y + copy * WindowSize.Y / 3, 0), new(0.006f, 0.09f), Color.Hex(0xEEF8FC));
        }
    }

    static void Cabinet(MeshBuilder m)
    {
        m.Block(default, new(0.52f, 0.9f, 0.48f), Palette.Steel, 0.02f);
        for (var i = 0; i < 3; i++)
        {
            // The top drawer has not closed since the day it was filled.
            var front = new Vector3(0, 0.17f + i * 0.28f, i == 2 ? -0.36f : -0.24f);
            m.Box(front + new Vector3(0, 0, 0.08f), new(0.44f, 0.24f, 0.2f), Palette.Steel.Lighter(0.25f), 0.012f);
            m.Box(front + new Vector3(0, -0.04f, -0.03f), new(0.15f, 0.025f, 0.025f), Palette.Ink, 0.01f);
            m.Card(front + new Vector3(0, 0.045f, -0.022f), new(0.12f, 0.055f), Palette.Cream);
        }
        for (var i = 0; i < 3; i++)
            using (m.At(new(-0.07f + i * 0.07f, 0.85f, -0.33f + i * 0.028f), roll: 9 - i * 8))
                m.Box(default, new(0.24f, 0.12f, 0.008f), Palette.Assorted[i + 1].Lighter(0.3f));
        m.Cylinder(new(0, 0.9f, 0), 0.11f, 0.035f, Palette.Teal, 0.09f);
        m.Capsule(new(0, 0.92f, 0.03f), new(0, 1.12f, 0.03f), 0.022f, Palette.Cream);
    }

    static void FanCage(MeshBuilder m)
    {
        m.Ball(new(0, 0, 0.05f), new Vector3(0.06f, 0.06f, 0.08f), Palette.Teal);
        m.Ball(new(0, 0, -0.075f), new Vector3(0.035f, 0.035f, 0.015f), Palette.Sun);
        using (m.At(new(0, 0, -0.04f), pitch: 90))
            m.Torus(default, 0.17f, 0.009f, Palette.Cream);
        using var _ = m.NoInk();
        for (var spoke = 0; spoke < 12; spoke++)
            m.Capsule(new(0, 0, -0.08f), new(Vectors.FromDegrees(spoke * 30) * 0.17f, -0.045f), 0.003f, Palette.Cream);
    }

    static void FanBlades(MeshBuilder m)
    {
        for (var blade = 0; blade < 3; blade++)
            using (m.At(new(0, 0, -0.035f), roll: blade * 120))
                m.Ball(new(0, 0.085f, 0), new Vector3(0.05f, 0.07f, 0.008f), Palette.Teal.Lighter(0.35f));
    }

    static void Dispenser(MeshBuilder m)
    {
        m.Block(default, new(0.36f, 0.78f, 0.36f), Color.White, 0.04f);
        m.Box(new(0, 0.56f, -0.17f), new(0.26f, 0.24f, 0.03f), Palette.Steel, 0.012f);
        m.Box(new(-0.06f, 0.62f, -0.2f), new(0.04f, 0.06f, 0.05f), Palette.Coral, 0.012f);
        m.Box(new(0.06f, 0.62f, -0.2f), new(0.04f, 0.06f, 0.05f), Palette.Teal, 0.012f);
        m.Lathe(
            new(0, 0.78f, 0),
            Color.Hex(0x86C9EA),
            (0.05f, 0),
            (0.06f, 0.04f),
            (0.15f, 0.1f),
            (0.155f, 0.18f),
            (0.143f, 0.2f),
            (0.155f, 0.22f),
            (0.155f, 0.3f),
            (0.143f, 0.32f),
            (0.155f, 0.34f),
            (0.14f, 0.41f),
            (0, 0.42f)
        );
    }

    static void Poster(MeshBuilder m)
    {
        m.Box(default, new(0.54f, 0.68f, 0.04f), Palette.DarkWood, 0.01f);
        m.Card(new(0, 0, -0.022f), new(0.48f, 0.62f), Palette.Plum, Palette.Coral);
        using var _ = m.NoInk();
        m.Prism(
            new(0, -0.31f, -0.024f),
            [.. Enumerable.Range(0, 13).Select(step => Vectors.FromDegrees(step * 15) * 0.16f)],
            0.002f,
            Palette.Sun
        );
    }

    static void Shelf(MeshBuilder m)
    {
        m.Box(default, new(0.72f, 0.035f, 0.2f), Palette.Wood, 0.008f);
        for (var i = 0; i < 5; i++)
            using (m.At(new(-0.29f + i * 0.075f + (i == 4 ? 0.045f : 0), 0.02f, 0), roll: i == 4 ? 14 : 0))
            {
                m.Block(default, new(0.068f, 0.25f, 0.17f), Palette.Assorted[i], 0.008f);
                m.Card(new(0, 0.17f, -0.087f), new(0.04f, 0.08f), Color.White);
            }
        m.Block(new(0.24f, 0.018f, 0), new(0.1f, 0.04f, 0.1f), Palette.DarkWood);
        m.Lathe(
            new(0.24f, 0.058f, 0),
            Palette.Sun,
            (0.035f, 0),
            (0.012f, 0.02f),
            (0.012f, 0.06f),
            (0.05f, 0.1f),
            (0.06f, 0.17f),
            (0, 0.16f)
        );
    }

    /// <summary>Everyone who applied before.</summary>
    static void Archive(MeshBuilder m)
    {
        for (var i = 0; i < 2; i++)
            using (m.At(new(i * 0.04f, i * 0.3f, 0), yaw: 8 - i * 19))
            {
                m.Block(default, new(0.46f, 0.26f, 0.34f), Palette.Wood.Lighter(0.15f), 0.008f);
                m.Block(new(0, 0.24f, 0), new(0.49f, 0.06f, 0.37f), Palette.Wood, 0.008f);
                m.Card(new(0, 0.12f, -0.172f), new(0.2f, 0.1f), Palette.Cream);
            }
    }

    static void Drip(MeshBuilder m) => m.Capsule(default, new(0, 0.04f, 0), 0.014f, Palette.Sky, 0.003f);

    static void Gecko(MeshBuilder m)
    {
        var skin = Color.Hex(0xCDB583);
        using var _ = m.At(default, roll: -58, scale: new(1, 1, 0.5f));
        m.Tube([new(0, 0.03f, 0), new(0, -0.03f, 0), new(0.02f, -0.08f, 0), new(0, -0.13f, 0)], 0.017f, skin, 0.003f);
        m.Ball(new(0, 0.058f, 0), new Vector3(0.019f, 0.025f, 0.018f), skin);
        m.Mirrored(() =>
        {
            m.Tube([new(0, 0.02f, 0), new(0.03f, 0.02f, 0), new(0.04f, 0.04f, 0)], 0.005f, skin);
            m.Tube([new(0, -0.03f, 0), new(0.03f, -0.025f, 0), new(0.04f, -0.05f, 0)], 0.005f, skin);
            m.Ball(new(0.012f, 0.066f, -0.015f), 0.005f, Palette.Ink);
        });
    }
}

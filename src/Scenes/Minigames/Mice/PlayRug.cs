/*
 * Sets the stage for the mouse game: camera, light, floor, cat and two paws. The game is played in
 * the x-y plane at Depth, and the camera looks along +z, so a smaller z is nearer to the viewer.
 * The constructor builds the stage once and exposes the camera, the cat and the paws for others to
 * use. SwatEffect stands apart as a factory for the picture of a swat.
 */
namespace FirstMonth.Scenes;

/// <summary>The floor of Ummu's room from straight above, with Bulla lying in wait at its foot.</summary>
sealed class PlayRug
{
    const float Depth = MG_MouseManager.FloorDepth;

    static readonly Color Ginger = Color.Hex(0xF5A04A);
    static readonly Color Tabby = Color.Hex(0xD9772F);
    static readonly Mesh Paw = Mesh.Build(BuildPaw, detail: 0.8f);

    public PlayRug(Scene scene)
    {
        Camera = scene.AddCamera(new(0, 1, 0), new(0, 1, Depth));
        Camera.OrthographicSize = 5;
        var light = scene.AddLight(new(0, 1, Depth), shadowRadius: 11);
        (light.SunDirection, light.InkWidth) = (new(0.18f, -0.26f, 0.95f), 2.5f);

        // The floor is modelled lying flat and then tipped by -90 degrees, which turns its top to
        // the camera and its +z to the top of the picture. It lies 0.05 behind Depth, so things at
        // Depth are in front of it.
        var floor = scene.World.Part("Floor", Mesh.Shared("Play rug", BuildFloor), new(0, 1, Depth + 0.05f));
        floor.LocalRotation = Rotations.Euler(-90, 0, 0);

        Bulla = Cast.Bulla(ModelDetail.CloseUp);
        var lair = scene.Mark("Bulla", new(0, -6.9f, Depth - 6), yaw: 180);
        lair.LocalScale = new(8.5f);
        lair.Add(Bulla);
        // Only her head is in the picture, and it floats too high over the floor for a shadow.
        foreach (var part in Bulla.FindAll<MeshRenderer>().Where(part => part.Material.Texture is null))
            (part.Enabled, part.Material) = (part.Node.IsAtOrUnder(Bulla.Head), new() { CastsShadow = false });

        Hands = scene.Mark("Paws", Vector3.Zero);
        Paws = [AddPaw("Left paw", -1), AddPaw("Right paw", 1)];
    }

    public Camera Camera { get; }
    public Figure Bulla { get; }

    /// <summary>Both paws together.</summary>
    public Node Hands { get; }
    public IReadOnlyList<Node> Paws { get; }

    public static Node SwatEffect()
    {
        var effect = new Node("Swat").Having(
            new SpriteRenderer { Sprite = Sprite.Load("effects/swat"), Size = new(4.6f) }
        );
        var picture = effect.Get<SpriteRenderer>();
        // Runs each time the node is shown, so a pooled effect starts afresh. The picture grows
        // from 0.5 to 1.1 and stays opaque until t is 0.875, when 8 * (1 - t) drops below 1.
        return effect.Having(new Script { Shown = () => effect.Tween(0.4f, Burst).Eased(Ease.OutCubic) });

        void Burst(float t) =>
            (effect.LocalScale, picture.Color) = (
                new(0.5f + 0.6f * t),
                Color.White.WithAlpha(Math.Min(1, 8 * (1 - t)))
            );
    }

    /// <summary>
    /// The side, -1 or 1, mirrors the place and shifts the phase, so the paws do not knead in step.
    /// The clip moves the part called Arm, which leaves the paw node itself free to be moved.
    /// </summary>
    Node AddPaw(string name, int side)
    {
        var paw = Hands.Add(new Node(name) { LocalPosition = new(side * 2.9f, -3.05f, Depth) });
        paw.Part("Arm", Paw, new(0, 0, -1.7f), new() { ReceivesShadow = false });
        var knead = new Clip(1.3f)
            .Wave("Arm", Channel.Move, new(0, 0.14f, 0), phase: side * 0.25f)
            .Wave("Arm", Channel.Turn, new(0, 0, 3), phase: side * 0.25f + 0.2f);
        return paw.Having(new Animator().Add("Knead", knead));
    }

    /// <summary>Its arm is long enough to stay joined to the cat from the far corner.</summary>
    static void BuildPaw(MeshBuilder m)
    {
        // Squeezed to 0.3 in depth, the arm's radius of 0.7 reaches only to z = -0.21, so the
        // stripes at -0.22 lie just on top of it.
        using (m.At(Vector3.Zero, scale: new(1, 1, 0.3f)))
            m.Capsule(new(0, -0.7f, 0), new(0, -15, 0), 0.7f, Ginger);
        using (m.NoInk())
            for (var stripe = 0; stripe < 22; stripe++)
                using (m.At(new(0, -1.3f - stripe * 0.6f, -0.22f), scale: new(stripe % 2 * 2 - 1, 1, 1)))
                    m.Prism(
                        Vector3.Zero,
                        [new(0.69f, 0.2f), new(0.69f, -0.24f), new(0.25f, -0.06f), new(-0.15f, 0.16f)],
                        0.01f,
                        Tabby
                    );
        m.Ball(new(0, -0.1f, 0), new Vector3(0.92f, 0.85f, 0.5f), Palette.Paper);
        m.Mirrored(() =>
        {
            m.Ball(new(0.25f, 0.62f, -0.2f), new Vector3(0.29f, 0.42f, 0.36f), Palette.Paper);
            m.Ball(new(0.7f, 0.34f, -0.1f), new Vector3(0.27f, 0.4f, 0.34f), Palette.Paper);
        });
    }

    /// <summary>Pale and flat where the mice run, so that nothing competes with them.</summary>
    static void BuildFloor(MeshBuilder m)
    {
        var weave = Palette.Teal.Lighter(0.55f);
        using (m.At(new(0, -0.03f, 0), scale: new(3, 1, 3)))
            m.PlankFloor(new(-3.4f, -2, 6.8f, 4), Palette.Wood.Darker(0.1f));
        using (m.At(new(0, 0, 1)))
        {
            // The layers rise by 0.004 each from the rug's top at 0, so that no two lie in the
            // same plane and flicker.
            m.Box(new(0, -0.02f, 0), new(16, 0.04f, 7), Palette.Teal.Lighter(0.15f));
            m.Tile(new(0, 0.004f, 0), new(15.3f, 6.3f), Palette.Cream);
            m.Tile(new(0, 0.008f, 0), new(15, 6), weave);
            // Nine columns by three rows, with i / 9 a whole-number division: i = 10 gives column
            // 1, row 1, at x -4.8 and z 0. As nine is odd, the two colours alternate down the
            // columns as well.
            for (var i = 0; i < 27; i++)
                using (m.At(new(i % 9 * 1.6f - 6.4f, 0.012f, i / 9 * 1.9f - 1.9f), yaw: 45))
                {
                    m.Tile(Vector3.Zero, new(0.78f), weave.Lighter(0.3f));
                    m.Tile(new(0, 0.004f, 0), new(0.3f), i % 2 == 0 ? weave : Palette.Sun.Lighter(0.5f));
                }
            for (var tassel = 0; tassel < 20; tassel++)
                m.Mirrored(() => m.Tile(new(8.2f, 0, tassel * 0.35f - 3.32f), new(0.42f, 0.13f), Palette.Cream));
        }

        using (m.At(new(-4.65f, 0, -3.5f), scale: new(1, 0.5f, 1)))
        {
            m.Ball(new(0, 0.5f, 0), 0.55f, Palette.Coral);
            for (var turn = 0; turn < 4; turn++)
                using (m.At(new(0, 0.5f, 0), yaw: 30 + turn / 2 * 70, pitch: 75 + turn % 2 * 30))
                    m.Torus(Vector3.Zero, 0.54f, 0.05f, Palette.Coral.Darker(0.2f));
            m.Tube(
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i => new Vector3(0.35f * MathF.Sin(i * 0.8f), 0.1f, -0.4f - i * 0.14f)),
                ],
                0.045f,
                Palette.Coral
            );
        }
        using (m.At(new(4.8f, 0, -3.75f), scale: new(0.85f)))
        {
            m.Lathe(Vector3.Zero, Palette.Plum, (0.78f, 0), (0.68f, 0.3f), (0.56f, 0.3f), (0.5f, 0.1f), (0, 0.1f));
            // Turning by 137 degrees while moving out by 0.06 spreads the bites in a spiral. The
            // last is 0.36 from the middle, which with its radius of 0.1 still fits inside the
            // bowl's 0.5.
            for (var bite = 0; bite < 7; bite++)
                m.Ball((Vectors.FromDegrees(bite * 137) * 0.06f * bite).AtHeight(0.18f), 0.1f, Palette.DarkWood);
        }
    }
}

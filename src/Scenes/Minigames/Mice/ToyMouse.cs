/*
 * Models the toy mouse and assembles it into a node that MouseClass controls. Build hangs two
 * looks under one node, a running one and a flattened, swatted one that starts inactive, and gives
 * both to MouseClass with the body, the animator and the coat. The meshes are static and shared by
 * all mice, while nodes, material and animator are made anew for each. The clips find their parts
 * by name, so the names in Run and Out must match those in Build.
 */
namespace FirstMonth.Scenes;

/// <summary>A wind-up mouse with a number on its back. It lies in the x-y plane, nose to +x, back to the camera.</summary>
static class ToyMouse
{
    /// <summary>A little more than the body, since the mice are quick and a finger is not.</summary>
    public const float Radius = 1.05f;

    /// <summary>By number, so the first is not used.</summary>
    public static readonly IReadOnlyList<Color> Coats =
    [
        Color.White,
        Palette.Coral,
        Palette.Sun,
        Palette.Leaf.Lighter(0.1f),
        Color.Hex(0x6FB7EE),
        Palette.Plum.Lighter(0.25f),
        Color.Hex(0xF7A1C4),
        Palette.Steel,
    ];

    static readonly Color Pink = Color.Hex(0xFFB9B9);
    static readonly Mesh Fur = Solid(BuildFur);
    static readonly Mesh Awake = Solid(m => BuildFace(m, isOut: false));
    static readonly Mesh KnockedOut = Solid(m => BuildFace(m, isOut: true));
    static readonly Mesh Feet = Solid(m =>
        m.Mirrored(() => m.Ball(new(0.66f, 0.1f, 0), new Vector3(0.17f, 0.1f, 0.2f), Pink))
    );
    static readonly Mesh Tail = Solid(m =>
        m.Tube(
            [.. Enumerable.Range(0, 7).Select(i => new Vector3(0.11f * MathF.Sin(i * 1.1f), 0.3f, i / -6f))],
            0.08f,
            Pink,
            0.045f
        )
    );
    static readonly Mesh Spring = Solid(m =>
        m.Tube(
            [.. Enumerable.Range(0, 9).Select(i => new Vector3(i % 2 * 0.36f - 0.18f, 0.3f, i * -0.11f))],
            0.045f,
            Palette.Steel
        )
    );
    static readonly Mesh WindingKey = Solid(BuildKey);
    static readonly Mesh Stars = Mesh.Build(BuildStars);

    /// <summary>
    /// Front and hind feet move by opposite amounts, so they stride against each other. The key
    /// makes half a turn per cycle; its two rings have then changed places and it looks as it did
    /// at the start, so the loop shows no jump.
    /// </summary>
    static readonly Clip Run = new Clip(0.24f)
        .Wave("Running", Channel.Grow, new(0.05f, -0.04f, 0))
        .Wave("Tail", Channel.Turn, new(0, 0, 22))
        .Wave("Front feet", Channel.Move, new(0.17f, 0, 0))
        .Wave("Hind feet", Channel.Move, new(-0.17f, 0, 0))
        .Curve("Key", Channel.Turn, t => new(0, 180 * t, 0));
    /// <summary>
    /// The three stars stand 120 degrees apart, so a turn of 120 ends on the picture it began with.
    /// </summary>
    static readonly Clip Out = new Clip(0.9f)
        .Wave("Spring", Channel.Turn, new(0, 0, 16), cycles: 2)
        .Curve("Stars", Channel.Turn, t => new(0, 0, 120 * t));

    public static MouseClass Build()
    {
        var mouse = new Node("Toy mouse") { Tag = MouseClass.MouseTag };
        // Both looks wear this one material, so a change to it shows on the running and the
        // swatted mouse alike, and a new one per Build keeps the mice independent.
        var coat = new Material { ReceivesShadow = false };

        var running = mouse.Add(new Node("Mouse"));
        var body = running.Part("Running", Fur, material: coat);
        body.Part("Face", Awake);
        body.Part("Front feet", Feet, new(0.25f, 0, 0));
        body.Part("Hind feet", Feet, new(-0.5f, 0, 0));
        body.Part("Tail", Tail, new(-0.85f, 0, 0));
        body.Part("Key", WindingKey, new(-0.15f, 0.7f, -0.35f));
        running.Add(Number(Palette.Paper, 1));

        var swatted = mouse.Add(new Node("Mouse_Chlid") { Active = false });
        var flat = swatted.Part("Flat", Fur, new(0, 0, 0.02f), coat);
        // Face and spring are children of the flat body and are squashed with it; number and stars
        // hang on the parent and keep their shape.
        flat.LocalScale = new(0.75f, 0.8f, 0.2f);
        flat.Part("Face", KnockedOut);
        flat.Part("Spring", Spring, new(-0.85f, 0, 0));
        swatted.Add(Number(Palette.Steel, 0.6f, height: 0.22f));
        swatted.Part("Stars", Stars, new(0.7f, 0, -0.3f), new() { IsUnlit = true, CastsShadow = false });

        // The way back to Run lets a mouse be used again once its flag is cleared.
        var animator = new Animator()
            .Add("Run", Run)
            .Add("Out", Out)
            .Transition("Run", "Out", a => a.GetBool(MouseClass.DeadFlag))
            .Transition("Out", "Run", a => !a.GetBool(MouseClass.DeadFlag));
        return mouse.Attach(
            new MouseClass
            {
                rb = mouse.Attach(new Body2D { Radius = Radius }),
                _animator = mouse.Attach(animator),
                _runningLook = running,
                _swattedLook = swatted,
                _coat = coat,
            }
        );
    }

    /// <summary>It stays upright however the mouse turns, or 6 could not be read at a glance.</summary>
    static Node Number(Color fill, float size, float height = 1.05f)
    {
        var disc = new Box
        {
            Width = 72,
            Height = 72,
            With = [new Label(TextStyles.Title.Sized(58) with { LineHeight = 1 })],
        }.Inked(fill, Box.Pill);
        disc.ShadowDrop = 0;
        // The camera looks along +z, so minus height lifts the number towards it; a swatted mouse
        // is flatter and needs only 0.22.
        var holder = new Node("Number") { LocalPosition = new(-0.22f, 0, -height) };
        holder.Add(new SurfaceCanvas("Number", new(74), 1.06f * size) { IgnoresPointer = true, With = [disc] });
        return holder.Having(new Upright());
    }

    /// <summary>Modelled like any figure, on a floor and facing +z, and then laid in the plane of the game.</summary>
    static Mesh Solid(Action<MeshBuilder> shape) =>
        Mesh.Build(
            m =>
            {
                // The inner turn is applied first: pitch takes +z to +y and height to -z, then
                // roll takes +y to +x. So the nose ends at +x and the back faces the camera.
                using (m.At(Vector3.Zero, roll: -90))
                using (m.At(Vector3.Zero, pitch: -90))
                    shape(m);
            },
            detail: 0.7f
        );

    static void BuildFur(MeshBuilder m)
    {
        m.Ball(new(0, 0.42f, -0.2f), new Vector3(0.7f, 0.5f, 0.8f), Color.White);
        m.Capsule(new(0, 0.45f, 0.55f), new(0, 0.4f, 1.08f), 0.42f, Color.White, endRadius: 0.17f);
        m.Mirrored(() => m.Ball(new(0.5f, 0.85f, 0.52f), new Vector3(0.33f, 0.08f, 0.29f), Color.White));
    }

    static void BuildFace(MeshBuilder m, bool isOut)
    {
        m.Ball(new(0, 0.5f, 1.25f), 0.11f, Palette.Coral.Darker(0.15f));
        // Lasts to the end of the method, so only the nose above keeps its outline.
        using var _ = m.NoInk();
        m.Mirrored(() =>
        {
            m.Ball(new(0.52f, 0.92f, 0.53f), new Vector3(0.21f, 0.04f, 0.18f), Pink);
            m.Capsule(new(0.16f, 0.5f, 1.1f), new(0.58f, 0.5f, 1.26f), 0.014f, Palette.Ink);
            m.Capsule(new(0.18f, 0.5f, 1.06f), new(0.62f, 0.5f, 1.04f), 0.014f, Palette.Ink);
            using var eye = m.At(new(0.15f, 0.8f, 0.88f));
            // One stroke and its mirror image cross to make an X for each eye.
            if (isOut)
                m.Mirrored(() => m.Capsule(new(-0.07f, 0, -0.08f), new(0.07f, 0, 0.08f), 0.025f, Palette.Ink));
            else
            {
                m.Ball(Vector3.Zero, 0.075f, Palette.Ink);
                m.Ball(new(0.01f, 0.06f, 0.02f), 0.028f, Color.White);
            }
        });
    }

    static void BuildKey(MeshBuilder m)
    {
        m.Capsule(new(0.1f, 0, 0), new(-0.2f, 0, 0), 0.045f, Palette.Sun);
        m.Torus(new(-0.3f, 0, 0.15f), 0.11f, 0.045f, Palette.Sun);
        m.Torus(new(-0.3f, 0, -0.15f), 0.11f, 0.045f, Palette.Sun);
    }

    static void BuildStars(MeshBuilder m)
    {
        // Ten points, 36 degrees apart, alternate between radius 0.25 and 0.12, which gives five
        // tips.
        Vector2[] star =
        [
            .. Enumerable.Range(0, 10).Select(i => Vectors.FromDegrees(36 * i) * (i % 2 == 0 ? 0.25f : 0.12f)),
        ];
        for (var i = 0; i < 3; i++)
            using (m.At(Vector3.Zero, roll: 120 * i))
                m.Prism(new(0.72f, 0, 0), star, 0.04f, Palette.Sun);
    }

    sealed class Upright : Component
    {
        /// <summary>
        /// Sets the rotation in the world, not the local one, which cancels the mouse's own turn.
        /// It is done late in the frame, so that turns made in the updates before it are covered.
        /// </summary>
        protected override void LateUpdate() => Node.Rotation = Quaternion.Identity;
    }
}

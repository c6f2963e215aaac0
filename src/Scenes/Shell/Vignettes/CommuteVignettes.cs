/*
 * Builds the walking and bus commutes, each with an evening state and a morning state in a
 * two-frame vignette. A state's lambda builds its stage when the state begins: Walking or Riding
 * asks Street for the camera, light and scenery, then adds the figures. The travellers stay in
 * place while a conveyor carries the street past them. The isEvening flag turns the figures, the
 * street's direction and the weather together, so they must agree.
 */
namespace FirstMonth.Scenes;

/// <summary>The way to work, to the right in the morning sun, and the way home, to the left in the evening rain.</summary>
public static class CommuteVignettes
{
    /// <summary>
    /// Both the length of the street mesh and the conveyor's repeat distance. If the two differed,
    /// the street would show gaps or overlaps.
    /// </summary>
    const float StreetLength = 10;

    /// <summary>
    /// The names must match the parts made in Riding. Each wheel makes two whole turns per loop, so
    /// it ends where it began. Two turns of a 0.36 radius cover about 4.52 units, close to the 4.5
    /// that the street moves in 0.9 s at speed 5; a new speed needs a new spin.
    /// </summary>
    static readonly Clip Rattle = new Clip(0.9f)
        .Bounce("Body", Channel.Move, new(0, 0.035f, 0), 3)
        .Wave("Body", Channel.Turn, new(0, 0, 0.8f))
        .Curve("Front wheel", Channel.Turn, t => new(0, 0, -720 * t))
        .Curve("Rear wheel", Channel.Turn, t => new(0, 0, -720 * t));

    public static Vignette Walk() =>
        new Vignette("Walk vignette", frames: 2)
            .State("Pulang Kerja", "WalkHome", 5, () => Walking(isEvening: true))
            .State("Pergi Kerja", "WalkToWork", 5, () => Walking(isEvening: false));

    public static Vignette Bus()
    {
        // Held in a local because the cues need this vignette's own Sounds while its states are
        // being added.
        var bus = new Vignette("Bus vignette", frames: 2);
        return bus.State(
                "Pulang Kerja bus",
                "BusHome",
                5,
                () => Riding(isEvening: true),
                (0.1f, bus.Sounds.PlayUmmuBus)
            )
            .State("Pergi Kerja Bus", "BusToWork", 5, () => Riding(isEvening: false), (0.1f, bus.Sounds.PlayUmmuBus));
    }

    static Stage Walking(bool isEvening)
    {
        var stage = Street(new(0, 1.5f, -6.4f), new(0, 1.15f, 0), isEvening, speed: 1.2f);
        var ummu = stage.Place(Cast.Ummu(ModelDetail.CloseUp), Vector3.Zero, isEvening ? -115 : 115, Moves.Walking);
        if (!isEvening)
            return stage;
        ummu.Face.Expression = Expression.Tired;
        // Replaces the plain walk started by Place. The clip has to be added before it can be
        // played by name.
        ummu.Animator.Add("Umbrella", Business.WalkUnderUmbrella).Play("Umbrella");
        ummu.RightHand.Part("Umbrella", Mesh.Shared("Umbrella", Umbrella, 2));
        return stage;
    }

    static Stage Riding(bool isEvening)
    {
        var stage = Street(new(0, 1.7f, -9.2f), new(0, 1.25f, -1.8f), isEvening, speed: 5);
        var bus = stage.Add(new Node("Bus") { LocalPosition = new(0, -0.1f, -1.8f) });
        // Each heading has its own mesh name, because a mesh shared under one name would give both
        // journeys the same shape. The body casts no shadow, so its roof does not darken the
        // passengers.
        var body = bus.Part(
            "Body",
            Mesh.Shared(isEvening ? "Bus home" : "Bus to work", Facing(isEvening ? -1 : 1), 1.5f),
            material: new() { CastsShadow = false }
        );
        var wheel = Mesh.Shared("Bus wheel", BusWheel, 1.5f);
        // Turning the wheel round by 180 degrees makes the same negative spin roll it the other
        // way, so Rattle serves both directions.
        bus.Part("Front wheel", wheel, new(1.25f, 0.36f, -0.62f)).Yaw = isEvening ? 180 : 0;
        bus.Part("Rear wheel", wheel, new(-1.25f, 0.36f, -0.62f)).Yaw = isEvening ? 180 : 0;
        bus.Attach(new Animator().Add("Drive", Rattle));

        // Passengers are placed in the body, not in the bus node, so they shake with it when
        // Rattle moves "Body".
        var ummu = Passenger(Cast.Ummu(), 0);
        ummu.Face.Expression = isEvening ? Expression.Asleep : Expression.Neutral;
        Passenger(Cast.Applicant(isEvening ? 2 : 16), 1.15f);
        Passenger(Cast.Applicant(isEvening ? 4 : 17), -1.15f);
        return stage;

        Figure Passenger(Figure figure, float x) =>
            body.Place(figure, new(x, 0.42f, -0.1f), isEvening ? -140 : 140, Moves.Sit);
    }

    // Out of Riding, whose lambdas share the bus's node: a shared mesh keeps its shape until it is first drawn.
    static Action<MeshBuilder> Facing(int side) => m => BusBody(m, side);

    /// <summary>
    /// Morning keeps the light that Vignette.Set gives and returns early. Evening reverses the
    /// conveyor, tints sun and shade, and adds rain.
    /// </summary>
    static Stage Street(Vector3 eye, Vector3 target, bool isEvening, float speed)
    {
        var stage = Vignette.Set(eye, target, isEvening ? Palette.Dusk : Palette.Sky);
        stage.Add(Conveyor.Of(Mesh.Shared("Street", Shops), StreetLength, isEvening ? -speed : speed));
        if (!isEvening)
            return stage;
        var light = stage.Get<Lighting>();
        (light.Sun, light.Shade) = (Color.Hex(0xD9BCCB), Color.Hex(0x8F88C0));
        stage.Add(Weather.Rain(new(0, 3.4f, -2.6f), width: 3.4f));
        return stage;
    }

    static void Shops(MeshBuilder m)
    {
        // The pavement's top is at 0 and the asphalt lies at -0.1, the height at which Riding puts
        // the bus.
        m.Block(new(0, -0.1f, 1), new(StreetLength, 0.1f, 3.2f), Outdoors.Concrete);
        m.Tile(new(0, -0.1f, -3), new(StreetLength, 5), Outdoors.Asphalt);
        // Ten tiles one unit wide fill -5 to 5, the whole StreetLength. The count is even, so the
        // two colours still alternate across the seam where the street repeats.
        for (var i = 0; i < 10; i++)
            m.Tile(new(i - 4.5f, 0.005f, -0.5f), new(1, 0.2f), i % 2 == 0 ? Palette.Paper : Palette.Navy);
        // Shops stand at -4, -2, 0 and 2; the tree fills the fifth two-unit place at 4.
        for (var shop = 0; shop < 4; shop++)
            m.ShopHouse(new(shop * 2 - 4, 0, 2.6f), shop);
        m.ShadeTree(new(4, 0, 2.2f), 2.4f);
        m.Bush(new(3.4f, 0, 1.5f), 0.3f);
        m.StreetLamp(new(-1, 0, 1.1f), 2.1f);
    }

    static void Umbrella(MeshBuilder m)
    {
        using var _ = m.At(Vector3.Zero, pitch: -10, roll: 5);
        m.Capsule(new(0, -0.08f, 0), new(0, 1.45f, 0), 0.012f, Palette.Ink);
        // The pairs are radius and height: from the hollow underside out to the rim at 0.68, then
        // back over the top to the axis.
        m.Lathe(new(0, 1.14f, 0), Palette.Sun, (0, 0.16f), (0.68f, 0), (0.56f, 0.13f), (0.32f, 0.23f), (0, 0.27f));
    }

    static void BusBody(MeshBuilder m, float heading)
    {
        // A heading of -1 mirrors the body along x, which carries the lamp and bumper at 2.15 to
        // the other end.
        using var _ = m.At(Vector3.Zero, scale: new(heading, 1, 1));
        m.Block(new(0, 0.3f, 0), new(4.3f, 0.8f, 1.3f), Palette.Coral, 0.12f);
        m.Block(new(0, 0.78f, 0), new(4.32f, 0.12f, 1.32f), Palette.Cream);
        m.Block(new(0, 2.25f, 0), new(4.2f, 0.2f, 1.36f), Palette.Cream, 0.09f);
        using (m.Glow())
        {
            m.Card(new(0, 1.67f, 0.55f), new(4, 1.2f), Palette.Sun.Lighter(0.7f), Palette.Sun.Lighter(0.4f));
            m.Ball(new(2.15f, 0.6f, -0.5f), 0.11f, Palette.Sun);
        }
        // The posts stand on the near side and the lit card on the far side, with the passengers
        // between them. The outer two are 0.26 wide, the inner two 0.09.
        foreach (var x in (float[])[-1.95f, -0.58f, 0.58f, 1.95f])
            m.Block(new(x, 1.05f, -0.6f), new(Math.Abs(x) > 1 ? 0.26f : 0.09f, 1.25f, 0.09f), Palette.Cream);
        m.Block(new(2.15f, 0.28f, 0), new(0.2f, 0.14f, 1.36f), Palette.Steel, 0.05f);
    }

    static void BusWheel(MeshBuilder m)
    {
        // Lays the cylinders' axis along z, the axis about which Rattle turns the wheel.
        using var _ = m.At(Vector3.Zero, pitch: 90);
        m.Cylinder(new(0, -0.1f, 0), 0.36f, 0.2f, Palette.Ink.Lighter(0.12f));
        m.Cylinder(new(0, -0.12f, 0), 0.18f, 0.24f, Palette.Steel);
        // Breaks the round outline of the hub; on plain cylinders the spin could not be seen.
        m.Box(Vector3.Zero, new(0.3f, 0.26f, 0.06f), Palette.Navy);
    }
}

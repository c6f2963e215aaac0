/*
 * Supplies the meshes for a suitcase, a basket and a stack of tins, and hangs the first two on a
 * walking figure. Each mesh rests on y = 0 of its own node, so a scene sets a piece down by
 * placing that node. Load is for props that already have nodes, and moves them from wherever they
 * stood to the traveller.
 */
namespace FirstMonth.Scenes;

/// <summary>What Ummu travels with, each standing on its node.</summary>
public static class Luggage
{
    public static Mesh Suitcase => Mesh.Shared("suitcase", BuildSuitcase, 1.6f);

    public static void BuildSuitcase(MeshBuilder m)
    {
        // The body starts 0.04 up, leaving room for the wheels, whose centre and radius are both
        // 0.035 and which therefore just touch the ground.
        m.Block(new(0, 0.04f, 0), new(0.44f, 0.56f, 0.22f), Palette.Teal, 0.05f);
        m.Mirrored(() =>
        {
            m.Block(new(0.12f, 0.035f, 0), new(0.04f, 0.57f, 0.23f), Palette.DarkWood, 0.015f);
            m.Ball(new(0.15f, 0.035f, 0), 0.035f, Palette.Ink);
        });
        m.Tube(
            [new(-0.08f, 0.6f, 0), new(-0.06f, 0.68f, 0), new(0.06f, 0.68f, 0), new(0.08f, 0.6f, 0)],
            0.016f,
            Palette.Ink
        );
        m.Ball(new(0, 0.4f, -0.11f), new Vector3(0.06f, 0.06f, 0.005f), Palette.Sun);
    }

    /// <summary>Open, and just large enough for a cat who would rather not.</summary>
    public static Mesh Basket =>
        Mesh.Shared(
            "basket",
            m =>
            {
                // The outline runs out along the bottom, up the outside, over the rim and back
                // down inside to the axis, which leaves a hollow with a floor 0.04 thick.
                m.Lathe(
                    Vector3.Zero,
                    Palette.Wood,
                    (0, 0),
                    (0.22f, 0),
                    (0.28f, 0.2f),
                    (0.25f, 0.2f),
                    (0.2f, 0.04f),
                    (0, 0.04f)
                );
                m.Torus(new(0, 0.2f, 0), 0.27f, 0.025f, Palette.DarkWood);
                m.Torus(new(0, 0.1f, 0), 0.25f, 0.01f, Palette.DarkWood);
            },
            1.6f
        );

    /// <summary>A rantang: stacked tins of home cooking under one handle.</summary>
    public static Mesh LunchTins =>
        Mesh.Shared(
            "lunch-tins",
            m =>
            {
                for (var tin = 0; tin < 3; tin++)
                {
                    m.Cylinder(new(0, tin * 0.085f, 0), 0.09f, 0.075f, Palette.Cream, 0.1f);
                    m.Torus(new(0, tin * 0.085f + 0.075f, 0), 0.097f, 0.009f, Palette.Leaf);
                }
                // The handle peaks at 0.34, which is why IntroScene hangs the tins 0.33 below the
                // mother's hand.
                m.Tube(
                    [
                        new(-0.105f, 0.02f, 0),
                        new(-0.1f, 0.27f, 0),
                        new(0, 0.34f, 0),
                        new(0.1f, 0.27f, 0),
                        new(0.105f, 0.02f, 0),
                    ],
                    0.009f,
                    Outdoors.Concrete
                );
            },
            2
        );

    /// <summary>For <see cref="Moves.Carry"/>: the basket in her arms, and the suitcase rolling along behind.</summary>
    public static void Load(Figure traveller, Node suitcase, Node basket)
    {
        traveller.HoldsOwnProps = false;
        // The figure must have a chest joint. The offsets are set after adding, since they count
        // from the new parent.
        traveller.Find(Joints.Chest)!.Add(basket);
        (basket.LocalPosition, basket.LocalScale, basket.Yaw) = (new(0, 0.02f, 0.36f), new(0.72f), 180);
        // Added to the figure itself and not to a joint, so it follows her path without swaying
        // with her body.
        traveller.Add(suitcase);
        (suitcase.LocalPosition, suitcase.LocalRotation) = (new(0.12f, 0.01f, -0.52f), Rotations.Euler(24, 0, 0));
    }
}

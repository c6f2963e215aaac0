/*
 * Stages lunch alone and a treat for the staff at the same stall. Stall sets the camera, scenery
 * and an eating Ummu; EatingAlone adds steam, and EatingTogether adds the feast and a guest for
 * each employee that has a place. Counter, Plate, Feast and Spoon write the shared meshes. Table
 * height and staff places are fields because the food and the people must line up.
 */
namespace FirstMonth.Scenes;

/// <summary>Meals at the food stall downstairs.</summary>
public static class MealVignettes
{
    /// <summary>
    /// Desk height is needed because Business.Eat aims the hands at a keyboard point; at another
    /// height they would miss the plate.
    /// </summary>
    const float Top = Furniture.DeskHeight;

    /// <summary>
    /// Guests take these x positions in order, the two beside Ummu first and then the outer two.
    /// Feast lays its plates at the same positions.
    /// </summary>
    static readonly float[] StaffPlaces = [-0.85f, 0.85f, -1.65f, 1.65f];

    public static Vignette Lunch() => new Vignette("Lunch vignette").State("Makan Siang", "Lunch", 4, EatingAlone);

    /// <summary>
    /// The lambda reads GameState when the state begins, so the guests are those employed at that
    /// moment and not when the vignette was made.
    /// </summary>
    public static Vignette Treat()
    {
        var treat = new Vignette("Treat vignette");
        return treat.State(
            "Traktir",
            "Treat",
            4,
            () => EatingTogether(treat.Director.GameState),
            (0.2f, treat.Sounds.PlayTraktirMakan)
        );
    }

    static Stage EatingAlone()
    {
        var stage = Stall(new(0.5f, 1.6f, -4.1f), new(0, 0.98f, 0));
        stage.Add(new Node { LocalPosition = new(0, Top + 0.1f, -0.55f) }).Attach(Clutter.Steam());
        return stage;
    }

    static Stage EatingTogether(PlayerDataContainer state)
    {
        var stage = Stall(new(0, 2, -5.9f), new(0, 0.98f, 0));
        stage.Part("Feast", Mesh.Shared("Feast", Feast, 1.6f), new(0, Top, -0.6f));
        // Zip stops at the shorter list: a fifth employee gets no place, and with no employees
        // Ummu sits alone before all the plates.
        foreach (var (employee, x) in state.CurrentEmployeesClass.Zip(StaffPlaces))
        {
            // The yaw varies with the place, from 163.5 to 196.5 degrees. The offset of 2 keeps
            // Progress positive: the four places give 1.15, 2.85, 0.35 and 3.65, each at a
            // different point of the loop.
            var guest = stage.Place(Cast.Applicant(employee.employeeId), new(x, 0, 0), 180 + x * 10, Moves.Cheer);

            // Out of step with each other.
            guest.Animator.Progress = x + 2;
        }
        return stage;
    }

    static Stage Stall(Vector3 eye, Vector3 target)
    {
        var stage = Vignette.Set(eye, target, Palette.Sun);
        stage.Part("Stall", Mesh.Shared("Food stall", Counter, 1.6f));
        var ummu = stage.Add(Cast.Ummu(ModelDetail.CloseUp));
        (ummu.Yaw, ummu.Face.Expression) = (180, Expression.Happy);
        ummu.Animator.Add("Eat", Business.Eat).Play("Eat");
        ummu.RightHand.Part("Spoon", Mesh.Shared("Spoon", Spoon, 2));
        return stage;
    }

    static void Counter(MeshBuilder m)
    {
        m.Tile(Vector3.Zero, new(9, 6), Palette.Wood.Lighter(0.2f));
        using (m.At(new(0, 0, 1.1f)))
            m.Wall(9, 3, Palette.Sun.Lighter(0.55f), Palette.Leaf.Lighter(0.15f));
        // Twenty flags hang 0.3 apart. The sine returns to zero at every sixth flag, so the string
        // is highest there at 1.9 and sags to 1.8 at the third flag between. The remainder uses
        // the first four assorted colours in turn.
        for (var flag = 0; flag < 20; flag++)
            m.Prism(
                new(flag * 0.3f - 2.85f, 1.9f - 0.1f * MathF.Abs(MathF.Sin(flag * MathF.PI / 6)), 1),
                [new(-0.12f, 0), new(0.12f, 0), new(0, -0.22f)],
                0.01f,
                Palette.Assorted[flag % 4]
            );
        m.Mirrored(() =>
        {
            m.Box(new(1.35f, 1.15f, 1), new(1.1f, 0.04f, 0.2f), Palette.DarkWood);
            // Jars stand at 1.17, the top of a shelf 0.04 thick centred on 1.15, and the lids
            // start at 1.37, where the jars end.
            for (var jar = 0; jar < 4; jar++)
            {
                m.Cylinder(new(0.95f + jar * 0.26f, 1.17f, 0.98f), 0.08f, 0.2f, Palette.Sky);
                m.Cylinder(new(0.95f + jar * 0.26f, 1.37f, 0.98f), 0.085f, 0.04f, Palette.Assorted[jar]);
            }
        });
        m.Block(new(0, 0, 0.05f), new(1, Furniture.SeatHeight, 0.36f), Palette.DarkWood);
        // Holds until the method ends, so the table and what stands on it are measured from z
        // -0.65. Anything meant for the room has to be drawn before this line.
        using var _ = m.At(new(0, 0, -0.65f));
        m.Table(new(4.2f, Top, 0.7f), Palette.Coral.Lighter(0.15f));
        Plate(m, new(0, Top, 0.14f));
        m.Cylinder(new(0.38f, Top, 0.15f), 0.05f, 0.17f, Palette.Wood, 0.06f);
        m.Capsule(new(0.38f, Top + 0.1f, 0.15f), new(0.42f, Top + 0.27f, 0.15f), 0.008f, Palette.Teal);
    }

    /// <summary>
    /// The shift to the foot ends with the method, so a caller can lay several plates without one
    /// moving the next.
    /// </summary>
    static void Plate(MeshBuilder m, Vector3 foot)
    {
        using var _ = m.At(foot);
        m.Cylinder(Vector3.Zero, 0.14f, 0.025f, Palette.Paper, 0.21f);
        m.Ball(new(-0.03f, 0.035f, 0), new Vector3(0.1f, 0.075f, 0.1f), Color.White);
        m.Ball(new(0.1f, 0.045f, -0.05f), new Vector3(0.06f, 0.035f, 0.05f), Palette.DarkWood);
        m.Ball(new(-0.1f, 0.04f, -0.1f), 0.035f, Palette.Leaf);
        m.Ball(new(0.01f, 0.035f, -0.13f), 0.025f, Palette.Coral.Darker(0.2f));
    }

    /// <summary>A cone of yellow rice, as for any celebration, and a plate for everybody.</summary>
    static void Feast(MeshBuilder m)
    {
        // Laid before the shift below, so that the plates keep the guests' own x positions.
        foreach (var x in StaffPlaces)
            Plate(m, new(x, 0, 0.1f));
        // Centres the rice between Ummu's plate at 0 and the nearest guest's at -0.85, and a
        // little closer to the camera.
        using var _ = m.At(new(-0.43f, 0, -0.15f));
        m.Cylinder(Vector3.Zero, 0.24f, 0.03f, Palette.Leaf, 0.27f);
        m.Cone(new(0, 0.03f, 0), 0.15f, 0.34f, Palette.Sun);
        // Eight steps of 45 degrees close the ring. At 0.2 from the middle the balls surround the
        // cone's foot of 0.15, in two alternating colours.
        for (var i = 0; i < 8; i++)
            m.Ball(
                (Vectors.FromDegrees(i * 45) * 0.2f).AtHeight(0.05f),
                0.04f,
                i % 2 == 0 ? Palette.DarkWood : Palette.Paper
            );
    }

    static void Spoon(MeshBuilder m)
    {
        // The handle starts at the origin, where the hand holds it, and rises to the bowl, which
        // overlaps its far end.
        m.Capsule(Vector3.Zero, new(-0.08f, 0.06f, 0.03f), 0.01f, Palette.Steel);
        m.Ball(new(-0.1f, 0.075f, 0.04f), new Vector3(0.04f, 0.018f, 0.028f), Palette.Steel);
    }
}

/*
 * Builds the tree of joints for a figure and shapes the meshes that hang on it. Assemble places
 * root, hips, chest, head, skirt, legs and arms from the look's Build, and passes each part a
 * shape method wrapped by Shape, which runs only when the mesh is made. Those methods draw the
 * common form first and then call the look's own callback in the same frame. The Skeleton it
 * returns holds the chest, the head, both hands and the props.
 */
namespace FirstMonth.Scenes.Figures;

/// <summary>The rig that everybody but the cat is built on, with its plain limbs.</summary>
static class Biped
{
    public static Skeleton Assemble(Assembly parts)
    {
        var (look, build) = (parts.Look, parts.Look.Build);
        // Hips stand one leg's length above the model's origin, which puts the soles at height 0:
        // the thigh takes 0.45 of that length and the shin 0.55.
        var hips = Assembly.Joint(Assembly.Joint(parts.Model, Joints.Root), Joints.Hips, new(0, build.Legs, 0));
        // The chest has no offset from the hips, so heights on it, such as the neck's at Torso,
        // are measured from the hips.
        var chest = parts.Part(hips, Joints.Chest, default, Shape(look, Torso));
        var head = parts.Head(chest, new(0, build.Torso, 0), new(0, build.HeadRise, 0), Shape(look, Head));
        if (look.Skirt > 0)
            parts.Part(hips, Joints.Skirt, default, Shape(look, Skirt));
        // A LegRadius of 0 leaves the legs out, and their joints with them.
        if (build.LegRadius > 0)
        {
            Leg(-1, Joints.LeftLeg, Joints.LeftShin);
            Leg(1, Joints.RightLeg, Joints.RightShin);
        }
        // Filled by Arm as a side effect, so it must exist before the two calls and be read after
        // them.
        List<Node> props = [];
        var left = Arm(-1, Joints.LeftArm, Joints.LeftForearm, look.InLeftHand);
        var right = Arm(1, Joints.RightArm, Joints.RightForearm, look.InRightHand);
        // Comes after the limbs because an extra may hang on any joint, which is looked up by name
        // and must already be there.
        parts.AddExtras(head);
        return new(chest, head, left, right, [.. props]);

        // Side is -1 for left and 1 for right, and only flips the x offset here.
        void Leg(int side, string thighName, string shinName)
        {
            var thigh = parts.Part(hips, thighName, new(side * build.Stance, 0, 0), Shape(look, Thigh));
            parts.Part(thigh, shinName, new(0, -build.Legs * 0.45f, 0), Shape(look, side, Shin));
        }

        Node Arm(int side, string armName, string forearmName, Action<MeshBuilder>? prop)
        {
            var shoulder = build.Shoulder with { X = side * build.Shoulder.X };
            // Without arms the hand is a bare joint at the shoulder, so the skeleton still has
            // one. A prop set for that hand is not made.
            if (build.Arms == 0)
                return Assembly.Joint(chest, $"{armName}Hand", shoulder);
            // Elbow and hand each drop by half the arm: with Arms at 0.45, by 0.225 and then 0.225
            // again.
            var half = new Vector3(0, -build.Arms / 2, 0);
            var arm = parts.Part(chest, armName, shoulder, Shape(look, UpperArm));
            var forearm = parts.Part(arm, forearmName, half, Shape(look, side, Forearm));
            var hand = Assembly.Joint(forearm, $"{armName}Hand", half);
            if (prop is not null)
                props.Add(parts.Part(hand, $"{armName}Prop", default, prop));
            return hand;
        }
    }

    // A shared mesh keeps its shape until it is first drawn, and a lambda here would hold the whole figure, scene and
    // game that were being built with it.
    static Action<MeshBuilder> Shape(Look look, Action<MeshBuilder, Look> shape) => m => shape(m, look);

    /// <summary>
    /// Left and right use different part names, so each side has its own mesh and the captured side
    /// cannot leak into the other.
    /// </summary>
    static Action<MeshBuilder> Shape(Look look, int side, Action<MeshBuilder, Look, int> shape) =>
        m => shape(m, look, side);

    /// <summary>
    /// A look that is not Human gets nothing but what its own callback draws, so that callback must
    /// supply the skull.
    /// </summary>
    static void Head(MeshBuilder m, Look look)
    {
        var barber = new Barber(m, look);
        if (look.Kind == NPCType.Human)
        {
            barber.Skull();
            barber.EarsAndNose();
        }
        look.Head(m, barber);
    }

    static void Torso(MeshBuilder m, Look look)
    {
        var tailor = Tailor.ForTorso(m, look);
        if (look.Kind == NPCType.Human)
            tailor.Dress();
        look.Chest(m, tailor);
    }

    /// <summary>
    /// A coat takes over the skirt's colour, and Hem may be null.
    /// </summary>
    static void Skirt(MeshBuilder m, Look look)
    {
        var tailor = Tailor.ForSkirt(m, look);
        if (look.Kind == NPCType.Human)
            tailor.Fill(look.Coat ?? look.Bottom);
        look.Hem?.Invoke(m, tailor);
    }

    static void UpperArm(MeshBuilder m, Look look)
    {
        var (length, radius, sleeve) = (look.Build.Arms / 2, look.Build.ArmRadius, look.Sleeves ?? look.Top);
        // The long sleeve narrows to the plain arm radius at the elbow, where the forearm's sleeve
        // starts at the same radius.
        if (!look.HasShortSleeves)
        {
            m.Capsule(default, new(0, -length, 0), radius * 1.1f, sleeve, radius);
            return;
        }
        var wide = radius * 1.22f;
        m.Lathe(
            default,
            sleeve,
            (0, -length * 0.66f),
            (wide * 1.06f, -length * 0.68f),
            (wide, 0),
            (wide * 0.85f, wide * 0.5f),
            (wide * 0.5f, wide * 0.85f),
            (0, wide)
        );
        // Bare skin starts halfway down, inside the sleeve that ends at 0.68 of the length, so no
        // gap opens at the hem.
        m.Capsule(new(0, -length * 0.5f, 0), new(0, -length, 0), radius * 0.85f, look.Skin);
    }

    static void Forearm(MeshBuilder m, Look look, int side)
    {
        var (length, radius, hand) = (look.Build.Arms / 2, look.Build.ArmRadius, look.Build.HandRadius);
        // The sleeve stops 0.8 of a hand's radius above the hand's centre. The palm reaches up
        // 1.08 of it, so the two overlap.
        var wrist = -length + hand * 0.8f;
        if (look.HasShortSleeves)
            m.Capsule(default, new(0, wrist, 0), radius * 0.85f, look.Skin, Math.Min(radius * 0.8f, hand * 0.75f));
        else
            Trunk(m, look.Sleeves ?? look.Top, radius, radius * 1.02f, wrist);
        // Takes the larger of two radii, so that the cuff stays outside the sleeve's end, which is
        // 1.02 of the arm's radius.
        if (look.Cuffs is { } cuffs)
            m.Cylinder(new(0, wrist - 0.006f, 0), Math.Max(radius * 1.14f, hand * 0.8f), 0.036f, cuffs);

        // This frame stays open to the end, so the look's Wrist callback also draws about the
        // hand's centre.
        using var palm = m.At(new(0, -length, 0));
        var color = look.Gloves ?? look.Skin;
        m.Ball(default, new Vector3(0.88f, 1.08f, 1) * hand, color);
        // The thumb: the negated side puts it towards the body on either hand, and 0.9 puts it at
        // the front.
        m.Ball(new Vector3(-side * 0.25f, 0.15f, 0.9f) * hand, new Vector3(0.4f, 0.5f, 0.46f) * hand, color);
        look.Wrist?.Invoke(m, side);
    }

    static void Thigh(MeshBuilder m, Look look)
    {
        // Under a skirt the thighs are its lap, which shows when the figure sits.
        var radius = look is { Skirt: > 0, Coat: null } ? look.Build.Girth.Hip * 0.38f : look.Build.LegRadius;
        // Ends at 0.45 of the leg, exactly where Leg hangs the shin.
        m.Capsule(default, new(0, -look.Build.Legs * 0.45f, 0), radius * 1.12f, look.Bottom, radius);
    }

    static void Shin(MeshBuilder m, Look look, int side)
    {
        var (length, radius) = (look.Build.Legs * 0.55f, look.Build.LegRadius);
        // A skirt of 0.8 or more, or any coat, counts as covering the legs, so the shins are then
        // drawn in Bottom's colour.
        var isBare = look is { Skirt: > 0 and < 0.8f, Coat: null };
        var ankle = Math.Min(radius * 0.68f, 0.05f);
        // Sandals without a bare shin get both shapes: the trouser ends 0.11 above the sole and
        // the skin goes on down to 0.06.
        if (isBare || look.Footwear == Footwear.Sandals)
            m.Capsule(default, new(0, 0.06f - length, 0), ankle * 1.15f, look.Skin, ankle * 0.9f);
        if (!isBare)
            Trunk(
                m,
                look.Bottom,
                radius * 0.99f,
                radius * 0.94f,
                (look.Footwear == Footwear.Sandals ? 0.11f : 0.07f) - length
            );

        // Moves the origin to the sole and turns the feet opposite ways. The Foot callback draws
        // in this frame too.
        using var sole = m.At(new(0, -length, 0), yaw: side * 7);
        // Thin legs still get a foot of 0.062 and thick ones at most 0.085: Zib's 0.04 becomes
        // 0.062.
        Shoe(m, look, Math.Clamp(radius, 0.062f, 0.085f));
        look.Foot?.Invoke(m, side);
    }

    static void Shoe(MeshBuilder m, Look look, float width)
    {
        // Nothing is drawn for Own, but Shin still calls Foot, where a look can model its own.
        if (look.Footwear == Footwear.Own)
            return;
        // The shaft is drawn before the stretched frame opens, so it stays round. The boot's foot
        // then comes from the default case below.
        if (look.Footwear == Footwear.Boots)
            m.Cylinder(
                new(0, 0.03f, 0),
                Math.Max(width * 0.85f, look.Build.LegRadius * 1.1f),
                0.19f,
                look.Shoes,
                width * 1.2f
            );
        // Stretching round shapes by 1.55 makes them foot-shaped, and the shift puts more of the
        // foot ahead of the ankle. A width of 0.062 reaches 0.131 forward and 0.061 back.
        using var _ = m.At(new(0, 0, 0.035f), scale: new(1, 1, 1.55f));
        switch (look.Footwear)
        {
            case Footwear.Sandals:
                m.Cylinder(default, width, 0.02f, look.Shoes);
                Dome(width * 0.85f, 0.018f, 0.06f, look.Skin);
                m.Tube(
                    [new(-width * 0.85f, 0.025f, 0.005f), new(0, 0.068f, 0.025f), new(width * 0.85f, 0.025f, 0.005f)],
                    0.011f,
                    look.Shoes
                );
                break;
            // The sole is wider than the upper, 1.14 against 1.08, so a pale rim shows all round.
            case Footwear.Trainers:
                m.Cylinder(default, width * 1.14f, 0.032f, Looks.Paper.Darker(0.06f));
                Dome(width * 1.08f, 0.03f, 0.08f, look.Shoes);
                break;
            default:
                Dome(width, 0, 0.095f, look.Shoes);
                break;
        }

        // Flat underneath, upright for the first 35% of its height, then rounded in to a closed
        // top.
        void Dome(float r, float y, float h, Color color) =>
            m.Lathe(
                new(0, y, 0),
                color,
                (0, 0),
                (r, 0),
                (r, h * 0.35f),
                (r * 0.85f, h * 0.7f),
                (r * 0.5f, h * 0.94f),
                (0, h)
            );
    }

    /// <summary>A sleeve or a trouser leg: round at the joint, and cut straight at its end.</summary>
    static void Trunk(MeshBuilder m, Color color, float top, float end, float y) =>
        m.Lathe(default, color, (0, y), (end, y), (top, 0), (top * 0.8f, top * 0.6f), (0, top));
}

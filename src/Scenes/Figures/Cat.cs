/*
 * Builds the cat's jointed body and the four looping movements it knows. Assemble hangs the chest
 * and hind legs on the hips, and the head and front legs on the chest, so turning the chest lifts
 * the whole front while the haunches stay down. Learn then describes idle, purr, walk and sleep as
 * turns and shifts of those same named joints. The two must agree on joint names and rest
 * positions, since the angles in the clips are chosen for these proportions.
 */
using static FirstMonth.Scenes.Joints;

namespace FirstMonth.Scenes.Figures;

/// <summary>Bulla's rig and states. Her arms are her front legs, and her chest turns about her haunches.</summary>
static class Cat
{
    public static Skeleton Assemble(Assembly parts)
    {
        var look = parts.Look;
        // Heights add up down the chain: hips at 0.22, legs 0.04 lower and paws 0.15 below that
        // leave a paw's centre 0.03 above the root. Changing one length lifts the feet or sinks
        // them.
        var hips = Assembly.Joint(Assembly.Joint(parts.Model, Root), Hips, new(0, 0.22f, -0.1f));
        var chest = parts.Part(hips, Chest, default, TorsoShape(look));
        var head = parts.Head(chest, new(0, 0.06f, 0.25f), new(0, 0.07f, 0.04f), HeadShape(look));
        var left = Leg(chest, LeftArm, new(-0.07f, -0.04f, 0.21f), 0.046f);
        var right = Leg(chest, RightArm, new(0.07f, -0.04f, 0.21f), 0.046f);
        Leg(hips, LeftLeg, new(-0.095f, -0.04f, 0), 0.07f);
        Leg(hips, RightLeg, new(0.095f, -0.04f, 0), 0.07f);
        parts.AddExtras(head);
        return new(chest, head, left, right, []);

        // Gives back the paw joint, not the leg. The front two go into the skeleton as its left
        // and right; those of the hind legs are not needed there.
        Node Leg(Node parent, string name, Vector3 at, float radius)
        {
            var paw = new Vector3(0, -0.15f, 0.014f);
            var leg = parts.Part(parent, name, at, LegShape(look, radius, paw));
            return Assembly.Joint(leg, $"{name}Paw", paw);
        }
    }

    // A shared mesh keeps its shape until it is first drawn: a lambda in Assemble would hold the cat's whole scene.
    static Action<MeshBuilder> TorsoShape(Look look) => m => look.Chest(m, Tailor.ForTorso(m, look));

    static Action<MeshBuilder> HeadShape(Look look) => m => look.Head(m, new(m, look));

    static Action<MeshBuilder> LegShape(Look look, float radius, Vector3 paw) =>
        m =>
        {
            // The leg narrows from the given radius to 0.036 and ends at -0.13, a little short of
            // the paw's centre at -0.15, so the ball covers its end.
            m.Capsule(default, new(0, -0.13f, 0), radius, look.Skin, 0.036f);
            m.Ball(paw, new Vector3(0.044f, 0.032f, 0.052f), Looks.Paper);
        };

    public static Repertoire Learn(Look look)
    {
        // She looks to one side, then the other. Equal neighbouring keys hold the head still, and
        // the first and last keys are both the rest pose, so the loop closes without a jerk.
        var idle = Sitting(new(look, 6))
            .Keys(
                Head,
                Channel.Turn,
                (0.3f, default),
                (0.36f, new(0, 26, 6)),
                (0.55f, new(0, 26, 6)),
                (0.62f, new(-5, -12, -7)),
                (0.82f, new(-5, -12, -7)),
                (0.9f, default)
            )
            .Done();
        // The front legs sway in opposite directions, twice a cycle, so she treads in turn while
        // her head rolls.
        var purr = Sitting(new(look, 2) { Excitement = 2 })
            .Turn(Head, -12)
            .Sway(Head, yaw: 10, roll: 14)
            .Sway(Chest, yaw: 4)
            .Sway(LeftArm, 12, cycles: 2)
            .Sway(RightArm, -12, cycles: 2)
            .Bob(Chest, 0.003f, 36)
            .Done();
        // Each front leg swings with the hind leg of the other side: LeftArm 32 goes with RightLeg
        // 30, and RightArm -32 with LeftLeg -30. The phase of 0.08 keeps a pair from moving
        // exactly together.
        var walk = new Acting(look, 0.6f)
            .Sway(LeftArm, 32)
            .Sway(RightArm, -32)
            .Sway(LeftLeg, -30, phase: 0.08f)
            .Sway(RightLeg, 30, phase: 0.08f)
            .Bob(Hips, 0.012f, 2, 0.5f)
            .Sway(Hips, yaw: 3, roll: 4)
            .Sway(Head, 3, cycles: 2)
            .Done();
        // The hips sink by 0.085 and the legs fold almost flat, the hind pair also turned 18
        // outwards or inwards in mirror image, so a change on one side needs its opposite on the
        // other.
        var sleep = new Acting(look, 3.4f) { Excitement = 0.2f }
            .Shift(Hips, y: -0.085f)
            .Shift(Head, y: -0.11f, z: 0.03f)
            .Turn(Head, 4, 14, 10)
            .Turn(LeftArm, -84)
            .Turn(RightArm, -84)
            .Shift(LeftArm, y: -0.06f, z: 0.05f)
            .Shift(RightArm, y: -0.06f, z: 0.05f)
            .Turn(LeftLeg, -70, -18)
            .Turn(RightLeg, -70, 18)
            .Shift(LeftLeg, y: -0.02f)
            .Shift(RightLeg, y: -0.02f)
            .Turn(Tail, 0, -50, -88)
            .Shift(Tail, y: -0.12f)
            .Breathe(3)
            .Done();
        // The clips are made once, in Learn, and the function only adds them, so animators that
        // use this repertoire share them.
        return new(animator =>
            animator.Add(Moves.Idle, idle).Add(Moves.CatWalk, walk).Add(Moves.Sleep, sleep).Add(Moves.Purr, purr)
        );
    }

    /// <summary>
    /// The chest tips by -62 and takes the head and front legs with it. The head turns back by 62
    /// to stay level, and the front legs by 58, which leaves them 4 short of upright. A new chest
    /// angle needs these changed as well.
    /// </summary>
    static Acting Sitting(Acting act) =>
        act.Shift(Hips, y: -0.1f, z: 0.03f)
            .Turn(Chest, -62)
            .Turn(Head, 62)
            .Shift(Head, y: -0.02f, z: 0.01f)
            .Turn(LeftArm, 58)
            .Turn(RightArm, 58)
            .Shift(LeftArm, y: -0.06f, z: -0.08f)
            .Shift(RightArm, y: -0.06f, z: -0.08f)
            .Turn(LeftLeg, -76, -24)
            .Turn(RightLeg, -76, 24)
            .Shift(LeftLeg, x: -0.015f)
            .Shift(RightLeg, x: 0.015f)
            .Turn(Tail, 62, 0, 0)
            .Turn(Tail, 0, -30, -30)
            .Shift(Tail, y: 0.02f, z: 0.04f)
            .Breathe(1.5f);
}

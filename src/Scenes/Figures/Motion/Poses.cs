/*
 * Builds the row of looping poses shown for a figure, each as an Acting that is finished when the
 * result is read. All but the first start from the local Pose, which supplies breathing and a
 * slight sway, and then add hands, turns and legs of their own. The position in the list matters,
 * because Repertoire names the states by it.
 */
using static FirstMonth.Scenes.Figures.Acting;
using static FirstMonth.Scenes.Joints;

namespace FirstMonth.Scenes.Figures;

/// <summary>The fifteen ways to stand on the result panel.</summary>
static class Poses
{
    /// <summary>
    /// The poses are read once, in order, by Repertoire.ForPerson. Figures without arms still get
    /// all of them, but the hand places have no effect there, and the turns and legs have to carry
    /// the pose.
    /// </summary>
    public static IEnumerable<Clip> All(Look look)
    {
        // The same places that each Acting has in its At, kept here because the poses are written
        // as chains with no variable to ask.
        var at = new Spots(look.Build);
        // Small offsets from the named places. Used as a swing, lift goes both ways: hands at Up
        // with a swing of lift travel from 0.03 below to 0.03 above.
        var (lift, sideways) = (new Vector3(0, 0.03f, 0), new Vector3(0.04f, 0, 0));
        // Append or reorder with care: the first pose becomes state "1", and Repertoire.FaceFor
        // and NeedsBothHands pick faces and free hands by these numbers. Fists that belong on the
        // hips need At.Hip with no offset, or the elbows do not turn out. In the last pose a skirt
        // sends the left leg slightly back, at -10, where bare legs lift it to 62.
        Acting[] poses =
        [
            // The showpiece: a hop to each side, with everything flapping.
            new Acting(look, 1.5f) { Excitement = 3 }
                .Hop(0.13f, 2)
                .Sway(Root, yaw: 22, roll: 7)
                .Sway(Head, roll: 8, phase: -0.1f)
                .Hands(at.Up - lift, lift * 2, 1, 0.5f)
                .Leg(Left, 8, 12, 20)
                .Leg(Right, 8, 12, 20),
            // Victory.
            Pose()
                .Hands(at.Up, lift, 2)
                .Turn(Chest, -6)
                .Turn(Head, -6)
                .Leg(Left, outward: 12)
                .Leg(Right, outward: 12)
                .Bob(Root, 0.02f, 4),
            // A hero, fists on hips.
            Pose()
                .Hands(at.Hip)
                .Turn(Root, yaw: 18)
                .Turn(Chest, -8)
                .Turn(Head, -4, -12)
                .Leg(Left, outward: 11)
                .Leg(Right, outward: 11),
            // A hand by the winking eye, and a heel kicked up.
            Pose()
                .Hand(Right, at.Temple + sideways)
                .Hand(Left, at.Hip)
                .Turn(Root, roll: -5)
                .Turn(Head, roll: -9)
                .Leg(Left, -8, 12, 80),
            // A salute.
            Pose()
                .Hand(Right, at.Temple)
                .Hand(Left, at.Down)
                .Turn(Chest, -5)
                .Turn(Head, -5)
                .Leg(Left, outward: -2)
                .Leg(Right, outward: -2),
            // Arms folded.
            Pose()
                .Hand(Right, at.Crossed + lift)
                .Hand(Left, at.Crossed + new Vector3(0, -0.04f, 0.02f))
                .Turn(Root, yaw: -24)
                .Turn(Chest, -6)
                .Turn(Head, 0, 20, 5)
                .Leg(Right, 12, 8),
            // Hello.
            Pose()
                .Hand(Right, at.Up - lift, new(0.06f, -0.05f, 0), 5)
                .Hand(Left, at.Down)
                .Turn(Chest, roll: 9)
                .Turn(Head, roll: 7)
                .Leg(Right, outward: 14),
            // You won't regret it.
            Pose()
                .Hand(Right, at.Forward + sideways * 3, lift / 2, 2)
                .Hand(Left, at.Hip)
                .Turn(Root, yaw: -14)
                .Turn(Chest, 7)
                .Turn(Head, -5, 12, 7)
                .Leg(Right, 16, 4, 10)
                .Leg(Left, -10, 4),
            // Can't believe it.
            Pose()
                .Hands(at.Cheek)
                .Sway(Chest, roll: 8, cycles: 2)
                .Sway(Head, roll: 6, cycles: 2, phase: -0.1f)
                .Leg(Left, 6, -4, 14)
                .Leg(Right, 6, -4, 14),
            // Already thinking.
            Pose()
                .Hand(Right, at.Chin)
                .Hand(Left, at.Crossed - lift * 2)
                .Turn(Head, -7, -14, -9)
                .Turn(Root, yaw: 10)
                .Leg(Left, 10, -7),
            // A bow, palms together.
            Pose()
                .Hands(at.Heart + new Vector3(-0.005f, 0.03f, 0.03f))
                .Turn(Chest, 11)
                .Sway(Chest, 8)
                .Sway(Head, 4, phase: -0.1f),
            // Ta-da.
            Pose()
                .Hand(Right, at.Up)
                .Hand(Left, at.Out - lift * 5)
                .Turn(Root, roll: 6)
                .Turn(Chest, roll: 7)
                .Leg(Right, outward: 24)
                .Leg(Left, outward: 6),
            // Muscles.
            Pose()
                .Hands(at.Fist + new Vector3(0.05f, 0.02f, -0.1f), lift, 3)
                .Shift(Hips, y: -look.Build.Legs * 0.08f)
                .Leg(Left, 22, 18, 36)
                .Leg(Right, 22, 18, 36)
                .Turn(Head, yaw: 12),
            // Shy, scuffing a foot.
            Pose()
                .Hands(at.Behind)
                .Turn(Head, 7, 0, 11)
                .Sway(Root, yaw: 13)
                .Leg(Right, -12, -5, 32)
                .Sway(RightLeg, 8, cycles: 2),
            // A leap, one fist in the air.
            Pose()
                .Hop(0.14f, 3)
                .Hand(Right, at.Up + lift * 3)
                .Hand(Left, at.Holding)
                .Turn(Chest, roll: 8)
                .Turn(Head, -7)
                .Leg(Left, look.Skirt > 0 ? -10 : 62, 6, 85),
        ];
        // Select is lazy, so Done runs as the result is read. Going through it a second time would
        // call Done again on the same Acting objects; copy it to an array to use it twice.
        return poses.Select(pose => pose.Done());

        // Makes a new Acting on each call, since poses must not share one clip. The head sways a
        // tenth of a cycle behind the chest, and later turns in a chain come on top of both.
        Acting Pose() =>
            new Acting(look, 2.4f) { Excitement = 1.5f }
                .Breathe(1.4f)
                .Sway(Chest, roll: 1.5f)
                .Sway(Head, roll: 2, phase: -0.1f);
    }
}

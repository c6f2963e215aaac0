/*
 * Turns a figure's Look into a Clip for walking, trudging, carrying or hurrying. Going picks the
 * tempo and the sway by NPCType and sends the kinds that step through Stride, which swings the
 * legs, bends the knees, sinks the hips and raises the Step events. Swinging then adds the arms,
 * while Trudge and Carry place the hands themselves. All of them add to one Acting, which Done
 * ends. Hurry skips Going, so its leg figures are the same for all kinds.
 */
using static FirstMonth.Scenes.Figures.Acting;
using static FirstMonth.Scenes.Joints;

namespace FirstMonth.Scenes.Figures;

/// <summary>Each kind's way of getting about. A clip is two steps long.</summary>
static class Walks
{
    public static Clip Walk(Look look) => Swinging(Going(look, 1, 1), look, 0.15f).Done();

    public static Clip Trudge(Look look)
    {
        // Slower and smaller than Walk: a kind whose clip lasts 0.7 s takes 1.085 s here, and a
        // swing of 31 degrees becomes about 19.
        var act = Going(look, 1.55f, 0.62f).Turn(Chest, 15).Turn(Head, 10).Sway(Head, roll: 5, phase: -0.15f);
        return act.Hands(act.At.Down + new Vector3(-0.03f, 0, 0.12f), new(0, 0, 0.035f), lag: 0.5f).Done();
    }

    public static Clip Carry(Look look)
    {
        // Swinging is left out, so even a Zombie has its hands on the box instead of stretched
        // forward.
        var act = Going(look, 1.15f, 0.8f).Turn(Chest, -7).Turn(Head, 5);
        return act.Hands(act.At.BoxSide).Done();
    }

    /// <summary>The player's pace: two steps of 0.6 m in half a second.</summary>
    public static Clip Hurry(Look look) =>
        Swinging(Stride(new(look, 0.5f), look, 38, 62, 0.04f), look, 0.2f, lift: 0.08f)
            .Turn(Chest, 7)
            .Turn(Head, -5)
            .Done();

    /// <param name="slowness">How many times longer than usual the steps take.</param>
    /// <param name="vigour">How large they are, as a part of the usual.</param>
    static Acting Going(Look look, float slowness, float vigour)
    {
        // Pocong hops and raises its own Step events. Ghost and Angel go without Stride, so their
        // legs do not swing and no Step is raised. The default's tempo grows with the square root
        // of leg length: legs of 0.5 give 0.7 s, legs of 0.32 give 0.56 s.
        return look.Kind switch
        {
            NPCType.Pocong => Taking(0.95f)
                .Hop(0.24f * vigour, 2)
                .Sway(Root, 7, cycles: 2)
                .Sway(Skirt, 12, cycles: 2, phase: -0.2f)
                .Event(0.42f, Moves.Step)
                .Event(0.92f, Moves.Step),
            NPCType.Ghost => Taking(1.8f)
                .Turn(Root, 10 * vigour)
                .Turn(Head, -8)
                .Turn(Skirt, 20)
                .Sway(Root, roll: 5)
                .Sway(Skirt, yaw: 25, cycles: 2),
            NPCType.Angel => Taking(1.6f)
                .Shift(Root, y: 0.07f * vigour)
                .Turn(Root, 6)
                .Turn(Skirt, 9)
                .Sway(Chest, yaw: 5),
            NPCType.Robot => Steps(0.9f, 34, 50, 0).Sway(Head, yaw: 16).Sway(Root, roll: 4, phase: 0.25f),
            NPCType.Zombie => Steps(1.1f, 20, 12, 0.01f)
                .Sway(Root, roll: 7, phase: 0.25f)
                .Leg(Left, -12, -6, 16)
                .Sway(Head, 7, roll: 9, phase: 0.1f),
            NPCType.Skeleton => Steps(0.66f, 34, 78, 0.035f).Bob(Head, 0.05f, 2, 0.3f).Sway(Chest, roll: 3, cycles: 6),
            NPCType.Cthulhu => Steps(1.15f, 24, 30, 0.03f).Sway(Root, roll: 8, phase: 0.25f).Sway(Chest, yaw: 10),
            NPCType.Dragon => Steps(0.8f, 28, 20, 0.02f)
                .Sway(Root, yaw: 11, roll: 6, phase: 0.2f)
                .Sway(Head, roll: -6, phase: 0.2f),
            NPCType.Devil => Steps(0.8f, 38, 74, 0.035f).Turn(Chest, -9).Sway(Chest, yaw: 13).Sway(Head, 5, cycles: 2),
            NPCType.Alien => Steps(0.34f, 36, 30, 0.015f).Turn(Root, 7).Sway(Head, roll: 3),
            NPCType.Pelvar => Steps(1.05f, 33, 85, 0.06f).Sway(Head, 5, roll: 8, phase: 0.1f),
            NPCType.Quorl => Steps(0.56f, 30, 10, 0.04f).Sway(Root, roll: 10, phase: 0.25f).Sway(Chest, yaw: 16),
            // Lives backwards, and so do the knees.
            NPCType.Tamsk => Steps(0.62f, -32, -40, 0.03f).Turn(Root, -8).Turn(Head, 6),
            _ => Steps(0.7f * MathF.Sqrt(look.Build.Legs / 0.5f), 31, 48, 0.022f)
                .Sway(Root, roll: look.Build.Widest * 11, phase: 0.25f),
        };

        Acting Taking(float seconds) => new(look, seconds * slowness) { Excitement = 2 * vigour };

        Acting Steps(float seconds, float swing, float knee, float bounce) =>
            Stride(Taking(seconds), look, swing * vigour, knee * vigour, bounce * vigour);
    }

    static Acting Stride(Acting act, Look look, float swing, float knee, float bounce)
    {
        // This must come first, as the leg sways below take swing by value. A swing of 31 and a
        // knee of 48 become 18.6 and 16.8.
        if (look.HasLongSkirt)
        {
            (swing, knee) = (swing * 0.6f, knee * 0.35f);
            // The result is dropped, so this counts on Acting's methods changing act itself.
            act.Shift(Skirt, y: 0.03f).Grow(Skirt, new(0, 0, 0.14f));
        }
        var legs = look.Build.Legs;
        return act.Sway(RightLeg, -swing)
            .Sway(LeftLeg, swing)
            .Curve(RightShin, Channel.Turn, t => Bend(t))
            .Curve(LeftShin, Channel.Turn, t => Bend(t + 0.5f))
            // The hips sink as the legs part, which keeps the feet on the floor.
            .Curve(Hips, Channel.Move, t => new(0, 0.7f * legs * (Vectors.FromDegrees(swing * Beat(t)).X - 1), 0))
            .Bob(Hips, bounce, 2, 0.5f)
            .Sway(Chest, yaw: 6)
            .Sway(Head, yaw: -4)
            .Sway(Head, 2, cycles: 2, phase: 0.1f)
            .Sway(Skirt, yaw: -9, roll: 3)
            .Event(0.25f, Moves.Step)
            .Event(0.75f, Moves.Step);

        // Only the positive half of the beat bends the knee. The clamp also keeps Pow from a
        // negative base, which would give NaN with the power 1.5.
        Vector3 Bend(float t) => new(knee * MathF.Pow(Math.Max(0, Beat(t, 1, 0.32f)), 1.5f), 0, 0);
    }

    static Acting Swinging(Acting act, Look look, float swing, float lift = 0.02f)
    {
        if (look.Kind == NPCType.Zombie)
            return act.Hands(act.At.Forward, new(0, 0.03f, 0), lag: 0.4f);
        if (look.Build.LegRadius == 0)
            return act;
        foreach (var side in (int[])[Left, Right])
        {
            // Read once per side, outside the curve. A hand that holds something moves by 0.025 at
            // most, whatever the swing.
            var (rest, reach) = (act.Rest(side), act.Holds(side) ? 0.025f : swing);
            act.Hand(side, t =>
            {
                var forward = -side * Beat(t);
                // The hand rises more in front than behind: with Walk's 0.15 and 0.02 it is lifted
                // about 0.10 at forward 1 and 0.04 at -1.
                return rest + new Vector3(0, lift + reach * 0.35f * forward * (forward + 0.6f), reach * forward);
            });
        }
        return act;
    }
}

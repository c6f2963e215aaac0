/*
 * Writes the clips for standing, sitting, talking, waving, sleeping and other small business. Each
 * one starts an Acting, or is handed one, layers turns, sways and hand places on it, and closes it
 * with Done. Glancing and Gesturing hold what several clips have in common; the first leaves the
 * Acting open for more, the second finishes it. Looping clips use whole cycles, while the ones
 * played once begin and end with the hands at rest.
 */
using static FirstMonth.Scenes.Figures.Acting;
using static FirstMonth.Scenes.Joints;

namespace FirstMonth.Scenes.Figures;

/// <summary>What people do when they are not going anywhere.</summary>
static class Everyday
{
    public static Clip Stand(Look look) =>
        Glancing(new Acting(look, 5.6f))
            .Sway(Hips, roll: 1.2f)
            .Sway(Chest, roll: -2, phase: 0.06f)
            .Leg(Left, outward: 2)
            .Leg(Right, outward: 2)
            .Done();

    public static Clip Sit(Look look) =>
        Glancing(new Acting(look, 5.6f).Seated())
            .Turn(Head, -6)
            .Sway(Chest, roll: 1.5f)
            .Sway(LeftShin, 9, cycles: 3)
            .Sway(RightShin, -9, cycles: 3)
            .Done();

    public static Clip Talk(Look look) => Gesturing(new(look, 2.8f));

    /// <summary>
    /// Sitting is settled before Gesturing runs, because that method finishes the clip and nothing
    /// can be added after it.
    /// </summary>
    public static Clip SitAndTalk(Look look) => Gesturing(new Acting(look, 2.8f).Seated().Turn(Head, -6));

    public static Clip Wave(Look look)
    {
        // The clip is short, so an excitement of 2 is what gives a tail or wings more than a slow
        // wag.
        var act = new Acting(look, 1.4f) { Excitement = 2 };
        return act.Hand(Right, act.At.Up - new Vector3(0, 0.05f, -0.03f), new(0.07f, -0.05f, 0), 3)
            .Turn(Chest, roll: 6)
            .Turn(Head, roll: 6)
            .Sway(Chest, roll: look.Build.Arms > 0 ? 2 : 12, cycles: 3)
            .Breathe()
            .Done();
    }

    public static Clip Cheer(Look look)
    {
        var act = new Acting(look, 0.62f) { Excitement = 3 };
        // Hands, shins and hop share the phase of -0.25, so all are lowest at the start and
        // highest together. The hands go from 0.2 to 1 of the way up, and the knees from 24 - 24 =
        // 0 on the floor to 48 in the air.
        return act.Hop(0.16f)
            .Hands(t => Vector3.Lerp(act.At.Fist, act.At.Up, 0.6f + 0.4f * Beat(t, 1, -0.25f)))
            .Turn(Head, -8)
            .Leg(Left, 6, 6, 24)
            .Leg(Right, 6, 6, 24)
            .Sway(LeftShin, 24, phase: -0.25f)
            .Sway(RightShin, 24, phase: -0.25f)
            .Done();
    }

    /// <summary>
    /// Takes an Acting and not a Look, so that the caller chooses the length and whether the figure
    /// sits. Since it calls Done, the caller must have called Seated by then.
    /// </summary>
    public static Clip Mope(Acting act) =>
        act.Hands(act.At.Lap with { X = 0.05f, Y = 0.1f })
            .Turn(Chest, 7)
            .Turn(Head, 13)
            .Sway(Head, 2, 5)
            .Breathe(2)
            .Done();

    /// <summary>
    /// Open to standing and seated figures in the same way as Mope.
    /// </summary>
    public static Clip Phone(Acting act) =>
        act.Hand(Right, act.At.Ear)
            .Hand(Left, act.At.Crossed with { X = 0.02f, Y = 0.17f })
            .Turn(Head, roll: -5)
            .Sway(Head, 2.5f, cycles: 3)
            .Sway(Chest, yaw: 6)
            .Breathe()
            .Done();

    public static Clip HoldBox(Look look)
    {
        var act = new Acting(look, 4);
        return Glancing(act).Hands(act.At.BoxSide).Turn(Chest, -4).Done();
    }

    public static Clip Sleep(Look look)
    {
        var act = new Acting(look, 4) { Excitement = 0.3f };
        // The root tips backwards, so the figure lies on its back, and is then raised by its own
        // thickness to keep it from sinking into the surface. The chest turn cancels the stoop
        // that Done adds, which would otherwise lift a bent back off the bed.
        return act.Turn(Root, -90)
            .Shift(Root, y: look.Build.Widest * look.Build.Depth)
            .Turn(Head, 14, 16)
            .Turn(Chest, -look.Build.Stoop)
            .Hand(Left, act.At.Heart with { Y = 0.18f })
            .Hand(Right, act.At.Down)
            .Leg(Left, outward: 4)
            .Leg(Right, outward: 4)
            .Breathe(2.5f)
            .Done();
    }

    public static Clip Stretch(Look look)
    {
        var act = new Acting(look, 2.8f, loops: false);
        var at = act.At;
        // Hands, chest, head and root all return to where they began, so the clip can give way to
        // standing without a jump.
        return act.Hands(t =>
                Clip.Between(
                    [(0, at.Down), (0.16f, at.Fist), (0.32f, at.Up), (0.7f, at.Up), (0.84f, at.Out), (1, at.Down)],
                    t
                )
            )
            .Keys(
                Chest,
                Channel.Turn,
                (0.1f, default),
                (0.35f, new(-10, 0, 9)),
                (0.65f, new(-10, 0, -9)),
                (0.88f, new(5, 0, 0)),
                (1, default)
            )
            .Keys(Head, Channel.Turn, (0.1f, default), (0.35f, new(-12, 0, 0)), (0.7f, new(-12, 0, 0)), (1, default))
            .Keys(
                Root,
                Channel.Grow,
                (0.1f, default),
                (0.4f, new(-0.02f, 0.05f, -0.02f)),
                (0.7f, new(-0.02f, 0.05f, -0.02f)),
                (0.9f, default)
            )
            .Done();
    }

    public static Clip CheckWatch(Look look)
    {
        var act = new Acting(look, 3, loops: false);
        var (at, watch) = (act.At, act.At.Heart + new Vector3(0, 0.02f, 0.08f));
        // The right hand has to be on the hip at 0.5, since that is the moment when Arm decides on
        // the elbow. The foot lifts six times: three cycles without their sign make two humps
        // each.
        return act.Hand(Left, (0, at.Down), (0.16f, watch), (0.72f, watch), (0.92f, at.Down))
            .Hand(Right, (0, at.Down), (0.2f, at.Hip), (0.8f, at.Hip), (1, at.Down))
            .Keys(
                Head,
                Channel.Turn,
                (0.05f, default),
                (0.2f, new(18, -12, 0)),
                (0.5f, new(18, -12, 0)),
                (0.62f, new(-6, 20, 4)),
                (0.8f, new(-6, 20, 4)),
                (1, default)
            )
            .Curve(RightLeg, Channel.Turn, t => new(-12 * Math.Abs(Beat(t, 3)), 0, 0))
            .Breathe()
            .Done();
    }

    /// <summary>Makes one point, with a raised hand and a nod on every stress.</summary>
    public static Clip Lecture(Look look)
    {
        var act = new Acting(look, 3, loops: false);
        var at = act.At;
        // The hand starts and ends at the figure's own resting place, which differs if it holds
        // something. The tremble of six beats is 0 at both ends, and keeps time with the six nods
        // of the head.
        return act.Hand(Right, t =>
                Clip.Between(
                    [
                        (0, act.Rest(Right)),
                        (0.12f, at.Fist),
                        (0.5f, at.Fist),
                        (0.64f, at.Offer),
                        (0.85f, at.Offer),
                        (1, act.Rest(Right)),
                    ],
                    t
                )
                + new Vector3(0, 0.025f, 0.02f) * Beat(t, 6)
            )
            .Sway(Head, 4, cycles: 6)
            .Sway(Head, roll: 7)
            .Sway(Chest, 2, 7)
            .Breathe()
            .Done();
    }

    /// <summary>
    /// The look to one side and then the other lies between 0.3 and 0.9, and is back at zero by
    /// then, so the loop has no seam.
    /// </summary>
    static Acting Glancing(Acting act) =>
        act.Breathe()
            .Keys(
                Head,
                Channel.Turn,
                (0.3f, default),
                (0.38f, new(-2, 9, 3)),
                (0.55f, new(-2, 9, 3)),
                (0.64f, new(1, -6, -3)),
                (0.8f, new(1, -6, -3)),
                (0.9f, default)
            )
            .Sway(Head, 1.2f, cycles: 2, phase: -0.1f);

    static Clip Gesturing(Acting act)
    {
        var (offer, holding) = (act.At.Offer + new Vector3(0, 0.04f, -0.04f), act.At.Holding);
        // The hands take turns. At a quarter of the clip the right is all the way at the offer and
        // the left just 0.05 from its rest; at three quarters they are at 0.2 and 0.85. The left
        // starts from Rest, so a hand that holds something stays closer to its carrying place.
        return act.Hand(Right, t =>
                Vector3.Lerp(holding, offer, 0.6f + 0.4f * Beat(t)) + new Vector3(0, 0.035f, 0) * Beat(t, 4)
            )
            .Hand(Left, t =>
                Vector3.Lerp(act.Rest(Left), offer, 0.45f - 0.4f * Beat(t))
                + new Vector3(0, 0.015f, 0) * Beat(t, 4, 0.2f)
            )
            .Sway(Head, 3.5f, cycles: 4, phase: 0.1f)
            .Sway(Head, roll: 5)
            .Sway(Chest, yaw: -5)
            .Sway(Chest, 1.5f, cycles: 2)
            .Breathe()
            .Done();
    }
}

/*
 * Writes the four clips that answer the stamp, all seated, six seconds long and played once. Each
 * pairs its movement with timed events named after methods of NPCVfxHandler, which start and stop
 * effects or show the result. Times are shares of the clip, so changing its length moves events
 * and movement together. Repertoire waits for these clips to finish before it sends the figure
 * back to sitting.
 */
using static FirstMonth.Scenes.Figures.Acting;
using static FirstMonth.Scenes.Joints;

namespace FirstMonth.Scenes.Figures;

/// <summary>
/// How a seated candidate takes the stamp, played above the desk. Each tells the interview after about two and a half
/// seconds, and goes on moving while the verdict is up.
/// </summary>
static class Reactions
{
    const float Seconds = 6;
    /// <summary>
    /// A share of the clip: 0.42 of 6 seconds is 2.52 seconds.
    /// </summary>
    const float Verdict = 0.42f;

    public static Clip Accepted(Look look)
    {
        var act = Seated(look, 3);
        var at = act.At;
        // The body jerks forward at 0.04 and then bounces, two hops per cycle. During fades the
        // hops in over 0.05 of the clip and out again before 0.6, while the swaying of chest and
        // head dies away at 1. The hands dip by up to 0.07 just as the hips are lowest, so they
        // ride along with the bounce.
        return act.Event(0, nameof(NPCVfxHandler.OnSetAcceptedVfx))
            .Event(0.05f, nameof(NPCVfxHandler.OnSetFlowerVFXActive))
            .Event(Verdict, nameof(NPCVfxHandler.OnShowAcceptedResultAfterAnimation))
            .Event(0.8f, nameof(NPCVfxHandler.OnSetFlowerVFXInactive))
            .Keys(
                Chest,
                Channel.Turn,
                (0, default),
                (0.04f, new(12, 0, 0)),
                (0.09f, new(-7, 0, 0)),
                (0.9f, new(-3, 0, 0)),
                (1, default)
            )
            .Curve(Hips, Channel.Move, t => new(0, 0.09f * During(t, 0.05f, 0.6f) * Math.Abs(Beat(t, 7)), 0))
            .Curve(Chest, Channel.Turn, t => new(0, 0, 8 * During(t, 0.1f, 1) * Beat(t, 7)))
            .Curve(Head, Channel.Turn, t => new(0, 0, 7 * During(t, 0.1f, 1) * Beat(t, 7, -0.12f)))
            .Hands(t =>
                Clip.Between([(0.04f, at.Heart), (0.1f, at.Up), (0.6f, at.Up), (0.68f, at.Fist)], t)
                - new Vector3(0, 0.07f, 0) * Math.Abs(Beat(t, 7, 0.25f))
            )
            .Done();
    }

    public static Clip Rejected(Look look)
    {
        var act = Seated(look, 0.3f);
        var at = act.At;
        // The recoil peaks at 0.04, just ahead of the effect at 0.06; by 0.3 the chest has sunk
        // forward and the hands are at the head. The head begins to shake at 0.2, overlapping the
        // slump, and is still by the end.
        return act.Event(0.06f, nameof(NPCVfxHandler.OnSetRejectedVfx))
            .Event(Verdict, nameof(NPCVfxHandler.OnShowRejectedResultAfterAnimation))
            .Keys(
                Chest,
                Channel.Turn,
                (0, default),
                (0.04f, new(-13, 0, 0)),
                (0.13f, new(-11, 0, 0)),
                (0.3f, new(13, 0, 4))
            )
            .Keys(
                Chest,
                Channel.Grow,
                (0, default),
                (0.04f, new(-0.04f, 0.08f, 0)),
                (0.13f, new(-0.02f, 0.04f, 0)),
                (0.3f, new(0.03f, -0.07f, 0))
            )
            .Curve(Head, Channel.Turn, t => new Vector3(-9, 17 * Beat(t, 5), 0) * During(t, 0.2f, 1))
            .Hands(t =>
                Clip.Between(
                    [(0, at.Holding), (0.04f, at.Fist), (0.14f, at.Fist), (0.3f, at.Temple + new Vector3(0.04f, 0, 0))],
                    t
                )
            )
            .Done();
    }

    public static Clip Cry(Look look)
    {
        var act = Seated(look, 1.5f);
        // The head is thrown back while the tears run, and drops between the verdict and 0.55. The
        // hands wipe in turn, half a cycle apart.
        return act.Event(0, nameof(NPCVfxHandler.OnSetCryingVFXActive))
            .Event(Verdict, nameof(NPCVfxHandler.OnSetCryingVFXInactive))
            .Keys(
                Head,
                Channel.Turn,
                (0, new(8, 0, 0)),
                (0.07f, new(-15, 0, 0)),
                (Verdict, new(-12, 0, 0)),
                (0.55f, new(8, 0, 0))
            )
            .Sway(Head, yaw: 9, cycles: 7)
            .Bob(Chest, 0.022f, 26)
            .Hands(act.At.Cheek, new(0.012f, 0.028f, 0), 16, 0.5f)
            .Done();
    }

    public static Clip Fume(Look look)
    {
        var act = Seated(look, 3);
        // Keyboard gets 12 because the chest leans by 12 for most of the clip. X is replaced by a
        // spot just outside the shoulder, so each fist comes down on its own side.
        var (fist, desk) = (act.At.Fist, act.At.Keyboard(12) with { X = look.Build.Shoulder.X + 0.08f });
        return act.Event(0, nameof(NPCVfxHandler.OnSetFireVFXActive))
            .Event(Verdict, nameof(NPCVfxHandler.OnSetFireVFXInactive))
            .Keys(Chest, Channel.Turn, (0, new(-8, 0, 0)), (0.08f, new(12, 0, 0)), (0.85f, new(12, 0, 0)), (1, default))
            .Keys(Hips, Channel.Move, (0, default), (0.08f, new(0, 0.07f, 0)), (0.85f, new(0, 0.07f, 0)), (1, default))
            .Turn(Head, -8)
            .Sway(Head, roll: 1.8f, cycles: 60)
            .Sway(Chest, roll: 3, cycles: 12)
            .Hand(Right, t => Pound(t, 0))
            .Hand(Left, t => Pound(t, 0.5f))
            .Done();

        // Twelve cycles in six seconds make two blows a second for each hand. The lower half of
        // the wave is cut off, so the fist stays on the desk for half of each cycle, while the
        // other one is up.
        Vector3 Pound(float t, float lag) => Vector3.Lerp(desk, fist, Math.Max(0, Beat(t, 12, lag)));
    }

    /// <summary>
    /// Excitement is set per reaction and drives tails and wings: 3 when accepted or fuming, 0.3
    /// when rejected.
    /// </summary>
    static Acting Seated(Look look, float excitement) =>
        new Acting(look, Seconds, loops: false) { Excitement = excitement }.Seated();

    /// <summary>1 between the two times, easing in from 0 and out again.</summary>
    static float During(float t, float from, float to) => Math.Clamp(Math.Min(t - from, to - t) * 20, 0, 1);
}

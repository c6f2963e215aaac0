/*
 * Writes the three looping clips of a figure working at a keyboard. Typing and racing share
 * AtKeys, which seats the figure, leans it and sets both hands tapping; struggling sends each hand
 * to its own place.
 */
using static FirstMonth.Scenes.Figures.Acting;
using static FirstMonth.Scenes.Joints;

namespace FirstMonth.Scenes.Figures;

static class DeskWork
{
    public static Clip Type(Look look) =>
        AtKeys(new(look, 4), look, lean: 6, strokes: 14)
            .Turn(Head, -13)
            .Keys(
                Head,
                Channel.Turn,
                (0, new(0, -7, 0)),
                (0.55f, new(0, 7, 0)),
                (0.65f, new(9, 0, 3)),
                (0.85f, new(9, 0, 3)),
                (1, new(0, -7, 0))
            )
            .Sway(LeftShin, 10, cycles: 3)
            .Sway(RightShin, -10, cycles: 3)
            .Done();

    /// <summary>Against the clock.</summary>
    public static Clip Race(Look look) =>
        AtKeys(new(look, 2) { Excitement = 3 }, look, lean: 12, strokes: 11)
            .Turn(Head, -12)
            .Bob(Chest, 0.012f, 11)
            .Sway(Head, yaw: 6, cycles: 2)
            .Done();

    /// <summary>Slumped on one hand, pecking with the other.</summary>
    public static Clip Struggle(Look look)
    {
        var act = new Acting(look, 3.6f) { Excitement = 0.4f };
        // The 17 is the chest's lean below; change the two together, or the hand misses the keys.
        var keys = act.At.Keyboard(17);
        return act.Seated()
            .Turn(Chest, 17, 0, 5)
            .Turn(Head, -12, 0, 14)
            .Sway(Head, 5)
            .Breathe(2.5f)
            .Hand(Left, act.At.Cheek + new Vector3(0.06f, 0, 0))
            .Hand(Right, t => keys + new Vector3(0, 0.07f * Math.Max(0, Beat(t, 3)), 0))
            .Done();
    }

    static Acting AtKeys(Acting act, Look look, float lean, int strokes)
    {
        act.Seated().Turn(Chest, lean).Breathe();
        // Without arms the whole upper body pecks instead, at half the strokes in whole numbers:
        // 11 become 5, which still loops. The head trails the chest slightly.
        if (look.Build.Arms == 0)
            return act.Turn(Chest, 10)
                .Sway(Chest, 12, cycles: strokes / 2)
                .Sway(Head, 12, cycles: strokes / 2, phase: -0.08f);
        var keys = act.At.Keyboard(lean);
        return act.Hand(Right, t => Stroke(t, 0)).Hand(Left, t => Stroke(t, 0.5f));

        // Cutting off the lower half of the wave leaves the hand on the keys for half of each
        // stroke. A lag of 0.5 makes the hands alternate.
        Vector3 Stroke(float t, float lag) =>
            keys + new Vector3(0.02f * Beat(t, 3, lag * 0.6f), 0.045f * Math.Max(0, Beat(t, strokes, lag)), 0);
    }
}

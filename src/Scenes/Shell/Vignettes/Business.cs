/*
 * Builds the character-specific clips once, as static fields, so that each stage can add the same
 * clip to its figure's animator. Each field passes a chain of Acting calls to a helper, which
 * starts the Acting for one character and length and closes it with Done. Key times are fractions
 * of the clip, so changing a length also moves its beats against the sounds cued in the vignettes.
 */
using FirstMonth.Scenes.Figures;
using static FirstMonth.Scenes.Figures.Acting;
using static FirstMonth.Scenes.Joints;

namespace FirstMonth.Scenes;

/// <summary>What Ummu and her mother do in the vignettes and the opening, and nowhere else.</summary>
static class Business
{
    /// <summary>
    /// The legs swing in opposition, and the hips bob twice per loop, once for each step. The right
    /// hand stays at a holding point because the umbrella hangs from it.
    /// </summary>
    public static readonly Clip WalkUnderUmbrella = Ummu(0.75f, act =>
        act.Sway(LeftLeg, 27)
            .Sway(RightLeg, -27)
            .Turn(LeftShin, 18)
            .Turn(RightShin, 18)
            .Sway(LeftShin, 18, phase: -0.25f)
            .Sway(RightShin, -18, phase: -0.25f)
            .Bob(Hips, 0.02f, 2, 0.5f)
            .Turn(Chest, 4)
            .Hand(Right, act.At.Holding + new Vector3(0.08f, 0, 0))
            .Hand(Left, act.At.Down, new(0, 0, 0.1f))
    );

    /// <summary>
    /// The right hand reaches the chin at 0.36 s, rests there until 0.54 s and is back at 0.9 s.
    /// Its first and last keys are equal, so the loop does not jump. The keyboard point serves as
    /// the plate, which needs a table of desk height.
    /// </summary>
    public static readonly Clip Eat = Ummu(0.9f, act =>
        act.Seated()
            .Turn(Chest, 4)
            .Sway(Head, 6, phase: 0.25f)
            .Sway(LeftShin, 14)
            .Sway(RightShin, -14)
            .Hand(Left, act.At.Keyboard(4) + new Vector3(0.1f, -0.03f, -0.05f))
            .Hand(Right, (0, act.At.Keyboard(4)), (0.4f, act.At.Chin), (0.6f, act.At.Chin), (1, act.At.Keyboard(4)))
    );

    public static readonly Clip BrushTeeth = Ummu(0.8f, act =>
        act.Hand(Right, act.At.Cheek + new Vector3(0.02f, 0.03f, 0.08f), new(0.04f, 0, 0), 4)
            .Hand(Left, act.At.Hip)
            .Sway(Head, yaw: 3, cycles: 4)
            .Sway(Hips, roll: 2)
    );

    public static readonly Clip WashHair = Ummu(0.8f, act =>
        act.Hands(act.At.Temple, new(0, 0.04f, 0.02f), 3, 0.5f).Sway(Head, roll: 7).Sway(Chest, roll: 3)
    );

    /// <summary>
    /// One swing lasts 1.5 s, the same as the cat's Pounce and the spacing of the game's sounds;
    /// change them together.
    /// </summary>
    public static readonly Clip SwingToy = Ummu(1.5f, act =>
        act.Hand(Right, act.At.Offer + new Vector3(0, 0.08f, 0), new(0.04f, 0.09f, 0))
            .Hand(Left, act.At.Hip)
            .Turn(Head, 10)
            .Turn(Chest, 6)
            .Sway(Chest, 5)
    );

    /// <summary>
    /// The head goes from -24 to 22 degrees between 1.01 s and 1.2 s. The sick vignette cues its
    /// sounds at 0.6 s and 3 s, which is the same moment in the first and second loops.
    /// </summary>
    public static readonly Clip Sneeze = Ummu(2.4f, act =>
        act.Seated()
            .Hand(Right, act.At.Chin)
            .Breathe(2)
            .Keys(Head, Channel.Turn, (0.1f, default), (0.42f, new(-24, 0, 0)), (0.5f, new(22, 0, 0)), (0.8f, default))
            .Keys(Chest, Channel.Turn, (0.1f, default), (0.42f, new(-9, 0, 0)), (0.5f, new(16, 0, 0)), (0.85f, default))
    );

    public static readonly Clip ReadPhone = Ummu(4, act =>
        act.Seated()
            .Hands(act.At.Heart + new Vector3(0.01f, -0.03f, 0.06f))
            .Turn(Head, 12)
            .Turn(Chest, 5)
            .Breathe(2)
            .Sway(LeftShin, 9, cycles: 2)
            .Sway(RightShin, -9, cycles: 2)
    );

    /// <summary>
    /// Abs folds the beat to one side, so the chest jerks forward and back without swinging past
    /// rest. The test on t leaves the second 0.65 s without jerks.
    /// </summary>
    public static readonly Clip Cough = Clip(Character.Mother, 1.3f, act =>
        act.Hand(Right, act.At.Chin)
            .Hand(Left, act.At.Heart)
            .Turn(Head, 8, 14)
            .Turn(Chest, 6)
            .Curve(Chest, Channel.Turn, t => new(t < 0.5f ? 8 * Math.Abs(Beat(t, 3)) : 0, 0, 0))
    );

    static Clip Ummu(float seconds, Func<Acting, Acting> write) => Clip(Character.Ummu, seconds, write);

    /// <summary>
    /// The Acting is made from the character's own roster entry, so a clip should be played on the
    /// character it was written for.
    /// </summary>
    static Clip Clip(Character who, float seconds, Func<Acting, Acting> write) =>
        write(new(Roster.Of(who), seconds)).Done();
}

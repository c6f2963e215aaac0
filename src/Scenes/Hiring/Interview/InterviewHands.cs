/*
 * Builds the two hands that work at the interview desk and the clips that move them. Right and
 * Left each add a hand node with an "Arm" beneath it, give the arm its meshes, register clips with
 * an Animator under state names from InterviewHandAnimationHandler, and return a handler attached
 * to that node. The clips move the arm and not the hand node, so their positions are offsets from
 * wherever the hand lies. In Left, clip events also pass a stamp between desk and fist. The mesh
 * methods model around the working point, so swapping or moving shapes keeps that point in place.
 */
namespace FirstMonth.Scenes;

/// <summary>Ummu's hands. Each one's node is the point of the desk that it works on: the pencil's tip, the stamp's foot.</summary>
static class InterviewHands
{
    const float Detail = 3.5f;
    const float Finger = 0.0135f;
    const float StampClipSeconds = 3.4f;

    static readonly Color Skin = Color.Hex(0xE8B48A);
    static readonly Color Sleeve = Palette.Coral;

    /// <summary>
    /// Lift and tilt share Tap, so they peak together. At t = 0.075 Tap gives 1 and the pencil is
    /// 0.025 up; at t = 0.15 it gives 0 and the pencil is back at 0.003.
    /// </summary>
    static readonly Clip Tapping = new Clip(2.4f)
        .Curve("Arm", Channel.Move, t => new(0, 0.003f + 0.022f * Tap(t), 0))
        .Curve("Arm", Channel.Turn, t => new(-2 * Tap(t), 0, -5 * Tap(t)));

    // The pencil meets the paper as the mark begins to show, underlines the line and ticks it.
    static readonly Clip Writing = new Clip(1.1f, loops: false)
        .Keys(
            "Arm",
            Channel.Move,
            (0, new(0, 0.03f, 0)),
            (0.32f, new(-0.17f, 0.025f, -0.01f)),
            (0.455f, new(-0.17f, 0.002f, -0.01f)),
            (0.755f, new(0.15f, 0.002f, -0.01f)),
            (0.8f, new(0.16f, 0.002f, 0.002f)),
            (0.86f, new(0.168f, 0.002f, -0.006f)),
            (0.95f, new(0.182f, 0.002f, 0.01f)),
            (1, new(0.185f, 0.03f, 0.01f))
        )
        .Wave("Arm", Channel.Turn, new(0, 2, 3), cycles: 7);

    /// <summary>
    /// The left hand plays this under the PencilTap state, so the same state suits both hands while
    /// this one merely sways.
    /// </summary>
    static readonly Clip Resting = new Clip(4).Wave("Arm", Channel.Turn, new(0, 1.2f, 0));

    public static InterviewHandAnimationHandler Right(Node parent, Vector3 at)
    {
        var hand = parent.Add(new Node("Right hand") { LocalPosition = at });
        // The part has to be called "Arm", because the clips find what they move by that name.
        hand.Part("Arm", Mesh.Shared("Writing hand", WritingHand, Detail));
        hand.Attach(
            new Animator()
                .Add(InterviewHandAnimationHandler.PencilTap, Tapping)
                .Add(InterviewHandAnimationHandler.Write, Writing)
        );
        return hand.Attach(new InterviewHandAnimationHandler());
    }

    /// <param name="stampsFrom">Where the hand lies when it sets out for a stamp.</param>
    /// <param name="target">Where the stamp comes down.</param>
    public static InterviewHandAnimationHandler Left(
        Node parent,
        Vector3 at,
        Vector3 stampsFrom,
        Node approve,
        Node reject,
        Vector3 target
    )
    {
        var hand = parent.Add(new Node("Left hand") { LocalPosition = at });
        // Both hand shapes hang from this node, so a swap between them in the middle of a stamping
        // leaves the motion unbroken.
        var arm = hand.Add(new Node("Arm"));
        var open = arm.Part("Open", Mesh.Shared("Open hand", OpenHand, Detail));
        var fist = arm.Part("Fist", Mesh.Shared("Fist", Fist, Detail));
        fist.Hide();

        var animator = hand.Attach(new Animator().Add(InterviewHandAnimationHandler.PencilTap, Resting));
        AddStamping(InterviewHandAnimationHandler.Accepted, approve);
        AddStamping(InterviewHandAnimationHandler.Rejected, reject);
        return hand.Attach(new InterviewHandAnimationHandler());

        void AddStamping(string state, Node stamp)
        {
            // Read once, while the stamp still lies in its place: after it is taken, its parent is
            // the fist and its position is zero. The stamp must therefore have its parent and
            // resting place before Left is called.
            var (home, desk) = (stamp.LocalPosition, stamp.Parent!);
            // Subtracting stampsFrom turns both places into offsets for the arm, so all three
            // positions must be in the space of the stamp's parent, and the hand must lie at
            // stampsFrom when the clip starts. The state's name begins the event names, which
            // keeps the two stamps' events apart.
            animator
                .Add(state, Stamping(state, home - stampsFrom, target - stampsFrom))
                .On(state + " taken", () => Pass(fist, Vector3.Zero))
                .On(state + " left", () => Pass(desk, home))
                .On(state + " down", () => animator.Sfx.SFXCVClick());

            // Hands the stamp to its new holder and shows the shape that fits: the fist while it
            // holds the stamp, the open hand once the desk has it back.
            void Pass(Node holder, Vector3 place)
            {
                (fist.Active, open.Active) = (holder == fist, holder != fist);
                // The position is set after the move because it is relative to the new parent.
                // Zero fits the fist, whose mesh is modelled around the stamp's foot.
                holder.Add(stamp).LocalPosition = place;
            }
        }
    }

    /// <summary>Take it, ink it, hesitate over the page, and bring it down.</summary>
    static Clip Stamping(string state, Vector3 stamp, Vector3 page)
    {
        // The keys stay in order while this is between 2.36, when the stamp comes down, and 3.0,
        // since the hand returns the stamp 0.4 seconds later and then still has to travel back
        // within the 3.4 seconds of the clip.
        const float landed = MG_InterviewGameManager.StampSeconds;
        // The arm follows the stamp's foot, so the open hand is raised by the stamp's height to
        // arrive over the knob instead of inside the stamp.
        var overKnob = new Vector3(0, InterviewDesk.StampHeight, 0);
        (float Seconds, Vector3 At)[] path =
        [
            (0, default),
            (0.38f, stamp),
            (0.55f, stamp),
            (0.75f, Above(stamp, 0.06f)),
            (0.88f, stamp),
            (1.45f, Above(page, 0.07f)),
            (1.8f, Above(page, 0.05f)),
            (2.25f, Above(page, 0.19f)),
            (2.36f, page),
            (landed, page),
            (landed + 0.16f, Above(Vector3.Lerp(page, stamp, 0.7f), 0.07f)),
            (landed + 0.4f, stamp),
            (StampClipSeconds, default),
        ];
        // The path is in seconds but a clip counts from 0 to 1, hence the divisions: the stamp is
        // taken at 0.38 / 3.4, about 0.11. The turns are already fractions, and 0.7 is 2.38
        // seconds, so the tilt levels out just as the stamp lands and the rocking follows. The
        // event times repeat moments from the path and must change along with them, or the stamp
        // would jump when it changes holder.
        return new Clip(StampClipSeconds, loops: false)
            .Keys("Arm", Channel.Move, [.. path.Select(key => (key.Seconds / StampClipSeconds, key.At))])
            .Keys(
                "Arm",
                Channel.Turn,
                (0.4f, default),
                (0.66f, new(-14, -8, 0)),
                (0.7f, new(0, -8, 0)),
                (0.74f, new(0, -8, 4)),
                (0.78f, new(0, -8, -3)),
                (0.9f, default)
            )
            .Keys("Open", Channel.Move, (0, default), (0.04f, overKnob), (0.95f, overKnob), (1, default))
            .Event(0.38f / StampClipSeconds, state + " taken")
            .Event(2.36f / StampClipSeconds, state + " down")
            .Event((landed + 0.4f) / StampClipSeconds, state + " left");

        static Vector3 Above(Vector3 point, float height) => point + new Vector3(0, height, 0);
    }

    /// <summary>Three taps and a rest.</summary>
    static float Tap(float t) => t < 0.45f ? MathF.Abs(MathF.Sin(t / 0.15f * MathF.PI)) : 0;

    /// <summary>
    /// The fingers are placed by hand around the tilted pencil, whose tip is the origin. A change
    /// to its yaw or pitch loosens the grip unless they are moved too.
    /// </summary>
    static void WritingHand(MeshBuilder m)
    {
        using (m.At(default, yaw: 105, pitch: 42))
            InterviewDesk.Pencil(m, Palette.Sun);
        m.Ball(new(0.082f, 0.04f, -0.052f), new Vector3(0.046f, 0.036f, 0.05f), Skin);
        m.Tube([new(0.075f, 0.06f, -0.025f), new(0.056f, 0.064f, 0.006f), new(0.03f, 0.042f, 0.006f)], Finger, Skin);
        m.Tube([new(0.096f, 0.05f, -0.02f), new(0.078f, 0.042f, 0.018f), new(0.048f, 0.022f, 0.018f)], Finger, Skin);
        m.Tube([new(0.112f, 0.036f, -0.03f), new(0.104f, 0.024f, 0.008f), new(0.08f, 0.014f, 0.014f)], Finger, Skin);
        m.Tube(
            [new(0.06f, 0.036f, -0.072f), new(0.036f, 0.042f, -0.05f), new(0.028f, 0.04f, -0.026f)],
            Finger * 1.15f,
            Skin
        );
        Forearm(m, new(0.098f, 0.04f, -0.085f), new(0.45f, 0.1f, -0.89f));
    }

    static void OpenHand(MeshBuilder m)
    {
        using var _ = m.At(default, yaw: 20);
        m.Ball(new(0, 0.024f, 0), new Vector3(0.047f, 0.024f, 0.05f), Skin);
        for (var i = 0; i < 4; i++)
        {
            // The four fingers start 0.022 apart, from x = -0.033 to 0.033. The first is the
            // shortest, on the side away from the thumb, and the third reaches furthest.
            var (x, reach) = (
                -0.033f + i * 0.022f,
                i switch
                {
                    0 => 0.07f,
                    2 => 0.094f,
                    _ => 0.087f,
                }
            );
            // Widening x by 1.15 and then 1.3 fans the fingers out. The tips are centred one
            // Finger above the origin, so with a radius of 0.92 Finger they rest just clear of the
            // desk.
            m.Tube(
                [new(x, 0.026f, 0.02f), new(x * 1.15f, 0.028f, reach * 0.65f), new(x * 1.3f, Finger, reach)],
                Finger * 0.92f,
                Skin
            );
        }
        m.Tube(
            [new(0.03f, 0.02f, -0.018f), new(0.058f, 0.017f, -0.002f), new(0.074f, Finger, 0.022f)],
            Finger * 1.05f,
            Skin
        );
        Watch(m, new(0, 0.032f, -0.045f), new(0, 0.14f, -1));
    }

    static void Fist(MeshBuilder m)
    {
        // Lifts the fist to the top of the stamp, so that its fingers close around the knob while
        // the origin stays at the stamp's foot.
        using var _ = m.At(new(0, InterviewDesk.StampHeight - 0.012f, 0), yaw: 32);
        m.Ball(new(0, 0.016f, -0.024f), new Vector3(0.047f, 0.032f, 0.048f), Skin);
        // Gives four fingers, the last at 0.033. The limit of 0.04 leaves room for rounding in the
        // repeated addition.
        for (var x = -0.033f; x < 0.04f; x += 0.022f)
            m.Tube([new(x, 0.028f, 0), new(x, 0.02f, 0.032f), new(x * 0.8f, -0.012f, 0.032f)], Finger * 0.95f, Skin);
        m.Tube(
            [new(0.03f, 0.008f, -0.04f), new(0.05f, -0.004f, -0.018f), new(0.036f, -0.018f, 0.004f)],
            Finger * 1.1f,
            Skin
        );
        // Both left-hand shapes wear the watch, so it does not vanish when the fist replaces the
        // open hand.
        Watch(m, new(0, 0.016f, -0.062f), new(0, 0.05f, -1));
    }

    /// <summary>The left forearm, which wears her mother's old watch.</summary>
    static void Watch(MeshBuilder m, Vector3 wrist, Vector3 towards)
    {
        var at = wrist + Vector3.Normalize(towards) * 0.022f;
        Forearm(m, wrist, towards);
        using (m.At(at, pitch: 90))
            m.Torus(default, 0.029f, 0.006f, Palette.DarkWood);
        m.Cylinder(at + new Vector3(0, 0.03f, 0), 0.016f, 0.008f, Palette.Sun);
        m.Disc(at + new Vector3(0, 0.0385f, 0), 0.012f, Color.White);
    }

    /// <summary>Long enough to run off the picture from anywhere on the page.</summary>
    static void Forearm(MeshBuilder m, Vector3 wrist, Vector3 towards)
    {
        // The direction may have any length except zero, which cannot be normalized.
        var along = Vector3.Normalize(towards);
        m.Capsule(wrist, wrist + along * 0.07f, 0.029f, Skin);
        // Turns the builder's upright axis to point along the arm. For (0, 0.14, -1) the yaw is
        // 180 degrees and the pitch about 82, nearly lying down. The cuff starts 0.048 from the
        // wrist, before the skin ends at 0.07, so no gap shows between them.
        using var _ = m.At(
            wrist + along * 0.048f,
            yaw: float.RadiansToDegrees(MathF.Atan2(along.X, along.Z)),
            pitch: float.RadiansToDegrees(MathF.Acos(along.Y))
        );
        m.Cylinder(default, 0.037f, 0.028f, Palette.Cream);
        m.Lathe(new(0, 0.026f, 0), Sleeve, (0, 0), (0.04f, 0), (0.047f, 0.04f), (0.06f, 0.7f), (0, 0.7f));
    }
}

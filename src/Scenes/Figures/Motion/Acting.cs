/*
 * Turns a figure's look into one animation clip through a chain of calls. Poses and gestures write
 * curves to joints at once, while the two hands are only remembered as places and become arm turns
 * in the closing step, through Reach. That step also adds the stoop, tails and wings, and the
 * habits of certain kinds of figure, so it comes last. The same joint and channel is often written
 * more than once, as layers on top of each other. Times run from 0 to 1 over the clip, whatever
 * its length in seconds.
 */
namespace FirstMonth.Scenes.Figures;

/// <summary>Writes one clip for one figure. Hands are sent to places; <see cref="Done"/> adds the figure's own manner.</summary>
sealed class Acting(Look look, float seconds, bool loops = true)
{
    public const int Left = -1;
    public const int Right = 1;

    readonly Clip _clip = new(seconds, loops);
    /// <summary>
    /// Null until a hand is sent somewhere, in which case Arm falls back on Rest. Unlike curves,
    /// places do not layer: a later Hand for the same side replaces the earlier one.
    /// </summary>
    Func<float, Vector3>? _left;
    Func<float, Vector3>? _right;
    /// <summary>
    /// Read by Rest, Arm and AddManner, so Seated has to be called before Done.
    /// </summary>
    bool _isSeated;

    public Spots At { get; } = new(look.Build);

    /// <summary>How much harder than usual tails wag and wings beat.</summary>
    public float Excitement { get; init; } = 1;

    /// <summary>From -1 to 1 and back, so many times in the clip.</summary>
    public static float Beat(float t, float cycles = 1, float phase = 0) => MathF.Sin((t * cycles + phase) * MathF.Tau);

    /// <summary>
    /// Angles are in degrees. A positive pitch leans forward, and a constant turn serves as the
    /// base that a Sway on the same joint swings around.
    /// </summary>
    public Acting Turn(string joint, float pitch = 0, float yaw = 0, float roll = 0) =>
        Curve(joint, Channel.Turn, _ => new(pitch, yaw, roll));

    public Acting Shift(string joint, float x = 0, float y = 0, float z = 0) =>
        Curve(joint, Channel.Move, _ => new(x, y, z));

    public Acting Grow(string joint, Vector3 by) => Curve(joint, Channel.Grow, _ => by);

    public Acting Sway(
        string joint,
        float pitch = 0,
        float yaw = 0,
        float roll = 0,
        float cycles = 1,
        float phase = 0
    ) => Curve(joint, Channel.Turn, t => new Vector3(pitch, yaw, roll) * Beat(t, cycles, phase));

    /// <summary>
    /// Halving the cycles and dropping the sign gives one hump per cycle that never dips below the
    /// start. With one cycle the joint is at 0, at full height halfway, and at 0 again.
    /// </summary>
    public Acting Bob(string joint, float height, float cycles = 1, float phase = 0) =>
        Curve(joint, Channel.Move, t => new(0, height * Math.Abs(Beat(t, cycles / 2, phase / 2)), 0));

    /// <summary>Leaves the floor so many times, squashing on it and stretching off it.</summary>
    public Acting Hop(float height, float cycles = 1) =>
        Curve(Joints.Root, Channel.Move, t =>
                new(0, height * MathF.Sqrt(Math.Max(0, 0.7f * Beat(t, cycles, -0.25f) + 0.3f)), 0)
            )
            .Curve(Joints.Root, Channel.Grow, t =>
                new Vector3(-0.7f, 1, -0.7f)
                * height
                * (Beat(t, cycles, -0.25f) * 0.35f - MathF.Pow(Math.Max(0, Beat(t, cycles, 0.25f)), 3) * 0.3f)
            );

    public Acting Keys(string joint, Channel channel, params (float At, Vector3 Value)[] keys)
    {
        _clip.Keys(joint, channel, keys);
        return this;
    }

    /// <summary>
    /// The function gets the share of the clip that has passed. In a looping clip it should give
    /// the same value at 0 and at 1, which whole numbers of cycles take care of.
    /// </summary>
    public Acting Curve(string joint, Channel channel, Func<float, Vector3> valueAt)
    {
        _clip.Curve(joint, channel, valueAt);
        return this;
    }

    public Acting Event(float at, string name)
    {
        _clip.Event(at, name);
        return this;
    }

    /// <summary>
    /// A clip of 5.6 seconds gets two breaths; one of 0.62 seconds still gets one whole breath,
    /// since CyclesOf never goes below 1.
    /// </summary>
    public Acting Breathe(float depth = 1)
    {
        var cycles = CyclesOf(2.8f);
        return Curve(Joints.Chest, Channel.Grow, t => new Vector3(0.008f, 0.016f, 0.012f) * depth * Beat(t, cycles));
    }

    /// <summary>Places are given as for the right hand, and mirrored for the left.</summary>
    public Acting Hand(int side, Func<float, Vector3> placeAt)
    {
        (side == Left ? ref _left : ref _right) = placeAt;
        return this;
    }

    public Acting Hand(int side, Vector3 place, Vector3 swing = default, float cycles = 1, float phase = 0) =>
        Hand(side, t => place + swing * Beat(t, cycles, phase));

    /// <summary>
    /// The keys give places as for the right hand, for either side, because Arm does the mirroring
    /// later.
    /// </summary>
    public Acting Hand(int side, params (float At, Vector3 Place)[] keys) => Hand(side, t => Clip.Between(keys, t));

    /// <param name="lag">How far the left hand is behind the right: 0.5 alternates them.</param>
    public Acting Hands(Vector3 place, Vector3 swing = default, float cycles = 1, float lag = 0) =>
        Hand(Right, place, swing, cycles).Hand(Left, place, swing, cycles, lag);

    public Acting Hands(Func<float, Vector3> placeAt) => Hand(Right, placeAt).Hand(Left, placeAt);

    /// <summary>Where a hand is when it has nothing to do.</summary>
    public Vector3 Rest(int side) =>
        Holds(side) ? At.Holding with { Y = Math.Max(At.Holding.Y, _isSeated ? 0.32f : 0) }
        : _isSeated ? At.Lap
        : look.Kind == NPCType.Zombie ? At.Out with { Z = 0.3f }
        : At.Down;

    public bool Holds(int side) => (side == Left ? look.InLeftHand : look.InRightHand) is not null;

    /// <summary>
    /// Forward is negated because a negative pitch swings the leg to the front. Outward is
    /// multiplied by the side, so 4 rolls the left leg by -4 and the right by 4, and both move away
    /// from the middle.
    /// </summary>
    public Acting Leg(int side, float forward = 0, float outward = 0, float knee = 0) =>
        Turn(side == Left ? Joints.LeftLeg : Joints.RightLeg, -forward, 0, side * outward)
            .Turn(side == Left ? Joints.LeftShin : Joints.RightShin, knee);

    public Acting Seated()
    {
        _isSeated = true;
        // Subtracting the length of the legs lowers long-legged figures further, so that different
        // builds share one seat height. Without a long skirt the knees differ, 72 and 80, and the
        // feet do not line up.
        Shift(Joints.Hips, y: Spots.SeatedHips - look.Build.Legs)
            .Leg(Left, 86, 4, look.HasLongSkirt ? 92 : 72)
            .Leg(Right, 86, 4, look.HasLongSkirt ? 92 : 80);
        // A long skirt hangs from the knees; a shroud or a wisp is the lap itself; a short skirt gathers at the hips.
        if (look.Kind is NPCType.Pocong or NPCType.Ghost)
            return Turn(Joints.Skirt, -50);
        // Has to come before the test for a long skirt, or an angel with one would get the general
        // fold below.
        if (look.Kind == NPCType.Angel)
            return Shift(Joints.Skirt, z: 0.1f).Turn(Joints.Skirt, -18).Grow(Joints.Skirt, new(-0.15f, -0.4f, -0.1f));
        if (look.HasLongSkirt)
            return Shift(Joints.Skirt, y: 0.02f, z: look.Build.Legs * 0.42f)
                .Turn(Joints.Skirt, -8)
                .Grow(Joints.Skirt, new(-0.04f, -0.5f, -0.28f));
        // Growth is relative to full size. A skirt 0.28 long gets 0.07 / 0.28 - 1 = -0.75 and
        // shrinks to 0.07. The lower limit leaves shorter ones as they are, and avoids dividing by
        // zero when there is no skirt.
        return Grow(Joints.Skirt, new(-0.12f, 0.07f / Math.Max(look.Build.Legs * look.Skirt, 0.07f) - 1, -0.1f));
    }

    /// <summary>
    /// Call it once, at the end: a second call would write arms, stoop and extras onto the same
    /// clip again.
    /// </summary>
    public Clip Done()
    {
        Arm(Left, Joints.LeftArm, Joints.LeftForearm, _left);
        Arm(Right, Joints.RightArm, Joints.RightForearm, _right);
        // The head turns back by nine tenths of the stoop, so a bent figure still looks ahead.
        Turn(Joints.Chest, look.Build.Stoop).Turn(Joints.Head, -look.Build.Stoop * 0.9f);
        foreach (var extra in look.Extras)
        {
            // Excitement shortens the period and widens the swing by its square root. In a
            // 4-second clip, a 2-second wag goes from 2 cycles to 6 at an excitement of 3, and
            // swings about 1.73 times as far.
            var (cycles, swing) = (CyclesOf(extra.Seconds / Excitement), extra.Swing * MathF.Sqrt(Excitement));
            _clip
                .Wave(extra.Name, Channel.Turn, swing, cycles)
                .Wave(extra.Name, Channel.Move, extra.Drift, cycles, 0.25f);
            // The twin keeps the pitch and reverses yaw and roll, which mirrors it across the
            // body.
            if (extra.IsPair)
                _clip.Wave(extra.TwinName, Channel.Turn, swing * new Vector3(1, -1, -1), cycles);
        }
        AddManner();
        // A robot gets at least 8 ticks; 4 seconds give 22. Each tick moves during its first 2/7
        // and then waits. Time 0 and time 1 stay where they are, so loops still close.
        return look.Kind == NPCType.Robot ? _clip.Retimed(Ticking(Math.Max(8, MathF.Round(seconds * 5.5f)))) : _clip;
    }

    /// <summary>Time that waits, and then snaps on, like a second hand.</summary>
    static Func<float, float> Ticking(float ticks) =>
        t => (MathF.Floor(t * ticks) + Math.Min(1, t * ticks % 1 * 3.5f)) / ticks;

    /// <summary>A whole number of them, so that the clip loops.</summary>
    float CyclesOf(float period) => Math.Max(1, MathF.Round(seconds / period));

    void AddManner()
    {
        switch (look.Kind)
        {
            case NPCType.Ghost or NPCType.Angel:
                // The lowest point is 0.2 of the height and the highest 2.2, so a standing ghost
                // floats between 0.01 and 0.11 and does not touch the floor. Sitting halves that.
                var (height, cycles) = (look.Kind == NPCType.Ghost ? 0.05f : 0.02f, CyclesOf(2.2f));
                Curve(Joints.Root, Channel.Move, t =>
                    new(0, height * (_isSeated ? 0.5f : 1) * (1.2f + Beat(t, cycles)), 0)
                );
                Sway(Joints.Skirt, roll: height * 140, cycles: cycles, phase: 0.3f);
                break;
            case NPCType.Zombie:
                Turn(Joints.Chest, roll: _isSeated ? 7 : 15).Turn(Joints.Head, roll: _isSeated ? -17 : -33);
                // Seated has already placed the hips and legs, so the limp is for standing
                // figures.
                if (!_isSeated)
                    Shift(Joints.Hips, 0.05f, -0.035f)
                        .Leg(Right, 18, -12, 30)
                        .Turn(Joints.RightShin, roll: 30)
                        .Leg(Left, outward: 19);
                break;
            case NPCType.Skeleton:
                Sway(Joints.Head, roll: 1.3f * Excitement, cycles: CyclesOf(0.17f));
                break;
        }
    }

    void Arm(int side, string arm, string forearm, Func<float, Vector3>? placeAt)
    {
        var (build, rest, mirror) = (look.Build, Rest(side), new Vector3(1, side, side));
        if (build.Arms == 0)
            return;
        placeAt ??= t => rest + new Vector3(0, 0.004f, 0.008f) * Beat(t);
        // Looks once, at mid-clip, for exactly At.Hip. A place that is offset at that moment gets
        // the ordinary elbow. The answer holds for the whole clip, so the elbow does not switch
        // sides on the way.
        var isAkimbo = placeAt(0.5f) == At.Hip;
        // Reach solves the right arm alone; for the left, the mirror flips yaw and roll and keeps
        // pitch.
        _clip.Curve(arm, Channel.Turn, t => Reach.For(build, placeAt(t), isAkimbo).Arm * mirror);
        _clip.Curve(forearm, Channel.Turn, t => Reach.For(build, placeAt(t), isAkimbo).Forearm * mirror);
    }
}

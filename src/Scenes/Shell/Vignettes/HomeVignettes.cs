/*
 * Assembles the waking, weekend and sick-day vignettes from states, sound cues and stage builders.
 * Each builder runs when its state begins: it makes a room or the park, places the figures through
 * Ummu and Bulla, and hangs props on the hand or head that a Business clip moves. WakeUp also
 * links its states with triggers, while the two weekend states have no transition between them
 * here. Cue times are in seconds and must stay in step with the lengths of the looping clips.
 */
namespace FirstMonth.Scenes;

/// <summary>Mornings, weekends and sick days.</summary>
public static class HomeVignettes
{
    /// <summary>
    /// Names both the state and the start of its two transitions, which must match exactly.
    /// </summary>
    const string Ringing = "Bangun Pagi - Phone Ringing";
    /// <summary>
    /// Shared by the bed's mesh and the sleepers' positions, so a change of height moves them
    /// together.
    /// </summary>
    const float Mattress = 0.36f;

    /// <summary>
    /// The empty name means the node that holds the animator, so these clips move a whole prop or
    /// figure rather than a named part.
    /// </summary>
    static readonly Clip Buzz = new Clip(0.5f)
        .Wave("", Channel.Turn, new(0, 0, 12), 5)
        .Bounce("", Channel.Move, new(0, 0.04f, 0), 2);
    /// <summary>
    /// The leap peaks at 0.62 of 1.5 s, or 0.93 s, just after the slap sound cued at 0.9 s in each
    /// swing. It is back at rest before the loop ends.
    /// </summary>
    static readonly Clip Pounce = new Clip(1.5f)
        .Keys("", Channel.Move, (0.45f, default), (0.62f, new(0, 0.32f, 0)), (0.8f, default))
        .Keys("", Channel.Turn, (0.4f, default), (0.6f, new(-24, 0, 0)), (0.85f, default));
    static readonly Clip Flutter = new Clip(3)
        .Wave("", Channel.Move, new(0.12f, 0.06f, 0))
        .Wave("", Channel.Turn, new(0, 0, 10), 2);

    public static Vignette WakeUp()
    {
        var morning = new Vignette("Wake-up vignette");
        var sounds = morning.Sounds;
        morning
            .State(Ringing, "WakeUp", 1.6f, InBed, (0, sounds.OnPlayMorningRoosterSFX), (0.3f, sounds.OnPlayAlarmSFX))
            .State("Brushing", "WakeUp", 3, Brushing, (0, sounds.OnPlayUmmuBrushing), (1.2f, sounds.OnPlayUmmuBrushing))
            .State("Washing", "WakeUp", 3, Washing, (0, sounds.PlayMandi));
        // IsFinished is tested first, so a trigger set while the phone rings is not taken until
        // the 1.6 s are over. Whichever trigger is found then decides between brushing and
        // washing.
        morning
            .Director.Transition(Ringing, "Brushing", director =>
                director.IsFinished && director.TakeTrigger("SikatGigi")
            )
            .Transition(Ringing, "Washing", director => director.IsFinished && director.TakeTrigger("Mandi"));
        return morning;
    }

    public static Vignette Weekend()
    {
        var weekend = new Vignette("Weekend vignette");
        // The game resets the sound loop, then cues a swing and a slap for each of four rounds:
        // 0.2 and 0.9, 1.7 and 2.4, 3.2 and 3.9, 4.7 and 5.4. Four rounds of 1.5 s fill the
        // state's 6 s exactly; a change of length needs a new count.
        var sounds = weekend.Sounds;
        (float, Action)[] game =
        [
            (0, sounds.ResetSfxLoop),
            .. Enumerable
                .Range(0, 4)
                .SelectMany(swing =>
                    new (float, Action)[]
                    {
                        (swing * 1.5f + 0.2f, sounds.OnPlaySwingBulaToy),
                        (swing * 1.5f + 0.9f, sounds.OnPlayBullaSlap),
                    }
                ),
        ];
        return weekend
            .State("Weekend", "Weekend", 6, InThePark, (0, sounds.PlayTaman))
            .State("WeekendBula", "Weekend", 6, PlayingWithBulla, game);
    }

    /// <summary>
    /// The second sneeze comes 2.4 s after the first, the length of Business.Sneeze, so both sounds
    /// meet the same part of the movement.
    /// </summary>
    public static Vignette Sick()
    {
        var sick = new Vignette("Sick vignette");
        return sick.State(
            "Sick",
            "Sick",
            6,
            Sneezing,
            (0.6f, sick.Sounds.OnplaySneezeSFX),
            (3, sick.Sounds.OnplaySneezeSFX)
        );
    }

    static Stage InBed()
    {
        // The camera is high and looks down, so that the sleeper can be seen lying behind the foot
        // of the bed.
        var stage = Bedroom(new(0.3f, 3.9f, -2.2f), new(-0.15f, 0.6f, 0.4f));
        Ummu(stage, new(0, Mattress, -0.55f), 180).Animator.Play(Moves.Sleep);
        stage
            .Part("Phone", Mesh.Shared("Ringing phone", HomeProps.Phone, 2), new(-0.95f, 0.5f, 0.7f))
            .Attach(new Animator().Add("Ring", Buzz));
        Sparks(stage, "effects/note", new(-0.95f, 0.8f, 0.7f));
        Bulla(stage, new(0.2f, Mattress + 0.28f, -0.35f), 240, Moves.Sleep);
        return stage;
    }

    static Stage Sneezing()
    {
        var stage = Bedroom(new(0.9f, 1.9f, -3.7f), new(-0.1f, 0.95f, 0.3f));
        var ummu = Ummu(stage, new(0, 0.08f, 0.55f), 180, Business.Sneeze);
        ummu.Face.Expression = Expression.Tired;
        ummu.RightHand.Part(
            "Tissue",
            Mesh.Shared("Tissue", m => m.Ball(new(-0.03f, 0.04f, 0.04f), 0.06f, Color.White), 2)
        );
        stage.Part("Remedies", Mesh.Shared("Remedies", HomeProps.Remedies, 2), new(-0.95f, 0.5f, 0.7f));
        // Adds up from the remedies' place: 0.14 above the cabinet top and 0.08 nearer the camera,
        // over the mug.
        stage.Add(new Node { LocalPosition = new(-0.95f, 0.64f, 0.62f) }).Attach(Clutter.Steam());
        Bulla(stage, new(0.85f, 0.26f, 0.6f), 215, Moves.Idle);
        return stage;
    }

    static Stage Brushing()
    {
        var stage = Bathroom();
        var ummu = Ummu(stage, Vector3.Zero, 180, Business.BrushTeeth);
        ummu.Face.Expression = Expression.Tired;
        // Hung on the hand, so it follows the brushing without a clip of its own.
        ummu.RightHand.Part("Toothbrush", Mesh.Shared("Toothbrush", HomeProps.Toothbrush, 2));
        // Stands between the camera and Ummu, who faces the viewer as if the camera were the
        // mirror.
        stage.Part("Basin", Mesh.Shared("Basin", HomeProps.Basin, 2), new(0, 0, -0.5f));
        return stage;
    }

    static Stage Washing()
    {
        var stage = Bathroom();
        var ummu = Ummu(stage, Vector3.Zero, 180, Business.WashHair);
        ummu.Face.Expression = Expression.Happy;
        // Part of the head, so the foam tilts with it while the hair is washed.
        ummu.Head.Part("Foam", Mesh.Shared("Foam", HomeProps.Foam, 2));
        // Nearer the camera than Ummu at z 0, so it covers her from its rail at height 1
        // downwards.
        stage.Part("Screen", Mesh.Shared("Bath screen", HomeProps.BathScreen, 2), new(0, 0, -0.42f));
        Sparks(stage, "effects/puff", new(0, 1.4f, -0.1f));
        return stage;
    }

    static Stage InThePark()
    {
        var stage = Vignette.Set(new(0.4f, 1.3f, -5.4f), new(0.2f, 1.1f, 0), Palette.Sky);
        stage.Part("Park", Mesh.Shared("Park", HomeProps.Park, 1.5f));
        stage
            .Part("Kite", Mesh.Shared("Kite", HomeProps.Kite), new(1.1f, 2.15f, 3))
            .Attach(new Animator().Add("Fly", Flutter));
        // No business clip is given, so the sitting pose has to be started separately.
        var ummu = Ummu(stage, new(-0.2f, 0, 0), 170);
        ummu.Animator.Play(Moves.Sit);
        ummu.Face.Expression = Expression.Happy;
        Bulla(stage, new(0.45f, Furniture.SeatHeight, 0), 215, Moves.Sleep);
        return stage;
    }

    static Stage PlayingWithBulla()
    {
        var stage = Bedroom(new(0.3f, 1.6f, -6.2f), new(0, 0.82f, -1.3f));
        var ummu = Ummu(stage, new(-0.75f, 0, -1.3f), 125, Business.SwingToy);
        ummu.Face.Expression = Expression.Happy;
        ummu.RightHand.Part("Toy", Mesh.Shared("Cat toy", HomeProps.CatToy, 2));
        // This second animator moves the cat as a whole, while the figure's own animator goes on
        // playing Idle.
        Bulla(stage, new(0.45f, 0, -1.9f), -115, Moves.Idle).Attach(new Animator().Add("Pounce", Pounce));
        return stage;
    }

    static Stage Bedroom(Vector3 eye, Vector3 target)
    {
        var stage = Vignette.Set(eye, target, Palette.Sand);
        // Three scenes use this one mesh name. That works because the shape depends on nothing but
        // the constant Mattress; a height that varied by scene would need its own name.
        stage.Part("Bedroom", Mesh.Shared("Vignette bedroom", m => HomeProps.Bedroom(m, Mattress), 1.6f));
        return stage;
    }

    static Stage Bathroom()
    {
        var stage = Vignette.Set(new(0.3f, 1.35f, -3.6f), new(0, 1.12f, 0), Palette.Sky);
        stage.Part("Bathroom", Mesh.Shared("Vignette bathroom", HomeProps.Bathroom, 1.6f));
        return stage;
    }

    /// <summary>
    /// Without a business clip the figure keeps the state it was placed with, and the caller may
    /// start another move. With one, the clip is added under a fixed name and played at once.
    /// </summary>
    static Figure Ummu(Stage stage, Vector3 at, float yaw, Clip? business = null)
    {
        var ummu = stage.Place(Cast.Ummu(ModelDetail.CloseUp), at, yaw);
        if (business is not null)
            ummu.Animator.Add("Business", business).Play("Business");
        return ummu;
    }

    static Figure Bulla(Stage stage, Vector3 at, float yaw, string state) =>
        stage.Place(Cast.Bulla(ModelDetail.CloseUp), at, yaw, state);

    /// <summary>
    /// Gives a node of its own to the particles, so they rise from a chosen point and go away with
    /// the stage.
    /// </summary>
    static void Sparks(Stage stage, string picture, Vector3 at) =>
        stage
            .Add(new Node { LocalPosition = at })
            .Attach(
                new ParticleSystem(Sprite.Load(picture))
                {
                    IsPlaying = true,
                    PerSecond = 5,
                    Spread = new(0.5f, 0.2f, 0),
                    StartSize = 0.12f,
                    EndSize = 0.2f,
                }
            );
}

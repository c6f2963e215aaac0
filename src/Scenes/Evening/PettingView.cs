/*
 * Shows a close view of the cat that responds to the pointer, with a Play and a Back button. The
 * constructor builds the cat, hand, hearts and camera under Root and attaches Stroke to run each
 * frame. Stroke turns pointer movement near the cat's head into a short purr timer, and that timer
 * drives the hearts, the cat's pose and the hand. The buttons live in a separate widget tree, so
 * Root and Buttons have to be shown and hidden together; their clicks are left to the owner.
 */
namespace FirstMonth.Scenes;

/// <summary>Bulla on the rug through Ummu's eyes. Her hand follows the pointer, and the cat purrs under it.</summary>
public sealed class PettingView
{
    /// <summary>
    /// How long the purr outlasts the last stroke.
    /// </summary>
    const float PurrSeconds = 1.4f;

    static readonly Vector3 Eye = new(0.55f, 1.02f, -1.55f);
    /// <summary>
    /// Relative to Root, like the hand and hearts that are placed from it.
    /// </summary>
    static readonly Vector3 Crown = new(0.03f, 0.6f, 0.02f);

    readonly Figure _cat;
    readonly Node _hand;
    readonly ParticleSystem _hearts;
    Vector2 _lastPointer;
    /// <summary>
    /// Runs on below zero while nobody strokes her, which is harmless because it is just compared
    /// with 0 and a new stroke sets it afresh.
    /// </summary>
    float _purrLeft;

    public PettingView(Scene scene)
    {
        Root = scene.Mark("Petting view", UmmuRoom.RugAt);
        var camera = scene.AddCamera(Eye, new(0, 0.4f, 0), fieldOfView: 36, priority: 1);
        camera.BlendSeconds = 0;
        Root.Add(camera.Node);
        _cat = Root.Add(Cast.Bulla(ModelDetail.CloseUp));
        _cat.Yaw = 165;
        _hand = Root.Part(
            "Hand",
            Mesh.Shared("Petting hand", BuildHand, detail: 2.5f),
            Crown + new Vector3(0.4f, 0, -0.4f)
        );
        _hearts = Root.Add(new Node("Hearts") { LocalPosition = Crown })
            .Attach(
                new ParticleSystem(Sprite.Load("effects/heart"))
                {
                    PerSecond = 2.5f,
                    Lifetime = 1.6f,
                    Velocity = new(-0.08f, 0.16f, 0),
                    Spread = new(0.12f, 0.03f, 0),
                    Area = new(0.25f, 0.05f, 0),
                    StartSize = 0.05f,
                    EndSize = 0.11f,
                }
            );
        // Comes after the cat, hand and hearts are assigned, since Stroke uses all three.
        Root.Attach(new Script { EachFrame = Stroke });

        Play = new PillButton("Play with Bulla", EveningText.Key("Play"), Palette.Teal, "cat");
        Back = new PillButton("Back", EveningText.Key("Back"), Palette.Cream) { GoesBack = true };
        var hint = new Badge(Palette.Cream, textSize: 21) { Anchor = Anchors.Top, Offset = new(0, 26) };
        hint.Label.Key = EveningText.Key("PetHint");
        var row = new Row
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, -30),
            Gap = 18,
            With = [Back, Play],
        };
        Buttons = scene.Show(
            UiLayer.Hud,
            new Cover("Petting buttons") { With = [hint.FadesIn(), row.SlidesIn(new(0, 60))] }
        );
    }

    public Node Root { get; }
    public Widget Buttons { get; }
    public Button Play { get; }
    public Button Back { get; }

    void Stroke(float seconds)
    {
        var engine = Root.Engine;
        var pointer = engine.Input.PointerPosition;
        // Measured on screen, because the pointer is too. The cat's head moves with her animation,
        // so it is projected anew each frame.
        var head = engine.MainCamera.ToScreen(_cat.Head.Position);
        var isOnCat = Vector2.Distance(pointer, head.XY()) < 190;
        // Only a moving pointer counts as stroking. Held still on the cat, it lets the timer run
        // down from 1.4 seconds, about 84 frames at 60 a second.
        _purrLeft = isOnCat && pointer != _lastPointer ? PurrSeconds : _purrLeft - seconds;
        _lastPointer = pointer;

        var isPurring = _hearts.IsPlaying = _purrLeft > 0;
        _cat.Animator.Ensure(isPurring ? Moves.Purr : Moves.Idle);
        var sway = (float)Math.Sin(engine.Time * (isPurring ? 5 : 1.6));
        // Within 190 pixels of the head the sideways shift is at most 190 / 1900 = 0.1. Squaring
        // the sway lowers the hand at both ends of the stroke, so it follows the curve of the
        // head. When idle, the hand rests off to the side.
        var place = isPurring
            ? Crown + new Vector3((pointer.X - head.X) / 1900, -0.012f * sway * sway, 0.04f * sway)
            : Crown + new Vector3(0.42f, -0.1f + 0.012f * sway, -0.3f);
        // Keeps exp(-9 * seconds) of the remaining distance, about 0.86 at 60 frames a second, so
        // the hand glides at the same pace at any frame rate. The target comes first in the Lerp:
        // a frame of zero length leaves the hand where it is.
        _hand.LocalPosition = Vector3.Lerp(place, _hand.LocalPosition, MathF.Exp(-9 * seconds));
    }

    /// <summary>Palm down at the origin, with the sleeve running back past the camera's right.</summary>
    static void BuildHand(MeshBuilder m)
    {
        var skin = Color.Hex(0xE8B48A);
        using var _ = m.At(Vector3.Zero, yaw: -62, pitch: -8);
        m.Ball(new(0, 0.02f, -0.03f), new Vector3(0.062f, 0.03f, 0.07f), skin);
        // The tips spread wider than the knuckles, 0.034 against 0.028 apart. Measuring length
        // from 1.4 makes finger 1 the longest and finger 3 the shortest.
        for (var i = 0; i < 4; i++)
            m.Capsule(
                new((i - 1.5f) * 0.028f, 0.022f, 0),
                new((i - 1.5f) * 0.034f, 0.004f, 0.095f - Math.Abs(i - 1.4f) * 0.012f),
                0.016f,
                skin
            );
        m.Capsule(new(-0.045f, 0.015f, -0.05f), new(-0.09f, 0, 0), 0.018f, skin);
        m.Capsule(new(0, 0.02f, -0.08f), new(0, 0.02f, -0.2f), 0.038f, skin);
        // Shared by both sleeve pieces, which meet here with the same radius of 0.078.
        var elbow = new Vector3(0, -0.2f, -0.62f);
        m.Capsule(new(0, 0.02f, -0.17f), new(0, 0.012f, -0.2f), 0.054f, Palette.Cream);
        m.Capsule(new(0, 0, -0.22f), elbow, 0.058f, Palette.Coral, endRadius: 0.078f);
        m.Capsule(elbow, new(-0.35f, 0.05f, -1.3f), 0.078f, Palette.Coral, endRadius: 0.09f);
    }
}

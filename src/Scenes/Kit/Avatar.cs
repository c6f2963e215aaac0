/*
 * Assembles the player's character: a node that carries movement, collision and animation
 * components, with the visible figure as its child. The on-screen stick and the destination ring
 * are built here too and handed to ClickToMove, which gets the animation handler as well.
 * Collisions are reported through the scene's events. A script runs Fidget for as long as she
 * stands about, and other code can switch that off through Fidgets.
 */
namespace FirstMonth.Scenes;

/// <summary>Ummu as the player walks her, with the on-screen stick and the ring that marks where she is going.</summary>
public sealed class Avatar
{
    const float Speed = 2.4f;
    /// <summary>
    /// Compared with the summed frame times in Fidget, so it is real standing time and not a count
    /// of frames.
    /// </summary>
    const float SecondsBetweenFidgets = 9;

    static readonly Mesh Ring = Mesh.Build(m =>
    {
        using (m.Glow())
            m.Torus(new(0, 0.05f, 0), 0.22f, 0.03f, Palette.Coral);
    });

    public Avatar(Scene scene, Vector3 at, float yaw = 180)
    {
        Prompts = scene.Show(UiLayer.Prompts, new Cover("Prompts"));
        Stick = scene.Show(UiLayer.Hud, BuildStick());
        ShowDrags(Stick, scene.Canvas(UiLayer.Hud));

        Node = scene.Mark("Ummu", at, yaw);
        Figure = Node.Add(Cast.Ummu(ModelDetail.Room));
        Figure.Animator.On("Step", Node.Attach(new PlayerSfxAnimationHandler()).OnPlayWalkSFX);
        Agent = Node.Attach(new NavAgent { Speed = Speed, Radius = Room.WalkerRadius });
        // Made before the mover, which takes it, and read by Fidget to tell whether she is
        // walking.
        Animation = Node.Attach(new PlayerAnimationHandler { _playerAnimator = Figure.Animator });
        Mover = Node.Attach(
            new ClickToMove
            {
                _playerAnimationHandler = Animation,
                _moveIndicatorTransform = BuildRing(scene),
                _joystickCanvas = Stick,
            }
        );
        Node.Attach(new CapsuleCollider());
        // Added after the capsule on the same node. It receives the scene's own events, so
        // listeners elsewhere need no reference to the avatar.
        Collider = Node.Attach(
            new PlayerCollider
            {
                _onCollideNPCDesk = scene.Events.UmmuAtEmployeeDesk,
                _onExitCollideWithCEO = scene.Events.UmmuLeftCeo,
                _onCollideHome = scene.Events.ArrivedAtDoor,
            }
        );
        Node.Attach(new PlayerInitializer());
        Node.Attach(new Script { Steps = Fidget });
        Figure.Face.KeepReady(Figures.Repertoire.FaceFor(Moves.IdleVariant1));
    }

    public Node Node { get; }
    public Figure Figure { get; }
    public NavAgent Agent { get; }
    public ClickToMove Mover { get; }
    public PlayerAnimationHandler Animation { get; }
    public PlayerCollider Collider { get; }
    public Widget Stick { get; }

    /// <summary>Every marker and prompt of the room; hide it and nothing in the room can be used.</summary>
    public Widget Prompts { get; }

    /// <summary>Left standing, she stretches and looks about. Not while somebody is talking to her.</summary>
    public bool Fidgets { get; set; } = true;

    /// <summary>
    /// Turns the node and not the figure, so the components on it turn as well.
    /// </summary>
    public void TurnTo(Vector3 point) => Node.RotateTo(Node.Facing(point), 0.25f);

    static Widget BuildStick()
    {
        // Ignores the pointer so that a press on the knob lands on the pad, which carries the
        // stick's script.
        var knob = new Box
        {
            Width = 50,
            Height = 50,
            IgnoresPointer = true,
        }.Inked(Palette.Cream, Box.Pill);
        var pad = new Box("Stick")
        {
            Anchor = Anchors.BottomLeft,
            Offset = new(28, -24),
            Width = 116,
            Height = 116,
            Radius = Box.Pill,
            Fill = Palette.Cream.WithAlpha(0.18f),
            Border = Palette.Cream.WithAlpha(0.45f),
            BorderWidth = 2,
            With = [knob],
        };
        pad.Attach(new UIFader());
        return pad.Having(new OnScreenStick { _knob = knob, _range = 36 });
    }

    /// <summary>A thumb hides the knob, so a ring shows round it and an arrow beyond it.</summary>
    static void ShowDrags(Widget pad, Canvas canvas)
    {
        var ring = new Box("Thumb ring")
        {
            Width = 62,
            Height = 62,
            Radius = Box.Pill,
            Fill = Palette.Cream.WithAlpha(0.2f),
            Border = Palette.Sun,
            BorderWidth = 3,
            Active = false,
        };
        // Anchored to the top of a widget 180 tall, while the pad measures 116, so the tip lies
        // beyond the pad's edge.
        var tip = Icons.Glyph("up", Palette.Sun, 26);
        tip.Anchor = Anchors.Top;
        var arrow = new Widget("Drag arrow")
        {
            Width = 26,
            Height = 180,
            Alpha = 0,
            With = [tip],
        };
        // The chained assignment sets Floats and IgnoresPointer to true on both parts, so neither
        // takes a press meant for the pad.
        foreach (var part in (Widget[])[ring, arrow])
            part.Floats = pad.Add(part).IgnoresPointer = true;
        pad.Attach(new JoystickAnywhere { joystickPivot = ring, canvas = canvas });
        pad.Attach(new DragArrowController { arrow = arrow, canvasGroup = arrow });
    }

    static Node BuildRing(Scene scene)
    {
        // The place given is only a start, as ClickToMove receives the marker's transform.
        var marker = scene.Mark("Destination", Vector3.Zero);
        marker.Part("Ring", Ring, material: new() { CastsShadow = false });
        // The clip finds its part by the name "Ring", so the two strings must match. It grows in x
        // and z but not in y, which keeps the ring flat.
        return marker.Having(
            new Animator().Add("Pulse", new Clip(0.7f).Wave("Ring", Channel.Grow, new(0.15f, 0, 0.15f)))
        );
    }

    IEnumerator<Wait> Fidget()
    {
        // The loop has no end condition, and idle keeps its value from frame to frame because it
        // belongs to the iterator.
        for (var idle = 0f; ; )
        {
            yield return Wait.NextFrame;
            // Walking, any state other than RoamState, or Fidgets being off puts the count back to
            // zero. After 8 seconds of standing, one step means another full 9. The trigger itself
            // does not clear the count; leaving RoamState does.
            var isStanding = !Animation.IsMoving && Figure.Animator.CurrentState == PlayerAnimationHandler.RoamState;
            idle = Fidgets && isStanding ? idle + Node.Engine.DeltaTime : 0;
            if (idle > SecondsBetweenFidgets)
                Animation.TriggerIdleVariant();
        }
    }
}

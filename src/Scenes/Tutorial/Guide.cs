namespace FirstMonth.Scenes;

/// <summary>What every guided scene has: the script, the spotlight, and the boxes in which its lines are said.</summary>
public sealed class Guide
{
    const string Table = "TutorialTable";

    readonly Scene _scene;
    readonly List<SpeechBubble> _bubbles = [];

    public Guide(Scene scene)
    {
        _scene = scene;
        Light = new(scene);
        var tutorial = scene.Root.Add(new Node("Tutorial"));
        Set = tutorial.Attach(new TutorialComponents());
        var blocker = scene.Show(
            UiLayer.Dialog,
            new Cover("Tutorial blocker") { BlocksPointer = true, Active = false }
        );
        Script = tutorial.Attach(new TutorialStepsHandler { _blocker = blocker });
        tutorial.Attach(new TutorialStateMachine());
        scene.Add(new TutorialBGMSFXManager());

        // Nobody should have to chase a bubble about the room: a click anywhere turns its page. A click on what the
        // bubble asks for does that thing as well, once the page allows it, and is not a click spent on the page.
        Light.Shield.Clicked += () =>
        {
            var at = scene.Engine.Input.PointerPosition;
            var isAskedFor = Light.IsAskedFor(at);
            _bubbles.Find(bubble => bubble.IsLive)?.OnClick.Invoke(scene.Engine);
            if (isAskedFor)
                Light.PassOn(at);
        };
    }

    public Spotlight Light { get; }
    public TutorialComponents Set { get; }
    public TutorialStepsHandler Script { get; }

    public static TextKey Key(string key) => new(Table, key);

    /// <summary>Hangs a <see cref="Bubble"/> over its speaker's head, or beside it.</summary>
    public static void Hang(SpeechBubble bubble, Vector2 tailAt)
    {
        bubble.WithTail(tailAt).Pivot = Vector2.Lerp(Anchors.Center, tailAt, 1.28f);
        bubble.Get<WorldPin>().Above = new(0, tailAt == Anchors.Bottom ? 1.72f : 1.15f, 0);
    }

    /// <summary>While the script is at one of these lines.</summary>
    public Func<bool> At(TutorialStep step, int firstLine, int? lastLine = null) =>
        () =>
            Script.CurrentTutorialStep == step
            && Script.CurrentTutorialStepIndex >= firstLine
            && Script.CurrentTutorialStepIndex <= (lastLine ?? firstLine);

    public void NextLine() => Script.OnNextDialogueIndex(false);

    /// <summary>A hidden node with nothing to it, which the script switches and a light follows.</summary>
    public Node Switch(string name) => Script.Node.Add(new Node(name) { Active = false });

    /// <summary>A hidden group above the spotlight.</summary>
    public Widget Panel(string name, params Widget[] children) =>
        _scene.Show(UiLayer.Tutorial, new Cover(name) { Active = false, With = children });

    /// <summary>An unseen frame round something in the world, for the spotlight to light.</summary>
    public Widget Frame(Node target, Vector2 size, Vector3 above = default) =>
        _scene.Show(UiLayer.Tutorial, new Widget { Width = size.X, Height = size.Y }.Follows(target, above));

    /// <summary>A hidden twin of one of the room's buttons, which is lit and ringed whenever it is shown.</summary>
    public Button Prompt(string name, TextKey text, Color fill, string icon, Node at)
    {
        var button = new PillButton(name, text, fill, icon, 19) { Active = false };
        Light.Offer(button, () => button.Active);
        return _scene.Show(UiLayer.Tutorial, button.Follows(at).PopsIn());
    }

    /// <summary>A hidden bubble over somebody's head, who is seen to say each of its lines.</summary>
    /// <param name="speaker">The key of her name.</param>
    /// <param name="pressed">By default it asks for the next line, which is Ummu's if the speaker changes.</param>
    public SpeechBubble Bubble(Figure who, string speaker, Color color, Action? pressed = null)
    {
        var bubble = NewBubble(speaker, 430, color, pressed ?? (() => Script.OnNextDialogueIndex(speaker != "Ummu")));
        Hang(bubble.SaidBy(who).Follows(who), tailAt: Anchors.Bottom);
        bubble.Hide();
        bubble.Text.Changed += Talk;
        bubble.Attach(new Script { Shown = Talk, Hidden = who.Face.Hush });
        return _scene.Show(UiLayer.Tutorial, bubble);

        void Talk()
        {
            if (bubble.IsLive)
                who.Face.Talk(1 + bubble.Text.Text.Length / 45f);
        }
    }

    /// <summary>Old HR's face with a bubble, for where she is out of sight. The hidden box is the bubble's parent.</summary>
    /// <param name="layout">A column is narrow enough to stand beside things; a row lies under them.</param>
    /// <param name="width">Of the bubble; by default as wide as the layout allows.</param>
    /// <param name="faceSize">Of her face, which a crowded view needs smaller.</param>
    public SpeechBubble Aside(
        Layout layout,
        Vector2 anchor,
        Vector2 offset,
        Action? pressed = null,
        float? width = null,
        float faceSize = 112
    )
    {
        var isRow = layout == Layout.Row;
        var bubble = NewBubble("OldHr", width ?? (isRow ? 600 : 326), Palette.Plum, pressed ?? NextLine);
        var face = new Portrait(Cast.Portrait(Character.OldHr), faceSize) { IgnoresPointer = true };
        bubble.Text.Changed += () =>
        {
            if (face.IsLive)
                face.Pop(0.08f);
        };
        _scene.Show(
            UiLayer.Tutorial,
            new Widget("Old HR's aside")
            {
                Layout = layout,
                Align = Align.End,
                Gap = 22 * faceSize / 112,
                Anchor = anchor,
                Offset = offset,
                Active = false,
                With = [face, bubble.WithTail(isRow ? Anchors.Left : new(0.83f, 0))],
            }.FadesIn(0.15f)
        );
        return bubble;
    }

    /// <summary>Takes Ummu out of the player's hands and brings in old HR. Both are hidden until a step places them.</summary>
    /// <returns>Old HR.</returns>
    /// <param name="room">She is wider than Ummu, and walks on a floor of her own in it.</param>
    public Figure Lead(Avatar ummu, DialogPanel dialog, Room room)
    {
        var walker = _scene.Mark("Old HR", Vector3.Zero);
        var oldHr = walker.Add(Cast.OldHr());
        oldHr.Animator.On(Moves.Step, walker.Attach(new PlayerSfxAnimationHandler()).OnPlayWalkSFX);
        var radius = Room.RadiusFor(Breadth.HalfWidthOf("Old HR", () => Cast.OldHr()));
        var agent = walker.Attach(
            new NavAgent
            {
                Speed = 2.6f,
                Radius = radius,
                OwnFloor = room.FloorFor(radius),
            }
        );
        (Set.oldHRD, Set.oldHrdAnimator) = (agent, oldHr.Handler);
        (Set.ummu, Set.ummuAnimator) = (ummu.Agent, ummu.Animation);

        ummu.Mover.Enabled = ummu.Fidgets = false;
        dialog.Controls._referencedUI = [];
        new[] { walker, ummu.Node, ummu.Prompts, ummu.Stick }.SetActive(false);
        // A quick reader can be a step further on before she has arrived.
        ummu.Node.Attach(
            new Script
            {
                EachFrame = _ =>
                {
                    if (ummu.Animation.IsMoving && ummu.Agent.RemainingDistance == 0)
                        ummu.Animation.OnModifyRoamSpeed(0);
                },
            }
        );
        AddSkipButton(dialog);
        return oldHr;
    }

    void AddSkipButton(DialogPanel dialog)
    {
        var skip = new PillButton("Skip tutorial", Key("Skip"), Palette.Cream, textSize: 17)
        {
            Anchor = Anchors.Top,
            Offset = new(0, 12),
            Does = dialog.Manager.SkipTutorial,
        };
        var holder = _scene.Show(UiLayer.Tutorial, new Cover { With = [skip] });
        _scene.On(_scene.Events.PanelOpen, (_, isOpen) => holder.Active = isOpen is false);
        _scene.Add(new SkipTutorialButton { _skipButton = skip });
    }

    SpeechBubble NewBubble(string speaker, float width, Color color, Action pressed)
    {
        var bubble = new SpeechBubble("Next", width, color) { Does = pressed }.From(Key(speaker));
        _bubbles.Add(bubble);
        return bubble;
    }
}

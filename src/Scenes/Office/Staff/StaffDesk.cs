namespace FirstMonth.Scenes;

/// <summary>One of the four desks in play: its buttons, its signs of stress, and the points of whoever leaves it.</summary>
public sealed class StaffDesk
{
    static readonly Vector3 OverHead = new(0, 1.85f, 0);

    /// <summary>Whoever sits here, as a tap finds her: from the seat to the top of a head.</summary>
    const float SitterRadius = 0.45f;

    const float SitterHeight = 1.5f;

    readonly Scene _scene;

    public StaffDesk(Scene scene, Avatar ummu, OfficeEmployeeManager roster, int index)
    {
        (_scene, Seat) = (scene, roster._employeePos[index]);
        Prompt = new(scene, ummu, OfficeSpots.Desk(index));
        PlaceButtons(isBackRow: index < 2);
        ShowWhatWaitsOnMarker();
        Training = DeskButton("Training", "training", Palette.Plum);
        Chat = DeskButton("Chat", "chat", Palette.Teal);
        Treat = DeskButton("Treat", "treat", Palette.Coral);
        StressIcon = scene.Show(UiLayer.Prompts, BuildStressIcon(index));
        StressSigns = BuildStressSigns();
        Desk = Prompt.Area.Attach(
            new NPCDeskCollider
            {
                _deskID = index,
                _npcDeskPos = Seat,
                _uiPPResult = BuildPoints(index),
                _redPpColor = Palette.Coral.Darker(0.2f),
                _greenPpColor = Palette.Leaf.Darker(0.3f),
                _trainingButton = Training,
                _chatButton = Chat,
                _chatCureAll = Treat,
                _stressIcon = StressIcon,
                _officeEmployeeManager = roster,
            }
        );
        AnswerTapsOnTheSitter(ummu);
        Training.WhyOff = () =>
            Desk.Employee?.currentProductivityPoint > NPCDeskCollider.MostTrainablePoints
                ? scene.Text("DeskTable", "FullyTrained")
                : scene.Text("DeskTable", "NeedsBudget", NPCDeskCollider.TRAINING_COST);
        Treat.WhyOff = () => scene.Text("DeskTable", "NeedsBudget", NPCDeskCollider.CUREALL_COST);
    }

    public Node Seat { get; }
    public Prompt Prompt { get; }
    public NPCDeskCollider Desk { get; }
    public Button Training { get; }
    public Button Chat { get; }
    public Button Treat { get; }
    public Widget StressIcon { get; }

    /// <summary>While it is on, whoever sits here slumps and sweats.</summary>
    public Node StressSigns { get; }

    public Figure? Sitter => Seat.Children.Count > 0 ? (Figure)Seat.Children[0] : null;

    /// <summary>
    /// A tap on whoever sits here, or on her sign of stress, brings Ummu to the desk: the floor behind would take it
    /// otherwise and walk her into the chair.
    /// </summary>
    void AnswerTapsOnTheSitter(Avatar ummu)
    {
        var sitter = new TapTarget
        {
            _place = Prompt.Area,
            _radius = SitterRadius,
            _height = SitterHeight,
            _marker = StressIcon,
        };
        ummu.Mover._tapTargets.Add(Seat.Attach(sitter));
        Seat.Attach(new Script { EachFrame = _ => sitter.Enabled = Sitter is { Active: true } });
    }

    /// <summary>Where they cover no face: over Ummu's head in the back row, in front of the desk in the front row.</summary>
    void PlaceButtons(bool isBackRow)
    {
        var pin = Prompt.Buttons.Get<WorldPin>();
        (Prompt.Buttons.Pivot, pin.Above) = isBackRow
            ? (Anchors.Bottom, new Vector3(0.6f, 1.85f, 0))
            : (Anchors.Top, pin.Above with { Y = 0.45f });
    }

    void ShowWhatWaitsOnMarker()
    {
        var icon = Prompt.Marker.FindAll<Image>().First();
        var (training, chat) = (icon.Sprite, Sprite.Load("icons/chat"));
        icon.Attach(new Script { EachFrame = _ => icon.Sprite = Chat.Active ? chat : training });
    }

    PillButton DeskButton(string name, string icon, Color fill) =>
        Prompt.Buttons.Add(
            new PillButton(name, new TextKey("DeskTable", name), fill, icon, 17) { Active = false }.PopsIn()
        );

    Widget BuildStressIcon(int index) =>
        new Widget($"Stress {index}")
        {
            Active = false,
            IsSign = true,
            With = [Icons.Icon("stress", 46).Having(new Animation_UpDown { _targetY = 6, _duration = 0.7f })],
        }
            .Follows(Seat, OverHead)
            .PopsIn();

    Node BuildStressSigns()
    {
        var signs = _scene.Mark("Stress signs", Seat.Position);
        signs.Hide();
        signs.Attach(
            new ParticleSystem(Sprite.Load("effects/sweat"))
            {
                IsPlaying = true,
                PerSecond = 3,
                Lifetime = 0.7f,
                Velocity = new(0, 0.7f, -0.4f),
                Spread = new(1, 0.2f, 0),
                Area = new(0.25f, 0.05f, 0),
                Gravity = 3,
                StartSize = 0.2f,
                EndSize = 0.16f,
            }
        );
        return signs.Having(
            new Script
            {
                EachFrame = _ =>
                {
                    signs.Position = (Sitter?.Head ?? Seat).Position + new Vector3(0, 0.15f, -0.25f);
                    Swap(NPCAnimationHandler.Typing, Moves.TypingStressed);
                    // Somebody fired is never cured, and the drops would go on falling in the empty doorway.
                    if (Sitter is { Active: false })
                        signs.Hide();
                },
                Hidden = () => Swap(Moves.TypingStressed, NPCAnimationHandler.Typing),
            }
        );

        void Swap(string from, string to)
        {
            if (Sitter?.Animator is { } animator && animator.CurrentState == from)
                animator.Play(to);
        }
    }

    UI_FollowObject BuildPoints(int index)
    {
        var points = new Badge(Palette.Cream, textSize: 24)
        {
            Name = $"Points {index}",
            Layout = Layout.Row,
            Gap = 4,
            Padding = (9, 2, 13, 2),
            Active = false,
        };
        points.Add(Icons.Icon("productivity", 24));
        points.Label.BringToFront();
        return _scene
            .Show(UiLayer.Hud, points.PopsIn())
            .Attach(
                new UI_FollowObject
                {
                    uiElement = points,
                    canvas = points.Canvas,
                    screenOffset = new(0, -142),
                }
            );
    }
}

/*
 * Builds the managers that run the staff and wires them to the room, the desks, the chat and the
 * productivity bar. The constructor works in stages, since each needs the one before: the roster
 * takes the seats, the desks read their seats from the roster, and the stress manager reads the
 * desks. The roster is then given the desks and the stress manager, which did not exist when it
 * was made. Other code takes part through the public events, which are created before the
 * constructor's body runs and so can be handed out at once.
 */
namespace FirstMonth.Scenes;

/// <summary>The people of the office: the roster, the desks, their stress and the productivity that they bring.</summary>
public sealed class OfficeStaff
{
    const int StressChance = 12;
    /// <summary>
    /// The notice stays this long before its fade begins, so the fade comes on top.
    /// </summary>
    const float NoticeSeconds = 4;

    public OfficeStaff(Scene scene, OfficeRoom room, Avatar ummu, OfficeHud hud, TimeSlotManager slots)
    {
        // The roster is not complete yet: its desk colliders and stress manager are filled in
        // below, once they can be built. The figure callback only captures the room's plan and
        // WalkOut, and builds nobody until the roster calls it.
        Roster = scene.Add(
            new OfficeEmployeeManager
            {
                _isTutorial = scene.IsTutorial,
                _onStartNewDay = NewDay,
                _onDoneInitializeEmployeeToScene = Placed,
                _firedUI = BuildFiredNotice(scene),
                _figurePrefab = profile => StaffFigure.Build(scene, profile, room.Plan, WalkOut),
                _employeePos = room.Seats,
                _goingHomePos = room.Door,
                _uIGamePlay = scene.Canvas(UiLayer.Prompts),
            }
        );
        // There is one desk for each seat, and the index picks both the seat and the desk's spot,
        // so the two lists must keep the same order.
        Desks = [.. room.Seats.Select((_, index) => new StaffDesk(scene, ummu, Roster, index))];
        Roster._deskColliders = [.. Desks.Select(each => each.Desk)];
        // BuildStress reads both Desks and the roster's colliders, so this has to follow the two
        // assignments above.
        Roster._stressManager = Stress = scene.Add(BuildStress(scene, new(scene, ummu, Desks), slots));

        // These two events are private links: the productivity manager raises them, and the bar on
        // the HUD answers with its maximum and its text.
        GameEvent target = new(),
            gathered = new();
        scene.Add(
            new ProductivityManager
            {
                _officeEmployeeManager = Roster,
                _onSetMaxProductivityValue = target,
                _onSetProductivityValue = gathered,
            }
        );
        scene.On(target, hud.Bar.OnSetMaxProductivityValue);
        scene.On(gathered, hud.Bar.OnSetProductivityTextValue);
    }

    public OfficeEmployeeManager Roster { get; }
    public IReadOnlyList<StaffDesk> Desks { get; }
    public StressManager Stress { get; }

    public GameEventNoParam NewDay { get; } = new();
    public GameEventNoParam Placed { get; } = new();
    public GameEventNoParam ChatStarted { get; } = new();
    public GameEventNoParam StressRolled { get; } = new();

    /// <summary>Raise it to send everybody to the door.</summary>
    public GameEventNoParam WalkOut { get; } = new();

    /// <summary>A response that does something at every desk.</summary>
    public Action AtEachDesk(Action<NPCDeskCollider> response) =>
        () =>
        {
            foreach (var each in Desks)
                response(each.Desk);
        };

    static Badge BuildFiredNotice(Scene scene)
    {
        // The name is read while the office is being built and is null when nobody has been fired.
        // The notice is built hidden either way, and the name is used only once Announce runs.
        var name = scene.GameState.FiredEmployee?.Data.employeeName;
        var notice = new Badge(Palette.Coral, textSize: 21)
        {
            Name = "Fired notice",
            Anchor = Anchors.Bottom,
            Offset = new(-150, -26),
            Active = false,
        };
        return scene.Show(UiLayer.Hud, notice.PopsIn().Having(new Script { Steps = Announce }));

        IEnumerator<Wait> Announce()
        {
            notice.Label.Text = scene.Text("DeskTable", "Fired", name);
            yield return Wait.Seconds(NoticeSeconds);
            yield return notice.FadeTo(0, 0.4f);
            // A fade only makes the notice transparent, so it is hidden as well, to be inactive
            // afterwards.
            notice.Hide();
        }
    }

    /// <summary>
    /// The lists taken from the desks and the replies run in desk order, so one index finds the
    /// button, the icon, the signs and the bubble of the same employee. The questions are the
    /// exception: there are two, one for each row. Reordering any single list would show one
    /// employee's stress or words at another's desk.
    /// </summary>
    StressManager BuildStress(Scene scene, DeskChat chat, TimeSlotManager slots) =>
        new()
        {
            _isTutorialScene = scene.IsTutorial,
            _stressChance = StressChance,
            _deskColliders = Roster._deskColliders,
            _buttonChat = [.. Desks.Select(desk => desk.Chat)],
            _buttonCureAll = [.. Desks.Select(desk => desk.Treat)],
            _stressIndicator = [.. Desks.Select(desk => desk.StressSigns)],
            _uiIconStress = [.. Desks.Select(desk => desk.StressIcon)],
            _chatBubbleUmmu = chat.Questions,
            _chatBubbleEmployee = [.. chat.Replies.Select(bubble => bubble.Root)],
            _listTextContainer = [.. chat.Replies.Select(bubble => bubble.Text)],
            _stressPanelTimeSkip = chat.Panel,
            _timeSlotManager = slots,
            _officeEmployeeManager = Roster,
            _onIncreaseOrDecreaseUmmuMood = scene.Events.MoodChange,
            _onClickChatButton = ChatStarted,
            _onStressCheckDone = StressRolled,
            _onSetTreatAllValue = scene.Events.TreatAll,
        };
}

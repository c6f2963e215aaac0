namespace FirstMonth.Scenes;

/// <summary>The office, where most of the month is spent.</summary>
public sealed class OfficeScene
{
    static readonly Vector3 ByHerDesk = new(2.7f, 0, 0.1f);
    static readonly Vector3 ByTheStairs = new(-1.55f, 0, 2.15f);

    readonly Scene _scene;
    readonly OfficeDaylight _daylight;
    readonly GameEvent _slotChanged = new();

    public OfficeScene(Scene scene)
    {
        var events = scene.Events;
        _scene = scene;
        Room = new(scene);
        _daylight = new(scene, Room);
        Ummu = new(scene, scene.GameState.SavedSceneIndex == SceneIds.CeoRoom ? ByTheStairs : ByHerDesk);
        Hud = scene.Show(UiLayer.Hud, new OfficeHud(scene));
        Dialog = new(scene) { Manager = { _clickToMove = Ummu.Mover } };
        Phone = new(scene, Dialog.Manager);
        Dialog.Controls._referencedUI = [Phone.Root, Ummu.Prompts, Ummu.Stick];

        Slots = new()
        {
            _clockManager = Phone.Clock,
            _timeSlotText = Hud.Slots.Label,
            _onStartFadeWithTime = events.SpendSlot,
            _onStartGoingHome = events.GoingHome,
            _onGetTimeInHourValue = events.SlotHour,
            _onChangeOfficeEnvironementMaterial = _slotChanged,
            _onIncreaseOrDecreaseUmmuMood = events.MoodChange,
        };
        Staff = new(scene, Room, Ummu, Hud, Slots);
        Staff.Roster._pokedexManeger = Phone.Pokedex;
        (Staff.Stress._notifikasiManager, Staff.Stress._hpHide) = (Dialog.Manager, Phone.Root);
        Dialog.Manager._stressManager = Staff.Stress;
        Laptop = new(scene, Staff.Roster);

        AddPrompts();
        AddSecondClock();
        AddStartUp();
        WireTheDay();
    }

    public OfficeRoom Room { get; }
    public Avatar Ummu { get; }
    public OfficeHud Hud { get; }
    public DialogPanel Dialog { get; }
    public PhoneUi Phone { get; }
    public LaptopUi Laptop { get; }
    public TimeSlotManager Slots { get; }
    public OfficeStaff Staff { get; }

    public static void Build(Scene scene) => _ = new OfficeScene(scene);

    void WireTheDay()
    {
        var (scene, events, fader) = (_scene, _scene.Events, _scene.Kept<FadeBackgroundManager>());

        // Coming in
        scene.On(Staff.NewDay, Slots.OnIsNewDay);
        scene.On(
            Staff.Placed,
            Staff.AtEachDesk(desk => desk.OnSetListenerToButton()),
            SeatedStaff.KeepUmmuOut(scene, Room.Plan, Room.Seats)
        );

        // During a slot
        var updateGates = Staff.AtEachDesk(desk => desk.UpdateButtonGates());
        scene.On(events.BudgetChanged, (_, _) => updateGates());
        scene.On(events.UmmuAtEmployeeDesk, updateGates);
        scene.On(events.PanelOpen, Ummu.Mover.OnSetIsOpenPanelBool, (_, isOpen) => HoldUmmu(isOpen is true));
        scene.On(Staff.ChatStarted, () => HoldUmmu(true));

        // Spending it. The roll comes before the count is lowered, so that nobody is stressed by going home.
        scene.On(
            events.TimeFadeAtBlack,
            () => HoldUmmu(false),
            Dialog.Controls.EnableReferencedUIOnInstant,
            Slots.OnUpdateCurrentTimeSlotInHour,
            Staff.Stress.CheckEmployeeStress,
            Slots.OnDecreaseTimeSlot,
            Phone.Clock.ResumeClock
        );
        scene.On(Staff.StressRolled, Staff.AtEachDesk(desk => desk.OnSetDeskButtons()));
        scene.On(_slotChanged, _daylight.OnSlotChanged);
        scene.On(events.FadeComplete, () =>
        {
            // After an interview or a training, the fade that brought her back ends first.
            if (!fader.IsFading)
                Slots.CanDecreaseTimeSlotAgain();
        });

        // Going home. Whole canvases are switched off, so that nothing that shows its own controls again can undo it.
        scene.On(
            events.GoingHome,
            Staff.Roster.HideUIGamePlay,
            scene.Canvas(UiLayer.Panels).Hide,
            Ummu.Mover.OnDisableUmmuMovement,
            () => Slots.StartRoutine(WalkOutWhenSeen())
        );
        scene.On(
            Staff.WalkOut,
            Staff.AtEachDesk(desk => desk.EnablePPResultOnGoHome()),
            Ummu.Collider.OnGoingBackHome,
            Ummu.Mover.OnGoingBackHome
        );
        scene.On(events.ArrivedAtDoor, Staff.Roster.UpdateEmployeeGoingHomeCount);
        scene.On(events.LeavingOffice, Staff.Roster.OnUpdateEmployeeListToPersistentList);

        IEnumerator<Wait> WalkOutWhenSeen()
        {
            yield return Wait.Until(() => !fader.IsFading);
            Staff.WalkOut.Raise();
        }
    }

    void HoldUmmu(bool isHeld)
    {
        if (isHeld)
            Ummu.Mover.DisableOnClickAndStopMovementFromChat();
        else
            Ummu.Mover.EnableOnClickFromChat();
    }

    void AddPrompts()
    {
        var toilet = Prompt.Single(_scene, Ummu, OfficeSpots.Toilet, new("PromptTable", "Toilet"));
        toilet.OnClick.AddListener(Dialog.Manager.OnClickToilet);
        var laptop = Prompt.Single(_scene, Ummu, OfficeSpots.Laptop, new("PromptTable", "Laptop"));
        laptop.OnClick.AddListener(Laptop.Open);
        var stairs = Prompt.Single(_scene, Ummu, OfficeSpots.Stairs, new("PromptTable", "Upstairs"));
        stairs.OnClick.AddListener(_scene.Handler.OpenCEORoomScene);
        if (!_scene.IsTutorial)
            _ = new RemarkBoxes(_scene, Ummu, OfficeSpots.Remarks, Dialog.Controls);

        Dialog.Controls._buttonToAddListenerTo = [toilet];
        foreach (var desk in Staff.Desks)
        {
            desk.Training.OnClick.AddListener(Dialog.Manager.OnCLickTraining);
            Dialog.Controls._buttonToAddListenerTo.AddRange([desk.Training, desk.Chat, desk.Treat]);
            // Towards the desk's front rather than the chair, which would turn her back on the player.
            desk.Chat.OnClick.AddListener(() => Ummu.TurnTo(desk.Seat.Position - new Vector3(0, 0, 1.4f)));
        }

        Ummu.Mover._goingHomePos = Room.Door;
        Room.Door.Tag = OfficeSpots.Door.Tag;
        Room.Door.Attach(new Collider { Size = OfficeSpots.Door.Reach.AtHeight(2), IsTrigger = true });
    }

    /// <summary>It takes over while the phone is out of sight.</summary>
    void AddSecondClock()
    {
        var second = _scene.Add(new ClockPersistentData { _playerDataContainer = _scene.GameState });
        Phone.Root.Attach(new Script { Shown = () => HandOver(false), Hidden = () => HandOver(true) });

        void HandOver(bool isHidden)
        {
            Phone.Clock.ChangeHpHide(isHidden);
            Phone.Clock.Enabled = !isHidden;
            second.SetHpHide(isHidden);
        }
    }

    void AddStartUp()
    {
        // In the tutorial he is in, whatever the calendar says.
        if (!_scene.IsTutorial)
            _scene.Add(new CeoOfficeChecker { _coat = Room.Coat, _hat = Room.Hat });
        _scene.Add(new PersistentInitializer());
        _scene.Add(
            new Initializer
            {
                _officeEnvironmentMaterialChangerList = [_daylight.Walls],
                _timeSlotManager = Slots,
                _officeEmployeeManager = Staff.Roster,
                _budgetManager = _scene.Add(
                    new BudgetManager
                    {
                        _onUpdateBudgetUI = _scene.Events.BudgetChanged,
                        _historyGenerator = Laptop.History,
                    }
                ),
                _stressManager = Staff.Stress,
                _ummuMoodManager = Hud.Mood.Manager,
            }
        );
        _scene.Add(Slots);
        _scene.Add(new Script { Started = _daylight.OnInitialize });
    }
}

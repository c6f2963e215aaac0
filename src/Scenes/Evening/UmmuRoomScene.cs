/*
 * Puts together the playable evening in the bedroom and connects its parts. The constructor
 * creates the room, Ummu, the cat and the panels first, because NightPhaseManager is given
 * references to them, and then hands Night back to the phone and the dialog, which need it in
 * turn. After that come the listeners: WireTheRoom for what both kinds of evening share, then
 * either the tutorial's bed or WireTheWaysToBed. Clicks mostly go to Night or the dialog's
 * manager, and later steps run from events in scene.Events.
 */
namespace FirstMonth.Scenes;

/// <summary>
/// An evening at home. The tutorial's evening has only the bed, which starts its call, and a cat that will not play.
/// </summary>
public sealed class UmmuRoomScene
{
    readonly Scene _scene;

    public UmmuRoomScene(Scene scene)
    {
        _scene = scene;
        // The order matters from here on: the cat needs the room's plan and Ummu, and the phone
        // needs the dialog's manager.
        Room = new(scene);
        Ummu = new(scene, at: new(-0.5f, 0, -0.6f), yaw: 160);
        Cat = new(scene, Room.Plan, Ummu);
        Petting = new(scene);
        Mood = scene.Show(UiLayer.Hud, new MoodCard(scene));
        Calendar = new(scene);
        Dialog = new(scene);
        Phone = new(scene, Dialog.Manager);
        Bed = Prompt.Single(scene, Ummu, UmmuRoomSpots.Bed, EveningText.Key("Sleep"), Palette.Plum);
        // Most events here are the scene's own, shared with other listeners. The two made with
        // new() belong to Night alone, and WireTheWaysToBed listens to them, so in the tutorial
        // this class attaches nothing to them.
        Night = scene.Add(
            new NightPhaseManager
            {
                _isTutorial = scene.IsTutorial,
                _afterInteractCatButtonContainer = Petting.Buttons,
                _uiGamePlay = Ummu.Prompts,
                _uiUmmuMood = Mood,
                _uiJoystick = Ummu.Stick,
                _disableUIOnClick = Dialog.Controls,
                _bedtimeBlocker = scene.Show(UiLayer.Dialog, new Cover("Bedtime") { BlocksPointer = true }),
                _ummuPlayer = Ummu.Node,
                _cat = Cat.Node,
                _ummuSleep = BedModels.Asleep(scene, Room, Cat.Node),
                _firstPersonCameraPetComponents = Petting.Root,
                _ummuCallModel = BedModels.OnThePhone(scene),
                _onStartFade = scene.Events.StartNightFade,
                _onIncreaseOrDecreaseUmmuMood = scene.Events.MoodChange,
                _onNextDay = new(),
                _onDisplayDayRecap = new(),
                _blockerCanvasState = scene.Events.BlockInput,
                _onSetDisableMovementUmmu = scene.Events.StopUmmu,
            }
        );
        scene.Add(new PersistentInitializer());
        scene.Add(new UmmuRoomInitializer { _nightPhaseManager = Night, _moodUmmuManager = Mood.Manager });

        // The phone was made before Night existed, so it gets Night only now.
        Phone.UseAtHome(Night, Ummu, scene.Mark("Bedside", UmmuRoomSpots.Bed.StandAt));
        Dialog.Controls._referencedUI = [Phone.Root, Ummu.Prompts, Ummu.Stick];
        (Dialog.Manager._clickToMove, Dialog.Manager._nightPhaseManager) = (Ummu.Mover, Night);
        // Night and the dialog's manager hold the same button container, so whatever one of them
        // does to it the other sees.
        Dialog.Manager._afterInteractCatButtonContainer = Petting.Buttons;
        WireTheRoom();
        if (scene.IsTutorial)
        {
            // The bed gets one click listener from this class, either this one or the dialog's in
            // WireTheWaysToBed. With both, a single click would start two endings to the evening.
            Petting.Play.Hide();
            Bed.OnClick.AddListener(Night.OnClickGoToBedTutorial);
        }
        else
            WireTheWaysToBed();
    }

    public UmmuRoom Room { get; }
    public Avatar Ummu { get; }
    public RoomCat Cat { get; }
    public PettingView Petting { get; }
    public MoodCard Mood { get; }
    public WallCalendar Calendar { get; }
    public DialogPanel Dialog { get; }
    public PhoneUi Phone { get; }
    public Button Bed { get; }
    public NightPhaseManager Night { get; }

    public static void Build(Scene scene) => _ = new UmmuRoomScene(scene);

    void WireTheRoom()
    {
        var events = _scene.Events;
        // Movement has two separate inputs: StopUmmu stops her, and PanelOpen tells the mover
        // whether a panel is open.
        _scene.On(events.StopUmmu, Ummu.Mover.OnDisableUmmuMovement);
        _scene.On(events.PanelOpen, Ummu.Mover.OnSetIsOpenPanelBool);

        // Petting runs in two steps each way. The click calls one method of Night, and the change
        // itself waits for the matching AtBlack event, on which the way back also returns the cat
        // to idle, lets Ummu move and cuts the camera.
        Cat.Pet.OnClick.AddListener(Night.OnClickInteractCat);
        _scene.On(events.CatAtBlack, Night.OnInteractCat);
        Petting.Back.OnClick.AddListener(Night.OnClickBackFromInteractCat);
        _scene.On(
            events.BackFromCatAtBlack,
            Night.OnBackFromInteractCat,
            Cat.Mover.SetCatStateToIdleAfterBackFromInteractUI,
            Ummu.Mover.OnEnableUmmuMovement,
            _scene.Engine.MainCamera.Cut
        );

        // The sleeping model hides the mood card and the phone when it is shown, so Night need not
        // know about them.
        Node[] hud = [Mood, Phone.Root];
        Night._ummuSleep.Attach(new Script { Shown = () => hud.SetActive(false) });
    }

    void WireTheWaysToBed()
    {
        var (events, dialog) = (_scene.Events, Dialog.Manager);
        var remarks = new RemarkBoxes(_scene, Ummu, UmmuRoomSpots.Remarks, Dialog.Controls);
        // The first remark is the rice cooker, so the cooking button joins that prompt. Reordering
        // UmmuRoomSpots.Remarks would move it to another thing.
        var cook = remarks
            .Prompts[0]
            .Buttons.Add(new PillButton("Cook", EveningText.Key("Cook"), Palette.Coral, "cook", 19));
        var recap = new RecapPanel(_scene);
        Interstitial.Add(_scene);
        // The page is as tall as the screen allows and reaches the corner where the calendar's notes are, so they give
        // way to it as it comes in; they have been read while she fell asleep.
        var notes = Calendar.Notes;
        // With the recap at an alpha of 0.25 the notes are at 0.75. While the recap is inactive
        // its alpha is ignored and the notes are fully visible.
        notes.Attach(new Script { EachFrame = _ => notes.Alpha = recap.Root.Active ? 1 - recap.Root.Alpha : 1 });
        Dialog.Controls._buttonToAddListenerTo = [Bed, cook];

        Bed.OnClick.AddListener(dialog.OnClickGotoBed);
        cook.OnClick.AddListener(dialog.OnStartGotoMinigameCook);
        // Two listeners share this click: one puts the petting buttons away, the other starts the
        // minigame.
        Petting.Play.OnClick.AddListener(Petting.Buttons.Hide);
        Petting.Play.OnClick.AddListener(dialog.OnStartBullaMinigame);
        _scene.On(events.CallAtBlack, Night.OnCall, _scene.Engine.MainCamera.Cut);

        _scene.On(events.BedAtBlack, Night.OnBed);
        _scene.On(events.BadEndAtBlack, _scene.Handler.OpenGameOverScene);
        // The day ends in a chain: _onNextDay turns the calendar and marks the new day in the kept
        // data, _onDisplayDayRecap fades the recap in, and closing the recap lets Night go on to
        // the map.
        _scene.On(Night._onNextDay, Calendar.TurnTheDay, _scene.Kept<DataManager>().SetAsNewDay);
        _scene.On(Night._onDisplayDayRecap, recap.Manager.OnFadeInRecapUI);
        _scene.On(recap.Closed, Night.OnTransitionToMapSceneAfterSleep);
    }
}

/*
 * Assembles the CEO's floor and joins its parts through events. The constructor makes the room
 * first, then Ummu, then the mood card, dialog and phone, because later pieces take references to
 * earlier ones. In the tutorial it stops there, with no way downstairs, no talk and nothing to
 * remark on. Otherwise AddTalk ties CEOManager to the speech bubbles and the firing list: a firing
 * choice raises startFiring, the list opens, and either Back or a change of mood returns control
 * to the manager.
 */
namespace FirstMonth.Scenes;

/// <summary>Upstairs, where Ummu can ask for a raise or have somebody fired. Only one of the two ever works.</summary>
public sealed class CeoScene
{
    /// <summary>
    /// Lies 1.35 to the room side of the door's own spot at x = -3.7, so she starts a little way in
    /// from the door.
    /// </summary>
    static readonly Vector3 InsideTheDoor = new(-2.35f, 0, -1.45f);

    readonly Scene _scene;

    public CeoScene(Scene scene)
    {
        _scene = scene;
        // On Ummu's very first day he is in, whatever the calendar says.
        Room = new(scene, isCeoIn: scene.IsTutorial || !CeoDiary.IsAbsentOn(scene.GameState.SavedDay));
        Ummu = new(scene, InsideTheDoor, yaw: 110);
        Mood = scene.Show(UiLayer.Hud, new MoodCard(scene));
        Dialog = new(scene) { Manager = { _clickToMove = Ummu.Mover } };
        Phone = new(scene, Dialog.Manager);
        Dialog.Controls._referencedUI = [Phone.Root, Ummu.Prompts, Ummu.Stick];
        // Made before the tutorial check, because the initializer below needs its manager in both
        // cases.
        var firing = new FiringPanel(scene);

        scene.Add(new PersistentInitializer());
        scene.Add(
            new CeoRoomInitializer
            {
                _firingEmployeeManager = firing.Manager,
                _moodUmmuManager = Mood.Manager,
                _budgetManager = scene.Add(
                    new BudgetManager
                    {
                        _onUpdateBudgetUI = scene.Events.BudgetChanged,
                        _historyGenerator = scene.Add(new HistoryGenerator()),
                    }
                ),
            }
        );
        if (scene.IsTutorial)
            return;
        Prompt
            .Single(scene, Ummu, CeoSpots.Door, new("PromptTable", "Downstairs"))
            .OnClick.AddListener(scene.Handler.OpenOfficeScene);
        AddTalk(firing, new RemarkBoxes(scene, Ummu, CeoSpots.Remarks, Dialog.Controls));
    }

    public CeoRoom Room { get; }
    public Avatar Ummu { get; }
    public MoodCard Mood { get; }
    public DialogPanel Dialog { get; }
    public PhoneUi Phone { get; }

    public static void Build(Scene scene) => _ = new CeoScene(scene);

    void AddTalk(FiringPanel firing, RemarkBoxes remarks)
    {
        var (scene, events) = (_scene, _scene.Events);
        var prompt = new Prompt(scene, Ummu, CeoSpots.Ceo);
        // The centre is relative to where she stands to talk. That point is CeoAt + (-1, 0,
        // -0.62), so the difference is (1, 0, 0.62) and the trigger is centred on him, letting her
        // approach from either side.
        prompt.Trigger.Center = CeoSpots.CeoAt - CeoSpots.Ceo.StandAt;
        var talk = prompt.AddButton(new("PromptTable", "Talk"));
        var bubbles = new CeoBubbles(scene, Room.Ceo, Ummu);
        // Two private signals from the manager: startFiring asks for the list, and isFreeToLook
        // carries whether she may use the rest of the room.
        var (startFiring, isFreeToLook) = (new GameEventNoParam(), new GameEvent());

        // On his area, so that the area goes when he is away.
        var ceo = prompt.Area.Attach(
            new CEOManager
            {
                _ceo = Room.Ceo,
                _playerModel = Ummu.Node,
                _intercatObject = remarks.Group,
                _ceoTalkButton = prompt.Buttons,
                _ceoDialogue = bubbles.Opening,
                _ummuDialogue = bubbles.Topics,
                _ceoSecondDialogue = bubbles.Answer,
                _ceoDialogues = bubbles.Opening.Children,
                _ummuDialogues = bubbles.Topics.Children,
                _ceoSecondDialogues = bubbles.Answer.Children,
                _ceoText = bubbles.OpeningTexts,
                _ceoSecondDialogueText = bubbles.AnswerTexts,
                _dialogueSalaryText = [.. bubbles.Salary.Select(button => button.Label)],
                _dialogueFiringText = [.. bubbles.Firing.Select(button => button.Label)],
                _onStartFireEmployee = startFiring,
                _onSetCanvasBlockerState = events.BlockInput,
                _onSetUmmuFiredState = isFreeToLook,
                _clickToMove = Ummu.Mover,
            }
        );
        // Hung on the scene and not on his area, so the check does not depend on that area being
        // active.
        scene.Add(new Script { Started = ceo.CheckIfCEOAbsentOrNot });

        talk.OnClick.AddListener(ceo.OnTalkWithCEO);
        talk.OnClick.AddListener(() => Ummu.TurnTo(CeoSpots.CeoAt));
        // The payload arrives untyped, so the phone shows only for a real true; null or anything
        // else hides it.
        scene.On(isFreeToLook, ceo.OnSetInteractObject, (_, isFree) => Phone.Root.Active = isFree is true);
        bubbles.Salary.ForEach(button => button.OnClick.AddListener(ceo.OnClickSalaryOptions));
        bubbles.Firing.ForEach(button => button.OnClick.AddListener(ceo.OnClickFiringOptions));
        // The handlers are listed in the order the step needs: she stops walking, the list is
        // placed by where she now stands, and then it opens. With her at x = -0.9 and him at 0.1
        // the test is false, so the list goes to the left.
        scene.On(
            startFiring,
            Ummu.Mover.DisableOnClickAndStopMovementFromChat,
            () => firing.StandAside(onTheRight: Ummu.Node.Position.X > CeoSpots.CeoAt.X),
            firing.Manager.OpenFiringEmployeeUI
        );
        firing.Back.OnClick.AddListener(firing.Root.Hide);
        firing.Back.OnClick.AddListener(ceo.OnClickBackFired);

        // Nothing else up here touches her mood. The talk is then over with no snap, and she may start another.
        scene.On(events.MoodChange, (_, _) => EndTalkAfterFiring());
        scene.On(events.UmmuLeftCeo, ceo.OnExitCollideWithCEO);

        // Reached through MoodChange, which the firing list's manager is also given to raise. The
        // manager is told of the firing first and only then that she has left him, which closes
        // the talk.
        void EndTalkAfterFiring()
        {
            ceo.OnFiredEmployeeDone();
            ceo.OnExitCollideWithCEO();
        }
    }
}

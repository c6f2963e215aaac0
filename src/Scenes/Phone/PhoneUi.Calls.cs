/*
 * Sets up the phone's calls through a ContactManager that joins the call screen, three dialogue
 * boxes and the shared contacts to the rest of the phone. The constructor runs AddCalls once
 * Pokedex exists, and stores the result as Contacts. UseAtHome needs that result, so it can only
 * be called on a finished phone; it adds the night manager, the controls of the avatar and the two
 * models, which AddCalls leaves unset.
 */
namespace FirstMonth.Scenes;

public sealed partial class PhoneUi
{
    /// <summary>In Ummu's room her mother picks up, and she takes other calls on the bed.</summary>
    /// <param name="bedside">Where she walks before she is swapped for the night's phoning model.</param>
    public void UseAtHome(NightPhaseManager night, Avatar ummu, Node bedside)
    {
        (Contacts._NP_Manager, Contacts._uiGameplay) = (night, night._uiGamePlay);
        (Contacts._clickToMove, Contacts._joystickUI) = (ummu.Mover, ummu.Stick);
        Contacts._targetTransformUmmu = bedside;
        (Contacts._UmmuWalkModel, Contacts._UmmuCallModel) = (ummu.Figure, night._ummuCallModel);
        // The link goes both ways: the calls hold the mover, and the mover holds the calls.
        ummu.Mover._contactManager = Contacts;
        // First throws if the calling model has no Face, so the model must be complete before this
        // runs. The face then talks each time Ummu's dialogue box is shown.
        var face = night._ummuCallModel.FindAll<Face>().First();
        Contacts._callDialogueUmmu.Attach(new Script { Shown = () => face.Talk() });
    }

    ContactManager AddCalls(ContactsApp list, HPManager shell, NotifikasiManager dialog)
    {
        var (ummu, employee) = (Root.Add(CallBox.Ummu()), Root.Add(CallBox.Employee()));
        var calls = _managers.Attach(
            new ContactManager
            {
                _openCall = Call,
                _openCallText = Call.Callee,
                _openCallImage = Call.Picture,
                _openCallStatus = Call.Status,
                _ringing = Call.Ringing,
                _detikan = Call.Timer,
                _image = Call.HangUp,
                _callList = list,
                _callDialogue = Root.Add(MotherBox),
                _openCallDialogue = MotherBox.Text,
                _callDialogueUmmu = ummu,
                _openCallDialogueUmmu = ummu.Text,
                _callDialogueEmployee = employee,
                _openCallDialogueEmplyee = employee.Text,
                _teleponDataContainer = GameContent.Shared.Contacts,
                _callTable = "CALL_Mom",
                _pokedexManeger = Pokedex,
                _hpManager = shell,
                _notifikasiManager = dialog,
                _onCallMom = _scene.Events.MotherPickedUp,
                _onSetBlockerCanvasState = _scene.Events.BlockInput,
            }
        );
        list.Back.OnClick.AddListener(calls.OnBackToMainScreenHP);
        MotherBox.TurnsPageBy(calls.NextPage);
        ummu.TurnsPageBy(calls.NextPageUmmu);
        employee.TurnsPageBy(calls.NextPageEmployee);
        // The mother's box is named once when it is made, but the employee's speaker changes with
        // the call, so the bubble takes its name from the callee label at every change.
        Call.Callee.Changed += () => employee.Bubble.From(Call.Callee.Text);
        return calls;
    }
}

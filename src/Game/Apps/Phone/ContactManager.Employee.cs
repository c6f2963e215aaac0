/*
 * Runs a two-sided talk with a hired employee. CallPokedex picks the lines for the current scene
 * and either lets the phone ring out or prepares one CallSide per speaker. Once the ringing is
 * over, OpenCallPokedex stores the pair in _talk and shows the first speaker's box. NextPageUmmu
 * and NextPageEmployee then page through a line and hand over, until ExitCallEmployee clears _talk
 * and restores the screen.
 */
using System.Globalization;

namespace FirstMonth.Game.Apps;

// Calls to the people Ummu has hired. The two take turns, and the call ends after her last line.
public sealed partial class ContactManager
{
    public required Node _callDialogueUmmu;
    public required Label _openCallDialogueUmmu;
    public required Node _callDialogueEmployee;
    public required Label _openCallDialogueEmplyee;

    (CallSide Ummu, CallSide Employee)? _talk;
    /// <summary>
    /// Must be set before PrepareTalk, which uses it as the name of the localisation table.
    /// </summary>
    int _referencdEmployeeID;

    /// <summary>
    /// IdCall is a position in SavedIdEmployeeDex, not an employeeID.
    /// </summary>
    public void CallPokedex(int IdCall)
    {
        if (IsOnCall)
            return;
        var employee = this.GameState.SavedIdEmployeeDex[IdCall].Data;
        var (ummuLines, employeeLines) = IsAtHome
            ? (employee.DialogueCallUmmuDorm, employee.DialogueCallEmployeeDorm)
            : (employee.DialogueCallUmmuOffice, employee.DialogueCallEmployeeOffice);
        var picksUp = employee.DialogueCallEmployeeDorm.Count + employee.DialogueCallUmmuDorm.Count > 0;

        // Stays up while the phone rings. OpenCallPokedex or GoUnanswered lowers it afterwards,
        // and EndCall does so if the call is cut short.
        SetBlocking(true);
        // Both sides need at least one line, since PrepareTalk and the choice of first speaker
        // read element 0.
        if (!picksUp || ummuLines.Count == 0 || employeeLines.Count == 0)
        {
            Ring(employee.employeeName, employee.ImagePP, Localization.Get(Table, "RINGING"));
            StartRoutine(OpenCallPokedexMisscall());
            return;
        }

        _hpManager.PanelCancleHide();
        if (IsAtHome)
            GoToTheBed();
        _referencdEmployeeID = employee.employeeID;
        var talk = PrepareTalk(ummuLines, employeeLines);
        Ring(employee.employeeName, employee.ImagePP, Localization.Fixed("RINGING"));
        // The first speaker is chosen from the profile's own line, not from the localised text
        // that PrepareTalk may put in its place.
        StartRoutine(OpenCallPokedex(talk, ummuSpeaksFirst: employeeLines[0] == ""));
    }

    public void NextPageUmmu()
    {
        if (_talk is not var (ummu, employee) || ummu.TryNextPiece())
            return;
        // Her next line is loaded before her box is hidden, so it is ready when her turn comes
        // back. With three lines, the first two end in a handover and the third ends the call.
        if (ummu.TryNextLine())
            HandOver(ummu, employee);
        else
            ExitCallEmployee();
    }

    public void NextPageEmployee()
    {
        if (_talk is not var (ummu, employee) || employee.TryNextPiece())
            return;
        // The result is not needed, because only Ummu's lines end the call. An employee with one
        // line against her three repeats that line on each turn.
        employee.TryNextLine();
        HandOver(employee, ummu);
    }

    /// <summary>She has reached the bed, and sits there until the call is over.</summary>
    public void ChangeToModelCall()
    {
        _clickToMove?.DisableOnClickAndStopMovementFromChat();
        _UmmuCallModel?.Show();
        _UmmuWalkModel?.Hide();
    }

    public void ExitCallEmployee()
    {
        // The mother's call has its own ending in ExitCall, so this one must not cut it off.
        if (_isMotherOnTheLine)
            return;
        _talk = null;
        _callDialogueUmmu.Hide();
        _callDialogueEmployee.Hide();
        // Also stops the running routines, so a call dropped while ringing cannot connect later.
        MissCall();
        if (!IsAtHome)
            return;
        _UmmuCallModel?.Hide();
        _UmmuWalkModel?.Show();
        _joystickUI?.Show();
        _clickToMove?.OnAfterCall();
        _clickToMove?.EnableOnClickFromChat();
    }

    static void HandOver(CallSide from, CallSide to)
    {
        from.Box.Hide();
        to.Box.Show();
    }

    void GoToTheBed()
    {
        _uiGameplay?.Hide();
        if (_targetTransformUmmu is not null)
            _clickToMove?.OnMoveToBedBeforeCall(_targetTransformUmmu.Position);
    }

    (CallSide Ummu, CallSide Employee) PrepareTalk(IReadOnlyList<string> hers, IReadOnlyList<string> theirs)
    {
        var table = _referencdEmployeeID.ToString(CultureInfo.InvariantCulture);
        var family = IsAtHome ? "CALL_DORM" : "CALL_OFF";
        string[] ummuLines = [.. hers.Select((line, n) => Localization.Find(table, $"U_{family}{n}") ?? line)];
        string[] employeeLines = [.. theirs.Select((line, n) => Localization.Find(table, $"{family}{n}") ?? line)];

        // The two opening lines are in one language, or else both from the profile.
        if (Localization.Find(table, $"U_{family}0") is null || Localization.Find(table, $"{family}0") is null)
        {
            (ummuLines[0], employeeLines[0]) = (hers[0], theirs[0]);
            if (IsAtHome)
                Log.Warning("no Localization Entry found");
        }
        var ummu = new CallSide(_callDialogueUmmu, _openCallDialogueUmmu, ummuLines, Log);
        var employee = new CallSide(_callDialogueEmployee, _openCallDialogueEmplyee, employeeLines, Log);
        ummu.Begin();
        employee.Begin();
        return (ummu, employee);
    }

    IEnumerator<Wait> OpenCallPokedexMisscall() => GoUnanswered(RingSeconds);

    IEnumerator<Wait> OpenCallPokedex((CallSide Ummu, CallSide Employee) talk, bool ummuSpeaksFirst)
    {
        yield return Wait.Seconds(RingSeconds);
        SetBlocking(false);
        Connect();
        if (IsAtHome)
            _joystickUI?.Hide();
        // Set only now, so requests for the next page do nothing while the phone is still ringing.
        _talk = talk;
        (ummuSpeaksFirst ? talk.Ummu : talk.Employee).Box.Show();
        // The phone shrinks for the talk, and MissCall enlarges it again.
        _hpManager.OnCallEmploye();
    }
}

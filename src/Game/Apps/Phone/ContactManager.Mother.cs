/*
 * Handles calls to the fixed contacts, with the line chosen by the saved day. OnClickOpenCall lets
 * the phone ring out, or starts OpenCall if there is a night manager and a line for the day.
 * OpenCall rings, connects and shows the first page. NextPage turns the pages, and after the last
 * it ends the call, counts it and raises the fade. ChangeLocale has to run first, since it loads
 * the mother's lines.
 */
namespace FirstMonth.Game.Apps;

// Calls to the fixed contacts. The mother answers only in the evening; that call counts, and ends the night.
public sealed partial class ContactManager
{
    /// <summary>
    /// Matches the range of LineIndexFor, 0 to 11. Days 1 and 2 give 1, days 21 and 22 give 11, and
    /// days 23 to 32 use 2 to 6 again.
    /// </summary>
    const int MotherLineCount = 12;

    /// <summary>Element 0 is the mother.</summary>
    public required IReadOnlyList<TeleponDataContainer> _teleponDataContainer;
    public required string _callTable;
    public required Node _callDialogue;
    public required Label _openCallDialogue;
    public GameEventNoParam? _onCallMom;

    IReadOnlyList<string> _motherLines = [];
    /// <summary>
    /// While set, TryHangUp refuses and ExitCallEmployee does nothing, so only ExitCall ends the
    /// call.
    /// </summary>
    bool _isMotherOnTheLine;
    string[] _dialogueText = [];
    int _currentPage;

    /// <summary>Which of her lines belongs to a day index. Each lasts two days, and the month's end comes round again.</summary>
    public static int LineIndexFor(int day) =>
        day switch
        {
            <= 0 or >= 33 => 0,
            <= 22 => (day + 1) / 2,
            _ => (day + 1) / 2 - 10,
        };

    public void ChangeLocale()
    {
        this.SelectSavedLocale();
        changetext();
    }

    /// <summary>The contacts' own lists are never touched, so no reload can lose a line or add one.</summary>
    public void changetext() =>
        _motherLines = Localization.GetAll(_callTable, Enumerable.Range(1, MotherLineCount).Select(n => $"CALLmom{n}"));

    public void OpenCallUmmuMom() => _notifikasiManager.OnStartUmmuMomCall();

    public void OnClickOpenCall(int IdCall)
    {
        if (IsOnCall)
            return;
        var contact = _teleponDataContainer[IdCall].Data;
        var lines = IdCall == 0 ? _motherLines : contact.FeedbackAnswer;
        // A list too short for the day's index gives null, and the call then goes unanswered.
        var line = lines.ElementAtOrDefault(LineIndexFor(this.GameState.SavedDay));
        Ring(contact.TeleponName, contact.ImageObject, Localization.Get(Table, "RINGING"));
        if (_NP_Manager is { } night && line is not null)
            StartRoutine(OpenCall(night, line));
        else
        {
            // Ring has just switched this button off, so it is switched on afterwards. Replacing
            // the listeners keeps repeated calls from stacking them.
            _image.OnClick.ReplaceListeners(ExitCallEmployee);
            _image.Interactable = true;
            StartRoutine(GoUnanswered(_delayDuration));
        }
    }

    public void NextPage()
    {
        // The second flag is set by Connect, so pages cannot be turned during the ringing.
        if (!_isMotherOnTheLine || !_onClickOpenCall)
            return;
        if (_currentPage < _dialogueText.Length - 1)
        {
            Log.Info("Next Page");
            _openCallDialogue.Text = _dialogueText[++_currentPage];
            return;
        }
        // Reached only after the last page: with three pages, the third tap ends the call.
        ExitCall();
        this.GameState.IncreaseEndingIbuUmmuCountTelepon();
        _NP_Manager?.OnStartFade.Raise(this, (int)NightPhaseActionOrigin.BED);
    }

    public void ExitCall()
    {
        EndCall();
        _isMotherOnTheLine = false;
        _hpManager.Hp.Hide();
        _callDialogue.Hide();
        _callList.Hide();
    }

    IEnumerator<Wait> OpenCall(NightPhaseManager night, string line)
    {
        // Set before the wait, so the phone cannot be put away during the ringing either.
        _isMotherOnTheLine = true;
        _hpManager.PanelCancleHide();
        _uiGameplay?.Hide();
        _onCallMom?.Raise();
        night.OnStartCall();
        yield return Wait.Seconds(RingSeconds);
        Connect();
        OpenCallDialogue(line);
    }

    void OpenCallDialogue(string line)
    {
        // Logs the first day of the two that share a line: days 3 and 4 both give 3.
        Log.Info($"{(this.GameState.SavedDay - 1) | 1}");
        _dialogueText = Paging.Split(line);
        _openCallDialogue.Text = _dialogueText[_currentPage = 0];
        _callDialogue.Show();
    }
}

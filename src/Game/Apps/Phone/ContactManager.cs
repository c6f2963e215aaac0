using static System.FormattableString;

namespace FirstMonth.Game.Apps;

/// <summary>Runs the phone's calls, one at a time. This file has what all calls share: the screen, the timer, the end.</summary>
public sealed partial class ContactManager : Component
{
    const string Table = "HPLocalization";
    const float RingSeconds = 3;

    public required Node _openCall;
    public required Label _openCallText;
    public required Image _openCallImage;
    public required Label _openCallStatus;
    public required Node _ringing;
    public required Label _detikan;

    /// <summary>The hang-up button.</summary>
    public required Button _image;
    public required Node _callList;

    public required PokedexManeger _pokedexManeger;
    public required HPManager _hpManager;
    public required NotifikasiManager _notifikasiManager;
    public required GameEvent _onSetBlockerCanvasState;

    /// <summary>How long an unanswered call rings, and how long it then shows as missed.</summary>
    public float _delayDuration = 5;

    // Only Ummu's room has these.
    public Node? _uiGameplay;
    public Node? _joystickUI;
    public NightPhaseManager? _NP_Manager;
    public ClickToMove? _clickToMove;
    public Node? _targetTransformUmmu;
    public Node? _UmmuWalkModel;
    public Node? _UmmuCallModel;

    bool _onClickOpenCall;
    bool _isBlocking;
    float _callDuration;

    /// <summary>From the first ring to the end of the call.</summary>
    public bool IsOnCall { get; private set; }

    bool IsAtHome => SceneIndex == SceneIds.UmmuRoom;

    public void OnClickCall() => _callList.Show();

    public void OnBackToMainScreenHP() => _callList.Hide();

    /// <summary>Ends whatever call is on, unless it is the evening call home, which is heard to its end.</summary>
    public bool TryHangUp()
    {
        if (IsOnCall && !_isMotherOnTheLine)
            ExitCallEmployee();
        return !_isMotherOnTheLine;
    }

    public void MissCall()
    {
        EndCall();
        _openCall.Hide();
        _hpManager.OnCallEmployeeEnd();
        _uiGameplay?.Show();
    }

    protected override void Start()
    {
        _pokedexManeger.Initialized();
        ChangeLocale();
    }

    protected override void Update()
    {
        if (!_onClickOpenCall)
            return;
        var shown = (int)_callDuration;
        _callDuration += DeltaTime;
        if ((int)_callDuration != shown)
            ShowDuration();
    }

    void Ring(string name, Sprite picture, string status)
    {
        IsOnCall = true;
        this.Sfx.SFXRingging();
        _openCallStatus.Text = status;
        _openCallText.Text = name;
        _openCallImage.Sprite = picture;
        _openCall.Show();
        _image.Interactable = false;
        _hpManager.ChangeButtonHomeInteract(false);
    }

    void Connect()
    {
        _onClickOpenCall = true;
        ShowDuration();
        _detikan.Show();
        _ringing.Hide();
        Log.Info("Open Call");
    }

    IEnumerator<Wait> GoUnanswered(float ringSeconds)
    {
        yield return Wait.Seconds(ringSeconds);
        SetBlocking(false);
        _openCallStatus.Text = Localization.Get(Table, "Missed Call");
        yield return Wait.Seconds(_delayDuration);
        MissCall();
    }

    void EndCall()
    {
        StopAllRoutines();
        SetBlocking(false);
        IsOnCall = _onClickOpenCall = false;
        _callDuration = 0;
        ShowDuration();
        _detikan.Hide();
        _ringing.Show();
        _hpManager.ChangeButtonHomeInteract(true);
    }

    // The blocker is shared with the fades, so a call lowers it only if it raised it.
    void SetBlocking(bool isBlocking)
    {
        if (_isBlocking != isBlocking)
            _onSetBlockerCanvasState.Raise(this, _isBlocking = isBlocking);
    }

    void ShowDuration() => _detikan.Text = Invariant($"{(int)_callDuration / 60:00}:{(int)_callDuration % 60:00}");
}

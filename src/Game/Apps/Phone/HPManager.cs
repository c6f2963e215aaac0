namespace FirstMonth.Game.Apps;

/// <summary>The phone itself: it slides up from its resting place, goes back to its home screen and is put away.</summary>
public sealed class HPManager : Component
{
    public const string HomeButton = "button_Home";
    public const string IsClicked = "isClicked";

    /// <summary>Tapped while it rests. Its animator shows it large while <see cref="IsClicked"/> is set.</summary>
    public required Button _hp;

    /// <summary>The face that it shows while it rests.</summary>
    public required Node _panelHp;

    /// <summary>Lies behind the open phone, and puts it away.</summary>
    public required Node _panelCancel;

    public required Node _calllist;
    public required Node _openMusic;
    public required Node _openGallery;
    public required Node _opensetting;
    public required Node _openDiary;
    public required Node _uTube;

    public required Node _musicDetailOpen;
    public required Node _galleryDetailOpen;
    public required Node _galleryDetailDetailOpen;
    public required Node _callDetailOpen;
    public required Node _settingSoundDetailOpen;

    public required IReadOnlyList<Button> ListButtonHP;
    public required Button _button_home;
    public ContactManager _contactManager = null!;

    bool _onClickHp;

    public Button Hp => _hp;

    Node[] Apps => [_calllist, _openMusic, _openGallery, _opensetting, _uTube];
    Node[] Details =>
        [_musicDetailOpen, _galleryDetailOpen, _galleryDetailDetailOpen, _callDetailOpen, _settingSoundDetailOpen];

    public void HpScaleUp()
    {
        if (_contactManager.IsOnCall)
            return;
        _panelHp.Hide();
        _hp.Interactable = false;
        SetLarge(true);
        ChangeButtonHomeInteract(true);
        SetAppsUsable(true);
    }

    /// <summary>Goes to the home screen for <see cref="HomeButton"/>, and puts the phone away for anything else.</summary>
    public void OnClickMinimize(string stringCond)
    {
        if (!_contactManager.TryHangUp())
            return;
        var staysOpen = stringCond == HomeButton;
        _hp.Interactable = true;
        SetAppsUsable(staysOpen);
        if (!staysOpen)
        {
            _panelHp.Show();
            SetLarge(false);
        }
        Apps.SetActive(false);
        Details.SetActive(false);
        _openDiary.Hide();
    }

    public void OnCallEmploye() => SetLarge(false);

    public void OnCallEmployeeEnd() => SetLarge(true);

    public void PanelCancleHide() => _panelCancel.Hide();

    public void ChangeButtonHomeInteract(bool isInteract) => _button_home.Interactable = isInteract;

    public void ExitAplication() => Engine.Quit();

    protected override void Start()
    {
        _panelCancel.Hide();
        Apps.SetActive(false);
    }

    void SetLarge(bool isLarge)
    {
        _onClickHp = isLarge;
        _hp.Get<Animator>().SetBool(IsClicked, _onClickHp);
        _panelCancel.Active = _onClickHp;
    }

    void SetAppsUsable(bool usable)
    {
        foreach (var button in ListButtonHP)
            button.Interactable = usable;
    }
}

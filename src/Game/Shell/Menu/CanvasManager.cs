/*
 * Opens, folds and swaps the main menu's panels through two mechanisms: nodes are shown or hidden
 * outright, while the start, story and survival panels also fold through their animators' IsHide
 * flag. The start and survival pop-ups work as toggles, and _Popup_Start and _Popup_SurvivalMode
 * remember which way the next call goes, so they must change together with the animators. Story
 * mode, chapter and survival give way to one another: opening survival folds the story panel, and
 * opening the chapters folds survival. Start takes the save-file state, connects the information
 * button and then hands over to StartSettings.
 */
namespace FirstMonth.Game.Shell;

/// <summary>The main menu's pop-ups and its laptop. The settings panel is in CanvasManager.Settings.cs.</summary>
public sealed partial class CanvasManager : Component
{
    const string IsHide = "IsHide";
    const float FoldSeconds = 0.2f;

    public required NotifikasiManager _notifikasiManager;

    public required Node Popup_Start;
    public required Node Popup_SurvivalMode;
    public required Node Popup_ShowChapter;
    public required Node Popup_Information;
    public required Animator _animatorStartMenu;
    public required Animator _animatorStoryMode;
    public required Animator _animatorSurvivalMode;

    public required IReadOnlyList<TextKey> _PopUpNotifikasi_TextTab;
    public required IReadOnlyList<TextKey> _PopUpNotifikasi_Text;

    /// <summary>The information pop-up's title and body.</summary>
    public required IReadOnlyList<Label> PopUpNotifikasi_Text;
    public required Button PopUpNotifikasi_Button;

    // The laptop is seen small from across the room, or large from the chair.
    public required Node Layarlaptopkecil;
    public required Node Layarlaptopbesar;
    public required Node BG_Laptop;
    public required Node Laptop;
    public required Node LaptopKecil;
    public required Node PanelButtonLaptop;

    bool _Popup_Start;
    bool _Popup_SurvivalMode;

    /// <summary>
    /// Taken once in Start, so it is false before then and does not follow a save made later.
    /// </summary>
    public bool IsLoadExitstingSaveFile { get; private set; }

    public void ShowPopupStart()
    {
        // The first call opens the menu and the next folds it. Folding takes time, so it runs as a
        // routine, which clears the flag at its end.
        if (_Popup_Start)
        {
            StartRoutine(FoldStartPopup());
            return;
        }
        Popup_Start.Show();
        _Popup_Start = true;
        _animatorStartMenu.SetBool(IsHide, false);
    }

    public void ShowPopupStoryMode() => _notifikasiManager.OnStartButton();

    public void ShowPopupSurvivalMode()
    {
        // From closed, the flag turns true, the node is shown, and the story panel folds as
        // survival unfolds. The next call only folds survival: its node stays shown and the story
        // panel stays folded.
        _Popup_SurvivalMode = !_Popup_SurvivalMode;
        if (_Popup_SurvivalMode)
        {
            Popup_SurvivalMode.Show();
            _animatorStoryMode.SetBool(IsHide, true);
        }
        _animatorSurvivalMode.SetBool(IsHide, !_Popup_SurvivalMode);
    }

    public void ShowPopupInformationStoryMode()
    {
        Popup_Information.Show();
        PopUpNotifikasi_Text[0].Key = _PopUpNotifikasi_TextTab[0];
        PopUpNotifikasi_Text[1].Key = _PopUpNotifikasi_Text[0];
    }

    public void HidePopupInformation() => Popup_Information.Hide();

    public void ShowPopupChapter()
    {
        // The call is a toggle, so without this check it would open survival when it was closed.
        if (_Popup_SurvivalMode)
            ShowPopupSurvivalMode();
        Popup_ShowChapter.Show();
        _animatorStoryMode.SetBool(IsHide, false);
    }

    public void HidePopupChapter() => Popup_ShowChapter.Hide();

    public void laptopPopup()
    {
        PanelButtonLaptop.Hide();
        LaptopKecil.Hide();
        Laptop.Show();
        BG_Laptop.Show();
    }

    public void ShowLaptopKecil()
    {
        Layarlaptopkecil.Show();
        Layarlaptopbesar.Hide();
    }

    public void ShowLaptopBesar()
    {
        Layarlaptopkecil.Hide();
        BG_Laptop.Show();
        Layarlaptopbesar.Show();
    }

    public void ExitGame()
    {
        // The shop page opens on the way out, before Quit, and is skipped when the settings hold
        // no address for it.
        if (
            MainMenuLinkButton.AddressOf(MainMenuLinkButton.Shop, Require<DataManager>().GameSettings) is
            { Length: > 0 } shop
        )
            Engine.Links.Open(shop);
        Engine.Quit();
    }

    protected override void Start()
    {
        IsLoadExitstingSaveFile = _saveManager.HasSaveFile;
        Log.Info(IsLoadExitstingSaveFile ? "Save file exists" : "Save file not exists");
        PopUpNotifikasi_Button.OnClick.AddListener(Startgamechapter);
        StartSettings();
    }

    /// <summary>There is no further chapter to start, so there is nothing to do.</summary>
    static void Startgamechapter() { }

    IEnumerator<Wait> FoldStartPopup()
    {
        _animatorStoryMode.SetBool(IsHide, true);
        _animatorSurvivalMode.SetBool(IsHide, true);
        // Survival has just been folded without its toggle, so the flag is cleared here; otherwise
        // the next press would fold it again instead of opening it.
        _Popup_SurvivalMode = false;
        // The inner panels get 0.2 seconds to fold before the start menu follows. _Popup_Start
        // stays true meanwhile, so a call during the wait starts another fold and does not reopen
        // the menu.
        yield return Wait.Seconds(FoldSeconds);
        _animatorStartMenu.SetBool(IsHide, true);
        _Popup_Start = false;
    }
}

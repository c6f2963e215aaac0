namespace FirstMonth.Game.Hiring;

/// <summary>A page that shows a job description and posts it, for a fee and a time slot.</summary>
public abstract class JobPostPanel : Component
{
    public const int HIRING_COST = 25;

    /// <summary>The company does not advertise with less than this in the bank.</summary>
    public const int LeastBudget = 100;

    /// <summary>Applicants write in during the slot after the post, and then no more.</summary>
    public const int SlotsOpen = 1;

    public required Button _postHiring;
    public required GameEvent _onSetIsOpenPanel;

    /// <summary>The tutorial's post is paid for, but nobody answers it.</summary>
    public bool _isTutorial;

    int previousRandomIndex = -1;
    bool _isOpenFirstHiring = true;

    protected abstract Node Panel { get; }
    protected abstract Label DescriptionText { get; }
    protected abstract List<string> Descriptions { get; }

    public void HiringPanel()
    {
        Panel.Show();
        if (_isOpenFirstHiring)
            ShowRandomDescription();
        _isOpenFirstHiring = false;
        _postHiring.Interactable = this.GameState.Budget >= LeastBudget;
    }

    public void HiringButtonClose() => Panel.Hide();

    public void HiringTextChange()
    {
        this.Sfx.SFXLaptopClickButton();
        ShowRandomDescription();
    }

    public void OnClickHiringButton()
    {
        this.Sfx.SFXPostButton();
        _onSetIsOpenPanel.Raise(this, false);
        Require<BudgetManager>()
            .SpendAndUpdateToPlayerDataContainer(Localization.Get("LaptopTable", "Hiring"), HIRING_COST);

        // Hiring opens before the slot is spent, because spending it is what rolls the e-mails.
        if (!_isTutorial)
            Require<Constants>().SetIsHiringValue(true);
        OnSetSavedHiringSlotLeftValueAfterHiring();
        Require<TimeSlotManager>().OnStartDecreaseTimeSlot();
    }

    public void OnSetSavedHiringSlotLeftValueAfterHiring() => this.GameState.OnSetSavedHiringSlotLedtValue(SlotsOpen);

    public void DecreaseSavedHiringSlotLeft()
    {
        this.GameState.DecreaseSavedHiringSlotLeftData();
        if (this.GameState.SavedHiringSlotLeft <= 0)
            OnHiringClose();
    }

    public void OnHiringClose() => Require<Constants>().SetIsHiringValue(false);

    protected override void Start() => Panel.Hide();

    int GetRandomIndex() => previousRandomIndex = Engine.Decor.IndexOtherThan(previousRandomIndex, Descriptions.Count);

    void ShowRandomDescription()
    {
        if (Descriptions.Count > 0)
            DescriptionText.Text = Descriptions[GetRandomIndex()];
    }
}

/*
 * Start writes the texts for the current roster, mood and productivity and leaves the whole panel
 * hidden and transparent. OnFadeInRecapUI then brings the panel up and unlocks the background
 * button after a pause, and OnFadeOutRecapUI fades it away once and raises the two closing events.
 * The text getters read fields that the Set methods fill just before calling them, so they depend
 * on that order.
 */
namespace FirstMonth.Game.Workday;

/// <summary>The bedtime recap. It tells of the working day, so it is written when Ummu comes home.</summary>
public sealed class DayRecapManager : Component
{
    const string Table = "UmmuRoomTable";
    const int LowestGoodMood = 3;
    const int GoodMoodLine = 2;

    public required InteractButton _backgroundButton;
    public required Widget _uiContainer;
    public required Widget _blackBG;
    public required IReadOnlyList<Label> _listEmployeeTextContainer;
    public required Node _additionalEmployeeTextContainer;

    /// <summary>Two lines for a bad mood, then the one for a good mood.</summary>
    public required IReadOnlyList<Node> _listMoodTextContainer;
    public required Label _productivityGainText;
    public required GameEventNoParam _onFadeOutRecapUIComplete;
    public required GameEventNoParam _onShowAdIntersesial;

    int _totalGainedProductivity;
    string _currentEmployeeName = "";
    bool _justOnceClick;

    public enum KeyConfirmation
    {
        DRummuStatGood,
        DRummuStatBad1,
        DRummuStatBad2,
        DRprodGainPlus,
        DRprodGainMin,
        DRempStress,
        DRempExhaust,
        DRempHappy,
    }

    Widget ParentUiContainer => (Widget)_uiContainer.Parent!;

    /// <summary>
    /// A call writes all texts anew, coin flips and the random bad-mood line included, so changing
    /// the language can also change which remarks appear.
    /// </summary>
    public void ChangeLocale()
    {
        this.SelectSavedLocale();
        OnUpdateText();
    }

    public void OnUpdateText()
    {
        SetEmployeeRecapText();
        SetMoodRecapText();
        SetProductivityRecapText();
    }

    public void SetEmployeeRecapText()
    {
        var roster = this.GameState.CurrentEmployeesClass;
        _listEmployeeTextContainer.SetActive(false);
        // Zip stops at the shorter list: employees beyond the last label get no line, and spare
        // labels stay hidden from the step above.
        foreach (var (employee, line) in roster.Zip(_listEmployeeTextContainer))
        {
            // GetEmployeewithKey takes the name from this field, so it must be set before the line
            // is built.
            _currentEmployeeName = employee.employeeDataContainer.Data.employeeName;
            line.Show();
            line.Text = GetEmployeewithKey(
                !employee.isStress ? KeyConfirmation.DRempHappy
                : Engine.Decor.CoinFlip() ? KeyConfirmation.DRempExhaust
                : KeyConfirmation.DRempStress
            );
        }
        // This looks at the whole roster, so a stressed employee who got no label still switches
        // the extra text on.
        _additionalEmployeeTextContainer.Active = roster.Any(employee => employee.isStress);
    }

    /// <summary>
    /// A mood of 2 picks one of the bad-mood lines at random, while a mood of 3 shows the line at
    /// index 2.
    /// </summary>
    public void SetMoodRecapText() =>
        _listMoodTextContainer.ShowOnly(
            this.GameState.UmmuMood < LowestGoodMood ? Engine.Decor.Range(0, GoodMoodLine) : GoodMoodLine
        );

    public void SetProductivityRecapText()
    {
        // GetProdGainwithKey puts this total into the text, so the sum comes first. A total of 0
        // counts as a gain, not a loss.
        _totalGainedProductivity = this.GameState.CurrentEmployeesClass.Sum(e => e.currentProductivityPoint);
        _productivityGainText.Text = GetProdGainwithKey(
            _totalGainedProductivity < 0 ? KeyConfirmation.DRprodGainMin : KeyConfirmation.DRprodGainPlus
        );
    }

    public string GetEmployeewithKey(KeyConfirmation key) =>
        Localization.Get(Table, key.ToString(), _currentEmployeeName);

    public string GetProdGainwithKey(KeyConfirmation key)
    {
        Log.Info($"Total Gained Productivity: {_totalGainedProductivity}");
        return Localization.Get(Table, key.ToString(), _totalGainedProductivity);
    }

    public void OnFadeInRecapUI()
    {
        Log.Info("On Fade in recap UI");
        _backgroundButton.OnSetButtonInteractableValue(false);
        ParentUiContainer.Show();
        // The button comes back only when the delayed fade has finished, so a click cannot close
        // the recap before it is fully visible.
        ParentUiContainer.FadeTo(1, 0.5f).Delayed(5).Then(() => _backgroundButton.OnSetButtonInteractableValue(true));
    }

    public void OnFadeOutRecapUI()
    {
        // Start arms this flag and the first click clears it, so further clicks cannot raise the
        // closing events again.
        if (!_justOnceClick)
            return;
        _justOnceClick = false;
        _uiContainer.FadeTo(0, 0.5f);
        // Both events wait for the black cover to finish fading, the recap's completion first and
        // the advertisement after it.
        _blackBG.FadeTo(0, 0.5f).Delayed(2).Then(_onFadeOutRecapUIComplete.Raise).Then(_onShowAdIntersesial.Raise);
    }

    protected override void Start()
    {
        ChangeLocale();
        _justOnceClick = true;
        _uiContainer.Alpha = _blackBG.Alpha = 1;
        // Only the parent starts hidden and transparent. Its contents are already at full alpha,
        // so fading the parent alone reveals them together.
        ParentUiContainer.Hide();
        ParentUiContainer.Alpha = 0;
    }
}

/*
 * Shows one localised tip at a time with a talking animation. OnOpenUtube loads the tips and
 * starts at the first, and the next and random buttons both go through ShowTip, which keeps
 * _tipsIndex in step with the text.
 */
namespace FirstMonth.Game.Apps;

/// <summary>Old HR's video tips, in order or at random. After the last one the phone goes back to its home screen.</summary>
public sealed class UtubeManager : Component
{
    public const string TalkState = "OldHR_Talk";
    const int TipCount = 62;

    public required Node _uTubeUI;
    public required Label _tipsTextReference;
    public required Animator _oldHRAnimator;
    public required string _utubeTable;
    public HPManager _hpManager = null!;

    List<string> _listOfTips = [];
    int _tipsIndex;

    public void OnOpenUtube()
    {
        // Must come before OnInitializeTips, which shows a tip from the list loaded here.
        ChangeLocale();
        _uTubeUI.Show();
        OnInitializeTips();
    }

    public void ChangeLocale()
    {
        this.SelectSavedLocale();
        _listOfTips = Localization.GetAll(_utubeTable, Enumerable.Range(0, TipCount).Select(n => $"Utube{n}"));
    }

    public void OnInitializeTips() => ShowTip(0);

    public void OnNextTips()
    {
        // The loaded list sets the end, not TipCount: with 10 tips, index 9 leads to the home
        // screen.
        if (_tipsIndex + 1 < _listOfTips.Count)
            ShowTip(_tipsIndex + 1);
        else
            _hpManager.OnClickMinimize(HPManager.HomeButton);
    }

    public void OnClickGenerateNewTips()
    {
        // A different tip can only be picked if there are at least two.
        if (_listOfTips.Count >= 2)
            ShowTip(Engine.Decor.IndexOtherThan(_tipsIndex, _listOfTips.Count));
    }

    void ShowTip(int index)
    {
        _tipsIndex = index;
        // With an empty list even index 0 stops here, leaving the text and the animation as they
        // were.
        if (index >= _listOfTips.Count)
            return;
        _tipsTextReference.Text = _listOfTips[index];
        _oldHRAnimator.Play(TalkState);
    }
}

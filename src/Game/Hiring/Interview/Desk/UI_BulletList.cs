/*
 * Arms the bullets whose flags mark a quirk and handles the press on one. The listener checks the
 * view, uses up the bullet on both copies of the CV, shows the mark on the zoomed page and reports
 * the sheet's bullet to the game manager. The sheet's list has the zoomed bullets as counterparts
 * and the zoomed page's list has the sheet's, so the two click handlers take the mark and the
 * reported bullet from opposite lists.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>The lines of one CV section, on the sheet or on the zoomed page. Only a quirk answers a press, and once.</summary>
public sealed class UI_BulletList : Component
{
    /// <summary>The name of the mark on a bullet of the zoomed page.</summary>
    public const string CheckSprite = "Check Sprite";

    public required List<InteractButton> _listOfBulletReferences;

    /// <summary>The same lines on the other copy of the CV.</summary>
    public required List<InteractButton> _counterpartlistOfBulletReferences;
    public required InterviewComponents _interviewComponents;
    /// <summary>
    /// Must be the section's place in CvSection.All: with 2 here, bullet 3 is explained by the key
    /// BP_MI3.
    /// </summary>
    public required int _categoryIndex;

    InterviewStateMachine Views => _interviewComponents.InterviewStateMachine;

    public void OnInitializeBulletList(IReadOnlyList<bool> quirks) => Arm(quirks, OnClickFoundQuirk);

    public void OnInitializeZoomBulletList(IReadOnlyList<bool> quirks, Node zoomedPage) =>
        Arm(quirks, index => OnClickFoundQuirkOnZoom(index, zoomedPage));

    public void OnClickFoundQuirk(int index)
    {
        // Leaves before UseUp, so a bullet pressed in another view stays armed.
        if (!Views.IsInCvView)
            return;
        UseUp(index);
        if (_counterpartlistOfBulletReferences.ElementAtOrDefault(index) is { } zoomed)
        {
            Log.Info($"Index: {index} Counterpart {zoomed.Node.Name}");
            zoomed.Node.Find(CheckSprite)?.Show();
        }
        Report(index, _listOfBulletReferences[index]);
    }

    public void OnClickFoundQuirkOnZoom(int index, Node zoomedPage)
    {
        Log.Info($"{Views.CurrentState?.GetType().Name}");
        if (!Views.IsInCvView)
            return;
        UseUp(index);
        _listOfBulletReferences[index].Node.Find(CheckSprite)?.Show();
        // The hand writes at the sheet's bullet, which the zoomed page would otherwise cover.
        zoomedPage.Hide();
        Report(index, _counterpartlistOfBulletReferences[index]);
    }

    public void DisableAllBulletButtons()
    {
        foreach (var bullet in _listOfBulletReferences)
            bullet.OnSetButtonInteractableValue(false);
    }

    public void EnableButtonAtIndex(int index) =>
        _listOfBulletReferences.ElementAtOrDefault(index)?.OnSetButtonInteractableValue(true);

    public void DisableButtonAtIndex(int index) =>
        _listOfBulletReferences.ElementAtOrDefault(index)?.OnSetButtonInteractableValue(false);

    void Arm(IReadOnlyList<bool> quirks, Action<int> found)
    {
        foreach (var (index, isQuirk) in quirks.Index())
        {
            // Indexed directly, so the list needs a bullet for each flag; bullets beyond the flags
            // keep their state.
            var bullet = _listOfBulletReferences[index];
            bullet.OnSetButtonInteractableValue(isQuirk);
            // The manager arms the lists again after the tutorial's bullet, and an added listener
            // would report the same quirk twice.
            bullet.OnAfterAnimate.ReplaceListeners(() => found(index));
        }
    }

    /// <summary>The blocker that goes up here comes down when the writing hand is back.</summary>
    void UseUp(int index)
    {
        Log.Info("Quirk Button Clicked");
        _interviewComponents.OnSetCanvasBlockerState.Raise(this, true);
        DisableButtonAtIndex(index);
        _counterpartlistOfBulletReferences.ElementAtOrDefault(index)?.OnSetButtonInteractableValue(false);
    }

    void Report(int index, InteractButton onTheSheet) =>
        _interviewComponents.InterviewGameManager.InitializeBulletpointTextWithKey(
            index,
            _categoryIndex,
            onTheSheet.Node
        );
}

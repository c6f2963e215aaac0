namespace FirstMonth.Game.Workday;

/// <summary>A building on the map: it lights up under the pointer, and a press walks Ummu to its door.</summary>
public sealed class CityBuilding : Component, IPointerTarget
{
    public required Building _building;
    public Node? _outline;
    public required Node _uiName;
    public Button? _enterButton;
    public Node? _targetPos;
    public required MoveToDesignatedArea _moveToDesignatedArea;
    public bool _isUnclickable;
    public bool _isTutorial;

    /// <summary>The tutorial's day must end in its own bed, so its map has no way into the real office.</summary>
    int? SceneInside =>
        (_building, _isTutorial) switch
        {
            (Building.Dorm, false) => SceneIds.UmmuRoom,
            (Building.Dorm, true) => SceneIds.TutorialUmmuRoom,
            (Building.Office, false) => SceneIds.Office,
            _ => null,
        };

    public void OnPointerEnter() => Highlight(!_isUnclickable);

    public void OnPointerExit() => Highlight(false);

    public void OnPointerDown()
    {
        if (_targetPos is not null)
            _moveToDesignatedArea.MoveToDesignatedPos(
                _targetPos.Position,
                _building,
                SceneInside is null ? null : _enterButton
            );
    }

    protected override void Start()
    {
        Highlight(false);
        _enterButton?.Hide();
        if (SceneInside is { } scene)
            _enterButton?.OnClick.AddListener(() =>
                Require<FadeBackgroundManager>().OnStartFadeBlackSceneTransition(scene, true)
            );
    }

    void Highlight(bool isOn)
    {
        _outline?.Active = isOn;
        _uiName.Active = isOn;
    }
}

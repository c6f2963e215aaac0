/*
 * Turns a pointer press into a ray from the main camera and, when the node it hits carries the CV
 * tag, plays a sound and raises the click events. The interactable flag gates this: Start sets it
 * from the tutorial flag, OnTimerFinished clears it and OnStartInterviewFromTutorial sets it.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>Notices a tap on the CV on the desk, for as long as the clock runs.</summary>
public sealed class FormViewHandler : Component
{
    public const string CvTag = "CV";

    public bool _isTutorial;
    public GameEventNoParam? _onClickTutorialCV;
    public required GameEventNoParam _onClickCV;

    bool _isInteractable = true;

    public bool IsInteractable => _isInteractable;

    public void OnClickCV()
    {
        _onClickCV.Raise();
        _onClickTutorialCV?.Raise();
    }

    public void OnTimerFinished()
    {
        Log.Info("Timer Finished");
        _isInteractable = false;
    }

    public void OnStartInterviewFromTutorial() => _isInteractable = true;

    protected override void Start() => _isInteractable = !_isTutorial;

    protected override void Update()
    {
        // A press over the UI is dropped, so one on a button can't also count as a tap on the CV
        // behind it.
        if (!_isInteractable || !Engine.Input.PointerPressed || Engine.Pointer.IsOverUi)
            return;
        Log.Info("View CV");
        if (Engine.Physics.Raycast(Engine.MainCamera.RayThrough(Engine.Input.PointerPosition))?.Node.Tag != CvTag)
            return;
        this.Sfx.SFXCVClick();
        OnClickCV();
    }
}

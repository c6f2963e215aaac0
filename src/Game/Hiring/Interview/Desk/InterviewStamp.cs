/*
 * Casts a ray on a press, reads the tag of the node it hits and raises the approve or the reject
 * event, which ends this component's work.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>Notices a press on either stamp. There is one stamp to an interview.</summary>
public sealed class InterviewStamp : Component
{
    public const string ApproveTag = "ApproveStamp";
    public const string RejectTag = "RejectStamp";

    public required GameEventNoParam _onClickApproveStamp;
    public required GameEventNoParam _onClickRejectStamp;
    public required InterviewStateMachine _interviewStateMachine;

    bool _isInteractable = true;

    protected override void Update()
    {
        if (!_isInteractable || !Engine.Input.PointerPressed || _interviewStateMachine.IsInWritingProcess)
            return;
        var tag = Engine.Physics.Raycast(Engine.MainCamera.RayThrough(Engine.Input.PointerPosition))?.Node.Tag;
        if (tag is not (ApproveTag or RejectTag))
            return;
        // Cleared before the event goes out and never set again, so further presses can't raise a
        // second decision.
        _isInteractable = false;
        (tag == ApproveTag ? _onClickApproveStamp : _onClickRejectStamp).Raise();
    }
}

/*
 * Sorts trigger contacts by the tag on the area's node: some show or hide the prompt component
 * found on that same node, others raise an event. Flags set through the public methods decide
 * whether the home area ends her walk and whether leaving the CEO's room is announced.
 */
namespace FirstMonth.Game.Workday;

/// <summary>Turns Ummu's steps into and out of the tagged areas into prompts and events.</summary>
public sealed class PlayerCollider : Component, ITriggerListener
{
    public required GameEventNoParam _onCollideNPCDesk;
    public required GameEventNoParam _onExitCollideWithCEO;
    public required GameEventNoParam _onCollideHome;

    bool _isWalkHome;
    bool _exitTriggerCeo;
    bool _isFiredSomeone;

    public void OnGoingBackHome() => _isWalkHome = true;

    public void ChangeFiredSomeon() => _isFiredSomeone = true;

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.Node.Tag;
        // Entering an area of whatever tag clears both flags, which lets the next exit from the
        // CEO's room raise its event again.
        _exitTriggerCeo = _isFiredSomeone = false;
        if (tag == AreaTags.CeoRoom || AreaTags.IsRoomObject(tag))
            PromptOf(other)?.OpenUIOnEnter();
        else if (tag == AreaTags.EmployeeDesk)
        {
            _onCollideNPCDesk.Raise();
            Log.Info("Collide with employee desk");
        }
        else if (Log.IsTracing)
            Log.Trace("Entered " + tag);
    }

    public void OnTriggerStay(Collider other)
    {
        var tag = other.Node.Tag;
        if (AreaTags.KeepsPrompting(tag))
            PromptOf(other)?.OpenUIOnEnter();
        // Tested on stay, not on enter, so it also works if OnGoingBackHome is called while she
        // already stands in the area.
        if (tag != AreaTags.Home || !_isWalkHome)
            return;
        _onCollideHome.Raise();
        Node.Hide();
        // She will never be seen to leave the area, and the prompt would hang over an empty doorway.
        PromptOf(other)?.CloseUIOnExit();
        Log.Info("Collide with home");
    }

    public void OnTriggerExit(Collider other)
    {
        var tag = other.Node.Tag;
        if ((tag != AreaTags.CeoRoom && !AreaTags.KeepsPrompting(tag)) || PromptOf(other) is not { } prompt)
            return;
        prompt.CloseUIOnExit();
        // The prompt is closed by now in either case; a firing since the last enter only keeps the
        // event from being raised.
        if (tag != AreaTags.CeoRoom || _exitTriggerCeo || _isFiredSomeone)
            return;
        _exitTriggerCeo = true;
        _onExitCollideWithCEO.Raise();
        Log.Info("Exit from CEO room");
    }

    static OpenUIOnCollide? PromptOf(Collider area) => area.Node.GetComponent<OpenUIOnCollide>();
}

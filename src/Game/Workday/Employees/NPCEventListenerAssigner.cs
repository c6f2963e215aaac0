namespace FirstMonth.Game.Workday;

/// <summary>Sends the figure home when the listener on its node hears that the day is over.</summary>
public sealed class NPCEventListenerAssigner : Component
{
    protected override void Start() => Node.Get<GameEventNoParamListener>().GetEvent().AddListener(GoHome);

    // Somebody fired is on the way out already, and would be counted in a colleague's place.
    void GoHome()
    {
        var machine = Node.Get<NPCStateMachine>();
        if (!machine.NPCCollisionHandler.IsFired)
            machine.SetToBackToHomeState();
    }
}

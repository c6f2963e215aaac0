namespace FirstMonth.Game.Workday;

/// <summary>Takes a leaving employee out of the scene at the door. One who was fired is not waited for.</summary>
public sealed class NPCCollisionHandler : Component, ITriggerListener
{
    public required GameEventNoParam _onCollideHome;

    bool _isGoingHome;

    public bool IsFired { get; private set; }

    public void OnGoingBackHome(bool isFired) => (_isGoingHome, IsFired) = (true, isFired);

    public void OnTriggerEnter(Collider other) { }

    // Staying counts as well as entering: the day may end while somebody stands in the doorway.
    public void OnTriggerStay(Collider other)
    {
        if (!_isGoingHome || other.Node.Tag != "Home")
            return;
        if (!IsFired)
            _onCollideHome.Raise();
        Node.Hide();
    }
}

namespace FirstMonth.Game.Tutorial;

/// <summary>Ummu or old HR, as the script moves her. Without her agent or a mark, only that one action is lost.</summary>
sealed class Actor(NavAgent? agent, Action<bool> setWalking)
{
    const float ArrivalDistance = 0.2f;
    const float TurnPerTick = 0.1f;

    public Node? Node => agent?.Node;

    public void Show() => Node?.Show();

    public void Hide() => Node?.Hide();

    public void PlaceAt(Node? mark, bool isShown = true)
    {
        if (mark is not null)
            agent?.Warp(mark.Position);
        Node?.Active = isShown;
    }

    public void SendTo(Node? mark)
    {
        if (mark is null)
            return;
        agent?.SetDestination(mark.Position);
        setWalking(true);
    }

    public void Stand() => setWalking(false);

    public bool IsAt(Node? mark, float within = ArrivalDistance) =>
        Node is not null && mark is not null && Vector3.Distance(Node.Position, mark.Position) < within;

    public void Face(Node? other) => Turn(other, 1);

    /// <summary>A little further at every tick.</summary>
    public void TurnTowards(Node? other) => Turn(other, TurnPerTick);

    void Turn(Node? other, float amount)
    {
        if (other is not null)
            Node?.Rotation = Quaternion.Lerp(Node.Rotation, Node.Facing(other.Position), amount);
    }
}

namespace FirstMonth.Scenes;

/// <summary>Lets the staff give way to Ummu and to one another, where their paths alone would walk them through.</summary>
sealed class Crowd(NavAgent ummu)
{
    const float ElbowRoom = 0.8f;

    /// <summary>Of the walker's own speed. It is less than 1, so that nobody can be kept from arriving.</summary>
    const float HardestPush = 0.75f;

    readonly List<NavAgent> _staff = [];

    public Node Join(Node figure)
    {
        var walker = figure.Get<NavAgent>();
        _staff.Add(walker);
        return figure.Having(new Script { EachFrame = _ => GiveWay(walker) });
    }

    static bool IsWalking(NavAgent agent) => agent is { IsRunning: true, HasPath: true, IsStopped: false };

    static Vector3 Away(NavAgent walker, NavAgent other)
    {
        var apart = (walker.Node.Position - other.Node.Position) with { Y = 0 };
        var distance = apart.Length();
        return other.IsRunning && distance is > 0 and < ElbowRoom
            ? apart / distance * 4 * (1 - distance / ElbowRoom)
            : default;
    }

    void GiveWay(NavAgent walker)
    {
        if (!IsWalking(walker))
            return;
        var push = Away(walker, ummu);
        foreach (var other in _staff)
            if (IsWalking(other))
                push += Away(walker, other);
        if (push != default)
            walker.Move(push / Math.Max(1, push.Length()) * HardestPush * walker.Speed * walker.Node.Engine.DeltaTime);
    }
}

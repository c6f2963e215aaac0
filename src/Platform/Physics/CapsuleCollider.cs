namespace FirstMonth.Platform;

/// <summary>
/// A walker's body. It tells the <see cref="ITriggerListener"/> on its node of the trigger areas that it stands in.
/// An area that is switched off counts as left; so do all of them when the body alone is disabled.
/// </summary>
public sealed class CapsuleCollider : Component
{
    readonly List<Collider> _inside = [];

    public float Radius { get; init; } = 0.25f;

    protected override void FixedUpdate()
    {
        if (Node.GetComponent<ITriggerListener>() is not { } listener)
            return;
        for (var i = _inside.Count - 1; i >= 0 && IsRunning; i--)
            if (!IsIn(_inside[i]))
                Leave(i, listener);

        var areas = Engine.Physics.Colliders;
        for (var i = 0; i < areas.Count && IsRunning; i++)
        {
            var area = areas[i];
            if (!area.IsTrigger || !IsIn(area))
                continue;
            if (!_inside.Contains(area))
            {
                _inside.Add(area);
                listener.OnTriggerEnter(area);
            }
            if (IsRunning)
                listener.OnTriggerStay(area);
        }
    }

    protected override void OnDisable()
    {
        while (Node.IsLive && _inside.Count > 0)
            Leave(_inside.Count - 1, Node.Get<ITriggerListener>());
    }

    bool IsIn(Collider area) => area.IsRunning && area.Touches(Node.Position, Radius);

    void Leave(int index, ITriggerListener listener)
    {
        var area = _inside[index];
        _inside.RemoveAt(index);
        listener.OnTriggerExit(area);
    }
}

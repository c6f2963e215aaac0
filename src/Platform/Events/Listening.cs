namespace FirstMonth.Platform;

/// <summary>Wires responses to an event, to run in the order given while the node is active.</summary>
public static class Listening
{
    public static void On(this Node node, GameEventNoParam gameEvent, params Action[] responses)
    {
        var listener = new GameEventNoParamListener { _gameEventNoParam = gameEvent };
        foreach (var response in responses)
            listener.GetEvent().AddListener(response);
        node.Attach(listener);
    }

    public static void On(this Node node, GameEvent gameEvent, params Action<Component, object?>[] responses)
    {
        var listener = new GameEventListener { _gameEvent = gameEvent };
        foreach (var response in responses)
            listener._responses.AddListener(response);
        node.Attach(listener);
    }
}

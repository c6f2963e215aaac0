namespace FirstMonth.Platform;

/// <summary>The responses to a <see cref="GameEvent"/>; each is given the sender and the payload.</summary>
public sealed class CustomGameEvent
{
    Action<Component, object?>? _responses;

    public void AddListener(Action<Component, object?> response) => _responses += response;

    public void Invoke(Component sender, object? data)
    {
        foreach (var response in Delegate.EnumerateInvocationList(_responses))
            try
            {
                response(sender, data);
            }
            catch (Exception fault) when (sender.Engine.Survives(fault)) { }
    }
}

namespace FirstMonth.Platform;

/// <summary>A list of responses that can be emptied from outside, such as a button's click.</summary>
public sealed class Signal
{
    Action? _responses;

    public void AddListener(Action response) => _responses += response;

    public void RemoveListener(Action response) => _responses -= response;

    public void RemoveAllListeners() => _responses = null;

    public void ReplaceListeners(Action response) => _responses = response;

    public void Invoke() => _responses?.Invoke();

    /// <summary>As <see cref="Invoke()"/>, but a fault in one response does not keep the others from running.</summary>
    public void Invoke(Engine engine)
    {
        foreach (var response in Delegate.EnumerateInvocationList(_responses))
            engine.Guard(response);
    }
}

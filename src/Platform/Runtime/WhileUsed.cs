namespace FirstMonth.Platform;

/// <summary>
/// A value made when first asked for and shared for as long as anybody holds it, then made again when next asked for.
/// For what belongs to one of many characters, so that meeting them all over the months does not keep them all.
/// </summary>
public sealed class WhileUsed<T>(Func<T> make)
    where T : class
{
    readonly WeakReference<T?> _made = new(null);

    public T Value
    {
        get
        {
            lock (_made)
            {
                if (!_made.TryGetTarget(out var value))
                    _made.SetTarget(value = make());
                return value;
            }
        }
    }
}

namespace FirstMonth.Platform;

/// <summary>A seeded source of chance.</summary>
public sealed class Rng(int seed)
{
    readonly Random _random = new(seed);

    public float Value => _random.NextSingle();

    public int Range(int min, int maxExclusive) => _random.Next(min, maxExclusive);

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public bool CoinFlip() => _random.Next(2) == 1;

    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    /// <summary>An index below the count that differs from the last one, unless there is no other.</summary>
    public int IndexOtherThan(int last, int count)
    {
        if (count < 2 || last < 0 || last >= count)
            return _random.Next(count);
        var index = _random.Next(count - 1);
        return index < last ? index : index + 1;
    }

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}

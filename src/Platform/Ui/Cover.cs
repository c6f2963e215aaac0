namespace FirstMonth.Platform;

/// <summary>An invisible group as large as its parent, for things that are shown and hidden together.</summary>
public class Cover : Widget
{
    public Cover(string name = "")
        : base(name) => Width = Height = Length.Fill;

    /// <summary>
    /// While it is live, the buttons behind it look off, as they are: it takes the presses that they would have had.
    /// Meant for a cover that stays up a while, not for one that only bridges a fade.
    /// </summary>
    public bool HoldsBehind { get; init; }

    /// <summary>What behind it may still look on, because a press that lands on it is passed on.</summary>
    public Func<Widget, bool>? Spares { get; set; }

    protected override void OnLiveChanged()
    {
        if (HoldsBehind)
            Engine.Canvases.Hold(this, IsLive);
    }
}

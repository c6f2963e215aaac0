namespace FirstMonth.Game.Core;

/// <summary>A fixed contact of the phone.</summary>
public sealed record TeleponDataContainer(TeleponDataContainer.DataStructure Data)
{
    /// <param name="FeedbackAnswer">One text a call, with "_" between its lines.</param>
    public readonly record struct DataStructure(
        string TeleponName,
        IReadOnlyList<string> FeedbackAnswer,
        Sprite ImageObject
    );
}

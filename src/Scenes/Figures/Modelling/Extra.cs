namespace FirstMonth.Scenes.Figures;

/// <summary>A part that moves by itself in every state: a tail, a wing, a ponytail, a spare head.</summary>
/// <param name="On">The joint that it hangs from; on the head, the pivot is measured from its centre.</param>
/// <param name="Swing">Degrees to either side, about once in <paramref name="Seconds"/>.</param>
sealed record Extra(string Name, string On, Vector3 Pivot, Vector3 Swing, float Seconds, Action<MeshBuilder> Shape)
{
    /// <summary>This is the right one of two; the left is its mirror image.</summary>
    public bool IsPair { get; init; }

    /// <summary>How far it drifts to either side as it swings.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>For a spare head: a face that feels what the figure feels, and leaves the talking to it.</summary>
    public (Oval On, FaceArt Art)? Face { get; init; }

    public string TwinName => $"Left{Name}";
}

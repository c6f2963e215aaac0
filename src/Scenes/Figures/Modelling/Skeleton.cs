namespace FirstMonth.Scenes.Figures;

/// <summary>The nodes of an assembled body that things are attached to.</summary>
/// <param name="Props">The figure's own things, in its hands.</param>
sealed record Skeleton(Node Chest, Node Head, Node LeftHand, Node RightHand, Node[] Props);

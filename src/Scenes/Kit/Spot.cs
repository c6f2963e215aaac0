namespace FirstMonth.Scenes;

/// <summary>Something in a room that can be used: where Ummu stands for it, and where its prompt hangs.</summary>
/// <param name="Name">Names the marker ("Laptop marker") and, by custom, the prompt's button ("Laptop").</param>
/// <param name="Reach">The width and depth of the area, round <paramref name="StandAt"/>, in which the prompt shows.</param>
public sealed record Spot(string Name, string Tag, string Icon, Vector3 StandAt, Vector2 Reach, Vector3 PromptAt);

namespace FirstMonth.Game.Workday;

/// <summary>A bubble of a chat at a desk, and the label in it.</summary>
public sealed record ChatBubble(Widget Root, Label Text);

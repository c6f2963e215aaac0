namespace FirstMonth.Game.Apps;

/// <summary>One employee's line in the company report.</summary>
public sealed record ReportRow(Widget Root, Image Picture, Label Name, Label Position, Label Points, Label Health);

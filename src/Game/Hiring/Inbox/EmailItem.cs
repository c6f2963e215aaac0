namespace FirstMonth.Game.Hiring;

/// <summary>One line of the inbox list.</summary>
public sealed record EmailItem(Button Root, Image Picture, Label Sender, Label JobTitle);

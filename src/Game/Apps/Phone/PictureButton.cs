namespace FirstMonth.Game.Apps;

/// <summary>An album cover or a photo that can be tapped.</summary>
public sealed record PictureButton(Button Root, Image Picture);

namespace FirstMonth.Platform;

/// <summary>Something that a renderer can make a texture of: an <see cref="IRaster"/>, a <see cref="Stage"/> or a <see cref="ModelSprite"/>.</summary>
public interface IPicture;

namespace FirstMonth.Platform;

/// <summary>A folder of pictures, by name.</summary>
public sealed class SpriteAtlas(string folder)
{
    public Sprite GetSprite(string name) => Sprite.Load($"{folder}/{name}");
}

namespace FirstMonth.Game.Shell;

/// <summary>Gives an image a picture from an atlas as soon as it wakes.</summary>
public sealed class AtlasSprite : Component
{
    public required SpriteAtlas _atlasSprite;
    public required string _spriteName;
    public required Image uiImage;

    protected override void Awake() => uiImage.Sprite = _atlasSprite.GetSprite(_spriteName);
}

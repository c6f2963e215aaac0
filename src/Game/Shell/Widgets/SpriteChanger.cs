namespace FirstMonth.Game.Shell;

/// <summary>Gives the <see cref="Image"/> that it sits on a picture from an atlas.</summary>
public sealed class SpriteChanger : Component
{
    public required SpriteAtlas spriteRenderer;
    public required string spriteName;

    protected override void Start() => ((Image)Node).Sprite = spriteRenderer.GetSprite(spriteName);
}

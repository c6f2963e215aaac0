namespace FirstMonth.Platform;

/// <summary>A still of a 3D stage, such as a portrait. The stage is built, outside any game, only if it is ever drawn.</summary>
public sealed class ModelSprite(Vector2 size, Func<Stage> build) : Sprite, IPicture
{
    public override Vector2 Size => size;

    public Stage Build() => build();

    public override void Paint(Painter painter, Rect rect, Color tint, float radius) =>
        painter.Picture(this, rect, tint, radius);
}

namespace FirstMonth.Platform;

/// <summary>A still of a 3D stage, such as a portrait. The stage is built, outside any game, only if it is ever drawn.</summary>
/// <param name="build">Given the still's height in pixels, so that a small one can be built with less detail.</param>
public sealed class ModelSprite(Vector2 size, Func<int, Stage> build) : Sprite, IPicture
{
    public override Vector2 Size => size;

    public Stage Build(int pixelHeight) => build(pixelHeight);

    public override void Paint(Painter painter, Rect rect, Color tint, float radius) =>
        painter.Picture(this, rect, tint, radius);
}

namespace FirstMonth.Platform;

/// <summary>A component that adds something to the picture of the world.</summary>
public abstract class Drawable : Component
{
    public abstract void Draw(DrawList list);
}

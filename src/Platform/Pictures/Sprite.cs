using System.Collections.Concurrent;

namespace FirstMonth.Platform;

/// <summary>A picture. Sprites never change and do no work until they are drawn, so every game shares them.</summary>
public abstract class Sprite
{
    static readonly ConcurrentDictionary<string, SvgSprite> Files = new();

    public abstract Vector2 Size { get; }

    /// <summary>The file content/pictures/<paramref name="name"/>.svg.</summary>
    public static SvgSprite Load(string name) =>
        Files.GetOrAdd(name, static name => new(name, ContentFiles.ReadText($"pictures/{name}.svg")));

    public abstract void Paint(Painter painter, Rect rect, Color tint, float radius);
}

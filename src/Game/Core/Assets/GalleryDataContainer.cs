namespace FirstMonth.Game.Core;

/// <summary>A photo in the phone's gallery.</summary>
public sealed record GalleryDataContainer(GalleryDataContainer.DataStructure Data)
{
    public readonly record struct DataStructure(Sprite Sprite, string date);
}

namespace FirstMonth.Game.Core;

/// <summary>A track of the phone's playlist.</summary>
public sealed record MusicDataContainer(MusicDataContainer.DataStructure Data)
{
    public readonly record struct DataStructure(string NameMusic, AudioClip Music, Sprite ImageMusic);
}

namespace FirstMonth.Scenes;

/// <summary>The two players' clips, in the order in which their named operations index them.</summary>
public static class Clips
{
    public static readonly IReadOnlyList<AudioClip> SceneMusic =
    [
        Music("interview"),
        Music("opening"),
        Music("good-night"),
        Music("training"),
        Music("map"),
        Music("game-over"),
        Music("farewell"),
        Music("closing"),
        Music("cooking"),
        Music("counting"),
        Music("bulla"),
    ];

    /// <summary>Each effect's file name begins with its index.</summary>
    public static readonly IReadOnlyList<AudioClip> Effects =
    [
        .. ContentFiles.List("audio/effects", "*.ogg").Select(AudioClip.Load),
    ];

    static AudioClip Music(string name) => AudioClip.Load($"audio/music/{name}.ogg");
}

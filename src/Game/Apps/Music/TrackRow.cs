namespace FirstMonth.Game.Apps;

/// <param name="Bars">Dances while its "musicPlay" flag is set.</param>
/// <param name="PlayMark">The picture on <paramref name="Play"/>, hidden while the track plays.</param>
public sealed record TrackRow(
    Widget Root,
    Image Cover,
    Label Name,
    Label Length,
    Animator Bars,
    Button Play,
    Image PlayMark
);

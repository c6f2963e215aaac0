namespace FirstMonth.Scenes;

public enum Expression
{
    /// <summary>The figure's own face, or the one that goes with what it is doing.</summary>
    Neutral,
    Happy,
    Sad,
    Tired,
    Asleep,
    Worried,
    Surprised,
    Angry,
    Crying,
    Wink,
}

namespace FirstMonth.Desktop;

/// <summary>How much of the window the player can see, which decides how often it is worth drawing.</summary>
public enum WindowView
{
    /// <summary>In front, taking the keys.</summary>
    Focused,

    /// <summary>Another window has the keys, and most likely covers this one.</summary>
    Unfocused,

    /// <summary>Minimised, hidden, or reported covered.</summary>
    Unseen,
}

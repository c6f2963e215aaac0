namespace FirstMonth.Playtest;

/// <summary>The pictures of one scene or one panel. Every class that implements this is part of the tour.</summary>
public interface ITourStop
{
    /// <summary>What the pictures' names begin with: a scene's two-digit index, or "cast".</summary>
    string Prefix { get; }

    void Visit(Tour tour);
}

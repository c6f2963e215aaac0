namespace FirstMonth.Scenes;

/// <summary>Those of the cast who never apply for a job.</summary>
public enum Character
{
    Ummu,
    OldHr,
    Ceo,
    Mother,
    Bulla,

    /// <summary>The neighbour of Ummu's mother.</summary>
    Tini,
}

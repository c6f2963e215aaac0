namespace FirstMonth.Game.Core;

/// <summary>A flag for each bullet of a CV, true for a quirk.</summary>
public sealed record ApplicantCv
{
    public int Quirks { get; init; }
    public List<bool> Header { get; init; } = [];
    public List<bool> Experience { get; init; } = [];
    public List<bool> Education { get; init; } = [];
    public List<bool> Skill { get; init; } = [];
    public List<bool> Misc { get; init; } = [];

    /// <summary>
    /// The sections from the top of the page, each with the code in its keys: bullet 0 of the skills reads CV_SK0,
    /// and BP_SK0 explains it.
    /// </summary>
    public IReadOnlyList<(string Code, IReadOnlyList<bool> Flags)> Sections =>
        [("HE", Header), ("EX", Experience), ("ED", Education), ("SK", Skill), ("MI", Misc)];
}

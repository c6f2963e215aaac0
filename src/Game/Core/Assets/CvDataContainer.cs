namespace FirstMonth.Game.Core;

/// <summary>
/// A CV in five sections. Each has a flag for every bullet, true for a quirk, and beside it the applicant's
/// explanation of that quirk (empty for a plain bullet).
/// </summary>
public sealed class CvDataContainer
{
    public IReadOnlyList<bool> HeaderCorrectBoolList { get; init; } = [];
    public IReadOnlyList<string> HeaderDialogueList { get; init; } = [];
    public IReadOnlyList<bool> SkillCorrectBoolList { get; init; } = [];
    public IReadOnlyList<string> SkillDialogueList { get; init; } = [];
    public IReadOnlyList<bool> ExperienceCorrectBoolList { get; init; } = [];
    public IReadOnlyList<string> ExperienceDialogueList { get; init; } = [];
    public IReadOnlyList<bool> MiscCorrectBoolList { get; init; } = [];
    public IReadOnlyList<string> MiscDialogueList { get; init; } = [];
    public IReadOnlyList<bool> EducationCorrectBoolList { get; init; } = [];
    public IReadOnlyList<string> EducationDialogueList { get; init; } = [];

    /// <summary>How many quirks there are to find.</summary>
    public int TotalOfCorrectGuesses { get; init; }

    /// <summary>The English picture. Each language's is an asset of the localisation.</summary>
    public required Sprite CvSprite { get; init; }
}

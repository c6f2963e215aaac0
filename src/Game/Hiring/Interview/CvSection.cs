namespace FirstMonth.Game.Hiring;

/// <summary>One of a CV's five sections. Its place in <see cref="All"/> is the category number of its bullets.</summary>
/// <param name="Code">The two letters in the keys of its lines and of their explanations.</param>
public sealed record CvSection(
    string Code,
    Func<CvDataContainer, IReadOnlyList<bool>> Quirks,
    Func<CvDataContainer, IReadOnlyList<string>> Explanations
)
{
    public const int Skill = 0;
    public const int Experience = 1;
    public const int Misc = 2;
    public const int Education = 3;
    public const int Header = 4;

    public static readonly IReadOnlyList<CvSection> All =
    [
        new("SK", cv => cv.SkillCorrectBoolList, cv => cv.SkillDialogueList),
        new("EX", cv => cv.ExperienceCorrectBoolList, cv => cv.ExperienceDialogueList),
        new("MI", cv => cv.MiscCorrectBoolList, cv => cv.MiscDialogueList),
        new("ED", cv => cv.EducationCorrectBoolList, cv => cv.EducationDialogueList),
        new("HE", cv => cv.HeaderCorrectBoolList, cv => cv.HeaderDialogueList),
    ];

    public string LineKey(int bullet) => $"CV_{Code}{bullet}";

    public string ExplanationKey(int bullet) => $"BP_{Code}{bullet}";
}

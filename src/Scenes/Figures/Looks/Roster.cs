namespace FirstMonth.Scenes.Figures;

/// <summary>Who has which look.</summary>
static class Roster
{
    /// <summary>In the order of their ids.</summary>
    public static readonly IReadOnlyList<Look> Applicants = [.. Enumerable.Repeat(Looks.Ceo(), 31)];

    static readonly Dictionary<Character, Look> Characters = new()
    {
        [Character.Ummu] = Looks.Ummu(),
        [Character.OldHr] = Looks.OldHr(),
        [Character.Ceo] = Looks.Ceo(),
        [Character.Mother] = Looks.Mother(),
        [Character.Bulla] = Looks.Bulla(),
        [Character.Tini] = Looks.Tini(),
    };

    public static Look Of(Character who) => Characters[who];

    public static Look Of(int applicantId) => Applicants[applicantId - 1];
}

namespace FirstMonth.Game.Core;

/// <summary>One file of content/applicants, as it was written.</summary>
public sealed record Applicant
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public NPCType Kind { get; init; }
    public EmployeeFlag Flag { get; init; }
    public Gender Gender { get; init; }
    public string Age { get; init; } = "";
    public string Sender { get; init; } = "";
    public int Points { get; init; }
    public int Salary { get; init; }
    public int SicknessChance { get; init; }
    public ApplicantCv Cv { get; init; } = new();

    /// <summary>The applicant's own string table.</summary>
    public Dictionary<string, TextEntry> Text { get; init; } = [];

    /// <summary>The name of that table, and the applicant's key among the CV pictures.</summary>
    public string Table => Id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <returns>An empty text for a key that this applicant does not have.</returns>
    public string TextIn(Locale locale, string key) => Text.GetValueOrDefault(key)?.In(locale) ?? "";
}

/*
 * Builds each look once, when the class is first used, and hands the same instance to every
 * caller. Applicants are found by their place in the list and the other characters by key, so the
 * list's order is data: inserting a look in the middle would give new faces to all ids after it.
 */
namespace FirstMonth.Scenes.Figures;

/// <summary>Who has which look.</summary>
static class Roster
{
    /// <summary>In the order of their ids.</summary>
    public static readonly IReadOnlyList<Look> Applicants =
    [
        Looks.Bagas(),
        Looks.Pocong(),
        Looks.Kevin(),
        Looks.Ratna(),
        Looks.Nasi(),
        Looks.Sasha(),
        Looks.Dimas(),
        Looks.Lastri(),
        Looks.Bimo(),
        Looks.Meilani(),
        Looks.Naga(),
        Looks.Oki(),
        Looks.Rizal(),
        Looks.Drizzeline(),
        Looks.Yuli(),
        Looks.Harjo(),
        Looks.Jono(),
        Looks.Serafina(),
        Looks.Tiur(),
        Looks.Zib(),
        Looks.Gilang(),
        Looks.Tulus(),
        Looks.Yohana(),
        Looks.BoBiBu(),
        Looks.Nindy(),
        Looks.Belzi(),
        Looks.Kadek(),
        Looks.Emit(),
        Looks.Darto(),
        Looks.Cthulhu(),
        Looks.Anna(),
    ];

    static readonly Dictionary<Character, Look> Characters = new()
    {
        [Character.Ummu] = Looks.Ummu(),
        [Character.OldHr] = Looks.OldHr(),
        [Character.Ceo] = Looks.Ceo(),
        [Character.Mother] = Looks.Mother(),
        [Character.Bulla] = Looks.Bulla(),
        [Character.Tini] = Looks.Tini(),
    };

    /// <summary>
    /// Throws for a character without an entry, so a new one needs its line above.
    /// </summary>
    public static Look Of(Character who) => Characters[who];

    /// <summary>
    /// Ids start at 1: id 1 is Bagas at index 0, and id 23 is Yohana at index 22. An id of 0, or
    /// one past the end, throws.
    /// </summary>
    public static Look Of(int applicantId) => Applicants[applicantId - 1];
}

/*
 * Defines the two noodle recipes as ordered lists of ingredient names, which the cooking game
 * matches against the names of what is dropped.
 */
using static FirstMonth.Game.Minigames.Ingredients;

namespace FirstMonth.Game.Minigames;

/// <param name="Steps">One sentence for each drop. The lists, not the sentences, give the order.</param>
public sealed record Recipes(
    string Name,
    string NameEnglish,
    IReadOnlyList<string> IngredientsForPot,
    IReadOnlyList<string> IngredientsForPlate,
    IReadOnlyList<string> Steps
)
{
    public static readonly Recipes Fried = new(
        "Mie Goreng",
        "Dried Noodle",
        [Water, Noodles, Egg],
        [DrySeasoning, CookedNoodles, WetSeasoning, Topping],
        Sentences(first: DrySeasoning, second: WetSeasoning)
    );

    /// <summary>
    /// The pot is poured last, as the seventh drop; for the fried dish it is the fifth.
    /// </summary>
    public static readonly Recipes Soup = new(
        "Mie Rebus",
        "Wet Noodle",
        [Water, Noodles, Egg],
        [WetSeasoning, DrySeasoning, Topping, CookedNoodles],
        Sentences(first: WetSeasoning, second: DrySeasoning)
    );

    /// <summary>
    /// Cooking sizes its record of drops by this count, so lists that grow past seven names in all
    /// need another sentence, or a correct drop overruns the array.
    /// </summary>
    static string[] Sentences(string first, string second) =>
        [
            "Masukan Air Kedalam panci",
            "Masukkan Mie Kedalam panci",
            "Masukkan Telor Kedalam panci",
            $"Masukan {first} kedalam Piring",
            "Masukan Mie yang sudah matang kedalam piring",
            $"Tambahkan {second} Kedalam Piring",
            "Tambahkan topping",
        ];
}

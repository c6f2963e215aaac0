using static FirstMonth.Game.Minigames.Ingredients;

namespace FirstMonth.Scenes;

/// <summary>An ingredient as the kitchen has it.</summary>
/// <param name="Picture">Names its pictures and its text.</param>
/// <param name="RestsAt">Its middle on the counter.</param>
sealed record Ingredient(Steps Step, string Picture, Vector2 RestsAt)
{
    public static readonly Ingredient Water = new(new(Ingredients.Water, Steps.Pot), "water", new(205, 358));
    public static readonly Ingredient Noodles = new(new(Ingredients.Noodles, Steps.Pot), "noodles", new(95, 470));
    public static readonly Ingredient Egg = new(new(Ingredients.Egg, Steps.Pot), "egg", new(150, 595));
    public static readonly Ingredient Wet = new(new(WetSeasoning, Steps.Plate), "wet-seasoning", new(1185, 455));
    public static readonly Ingredient Dry = new(new(DrySeasoning, Steps.Plate), "dry-seasoning", new(1045, 385));
    public static readonly Ingredient Topping = new(new(Ingredients.Topping, Steps.Plate), "topping", new(1085, 575));
    public static readonly Ingredient Pot = new(new(CookedNoodles, Steps.Plate), "pot", new(440, 440));

    /// <summary>All but the pot, in the order of the pot's visuals.</summary>
    public static readonly IReadOnlyList<Ingredient> Raw = [Water, Noodles, Egg, Dry, Wet, Topping];

    public string Name => Step.StepString;
    public string TextKey => this == Pot ? "COOK_pourPot" : "COOK_" + Picture;
    public Sprite Sprite => Sprite.Load("cooking/" + Picture);

    public static Ingredient Named(string name) => Raw.Append(Pot).First(ingredient => ingredient.Name == name);
}

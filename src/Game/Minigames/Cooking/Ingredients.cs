namespace FirstMonth.Game.Minigames;

/// <summary>The names by which recipes and draggables know the ingredients.</summary>
public static class Ingredients
{
    public const string Water = "Air";
    public const string Noodles = "Mie";
    public const string Egg = "Telor";
    public const string DrySeasoning = "Bumbu Kering";
    public const string WetSeasoning = "Bumbu Basah";
    public const string Topping = "Topping";

    /// <summary>The pot itself, once it is carried to the plate.</summary>
    public const string CookedNoodles = "Mie Matang";
}

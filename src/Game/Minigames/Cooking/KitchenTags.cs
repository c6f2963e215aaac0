namespace FirstMonth.Game.Minigames;

public static class KitchenTags
{
    public const string Ingredient = "Ingredient";

    /// <summary>Both the pot that is dragged and the zone where it stands.</summary>
    public const string Pot = "Panci";
    public const string Plate = "Piring";
}

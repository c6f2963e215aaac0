/*
 * Gathers the localization tables and keys that the minigames share; Key pairs a key with
 * MinigameTable, while texts kept elsewhere name their own table.
 */
namespace FirstMonth.Game.Minigames;

public static class MinigameTexts
{
    public const string Table = "MinigameTable";
    public const string AssetTable = "MinigameAssetTable";
    public const string RecipePicture = "COOK_recipe1";

    public static readonly TextKey Start = new("OfficeLocalization", "Start");
    public static readonly TextKey BackToOffice = Key("backtogame");
    public static readonly TextKey BackToBedroom = new("UmmuRoomTable", "MG_BackBedroom");

    public static TextKey Key(string key) => new(Table, key);
}

namespace FirstMonth.Game.Core;

/// <summary>A tab of the laptop. The tab switcher knows it by its name.</summary>
public sealed record TabDataContainer(TabDataContainer.DataStructure Data)
{
    public readonly record struct DataStructure(string TAB_Name, Sprite TAB_Sprite);
}

/*
 * Gives the direction of a productivity change: Green adds, Red subtracts.
 */
namespace FirstMonth.Game.Workday;

public enum Rarity
{
    Green,
    Red,
}

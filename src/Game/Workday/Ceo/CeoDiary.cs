namespace FirstMonth.Game.Workday;

/// <summary>When the CEO is in.</summary>
public static class CeoDiary
{
    public static bool IsAbsentOn(int dayIndex) =>
        dayIndex is 1 or 3 or 7 or 9 or 11 or 15 or 17 or 21 or 23 or 25 or 27 or 29;
}

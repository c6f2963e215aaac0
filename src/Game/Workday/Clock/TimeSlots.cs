namespace FirstMonth.Game.Workday;

/// <summary>The working day: four slots, counted down from 4. At 0 everybody goes home.</summary>
public static class TimeSlots
{
    public const int PerDay = DataManager.INITIAL_TIMESLOT;

    /// <summary>By slot number minus 1. The clocks stand still at the end.</summary>
    static readonly (int Start, int End)[] _pauseConditions = [(16, 18), (14, 16), (11, 14), (9, 11)];

    public static bool IsWorking(int slot) => slot is >= 1 and <= PerDay;

    public static int StartOf(int slot) => _pauseConditions[slot - 1].Start;

    public static int EndOf(int slot) => _pauseConditions[slot - 1].End;
}

namespace FirstMonth.Playtest;

/// <summary>Sets a working day up directly, before its scene is entered.</summary>
public static class OfficeSetUp
{
    /// <summary>The first Tuesday, when the CEO is in.</summary>
    public const int Day = 8;

    /// <param name="staff">Applicant numbers, in desk order.</param>
    /// <param name="stressed">Desk numbers.</param>
    public static PlayerDataContainer SetUpOffice(
        this Driver game,
        int[] staff,
        int slotsLeft = TimeSlots.PerDay,
        int[]? stressed = null
    )
    {
        var state = game.SetUpMonth(Day, mood: 3, staff);
        state.ChangeCurrentTimeSlot(slotsLeft);
        if (slotsLeft > 0)
            state.ChangeCurrentTimeInHour(TimeSlots.StartOf(slotsLeft));
        foreach (var employee in (stressed ?? []).Select(desk => state.CurrentEmployeesClass[desk]))
        {
            employee.isStress = true;
            employee.currentProductivityPoint -= StressManager.StressPoints;
        }
        return state;
    }
}

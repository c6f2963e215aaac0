namespace FirstMonth.Game.Workday;

/// <summary>
/// What both clocks do to the game state. The time to resume at is written with every minute, so a save, a load or a
/// change of room can come at any moment and the next clock goes on from there.
/// </summary>
static class TimeOfDay
{
    public static bool IsAtSlotEnd(this PlayerDataContainer state) =>
        TimeSlots.IsWorking(state.SavedCurrentTimeSlot)
        && state.SavedCurrentTimeInHour >= TimeSlots.EndOf(state.SavedCurrentTimeSlot);

    public static void SetTimeOfDay(this PlayerDataContainer state, int hour, int minute)
    {
        state._hours = state._savedCurrentTimeInHour = hour;
        state._second = state._savedCurrentTimeInMinutes = minute;
    }

    public static void AddMinute(this PlayerDataContainer state)
    {
        var (hour, minute) = (state.SavedCurrentTimeInHour, state.SavedCurrentTimeInMinutes);
        if (minute >= 59)
            state.SetTimeOfDay((hour + 1) % 24, 0);
        else
            state.SetTimeOfDay(hour, minute + 1);
    }
}

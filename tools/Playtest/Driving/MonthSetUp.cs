namespace FirstMonth.Playtest;

public static class MonthSetUp
{
    /// <summary>Puts the real month at a given evening, for a test or a picture that need not play up to it.</summary>
    /// <param name="staff">Applicant numbers, each hired at the base salary.</param>
    public static PlayerDataContainer SetUpMonth(this Driver game, int day, int mood = 5, params int[] staff)
    {
        game.Kept<DataManager>().ChangePlayerDataContainerToReal();
        var state = game.State;
        state.ClearData(isTutorial: false);
        (state._savedDay, state._ummuMood) = (day, mood);
        (state._savedCurrentTimeSlot, state._savedCurrentTimeInHour, state._hours) = (0, 18, 18);
        foreach (var profile in staff.Select(game.Kept<Constants>().GetEmployeeDataContainerByID))
            state.AddEmployee(profile, profile.Data.baseSalary);
        return state;
    }
}

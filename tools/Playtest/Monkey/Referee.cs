/*
 * Checks the month's figures after each step of a playthrough and throws at the first that breaks
 * a rule. Watch condenses the state into a Standing; when that differs from the last one, it
 * judges the new state by itself, then the change from old to new. Between months the remembered
 * standing is dropped, so that a jump there is never taken for a change in play.
 */
namespace FirstMonth.Playtest;

/// <summary>
/// Watches the game's state for what no input may bring about, though nothing crashes: a person hired twice, a fee
/// taken twice for one slot, a day that is skipped or counted twice. It tells the players nothing.
/// </summary>
public sealed class Referee
{
    const int FirstBudget = 5000;
    const int MostPoints = NPCDeskCollider.MostTrainablePoints + 1;

    readonly Playthrough _play;
    /// <summary>
    /// Null means that there is nothing to compare with: the next standing is judged by itself
    /// only.
    /// </summary>
    Standing? _before;
    (int Day, int Slot) _lastPaidSlot;
    int _linesRead;
    Node? _sceneBeingLeft;

    /// <summary>
    /// The subscription keeps the referee alive, so its creator may discard the reference.
    /// </summary>
    public Referee(Playthrough play)
    {
        _play = play;
        play.Stepped += Watch;
    }

    Driver Game => _play.Game;

    void Watch()
    {
        var state = Game.State;
        if (IsBetweenMonths())
        {
            (_before, _lastPaidSlot) = (null, default);
            return;
        }
        var now = Standing.Of(state);
        if (now == _before)
            return;
        JudgeStaff(state);
        Demand(state.UmmuMood is >= MoodUmmuManager.Lowest and <= MoodUmmuManager.Highest, "the mood is out of range");
        // Bank lines count as spending, and the balance stops at zero: lines of 1000 and 500
        // demand 3500, lines of 5600 in all demand 0.
        Demand(
            state.Budget == Math.Max(0, FirstBudget - state.SavedBankHistory.Sum(line => line.amount)),
            "the bank's history does not add up to its balance"
        );
        if (_before is { } before)
            JudgeChange(before, now);
        _before = now;
    }

    /// <summary>In the menu, in the tutorial and on the way to a loaded game, the figures jump by rights.</summary>
    bool IsBetweenMonths()
    {
        var lines = Game.Log.Lines;
        // Reads only the lines added since the last call, and clamps the index in case the log has
        // become shorter. The scene active when a load is logged stays exempt until another
        // replaces it.
        for (_linesRead = Math.Min(_linesRead, lines.Count); _linesRead < lines.Count; _linesRead++)
            if (lines[_linesRead].Message.StartsWith("Game loaded from", StringComparison.Ordinal))
                _sceneBeingLeft = Game.Engine.Scenes.Active;
        return Game.Engine.Scenes.Active == _sceneBeingLeft
            || Game.Scene == SceneIds.MainMenu
            || Game.State != Game.Kept<DataManager>().RealPlayerDataContainerToChange;
    }

    void JudgeStaff(PlayerDataContainer state)
    {
        var staff = state.CurrentEmployeesClass;
        var people = staff.Select(each => each.employeeDataContainer).Concat(state.SavedEmployeesEmail).ToList();
        Demand(staff.Count <= PlayerDataContainer.MaxEmployees, "there is more staff than desks");
        Demand(people.Distinct().Count() == people.Count, "somebody is on the staff or in the inbox twice");
        foreach (var each in staff)
        {
            // Stress has taken points off, so they are added back before the range is checked.
            var rested = each.currentProductivityPoint + (each.isStress ? StressManager.StressPoints : 0);
            var least = each.employeeDataContainer.Data.baseProductivityPoint;
            Demand(rested >= least && rested <= MostPoints, $"applicant {each.employeeId} has {rested} points");
            Demand(!each.employeeDataContainer.Data.isQuitEmail, "a quit notice was hired");
        }
    }

    void JudgeChange(Standing before, Standing now)
    {
        var isAtHome = Game.Scene == SceneIds.UmmuRoom;
        Demand(now.Day == before.Day || (isAtHome && now.Day - before.Day is > 0 and <= 4), "the calendar jumped");
        Demand(now.Calls == before.Calls || (isAtHome && now.Calls == before.Calls + 1), "a call was miscounted");
        // Nothing spent, one slot spent, or a refill from none to a full day, which gives minus
        // PerDay.
        Demand(before.Slot - now.Slot is 0 or 1 or -TimeSlots.PerDay, "the slots were miscounted");
        Demand(!isAtHome || now.Slot == 0, "she is at home with slots left");

        // A loss cannot take the total below zero: with a total of 10 and staff points of -15, the
        // change must be -10.
        var earned = Math.Max(-before.Productivity, now.Points);
        var gain = now.Productivity - before.Productivity;
        Demand(gain == 0 || (gain == earned && now.Slot == 0), $"{gain} points were gained, not {earned}");

        if (now.Payments == before.Payments || Game.Scene == SceneIds.CeoRoom)
            return;
        // One payment per day and slot: a second on day 8 with 3 slots still left throws.
        Demand(_lastPaidSlot != (now.Day, now.Slot) && now.Slot > 0, "a fee was paid and no slot spent on it");
        _lastPaidSlot = (now.Day, now.Slot);
    }

    void Demand(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException($"In scene {Game.Scene} at {Game.Engine.Time:F1} s: {otherwise}.");
    }

    /// <summary>
    /// Mood and People are not compared in JudgeChange; they are here so that a change in them
    /// alone has the state judged again.
    /// </summary>
    readonly record struct Standing(
        int Day,
        int Slot,
        int Mood,
        int Calls,
        int Productivity,
        int Points,
        int Payments,
        int People
    )
    {
        public static Standing Of(PlayerDataContainer state) =>
            new(
                state.SavedDay,
                state.SavedCurrentTimeSlot,
                state.UmmuMood,
                state.EndingIbuUmmuCountTelepon,
                state.SavedProductivityPoint,
                state.CurrentEmployeesClass.Sum(each => each.currentProductivityPoint),
                state.SavedBankHistory.Count,
                state.CurrentEmployeesClass.Count + state.SavedEmployeesEmail.Count
            );
    }
}

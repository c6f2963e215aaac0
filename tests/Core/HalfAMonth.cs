namespace FirstMonth.Tests;

/// <summary>A game state in which no two saved numbers are alike, and a way to compare two of them.</summary>
static class HalfAMonth
{
    /// <summary>
    /// Four employees, one stressed and one just fired; Anna, a quit notice and Oki in the inbox. Every value is one
    /// that a month can reach, or the save would refuse it.
    /// </summary>
    public static PlayerDataContainer Fill(Engine engine)
    {
        var (data, catalogue) = (engine.Require<DataManager>(), engine.Require<Constants>());
        var state = data.RealPlayerDataContainerToChange;
        state.ClearData(isTutorial: false);
        state.SavedIdEmployeeDex.Clear();
        state.CheckSavedEmployeeIdDex(catalogue.GetEmployeeDataContainerByID(4));
        // Each with a quirk more found at the interview, and a point more than the last.
        foreach (var (found, id) in new[] { 1, 7, 11, 30 }.Index())
        {
            var profile = catalogue.GetEmployeeDataContainerByID(id);
            state.AddEmployee(profile, profile.Data.baseSalary * (10 - 3 + found) / 10);
            state.CurrentEmployeesClass[^1].currentProductivityPoint = found + 3;
        }
        (state.CurrentEmployeesClass[1].isStress, state.CurrentEmployeesClass[1].stressDayCount) = (true, 2);
        (state._firedEmployee, state._isDoneFiringSomeone) = (catalogue.GetEmployeeDataContainerByID(11), true);

        state.AddEmail(catalogue.GetEmployeeDataContainerByID(31));
        state.AddEmail(catalogue.GetEmployeeNotificationDataContainerByID(4));
        state.AddEmail(catalogue.GetEmployeeDataContainerByID(12));

        state.AddBankHistory(
            new()
            {
                date = "8-JAN",
                source = "Hiring",
                amount = 25,
                status = "Credit",
            }
        );
        state.AddBankHistory(
            new()
            {
                date = "9-JAN",
                source = "Training",
                amount = 75,
                status = "Credit",
            }
        );
        data._listHistoryDataContainer.ClearHistory();
        state.SavedBankHistory.ForEach(data._listHistoryDataContainer.AddHistory);

        (state._budget, state._canAskForBudget, state._savedProductivityPoint) = (4900, true, 88);
        (state._savedDay, state._savedCurrentTimeSlot, state._savedCurrentTimeInHour) = (16, 2, 14);
        (state._hours, state._second, state._savedHiringSlotLeft) = (15, 37, 1);
        (state._ummuMood, state._endingIbuUmmuCountTelepon, state._hasFinishedTheGame) = (4, 6, true);
        (state._savedMusic, state._allSick) = (1, -1);
        state._savedSceneIndex = engine.Scenes.ActiveIndex;
        return state;
    }

    /// <summary>Every field of the real state that a load should bring back as it was, and the bank's display list.</summary>
    public static string Describe(DataManager data)
    {
        string[] setByALoad = ["_isLoad", "_isNewDay", "_savedCurrentTimeInMinutes"];
        return string.Join(
            '\n',
            typeof(PlayerDataContainer)
                .GetFields()
                .Where(field => !field.IsLiteral && !setByALoad.Contains(field.Name))
                .Select(field => $"{field.Name}: {Text(field.GetValue(data.RealPlayerDataContainerToChange))}")
                .Append("bank app: " + Text(data._listHistoryDataContainer.ListHistoryDataClass))
        );
    }

    static string Text(object? value) =>
        value switch
        {
            EmployeeDataContainer profile => (profile.Data.isQuitEmail ? "quit " : "#") + profile.Data.employeeID,
            Employee or BankHistoryDataClass => Text(
                value.GetType().GetFields().Select(field => field.GetValue(value))
            ),
            System.Collections.IEnumerable list and not string =>
                $"[{string.Join(", ", list.Cast<object>().Select(Text))}]",
            _ => $"{value}",
        };
}

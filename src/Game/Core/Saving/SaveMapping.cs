/*
 * Turns the running game state into a flat save record and puts such a record back into a state.
 * Profiles are reduced to their ids on the way out and looked up again in the catalogue on the way
 * in, so an id must still be known there when the save is loaded. SaveManager checks a record
 * before writing it and after reading it, and Restore relies on that check. Nothing is kept here
 * between calls: the state, the record and the catalogue all come from the caller.
 */
namespace FirstMonth.Game.Core;

/// <summary>Copies a game state into a save record and back. The two never share anything that can change.</summary>
static class SaveMapping
{
    /// <summary>
    /// The inbox is a parameter because in the office the live list belongs to the laptop and not
    /// to the state. The spreads build new lists at once, so later changes to the state's lists do
    /// not reach the record. The caller adds isMusicPlaying itself.
    /// </summary>
    public static PlayerDataClass ToRecord(PlayerDataContainer state, IEnumerable<EmployeeDataContainer> inbox) =>
        new()
        {
            savedEmployee = [.. state.CurrentEmployeesClass.Select(Copy)],
            savedEmployeeEmailID = [.. inbox.Select(ToEntry)],
            savedEmployeePokedex = [.. state.SavedIdEmployeeDex.Select(profile => profile.Data.employeeID)],
            savedHiringSlotLeft = state.SavedHiringSlotLeft,
            savedProductivityPoint = state.SavedProductivityPoint,
            budget = state.Budget,
            canAskForBudget = state.CanAskForBudget,
            ummuMood = state.UmmuMood,
            allSick = state.AllSick,
            savedCurrentTimeSlot = state.SavedCurrentTimeSlot,
            savedCurrentTimeInHour = state.SavedCurrentTimeInHour,
            savedCurrentTimeInMinutes = state.Second,
            savedDay = state.SavedDay,
            isNewDay = state.IsNewDay,
            second = state.Second,
            hours = state.Hours,
            isDoneFiringSomeone = state.IsDoneFiringSomeone,
            firedEmployee = state.FiredEmployee?.Data.employeeID,
            savedMusic = state.SavedMusic,
            savedDialogue = state.SavedDialogue,
            savedSceneIndex = state.SavedSceneIndex,
            savedBankHistory = [.. state.SavedBankHistory],
            sickIndicator = [.. state.SickIndicator],
            hasFinishedTheGame = state.HasFinishedTheGame,
            endingIbuUmmuCountTelepon = state.EndingIbuUmmuCountTelepon,
            _producticityPointTarget = state.ProductivityPointTarget,
        };

    /// <summary>The record must have passed <see cref="PlayerDataClass.Check"/>: nothing here can fail half way.</summary>
    public static void Restore(PlayerDataClass record, PlayerDataContainer state, Constants catalogue)
    {
        // SaveManager restores the same record again as the old scene is destroyed. Each list is
        // therefore emptied before it is filled, or a second pass would double its entries.
        RestoreContacts(record, state, catalogue);
        Refill(state.SavedEmployeesEmail, record.savedEmployeeEmailID.Select(entry => ToProfile(entry, catalogue)));
        Refill(state.SavedBankHistory, record.savedBankHistory);
        Refill(state.SickIndicator, record.sickIndicator);
        state.CurrentEmployeesClass.Clear();
        foreach (var saved in record.savedEmployee)
        {
            // A fresh copy keeps the record as it was loaded while the game changes its employees.
            // Copy leaves the profile out, so it is looked up by id here.
            var employee = Copy(saved);
            employee.employeeDataContainer = catalogue.GetEmployeeDataContainerByID(saved.employeeId);
            employee.isSick = saved.isSick;
            state.CurrentEmployeesClass.Add(employee);
        }

        state._savedHiringSlotLeft = record.savedHiringSlotLeft;
        state._savedProductivityPoint = record.savedProductivityPoint;
        state._budget = record.budget;
        state._canAskForBudget = record.canAskForBudget;
        state.ModifyUmmuMood(record.ummuMood);
        state.ChangeAllSickValue(record.allSick);
        state.ChangeCurrentTimeSlot(record.savedCurrentTimeSlot);
        state._savedCurrentTimeInHour = record.savedCurrentTimeInHour;
        state._savedCurrentTimeInMinutes = record.savedCurrentTimeInMinutes;
        state.SavedDay = record.savedDay;
        state._second = record.second;
        state._hours = record.hours;
        state._isDoneFiringSomeone = record.isDoneFiringSomeone;
        // Only null means that nobody was fired; any other id is looked up.
        state._firedEmployee = record.firedEmployee is { } id ? catalogue.GetEmployeeDataContainerByID(id) : null;
        state._savedMusic = record.savedMusic;
        state._savedDialogue = record.savedDialogue;
        state._savedSceneIndex = record.savedSceneIndex;
        state._hasFinishedTheGame = record.hasFinishedTheGame;
        state._endingIbuUmmuCountTelepon = record.endingIbuUmmuCountTelepon;
        state._productivityPointTarget = record._producticityPointTarget;
        // Set whatever the record holds: a restored state does not begin as a new day, and it is
        // marked as loaded.
        state._isNewDay = false;
        state._isLoad = true;
    }

    /// <summary>
    /// Also used alone, to keep the contacts in a new game, so it must touch nothing else in the
    /// state.
    /// </summary>
    public static void RestoreContacts(PlayerDataClass record, PlayerDataContainer state, Constants catalogue) =>
        Refill(state.SavedIdEmployeeDex, record.savedEmployeePokedex.Select(catalogue.GetEmployeeDataContainerByID));

    /// <summary>
    /// Keeps the list object, so whoever holds it sees the new entries. The items must not be read
    /// from that same list: it is cleared first, and a lazy query over it would then yield nothing.
    /// </summary>
    public static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }

    static Employee Copy(Employee employee) =>
        new()
        {
            employeeId = employee.employeeId,
            currentProductivityPoint = employee.currentProductivityPoint,
            currentSalary = employee.currentSalary,
            isStress = employee.isStress,
            stressDayCount = employee.stressDayCount,
        };

    static savedEmployeeEmailIDClass ToEntry(EmployeeDataContainer email)
    {
        var entry = new savedEmployeeEmailIDClass();
        entry.SetData(email.Data.employeeID, email.Data.isQuitEmail);
        return entry;
    }

    /// <summary>
    /// The id alone is not enough: two entries with one id but different quit flags go to different
    /// lookups.
    /// </summary>
    static EmployeeDataContainer ToProfile(savedEmployeeEmailIDClass entry, Constants catalogue) =>
        entry.savedEmployeeQuit
            ? catalogue.GetEmployeeNotificationDataContainerByID(entry.savedEmployeeEmailID)
            : catalogue.GetEmployeeDataContainerByID(entry.savedEmployeeEmailID);
}

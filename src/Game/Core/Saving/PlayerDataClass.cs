namespace FirstMonth.Game.Core;

/// <summary>
/// The save file. The fields, in this order and with this spelling, are its keys. The two volumes, isNewDay, isLoad
/// and _isPause are never read back.
/// </summary>
public sealed class PlayerDataClass
{
    public List<Employee> savedEmployee = [];
    public List<savedEmployeeEmailIDClass> savedEmployeeEmailID = [];
    public List<int> savedEmployeePokedex = [];
    public int savedHiringSlotLeft;
    public int savedProductivityPoint;
    public int budget;
    public bool canAskForBudget;
    public int ummuMood = 5;
    public int allSick;
    public int savedCurrentTimeSlot;
    public int savedCurrentTimeInHour;
    public int savedCurrentTimeInMinutes;
    public int savedDay;
    public bool isNewDay = true;
    public int second;
    public int hours;
    public bool isDoneFiringSomeone;

    /// <summary>The applicant's id.</summary>
    public int? firedEmployee;
    public int savedMusic;
    public float savedMusicVolume;
    public float savedSFXVolume;
    public bool isMusicPlaying = true;
    public int savedDialogue;
    public int savedSceneIndex;
    public List<BankHistoryDataClass> savedBankHistory = [];
    public bool isLoad;
    public List<int> sickIndicator = [];
    public bool hasFinishedTheGame;
    public int endingIbuUmmuCountTelepon;
    public int _producticityPointTarget;
    public bool _isPause;

    /// <summary>Throws unless the whole record can be put into a game and played on.</summary>
    public void Check(int applicantCount)
    {
        if (
            HasGap(savedEmployee)
            || HasGap(savedEmployeeEmailID)
            || HasGap(savedEmployeePokedex)
            || HasGap(sickIndicator)
            || HasGap(savedBankHistory)
            || savedBankHistory.Exists(line => line.date is null || line.source is null || line.status is null)
        )
            throw new InvalidDataException("A list or one of its entries is missing.");
        if (savedSceneIndex is not (SceneIds.Office or SceneIds.UmmuRoom or SceneIds.CeoRoom))
            throw new InvalidDataException($"No game can be saved in scene {savedSceneIndex}.");
        if (savedEmployee.Count > PlayerDataContainer.MaxEmployees)
            throw new InvalidDataException($"The office has no room for {savedEmployee.Count} employees.");
        if (savedCurrentTimeSlot is < 0 or > DataManager.INITIAL_TIMESLOT)
            throw new InvalidDataException($"There is no time slot {savedCurrentTimeSlot}.");

        int?[] ids =
        [
            .. savedEmployee.Select(employee => employee.employeeId),
            .. savedEmployeeEmailID.Select(email => email.savedEmployeeEmailID),
            .. savedEmployeePokedex,
            firedEmployee,
        ];
        if (Array.Find(ids, id => id < 1 || id > applicantCount) is { } unknown)
            throw new InvalidDataException($"There is no applicant {unknown}.");
    }

    // A file can say null wherever it likes, whatever the fields' types promise.
    static bool HasGap<T>(List<T>? list) => list is null || list.Exists(entry => entry is null);
}

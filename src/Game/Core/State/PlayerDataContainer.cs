namespace FirstMonth.Game.Core;

/// <summary>Everything that lasts through one playthrough.</summary>
public sealed class PlayerDataContainer(Log log)
{
    public const int MaxEmployees = 4;

    /// <summary>The company's money at the start of a month. Nothing ever adds to it.</summary>
    public const int FirstBudget = 5000;

    /// <summary>The productivity that the month must reach.</summary>
    public const int MonthTarget = 215;

    /// <summary>The roster, in hiring order.</summary>
    public readonly List<Employee> _currentEmployeesClass = [];

    /// <summary>The inbox: applications and quit notices.</summary>
    public readonly List<EmployeeDataContainer> _savedEmployeesEmail = [];

    /// <summary>The phone's contact list: everybody who was ever hired. A new game keeps it.</summary>
    public readonly List<EmployeeDataContainer> _savedIdEmployeeDex = [];

    /// <summary>Time slots that the open job post still runs.</summary>
    public int _savedHiringSlotLeft;
    public int _savedProductivityPoint;
    public int _budget;
    public bool _canAskForBudget;
    public int _ummuMood = 5;
    public bool _isSick;
    public int _allSick;

    /// <summary>Time slots left today, from 4 down to 0.</summary>
    public int _savedCurrentTimeSlot;
    public int _savedCurrentTimeInHour;
    public int _savedCurrentTimeInMinutes;

    /// <summary>0 is the month's first Monday; the player sees this plus 1.</summary>
    public int _savedDay;

    /// <summary>The next office entry starts a new day.</summary>
    public bool _isNewDay = true;

    /// <summary>The running clock's minutes, each of which takes a second.</summary>
    public int _second;
    public int _hours = 9;

    /// <summary>Somebody was fired in the CEO room and has not left the office yet.</summary>
    public bool _isDoneFiringSomeone;
    public EmployeeDataContainer? _firedEmployee;
    public int _savedMusic;
    public int _savedDialogue;

    /// <summary>Where a loaded game resumes.</summary>
    public int _savedSceneIndex;
    public readonly List<BankHistoryDataClass> _savedBankHistory = [];

    /// <summary>The state came from the save file, and no night has passed since.</summary>
    public bool _isLoad;
    public readonly List<int> _sickIndicator = [];
    public bool _hasFinishedTheGame;

    /// <summary>Calls to her mother that Ummu heard to the end.</summary>
    public int _endingIbuUmmuCountTelepon;
    public int _productivityPointTarget;

    public List<Employee> CurrentEmployeesClass => _currentEmployeesClass;
    public List<EmployeeDataContainer> SavedEmployeesEmail => _savedEmployeesEmail;
    public List<EmployeeDataContainer> SavedIdEmployeeDex => _savedIdEmployeeDex;
    public int SavedHiringSlotLeft => _savedHiringSlotLeft;
    public int SavedProductivityPoint => _savedProductivityPoint;
    public int Budget => _budget;
    public bool CanAskForBudget => _canAskForBudget;
    public int UmmuMood => _ummuMood;
    public bool IsSick => _isSick;
    public int AllSick => _allSick;
    public int SavedCurrentTimeSlot => _savedCurrentTimeSlot;
    public int SavedCurrentTimeInHour => _savedCurrentTimeInHour;
    public int SavedCurrentTimeInMinutes => _savedCurrentTimeInMinutes;
    public bool IsNewDay => _isNewDay;
    public int Second => _second;
    public int Hours => _hours;
    public bool IsDoneFiringSomeone => _isDoneFiringSomeone;
    public EmployeeDataContainer? FiredEmployee => _firedEmployee;
    public int SavedMusic => _savedMusic;
    public int SavedDialogue => _savedDialogue;
    public int SavedSceneIndex => _savedSceneIndex;
    public List<BankHistoryDataClass> SavedBankHistory => _savedBankHistory;
    public bool IsLoad => _isLoad;
    public List<int> SickIndicator => _sickIndicator;
    public bool HasFinishedTheGame => _hasFinishedTheGame;
    public int EndingIbuUmmuCountTelepon => _endingIbuUmmuCountTelepon;
    public int ProductivityPointTarget => _productivityPointTarget;

    public int SavedDay
    {
        get => _savedDay;
        set => _savedDay = Math.Max(value, 0);
    }

    /// <summary>An empty list changes nothing.</summary>
    public void ChangeSavedEmployeesEmail(IEnumerable<EmployeeDataContainer> list)
    {
        // Copied first, because the list may be the inbox itself.
        var profiles = list.ToList();
        if (profiles.Count == 0)
            return;
        _savedEmployeesEmail.Clear();
        _savedEmployeesEmail.AddRange(profiles);
    }

    public void AddEmail(EmployeeDataContainer? profile)
    {
        if (profile is not null)
            _savedEmployeesEmail.Add(profile);
    }

    public void RemoveEmail(EmployeeDataContainer profile)
    {
        log.Info($"Remove email with id: {profile.Data.employeeID}");
        _savedEmployeesEmail.Remove(profile);
    }

    public void AddEmployee(EmployeeDataContainer? profile, int totalSalary)
    {
        if (profile is null)
            return;
        CheckSavedEmployeeIdDex(profile);
        _currentEmployeesClass.Add(
            new Employee
            {
                employeeDataContainer = profile,
                employeeId = profile.Data.employeeID,
                currentProductivityPoint = profile.Data.baseProductivityPoint,
                currentSalary = totalSalary,
            }
        );
    }

    public void CheckSavedEmployeeIdDex(EmployeeDataContainer profile)
    {
        if (!_savedIdEmployeeDex.Contains(profile))
            _savedIdEmployeeDex.Add(profile);
    }

    public void RemoveEmployeeAtIndex(int index) => _currentEmployeesClass.RemoveAt(index);

    public void RemoveEmployeeAfterFired()
    {
        if (RosterIndexOf(_firedEmployee) is >= 0 and var index)
            RemoveEmployeeAtIndex(index);
    }

    /// <summary>The profile waits in the inbox, or is on the roster.</summary>
    public bool IsEmployeeExistInSavedEmployee(EmployeeDataContainer profile) =>
        _savedEmployeesEmail.Contains(profile) || RosterIndexOf(profile) >= 0;

    /// <returns>-1 for somebody who does not work here.</returns>
    public int RosterIndexOf(EmployeeDataContainer? profile) =>
        _currentEmployeesClass.FindIndex(employee => employee.employeeDataContainer == profile);

    public void ChangeCurrentTimeSlot(int value)
    {
        log.Info($"Change current time slot to: {value}");
        _savedCurrentTimeSlot = value;
    }

    public void ChangeCurrentTimeInHour(int value) => _savedCurrentTimeInHour = value;

    public void ChangeCurrentTimeInMinutes(int value) => _savedCurrentTimeInMinutes = value;

    public void ChangeIsNewDayBoolValue(bool value) => _isNewDay = value;

    public void ChangeIsDoneFiringSomeoneValue(bool value) => _isDoneFiringSomeone = value;

    public void SetFiredEmployee(EmployeeDataContainer? profile) => _firedEmployee = profile;

    public void ChangeAskForBudgetBoolValue(bool value) => _canAskForBudget = value;

    public void ChangeMusicValue(int value) => _savedMusic = value;

    public void ChangeDialogueValue(int value) => _savedDialogue = value;

    public void ChangeEndingIbuUmmuCountTelepon(int value) => _endingIbuUmmuCountTelepon = value;

    public void ChangeProductivityPointTarget(int value) => _productivityPointTarget = value;

    public void ChangeHasFinishedTheGameValue(bool value) => _hasFinishedTheGame = value;

    public void ChangeBudgetValue(int value) => _budget = value;

    public void ChangeProductivityPoint(int value) => _savedProductivityPoint = value;

    public void ChangeSavedSceneIndex(int value) => _savedSceneIndex = value;

    public void ModifySecond(int value) => _second = value;

    public void ModifyHours(int value) => _hours = value;

    public void ChangeLoadValue(bool value) => _isLoad = value;

    public void ChangeSickValue(bool value) => _isSick = value;

    public void OnSetSavedHiringSlotLedtValue(int value) => _savedHiringSlotLeft = value;

    public void ChangeSavedDateValue(int value) => SavedDay = value;

    public void ModifyUmmuMood(int value) => _ummuMood = Math.Clamp(value, 1, 6);

    public void ChangeAllSickValue(int value)
    {
        log.Info($"All Sick: {value}");
        _allSick = value;
    }

    public void DecreaseAllSickValue() => _allSick--;

    public void DecreaseSavedHiringSlotLeftData()
    {
        if (_savedHiringSlotLeft > 0)
            _savedHiringSlotLeft--;
    }

    public void SetFiredEmployeeRelatedDataToDefault()
    {
        _firedEmployee = null;
        _isDoneFiringSomeone = false;
    }

    public void IncreaseEndingIbuUmmuCountTelepon()
    {
        log.Info($"Ending Ibu Ummu Count Telepon: {_endingIbuUmmuCountTelepon}");
        _endingIbuUmmuCountTelepon++;
    }

    public void AddBankHistory(BankHistoryDataClass record) => _savedBankHistory.Add(record);

    public void AddSickIndicator(int value) => _sickIndicator.Add(value);

    public void RemoveSickIndicator(int value) => _sickIndicator.Remove(value);

    /// <summary>A new game's values. The contact list and the mark of a finished game carry over.</summary>
    public void ClearData(bool isTutorial)
    {
        _currentEmployeesClass.Clear();
        _savedEmployeesEmail.Clear();
        _savedBankHistory.Clear();
        _sickIndicator.Clear();
        SetFiredEmployeeRelatedDataToDefault();

        _budget = FirstBudget;
        _canAskForBudget = false;
        _savedHiringSlotLeft = 0;
        _savedProductivityPoint = 0;
        _productivityPointTarget = MonthTarget;

        _ummuMood = 5;
        _isSick = false;
        _allSick = 0;
        _endingIbuUmmuCountTelepon = 0;

        _savedDay = TanggalManagement.FirstDay;
        _isNewDay = false;
        _savedCurrentTimeSlot = isTutorial ? 3 : 4;
        _savedCurrentTimeInHour = isTutorial ? 11 : 9;
        _hours = 9;
        _second = 0;

        _savedSceneIndex = SceneIds.UmmuRoom;
        _savedMusic = 3;
        _savedDialogue = 0;
        _isLoad = false;
    }
}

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
}

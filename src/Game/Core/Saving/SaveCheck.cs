using System.Globalization;
using System.Text;

namespace FirstMonth.Game.Core;

/// <summary>
/// What a month can leave in a save, rule by rule, from the game's own constants. A file that breaks one was not
/// written by the game, or has been damaged since: it is refused whole, before any of it is applied or overwritten.
/// The same rules are put to a game before it is saved, so that no save is written that could not be loaded.
/// </summary>
public sealed class SaveCheck
{
    /// <summary>The scenes that have a diary to save in.</summary>
    static readonly int[] Rooms = [SceneIds.Office, SceneIds.UmmuRoom, SceneIds.CeoRoom];

    /// <summary>The days on which Ummu goes to work, and so the most evenings, calls and paydays of a month.</summary>
    public static readonly int WorkingDays = Enumerable
        .Range(TanggalManagement.FirstDay, TanggalManagement.LastDay - TanggalManagement.FirstDay + 1)
        .Count(day => !TanggalManagement.IsWeekend(day));

    /// <summary>
    /// Every line is a slot's spend, or the firing of somebody hired in a slot of their own, so there are no more lines
    /// than slots in the month.
    /// </summary>
    public static readonly int MostBankLines = WorkingDays * TimeSlots.PerDay;

    /// <summary>Everybody at a desk at their best on every working day.</summary>
    public static readonly int MostProductivity = WorkingDays * PlayerDataContainer.MaxEmployees * MostPoints;

    /// <summary>
    /// The office sets the sick count back to 0 as it seats everybody, and a firing takes 1 off it upstairs and 1 more
    /// as the fired one walks out. A day has no more firings than its desks and the hires of its slots.
    /// </summary>
    static readonly int FewestSick = -2 * (PlayerDataContainer.MaxEmployees + TimeSlots.PerDay);

    const int MostPoints = TrainingPersistentData.MostPoints;
    const int MinutesPerHour = 60;
    const int HoursPerDay = 24;
    const string Month = "-JAN";
    const string Paid = "Credit";
    const string LineBreak = "\r\n";

    readonly IReadOnlyList<EmployeeDataContainer> _applicants;
    readonly int _quitNotices;
    readonly int _tracks;
    readonly HashSet<int> _prices;
    readonly string[] _reasons;
    readonly int _longestReason;

    /// <param name="tracks">The music player's playlist.</param>
    public SaveCheck(Constants catalogue, Localization texts, int tracks)
    {
        (_applicants, _quitNotices, _tracks) = (catalogue.EmployeeDataContainer, catalogue.QuitNoticeCount, tracks);
        _prices =
        [
            JobPostPanel.HIRING_COST,
            NPCDeskCollider.TRAINING_COST,
            StressManager.CUREALL_COST,
            .. _applicants.Select(FiringEmployeeManager.FeeFor),
        ];
        var names = _applicants.Select(profile => profile.Data.employeeName);
        _reasons =
        [
            .. texts.InEveryLanguage("LaptopTable", "Hiring"),
            .. texts.InEveryLanguage("LaptopTable", "Treat Employees"),
            "Training",
            .. texts.InEveryLanguage("LaptopTable", "Fire").SelectMany(fire => names.Select(name => fire + name)),
        ];
        _longestReason = _reasons.Max(reason => reason.Length);
        MostFileLength = LengthOf(Largest()) + LineBreak.Length;
    }

    /// <summary>
    /// The length of the largest file that the rules allow, with a line break after it as an editor leaves one. A
    /// longer file is refused unread: deciphering and parsing it would only hold the game up.
    /// </summary>
    public long MostFileLength { get; }

    /// <summary>The record in the text, if it keeps every rule; else <see cref="InvalidDataException"/>.</summary>
    public PlayerDataClass Read(string json)
    {
        using var document = SaveShape.Parse(json, typeof(PlayerDataClass));
        var record = SaveJson.Read<PlayerDataClass>(document);
        Check(record);
        return record;
    }

    public void Check(PlayerDataClass save)
    {
        Demand(Rooms.Contains(save.savedSceneIndex), $"No game can be saved in scene {save.savedSceneIndex}.");
        CheckCalendar(save);
        CheckClock(save);
        CheckStaff(save);
        CheckInbox(save);
        CheckBank(save);

        Demand(Within(save.savedHiringSlotLeft, 0, JobPostPanel.SlotsOpen), "No job post runs so long.");
        Demand(Within(save.savedProductivityPoint, 0, MostProductivity), "No month is so productive.");
        Demand(save._producticityPointTarget == PlayerDataContainer.MonthTarget, "The month has another target.");
        Demand(Within(save.endingIbuUmmuCountTelepon, 0, WorkingDays), "A month has fewer evenings to call in.");
        Demand(Within(save.savedMusic, 0, _tracks - 1), $"There is no track {save.savedMusic}.");
        Demand(save.savedDialogue == 0, "Nothing in the game changes savedDialogue.");
        Demand(Within(save.allSick, FewestSick, 0), $"The sick count cannot be {save.allSick}.");
        Demand(save.sickIndicator.Count == 0, "Nothing in the game makes sick marks.");
    }

    /// <summary>
    /// A mood below the lowest is taken as the lowest and a day before the first as day 0, as the file format asks;
    /// but no mood is ever above the highest, which is all that the mood's picture can show.
    /// </summary>
    static void CheckCalendar(PlayerDataClass save)
    {
        Demand(save.ummuMood <= MoodUmmuManager.Highest, $"No mood is as high as {save.ummuMood}.");
        var day = Math.Max(save.savedDay, 0);
        Demand(day <= TanggalManagement.LastDay, $"The month has no day {save.savedDay}.");
        Demand(!TanggalManagement.IsWeekend(day), "The calendar skips the weekends.");
    }

    /// <summary>
    /// A working slot's clock runs from the slot's start to its end, where it stops. Once the slots are spent, it runs
    /// on for as long as the evening lasts, round the clock if need be.
    /// </summary>
    static void CheckClock(PlayerDataClass save)
    {
        var slot = save.savedCurrentTimeSlot;
        Demand(Within(slot, 0, TimeSlots.PerDay), $"There is no time slot {slot}.");
        var (first, last) = TimeSlots.IsWorking(slot)
            ? (TimeSlots.StartOf(slot) * MinutesPerHour, TimeSlots.EndOf(slot) * MinutesPerHour)
            : (0, HoursPerDay * MinutesPerHour - 1);
        foreach (
            var (hour, minute) in (ReadOnlySpan<(int, int)>)
                [(save.savedCurrentTimeInHour, save.savedCurrentTimeInMinutes), (save.hours, save.second)]
        )
        {
            Demand(Within(minute, 0, MinutesPerHour - 1), $"An hour has no minute {minute}.");
            Demand(
                Within((long)hour * MinutesPerHour + minute, first, last),
                $"Slot {slot} is never at {hour}:{minute}."
            );
        }
    }

    void CheckStaff(PlayerDataClass save)
    {
        var staff = save.savedEmployee;
        Demand(staff.Count <= PlayerDataContainer.MaxEmployees, $"The office has no room for {staff.Count} employees.");
        Demand(save.savedEmployeePokedex.All(IsApplicant), "The contact list has somebody who never applied.");
        Demand(IsEachOnce(save.savedEmployeePokedex), "The contact list has somebody twice.");
        Demand(IsEachOnce(staff.Select(each => each.employeeId)), "Somebody has two desks.");
        foreach (var each in staff)
        {
            Demand(IsApplicant(each.employeeId), $"There is no applicant {each.employeeId}.");
            Demand(save.savedEmployeePokedex.Contains(each.employeeId), "Whoever is hired is in the contact list.");
            var profile = _applicants[each.employeeId - 1].Data;
            var rested = (long)each.currentProductivityPoint + (each.isStress ? StressManager.StressPoints : 0);
            Demand(
                Within(rested, profile.baseProductivityPoint, MostPoints),
                $"{each.employeeId} cannot have those points."
            );
            Demand(
                Within(each.currentSalary, profile.baseSalary - MostOff(profile.baseSalary), profile.baseSalary),
                $"{each.employeeId} was never offered {each.currentSalary}."
            );
            Demand(Within(each.stressDayCount, 0, StressManager.MostStressedDays), "Nobody stays stressed so long.");
        }

        // Whoever was fired upstairs is walked out at the next office entry, and the mark is cleared there too.
        Demand(
            save.firedEmployee is null || staff.Exists(each => each.employeeId == save.firedEmployee),
            "Whoever was fired has left already."
        );
        Demand(save.isDoneFiringSomeone == save.firedEmployee is not null, "A firing needs somebody fired.");
    }

    void CheckInbox(PlayerDataClass save)
    {
        var inbox = save.savedEmployeeEmailID;
        foreach (var email in inbox)
            Demand(
                Within(email.savedEmployeeEmailID, 1, email.savedEmployeeQuit ? _quitNotices : _applicants.Count),
                $"Nobody is {email.savedEmployeeEmailID}."
            );
        Demand(
            IsEachOnce(inbox.Select(email => (email.savedEmployeeEmailID, email.savedEmployeeQuit))),
            "An e-mail came twice."
        );
        Demand(
            !inbox.Exists(email =>
                !email.savedEmployeeQuit
                && save.savedEmployee.Exists(each => each.employeeId == email.savedEmployeeEmailID)
            ),
            "Somebody applies who already works here."
        );
    }

    /// <summary>Money only goes out, every spend leaves a line, and a spend is one of the game's prices.</summary>
    void CheckBank(PlayerDataClass save)
    {
        var lines = save.savedBankHistory;
        Demand(lines.Count <= MostBankLines, $"No month makes {lines.Count} bank lines.");
        foreach (var line in lines)
        {
            Demand(IsPayday(line.date), $"No spend is dated {line.date}.");
            Demand(line.source.Length <= _longestReason, "No spend has so long a reason.");
            Demand(_prices.Contains(line.amount), $"Nothing costs {line.amount}.");
            Demand(line.status == Paid, "Every spend is paid.");
        }
        var spent = lines.Sum(line => (long)line.amount);
        Demand(
            save.budget == Math.Max(0, PlayerDataContainer.FirstBudget - spent),
            "The budget is not what was left after the spends."
        );
    }

    /// <summary>A spend is dated with the day it was made, a working day of the month.</summary>
    static bool IsPayday(string date) =>
        date.EndsWith(Month, StringComparison.Ordinal)
        && int.TryParse(date[..^Month.Length], NumberStyles.None, CultureInfo.InvariantCulture, out var shown)
        && $"{shown}{Month}" == date
        && shown - 1 is >= TanggalManagement.FirstDay and <= TanggalManagement.LastDay
        && !TanggalManagement.IsWeekend(shown - 1);

    bool IsApplicant(int id) => Within(id, 1, _applicants.Count);

    /// <summary>Each quirk found at the interview takes a tenth off the salary.</summary>
    static int MostOff(int salary) =>
        MG_InterviewGameManager.MostQuirks * salary * InterviewResultManager.PercentOffPerQuirk / 100;

    static bool Within(long value, long least, long most) => value >= least && value <= most;

    static bool IsEachOnce<T>(IEnumerable<T> items)
    {
        var seen = new HashSet<T>();
        return items.All(seen.Add);
    }

    static void Demand(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }

    /// <summary>The longest record that the rules allow: every list full, and every number its widest.</summary>
    PlayerDataClass Largest()
    {
        const int widest = int.MinValue;
        var reason = _reasons.MaxBy(reason => SaveJson.Write(reason).Length)!;
        var everybody = Enumerable.Range(0, _applicants.Count + _quitNotices);
        return new()
        {
            savedEmployee =
            [
                .. Enumerable
                    .Range(0, PlayerDataContainer.MaxEmployees)
                    .Select(_ => new Employee
                    {
                        employeeId = widest,
                        currentProductivityPoint = widest,
                        currentSalary = widest,
                        isSick = false,
                        stressDayCount = widest,
                    }),
            ],
            savedEmployeeEmailID =
            [
                .. everybody.Select(_ => new savedEmployeeEmailIDClass
                {
                    savedEmployeeEmailID = widest,
                    savedEmployeeQuit = false,
                }),
            ],
            savedEmployeePokedex = [.. _applicants.Select(_ => widest)],
            savedBankHistory =
            [
                .. Enumerable
                    .Range(0, MostBankLines)
                    .Select(_ => new BankHistoryDataClass
                    {
                        date = $"{TanggalManagement.DaysInMonth}{Month}",
                        source = reason,
                        amount = widest,
                        status = Paid,
                    }),
            ],
            savedHiringSlotLeft = widest,
            savedProductivityPoint = widest,
            budget = widest,
            canAskForBudget = false,
            ummuMood = widest,
            allSick = widest,
            savedCurrentTimeSlot = widest,
            savedCurrentTimeInHour = widest,
            savedCurrentTimeInMinutes = widest,
            savedDay = widest,
            isNewDay = false,
            second = widest,
            hours = widest,
            isDoneFiringSomeone = false,
            firedEmployee = widest,
            savedMusic = widest,
            savedMusicVolume = float.MinValue,
            savedSFXVolume = float.MinValue,
            isMusicPlaying = false,
            savedDialogue = widest,
            savedSceneIndex = widest,
            hasFinishedTheGame = false,
            endingIbuUmmuCountTelepon = widest,
            _producticityPointTarget = widest,
            _isPause = false,
        };
    }

    /// <summary>The Base64 of the ciphered text: PKCS7 pads to the next whole block, always adding one.</summary>
    static long LengthOf(PlayerDataClass record)
    {
        const int block = 16;
        var bytes = Encoding.UTF8.GetByteCount(SaveJson.Write(record));
        var ciphered = (bytes / block + 1) * block;
        return 4 * ((ciphered + 2) / 3);
    }
}

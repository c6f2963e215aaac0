/*
 * Takes one good save of a half-played month, changes it and checks whether the game loads or
 * refuses it. The constructor writes that save into storage in memory; a test decrypts it, edits
 * the JSON, encrypts it again and calls OnLoadData. Two tables drive most cases: Broken pairs an
 * edit with the reason expected in the log, and Edges holds edits that must still load. Two
 * further tests look at size, one with the fullest month and one with a file far over the limit.
 */
using System.Text.Json.Nodes;

namespace FirstMonth.Tests;

/// <summary>A save is held to what a month can make, rule by rule, and refused whole when it breaks one.</summary>
public class SaveCheckTests
{
    const string SaveFile = SaveManager.SaveFileName;

    /// <summary>Each rule once, broken by the least change to a good save, with the reason the log gives.</summary>
    static readonly Dictionary<string, (Action<JsonNode> Edit, string Reason)> Broken = new()
    {
        ["a day after the month"] = (save => save["savedDay"] = 31, "no day 31"),
        ["a day of 99999"] = (save => save["savedDay"] = 99999, "no day 99999"),
        ["a Saturday"] = (save => save["savedDay"] = 19, "skips the weekends"),
        ["a mood above the highest"] = (save => save["ummuMood"] = 6, "as high as 6"),
        ["a slot that no day has"] = (save => save["savedCurrentTimeSlot"] = 5, "no time slot 5"),
        ["an hour after the slot"] = (save => save["savedCurrentTimeInHour"] = 17, "never at 17:37"),
        ["a clock before the slot"] = (save => save["hours"] = 13, "never at 13:37"),
        ["a minute of 60"] = (save => save["second"] = 60, "no minute 60"),
        ["saved in the interview"] = (save => save["savedSceneIndex"] = SceneIds.Interview, "scene 2"),
        ["five employees"] = (save => Staff(save).Add(Staff(save)[0]!.DeepClone()), "no room for 5"),
        ["points of 2147483647"] = (save => Staff(save)[0]!["currentProductivityPoint"] = int.MaxValue, "points"),
        ["points under the applicant's"] = (save => Staff(save)[0]!["currentProductivityPoint"] = 2, "points"),
        ["a salary never offered"] = (save => Staff(save)[0]!["currentSalary"] = 839, "never offered 839"),
        ["stressed for too long"] = (save => Staff(save)[1]!["stressDayCount"] = 3, "stressed so long"),
        ["one man at two desks"] = (save => Staff(save)[1]!["employeeId"] = 1, "two desks"),
        ["an unknown employee"] = (save => Staff(save)[3]!["employeeId"] = 32, "no applicant 32"),
        ["hired and not in the contacts"] = (save => save["savedEmployeePokedex"]![1] = 12, "contact list"),
        ["a contact twice"] = (save => save["savedEmployeePokedex"]![0] = 1, "somebody twice"),
        ["an unknown contact"] = (save => save["savedEmployeePokedex"]![0] = 0, "never applied"),
        ["an e-mail twice"] = (save => Inbox(save).Add(Inbox(save)[2]!.DeepClone()), "came twice"),
        ["an application from the staff"] = (save => Inbox(save)[2]!["savedEmployeeEmailID"] = 7, "already works"),
        ["an unknown sender"] = (save => Inbox(save)[0]!["savedEmployeeEmailID"] = 32, "Nobody is 32"),
        ["a fired employee who has left"] = (save => save["firedEmployee"] = 4, "has left"),
        ["a firing of nobody"] = (save => save["firedEmployee"] = null, "needs somebody fired"),
        ["a budget that no spend left"] = (save => save["budget"] = 4901, "after the spends"),
        ["a spend at no price"] = (save => Bank(save)[0]!["amount"] = 26, "costs 26"),
        ["a spend on a Saturday"] = (save => Bank(save)[0]!["date"] = "20-JAN", "dated 20-JAN"),
        ["a spend in February"] = (save => Bank(save)[0]!["date"] = "8-FEB", "dated 8-FEB"),
        ["a spend unpaid"] = (save => Bank(save)[0]!["status"] = "Debit", "paid"),
        ["a spend for a long reason"] = (save => Bank(save)[0]!["source"] = new string('x', 100), "reason"),
        ["more spends than slots"] = (save => AddSpends(save, 71), "73 bank lines"),
        ["a job post open for two slots"] = (save => save["savedHiringSlotLeft"] = 2, "job post"),
        ["more productivity than a month makes"] = (save => save["savedProductivityPoint"] = 433, "productive"),
        ["productivity below none"] = (save => save["savedProductivityPoint"] = -1, "productive"),
        ["a target of -34"] = (save => save["_producticityPointTarget"] = -34, "target"),
        ["more calls than evenings"] = (save => save["endingIbuUmmuCountTelepon"] = 19, "evenings"),
        ["a track that is not there"] = (save => save["savedMusic"] = 99, "no track 99"),
        ["a dialogue"] = (save => save["savedDialogue"] = 1, "savedDialogue"),
        ["more sick than there are"] = (save => save["allSick"] = 1, "sick count"),
        ["a sick mark"] = (save => save["sickIndicator"] = new JsonArray(0), "sick marks"),
        ["a key missing"] = (save => Staff(save)[0]!.AsObject().Remove("currentProductivityPoint"), "no key"),
        ["a top key missing"] = (save => save.AsObject().Remove("_isPause"), "no key _isPause"),
        ["a key it does not know"] = (save => save["savedBudget"] = 1, "savedBudget"),
        ["a number in quotes"] = (save => save["budget"] = "4900", "whole number"),
        ["a number with a point"] = (save => save["ummuMood"] = 4.5, "whole number"),
        ["a number past 32 bits"] = (save => save["ummuMood"] = 1L << 32, "whole number"),
        ["a flag as a number"] = (save => save["isNewDay"] = 0, "true or false"),
        ["an id in quotes"] = (save => save["firedEmployee"] = "11", "whole number or null"),
        ["a profile in the file"] = (save => Staff(save)[0]!["employeeDataContainer"] = 1, "null"),
        ["a list nested deeper"] = (
            save => save["sickIndicator"] = new JsonArray(new JsonArray(new JsonArray())),
            "depth"
        ),
    };

    /// <summary>The edge of each rule, and what the file format itself allows: all of these load.</summary>
    static readonly Dictionary<string, Action<JsonNode>> Edges = new()
    {
        ["the last day"] = save => save["savedDay"] = TanggalManagement.LastDay,
        ["the best mood"] = save => save["ummuMood"] = MoodUmmuManager.Highest,
        ["a mood of 0, and of -2147483648, brought into range"] = save => save["ummuMood"] = int.MinValue,
        ["a day before the first, brought to 0"] = save => save["savedDay"] = -2,
        ["a call every evening"] = save => save["endingIbuUmmuCountTelepon"] = 18,
        ["the most productive month"] = save => save["savedProductivityPoint"] = 432,
        ["a spend in every slot"] = save => AddSpends(save, 70),
        ["the slot's end"] = save => (save["savedCurrentTimeInHour"], save["savedCurrentTimeInMinutes"]) = (16, 0),
        ["an evening past midnight"] = save =>
            (save["savedCurrentTimeSlot"], save["hours"], save["savedCurrentTimeInHour"]) = (0, 2, 23),
        ["eight firings in a day"] = save => save["allSick"] = -16,
        ["a job post that has run"] = save => save["savedHiringSlotLeft"] = 0,
        ["a spend on nothing"] = save => Bank(save)[0]!["source"] = "",
    };

    /// <summary>
    /// The room matters to the save, since the scene is one of the saved values that the rules
    /// check.
    /// </summary>
    readonly EmptyRooms _game = new(SceneIds.CeoRoom);

    /// <summary>
    /// xUnit makes a new instance for each case, so this runs before each one and an edit made by
    /// one case can't reach the next.
    /// </summary>
    public SaveCheckTests()
    {
        _game.SetUpHalfAMonth();
        _game.Saves.SaveGameData();
    }

    /// <summary>
    /// Only the names go to the test runner, which can show them; the test finds the edit again by
    /// its name, so a name must be unique in its table.
    /// </summary>
    public static TheoryData<string> BrokenRules => [.. Broken.Keys];
    public static TheoryData<string> EdgesOfRules => [.. Edges.Keys];

    /// <summary>
    /// The encrypted text of the save as it lies in storage. Setting it replaces the file behind
    /// the game's back, with no check. Inside this class the name hides System.IO.File.
    /// </summary>
    string File
    {
        get => _game.Storage.Files[SaveFile];
        set => _game.Storage.Files[SaveFile] = value;
    }

    /// <summary>
    /// Covers both halves of a refusal: the player and the log are told, and neither the state in
    /// memory nor the file has changed.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void A_save_that_breaks_a_rule_is_refused_whole_and_left_as_it_was(string rule)
    {
        var (edit, reason) = Broken[rule];
        // The edited text goes into storage and is also kept in a local, for the comparison with
        // the file at the end.
        var file = File = Edited(File, edit);
        // The good save holds a budget of 4900, so 17 in memory makes a load that was only partly
        // undone show up as a difference. It has to be set before the state is described.
        _game.Real._budget = 17;
        var before = HalfAMonth.Describe(_game.Data);

        _game.Saves.OnLoadData();
        // A second of game time passes, so that anything the load had put off would happen before
        // the checks.
        _game.Run(1);

        // Single also fails on a second error, so one refusal must be logged once.
        var error = Assert.Single(_game.Errors);
        Assert.StartsWith("Failed to load game: ", error);
        // The reason proves that the intended rule refused the save. Without it a case would still
        // pass if its edit happened to break some other rule.
        Assert.Contains(reason, error);
        Assert.Equal("The saved game could not be read.", _game.Toast);
        Assert.Equal(before, HalfAMonth.Describe(_game.Data));
        Assert.Equal(file, File);
    }

    /// <summary>
    /// The counterpart of the refusals: a rule made too strict by one fails here. For example 432
    /// productivity points load, while 433 are refused in the table above.
    /// </summary>
    [Theory]
    [MemberData(nameof(EdgesOfRules))]
    public void A_save_at_the_edge_of_a_rule_loads(string edge)
    {
        File = Edited(File, Edges[edge]);

        _game.Saves.OnLoadData();

        Assert.Empty(_game.Errors);
        Assert.True(_game.Saves.IsLoadSuccessful);
    }

    /// <summary>
    /// Guards the size limit from below: if the limit were set too low, a long but honest game
    /// could be saved and then not be loaded.
    /// </summary>
    [Fact]
    public void The_fullest_save_that_a_month_can_make_is_under_the_size_limit_and_loads()
    {
        var state = _game.Real;
        // Employees on the roster are left out, because an application from somebody who already
        // works here breaks a rule. Where is lazy, so this is evaluated only when the inbox is
        // filled below.
        var nobody = _game.Catalogue.EmployeeDataContainer.Where(profile => state.RosterIndexOf(profile) < 0);
        state.SavedEmployeesEmail.Clear();
        // Quit notices from ids 1 to 31 come on top of the applications. The same person may
        // appear once as each kind.
        state.SavedEmployeesEmail.AddRange(nobody.Concat(Enumerable.Range(1, 31).Select(_game.QuitNotice)));
        state.SavedIdEmployeeDex.Clear();
        state.SavedIdEmployeeDex.AddRange(_game.Catalogue.EmployeeDataContainer);
        // The longest name gives the longest reason in a bank line, and so the largest file.
        var longest = _game.Catalogue.EmployeeDataContainer.MaxBy(profile => profile.Data.employeeName.Length)!;
        state.SavedBankHistory.Clear();
        // The list is filled up to the rule's own maximum. The tables show where it lies: 70
        // spends on top of two load, and 71 are refused as 73 lines.
        for (var line = 0; line < SaveCheck.MostBankLines; line++)
            state.AddBankHistory(
                new()
                {
                    date = "31-JAN",
                    source = "Pecat " + longest.Data.employeeName,
                    amount = FiringEmployeeManager.FeeFor(longest),
                    status = "Credit",
                }
            );
        state._budget = 0;
        // The history list is held apart from SavedBankHistory, so it is refilled from the same
        // lines to keep the two in step before the state is saved and described.
        _game.Data._listHistoryDataContainer.ClearHistory();
        state.SavedBankHistory.ForEach(_game.Data._listHistoryDataContainer.AddHistory);
        _game.Saves.SaveGameData();
        var saved = HalfAMonth.Describe(_game.Data);
        // Changed only after the save was described, so a load that did nothing would leave 17 and
        // fail the comparison.
        state._budget = 17;

        _game.Saves.OnLoadData();

        Assert.Empty(_game.Errors);
        Assert.Equal(saved, HalfAMonth.Describe(_game.Data));
        // Not a guess: the fullest month nearly fills what the rules allow.
        var most = _game.Saves.Rules.MostFileLength;
        // The upper bound is the limit itself. The lower one, three quarters of it, fails if the
        // limit grows far beyond what a month needs.
        Assert.InRange(File.Length, most * 3 / 4, most);
    }

    /// <summary>
    /// Goes through the real menu instead of calling the load directly, since the title screen
    /// looks at the save too, before Continue is tapped.
    /// </summary>
    [Fact]
    public void A_file_too_big_for_any_save_is_refused_at_the_title_and_at_continue_without_being_read()
    {
        var disk = new CountedStorage();
        // 50 << 20 is 52,428,800 characters. The save in front adds too little to reach 53
        // million, which is why the message expected below starts with 52.
        disk.Files[SaveFile] = File + new string('A', 50 << 20);
        // The options are copied unharmed, so that the oversized save is the only thing wrong in
        // this folder.
        disk.Files[SaveManager.OptionsFileName] = _game.Storage.Files[SaveManager.OptionsFileName];
        var game = new Driver(storage: disk);

        game.Wait(1);
        game.Tap("Continue");
        game.Tap("Yes");
        game.Wait(0.5f);

        Assert.True(game.Sees("The saved game could not be read."));
        // Checked first because Assert.All passes on an empty list.
        Assert.NotEmpty(game.Faults);
        Assert.All(game.Faults, fault => Assert.StartsWith("Failed to load game: The file has 52", fault));
        // No read at all means that the size was judged from Length, before the text was brought
        // into memory.
        Assert.Equal(0, disk.SaveReads);
        Assert.Equal(SceneIds.MainMenu, game.Scene);
    }

    /// <summary>
    /// This and the two helpers below return the live array inside the tree, not a copy, so a
    /// change made through them is a change to the save.
    /// </summary>
    static JsonArray Staff(JsonNode save) => save["savedEmployee"]!.AsArray();

    static JsonArray Inbox(JsonNode save) => save["savedEmployeeEmailID"]!.AsArray();

    static JsonArray Bank(JsonNode save) => save["savedBankHistory"]!.AsArray();

    /// <summary>Job posts on top of the save's two spends, with the budget that they leave.</summary>
    static void AddSpends(JsonNode save, int count)
    {
        // A JsonNode can have only one parent, so the first spend must be cloned before it is
        // added again.
        for (var i = 0; i < count; i++)
            Bank(save).Add(Bank(save)[0]!.DeepClone());
        // The budget has to match the added spends, or the budget rule would refuse the save
        // before the number of lines is tested. With 70 job posts at 25 it becomes 4900 - 1750 =
        // 3150; it stops at 0.
        save["budget"] = Math.Max(0, 4900 - count * JobPostPanel.HIRING_COST);
    }

    /// <summary>
    /// Decrypts with the game's own key, applies the edit to the parsed tree and encrypts the
    /// result. The file therefore stays well formed, and only its content can be the cause of a
    /// refusal.
    /// </summary>
    static string Edited(string file, Action<JsonNode> edit)
    {
        var settings = GameContent.Shared.Settings;
        var save = JsonNode.Parse(EncryptionUtility.Decrypt(file, settings))!;
        edit(save);
        return EncryptionUtility.Encrypt(save.ToJsonString(), settings);
    }

    /// <summary>A data folder that counts how often the save itself is read.</summary>
    sealed class CountedStorage : IStorage
    {
        readonly MemoryStorage _files = new();

        public Dictionary<string, string> Files => _files.Files;
        public int SaveReads { get; private set; }

        public string PathOf(string name) => _files.PathOf(name);

        public bool Exists(string name) => _files.Exists(name);

        public long Length(string name) => _files.Length(name);

        public string ReadText(string name)
        {
            // Counted before the read, so an attempt that throws counts too. Reads of the options,
            // and calls to Exists and Length, leave the count alone.
            SaveReads += name == SaveFile ? 1 : 0;
            return _files.ReadText(name);
        }

        public void WriteText(string name, string text) => _files.WriteText(name, text);

        public string SetAside(string name) => _files.SetAside(name);
    }
}

/*
 * Pins down the save file and the options file as they lie on disk, and how the game behaves when
 * one of them is damaged, missing or can't be written. The constructor saves a half-played month
 * into storage in memory, and the tests then read, damage or remove those files. A second
 * EmptyRooms over the same storage plays the part of a later run, with only the files in common.
 * Encipher and Decipher do the encryption here without the game's help, and Edit builds on them to
 * change single values.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace FirstMonth.Tests;

/// <summary>The two files themselves: their format, and what happens when they or the disk are bad.</summary>
public class SaveFileTests
{
    /// <summary>
    /// Both names are written out and not taken from SaveManager, so a changed name there, which
    /// would orphan existing saves, fails these tests.
    /// </summary>
    const string SaveFile = "savefileEA.json";
    const string OptionsFile = "optionSaveDataEA.json";

    static readonly GameSettings Settings = GameContent.Shared.Settings;

    /// <summary>
    /// Each entry turns the good file into a bad one. Half the length plus one is odd, since Base64
    /// comes in fours, so "cut short" can't be decoded. The cut at 640 characters gives 480 bytes,
    /// exactly 30 AES blocks, so it decodes and fails only later. The later entries are properly
    /// encrypted, and what is wrong with them is the JSON or its values.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Damage = new()
    {
        ["empty"] = _ => "",
        ["cut short"] = file => file[..(file.Length / 2 + 1)],
        ["cut at a block"] = file => file[..640],
        ["zero-filled"] = file => new('\0', file.Length),
        ["not Base64"] = Decipher,
        ["another key"] = file => Encipher(Decipher(file), key: new('k', 32)),
        ["not JSON"] = _ => Encipher("Dear HR,"),
        ["null"] = _ => Encipher("null"),
        ["a list"] = _ => Encipher("[]"),
        ["the options record"] = _ => Encipher("""{ "_savedLanguageIndex": 1 }"""),
        ["a word for a number"] = Edit(save => save["budget"] = "plenty"),
        ["no roster"] = Edit(save => save["savedEmployee"] = null),
        ["a gap in the inbox"] = Edit(save => save["savedEmployeeEmailID"]![1] = null),
        ["a spend on nothing"] = Edit(save => save["savedBankHistory"]![0]!["source"] = null),
        ["unknown employee"] = Edit(save => save["savedEmployee"]![3]!["employeeId"] = 32),
        ["unknown sender"] = Edit(save => save["savedEmployeeEmailID"]![0]!["savedEmployeeEmailID"] = 0),
        ["unknown contact"] = Edit(save => save["savedEmployeePokedex"]![4] = 99),
        ["unknown fired employee"] = Edit(save => save["firedEmployee"] = -1),
        ["five employees"] = Edit(save => save["savedEmployee"]!.AsArray().Add(new JsonObject { ["employeeId"] = 9 })),
        ["slot 5"] = Edit(save => save["savedCurrentTimeSlot"] = 5),
        ["slot -1"] = Edit(save => save["savedCurrentTimeSlot"] = -1),
        ["saved in the interview"] = Edit(save => save["savedSceneIndex"] = SceneIds.Interview),
        ["saved in no scene"] = Edit(save => save["savedSceneIndex"] = 24),
    };

    readonly EmptyRooms _game = new(SceneIds.CeoRoom);

    /// <summary>
    /// Runs anew for each case, so every test starts from the same two good files.
    /// </summary>
    public SaveFileTests()
    {
        _game.SetUpHalfAMonth();
        _game.Saves.SaveGameData();
    }

    public static TheoryData<string> Damages => [.. Damage.Keys];

    /// <summary>
    /// The live dictionary behind the storage: writing to it changes what the next load finds.
    /// </summary>
    Dictionary<string, string> Files => _game.Storage.Files;

    [Fact]
    public void The_files_have_their_keys_in_order_whatever_the_computers_region()
    {
        // A clone of the invariant culture can be written to. With a comma for decimals and a
        // typographic minus, a writer that followed the region would give "0,25" and "−4", neither
        // of which is valid JSON.
        var region = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (region.NumberFormat.NumberDecimalSeparator, region.NumberFormat.NegativeSign) = (",", "−");
        CultureInfo.CurrentCulture = region;
        // A negative number for the save and a fraction for the options, so that each file holds a
        // value the region could spoil.
        _game.Real._allSick = -4;
        _game.Music.SetValueBGM(0.25f);
        _game.Data.ConsistentData._savedLanguageIndex = 1;

        _game.Saves.SaveGameData();

        // Compared as plain text, so the order of keys, the indents and the number format all
        // count.
        Assert.Equal(
            """
            {
              "_savedLanguageIndex": 1,
              "_savedBGMVolume": 0.25,
              "_savedSFXVolume": 0.5,
              "_savedGraphicsIndex": 0,
              "_savedScreenIndex": 0
            }
            """,
            Decipher(Files[OptionsFile])
        );
        // One unbroken line of Base64, with padding only at the end.
        Assert.Matches("^[A-Za-z0-9+/]+=*$", Files[SaveFile]);
        // The expected JSON is parsed and written again with the indents the game uses, so the
        // layout of the literal is free. The order of its keys is kept by that round trip and does
        // count.
        Assert.Equal(
            JsonNode
                .Parse(
                    """
                    {
                      "savedEmployee": [
                        { "employeeDataContainer": null, "employeeId": 1, "currentProductivityPoint": 3, "currentSalary": 840, "isSick": false, "isStress": false, "stressDayCount": 0 },
                        { "employeeDataContainer": null, "employeeId": 7, "currentProductivityPoint": 4, "currentSalary": 1120, "isSick": false, "isStress": true, "stressDayCount": 2 },
                        { "employeeDataContainer": null, "employeeId": 11, "currentProductivityPoint": 5, "currentSalary": 1350, "isSick": false, "isStress": false, "stressDayCount": 0 },
                        { "employeeDataContainer": null, "employeeId": 30, "currentProductivityPoint": 6, "currentSalary": 1500, "isSick": false, "isStress": false, "stressDayCount": 0 }
                      ],
                      "savedEmployeeEmailID": [
                        { "savedEmployeeEmailID": 31, "savedEmployeeQuit": false },
                        { "savedEmployeeEmailID": 4, "savedEmployeeQuit": true },
                        { "savedEmployeeEmailID": 12, "savedEmployeeQuit": false }
                      ],
                      "savedEmployeePokedex": [4, 1, 7, 11, 30],
                      "savedHiringSlotLeft": 1, "savedProductivityPoint": 88, "budget": 4900, "canAskForBudget": true,
                      "ummuMood": 4, "allSick": -4, "savedCurrentTimeSlot": 2, "savedCurrentTimeInHour": 14,
                      "savedCurrentTimeInMinutes": 37, "savedDay": 16, "isNewDay": false, "second": 37, "hours": 15,
                      "isDoneFiringSomeone": true, "firedEmployee": 11, "savedMusic": 1,
                      "savedMusicVolume": 0, "savedSFXVolume": 0, "isMusicPlaying": true, "savedDialogue": 0,
                      "savedSceneIndex": 4,
                      "savedBankHistory": [
                        { "date": "8-JAN", "source": "Hiring", "amount": 25, "status": "Credit" },
                        { "date": "9-JAN", "source": "Training", "amount": 75, "status": "Credit" }
                      ],
                      "isLoad": false, "sickIndicator": [], "hasFinishedTheGame": true,
                      "endingIbuUmmuCountTelepon": 6, "_producticityPointTarget": 215, "_isPause": false
                    }
                    """
                )!
                .ToJsonString(new() { WriteIndented = true, NewLine = "\n" }),
            Decipher(Files[SaveFile])
        );
    }

    [Fact]
    public void Another_run_loads_every_saved_field()
    {
        // The first save had the music playing, so it is switched off and saved again; otherwise
        // the last check couldn't tell a loaded value from a default.
        _game.Music.SetMusicPlaying(false);
        _game.Saves.SaveGameData();
        var next = new EmptyRooms(storage: _game.Storage);
        // Clears the new run's data first, so what matches afterwards has come from the file.
        next.Data.ClearDataFromStartPrologue();

        next.Saves.OnLoadData();
        // The load leads to another scene, and the run gives that change time to finish.
        next.Run(3);

        Assert.Equal(SceneIds.CeoRoom, next.Engine.Scenes.ActiveIndex);
        // The load must fill the existing container and not swap it, since other objects may hold
        // a reference to it.
        Assert.Same(next.Real, next.Data.PlayerDataContainer);
        Assert.Equal(HalfAMonth.Describe(_game.Data), HalfAMonth.Describe(next.Data));
        // IsLoad is true although the file says false: it is set by loading and not restored from
        // the save.
        Assert.Equal((true, false, 37), (next.Real.IsLoad, next.Real.IsNewDay, next.Real.SavedCurrentTimeInMinutes));
        // The file holds only an id and a quit flag for each e-mail. Id 4 with the flag becomes
        // the quit notice, while 31 and 12 without it become the applicants' profiles.
        Assert.Equal([next.Profile(31), next.QuitNotice(4), next.Profile(12)], next.Real.SavedEmployeesEmail);
        Assert.Same(next.Profile(11), next.Real.FiredEmployee);
        Assert.False(next.Music.IsMusicPlaying);
    }

    /// <summary>
    /// Some values out of range are corrected, not refused: mood 0 becomes 1 and day -2 becomes 0.
    /// </summary>
    [Fact]
    public void A_file_from_elsewhere_loads_with_its_mood_and_day_brought_into_range()
    {
        var edit = Edit(save =>
        {
            (save["ummuMood"], save["savedDay"], save["isNewDay"]) = (0, -2, true);
            // This entry is the quit notice, so 31 is now in the inbox twice, once as an applicant
            // and once as leaving. That is no duplicate, because the flag differs.
            save["savedEmployeeEmailID"]![1]!["savedEmployeeEmailID"] = 31;
        });
        // Base64 decoding skips white space, so a line break at the end, as a text editor may add,
        // must not spoil the file.
        Files[SaveFile] = edit(Files[SaveFile]) + "\n";

        _game.Saves.OnLoadData();

        Assert.Equal((1, 0, false), (_game.Real.UmmuMood, _game.Real.SavedDay, _game.Real.IsNewDay));
        Assert.Equal([_game.Profile(31), _game.QuitNotice(31), _game.Profile(12)], _game.Real.SavedEmployeesEmail);
        Assert.Equal([false, true, false], _game.Real.SavedEmployeesEmail.Select(email => email.Data.isQuitEmail));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_refused_and_changes_nothing(string damage)
    {
        // The damaged text is kept as well, to show at the end that the refused file wasn't
        // rewritten or removed.
        var file = Files[SaveFile] = Damage[damage](Files[SaveFile]);
        // The next four changes move the state in memory away from the save, in the roster,
        // contacts, budget and sound. If a load applied some parts before it found the damage, at
        // least one of them would jump back.
        _game.Real.RemoveEmployeeAtIndex(0);
        _game.Real.SavedIdEmployeeDex.RemoveAt(0);
        _game.Real._budget = 17;
        _game.Music.SetValueSFX(0.9f);
        var before = HalfAMonth.Describe(_game.Data);
        var scene = _game.Engine.Scenes.Active;

        _game.Saves.OnLoadData();
        _game.Run(1);

        Assert.StartsWith("Failed to load game: ", Assert.Single(_game.Errors));
        Assert.Equal("The saved game could not be read.", _game.Toast);
        Assert.False(_game.Saves.IsLoadSuccessful);
        Assert.Equal(before, HalfAMonth.Describe(_game.Data));
        // The options file is intact here, yet it isn't applied either: a refused save leaves the
        // settings as they are.
        Assert.Equal(0.9f, _game.Music.ValueSFX);
        Assert.Same(scene, _game.Engine.Scenes.Active);
        Assert.Equal(file, Files[SaveFile]);
    }

    /// <summary>
    /// Null stands for no file; the others are text that isn't JSON, a record with one key and a
    /// volume above 1. None of them may stop the save itself from loading.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Dear HR,")]
    [InlineData("""{ "_savedLanguageIndex": 2 }""")]
    [InlineData("""{ "_savedBGMVolume": 1.5 }""")]
    public void A_good_save_loads_without_its_options_and_the_settings_stay(string? options)
    {
        Files.Remove(OptionsFile);
        if (options is not null)
            Files[OptionsFile] = Encipher(options);
        _game.Real._budget = 17;
        // The language and volume are set after the save, so they would change if any option were
        // applied. The budget of 17 does the opposite and must be replaced by 4900.
        _game.Data.ConsistentData._savedLanguageIndex = 1;
        _game.Music.SetValueBGM(0.2f);

        _game.Saves.OnLoadData();

        Assert.Equal(
            (4900, 1, 0.2f),
            (_game.Real.Budget, _game.Data.ConsistentData.SavedLanguageIndex, _game.Music.ValueBGM)
        );
        // Unusable options are not logged as an error, unlike an unusable save.
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Changing_one_option_keeps_the_others_and_a_load_brings_them_all_back()
    {
        _game.Data.ConsistentData._savedLanguageIndex = 1;
        _game.Music.SetValueSFX(0.3f);
        // Only the music volume is passed in, but the file is written with the language and
        // effects volume set above. The 0 comes back as muted music.
        _game.Saves.OptionSaveDataAudio(0);
        var next = new EmptyRooms(storage: _game.Storage);

        next.Saves.OnLoadData();

        Assert.Equal(Locale.Indonesian, next.Engine.Localization.Locale);
        Assert.Equal((0, true, 0.3f), (next.Music.ValueBGM, next.Music.IsMusicMute, next.Music.ValueSFX));
        // The loaded volume must reach the audio source that plays the effects, not only the
        // stored setting.
        Assert.Equal(0.3f, next.Engine.Require<SfxManager>().AudioSources.Volume);
    }

    /// <summary>
    /// With a save, Continue leads to the saved room, and without one to the menu, so the player is
    /// never left where she was.
    /// </summary>
    [Theory]
    [InlineData(true, SceneIds.CeoRoom)]
    [InlineData(false, SceneIds.MainMenu)]
    public void Continuing_always_moves_on_and_leaves_the_settings_alone(bool hasSave, int destination)
    {
        if (!hasSave)
            Files.Remove(SaveFile);
        // Starts in a room that is neither destination, so that staying put would fail both cases.
        var next = new EmptyRooms(SceneIds.UmmuRoom, _game.Storage);
        next.Data.ConsistentData._savedLanguageIndex = 1;
        next.Music.SetValueBGM(0.2f);

        next.Saves.ProcessContinue();
        next.Run(1);

        Assert.Equal(destination, next.Engine.Scenes.ActiveIndex);
        Assert.Equal((1, 0.2f), (next.Data.ConsistentData.SavedLanguageIndex, next.Music.ValueBGM));
        Assert.Equal(!hasSave, next.Log.Messages.Contains("Save file not found"));
    }

    /// <summary>
    /// No load is called here: the menu does this by itself while the second runs. The contacts
    /// keep the order of the file, and the roster stays empty until the player continues.
    /// </summary>
    [Fact]
    public void The_menu_brings_back_the_contacts_and_nothing_else()
    {
        var next = new EmptyRooms(storage: _game.Storage);

        next.Run(1);

        Assert.Equal([4, 1, 7, 11, 30], next.Real.SavedIdEmployeeDex.Select(profile => profile.Data.employeeID));
        Assert.Empty(next.Real.CurrentEmployeesClass);
        Assert.Equal(SceneIds.MainMenu, next.Engine.Scenes.ActiveIndex);
    }

    /// <summary>
    /// One case fails in the storage and the other in the content: with Cooking as its scene, the
    /// save could be written but not loaded again, so it must not replace the good one.
    /// </summary>
    [Theory]
    [InlineData("the disk is full")]
    [InlineData("it could not be loaded")]
    public void A_save_that_fails_tells_the_player_in_her_language_and_keeps_the_old_one(string reason)
    {
        var old = Files[SaveFile];
        _game.Engine.Localization.Select(Locale.Indonesian.Index);
        // The old file holds 4900, so a save that went through in spite of the failure would
        // change the text compared at the end.
        _game.Real._budget = 17;
        if (reason == "the disk is full")
            _game.Storage.IsFull = true;
        else
            _game.Real._savedSceneIndex = SceneIds.Cooking;

        _game.Saves.SaveGameData();

        Assert.Single(_game.Errors, line => line.StartsWith("Failed to save game: "));
        Assert.Equal("Permainan gagal disimpan.", _game.Toast);
        Assert.Equal(old, Files[SaveFile]);
    }

    /// <summary>
    /// The first key has 24 characters, a length AES accepts but the game doesn't. The second has
    /// 32, one of them outside ASCII, so counting characters isn't enough. In the third the key is
    /// good and the vector too short.
    /// </summary>
    [Theory]
    [InlineData("a-key-of-twenty-four-chs", "0123456789abcdef", "SaveKey", "32")]
    [InlineData("a key of thirty-two, with one é.", "0123456789abcdef", "SaveKey", "32")]
    [InlineData("0123456789abcdef0123456789abcdef", "too-short", "SaveIv", "16")]
    public void An_unusable_key_is_named_but_never_quoted(string key, string vector, string name, string length)
    {
        // The with expression makes a copy, so the settings shared with other tests keep their
        // key.
        var settings = _game.Data._gameSettings = Settings with { SaveKey = key, SaveIv = vector };

        _game.Saves.SaveGameData();

        Assert.StartsWith(
            $"Failed to save game: {name} in content/settings.json must be {length} ASCII characters",
            _game.Errors.Last()
        );
        // The settings are printed too, because a record by default writes out its properties, and
        // logging one would then reveal the key.
        Assert.DoesNotContain(_game.Log.Messages.Append($"{settings}"), line =>
            line.Contains(key) || line.Contains(vector)
        );
    }

    /// <summary>
    /// Returns a function and doesn't edit at once, because the table of damage is static and built
    /// before any save exists. The save arrives later, when the case runs.
    /// </summary>
    static Func<string, string> Edit(Action<JsonNode> change) =>
        file =>
        {
            var save = JsonNode.Parse(Decipher(file))!;
            change(save);
            return Encipher(save.ToJsonString());
        };

    // The cipher is spelled out here, so that the game's own is checked against the format and not against itself.
    static string Encipher(string json, string? key = null)
    {
        // AES in CBC mode with PKCS7 padding, over UTF-8 text; the key and vector are the ASCII
        // bytes of the settings. A change to any of these in the game would make existing saves
        // unreadable. The key can be replaced for the "another key" case.
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key ?? Settings.SaveKey);
        return Convert.ToBase64String(
            aes.EncryptCbc(Encoding.UTF8.GetBytes(json), Encoding.ASCII.GetBytes(Settings.SaveIv), PaddingMode.PKCS7)
        );
    }

    /// <summary>
    /// The exact reverse of Encipher. It throws on bad Base64 or padding, so it is only given files
    /// that should be good.
    /// </summary>
    static string Decipher(string file)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Settings.SaveKey);
        return Encoding.UTF8.GetString(
            aes.DecryptCbc(Convert.FromBase64String(file), Encoding.ASCII.GetBytes(Settings.SaveIv), PaddingMode.PKCS7)
        );
    }
}

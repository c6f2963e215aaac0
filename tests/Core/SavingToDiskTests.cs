/*
 * Saves through DiskStorage into a temporary folder while something stands in the way: a read-only
 * file, a full disk, torn options or a file in the folder's place. SavedOnce first makes a good
 * save with EmptyRooms; a test then spoils one thing, saves again and compares the files, the
 * logged errors and the message to the player. The tests about start-up use Launch or a Driver
 * instead, because options are read and written there.
 */
using Xunit.Abstractions;

namespace FirstMonth.Tests;

/// <summary>Saving into a real folder, when the disk or the player stands in the way.</summary>
public sealed class SavingToDiskTests(ITestOutputHelper output) : IDisposable
{
    const string SaveFile = SaveManager.SaveFileName;
    const string OptionsFile = SaveManager.OptionsFileName;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets a folder of its own, which
    /// Dispose removes.
    /// </summary>
    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    string Folder => Path.Combine(_home.FullName, "FirstMonth");

    public void Dispose() => _home.Delete(recursive: true);

    [Theory]
    [InlineData(SaveFile, OptionsFile, 0, "The game could not be saved.")]
    [InlineData(SaveFile, OptionsFile, 1, "Permainan gagal disimpan.")]
    [InlineData(OptionsFile, SaveFile, 0, "The game could not be saved.")]
    [InlineData(OptionsFile, SaveFile, 1, "Permainan gagal disimpan.")]
    public void A_file_that_the_player_made_read_only_stays_as_it_is_and_she_is_told(
        string locked,
        string other,
        int language,
        string told
    )
    {
        var (game, disk) = SavedOnce();
        var (lockedBefore, otherBefore) = (disk.ReadText(locked), disk.ReadText(other));
        new FileInfo(disk.PathOf(locked)).IsReadOnly = true;
        // Both files need new content, or the check on the other one would prove nothing. The mood
        // changes the save; the volume changes the options even in the rows where the language
        // stays at 0.
        game.Engine.Localization.Select(language);
        (game.Real._ummuMood, game.Data.ConsistentData._savedLanguageIndex) = (1, language);
        game.Music.SetValueBGM(0.1f);

        game.Saves.SaveGameData();

        Assert.Equal(lockedBefore, disk.ReadText(locked));
        Assert.True(new FileInfo(disk.PathOf(locked)).IsReadOnly);
        Assert.NotEqual(otherBefore, disk.ReadText(other));
        // Assert.Single also demands that the locked file caused one error and no second one from
        // the other file.
        Assert.EndsWith($": {disk.PathOf(locked)} is read-only, so it was left as it is.", Assert.Single(game.Errors));
        Assert.Equal(told, game.Toast);
        Assert.Empty(Drafts());
    }

    [Fact]
    public void On_a_full_disk_both_old_files_stay_whole_and_no_draft_is_left()
    {
        using var full = new FullDisk();
        output.WriteLine(
            full.IsMounted ? "A small file system, filled up." : "The always-full device, behind the drafts."
        );
        var (game, disk) = SavedOnce(full.Folder);
        var before = (disk.ReadText(SaveFile), disk.ReadText(OptionsFile));
        // The disk is filled only after the first save, so there are two whole files that a failed
        // write could have harmed.
        full.Fill(SaveFile, OptionsFile);
        (game.Real._ummuMood, game.Data.ConsistentData._savedLanguageIndex) = (1, 1);

        game.Saves.SaveGameData();

        Assert.Equal(before, (disk.ReadText(SaveFile), disk.ReadText(OptionsFile)));
        // The options come first in the list because they are written before the game. The text is
        // cut at " : " to leave out the rest of the message.
        Assert.Equal(
            ["Failed to save option data: No space left on device", "Failed to save game: No space left on device"],
            game.Errors.Select(error => error[..error.IndexOf(" : ")])
        );
        Assert.Equal("The game could not be saved.", game.Toast);
        Assert.Empty(Directory.EnumerateFileSystemEntries(full.Folder, "*.tmp"));
    }

    [Fact]
    public void A_damaged_options_file_is_kept_beside_the_new_one_and_never_written_over()
    {
        var disk = new DiskStorage(Folder);
        disk.WriteText(OptionsFile, "the player's options, torn");
        // The first launch sets the torn file aside, and the second one writes a sound file with
        // language 1. Tearing that one as well forces the next launch to find a new name, because
        // ".unreadable" is already taken.
        Launch(disk);
        Launch(disk).ChooseLanguage(1);
        disk.WriteText(OptionsFile, "torn again");

        var game = Launch(disk);

        Assert.Equal("the player's options, torn", disk.ReadText(OptionsFile + ".unreadable"));
        Assert.Equal("torn again", disk.ReadText(OptionsFile + ".unreadable-2"));
        // Language 1 was lost with the second torn file, so the game is back at 0, both in memory
        // and in the file written anew.
        Assert.Equal(0, game.Kept<DataManager>().ConsistentData.SavedLanguageIndex);
        Assert.Equal(0, game.Find<SaveManager>().ReadOptions()?._savedLanguageIndex);
        Assert.Contains($"The options file was kept as {OptionsFile}.unreadable-2.", game.Log.Messages);
    }

    [Theory]
    [InlineData(0, "The game could not be saved.")]
    [InlineData(1, "Permainan gagal disimpan.")]
    public void A_file_where_the_data_folder_goes_is_told_at_the_title(int language, string told)
    {
        // A plain file takes the name FirstMonth, so the folder of that name cannot be created
        // when the options are first saved.
        new DiskStorage(_home.FullName).WriteText("FirstMonth", "a file of the player's own");

        var game = new Driver(language: language, storage: new DiskStorage(Folder));
        game.Wait(1);

        Assert.True(game.Sees(told));
        Assert.StartsWith("Failed to save option data: ", Assert.Single(game.Faults));
        Assert.Equal("a file of the player's own", new DiskStorage(_home.FullName).ReadText("FirstMonth"));
    }

    (EmptyRooms Game, DiskStorage Disk) SavedOnce(string? folder = null)
    {
        var disk = new DiskStorage(folder ?? Folder);
        var game = new EmptyRooms(SceneIds.CeoRoom, disk);
        game.SetUpHalfAMonth();
        game.Saves.SaveGameData();
        // The first save must go through without errors, since callers count the errors that come
        // after it.
        Assert.Empty(game.Errors);
        return (game, disk);
    }

    /// <summary>
    /// Enumerating throws if the folder does not exist, so this is for use after a save has created
    /// it.
    /// </summary>
    IEnumerable<string> Drafts() => Directory.EnumerateFileSystemEntries(Folder, "*.tmp");

    static Driver Launch(IStorage disk)
    {
        var game = new Driver(storage: disk);
        game.Wait(1);
        return game;
    }
}

/*
 * Checks on a real temporary folder that a failed or interrupted write does not cost the player
 * the file already there. A write goes through a draft with .tmp added to its name, and the tests
 * interfere with that draft. The constructor stores an old save for each test to start from, and
 * Dispose removes the folder.
 */
namespace FirstMonth.Tests;

public sealed class DiskStorageTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    readonly DiskStorage _disk;

    public DiskStorageTests()
    {
        // The subfolder does not exist, so the first write has to create it.
        _disk = new(Path.Combine(_folder.FullName, "not made yet"));
        _disk.WriteText("save", "the old save");
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_write_that_cannot_begin_leaves_the_old_file()
    {
        // A directory with the draft's name keeps the draft from being opened, so the write fails
        // before it reaches the save.
        Directory.CreateDirectory(_disk.PathOf("save.tmp"));

        var failure = Record.Exception(() => _disk.WriteText("save", "the new save"));

        Assert.True(SaveJson.IsFileFault(failure));
        Assert.Equal("the old save", _disk.ReadText("save"));
    }

    [Fact]
    public void A_draft_left_by_a_crash_is_neither_read_nor_in_the_way()
    {
        // Longer than the new save, so a draft written over without being cut short would leave
        // its tail behind.
        _disk.WriteText("save.tmp", "half of a much longer sa");
        Assert.Equal("the old save", _disk.ReadText("save"));

        _disk.WriteText("save", "the new save");

        Assert.Equal("the new save", _disk.ReadText("save"));
        Assert.False(_disk.Exists("save.tmp"));
    }

    [Fact]
    public void Damaged_preferences_are_kept_beside_the_new_ones_and_not_written_over()
    {
        _disk.WriteText("preferences.json", "{ \"BGMVolume\": 0.3, \"SFXVol");
        var preferences = new Preferences(_disk, new Log(new MemoryLog()));

        // The text breaks off mid-key, so the fallback is returned even though 0.3 can still be
        // read in it.
        Assert.Equal(0.5f, preferences.GetFloat("BGMVolume", 0.5f));
        preferences.SetFloat("BGMVolume", 0.8f);

        Assert.Equal("{ \"BGMVolume\": 0.3, \"SFXVol", _disk.ReadText("preferences.json.unreadable"));
        // A second instance has to read from the disk, which proves that the value was written and
        // not only remembered.
        Assert.Equal(0.8f, new Preferences(_disk, new Log(new MemoryLog())).GetFloat("BGMVolume"));
    }
}

/*
 * Starts the built program as a separate process and checks its exit code and what it writes to
 * standard error when it cannot go on. The constructor lays out a temporary folder with the
 * program and an empty content folder, a test adds the settings or data it needs, and Dispose
 * removes the folder. xUnit makes a new instance for each case, so no case sees another's files.
 */
namespace FirstMonth.Tests;

/// <summary>
/// The game's program as a player starts it, from a folder of its own whose content is the settings alone: it must
/// stop at them, before it needs a display or any other content.
/// </summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// It has the 32 ASCII characters the program demands, so a row that uses it whole fails for
    /// another reason; its first five make the short key.
    /// </summary>
    const string Key = "lN3k8toIGXZ3QgdZUMrTHD1iBANMnLev";

    static readonly Dictionary<string, (string? Text, string Said)> Settings = new()
    {
        ["missing"] = (null, "{0} is missing."),
        ["a folder"] = ("", "{0} is a folder, not a file."),
        ["torn"] = ("{\n  \"SaveKey\": \"abc", "{0} is not valid JSON, at line 2."),
        ["a comma too many"] = ("{\n  \"SaveKey\": \"\",\n}", "{0} is not valid JSON, at line 3."),
        ["a number for the key"] = (
            "{\n  \"SaveKey\": 32\n}",
            "{0}: the value of SaveKey, at line 2, is of the wrong kind."
        ),
        ["a text for the links"] = (
            $"{{ \"SaveKey\": \"{Key}\",\n  \"Links\": \"https://shop.example\" }}",
            "{0}: the value of Links, at line 2, is of the wrong kind."
        ),
        ["no mail at all"] = (
            "{\n\n  \"FeedbackMail\": null }",
            "{0}: the value of FeedbackMail, at line 3, is of the wrong kind."
        ),
        ["a list"] = ("[]", "{0} must hold one object, with a value for each setting."),
        ["null"] = ("null", "{0} must hold one object, with a value for each setting."),
        ["a short key"] = (
            $"{{ \"SaveKey\": \"{Key[..5]}\" }}",
            "SaveKey in content/settings.json must be 32 ASCII characters; it has 5 characters."
        ),
    };

    readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory();

    public StartUpTests()
    {
        // The program's own file is copied, so that it takes this folder for its own; the rest are only links.
        foreach (var file in Directory.EnumerateFileSystemEntries(AppContext.BaseDirectory))
        {
            var name = Path.GetFileName(file);
            // The content folder is left out here and made empty below, so the settings of the
            // test build cannot slip in.
            if (name == "FirstMonth.dll")
                new FileInfo(file).CopyTo(Path.Combine(_copy.FullName, name));
            else if (name != "content")
                new FileInfo(Path.Combine(_copy.FullName, name)).CreateAsSymbolicLink(file);
        }
        _copy.CreateSubdirectory("content");
    }

    /// <summary>
    /// The cases are passed by name and looked up again in the test, which keeps the test names
    /// readable.
    /// </summary>
    public static TheoryData<string> Faults => [.. Settings.Keys];

    string SettingsFile => Path.Combine(_copy.FullName, "content", "settings.json");

    /// <summary>
    /// Deleting removes the symbolic links themselves and leaves the files they point to.
    /// </summary>
    public void Dispose() => _copy.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Faults))]
    public void Broken_settings_stop_the_game_with_one_line_that_names_the_file(string fault)
    {
        var (text, said) = Settings[fault];
        if (text == "")
            Directory.CreateDirectory(SettingsFile);
        else if (text is not null)
            new DiskStorage(Path.GetDirectoryName(SettingsFile)!).WriteText("settings.json", text);

        var (code, output, error) = RealProcess.Run(RealProcess.Of(Path.Combine(_copy.FullName, "FirstMonth.dll")));

        // Standard output must stay empty and the error must be that single line, so a stack trace
        // would fail the case.
        Assert.Equal((1, "", string.Format(said, SettingsFile) + Environment.NewLine), (code, output, error));
    }

    [Fact]
    public void A_file_where_the_data_folder_goes_is_named_on_standard_error()
    {
        // Sound settings are needed here, or the program would stop at them before it came to the
        // data folder.
        new FileInfo(RealProcess.Beside("content/settings.json")).CopyTo(SettingsFile);
        var home = _copy.CreateSubdirectory("data");
        // An ordinary file takes the name the data folder needs, so making the folder fails.
        new DiskStorage(home.FullName).WriteText("FirstMonth", "a file of the player's own");
        var start = RealProcess.Of(Path.Combine(_copy.FullName, "FirstMonth.dll"));
        start.Environment["XDG_DATA_HOME"] = home.FullName;

        var (code, _, error) = RealProcess.Run(start);

        var folder = Path.Combine(home.FullName, "FirstMonth");
        // Two lines are expected because the failed folder does not end the program: it goes on
        // until it finds no display, and that gives exit code 1.
        Assert.Equal(
            [
                $"Nothing can be saved, because the folder {folder} cannot be made: The file '{folder}' already exists.",
                "Ummu's First Month needs a display, and there is none to open a window on.",
            ],
            error.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
        );
        Assert.Equal(1, code);
    }
}

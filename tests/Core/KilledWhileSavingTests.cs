using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace FirstMonth.Tests;

/// <summary>
/// The playtest tool's <c>saving</c> command, a real game saving into a real folder again and again, as a process of
/// its own: killed at random moments, or watched at the level of the calls that it makes to the system.
/// </summary>
public sealed partial class KilledWhileSavingTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Enough to land kills between the draft and the rename; set SAVE_KILLS for a longer run.</summary>
    const int Kills = 24;
    const int Lanes = 4;
    const int LongestLifeMs = 150;

    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void Killed_at_random_moments_while_saving_it_never_loses_a_save()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("SAVE_KILLS"), out var asked) ? asked : Kills;
        var lanes = Enumerable
            .Range(0, Lanes)
            .AsParallel()
            .Select(lane => KillAgainAndAgain(_home.CreateSubdirectory($"lane {lane}").FullName, kills / Lanes, lane))
            .ToList();

        var (draftsLeft, newer) = (lanes.Sum(lane => lane.DraftsLeft), lanes.Sum(lane => lane.OneNewer));
        output.WriteLine($"kills={lanes.Sum(lane => lane.Kills)} drafts_left={draftsLeft} one_newer={newer} lost=0");
        // A lane whose every kill came before its first save was done has nothing to load.
        foreach (var lane in lanes.Where(lane => lane.Latest > 0))
        {
            var game = new EmptyRooms(storage: new DiskStorage(lane.Folder));
            game.Saves.OnLoadData();
            Assert.True(game.Saves.IsLoadSuccessful, string.Join('\n', game.Log.Messages));
            Assert.Equal(Saving.Stamp(lane.Latest), game.Real.SavedProductivityPoint);
        }
    }

    [Fact]
    public void Each_file_is_flushed_then_renamed_and_then_its_folder_is_flushed()
    {
        var folder = Path.Combine(_home.FullName, "FirstMonth");
        var trace = Path.Combine(_home.FullName, "trace");
        var dotnet = RealProcess.Of(Playtest, "saving", folder, "--to", "3");
        var start = RealProcess.Of(
            "-qq",
            ["-o", trace, "-e", "trace=openat,fsync,rename,renameat,renameat2", dotnet.FileName, .. dotnet.ArgumentList]
        );
        start.FileName = "strace";

        var (code, _, error) = RealProcess.Run(start);

        Assert.True(code == 0, error);
        var calls = new DiskStorage(_home.FullName).ReadText("trace").Split('\n');
        var renames = calls.Index().Where(call => call.Item.StartsWith("rename")).ToList();
        Assert.Equal(6, renames.Count);
        foreach (var (at, rename) in renames)
        {
            var file = RenamedTo().Match(rename).Groups[1].Value;
            Assert.Equal(folder, Path.GetDirectoryName(file));
            var before = calls[..at].Reverse().TakeWhile(call => !call.StartsWith("rename"));
            var after = calls[(at + 1)..].TakeWhile(call => !call.StartsWith("rename"));
            Assert.True(Flushes(before, file + ".tmp"), $"{file} was renamed unflushed");
            Assert.True(Flushes(after.Reverse(), folder), $"the folder was not flushed after {file} was renamed");
        }
    }

    static string Playtest => RealProcess.Beside("FirstMonth.Playtest.dll");

    /// <summary>Of the calls, latest first, whether the last one made on the file's handle was a successful fsync.</summary>
    static bool Flushes(IEnumerable<string> latestFirst, string path)
    {
        var calls = latestFirst.Reverse().ToList();
        var opened = calls.FindLastIndex(call => call.StartsWith("openat") && call.Contains($"\"{path}\""));
        if (opened < 0)
            return false;
        var handle = Returned().Match(calls[opened]).Groups[1].Value;
        return calls[(opened + 1)..].Any(call => call.StartsWith($"fsync({handle})") && call.EndsWith("= 0"));
    }

    Lane KillAgainAndAgain(string folder, int kills, int seed)
    {
        var chance = new Random(seed);
        var lane = new Lane(folder);
        for (var kill = 0; kill < kills; kill++)
        {
            using var child = Process.Start(
                RealProcess.Of(Playtest, "saving", folder, "--from", $"{lane.Latest + 1}")
            )!;
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            var reading = child.StandardOutput.ReadToEndAsync();
            // One that stops by itself could save no more: it would leave nothing to be killed at.
            if (child.WaitForExit(chance.Next(LongestLifeMs)))
                Assert.Fail("It stopped by itself: " + child.StandardError.ReadToEnd());
            child.Kill();
            child.WaitForExit();
            var finished = reading.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
            var reported = finished is null
                ? lane.Latest
                : int.Parse(finished["saved ".Length..], CultureInfo.InvariantCulture);
            lane.Look(reported);
        }
        return lane;
    }

    /// <summary>One folder, and what was found in it after each kill.</summary>
    sealed class Lane(string folder)
    {
        readonly DiskStorage _disk = new(folder);

        public string Folder => folder;
        public int Latest { get; private set; }
        public int Kills { get; private set; }
        public int DraftsLeft { get; private set; }
        public int OneNewer { get; private set; }

        /// <summary>The save that was last said to be done must be there, or the one after it, whole.</summary>
        public void Look(int reported)
        {
            Kills++;
            if (Directory.EnumerateFiles(folder, "*.tmp").Any())
                DraftsLeft++;
            if (reported == 0 && !_disk.Exists(SaveManager.SaveFileName))
                return;
            var settings = GameContent.Shared.Settings;
            var saved = SaveJson.Read<PlayerDataClass>(
                EncryptionUtility.LoadEncryptedJson(_disk, SaveManager.SaveFileName, settings) ?? "null"
            );
            var options = SaveDataOptionClass.Parse(
                EncryptionUtility.LoadEncryptedJson(_disk, SaveManager.OptionsFileName, settings) ?? "null"
            );
            var number = saved.savedProductivityPoint == Saving.Stamp(reported) ? reported : reported + 1;
            Assert.Equal(Saving.Stamp(number), saved.savedProductivityPoint);
            Assert.Contains(options._savedBGMVolume, (float[])[Saving.VolumeOf(number), Saving.VolumeOf(number + 1)]);
            if (number > reported)
                OneNewer++;
            Latest = number;
        }
    }

    [GeneratedRegex("""^rename\w*\(.*"(.+?)"(, [^"]*)?\) += 0$""")]
    private static partial Regex RenamedTo();

    [GeneratedRegex(@"= (\d+)$")]
    private static partial Regex Returned();
}

using System.Diagnostics;

namespace FirstMonth.Playtest;

// The start as a player has it: the game's own program, from the moment it is started to its first picture.
static partial class Bench
{
    const int Starts = 5;
    const int PollMilliseconds = 2;
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    /// <summary>The median of a few starts, each in a data folder of its own; null where that folder cannot be chosen.</summary>
    static double? FirstPicture()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var program = Path.Combine(AppContext.BaseDirectory, "FirstMonth");
        return Enumerable.Range(0, Starts).Select(_ => TimeToFirstPicture(program)).Order().ElementAt(Starts / 2);
    }

    /// <summary>Until the game logs its first picture, which it does right after showing it.</summary>
    static double TimeToFirstPicture(string program)
    {
        var folder = Directory.CreateTempSubdirectory("first-picture-");
        var log = Path.Combine(folder.FullName, "FirstMonth", "game.log");
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
            start.Environment["XDG_DATA_HOME"] = folder.FullName;
            var clock = Stopwatch.StartNew();
            using var game = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
            try
            {
                // Waiting a moment for it to end is also a look at whether it has.
                while (!HasShownItsFirstPicture(log))
                {
                    if (game.WaitForExit(PollMilliseconds))
                        throw new InvalidOperationException(
                            $"The game ended before its first picture: {game.StandardError.ReadToEnd()}"
                        );
                    if (clock.Elapsed > LongestStart)
                        throw new TimeoutException($"The game showed nothing in {LongestStart.TotalSeconds} s.");
                }
                return clock.Elapsed.TotalMilliseconds;
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static bool HasShownItsFirstPicture(string log)
    {
        try
        {
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
            );
            return reader.ReadToEnd().Contains(GameLoop.FirstPictureLine, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }
}

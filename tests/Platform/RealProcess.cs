using System.Diagnostics;

namespace FirstMonth.Tests;

/// <summary>One of the built programs, started as a process of its own: the game, or the playtest tool.</summary>
static class RealProcess
{
    /// <summary>The program's file beside the tests; a copy of the game runs from a folder of its own.</summary>
    public static ProcessStartInfo Of(string assembly, params string[] arguments)
    {
        var start = new ProcessStartInfo(Dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(assembly);
        arguments.ToList().ForEach(start.ArgumentList.Add);
        // Whatever the test's own machine has: the checks are for a computer with neither.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        return start;
    }

    /// <summary>Runs it to its end.</summary>
    public static (int Code, string Out, string Error) Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill();
            throw new TimeoutException($"{start.ArgumentList[0]} did not end within two minutes.");
        }
        return (process.ExitCode, output.Result, error.Result);
    }

    public static string Beside(string file) => Path.Combine(AppContext.BaseDirectory, file);

    static string Dotnet =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
}

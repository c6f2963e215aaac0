using System.Collections.Concurrent;

namespace FirstMonth.Playtest;

/// <summary>Gives each seed a game of its own, and prints a line for each in the seeds' order.</summary>
static class SeedRuns
{
    /// <param name="oneAtATime">On this thread, which a window needs.</param>
    /// <param name="run">Returns what to say of a run that got to its end.</param>
    /// <returns>How many runs had a fault.</returns>
    public static int Run(IEnumerable<int> seeds, bool oneAtATime, Func<Playthrough, string> run)
    {
        var results = oneAtATime
            ? seeds.Select(seed => Try(seed, run))
            : Partitioner
                .Create(seeds, EnumerablePartitionerOptions.NoBuffering)
                .AsParallel()
                .AsOrdered()
                .WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(seed => Try(seed, run));
        var faulty = 0;
        foreach (var (seed, line, faults) in results)
        {
            if (line is not null)
                Console.WriteLine($"seed={seed} {line}");
            foreach (var fault in faults)
                Console.WriteLine($"seed={seed} fault: {fault}");
            faulty += Math.Sign(faults.Count);
        }
        return faulty;
    }

    static (int Seed, string? Line, List<string> Faults) Try(int seed, Func<Playthrough, string> run)
    {
        var play = new Playthrough(seed);
        try
        {
            return (seed, run(play), [.. play.Faults]);
        }
        catch (Exception fault)
        {
            return (seed, null, [.. play.Faults, fault.ToString()]);
        }
    }
}

/*
 * Reads the playtest's command line by position and by name, and throws an ArgumentException where
 * a needed word is missing.
 */
namespace FirstMonth.Playtest;

/// <summary>A command line of words followed by <c>--name value</c> options and <c>--flags</c>.</summary>
public sealed class Arguments(string[] words)
{
    public int Language =>
        Locale.Available.FirstOrDefault(locale => locale.Code == Option("lang", "en"))?.Index
        ?? throw new ArgumentException("--lang is en or id.");

    /// <summary>"--seeds 1..50", or a single seed.</summary>
    public IEnumerable<int> Seeds
    {
        get
        {
            // "1..50" gives the ends 1 and 50, so 50 seeds. A single "7" is both ends, so one
            // seed.
            var ends = Option("seeds", "1").Split("..").Select(int.Parse).ToArray();
            return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
        }
    }

    public string Word(int index) =>
        words.ElementAtOrDefault(index) ?? throw new ArgumentException("Too few arguments.");

    public bool Flag(string name) => words.Contains("--" + name);

    /// <summary>
    /// A name given as the very last word has no value, and Word throws.
    /// </summary>
    public string Option(string name, string fallback) =>
        Flag(name) ? Word(Array.IndexOf(words, "--" + name) + 1) : fallback;
}

using System.Runtime.ExceptionServices;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace FirstMonth.Platform;

/// <summary>The game's own read-only files, by their path under the content folder beside the program.</summary>
public static class ContentFiles
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where a file is, for a message that sends the player to it.</summary>
    public static string PathOf(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    public static Stream Open(string path) => File.OpenRead(Path.Combine(Folder, path));

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Folder, path));

    public static T ReadYaml<T>(string path) => ReadYaml<T>(NewYamlReader(), path);

    static T ReadYaml<T>(IDeserializer yaml, string path)
    {
        try
        {
            return yaml.Deserialize<T>(ReadText(path));
        }
        catch (YamlDotNet.Core.YamlException failure)
        {
            throw new InvalidDataException($"{path}, line {failure.Start.Line}: {failure.Message}", failure);
        }
    }

    /// <summary>Reads the files side by side, each on a core of its own, and gives them back in their order.</summary>
    /// <remarks>A file that cannot be read is reported as <see cref="ReadYaml"/> reports it.</remarks>
    public static List<T> ReadAllYaml<T>(IEnumerable<string> paths)
    {
        string[] files = [.. paths];
        var read = new T[files.Length];
        try
        {
            // A reader to each worker of this call only: a reader keeps caches of its own, which are no use once the
            // content is read, and kept for each thread they would outlast the start.
            Parallel.For(
                0,
                files.Length,
                NewYamlReader,
                (i, _, yaml) =>
                {
                    read[i] = ReadYaml<T>(yaml, files[i]);
                    return yaml;
                },
                static _ => { }
            );
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }
        return [.. read];
    }

    static IDeserializer NewYamlReader() =>
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .Build();

    /// <summary>The matching files at any depth, in the same order on every system.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory
            .EnumerateFiles(Path.Combine(Folder, folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}

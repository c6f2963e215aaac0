using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace FirstMonth.Platform;

/// <summary>The game's own read-only files, by their path under the content folder beside the program.</summary>
public static class ContentFiles
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    // One to each thread, since files are read side by side and the reader keeps caches of its own.
    static readonly System.Threading.ThreadLocal<IDeserializer> Yaml = new(() =>
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .Build()
    );

    /// <summary>Where a file is, for a message that sends the player to it.</summary>
    public static string PathOf(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    public static Stream Open(string path) => File.OpenRead(Path.Combine(Folder, path));

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Folder, path));

    public static T ReadYaml<T>(string path)
    {
        try
        {
            return Yaml.Value!.Deserialize<T>(ReadText(path));
        }
        catch (YamlDotNet.Core.YamlException failure)
        {
            throw new InvalidDataException($"{path}, line {failure.Start.Line}: {failure.Message}", failure);
        }
    }

    /// <summary>Reads the files side by side, each on a core of its own, and gives them back in their order.</summary>
    /// <remarks>A file that cannot be read is reported as <see cref="ReadYaml"/> reports it.</remarks>
    public static List<T> ReadAllYaml<T>(IEnumerable<string> paths) =>
        [.. Task.WhenAll(paths.Select(path => Task.Run(() => ReadYaml<T>(path)))).GetAwaiter().GetResult()];

    /// <summary>The matching files at any depth, in the same order on every system.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory
            .EnumerateFiles(Path.Combine(Folder, folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}

using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace FirstMonth.Platform;

/// <summary>The game's own read-only files, by their path under the content folder beside the program.</summary>
public static class ContentFiles
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    static readonly IDeserializer Yaml = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .Build();

    /// <summary>Where a file is, for a message that sends the player to it.</summary>
    public static string PathOf(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    public static Stream Open(string path) => File.OpenRead(Path.Combine(Folder, path));

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Folder, path));

    public static T ReadYaml<T>(string path)
    {
        try
        {
            return Yaml.Deserialize<T>(ReadText(path));
        }
        catch (YamlDotNet.Core.YamlException failure)
        {
            throw new InvalidDataException($"{path}, line {failure.Start.Line}: {failure.Message}", failure);
        }
    }

    /// <summary>The matching files at any depth, in the same order on every system.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory
            .EnumerateFiles(Path.Combine(Folder, folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}

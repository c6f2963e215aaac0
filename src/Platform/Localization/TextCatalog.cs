namespace FirstMonth.Platform;

/// <summary>Every string table. It is filled once and then only read, so running games can share it.</summary>
public sealed class TextCatalog
{
    readonly Dictionary<TextKey, TextEntry> _entries = [];

    public IReadOnlyDictionary<TextKey, TextEntry> Entries => _entries;

    public void Add(string table, IReadOnlyDictionary<string, TextEntry> entries)
    {
        foreach (var (key, entry) in entries)
            if (!_entries.TryAdd(new(table, key), entry))
                throw new InvalidDataException($"The text '{key}' of {table} is written twice.");
    }

    /// <summary>Reads YAML files of table, key, language. Any file may add to any table.</summary>
    public void AddFolder(string folder)
    {
        foreach (var tables in ReadTables(folder))
        foreach (var (table, entries) in tables)
            Add(table, entries);
    }

    /// <inheritdoc cref="AddFolder"/>
    public static TextCatalog ReadFolder(string folder)
    {
        var catalog = new TextCatalog();
        catalog.AddFolder(folder);
        return catalog;
    }

    /// <summary>Added in the files' order, so that a text written twice is always reported in the same file.</summary>
    static List<Dictionary<string, Dictionary<string, TextEntry>>> ReadTables(string folder) =>
        ContentFiles.ReadAllYaml<Dictionary<string, Dictionary<string, TextEntry>>>(
            ContentFiles.List(folder, "*.yaml")
        );
}

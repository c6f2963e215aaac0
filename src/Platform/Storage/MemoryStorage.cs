namespace FirstMonth.Platform;

/// <summary>A data folder that never touches the disk. Hand it to a second game to play a restart.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>Refuse every write, as a full disk would.</summary>
    public bool IsFull { get; set; }

    public string PathOf(string name) => "memory/" + name;

    public bool Exists(string name) => Files.ContainsKey(name);

    public string ReadText(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    public long Length(string name) => System.Text.Encoding.UTF8.GetByteCount(ReadText(name));

    public void WriteText(string name, string text) =>
        Files[name] = IsFull ? throw new IOException("The disk is full.") : text;

    public string SetAside(string name)
    {
        var aside = IStorage.NamesAside(name).First(free => !Exists(free));
        Files[aside] = ReadText(name);
        Files.Remove(name);
        return aside;
    }
}

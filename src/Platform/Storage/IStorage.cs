namespace FirstMonth.Platform;

/// <summary>The player's data folder. Reads and writes throw when the disk refuses them.</summary>
public interface IStorage
{
    /// <summary>The full path of a file, for messages.</summary>
    string PathOf(string name);

    bool Exists(string name);

    string ReadText(string name);

    /// <summary>The file's size in bytes, so that a file too big to be ours is refused before it is read.</summary>
    long Length(string name);

    /// <summary>
    /// Replaces the file. However it fails, the old content or the new is left, whole, and no draft. A file that the
    /// player made read-only is not replaced.
    /// </summary>
    void WriteText(string name, string text);

    /// <summary>Moves a file that the game cannot use out of the way of the next write, and keeps it.</summary>
    /// <returns>The name that it is kept under.</returns>
    string SetAside(string name);

    /// <summary>The names for a file set aside, in the order in which they are tried.</summary>
    static IEnumerable<string> NamesAside(string name) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => name + (number == 1 ? ".unreadable" : $".unreadable-{number}"));
}

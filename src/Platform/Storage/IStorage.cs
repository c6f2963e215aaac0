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

    /// <summary>Replaces the file. However it fails, the old content or the new is left, whole.</summary>
    void WriteText(string name, string text);
}

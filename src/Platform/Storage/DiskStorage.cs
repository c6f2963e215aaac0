using System.Text;

namespace FirstMonth.Platform;

/// <summary>
/// A folder on the disk. A file is written beside itself and renamed over the old one, and both the file and the
/// folder are flushed before a write returns: a crash or a power cut leaves the old file or the new one, whole.
/// </summary>
public sealed class DiskStorage(string folder) : IStorage
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    public long Length(string name) => new FileInfo(PathOf(name)).Length;

    /// <summary>Makes the folder if it is not there yet, and its parent's list of names lasting.</summary>
    public void CreateFolder()
    {
        if (Directory.Exists(folder))
            return;
        Directory.CreateDirectory(folder);
        if (Path.GetDirectoryName(Path.GetFullPath(folder)) is { } parent)
            FolderFlush.Run(parent);
    }

    public void WriteText(string name, string text)
    {
        var path = PathOf(name);
        // A rename would replace the file all the same: only the folder's permissions count for that.
        if (File.Exists(path) && new FileInfo(path).IsReadOnly)
            throw new UnauthorizedAccessException($"{path} is read-only, so it was left as it is.");
        CreateFolder();
        var draft = PathOf(name + ".tmp");
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }
        FolderFlush.Run(folder);
    }

    public string SetAside(string name)
    {
        var aside = IStorage.NamesAside(name).First(free => !Exists(free) && !Directory.Exists(PathOf(free)));
        File.Move(PathOf(name), PathOf(aside));
        FolderFlush.Run(folder);
        return aside;
    }

    /// <summary>A draft that could not be finished is worth nothing, and on a full disk it is in the way.</summary>
    static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }
}

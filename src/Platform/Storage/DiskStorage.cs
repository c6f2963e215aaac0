using System.Text;

namespace FirstMonth.Platform;

public sealed class DiskStorage(string folder) : IStorage
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    public long Length(string name) => new FileInfo(PathOf(name)).Length;

    public void WriteText(string name, string text)
    {
        Directory.CreateDirectory(folder);
        var draft = PathOf(name + ".tmp");
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, PathOf(name), overwrite: true);
    }
}

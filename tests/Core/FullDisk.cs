using System.Diagnostics;

namespace FirstMonth.Tests;

/// <summary>
/// A data folder on a disk that fills up on demand: a small file system in memory where the tests may mount one (as
/// root on Linux), else the kernel's always-full device put behind the names of the drafts, which the kernel answers
/// with the same "no space left" as a full disk.
/// </summary>
sealed class FullDisk : IDisposable
{
    readonly DirectoryInfo _mount = Directory.CreateTempSubdirectory();

    public FullDisk()
    {
        IsMounted = Mount("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", _mount.FullName);
        Folder = Path.Combine(_mount.FullName, "FirstMonth");
    }

    public bool IsMounted { get; }
    public string Folder { get; }

    public void Fill(params string[] names)
    {
        if (!IsMounted)
        {
            foreach (var name in names)
                new FileInfo(Path.Combine(Folder, name + ".tmp")).CreateAsSymbolicLink("/dev/full");
            return;
        }
        try
        {
            using var filler = new FileStream(
                Path.Combine(_mount.FullName, "filler"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 0
            );
            while (true)
                filler.Write(new byte[4096]);
        }
        catch (IOException) { }
    }

    public void Dispose()
    {
        if (IsMounted)
            Mount("umount", _mount.FullName);
        _mount.Delete(recursive: true);
    }

    static bool Mount(string command, params string[] arguments)
    {
        try
        {
            using var mount = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            mount.StandardError.ReadToEnd();
            mount.WaitForExit();
            return mount.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

using System.Runtime.InteropServices;

namespace FirstMonth.Platform;

/// <summary>
/// Writes a folder's list of names to the disk. A rename is only a change of that list: until it is flushed, a power
/// cut can bring back the file that the rename replaced. Windows has no such call, and keeps its own journal.
/// </summary>
static class FolderFlush
{
    const int InvalidArgument = 22;

    public static void Run(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = open(folder, 0);
        if (handle < 0)
            throw Failure(folder);
        try
        {
            // A file system that cannot flush a folder says so with an invalid argument; it has nothing to flush.
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
                throw Failure(folder);
        }
        finally
        {
            close(handle);
        }
    }

    static IOException Failure(string folder) =>
        new($"The folder {folder} could not be written to the disk: {Marshal.GetLastPInvokeErrorMessage()}");

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}

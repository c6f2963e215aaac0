using System.Runtime.InteropServices;

namespace FirstMonth.Desktop;

/// <summary>The C library's heap, where the software renderer and Skia keep their pixels.</summary>
static unsafe class NativeHeap
{
    // Only glibc has it, and it is glibc that sits on tens of megabytes of freed textures.
    static readonly nint Trim =
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? trim
            : 0;

    /// <summary>Hands freed memory back to the system. It takes a moment, so do it while the screen is black.</summary>
    public static void GiveBack()
    {
        if (Trim != 0)
            ((delegate* unmanaged<nuint, int>)Trim)(0);
    }
}

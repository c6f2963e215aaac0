using System.Runtime;

namespace FirstMonth.Desktop;

/// <summary>
/// The runtime's note of the methods that it had to compile on the way, kept in the data folder. The next start has them
/// compiled on another core before they are first called. Most are static constructors of generic types and the few
/// methods whose ahead-of-time code the runtime turns down. The runtime writes the note as the program ends, and passes
/// over one that it cannot read or that an older build wrote.
/// </summary>
public static class JitProfile
{
    const string FileName = "startup.jit";

    public static void Start(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}

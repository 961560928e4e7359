using System.Runtime.InteropServices;

namespace Tidewick.Desktop;

/// <summary>
/// The native allocator under the graphics libraries. On Linux, the GNU one by itself keeps a pool for each thread that
/// has allocated, and serves ever larger blocks from those pools once it has seen one let go, so that room that pictures
/// have let go of is seldom given back.
/// </summary>
static partial class Allocator
{
    const int MostPools = -8, LeastMappedBytes = -3;

    /// <summary>Two pools, and each block of pixels mapped on its own, to be given back whole when it is let go.</summary>
    public static void KeepLean()
    {
        const int Pools = 2, MappedFrom = 128 * 1024;
        Call(() =>
        {
            _ = SetOption(MostPools, Pools);
            _ = SetOption(LeastMappedBytes, MappedFrom);
        });
    }

    /// <summary>Gives back to the system what the pools hold unused.</summary>
    public static void GiveBack() => Call(() => _ = Trim(0));

    static void Call(Action call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, whose allocator goes its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}

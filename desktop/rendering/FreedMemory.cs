using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vaultplay.Desktop;

/// <summary>
/// The driver draws in memory from the C library, whose allocator keeps the pages that a level, a screen or a picture
/// leaves behind for its own later use. Handing them back now and then keeps the process several megabytes smaller.
/// </summary>
internal static partial class FreedMemory
{
    private static readonly TimeSpan Between = TimeSpan.FromSeconds(5);

    private static bool unavailable = !OperatingSystem.IsLinux();
    private static long last = Stopwatch.GetTimestamp();

    /// <summary>Once in a while, on a spare thread, since going through the whole heap takes a millisecond or so.</summary>
    public static void EndFrame()
    {
        if (!unavailable && Stopwatch.GetElapsedTime(last) > Between)
        {
            last = Stopwatch.GetTimestamp();
            WarmUp.OnSpareThread(GiveBack);
        }
    }

    private static void GiveBack()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator gives memory back by itself, or not at all.
            unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}

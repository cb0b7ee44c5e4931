using System.Runtime.InteropServices;

namespace Quillane.Desktop;

/// <summary>Tunes the C library's allocator, under which Skia paints and the software OpenGL keeps its textures.</summary>
/// <remarks>By default the allocator raises its threshold for mapping large blocks each time one is freed, until
/// whole pictures land in its heaps, which grow apart and are never handed back: hundreds of megabytes after a few
/// levels. A fixed threshold keeps every picture in a mapping of its own, returned to the system when freed, and a
/// trim every few seconds hands back the pages freed inside the heaps (it takes a millisecond or two, on a thread
/// of its own).</remarks>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 128 * 1024;
    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(10);
    private static Timer? trimmer;

    /// <summary>Fixes the threshold and starts the trims; does nothing where the C library is not the GNU one.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallOpt(MmapThresholdOption, MmapThresholdBytes);
            trimmer ??= new Timer(_ => Trim(), null, TrimEvery, TrimEvery);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own allocator policy stands.
        }
    }

    /// <summary>Hands the free pages inside the allocator's heaps back to the system.</summary>
    private static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: nothing to hand back this way.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}

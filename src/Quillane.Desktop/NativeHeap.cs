using System.Runtime.InteropServices;

namespace Quillane.Desktop;

/// <summary>Tunes the C library's allocator, under which Skia paints and the software OpenGL keeps its textures.</summary>
/// <remarks>By default the allocator raises its threshold for mapping large blocks each time one is freed, until
/// whole pictures land in its heaps, which grow apart and are never handed back: hundreds of megabytes after a few
/// levels. A fixed threshold keeps every picture in a mapping of its own, returned to the system when freed.</remarks>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 128 * 1024;

    /// <summary>Fixes the threshold; does nothing where the C library is not the GNU one.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallOpt(MmapThresholdOption, MmapThresholdBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own allocator policy stands.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}

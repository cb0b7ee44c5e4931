using System.Globalization;
using Quillane.Engine.Scenes;
using Quillane.Game.Menus.Audio;
using SkiaSharp;

namespace Quillane.Desktop;

/// <summary>Where the game's memory goes, in one line for the log.</summary>
internal static class MemoryReport
{
    /// <summary>The resident size and its main holders: the managed heap by generation, the painted pictures, the
    /// GPU's cache and the sounds, in megabytes.</summary>
    public static string Line(Stage stage, GRContext? gpu)
    {
        var gc = GC.GetGCMemoryInfo(GCKind.Any);
        long textures = 0;
        gpu?.GetResourceCacheUsage(out _, out textures);
        double Generation(int g) => gc.GenerationInfo.Length > g ? Megabytes(gc.GenerationInfo[g].SizeAfterBytes) : 0;
        return string.Create(CultureInfo.InvariantCulture, $"Memory: {Megabytes(Environment.WorkingSet):0} MB resident; managed {Megabytes(gc.TotalCommittedBytes):0} MB committed (generations {Generation(0):0}, {Generation(1):0}, {Generation(2):0}, large {Generation(3):0}, fragments {Megabytes(gc.FragmentedBytes):0}); pictures {Megabytes(stage.Art.Bytes):0} MB, GPU cache {Megabytes(textures):0} MB, sounds {Megabytes(AudioManager.Instance?.Bank.Bytes ?? 0):0} MB.");
    }

    private static double Megabytes(long bytes) => bytes / 1048576.0;
}

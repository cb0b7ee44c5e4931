/*
 * Sums up memory use by asking the runtime, Skia's GPU cache, the art cache and the sound bank for
 * byte counts, and by reading /proc/self/status where that file exists.
 */
using System.Globalization;
using Quillane.Engine.Scenes;
using Quillane.Game.Menus.Audio;
using SkiaSharp;

namespace Quillane.Desktop;

/// <summary>Where the game's memory goes, in one log line.</summary>
internal static class MemoryReport
{
    /// <summary>Resident, managed, picture, texture and sound megabytes.</summary>
    public static string Line(Stage stage, GRContext? gpu)
    {
        var info = GC.GetGCMemoryInfo();
        // Both counts stay zero without a GPU context, since the null-conditional call is then
        // skipped.
        long textures = 0;
        int textureCount = 0;
        gpu?.GetResourceCacheUsage(out textureCount, out textures);
        var status = File.Exists("/proc/self/status") ? File.ReadAllLines("/proc/self/status") : [];
        // Takes what follows the name on the first line starting with it: "RssAnon:  5120 kB"
        // gives "5120 kB", and an absent field or file gives "?".
        string Field(string name) => status.FirstOrDefault(l => l.StartsWith(name, StringComparison.Ordinal))?[name.Length..].Trim() ?? "?";
        return string.Create(CultureInfo.InvariantCulture, $"Memory: resident {Environment.WorkingSet / 1048576.0:0} MB (anon {Field("RssAnon:")}, file {Field("RssFile:")}), managed heap {info.HeapSizeBytes / 1048576.0:0} MB of {info.TotalCommittedBytes / 1048576.0:0} committed, live {GC.GetTotalMemory(false) / 1048576.0:0}, pictures {stage.Art.Bytes / 1048576.0:0} MB, gpu cache {textures / 1048576.0:0} MB in {textureCount}, sounds {(AudioManager.Instance?.Bank.Bytes ?? 0) / 1048576.0:0} MB.");
    }
}

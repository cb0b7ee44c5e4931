using System.Diagnostics;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Game.Data;

namespace Quillane.Workbench;

/// <summary>Times how long each wardrobe picture takes to paint, warm, at the sizes the game shows it on a
/// 1080 x 1920 window, and prints the slowest beside the budget.</summary>
public static class PaintTimes
{
    /// <summary>A worn picture must paint within this many milliseconds (median, warm) at the dressing view's size.</summary>
    public const double WornBudget = 50;

    /// <summary>An icon must paint within this many milliseconds (median, warm) at the item strip's size.</summary>
    public const double IconBudget = 15;

    /// <summary>Pixels per unit of the dressing view on a 1080 x 1920 window: the doll stands at its sheet's size.</summary>
    public const float WornScale = 1f;

    /// <summary>Pixels per unit of an icon in the item strip: a 192-unit cell shows the 200-unit icon at about one to one.</summary>
    public const float IconScale = 1f;

    private const int Runs = 5;

    /// <summary>One measured picture.</summary>
    /// <param name="Key">The artwork's cache key.</param>
    /// <param name="Milliseconds">The median of the warm paints.</param>
    /// <param name="Fastest">The fastest warm paint, which a busy machine slows least.</param>
    /// <param name="Budget">The most it may take.</param>
    public readonly record struct Timing(string Key, double Milliseconds, double Fastest, double Budget)
    {
        /// <summary>Whether it paints within its budget.</summary>
        public bool Fits => Milliseconds < Budget;
    }

    /// <summary>Times every distinct worn layer and icon of the wardrobe, one at a time, and prints the
    /// <paramref name="show"/> slowest of each kind to <paramref name="output"/>; returns the pictures over budget.</summary>
    public static int Report(Inventory inventory, TextWriter output, int show = 15)
    {
        var worn = new Dictionary<string, Artwork>(StringComparer.Ordinal);
        var icons = new Dictionary<string, Artwork>(StringComparer.Ordinal);
        foreach (var category in Enum.GetValues<Category>())
        {
            var painter = WardrobeArt.For(category);
            foreach (var item in inventory[category].items)
            {
                var art = painter.Worn(item.look);
                foreach (var layer in new[] { art.Front, art.Back, art.Second })
                {
                    if (layer is not null)
                    {
                        worn.TryAdd(layer.Key, layer);
                    }
                }

                var icon = painter.Icon(item.look);
                icons.TryAdd(icon.Key, icon);
            }
        }

        int over = 0;
        foreach (var (title, set, scale, budget) in new[] { ("worn", worn, WornScale, WornBudget), ("icon", icons, IconScale, IconBudget) })
        {
            var timings = set.Values.Select(a => Measure(a, scale, budget)).OrderByDescending(t => t.Milliseconds).ToList();
            int late = timings.Count(t => !t.Fits);
            over += late;
            output.WriteLine($"{title}: {timings.Count} pictures at {scale} px/unit, budget {budget} ms, {late} over; median of all {timings[timings.Count / 2].Milliseconds:0.0} ms");
            foreach (var t in timings.Take(show))
            {
                output.WriteLine($"  {t.Milliseconds,7:0.0} ms (fastest {t.Fastest,5:0.0}){(t.Fits ? "  " : " !")} {t.Key}");
            }
        }

        return over;
    }

    /// <summary>Times painting <paramref name="art"/> once it is warm.</summary>
    private static Timing Measure(Artwork art, float scale, double budget)
    {
        // The first paint builds the shared paths and warms the code; the game paints an item many times after.
        art.Rasterize(scale).Dispose();
        var times = new double[Runs];
        for (int i = 0; i < Runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            art.Rasterize(scale).Dispose();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return new Timing(art.Key, times[Runs / 2], times[0], budget);
    }
}

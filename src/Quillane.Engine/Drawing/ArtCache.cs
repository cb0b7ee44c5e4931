using System.Collections.Concurrent;
using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Engine.Drawing;

/// <summary>Paints artworks into images at the scale they are shown, off the main thread, and keeps them.</summary>
/// <remarks>Scales are rounded up to steps of the square root of two, so a zoom paints a few sizes, not every
/// one. While a size is being painted, the nearest size already painted stands in. A size no longer drawn is let
/// go within seconds once another size of the picture is drawn; a picture no longer drawn at all, after half a
/// minute, or sooner, oldest first, while the pictures held are over <see cref="BudgetBytes"/>.</remarks>
public sealed class ArtCache
{
    /// <summary>The largest side of a painted image in pixels.</summary>
    public const int MaxSide = 4096;

    /// <summary>The bytes of pictures held beyond which those not drawn in the last moments are let go.</summary>
    public const long BudgetBytes = 24L << 20;

    private const long KeepFrames = 1800;
    private const long KeepSizeFrames = 120;
    private const long TrimFrames = 60;
    private readonly Stage stage;
    private readonly bool synchronous;
    private readonly bool paint;
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<(Entry Entry, int Bucket, SKImage? Image)> finished = new();
    private readonly List<string> stale = [];
    private readonly List<Entry> byAge = [];
    private long frame;
    private long bytes;
    private int pending;

    internal ArtCache(Stage stage, bool synchronous, bool paint = true)
    {
        this.stage = stage;
        this.synchronous = synchronous;
        this.paint = paint;
    }

    /// <summary>True where pictures are painted on the main thread at once (headless, on a clock that outruns real
    /// time): work that would wait on another thread for a picture is done on the main thread too.</summary>
    public bool Synchronous => synchronous;

    /// <summary>Every picture asked for is painted and delivered: nothing drawn since lacked its size.</summary>
    internal bool Settled => Pending == 0 && finished.IsEmpty;

    /// <summary>Pictures still being painted.</summary>
    public int Pending => Volatile.Read(ref pending);

    /// <summary>Images held, of every picture and size.</summary>
    public int Images => entries.Values.Sum(e => e.Images.Count);

    /// <summary>Bytes of pixels held.</summary>
    public long Bytes => bytes;

    /// <summary>Turns finished raster images into images of the host's GPU, when there is one.</summary>
    public Func<SKImage, SKImage>? Upload { get; set; }

    /// <summary>The image of <paramref name="art"/> for <paramref name="pixelsPerUnit"/>, or a stand-in of another size,
    /// or null while nothing is painted yet. <paramref name="scale"/> gives the pixels per unit of the image returned.</summary>
    public SKImage? Get(Artwork art, float pixelsPerUnit, out float scale)
    {
        var entry = EntryOf(art);
        int bucket = BucketOf(art, pixelsPerUnit);
        entry.LastUsed = frame;
        if (entry.Images.TryGetValue(bucket, out var exact))
        {
            exact.LastUsed = frame;
            scale = ScaleOf(bucket);
            return exact.Image;
        }

        Request(entry, bucket);
        Held? best = null;
        int bestBucket = 0;
        foreach (var (b, held) in entry.Images)
        {
            if (best is null || Math.Abs(b - bucket) < Math.Abs(bestBucket - bucket) || (Math.Abs(b - bucket) == Math.Abs(bestBucket - bucket) && b > bestBucket))
            {
                best = held;
                bestBucket = b;
            }
        }

        best?.LastUsed = frame;
        scale = ScaleOf(bestBucket);
        return best?.Image;
    }

    /// <summary>Starts painting <paramref name="art"/> at <paramref name="pixelsPerUnit"/> and calls <paramref name="done"/>
    /// on the main thread when an image of that size is ready (at once if it already is).</summary>
    public void Prepare(Artwork art, float pixelsPerUnit, Action? done)
    {
        var entry = EntryOf(art);
        int bucket = BucketOf(art, pixelsPerUnit);
        entry.LastUsed = frame;
        if (entry.Images.ContainsKey(bucket))
        {
            done?.Invoke();
            return;
        }

        if (done is not null)
        {
            entry.Waiters.Add((bucket, done));
        }

        Request(entry, bucket);
    }

    /// <summary>Lets go of every image of <paramref name="art"/>.</summary>
    public void Release(Artwork art)
    {
        if (entries.Remove(art.Key, out var entry))
        {
            DropAll(entry);
        }
    }

    /// <summary>Lets go of every picture, and every size of a picture, not drawn in the last frame: called once a new
    /// scene is on show, it frees what the scene left behind at once instead of half a minute later, while what is on
    /// screen (the new scene and whatever outlives scenes) stays painted. Pictures still being painted or awaited stay.</summary>
    public void ReleaseNotShown()
    {
        long shown = frame - 1;
        stale.Clear();
        foreach (var (key, entry) in entries)
        {
            if (entry.Painting.Count > 0 || entry.Waiters.Count > 0)
            {
                continue;
            }

            if (entry.LastUsed < shown)
            {
                stale.Add(key);
                continue;
            }

            foreach (var (bucket, held) in entry.Images)
            {
                if (held.LastUsed < shown)
                {
                    entry.Images.Remove(bucket);
                    Drop(held);
                }
            }
        }

        foreach (var key in stale)
        {
            Release(entries[key].Art);
        }
    }

    /// <summary>Lets go of every image held, on the main thread: images on the GPU must not be left to the
    /// finalizer, which would free them on a thread that does not own the GPU context.</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values)
        {
            DropAll(entry);
        }

        entries.Clear();
    }

    /// <summary>Blocks until every picture asked for is painted and delivered (tools and tests only).</summary>
    public void Settle(TimeSpan timeout)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (Pending > 0 && watch.Elapsed < timeout)
        {
            Thread.Yield();
        }

        DeliverFinished();
    }

    /// <summary>Moves painted images into the cache and calls their waiters; on the main thread, once a frame.</summary>
    internal void DeliverFinished()
    {
        frame++;
        while (finished.TryDequeue(out var done))
        {
            var (entry, bucket, image) = done;
            entry.Painting.Remove(bucket);
            if (image is not null && entries.TryGetValue(entry.Art.Key, out var current) && current != entry)
            {
                // The artwork changed while this was painted: nothing will draw it.
                image.Dispose();
            }
            else if (image is not null)
            {
                var held = Upload?.Invoke(image) ?? image;
                if (held != image)
                {
                    image.Dispose();
                }

                if (entry.Images.Remove(bucket, out var old))
                {
                    Drop(old);
                }

                entry.Images[bucket] = new Held(held) { LastUsed = frame };
                bytes += entry.Images[bucket].Bytes;
                entries.TryAdd(entry.Art.Key, entry);
            }

            for (int i = entry.Waiters.Count - 1; i >= 0; i--)
            {
                if (entry.Waiters[i].Bucket == bucket)
                {
                    var waiter = entry.Waiters[i].Done;
                    entry.Waiters.RemoveAt(i);
                    stage.Safely(waiter, "picture ready");
                }
            }
        }

        if (frame % TrimFrames == 0)
        {
            Trim();
        }
    }

    private static float ScaleOf(int bucket) => MathF.Pow(2, bucket / 2f);

    private static int BucketOf(Artwork art, float pixelsPerUnit)
    {
        float side = Math.Max(art.Bounds.Width, art.Bounds.Height);
        float limit = side > 0 ? MaxSide / side : pixelsPerUnit;
        float s = Math.Clamp(pixelsPerUnit, 1f / 64, Math.Max(limit, 1f / 64));
        int bucket = (int)MathF.Ceiling(2 * MathF.Log2(s) - 0.001f);
        return ScaleOf(bucket) > limit ? bucket - 1 : bucket;
    }

    private void Trim()
    {
        stale.Clear();
        foreach (var (key, entry) in entries)
        {
            if (entry.Painting.Count > 0 || entry.Waiters.Count > 0)
            {
                continue;
            }

            if (frame - entry.LastUsed > KeepFrames)
            {
                stale.Add(key);
                continue;
            }

            DropSizesNotDrawn(entry);
        }

        foreach (var key in stale)
        {
            Release(entries[key].Art);
        }

        if (bytes > BudgetBytes)
        {
            TrimToBudget();
        }
    }

    /// <summary>Lets go of the sizes of a picture not drawn for a while, as long as a size drawn since is kept.</summary>
    private void DropSizesNotDrawn(Entry entry)
    {
        if (entry.Images.Count < 2)
        {
            return;
        }

        long newest = entry.Images.Values.Max(h => h.LastUsed);
        foreach (var (bucket, held) in entry.Images)
        {
            if (held.LastUsed < newest && frame - held.LastUsed > KeepSizeFrames)
            {
                entry.Images.Remove(bucket);
                Drop(held);
            }
        }
    }

    /// <summary>Lets go of the pictures drawn longest ago until the rest fit the budget; pictures drawn in the last
    /// moments stay whatever they cost, since they are on show.</summary>
    private void TrimToBudget()
    {
        byAge.Clear();
        foreach (var entry in entries.Values)
        {
            if (entry.Images.Count > 0 && frame - entry.LastUsed > KeepSizeFrames && entry.Painting.Count == 0 && entry.Waiters.Count == 0)
            {
                byAge.Add(entry);
            }
        }

        byAge.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        foreach (var entry in byAge)
        {
            if (bytes <= BudgetBytes)
            {
                break;
            }

            Release(entry.Art);
        }
    }

    private void DropAll(Entry entry)
    {
        foreach (var held in entry.Images.Values)
        {
            Drop(held);
        }

        entry.Images.Clear();
    }

    private void Drop(Held held)
    {
        bytes -= held.Bytes;
        held.Image.Dispose();
    }

    private Entry EntryOf(Artwork art)
    {
        if (!entries.TryGetValue(art.Key, out var entry) || entry.Art != art && entry.Art.Bounds != art.Bounds)
        {
            if (entry is not null)
            {
                DropAll(entry);
            }

            entry = new Entry(art);
            entries[art.Key] = entry;
        }

        return entry;
    }

    private void Request(Entry entry, int bucket)
    {
        if (!entry.Painting.Add(bucket))
        {
            return;
        }

        Interlocked.Increment(ref pending);
        var art = entry.Art;
        float scale = ScaleOf(bucket);
        void Paint()
        {
            SKImage? image = null;
            try
            {
                image = paint ? art.Rasterize(scale) : Blank();
            }
            catch (Exception e)
            {
                stage.Log.Exception(e, $"painting {art.Key}");
            }

            finished.Enqueue((entry, bucket, image));
            Interlocked.Decrement(ref pending);
        }

        if (synchronous || !paint)
        {
            Paint();
        }
        else
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ => Paint(), null);
        }
    }

    private static SKImage Blank()
    {
        using var bitmap = new SKBitmap(1, 1);
        return SKImage.FromBitmap(bitmap);
    }

    private sealed class Entry(Artwork art)
    {
        public Artwork Art { get; } = art;

        public Dictionary<int, Held> Images { get; } = [];

        public HashSet<int> Painting { get; } = [];

        public List<(int Bucket, Action Done)> Waiters { get; } = [];

        public long LastUsed { get; set; }
    }

    private sealed class Held(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long Bytes { get; } = (long)image.Width * image.Height * 4;

        public long LastUsed { get; set; }
    }
}

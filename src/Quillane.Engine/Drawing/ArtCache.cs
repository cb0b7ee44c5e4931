using System.Collections.Concurrent;
using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Engine.Drawing;

/// <summary>Paints artworks into images at the scale they are shown, off the main thread, and keeps them.</summary>
/// <remarks>Scales are rounded up to steps of the square root of two, so a zoom paints a few sizes, not every
/// one. While a size is being painted, the nearest size already painted stands in. Images that have not been
/// drawn for a while are let go.</remarks>
public sealed class ArtCache
{
    /// <summary>The largest side of a painted image in pixels.</summary>
    public const int MaxSide = 4096;

    private const long KeepFrames = 1800;
    private readonly Stage stage;
    private readonly bool synchronous;
    private readonly bool paint;
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<(Entry Entry, int Bucket, SKImage? Image)> finished = new();
    private readonly List<string> stale = [];
    private long frame;
    private int pending;

    internal ArtCache(Stage stage, bool synchronous, bool paint = true)
    {
        this.stage = stage;
        this.synchronous = synchronous;
        this.paint = paint;
    }

    /// <summary>Paints on the calling thread (tools and tests).</summary>
    internal bool Synchronous => synchronous;

    /// <summary>Every picture asked for is painted and delivered: nothing drawn since lacked its size.</summary>
    internal bool Settled => Pending == 0 && finished.IsEmpty;

    /// <summary>Pictures still being painted.</summary>
    public int Pending => Volatile.Read(ref pending);

    /// <summary>Images held, of every picture and size.</summary>
    public int Images => entries.Values.Sum(e => e.Images.Count);

    /// <summary>Bytes of pixels held.</summary>
    public long Bytes => entries.Values.Sum(e => e.Images.Values.Sum(i => (long)i.Image.Width * i.Image.Height * 4));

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
        SKImage? best = null;
        int bestBucket = 0;
        foreach (var (b, held) in entry.Images)
        {
            if (best is null || Math.Abs(b - bucket) < Math.Abs(bestBucket - bucket) || (Math.Abs(b - bucket) == Math.Abs(bestBucket - bucket) && b > bestBucket))
            {
                best = held.Image;
                bestBucket = b;
            }
        }

        scale = ScaleOf(bestBucket);
        return best;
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
            entry.Dispose();
        }
    }

    /// <summary>Lets go of every image held, on the main thread: images on the GPU must not be left to the
    /// finalizer, which would free them on a thread that does not own the GPU context.</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values)
        {
            entry.Dispose();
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
                    old.Image.Dispose();
                }

                entry.Images[bucket] = new Held(held) { LastUsed = frame };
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

        if (frame % 600 == 0)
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
            if (frame - entry.LastUsed > KeepFrames && entry.Painting.Count == 0 && entry.Waiters.Count == 0)
            {
                stale.Add(key);
            }
        }

        foreach (var key in stale)
        {
            Release(entries[key].Art);
        }
    }

    private Entry EntryOf(Artwork art)
    {
        if (!entries.TryGetValue(art.Key, out var entry) || entry.Art != art && entry.Art.Bounds != art.Bounds)
        {
            entry?.Dispose();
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

        public void Dispose()
        {
            foreach (var held in Images.Values)
            {
                held.Image.Dispose();
            }

            Images.Clear();
        }
    }

    private sealed class Held(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long LastUsed { get; set; }
    }
}

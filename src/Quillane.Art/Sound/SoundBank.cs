using Quillane.Engine.Audio;

namespace Quillane.Art.Sound;

/// <summary>
/// Every sound of the game, made on demand on a background worker and kept. The caller's thread never waits:
/// <see cref="TryGet"/> answers at once, with the clip or with null while it is still being made.
/// </summary>
public sealed class SoundBank
{
    private readonly object gate = new();
    private readonly Dictionary<SoundKey, TaskCompletionSource<AudioClip>> clips = [];
    private readonly LinkedList<SoundKey> queue = [];
    private int idleWorkers;

    /// <summary>
    /// A bank that makes sounds on <paramref name="workers"/> background workers; one is the default, so that
    /// synthesis never competes with the frame loop for a second core.
    /// </summary>
    public SoundBank(int workers = 1) => idleWorkers = Math.Max(1, workers);

    /// <summary>
    /// Queues <paramref name="keys"/> (every sound if none are given: interface sounds, effects, cheers, then tunes),
    /// so that they are ready before they are asked for.
    /// </summary>
    public void WarmUp(IEnumerable<SoundKey>? keys = null)
    {
        // Even listing the keys costs the caller a few milliseconds the first time, so the queueing is handed off too.
        Task.Run(() =>
        {
            lock (gate)
            {
                foreach (var key in keys ?? SoundKey.All)
                {
                    Enqueue(key, urgent: false);
                }
            }

            Wake();
        });
    }

    /// <summary>Bytes of samples held by the clips made so far.</summary>
    public long Bytes
    {
        get
        {
            lock (gate)
            {
                return clips.Values.Sum(c => c.Task.IsCompletedSuccessfully ? c.Task.Result.Bytes : 0);
            }
        }
    }

    /// <summary>The clip of <paramref name="key"/> if it is ready; otherwise null, and it is made next.</summary>
    public AudioClip? TryGet(SoundKey key)
    {
        var task = Request(key);
        return task.IsCompletedSuccessfully ? task.Result : null;
    }

    /// <summary>The clip of <paramref name="key"/>, when it is ready.</summary>
    public Task<AudioClip> GetAsync(SoundKey key) => Request(key);

    private Task<AudioClip> Request(SoundKey key)
    {
        if (!key.Exists)
        {
            throw new ArgumentOutOfRangeException(nameof(key), key, "No such sound.");
        }

        Task<AudioClip> task;
        lock (gate)
        {
            task = Enqueue(key, urgent: true);
        }

        Wake();
        return task;
    }

    // Called under the gate. An asked-for sound jumps the queue; a warm-up one waits its turn.
    private Task<AudioClip> Enqueue(SoundKey key, bool urgent)
    {
        if (clips.TryGetValue(key, out var known))
        {
            if (urgent && !known.Task.IsCompleted && queue.Remove(key))
            {
                queue.AddFirst(key);
            }

            return known.Task;
        }

        var promise = new TaskCompletionSource<AudioClip>(TaskCreationOptions.RunContinuationsAsynchronously);
        clips[key] = promise;
        if (urgent)
        {
            queue.AddFirst(key);
        }
        else
        {
            queue.AddLast(key);
        }

        return promise.Task;
    }

    private void Wake()
    {
        lock (gate)
        {
            if (idleWorkers == 0 || queue.Count == 0)
            {
                return;
            }

            idleWorkers--;
        }

        Task.Factory.StartNew(Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private void Work()
    {
        while (true)
        {
            SoundKey key;
            TaskCompletionSource<AudioClip> promise;
            lock (gate)
            {
                if (queue.First is not { } first)
                {
                    idleWorkers++;
                    return;
                }

                key = first.Value;
                queue.RemoveFirst();
                promise = clips[key];
            }

            try
            {
                promise.SetResult(Synthesis.Make(key));
            }
            catch (Exception e)
            {
                promise.SetException(e);
            }

            // Another worker may have been refused while this one was busy; let it start if there is work.
            Wake();
        }
    }
}

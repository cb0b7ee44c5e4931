/*
 * Keeps about a tenth of a second of mixed sound queued in an SDL stream. Open returns either a
 * playing instance or a silent one with a null stream and no thread, so callers need no special
 * case. The pump thread calls Mixer.Render, which takes the mixer's lock, and Dispose signals that
 * thread and waits up to half a second before destroying the stream.
 */
using Quillane.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quillane.Desktop;

/// <summary>Feeds the mixer to the default playback device from a thread of its own; silent where there is none.</summary>
internal sealed unsafe class SdlAudio : IDisposable
{
    private const int ChunkFrames = 512;
    /// <summary>
    /// 44100 / 10 frames of two 4-byte floats make 35280 bytes. A larger target delays new sounds;
    /// a smaller one risks gaps when the thread wakes late.
    /// </summary>
    private const int TargetQueuedBytes = AudioClip.SampleRate / 10 * 2 * sizeof(float);
    private readonly SDL_AudioStream* stream;
    private readonly Mixer mixer;
    private readonly Thread? pump;
    private readonly ManualResetEventSlim stop = new();

    private SdlAudio(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        if (stream != null)
        {
            pump = new Thread(Pump) { IsBackground = true, Name = "Audio", Priority = ThreadPriority.AboveNormal };
            pump.Start();
        }
    }

    /// <summary>Opens the default device; the game runs silent when that fails.</summary>
    public static SdlAudio Open(Mixer mixer, Action<string> log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log($"No audio: {SDL_GetError()}. The game runs silent.");
            return new SdlAudio(null, mixer);
        }

        // Must match what Render writes, interleaved stereo floats at the mixer's rate; SDL
        // converts to the device's own format.
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, null, IntPtr.Zero);
        if (stream == null)
        {
            log($"No audio device: {SDL_GetError()}. The game runs silent.");
            return new SdlAudio(null, mixer);
        }

        // SDL opens the device paused, so nothing would be heard without this.
        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudio(stream, mixer);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        stop.Set();
        pump?.Join(500);
        if (stream != null)
        {
            SDL_DestroyAudioStream(stream);
        }
    }

    private void Pump()
    {
        var buffer = new float[ChunkFrames * 2];
        while (!stop.IsSet)
        {
            // Each pass adds 4096 bytes, so an empty queue takes nine passes to reach the target.
            while (SDL_GetAudioStreamQueued(stream) < TargetQueuedBytes)
            {
                mixer.Render(buffer);
                fixed (float* p = buffer)
                {
                    SDL_PutAudioStreamData(stream, (IntPtr)p, buffer.Length * sizeof(float));
                }
            }

            // Sleeps about 5 ms, far less than the queue holds, and wakes at once when Dispose
            // sets the event.
            stop.Wait(5);
        }
    }
}

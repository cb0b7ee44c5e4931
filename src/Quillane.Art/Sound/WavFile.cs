using Quillane.Engine.Audio;

namespace Quillane.Art.Sound;

/// <summary>Writes clips as 16-bit stereo WAV files, to listen to and to measure.</summary>
public static class WavFile
{
    /// <summary>Writes <paramref name="clip"/> to <paramref name="path"/>.</summary>
    public static void Write(AudioClip clip, string path)
    {
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream);
        var bytes = clip.Samples.Length * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in clip.Samples)
        {
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * 32767));
        }
    }

    /// <summary>Writes every sound there is into <paramref name="folder"/>, one file each, named after its key.</summary>
    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        Parallel.ForEach(SoundKey.All, key => Write(Synthesis.Make(key), Path.Combine(folder, key.Name + ".wav")));
    }
}

using Quillane.Engine.Audio;

namespace Quillane.Art.Sound;

/// <summary>Makes any sound from its key: a pure function, the same clip every time, safe on any thread.</summary>
public static class Synthesis
{
    /// <summary>Synthesises the sound named by <paramref name="key"/>.</summary>
    public static AudioClip Make(SoundKey key)
    {
        var sound = key.Table switch
        {
            SoundTable.Interface => InterfaceSounds.Make((UiSound)key.Index),
            SoundTable.Effect => EffectSounds.Make((Effect)key.Index),
            SoundTable.VoiceOver => Cheers.Make((VoiceOver)key.Index),
            _ => TuneRenderer.Render(Scores.Read(key), key.Name),
        };

        return sound.ToClip(key.Name);
    }
}

/// <summary>The authored scores of the tunes, carried inside this assembly.</summary>
internal static class Scores
{
    /// <summary>The file of a tune's score: "western.json", "western-alternative.json".</summary>
    public static string FileName(SoundKey key) => key.Table switch
    {
        SoundTable.Music => $"{((Tune)key.Index).ToString().ToLowerInvariant()}.json",
        SoundTable.AlternativeMusic => $"{((AlternativeTune)key.Index).ToString().ToLowerInvariant()}-alternative.json",
        _ => throw new ArgumentException($"{key} is not a tune.", nameof(key)),
    };

    /// <summary>Reads and parses the score of a tune.</summary>
    public static Score Read(SoundKey key)
    {
        var file = FileName(key);
        using var stream = typeof(Scores).Assembly.GetManifestResourceStream($"tunes/{file}")
            ?? throw new FileNotFoundException($"The score {file} is not built in.", file);
        using var reader = new StreamReader(stream);
        return ScoreReader.Parse(file, reader.ReadToEnd());
    }
}

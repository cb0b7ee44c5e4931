namespace Quillane.Art.Sound;

/// <summary>The four tables of sounds; each sound is found by its table and its number there.</summary>
public enum SoundTable
{
    /// <summary>Interface sounds (<see cref="UiSound"/>).</summary>
    Interface,

    /// <summary>Effects of the result and head-to-head animations (<see cref="Effect"/>).</summary>
    Effect,

    /// <summary>Voice-overs (<see cref="VoiceOver"/>).</summary>
    VoiceOver,

    /// <summary>Music (<see cref="Tune"/>).</summary>
    Music,

    /// <summary>The alternative gameplay music (<see cref="AlternativeTune"/>).</summary>
    AlternativeMusic,
}

/// <summary>Names one sound: its table and its number in it. Each sound enum converts to it.</summary>
public readonly record struct SoundKey(SoundTable Table, int Index)
{
    /// <summary>Every sound there is, quickest and most urgent first: interface sounds, effects, cheers, then tunes.</summary>
    public static IReadOnlyList<SoundKey> All { get; } =
    [
        .. Enum.GetValues<UiSound>().Select(s => (SoundKey)s),
        .. Enum.GetValues<Effect>().Select(s => (SoundKey)s),
        .. Enum.GetValues<VoiceOver>().Select(s => (SoundKey)s),
        .. Enum.GetValues<Tune>().Select(s => (SoundKey)s),
        .. Enum.GetValues<AlternativeTune>().Select(s => (SoundKey)s),
    ];

    /// <summary>A readable name such as "interface.Close" or "music.Western", used for the clip and its files.</summary>
    public string Name => Table switch
    {
        SoundTable.Interface => $"interface.{(UiSound)Index}",
        SoundTable.Effect => $"effect.{(Effect)Index}",
        SoundTable.VoiceOver => $"voice.{(VoiceOver)Index}",
        SoundTable.Music => $"music.{(Tune)Index}",
        _ => $"music-alternative.{(AlternativeTune)Index}",
    };

    /// <summary>Whether the sound is a loop: every tune, and the effects that run until they are stopped.</summary>
    public bool Loops => Table is SoundTable.Music or SoundTable.AlternativeMusic
        || (Table == SoundTable.Effect && (Effect)Index is Effect.CountTick or Effect.Searching or Effect.ScoreRun);

    /// <summary>Whether the key names a sound that exists.</summary>
    public bool Exists => Table switch
    {
        SoundTable.Interface => Enum.IsDefined((UiSound)Index),
        SoundTable.Effect => Enum.IsDefined((Effect)Index),
        SoundTable.VoiceOver => Enum.IsDefined((VoiceOver)Index),
        SoundTable.Music => Enum.IsDefined((Tune)Index),
        SoundTable.AlternativeMusic => Enum.IsDefined((AlternativeTune)Index),
        _ => false,
    };

    /// <summary>The key of an interface sound.</summary>
    public static implicit operator SoundKey(UiSound sound) => new(SoundTable.Interface, (int)sound);

    /// <summary>The key of an effect.</summary>
    public static implicit operator SoundKey(Effect sound) => new(SoundTable.Effect, (int)sound);

    /// <summary>The key of a voice-over.</summary>
    public static implicit operator SoundKey(VoiceOver sound) => new(SoundTable.VoiceOver, (int)sound);

    /// <summary>The key of a tune.</summary>
    public static implicit operator SoundKey(Tune sound) => new(SoundTable.Music, (int)sound);

    /// <summary>The key of an alternative tune.</summary>
    public static implicit operator SoundKey(AlternativeTune sound) => new(SoundTable.AlternativeMusic, (int)sound);

    /// <inheritdoc/>
    public override string ToString() => Name;
}

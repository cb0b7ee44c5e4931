using Quillane.Art.Sound;
using Quillane.Engine.Audio;

namespace Quillane.Tests.Art;

public sealed class SoundTests
{
    public static TheoryData<SoundKey> EverySound => [.. SoundKey.All];

    [Theory]
    [MemberData(nameof(EverySound))]
    public void Every_sound_is_clean_even_audible_and_loops_seamlessly(SoundKey key)
    {
        var clip = Synthesis.Make(key);

        Assert.Equal(key.Name, clip.Name);
        var peak = Floats(clip).Max(Math.Abs);
        Assert.True(peak <= Decibels(-1) + 1e-4, $"{key}: peak {ToDb(peak):F2} dBFS is above the -1 dBFS ceiling");
        var (left, right) = (Mean(clip, 0), Mean(clip, 1));
        Assert.True(Math.Abs(left) < 1e-3 && Math.Abs(right) < 1e-3, $"{key}: DC offset {left:F4} / {right:F4}");

        // Loudness is even within each kind: interface sounds, effects and cheers near -16 dBFS, tunes near -20.
        var rms = ToDb(Rms(clip));
        var (low, high) = key.Table is SoundTable.Music or SoundTable.AlternativeMusic ? (-21.0, -19.0) : (-19.0, -15.0);
        Assert.InRange(rms, low, high);

        if (key.Loops)
        {
            Assert.True(Click(clip) <= 2, $"{key}: the wave bends {Click(clip):F1} times more sharply at the seam than around it");
        }
    }

    [Fact]
    public void Tunes_last_thirty_seconds_or_more()
    {
        foreach (var key in SoundKey.All.Where(k => k.Table is SoundTable.Music or SoundTable.AlternativeMusic))
        {
            var score = Scores.Read(key);
            Assert.True(score.Seconds >= 30, $"{key} lasts {score.Seconds:F1} s");
            Assert.True(key.Loops);
        }
    }

    [Fact]
    public void A_sound_is_the_same_every_time_it_is_made()
    {
        Assert.Equal(Synthesis.Make(UiSound.ItemOn).Pcm.ToArray(), Synthesis.Make(UiSound.ItemOn).Pcm.ToArray());
        Assert.Equal(Synthesis.Make(VoiceOver.Hooray).Pcm.ToArray(), Synthesis.Make(VoiceOver.Hooray).Pcm.ToArray());
        Assert.NotEqual(Synthesis.Make(UiSound.Press).Pcm.ToArray(), Synthesis.Make(UiSound.Toggle).Pcm.ToArray());
    }

    [Fact]
    public void Every_table_is_numbered_from_zero_without_gaps()
    {
        // The game plays sounds by their number in each table, so a gap or a duplicate would play the wrong sound.
        foreach (var (values, count) in new[]
        {
            (Enum.GetValues<UiSound>().Select(v => (int)v), 29),
            (Enum.GetValues<Effect>().Select(v => (int)v), 17),
            (Enum.GetValues<VoiceOver>().Select(v => (int)v), 7),
            (Enum.GetValues<Tune>().Select(v => (int)v), 5),
            (Enum.GetValues<AlternativeTune>().Select(v => (int)v), 3),
        })
        {
            Assert.Equal(Enumerable.Range(0, count), values.Order());
        }

        Assert.Equal(SoundKey.All.Count, SoundKey.All.Distinct().Count());
        Assert.Equal(SoundKey.All.Count, SoundKey.All.Select(k => k.Name).Distinct().Count());
    }

    [Fact]
    public async Task The_bank_answers_at_once_and_keeps_what_it_made()
    {
        var bank = new SoundBank();

        // A tune takes about a second to make, so the first answer can only be "not yet" and must not wait for it.
        Assert.Null(bank.TryGet(Tune.Menu));
        var press = await bank.GetAsync(UiSound.Press);
        Assert.Same(press, bank.TryGet(UiSound.Press));
        Assert.Same(await bank.GetAsync(Tune.Menu), bank.TryGet(Tune.Menu));
        Assert.Throws<ArgumentOutOfRangeException>(() => bank.TryGet(new SoundKey(SoundTable.Interface, 29)));
    }

    [Fact]
    public async Task The_bank_warms_up_what_it_is_given_in_order()
    {
        var bank = new SoundBank();
        var interfaceSounds = Enum.GetValues<UiSound>().Select(s => (SoundKey)s).ToArray();
        bank.WarmUp(interfaceSounds);

        var clips = await Task.WhenAll(interfaceSounds.Select(bank.GetAsync));

        Assert.Equal(interfaceSounds.Select(k => k.Name), clips.Select(c => c.Name));
        Assert.All(interfaceSounds, key => Assert.NotNull(bank.TryGet(key)));
    }

    [Fact]
    public void A_loop_folds_what_rings_past_its_end_onto_its_start()
    {
        // A harp note plucked just before the end of a one-second loop rings on across the seam.
        Sketch Plucked() => new Sketch("fold", 3).Note(Instrument.Harp, "A4", 0.9, 0.5);

        var looped = Plucked().FinishLoop(1, Room.Small).ToClip("looped");
        var cut = Plucked().Finish(Room.Small).ToClip("cut");
        var cutShort = new AudioClip("cut", Floats(cut)[..(2 * looped.Frames)]);

        Assert.InRange(Click(looped), 0, 2);
        Assert.True(Click(cutShort) > 2, $"a plain cut clicks ({Click(cutShort):F2}), so the seam check would see one");
    }

    // A click is a bend in the wave far sharper than any near it. Played as a loop, the clip's last samples run into
    // its first; this compares the curvature (second difference) across the seam with the largest just around it.
    private static double Click(AudioClip clip)
    {
        var worst = 0.0;
        for (var channel = 0; channel < 2; channel++)
        {
            float At(int frame) => Sample(clip, ((frame % clip.Frames) + clip.Frames) % clip.Frames, channel);
            float Bend(int frame) => Math.Abs(At(frame + 1) - 2 * At(frame) + At(frame - 1));
            var seam = Math.Max(Bend(-1), Bend(0));
            var around = 0f;
            for (var i = 2; i < 200; i++)
            {
                around = Math.Max(around, Math.Max(Bend(i), Bend(-i)));
            }

            worst = Math.Max(worst, seam / (around + 1e-5));
        }

        return worst;
    }

    private static float[] Floats(AudioClip clip) => [.. Enumerable.Range(0, 2 * clip.Frames).Select(clip.Sample)];

    private static float Sample(AudioClip clip, int frame, int channel) => clip.Sample(2 * frame + channel);

    private static double Mean(AudioClip clip, int channel) =>
        Enumerable.Range(0, clip.Frames).Average(i => (double)Sample(clip, i, channel));

    private static double Rms(AudioClip clip) => Math.Sqrt(Floats(clip).Average(s => (double)s * s));

    private static double ToDb(double level) => 20 * Math.Log10(level);

    private static double Decibels(double db) => Math.Pow(10, db / 20);
}

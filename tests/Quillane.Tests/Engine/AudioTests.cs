/*
 * Checks the sample storage of AudioClip and the mixing of voices in Mixer, using short hand-made
 * stereo clips whose expected output can be worked out on paper.
 */
using Quillane.Engine.Audio;

namespace Quillane.Tests.Engine;

public sealed class AudioTests
{
    [Fact]
    public void A_clip_keeps_its_samples_to_sixteen_bits_and_clips_beyond_full_scale()
    {
        float[] samples = [0, 0.5f, -0.25f, 1e-4f, 1, -1, 1.5f, -3];
        var clip = new AudioClip("steps", samples);

        float[] expected = [0, 0.5f, -0.25f, 1e-4f, 1, -1, 1, -1];
        Assert.Equal(4, clip.Frames);
        Assert.Equal(16, clip.Bytes);
        for (int i = 0; i < samples.Length; i++)
        {
            // Rounding to sixteen bits may move a sample by at most half a step.
            Assert.InRange(clip.Sample(i) - expected[i], -0.5f / AudioClip.FullScale, 0.5f / AudioClip.FullScale);
        }

        // Left and right are interleaved into the same order as the array above, with identical
        // clipping.
        Assert.Equal(clip.Pcm.ToArray(), AudioClip.FromChannels("steps", [0, -0.25f, 1, 1.5f], [0.5f, 1e-4f, -1, -3]).Pcm.ToArray());
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", [0, 0.5f, 0.25f]));
        Assert.Throws<ArgumentException>(() => new AudioClip("broken", [0, float.NaN]));
        Assert.Throws<ArgumentException>(() => AudioClip.FromChannels("uneven", [0, 0], [0]));
    }

    [Fact]
    public void The_mixer_plays_a_clip_at_its_volume_and_loops_it()
    {
        var mixer = new Mixer { MasterVolume = 0.5f };
        var clip = new AudioClip("ramp", [0.1f, -0.1f, 0.2f, -0.2f, 0.3f, -0.3f]);
        mixer.Play(clip, 0.8f, loop: true);
        var once = mixer.Play(clip, 1, loop: false);

        // Ten values are five stereo frames: three with both voices, giving 0.1 × (0.8 + 1) × 0.5
        // = 0.09 first, then two of the loop alone, starting at 0.1 × 0.8 × 0.5 = 0.04.
        var output = new float[10];
        mixer.Render(output);

        // Both voices for the clip's three frames, then the loop alone from its start.
        float[] expected = [0.09f, -0.09f, 0.18f, -0.18f, 0.27f, -0.27f, 0.04f, -0.04f, 0.08f, -0.08f];
        Assert.Equal(expected, output, (a, b) => Math.Abs(a - b) < 1e-4);
        Assert.True(once.Finished);
    }
}

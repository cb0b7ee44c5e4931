namespace Quillane.Art.Sound;

/// <summary>A second-order filter (the usual cookbook shapes), transposed direct form II.</summary>
internal struct Biquad
{
    private float b0, b1, b2, a1, a2, z1, z2;

    /// <summary>Low-pass at <paramref name="frequency"/> Hz with resonance <paramref name="q"/> (0.707 is flat).</summary>
    public static Biquad LowPass(double frequency, double q = 0.7071)
    {
        var filter = default(Biquad);
        filter.SetLowPass(frequency, q);
        return filter;
    }

    /// <summary>High-pass at <paramref name="frequency"/> Hz.</summary>
    public static Biquad HighPass(double frequency, double q = 0.7071)
    {
        var (cos, alpha) = Angle(frequency, q);
        var filter = default(Biquad);
        filter.Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
        return filter;
    }

    /// <summary>Band-pass whose peak gain is one.</summary>
    public static Biquad BandPass(double frequency, double q)
    {
        var filter = default(Biquad);
        filter.SetBandPass(frequency, q);
        return filter;
    }

    /// <summary>Retunes as a low-pass and keeps the filter's memory, for sweeps.</summary>
    public void SetLowPass(double frequency, double q)
    {
        var (cos, alpha) = Angle(frequency, q);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Retunes as a band-pass and keeps the filter's memory, for sweeps and vowels.</summary>
    public void SetBandPass(double frequency, double q)
    {
        var (cos, alpha) = Angle(frequency, q);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Filters one sample.</summary>
    public float Process(float x)
    {
        var y = b0 * x + z1;
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return y;
    }

    /// <summary>Filters a block in place.</summary>
    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Process(samples[i]);
        }
    }

    private static (double Cos, double Alpha) Angle(double frequency, double q)
    {
        // Above ~0.45 of the sample rate the cookbook shapes fold over; nothing we make needs it.
        var w = 2 * Math.PI * Math.Clamp(frequency, 5, 0.45 * Synth.Rate) / Synth.Rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    private void Set(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        b0 = (float)(nb0 / na0);
        b1 = (float)(nb1 / na0);
        b2 = (float)(nb2 / na0);
        a1 = (float)(na1 / na0);
        a2 = (float)(na2 / na0);
    }
}

/// <summary>A one-pole low-pass: the gentlest smoothing there is.</summary>
internal struct OnePole(double frequency)
{
    private readonly float a = (float)(1 - Math.Exp(-2 * Math.PI * frequency / Synth.Rate));
    private float y;

    /// <summary>Filters one sample.</summary>
    public float Process(float x) => y += a * (x - y);
}

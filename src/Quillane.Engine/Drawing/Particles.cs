using System.Numerics;
using SkiaSharp;

namespace Quillane.Engine.Drawing;

/// <summary>The shape each particle is drawn as.</summary>
public enum ParticleShape
{
    /// <summary>A small oblong that tumbles, like paper confetti.</summary>
    Confetti,

    /// <summary>A round dot.</summary>
    Dot,

    /// <summary>A four-pointed twinkle.</summary>
    Sparkle,

    /// <summary>The sprite given.</summary>
    Sprite,
}

/// <summary>How a particle system emits and moves its particles, in the node's own units (y up).</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles emitted at once by <see cref="ParticleSystem.Play"/>.</summary>
    public int Burst { get; init; } = 40;

    /// <summary>Particles per second emitted while playing; 0 for bursts only.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds a particle lives, least and most.</summary>
    public Vector2 Lifetime { get; init; } = new(1.2f, 2.2f);

    /// <summary>Starting speed, least and most.</summary>
    public Vector2 Speed { get; init; } = new(300, 900);

    /// <summary>Direction of travel in degrees (0 right, 90 up), least and most.</summary>
    public Vector2 Angle { get; init; } = new(60, 120);

    /// <summary>Acceleration (y up).</summary>
    public Vector2 Gravity { get; init; } = new(0, -1200);

    /// <summary>Speed kept per second, to damp the flight (1 keeps all).</summary>
    public float Drag { get; init; } = 0.5f;

    /// <summary>Size in units, least and most.</summary>
    public Vector2 Size { get; init; } = new(14, 26);

    /// <summary>Spin in degrees a second, either way up to this.</summary>
    public float Spin { get; init; } = 540;

    /// <summary>The area particles start in, about the node's pivot.</summary>
    public Vector2 Spread { get; init; } = new(40, 20);

    /// <summary>The colours particles take, one each at random.</summary>
    public SKColor[] Colors { get; init; } = [new(0xf4, 0x8f, 0xb1), new(0xf6, 0xc4, 0x5c), new(0xb3, 0x8c, 0xd9), new(0xff, 0xff, 0xff)];

    /// <summary>What each particle is drawn as.</summary>
    public ParticleShape Shape { get; init; } = ParticleShape.Confetti;

    /// <summary>The picture of each particle when the shape is a sprite.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Particles fade over the last part of their life.</summary>
    public bool FadeOut { get; init; } = true;

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; init; } = 256;
}

/// <summary>A simple particle effect: bursts and streams of confetti, dots, sparkles or sprites, on scaled time.</summary>
public sealed class ParticleSystem : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    /// <summary>The sparkle's shape in white, tinted as it is drawn: painted once a size by the cache, a sparkle costs
    /// a textured square, where its curved outline would be filled anew each frame at each turn it takes.</summary>
    private static readonly Sprite Sparkle = Sprite.Of(new Artwork("particle:sparkle", new SKRect(-1, -1, 1, 1), MakeSparkle()));
    private Particle[] particles = [];
    private int alive;
    private float emitDebt;

    /// <summary>Makes a particle system with the given settings.</summary>
    public ParticleSystem(ParticleSettings settings) => Settings = settings;

    /// <summary>How the system emits and moves its particles.</summary>
    public ParticleSettings Settings { get; set; }

    /// <summary>True while the system emits.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Particles alive now.</summary>
    public int AliveCount => alive;

    /// <summary>Emits a burst and, with a rate, keeps emitting until stopped.</summary>
    public void Play()
    {
        IsPlaying = Settings.Rate > 0;
        Emit(Settings.Burst);
    }

    /// <summary>Stops emitting; particles already out fly on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every particle at once.</summary>
    public void Clear()
    {
        alive = 0;
        IsPlaying = false;
    }

    /// <summary>Emits <paramref name="count"/> particles now.</summary>
    public void Emit(int count)
    {
        var s = Settings;
        if (particles.Length != s.Capacity)
        {
            Array.Resize(ref particles, s.Capacity);
        }

        var dice = Stage.Dice;
        for (int i = 0; i < count && alive < particles.Length; i++)
        {
            float angle = dice.Range(s.Angle.X, s.Angle.Y) * MathF.PI / 180;
            float speed = dice.Range(s.Speed.X, s.Speed.Y);
            particles[alive++] = new Particle
            {
                Position = new Vector2(dice.Range(-s.Spread.X, s.Spread.X) / 2, dice.Range(-s.Spread.Y, s.Spread.Y) / 2),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = dice.Range(s.Lifetime.X, s.Lifetime.Y),
                Size = dice.Range(s.Size.X, s.Size.Y),
                Rotation = dice.Range(0f, 360f),
                Spin = dice.Range(-s.Spin, s.Spin),
                Color = s.Colors.Length == 0 ? SKColors.White : s.Colors[dice.Range(0, s.Colors.Length)],
                Wobble = dice.Range(0f, MathF.Tau),
            };
            particles[alive - 1].MaxLife = particles[alive - 1].Life;
        }
    }

    /// <inheritdoc/>
    public override void Draw(SKCanvas canvas, in DrawArgs args)
    {
        var s = Settings;
        for (int i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            float fade = s.FadeOut ? Math.Clamp(p.Life / (p.MaxLife * 0.35f), 0, 1) : 1;
            paint.Color = Faded(p.Color, args.Alpha * fade * (Color.Alpha / 255f));
            canvas.Save();
            canvas.Translate(p.Position.X, -p.Position.Y);
            canvas.RotateDegrees(p.Rotation);
            float half = p.Size / 2;
            switch (s.Shape)
            {
                case ParticleShape.Confetti:
                    // The tumble shows as the oblong narrowing and widening.
                    float turn = MathF.Abs(MathF.Cos(p.Wobble));
                    canvas.DrawRect(-half, -half * 0.45f * (0.25f + (0.75f * turn)), p.Size, p.Size * 0.45f * (0.25f + (0.75f * turn)), paint);
                    break;
                case ParticleShape.Dot:
                    canvas.DrawCircle(0, 0, half, paint);
                    break;
                case ParticleShape.Sparkle:
                    var spark = Sparkle.Resolve(args.Cache, args.PixelsPerUnit * half, out _);
                    if (spark is not null)
                    {
                        paint.Color = SKColors.White.WithAlpha(paint.Color.Alpha);
                        paint.ColorFilter = SpriteRenderer.Tint(p.Color);
                        canvas.DrawImage(spark, SKRect.Create(-half, -half, p.Size, p.Size), SamplingFor(spark, p.Size * args.PixelsPerUnit), paint);
                        paint.ColorFilter = null;
                    }

                    break;
                case ParticleShape.Sprite when s.Sprite is not null:
                    var image = s.Sprite.Resolve(args.Cache, args.PixelsPerUnit * p.Size / Math.Max(1, s.Sprite.Bounds.Width), out _);
                    if (image is not null)
                    {
                        canvas.DrawImage(image, SKRect.Create(-half, -half, p.Size, p.Size), new SKSamplingOptions(SKFilterMode.Linear), paint);
                    }

                    break;
            }

            canvas.Restore();
        }
    }

    /// <inheritdoc/>
    public override bool HitTest(Vector2 local) => false;

    /// <inheritdoc/>
    protected internal override void Update()
    {
        float dt = Stage.Time.Delta;
        if (dt <= 0)
        {
            return;
        }

        var s = Settings;
        if (IsPlaying && s.Rate > 0)
        {
            emitDebt += s.Rate * dt;
            int n = (int)emitDebt;
            emitDebt -= n;
            Emit(n);
        }

        float keep = MathF.Pow(s.Drag, dt);
        for (int i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            p.Life -= dt;
            if (p.Life <= 0)
            {
                particles[i] = particles[--alive];
                i--;
                continue;
            }

            p.Velocity = (p.Velocity + (s.Gravity * dt)) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            p.Wobble += dt * 9;
        }
    }

    private static Action<SKCanvas> MakeSparkle()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, -1);
        b.QuadTo(0.12f, -0.12f, 1, 0);
        b.QuadTo(0.12f, 0.12f, 0, 1);
        b.QuadTo(-0.12f, 0.12f, -1, 0);
        b.QuadTo(-0.12f, -0.12f, 0, -1);
        b.Close();
        var path = b.Detach();
        return c =>
        {
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            c.DrawPath(path, fill);
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Life;
        public float MaxLife;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Wobble;
        public SKColor Color;
    }
}

using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Clients.Ads;

/// <summary>How a full-screen house ad behaves.</summary>
public enum FullScreenKind
{
    /// <summary>Closable after <see cref="HouseAdScreen.InterstitialCloseDelay"/>.</summary>
    Interstitial,

    /// <summary>Runs <see cref="HouseAdScreen.RewardedLength"/>, then pays; closable early without the reward.</summary>
    Rewarded,

    /// <summary>Shown on the way back into the app; closable like an interstitial.</summary>
    AppOpen,
}

/// <summary>A full-screen house ad, drawn and driven by its network while the app is paused.</summary>
/// <remarks>The network's events are not raised from here but handed to the callbacks, which queue them for the
/// game's main thread; so the game hears of the ad only after it has been resumed.</remarks>
public sealed class HouseAdScreen : ITakeover
{
    /// <summary>Seconds before an interstitial or app-open ad can be closed.</summary>
    public const double InterstitialCloseDelay = 2;

    /// <summary>Seconds a rewarded ad runs before it pays.</summary>
    public const double RewardedLength = 5;

    private const float W = 1080;
    private const float H = 1920;
    private static readonly SKRect CloseBox = SKRect.Create(W - 170, 40, 130, 130);
    private static readonly SKRect PictureBox = SKRect.Create(110, 250, 860, 960);
    private static readonly SKRect ButtonBox = SKRect.Create(220, 1600, 640, 150);
    private readonly Stage stage;
    private readonly HouseAd ad;
    private readonly FullScreenKind kind;
    private readonly string network;
    private readonly Action clicked;
    private readonly Action rewarded;
    private readonly Action<bool> closed;
    private readonly SKPaint paint = new() { IsAntialias = true };
    private double shown;
    private bool paid;
    private SKImage? own;
    private float ownScale;

    /// <summary>Makes the screen of one ad.</summary>
    /// <param name="stage">The stage whose picture cache paints the art.</param>
    /// <param name="ad">The house ad.</param>
    /// <param name="kind">How it behaves.</param>
    /// <param name="network">The network's name, shown small beside the mark.</param>
    /// <param name="clicked">Called for a tap on the ad.</param>
    /// <param name="rewarded">Called once when a rewarded ad has run its length.</param>
    /// <param name="closed">Called once when the ad closes, with whether a rewarded ad paid.</param>
    public HouseAdScreen(Stage stage, HouseAd ad, FullScreenKind kind, string network, Action clicked, Action rewarded, Action<bool> closed)
    {
        this.stage = stage;
        this.ad = ad;
        this.kind = kind;
        this.network = network;
        this.clicked = clicked;
        this.rewarded = rewarded;
        this.closed = closed;
    }

    /// <inheritdoc/>
    public bool IsOver { get; private set; }

    /// <summary>Seconds the ad has been up.</summary>
    public double Shown => shown;

    /// <summary>True when the close box answers a tap.</summary>
    public bool CanClose => kind == FullScreenKind.Rewarded || shown >= InterstitialCloseDelay;

    /// <summary>The line over a rewarded ad's bar, as the viewer reads it: the seconds until it pays, or that it has;
    /// null for the other kinds.</summary>
    public string? RewardLine => kind != FullScreenKind.Rewarded ? null
        : paid ? "Reward earned! Close when you like." : FormattableString.Invariant($"Reward in {Math.Ceiling(RewardedLength - shown)} s");

    /// <summary>The point of the close box, in interface units.</summary>
    public static Vector2 ClosePoint => FromScreen(CloseBox.MidX, CloseBox.MidY);

    /// <summary>A point on the ad itself, in interface units.</summary>
    public static Vector2 AdPoint => FromScreen(ButtonBox.MidX, ButtonBox.MidY);

    /// <inheritdoc/>
    public void Tick(double realSeconds)
    {
        shown += realSeconds;
        if (kind == FullScreenKind.Rewarded && !paid && shown >= RewardedLength)
        {
            paid = true;
            rewarded();
        }
    }

    /// <inheritdoc/>
    public void Tap(Vector2 point)
    {
        var p = new SKPoint(point.X + (W / 2), (H / 2) - point.Y);
        var hit = CloseBox;
        hit.Inflate(30, 30);
        if (hit.Contains(p))
        {
            if (CanClose && !IsOver)
            {
                IsOver = true;
                closed(paid);
            }

            return;
        }

        clicked();
    }

    /// <summary>Closes the ad as the player's close would.</summary>
    public void Close() => Tap(ClosePoint);

    /// <inheritdoc/>
    public void Draw(SKCanvas canvas)
    {
        using (var wash = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, H), [ad.Top, ad.Bottom], SKShaderTileMode.Clamp))
        {
            paint.Shader = wash;
            canvas.DrawRect(0, 0, W, H, paint);
            paint.Shader = null;
        }

        float ppu = canvas.TotalMatrix.ScaleX;
        DrawPicture(canvas, ppu);
        Text(canvas, ad.Headline, W / 2, 1330, 86, FontWeight.ExtraBold, SKColors.White, shadow: true);
        Text(canvas, ad.Body, W / 2, 1440, 50, FontWeight.SemiBold, SKColors.White.WithAlpha(230), shadow: false);
        paint.Color = ad.Accent;
        canvas.DrawRoundRect(ButtonBox, 75, 75, paint);
        Text(canvas, ad.CallToAction, ButtonBox.MidX, ButtonBox.MidY + 20, 60, FontWeight.ExtraBold, SKColors.White, shadow: false);
        AdMark.Draw(canvas, paint, new SKPoint(40, 40), 1.4f, ad.Accent, network);
        DrawClose(canvas);
        if (kind == FullScreenKind.Rewarded)
        {
            DrawRewardBar(canvas);
        }
    }

    private static Vector2 FromScreen(float x, float y) => new(x - (W / 2), (H / 2) - y);

    private void DrawPicture(SKCanvas canvas, float ppu)
    {
        var bounds = ad.Picture.Bounds;
        float s = Math.Min(PictureBox.Width / bounds.Width, PictureBox.Height / bounds.Height);
        var dest = SKRect.Create(PictureBox.MidX - (bounds.Width * s / 2), PictureBox.MidY - (bounds.Height * s / 2), bounds.Width * s, bounds.Height * s);
        paint.Color = SKColors.White.WithAlpha(60);
        canvas.DrawOval(new SKPoint(PictureBox.MidX, PictureBox.MidY), new SKSize(PictureBox.Width * 0.48f, PictureBox.Height * 0.46f), paint);
        // The app is paused behind the ad, so the stage's picture cache may never finish painting it at this size and
        // would hand over a smaller copy (a banner's): the screen then paints its picture once itself.
        float wanted = ppu * s;
        var cached = stage.Art.Get(ad.Picture, wanted, out float got);
        if (cached is null || got < wanted * 0.9f)
        {
            if (own is null || ownScale < wanted * 0.9f)
            {
                own?.Dispose();
                own = ad.Picture.Rasterize(wanted);
                ownScale = wanted;
            }

            cached = own;
        }

        var image = cached;
        if (image is not null)
        {
            paint.Color = SKColors.White;
            canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
    }

    private void DrawClose(SKCanvas canvas)
    {
        var c = new SKPoint(CloseBox.MidX, CloseBox.MidY);
        paint.Color = SKColors.Black.WithAlpha(90);
        canvas.DrawCircle(c, 56, paint);
        if (!CanClose)
        {
            double left = InterstitialCloseDelay - shown;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 8;
            paint.Color = SKColors.White;
            canvas.DrawArc(SKRect.Create(c.X - 48, c.Y - 48, 96, 96), -90, (float)(360 * (1 - (left / InterstitialCloseDelay))), false, paint);
            paint.Style = SKPaintStyle.Fill;
            Text(canvas, $"{Math.Ceiling(left)}", c.X, c.Y + 18, 52, FontWeight.ExtraBold, SKColors.White, shadow: false);
            return;
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 10;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = SKColors.White;
        canvas.DrawLine(c.X - 22, c.Y - 22, c.X + 22, c.Y + 22, paint);
        canvas.DrawLine(c.X + 22, c.Y - 22, c.X - 22, c.Y + 22, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    private void DrawRewardBar(SKCanvas canvas)
    {
        var track = SKRect.Create(110, 1820, 860, 26);
        paint.Color = SKColors.White.WithAlpha(70);
        canvas.DrawRoundRect(track, 13, 13, paint);
        float f = (float)Math.Clamp(shown / RewardedLength, 0, 1);
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(SKRect.Create(track.Left, track.Top, track.Width * f, track.Height), 13, 13, paint);
        Text(canvas, RewardLine!, W / 2, 1790, 40, FontWeight.Bold, SKColors.White, shadow: true);
    }

    private void Text(SKCanvas canvas, string text, float x, float y, float size, FontWeight weight, SKColor color, bool shadow)
    {
        using var font = new SKFont(Fonts.Get(weight), size);
        float width = font.MeasureText(text);
        if (width > W - 120)
        {
            // A long line shrinks to keep clear of the screen's edges.
            font.Size = size * (W - 120) / width;
        }

        if (shadow)
        {
            paint.Color = SKColors.Black.WithAlpha(70);
            canvas.DrawText(text, x, y + 5, SKTextAlign.Center, font, paint);
        }

        paint.Color = color;
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }
}

/// <summary>The "Ad" mark every house ad carries.</summary>
public static class AdMark
{
    /// <summary>The mark's text.</summary>
    public const string Text = "Ad";

    /// <summary>Draws the mark with its top-left corner at <paramref name="at"/>, and the network's name after it.</summary>
    public static void Draw(SKCanvas canvas, SKPaint paint, SKPoint at, float scale, SKColor accent, string? network)
    {
        var box = SKRect.Create(at.X, at.Y, 76 * scale, 46 * scale);
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(box, 10 * scale, 10 * scale, paint);
        using var font = new SKFont(Fonts.Get(FontWeight.ExtraBold), 32 * scale);
        paint.Color = accent;
        canvas.DrawText(Text, box.MidX, box.MidY + (11 * scale), SKTextAlign.Center, font, paint);
        if (network is not null)
        {
            using var small = new SKFont(Fonts.Get(FontWeight.SemiBold), 24 * scale);
            paint.Color = SKColors.White.WithAlpha(200);
            canvas.DrawText(network, box.Right + (14 * scale), box.MidY + (9 * scale), SKTextAlign.Left, small, paint);
        }
    }
}

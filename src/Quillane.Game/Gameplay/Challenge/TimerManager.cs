using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Challenge;

/// <summary>The level clock under the category bar: minutes and seconds left, a needle that ticks round the face, and a
/// pulse when the last twenty seconds begin.</summary>
public sealed class TimerManager(Node timerHolder, Node clockIcon, Node needleHolder, Label timerText) : Component
{
    private static readonly Vector2 PillSize = new(176, 236);
    private static readonly Vector2 FaceSize = new(104, 104);

    /// <summary>Ticks of the needle's cycle so far (0 to 3).</summary>
    public int currentTick;

    /// <summary>The clock's text.</summary>
    public Label TimerText => timerText;

    /// <summary>The needle.</summary>
    public Node Needle => needleHolder;

    /// <summary>Builds the packaged clock.</summary>
    public static Node Build()
    {
        var root = new Node("Timer").Stretch();
        var holder = new Node("timerHolder").Place(new Vector2(0, 0.5f), new Vector2(96, -240), PillSize)
            .With(Ui.Framed(Chrome.Panel(PillSize), PillSize, catchTaps: false));
        var face = new Node("clockIcon").Place(new Vector2(0.5f), new Vector2(0, 44), FaceSize).With(new Image { Sprite = Sprite.Of(Face), RaycastTarget = false });
        var needle = new Node("needleHolder").Place(new Vector2(0.5f), Vector2.Zero, FaceSize).With(new Image { Sprite = Sprite.Of(Hand), RaycastTarget = false });
        face.Add(needle);
        var text = Ui.Text("timerText", "", new Vector2(156, 70), new Vector2(0, -62), 48, Palette.Plum, FontWeight.ExtraBold);
        holder.Add(face, text);
        root.Add(holder);
        root.AddComponent(new TimerManager(holder, face, needle, text.Get<Label>()!));
        return root;
    }

    /// <summary>Shows the time left.</summary>
    public void UpdateTimerText(string text) => timerText.Text = text;

    /// <summary>Hides the clock.</summary>
    public void HideTimer() => timerHolder.SetActive(false);

    /// <summary>Moves the needle on by a quarter of its round.</summary>
    public void UpdateNeedleTick()
    {
        currentTick++;
        needleHolder.Rotation = ChallengeRules.NeedleAngle(currentTick);
        if (currentTick >= 4)
        {
            currentTick = 0;
        }
    }

    /// <summary>The warning: the face beats, slowly for ten seconds and then faster, and the numbers turn rose.</summary>
    public void AnimateClock()
    {
        timerText.Color = Palette.Rose;
        clockIcon.KillTweens();
        clockIcon.Sequence()
            .Append(clockIcon.ScaleTo(0.9f, 0.4f).SetEase(Ease.InOutSine).SetLoops(26, LoopType.Yoyo))
            .Append(clockIcon.ScaleTo(0.9f, 0.25f).SetEase(Ease.InOutSine).SetLoops(40, LoopType.Yoyo));
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (GameManager.Instance?.currentLevelPuzzle is not { } puzzle)
        {
            return;
        }

        UpdateTimerText(ChallengeRules.ClockText(puzzle.levelTime));
        puzzle.SetTimerManager(this);
    }

    private static readonly Artwork Face = new("challenge-clock-face", new SKRect(0, 0, 104, 104), c =>
    {
        using var fill = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(40, 34), 70, [SKColors.White, Palette.Blush], SKShaderTileMode.Clamp) };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Palette.Gold };
        using var rimLine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Palette.GoldDeep };
        using var tick = new SKPaint { IsAntialias = true, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Color = Palette.PlumLight };
        using var bell = new SKPaint { IsAntialias = true, Color = Palette.Gold };
        c.DrawRoundRect(new SKRect(45, 0, 59, 9), 3, 3, bell);
        c.DrawCircle(52, 52, 43, fill);
        c.DrawCircle(52, 52, 43, rim);
        c.DrawCircle(52, 52, 47, rimLine);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            float inner = i % 3 == 0 ? 26 : 31;
            c.DrawLine(52 + (inner * MathF.Sin(a)), 52 - (inner * MathF.Cos(a)), 52 + (35 * MathF.Sin(a)), 52 - (35 * MathF.Cos(a)), tick);
        }
    });

    // The hand turns about the face's middle, so it is drawn on a sheet of the face's size from that middle up.
    private static readonly Artwork Hand = new("challenge-clock-hand", new SKRect(0, 0, 104, 104), c =>
    {
        using var hand = new SKPaint { IsAntialias = true, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round, Color = Palette.RoseDeep };
        using var hub = new SKPaint { IsAntialias = true, Color = Palette.Plum };
        c.DrawLine(52, 52, 52, 26, hand);
        c.DrawCircle(52, 52, 7, hub);
    });
}

using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>The short message drawn near the bottom of the window, over everything, that fades away by itself.</summary>
/// <remarks>It lives for the whole run. A new message replaces the one shown and starts its time again.</remarks>
public sealed class ToastView : Component
{
    /// <summary>Seconds a message stays fully shown.</summary>
    public const float ShowSeconds = 2.2f;

    private Node pill = null!;
    private Label label = null!;
    private CanvasGroup group = null!;
    private Tween? fade;

    /// <summary>The message shown last, for tools and tests.</summary>
    public string? Last { get; private set; }

    /// <summary>Builds the toast's node, ready to be spawned and kept across scenes.</summary>
    public static Node Build()
    {
        // Above the ad networks' own views too, as a phone's toast stands above every app and ad.
        var screen = Ui.Screen("Toast", Quillane.Clients.Ads.AdLayer.Order + 10);
        screen.Get<CanvasGroup>()!.BlocksRaycasts = false;
        var pill = new Node("Pill").Place(new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(820, 120), new Vector2(0.5f, 0.5f))
            .With(new Image { Color = Palette.PlumDeep.WithAlpha(225), CornerRadius = 60, RaycastTarget = false });
        pill.Add(new Node("Text").Stretch(40, 10, 40, 10).With(new Label
        {
            FontSize = 44,
            MinFontSize = 30,
            Weight = FontWeight.Bold,
            Color = SKColors.White,
            Rich = false,
            RaycastTarget = false,
        }));
        screen.Add(pill);
        screen.AddComponent(new ToastView());
        return screen;
    }

    /// <summary>Shows <paramref name="text"/>.</summary>
    public void Show(string text)
    {
        Last = text;
        label.Text = text;
        fade?.Kill();
        group.Alpha = 1;
        pill.Scale = new Vector2(0.9f);
        var pop = pill.ScaleTo(1, 0.18f).SetEase(Ease.OutBack);
        pop.SetUnscaled();
        fade = Stage.Tweens.To(Node, () => group.Alpha, a => group.Alpha = a, 0f, 0.4f).SetDelay(ShowSeconds).SetUnscaled();
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Data.Toast.Shown += Show;

    /// <inheritdoc/>
    protected override void OnDisable() => Data.Toast.Shown -= Show;

    /// <inheritdoc/>
    protected override void Awake()
    {
        pill = Node.Find("Pill")!;
        label = pill.GetInChildren<Label>()!;
        group = Node.Get<CanvasGroup>()!;
        group.Alpha = 0;
    }
}

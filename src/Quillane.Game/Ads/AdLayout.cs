using System.Numerics;
using Quillane.Clients.Ads;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Ads.Admob;
using Quillane.Game.Ads.Applovin;
using Quillane.Game.Data.Content;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Ads;

/// <summary>Puts the ad layer into the start-up scene: the facade with its banner panels and half-screen slot, the
/// countdown dialog, and both back ends over their networks' clients, set as content/ads/ says.</summary>
public static class AdLayout
{
    /// <summary>Sorting order of the countdown dialog: above the screens, below the popups.</summary>
    public const int BreakOrder = 3500;

    /// <summary>Sorting order of the loading cover and the full-screen native panel: above the popups.</summary>
    public const int CoverOrder = 4500;

    /// <summary>Sorting order of the banner panels: just below the networks' own views.</summary>
    public const int SlotOrder = 4900;

    /// <summary>The top banner's panel: a little larger than the 800 x 125 banner.</summary>
    public static readonly Vector2 TopPanel = new(860, 165);

    /// <summary>The medium rectangle's panel: a little larger than the 750 x 625 rectangle in the bottom 640.</summary>
    public static readonly Vector2 LargePanel = new(810, 690);

    /// <summary>The half-screen slot where the native overlay is drawn.</summary>
    public static readonly Vector2 NativeSlot = new(750, 625);

    /// <summary>Spawns the layer; the game's services are put behind the ad layer's seams first.</summary>
    public static void Spawn(Stage stage, ContentFiles files, IAdMobClient admob, IMaxClient max)
    {
        var services = stage.Shared<AdServices>();
        services.Settings = new GameAdSettings();
        services.Reports = new GameAdReports();
        services.Game = new GameAdGame();

        var admobNode = Ui.Screen(nameof(AdsManager_AdmobMediation), CoverOrder);
        admobNode.Add(Cover(), FullScreenNativePanel());
        var admobBackEnd = new AdsManager_AdmobMediation(admob);
        AdAuthoring.Apply(files, admobBackEnd);
        admobBackEnd.Natives.FullScreenStyle = GameNativeStyle();
        admobNode.AddComponent(admobBackEnd);
        stage.Spawn(admobNode);

        var maxBackEnd = new AdsManager_Applovin(max);
        AdAuthoring.Apply(files, maxBackEnd);
        stage.Spawn(new Node(nameof(AdsManager_Applovin)).With(maxBackEnd));

        var facadeNode = Ui.Screen(nameof(AdsManager), SlotOrder);
        var top = Ui.Panel("BannerBG", TopPanel).Anchor(new Vector2(0.5f, 1), new Vector2(0, -(TopPanel.Y / 2) + 20));
        var large = Ui.Panel("BannerBG_LargeBanner", LargePanel).Anchor(new Vector2(0.5f, 0), new Vector2(0, (LargePanel.Y / 2) - 30));
        var native = new Node("NativeAd").Place(new Vector2(0.5f, 0), Vector2.Zero, NativeSlot)
            .With(GameNativeView());
        facadeNode.Add(top, large, native);
        foreach (var n in new[] { top, large, native })
        {
            n.SetActive(false);
        }

        var facade = facadeNode.AddComponent(new AdsManager { BannerBG = top, BannerBG_LargeBanner = large, NativeAd = native });
        stage.Spawn(facadeNode);

        var (breakNode, panel, timer, cross) = AdBreakLayout.Build();
        breakNode.AddComponent(new AdBreakManager(panel, t => timer.Text = t, cross));
        stage.Spawn(breakNode);
        panel.SetActive(false);

        _ = facade;
    }

    /// <summary>The native view in the game's colours: a cream card, ink headline, rose button.</summary>
    public static CustomNativeOverlay GameNativeView() => new()
    {
        nativeType = NativeCustomType.SetAsThisRectObject,
        backgroundColor = Palette.Cream,
        buttonBGColor = Palette.Rose,
        headingBGColor = Palette.Cream,
        headingTextColor = Palette.Ink,
        descriptionBGColor = Palette.Cream,
        descriptionTextColor = Palette.PlumLight,
        additionalBGColor = Palette.Cream,
        additionalTextColor = Palette.PlumLight,
    };

    private static NativeTemplateStyle GameNativeStyle() => GameNativeView().Style();

    private static Node Cover()
    {
        var cover = new Node("loadingAdBG").Stretch(-200, -200, -200, -200).With(new Image { Color = Palette.PlumDeep.WithAlpha(215) });
        var inner = new Node("Content").Stretch(200, 200, 200, 200);
        inner.Add(Ui.Heading("Text", "Loading Ad...", new Vector2(800, 110), new Vector2(0, -40), 64));
        inner.Add(Ui.Picture("Spinner", Spinner, new Vector2(150), new Vector2(0, 110)));
        inner.Children[1].AddComponent(new Spin());
        cover.Add(inner);
        cover.SetActive(false);
        return cover;
    }

    private static Node FullScreenNativePanel()
    {
        var panel = new Node("NativeFullScreen").Stretch().With(new Image { Sprite = Sprite.Of(Chrome.Wash(new Vector2(1080, 1920), Palette.Blush, Palette.CreamDeep)), PreserveAspect = false });
        var frame = Ui.Panel("Frame", new Vector2(960, 1460), new Vector2(0, -60));
        var content = new Node("Content").Place(new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(900, 1400));
        var ring = new Image { Sprite = Sprite.Of(Ring), Fill = FillMethod.Radial, RaycastTarget = false };
        var ringNode = new Node("Filler").Place(new Vector2(1, 1), new Vector2(-110, -110), new Vector2(136), new Vector2(0.5f, 0.5f)).With(ring);
        var label = new Label { Text = string.Empty, FontSize = 40, MinFontSize = 26, Weight = FontWeight.ExtraBold, Color = Palette.Plum, Wrap = false, Align = TextAlign.Right };
        var timerNode = new Node("Timer").Place(new Vector2(1, 1), new Vector2(-200, -110), new Vector2(560, 80), new Vector2(1, 0.5f)).With(label);
        var custom = new NativeFullScreenAdCustom(ring, label);
        var close = Ui.IconButton("Close", Sprite.Of(Cross), custom.OnCloseBtn, 110, default, Tone.Plum).Anchor(new Vector2(1, 1), new Vector2(-110, -110));
        panel.Add(frame, content, close, ringNode, timerNode);
        panel.AddComponent(custom);
        panel.SetActive(false);
        return panel;
    }

    private static readonly Artwork Spinner = new("ad-layer:spinner", new SKRect(0, 0, 150, 150), c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, StrokeCap = SKStrokeCap.Round };
        paint.Color = SKColors.White.WithAlpha(60);
        c.DrawCircle(75, 75, 55, paint);
        paint.Color = Palette.Gold;
        c.DrawArc(new SKRect(20, 20, 130, 130), -90, 110, false, paint);
    });

    private static readonly Artwork Ring = new("ad-layer:ring", new SKRect(0, 0, 130, 130), c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = Palette.Gold };
        c.DrawCircle(65, 65, 58, paint);
    });

    /// <summary>A white cross, drawn on a button's face.</summary>
    internal static readonly Artwork Cross = new("ad-layer:cross", new SKRect(0, 0, 100, 100), c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 17, StrokeCap = SKStrokeCap.Round, Color = SKColors.White };
        c.DrawLine(25, 25, 75, 75, paint);
        c.DrawLine(75, 25, 25, 75, paint);
    });

    /// <summary>Turns its node round in real time, so it turns also while the game's clock is stopped.</summary>
    private sealed class Spin : Component
    {
        protected override void Update() => Node.Rotation -= (float)(Stage.Time.RealDelta * 240);
    }
}

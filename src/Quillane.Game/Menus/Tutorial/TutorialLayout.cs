using System.Numerics;
using Quillane.Art.Icons;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.Tutorial;

/// <summary>The nodes of the tutorial: the dark layer with its hole, and above the controls it lifts, the star
/// bar, the hand and the input blocker.</summary>
/// <remarks>It sorts above every screen and dialog of the game but below the ad-break dialog, the popups and the
/// ads, so that those still show over a step.</remarks>
public sealed class TutorialLayout
{
    /// <summary>The order of the dark layer.</summary>
    public const int Order = 3000;

    /// <summary>The order a lifted control is drawn at: over the dark layer, under the hand.</summary>
    public const int LiftOrder = Order + 1;

    /// <summary>The order of the hand, the star bar and the blocker.</summary>
    public const int TopOrder = Order + 2;

    /// <summary>How large the hand is drawn, against its picture.</summary>
    public const float HandScale = 0.72f;

    /// <summary>The star bar's size.</summary>
    public static readonly Vector2 BarSize = new(380, 86);

    /// <summary>Where the star bar sits in a level: at the foot of the screen, between the view buttons and Done.</summary>
    public static readonly Vector2 BarAt = new(20, -872);

    private const float BarInset = 10;

    /// <summary>The screen's root.</summary>
    public Node Root { get; private set; } = null!;

    /// <summary>The dark layer; taps outside its hole stop on it.</summary>
    public CutoutMask Dark { get; private set; } = null!;

    /// <summary>The node the hand moves with; its position is the fingertip.</summary>
    public Node HandHolder { get; private set; } = null!;

    /// <summary>The hand, pivoted at its fingertip.</summary>
    public Node Hand { get; private set; } = null!;

    /// <summary>The hand's picture.</summary>
    public Image HandImage { get; private set; } = null!;

    /// <summary>The star bar.</summary>
    public Node StarBar { get; private set; } = null!;

    /// <summary>What fills the bar's track.</summary>
    public Image StarFill { get; private set; } = null!;

    /// <summary>The five stars, left to right.</summary>
    public Image[] Stars { get; private set; } = [];

    /// <summary>The filled star's picture.</summary>
    public Sprite? FilledStar { get; private set; }

    /// <summary>Catches every tap while a step is on its way.</summary>
    public Node Blocker { get; private set; } = null!;

    /// <summary>Builds the screen with its component.</summary>
    public static Node Build()
    {
        var l = new TutorialLayout();
        l.Root = Ui.Screen("Canvas_Tutorial", Order);
        var dark = new Node("Dark").Stretch(-200, -200, -200, -200);
        l.Dark = dark.AddComponent(new CutoutMask { Color = Palette.PlumDeep.WithAlpha(0) });
        dark.SetActive(false);
        var top = new Node("Top").Stretch().With(new Canvas { OverrideSorting = true, Overlay = true, SortingOrder = TopOrder });
        l.BuildStarBar();
        l.BuildHand();
        l.Blocker = new Node("Blocker").Stretch(-200, -200, -200, -200).With(new Image { Color = SKColors.Transparent });
        top.Add(l.StarBar, l.HandHolder, l.Blocker);
        l.Root.Add(dark, top);
        l.Root.AddComponent(new TutorialManager(l));
        return l.Root;
    }

    /// <summary>Turns the hand to come from the side <paramref name="facing"/> names (see <see cref="HandPose.Facing"/>),
    /// its fingertip kept on the holder.</summary>
    public void FaceHand(Vector2 facing)
    {
        int k = (facing.X < 0 ? 1 : 0) + (facing.Y < 0 ? 2 : 0);
        var sprite = hands[k];
        var b = sprite.Art!.Bounds;
        var tip = GuideArt.HandTip;
        HandImage.Sprite = sprite;
        Hand.Place(new Vector2(0.5f, 0.5f), Hand.Position, new Vector2(b.Width, b.Height) * HandScale, new Vector2((tip.X - b.Left) / b.Width, 1 - ((tip.Y - b.Top) / b.Height)));
    }

    private readonly Sprite[] hands = [.. new[] { (false, false), (true, false), (false, true), (true, true) }.Select(f => Sprite.Of(GuideArt.HandFrom(f.Item1, f.Item2)))];

    private void BuildHand()
    {
        HandImage = new Image { RaycastTarget = false, Color = SKColors.White.WithAlpha(0) };
        Hand = new Node("Hand").With(HandImage);
        FaceHand(Vector2.One);
        HandHolder = new Node("HandHolder").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        HandHolder.Add(Hand);
        HandHolder.SetActive(false);
    }

    private void BuildStarBar()
    {
        var inner = BarSize - new Vector2(BarInset * 2);
        StarBar = new Node("StarBar").Place(new Vector2(0.5f, 0.5f), BarAt, BarSize)
            .With(Ui.Framed(GuideArt.StarTrack(BarSize.X, BarSize.Y), BarSize, catchTaps: false));
        StarFill = new Image { Sprite = Sprite.Of(GuideArt.StarFill(inner.X, inner.Y)), PreserveAspect = false, Fill = FillMethod.Horizontal, FillAmount = 0, RaycastTarget = false };
        StarBar.Add(new Node("Fill").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, inner).With(StarFill));
        FilledStar = Icons.Get("star");
        var empty = Icons.Get("star-empty");
        float cell = inner.X / TutorialSteps.MaxStars;
        Stars = new Image[TutorialSteps.MaxStars];
        for (int k = 0; k < Stars.Length; k++)
        {
            // Each star sits in the middle of its fifth of the track, so the fill has passed it when it lights.
            float x = (-inner.X / 2) + ((k + 1) * cell) - (cell * 0.5f);
            Stars[k] = new Image { Sprite = empty, RaycastTarget = false };
            StarBar.Add(new Node("Star" + k).Place(new Vector2(0.5f, 0.5f), new Vector2(x, 4), new Vector2(80)).With(Stars[k]));
        }

        StarBar.SetActive(false);
    }
}

using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Challenge;

/// <summary>One icon slot of the objective panel: the wanted item's icon under a lock that lifts when it arrives.</summary>
/// <param name="Icon">The wanted item's icon.</param>
/// <param name="LockBg">The veil over the slot.</param>
/// <param name="Lock">The padlock on the veil.</param>
public readonly record struct ObjectiveSlot(Image Icon, Image LockBg, Image Lock);

/// <summary>The nodes of the Challenge objective panel: the level's name on the ribbon, a small bride wearing the
/// wanted items beside their icons, the reveal's ring and seconds, the hint button and the close button.</summary>
public sealed class ObjectiveChallengeLayout
{
    /// <summary>The icon slots.</summary>
    public const int Slots = 5;

    /// <summary>The colours of the ring as the reveal runs out: plenty, half, nearly gone.</summary>
    public static readonly SKColor[] RingColours = [Palette.Mint, Palette.Gold, Palette.Rose];

    private static readonly Vector2 PanelSize = new(940, 1460);
    private static readonly Vector2 SlotSize = new(150, 150);

    /// <summary>The canvas.</summary>
    public Node Root { get; private set; } = null!;

    /// <summary>The body that pops.</summary>
    public Node Panel { get; private set; } = null!;

    /// <summary>The level's name.</summary>
    public Label LevelName { get; private set; } = null!;

    /// <summary>The icon slots, one per objective.</summary>
    public ObjectiveSlot[] Items { get; } = new ObjectiveSlot[Slots];

    /// <summary>The small bride.</summary>
    public Silhouette Figure { get; private set; } = null!;

    /// <summary>The reveal's ring.</summary>
    public Image TimerRing { get; private set; } = null!;

    /// <summary>The reveal's seconds.</summary>
    public Label TimerText { get; private set; } = null!;

    /// <summary>The hint button: a rewarded ad for a longer look.</summary>
    public Node HintButton { get; private set; } = null!;

    /// <summary>The close button.</summary>
    public Node CloseButton { get; private set; } = null!;

    /// <summary>The twinkle over the small bride when a hint brings her colours back.</summary>
    public ParticleSystem HintSparkle { get; private set; } = null!;

    /// <summary>Builds the panel; its buttons call <paramref name="hint"/> and <paramref name="close"/>.</summary>
    public static ObjectiveChallengeLayout Build(Action hint, Action close)
    {
        var l = new ObjectiveChallengeLayout();
        (l.Root, l.Panel) = Dialog.Build("Canvas_ObjectiveChallenge", 100, PanelSize, -5, "", Tone.Plum);
        l.LevelName = l.Panel.Find("Title")!.Find("Text")!.Get<Label>()!;
        l.Panel.Add(Ui.Text("Prompt", "Remember these pieces, then find them in the wardrobe!", new Vector2(820, 110), new Vector2(0, 575), 42, Palette.Ink, FontWeight.Bold));

        var well = new Vector2(450, 860);
        l.Panel.Add(new Node("FigureWell").Place(new Vector2(0.5f), new Vector2(-215, 70), well).With(Ui.Framed(Chrome.Well(well, Palette.Blush), well, catchTaps: false)));
        l.Figure = Silhouette.Build(820, new Vector2(-215, 70));
        l.Panel.Add(l.Figure.Root);
        l.HintSparkle = new ParticleSystem(new ParticleSettings { Burst = 36, Shape = ParticleShape.Sparkle, Speed = new(150, 420), Angle = new(0, 360), Gravity = Vector2.Zero, Spread = new(300, 600), Size = new(18, 34), Lifetime = new(0.6f, 1.1f), Colors = [SKColors.White, Palette.GoldLight, Palette.RoseLight] });
        l.Panel.Add(new Node("HintSparkle").Place(new Vector2(0.5f), new Vector2(-215, 70), Vector2.Zero).With(l.HintSparkle));

        for (int i = 0; i < Slots; i++)
        {
            float y = 420 - (i * 175);
            var slot = new Node("Item" + i).Place(new Vector2(0.5f), new Vector2(160, y), SlotSize).With(Ui.Framed(Chrome.Well(SlotSize, Palette.Cream), SlotSize, catchTaps: false));
            var icon = new Image { RaycastTarget = false, Color = SKColors.Transparent };
            slot.Add(new Node("Icon").Stretch(12, 12, 12, 12).With(icon));
            var lockBg = new Image { RaycastTarget = false, Color = Palette.PlumLight, CornerRadius = 34 };
            slot.Add(new Node("LockBg").Stretch(6, 6, 6, 6).With(lockBg));
            var padlock = Ui.Picture("Lock", Icons.Get("lock"), new Vector2(78), Vector2.Zero);
            slot.Add(padlock);
            l.Items[i] = new ObjectiveSlot(icon, lockBg, padlock.Get<Image>()!);
            string caption = i < Silhouette.BySlot.Length ? Silhouette.BySlot[i].ToString() : "";
            l.Panel.Add(slot, Ui.Text("Caption" + i, caption, new Vector2(200, 60), new Vector2(350, y), 38, Palette.Plum, FontWeight.ExtraBold, TextAlign.Left));
        }

        var ring = new Vector2(130);
        var ringBack = new Node("RingBack").Place(new Vector2(0.5f), new Vector2(-330, -470), ring).With(new Image { Sprite = Sprite.Of(Ring(ring.X, Palette.CreamDeep)), RaycastTarget = false });
        l.TimerRing = new Image { Sprite = Sprite.Of(Ring(ring.X, SKColors.White)), RaycastTarget = false, Fill = FillMethod.Radial, Color = RingColours[0] };
        ringBack.Add(new Node("Ring").Stretch().With(l.TimerRing));
        ringBack.Add(Ui.Picture("Clock", Icons.Get("clock"), new Vector2(72), Vector2.Zero));
        var timerText = Ui.Text("TimerText", "", new Vector2(280, 80), new Vector2(-100, -470), 50, Palette.Plum, FontWeight.ExtraBold, TextAlign.Left);
        l.TimerText = timerText.Get<Label>()!;
        l.HintButton = Ui.Button("Hint", "Hint", hint, new Vector2(330, 130), new Vector2(250, -470), Tone.Mint, Icons.Ad, 50);
        l.HintButton.SetActive(false);
        l.CloseButton = Ui.Button("Close", "Let's find them!", close, new Vector2(560, 150), new Vector2(0, -620), Tone.Rose, Icons.Get("tick"), 50);
        l.Panel.Add(ringBack, timerText, l.HintButton, l.CloseButton);
        return l;
    }

    private static Artwork Ring(float diameter, SKColor colour) => new($"challenge-ring:{diameter}:{colour}", new SKRect(0, 0, diameter, diameter), c =>
    {
        float w = diameter * 0.16f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, Color = colour };
        c.DrawCircle(diameter / 2, diameter / 2, (diameter - w) / 2, paint);
    });
}

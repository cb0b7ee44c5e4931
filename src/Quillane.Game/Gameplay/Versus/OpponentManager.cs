using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;

namespace Quillane.Game.Gameplay.Versus;

/// <summary>The small opponent panel of a head-to-head level: her avatar in a gold ring that fills while she gets
/// ready, and "READY!" with stars once it is full. It only shows her pace; it never ends the level.</summary>
public sealed class OpponentManager(Node opponentBg, Label opponentName, Image opponentAvatar, Image opponentFrame, Image opponentTimerFill, Node opponentReady, Node stars, Label rivalName) : Component
{
    /// <summary>The shortest time the ring takes to fill, in whole seconds.</summary>
    public const int FewestSeconds = 60;

    /// <summary>One more than the longest time the ring takes to fill.</summary>
    public const int SecondsBound = 180;

    private const float StartFill = 0.02f;
    private Tween? opponentTimer;

    /// <summary>True while the ring fills.</summary>
    public bool Running => opponentTimer is { IsActive: true };

    /// <summary>The seconds the running or last fill was given.</summary>
    public int FillSeconds { get; private set; }

    /// <summary>The ring, filled from 0 to 1.</summary>
    public float Fill => opponentTimerFill.FillAmount;

    /// <summary>True once the opponent is ready.</summary>
    public bool Ready => opponentReady.ActiveSelf;

    /// <summary>Builds the packaged panel.</summary>
    public static Node Build()
    {
        var size = new Vector2(400, 150);
        var root = new Node("Opponent").Place(new Vector2(0.5f, 0), new Vector2(0, 100), size);
        var bg = new Node("OpponentBg").Stretch().With(Ui.Framed(Chrome.Panel(size), size, catchTaps: false));
        root.Add(bg);

        const float Ring = 140;
        var holder = new Node("AvatarHolder").Place(new Vector2(0, 0.5f), new Vector2(82, 0), new Vector2(Ring), new Vector2(0.5f));
        holder.Add(new Node("Track").Stretch().With(new Image { Sprite = Sprite.Of(VersusArt.Ring(Ring, 16)), Color = Palette.Grey.WithAlpha(110), RaycastTarget = false }));
        var fill = new Image { Sprite = Sprite.Of(VersusArt.Ring(Ring, 16)), Fill = FillMethod.Radial, FillAmount = StartFill, RaycastTarget = false };
        holder.Add(new Node("TimerFill").Stretch().With(fill));
        var avatar = new Image { RaycastTarget = false };
        holder.Add(new Node("Avatar").Stretch(26, 26, 26, 26).With(avatar));
        var frame = new Image { RaycastTarget = false };
        holder.Add(new Node("Frame").Stretch(17, 17, 17, 17).With(frame));
        bg.Add(holder);

        var caption = new Label { Text = "", FontSize = 30, Weight = FontWeight.ExtraBold, Color = Palette.PlumLight, Align = TextAlign.Left, Wrap = false, RaycastTarget = false };
        bg.Add(new Node("OpponentName").Place(new Vector2(0, 0.5f), new Vector2(166, 30), new Vector2(216, 40), new Vector2(0, 0.5f)).With(caption));
        var rival = new Label { FontSize = 40, MinFontSize = 30, Weight = FontWeight.Bold, Color = Palette.Plum, Align = TextAlign.Left, Wrap = false, Rich = false, RaycastTarget = false };
        bg.Add(new Node("RivalName").Place(new Vector2(0, 0.5f), new Vector2(166, -18), new Vector2(216, 50), new Vector2(0, 0.5f)).With(rival));

        var ready = Ui.Heading("OpponentReady", "READY!", new Vector2(216, 60), new Vector2(74, -18), 46, Palette.GoldLight, Palette.RoseDeep);
        ready.SetActive(false);
        bg.Add(ready);
        var starHolder = new Node("Stars").Stretch();
        starHolder.Add(Ui.Picture("Star0", Icons.Get("star"), new Vector2(54), new Vector2(-176, 60)), Ui.Picture("Star1", Icons.Get("star"), new Vector2(40), new Vector2(-108, 66)));
        starHolder.SetActive(false);
        bg.Add(starHolder);
        root.AddComponent(new OpponentManager(bg, caption, avatar, frame, fill, ready, starHolder, rival));
        return root;
    }

    /// <summary>Starts the ring: it fills over a random whole number of seconds from 60 to 179; when it is full the
    /// opponent shows ready.</summary>
    public void StartOpponentTimer()
    {
        opponentTimer?.Kill();
        FillSeconds = Stage.Dice.Range(FewestSeconds, SecondsBound);
        opponentTimer = Stage.Tweens.To(opponentTimerFill.Node, () => opponentTimerFill.FillAmount, v => opponentTimerFill.FillAmount = v, 1f, FillSeconds)
            .SetEase(Ease.InOutSine)
            .Then(ShowReady);
    }

    /// <summary>Stops the ring where it is.</summary>
    public void StopOpponentTimer() => opponentTimer?.Kill();

    /// <summary>Hides the panel.</summary>
    public void HideOpponent() => opponentBg.SetActive(false);

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (GameManager.Instance is { } game)
        {
            game.opponentManager = this;
        }

        opponentName.Text = "OPPONENT";
        var data = DataManager.Instance;
        int avatar = data?.opponentAvatar ?? 0;
        int frame = data?.opponentFrame ?? 0;
        var ui = GameManager.Instance?.uiManager;
        VersusCard.Put(opponentAvatar, ui is not null && avatar >= 0 && avatar < ui.avatars.Length ? ui.avatars[avatar] : Portraits.Avatar(avatar));
        VersusCard.Put(opponentFrame, ui is not null && frame >= 0 && frame < ui.frames.Length ? ui.frames[frame] : Portraits.Frame(frame));
        rivalName.Text = data?.opponentName ?? "";
    }

    private void ShowReady()
    {
        rivalName.Node.SetActive(false);
        opponentReady.SetActive(true);
        opponentReady.Scale = Vector2.Zero;
        opponentReady.ScaleTo(1, 0.4f).SetEase(Ease.OutBack);
        stars.SetActive(true);
        stars.Scale = Vector2.Zero;
        stars.ScaleTo(1, 0.4f).SetEase(Ease.OutBack).SetDelay(0.15f);
    }
}

/*
 * Builds the scoring screen's node tree and keeps references to the parts that are animated or
 * rewritten during scoring. Build creates the layout, fills its properties from top to bottom and
 * finally hands it to a ScoringManager on the root node, which is what the caller gets back. The
 * cards, badges, win panels, banner and confetti all start inactive, so the screen shows none of
 * them until they are switched on. UseCircle is an optional later step that reshapes the player's
 * card in place for a one-sided display. The properties are null until Build has set them, so a
 * layout made any other way is not usable.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Scoring;

/// <summary>A side's win panel: a glow, the crown text with the winner's name and score, and its shine.</summary>
/// <param name="Root">The panel.</param>
/// <param name="Text">The text that pops in.</param>
/// <param name="Shine">The shine that fades in.</param>
/// <param name="Winner">The winner's name and final score, under the crown text.</param>
public sealed record WinPanel(Node Root, Node Text, Image Shine, Label Winner);

/// <summary>The nodes of the scoring screen.</summary>
public sealed class ScoringLayout
{
    /// <summary>Holds the score cards; the final panel takes it over.</summary>
    public Node ScoringHolder { get; private set; } = null!;

    /// <summary>The player's card.</summary>
    public ScoreBadge User { get; private set; } = null!;

    /// <summary>The opponent's card.</summary>
    public ScoreBadge Ai { get; private set; } = null!;

    /// <summary>The bonus badge.</summary>
    public Node BonusImgBg { get; private set; } = null!;

    /// <summary>The opponent's countdown badge.</summary>
    public Node TimerBg { get; private set; } = null!;

    /// <summary>Its text.</summary>
    public Label TimerText { get; private set; } = null!;

    /// <summary>The player's win panel.</summary>
    public WinPanel UserWin { get; private set; } = null!;

    /// <summary>The opponent's win panel.</summary>
    public WinPanel AiWin { get; private set; } = null!;

    /// <summary>The "YOU WIN" banner.</summary>
    public Node YouWinHolder { get; private set; } = null!;

    /// <summary>Its background.</summary>
    public Image YouWinBg { get; private set; } = null!;

    /// <summary>Its text.</summary>
    public Label YouWinText { get; private set; } = null!;

    /// <summary>Its stars.</summary>
    public Node YouWinStars { get; private set; } = null!;

    /// <summary>The confetti over the winner.</summary>
    public ParticleSystem YouWinConfetti { get; private set; } = null!;

    /// <summary>Builds the packaged screen with its component.</summary>
    public static Node Build()
    {
        var l = new ScoringLayout();
        var root = Ui.Screen("Canvas_Scoring", 500, overlay: false);
        l.ScoringHolder = new Node("scoringHolder").Stretch();
        root.Add(l.ScoringHolder);
        // The card centres are 530 apart and each card is 500 wide, which leaves a gap of 30
        // between them.
        l.User = ScoreBadge.Build("userScoreHolder", new Vector2(-265, 660), 500, Tone.Rose);
        l.Ai = ScoreBadge.Build("aiScoreHolder", new Vector2(265, 660), 500, Tone.Plum);
        l.User.Holder.SetActive(false);
        l.Ai.Holder.SetActive(false);
        // The avatars have their own switch inside the cards: activating a Holder alone shows the
        // card without its avatar, so both have to be activated to show the whole.
        l.User.AvatarHolder.SetActive(false);
        l.Ai.AvatarHolder.SetActive(false);
        l.ScoringHolder.Add(l.User.Holder, l.Ai.Holder);

        l.BonusImgBg = new Node("bonusImgBg").Place(new Vector2(0.5f), new Vector2(0, 380), new Vector2(300, 130)).With(Ui.Framed(Chrome.Ribbon(new Vector2(300, 130), Tone.Gold), new Vector2(300, 130), catchTaps: false));
        // The amount is fixed text and no property exposes this label, so a change to the bonus
        // points has to be made here too.
        l.BonusImgBg.Add(Ui.Heading("Text", "BONUS +30", new Vector2(220, 90), new Vector2(0, 6), 44, outline: Palette.GoldDeep));
        l.BonusImgBg.SetActive(false);
        root.Add(l.BonusImgBg);

        l.TimerBg = new Node("timerBg").Place(new Vector2(0.5f, 0), new Vector2(250, -200), new Vector2(300, 120), new Vector2(0.5f, 0)).With(Ui.Framed(Chrome.Well(new Vector2(300, 120), Palette.Cream), new Vector2(300, 120), catchTaps: false));
        var timerText = new Label { Text = "00:03", FontSize = 60, Weight = FontWeight.ExtraBold, Color = Palette.Plum, Wrap = false, RaycastTarget = false };
        l.TimerBg.Add(new Node("timerText").Stretch(0, 4, 0, 0).With(timerText));
        l.TimerText = timerText;
        l.TimerBg.SetActive(false);
        root.Add(l.TimerBg);

        // The panels are 420 wide but only 300 apart, so they would overlap by 120 if both were
        // active at once.
        l.UserWin = Win("userWinVfxPanel", new Vector2(-150, 720));
        l.AiWin = Win("aiWinVfxPanel", new Vector2(150, 720));
        root.Add(l.UserWin.Root, l.AiWin.Root);

        l.YouWinHolder = new Node("youWinHolder").Place(new Vector2(0.5f), new Vector2(0, 240), new Vector2(820, 180));
        l.YouWinBg = new Image { Sprite = Sprite.Of(Chrome.Ribbon(new Vector2(820, 180), Tone.Gold)), PreserveAspect = false, RaycastTarget = false };
        l.YouWinHolder.Add(new Node("youWinBg").Stretch().With(l.YouWinBg));
        l.YouWinText = new Label { Text = "YOU WIN!", FontSize = 96, Weight = FontWeight.ExtraBold, Color = SKColors.White, OutlineColor = Palette.GoldDeep, OutlineWidth = 6, Wrap = false, RaycastTarget = false };
        l.YouWinHolder.Add(new Node("youWinText").Stretch(120, 20, 120, 10).With(l.YouWinText));
        l.YouWinStars = new Node("youWinStars").Stretch();
        l.YouWinStars.Add(Ui.Picture("StarLeft", Icons.Get("star"), new Vector2(120), new Vector2(-420, 60)), Ui.Picture("StarRight", Icons.Get("star"), new Vector2(120), new Vector2(420, 60)));
        // The stars are switched separately from the banner, so they can appear after it;
        // activating YouWinHolder alone leaves them hidden.
        l.YouWinStars.SetActive(false);
        l.YouWinHolder.Add(l.YouWinStars);
        l.YouWinHolder.SetActive(false);
        root.Add(l.YouWinHolder);
        l.YouWinConfetti = new ParticleSystem(new ParticleSettings { Burst = 120, Rate = 30, Speed = new(600, 1200), Spread = new(600, 40) }) { SortingOrder = 950 };
        // Only the particle system is kept in the layout. Its node starts inactive and has to be
        // activated as well, which can be done through the component.
        var confetti = new Node("youWinConfetti").With(l.YouWinConfetti);
        confetti.SetActive(false);
        root.Add(confetti);
        // Attached last, once every property is set, so the manager never receives a half-filled
        // layout.
        root.AddComponent(new ScoringManager(l));
        return root;
    }

    /// <summary>The one-sided display: a round medallion with the score alone.</summary>
    public void UseCircle()
    {
        // Needs a layout that Build has filled, and should run once: each call adds another inner
        // disc and caption, and nothing here restores the card's former shape. It does not
        // activate the holder, so the medallion stays hidden until the caller does, and the
        // opponent's card is left as it was.
        var h = User.Holder;
        h.Size = new Vector2(300, 300);
        // Reuses the image that Build put on the holder through Ui.Framed; the lookup relies on it
        // being there. The badge is drawn at 300 to match the new size.
        h.Get<Image>()!.Sprite = Sprite.Of(Chrome.Badge(300, Tone.Gold));
        h.Get<Image>()!.PreserveAspect = true;
        User.AvatarHolder.SetActive(false);
        User.Name.Node.SetActive(false);
        var inner = new Node("Inner").Place(new Vector2(0.5f), new Vector2(0, -2), new Vector2(236)).With(new Image { Sprite = Sprite.Of(Chrome.Badge(236, Tone.Rose)), RaycastTarget = false });
        // Inserted first so that the disc lies behind the score; added at the end, it would cover
        // it. At 236 inside 300 it leaves a gold rim 32 wide.
        h.Insert(0, inner);
        h.Add(Ui.Text("Caption", "SCORE", new Vector2(200, 50), new Vector2(0, 62), 34, SKColors.White, FontWeight.ExtraBold));
        // Moves the score from its place beside the avatar to the middle of the medallion. The
        // background is redrawn below because it grows from 200 by 70 to 200 by 110, and the old
        // picture would be stretched.
        User.ScoreBg.Place(new Vector2(0.5f), new Vector2(0, -22), new Vector2(200, 110));
        User.ScoreBg.Get<Image>()!.Sprite = Sprite.Of(Chrome.Well(new Vector2(200, 110), Palette.Cream));
        User.Score.FontSize = 84;
        h.Position = new Vector2(-330, 440);
    }

    /// <summary>
    /// Makes one side's panel, inactive. The winner's plate is a child of the crown text, so it
    /// moves and scales with the text when that pops in, while the shine is a sibling and can fade
    /// on its own.
    /// </summary>
    private static WinPanel Win(string name, Vector2 at)
    {
        var root = new Node(name).Place(new Vector2(0.5f), at, new Vector2(420, 200));
        // Alpha starts at 0, so activating the panel does not show the shine until something
        // raises it.
        var shine = new Image { Sprite = Icons.Get("sparkle"), RaycastTarget = false, Alpha = 0 };
        root.Add(new Node("Shine").Stretch(-60, -60, -60, -60).With(shine));
        var text = Ui.Heading("WinText", "WINNER", new Vector2(420, 120), new Vector2(0, 30), 80, Palette.GoldLight, Palette.GoldDeep);
        var plate = new Vector2(400, 76);
        // Left without text here, to be filled once the result is known. Rich text is off because
        // the line carries a player's name, which must show as typed and not be read as markup.
        var winner = new Label { FontSize = 40, MinFontSize = 28, Weight = FontWeight.ExtraBold, Color = Palette.Plum, Wrap = false, Rich = false, RaycastTarget = false };
        var caption = new Node("Winner").Place(new Vector2(0.5f), new Vector2(0, -82), plate).With(Ui.Framed(Chrome.Well(plate, Palette.Cream), plate, catchTaps: false));
        caption.Add(new Node("Text").Stretch(16, 4, 16, 0).With(winner));
        text.Add(caption);
        root.Add(text);
        root.SetActive(false);
        return new WinPanel(root, text, shine, winner);
    }
}

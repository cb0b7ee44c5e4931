/*
 * Builds the node tree of the end-of-level panel and keeps references to the parts that change
 * while it runs. Build creates one layout, lets its private steps fill the properties and hang
 * their nodes under the root, then hands the layout to a RewardPanelManager, which does the
 * showing, moving and counting. The trophy, player, Challenge, reward and button groups start
 * inactive and wait for that component. Some children are looked up later by name, such as
 * Confetti, Star, Sparkles and Label, so renaming one here breaks the lookup there.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Gameplay.Scoring;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Reward;

/// <summary>The nodes of the reward panel, laid out between the top banner and the half-screen slot.</summary>
public sealed class RewardLayout
{
    /// <summary>The needle's eight stops, left to right, in degrees.</summary>
    public static readonly float[] Stops = [.. Enumerable.Range(0, 8).Select(i => 80 - (i * 160f / 7))];

    /// <summary>The header.</summary>
    public Node WinLoseImageHolder { get; private set; } = null!;

    /// <summary>The header's text.</summary>
    public Label WinLoseText { get; private set; } = null!;

    /// <summary>The three big stars.</summary>
    public Node[] StarFX { get; } = new Node[3];

    /// <summary>The stars' parent.</summary>
    public Node StarsHolder { get; private set; } = null!;

    /// <summary>The sparkles behind the stars.</summary>
    public ParticleSystem[] Stars { get; } = new ParticleSystem[3];

    /// <summary>The glows of the stars, switched off for a lost level.</summary>
    public Node[] StarEffects { get; } = new Node[3];

    /// <summary>The player cards.</summary>
    public Node PlayersHolder { get; private set; } = null!;

    /// <summary>The player's card.</summary>
    public ScoreBadge Player1 { get; private set; } = null!;

    /// <summary>The opponent's card.</summary>
    public ScoreBadge Player2 { get; private set; } = null!;

    /// <summary>The coins and gems.</summary>
    public Node RewardsHolder { get; private set; } = null!;

    /// <summary>The coins.</summary>
    public Label RewardCashText { get; private set; } = null!;

    /// <summary>The gems.</summary>
    public Label RewardGemsText { get; private set; } = null!;

    /// <summary>The buttons and the meter.</summary>
    public Node ButtonsPanel { get; private set; } = null!;

    /// <summary>The multiplied-reward button.</summary>
    public Node BonusRewardButton { get; private set; } = null!;

    /// <summary>The meter.</summary>
    public Node BonusHolder { get; private set; } = null!;

    /// <summary>The multiplier shown on the meter.</summary>
    public Label BonusText { get; private set; } = null!;

    /// <summary>The needle.</summary>
    public Node Arrow { get; private set; } = null!;

    /// <summary>The plain claim button.</summary>
    public Node ClaimButton { get; private set; } = null!;

    /// <summary>The trophy card that flies into the bar.</summary>
    public Node TrophyBg { get; private set; } = null!;

    /// <summary>The trophies of this level.</summary>
    public Label CollectedText { get; private set; } = null!;

    /// <summary>The trophy bar.</summary>
    public Node BarHolder { get; private set; } = null!;

    /// <summary>Where the trophy card flies to.</summary>
    public Node TargetPos { get; private set; } = null!;

    /// <summary>The sparkles as the trophies land.</summary>
    public ParticleSystem TrophyParticles { get; private set; } = null!;

    /// <summary>The bar's fill, scaled on x.</summary>
    public Node TrophiesBarFill { get; private set; } = null!;

    /// <summary>The bar's count.</summary>
    public Label TrophiesText { get; private set; } = null!;

    /// <summary>The hint under the bar.</summary>
    public Label InfoText { get; private set; } = null!;

    /// <summary>The Challenge result.</summary>
    public Node ChallengeInfoHolder { get; private set; } = null!;

    /// <summary>The Challenge accuracy.</summary>
    public Label AccuracyText { get; private set; } = null!;

    /// <summary>The wanted items' icons.</summary>
    public Image[] ChallengeItems { get; } = new Image[5];

    /// <summary>Their marks.</summary>
    public Image[] ChallengeItemsSel { get; } = new Image[5];

    /// <summary>Builds the packaged panel with its component.</summary>
    public static Node Build()
    {
        // The node properties are null until the steps below have run, so the component gets the
        // layout only after the last of them.
        var l = new RewardLayout();
        RewardPanelManager? m = null;
        var root = Ui.Screen("Canvas_RewardPanel", 200);
        root.Add(new Node("Backdrop").Stretch().With(new Image { Sprite = Look.Backdrops.Sprite(Look.Backdrops.Blurred(Look.Backdrops.Get("menu-blurred"))), PreserveAspect = false }));
        root.Add(new Node("Confetti").Place(new Vector2(0.5f, 1), new Vector2(0, 40), Vector2.Zero).With(new ParticleSystem(new ParticleSettings { Burst = 40, Rate = 14, Angle = new(240, 300), Speed = new(80, 240), Gravity = new(0, -60), Spread = new(1100, 20), Lifetime = new(6, 9) })));
        l.BuildHeader(root);
        l.BuildTrophies(root);
        l.BuildPlayers(root);
        l.BuildChallenge(root);
        l.BuildRewards(root);
        // The buttons need the component and the component needs the finished layout. Passing a
        // function instead of m lets the buttons read the variable at tap time, after the next
        // line has set it.
        l.BuildButtons(root, () => m);
        m = root.AddComponent(new RewardPanelManager(l));
        return root;
    }

    /// <summary>
    /// Adds a text node under the parent and returns its label, since callers change the words and
    /// not the node.
    /// </summary>
    private static Label Text(Node parent, string name, string text, Vector2 at, Vector2 size, float font, SKColor color)
    {
        var node = Ui.Text(name, text, size, at, font, color, FontWeight.ExtraBold);
        parent.Add(node);
        return node.Get<Label>()!;
    }

    private void BuildHeader(Node root)
    {
        WinLoseImageHolder = Ui.Title("winLoseImageHolder", "WELL DONE!", 860, new Vector2(0, 740), Tone.Gold);
        WinLoseText = WinLoseImageHolder.Find("Text")!.Get<Label>()!;
        root.Add(WinLoseImageHolder);
        StarsHolder = new Node("Stars").Place(new Vector2(0.5f), new Vector2(0, 575), new Vector2(700, 200));
        root.Add(StarsHolder);
        for (int i = 0; i < 3; i++)
        {
            // The index gives x of -200, 0 and 200. The middle star is 190 wide and sits at 20,
            // its neighbours are 150 wide and sit at -10, which makes a shallow arch.
            float x = (i - 1) * 200;
            float size = i == 1 ? 190 : 150;
            // The glow is 1.6 times the star, 304 for the middle one and 240 for the others, and
            // is added first. It is kept apart from the star picture so a lost level can switch it
            // off alone.
            var glow = Ui.Picture("Glow", Icons.Get("sparkle"), new Vector2(size * 1.6f), Vector2.Zero);
            var star = new Node("Star" + i).Place(new Vector2(0.5f), new Vector2(x, i == 1 ? 20 : -10), new Vector2(size));
            star.Add(glow, Ui.Picture("Star", Icons.Get("star"), new Vector2(size), Vector2.Zero));
            var sparkle = new ParticleSystem(new ParticleSettings { Burst = 16, Shape = ParticleShape.Sparkle, Speed = new(120, 320), Angle = new(0, 360), Gravity = Vector2.Zero, Size = new(14, 28), Lifetime = new(0.5f, 1), Colors = [SKColors.White, Palette.GoldLight] });
            star.Add(new Node("Sparkles").With(sparkle));
            star.SetActive(false);
            StarsHolder.Add(star);
            StarFX[i] = star;
            Stars[i] = sparkle;
            StarEffects[i] = glow;
        }
    }

    private void BuildTrophies(Node root)
    {
        TrophyBg = Ui.Panel("trophyBg", new Vector2(300, 240), new Vector2(0, 360));
        TrophyBg.Add(Ui.Picture("Trophy", Icons.Get("trophy"), new Vector2(140), new Vector2(0, 30)));
        CollectedText = Text(TrophyBg, "collectedText", "+0", new Vector2(0, -70), new Vector2(240, 70), 56, Palette.GoldDeep);
        TrophyBg.SetActive(false);
        var size = new Vector2(900, 200);
        // The bar is parked to the right at x 1250: being 900 wide, its left edge lies 800 from
        // the centre. The trophy step slides it to x 0.
        BarHolder = new Node("barHolder").Place(new Vector2(0.5f), new Vector2(1250, 360), size).With(Ui.Framed(Chrome.Panel(size), size, catchTaps: false));
        TargetPos = Ui.Picture("targetPos", Icons.Get("trophy"), new Vector2(110), new Vector2(-370, 20));
        var track = new Node("Track").Place(new Vector2(0.5f), new Vector2(60, 20), new Vector2(640, 56)).With(new Image { Color = Palette.CreamDeep, CornerRadius = 28 });
        // Anchor and pivot are both at the middle of the left edge, so scaling x makes the fill
        // grow rightwards from the track's start. At a scale of 0.25 it covers 160 of the 640
        // units.
        TrophiesBarFill = new Node("trophiesBarFill").Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(640, 56), new Vector2(0, 0.5f)).With(new Image { Color = Palette.Gold, CornerRadius = 28, RaycastTarget = false });
        TrophiesBarFill.Scale = new Vector2(0, 1);
        track.Add(TrophiesBarFill);
        // The count hangs on the track and not on the fill, whose x scale would squash the digits.
        TrophiesText = Text(track, "trophiesText", "", Vector2.Zero, new Vector2(300, 56), 40, Palette.Plum);
        InfoText = Text(BarHolder, "infoText", "", new Vector2(30, -55), new Vector2(760, 60), 36, Palette.Ink);
        TrophyParticles = new ParticleSystem(new ParticleSettings { Burst = 30, Shape = ParticleShape.Sparkle, Speed = new(150, 400), Angle = new(0, 360), Gravity = Vector2.Zero, Colors = [Palette.GoldLight, SKColors.White] });
        TargetPos.Add(new Node("trophyParticles").With(TrophyParticles));
        BarHolder.Add(TargetPos, track);
        BarHolder.SetActive(false);
        root.Add(BarHolder, TrophyBg);
    }

    private void BuildPlayers(Node root)
    {
        PlayersHolder = new Node("playersHolder").Place(new Vector2(0.5f), new Vector2(0, 360), new Vector2(1000, 200));
        Player1 = ScoreBadge.Build("player1Holder", new Vector2(-250, 0), 480, Tone.Rose);
        Player2 = ScoreBadge.Build("player2Holder", new Vector2(250, 0), 480, Tone.Plum);
        // Both cards are switched on here and the holder off below, so showing the holder is
        // enough; a Classic level then turns the second card off.
        Player1.Holder.SetActive(true);
        Player2.Holder.SetActive(true);
        PlayersHolder.Add(Player1.Holder, Player2.Holder);
        PlayersHolder.SetActive(false);
        root.Add(PlayersHolder);
    }

    private void BuildChallenge(Node root)
    {
        var size = new Vector2(900, 260);
        ChallengeInfoHolder = Ui.Panel("challengeInfoHolder", size, new Vector2(0, 360));
        for (int i = 0; i < 5; i++)
        {
            // The slots are centred at -330, -165, 0, 165 and 330. At 140 wide they leave 25 units
            // between neighbours, and the whole row spans 800 of the panel's 900.
            var slot = new Node("Item" + i).Place(new Vector2(0.5f), new Vector2((i - 2) * 165, 30), new Vector2(140)).With(Ui.Framed(Chrome.Well(new Vector2(140), Palette.Blush), new Vector2(140), catchTaps: false));
            // Transparent until an icon is set, so a slot without a sprite shows the well and no
            // blank square.
            var icon = new Image { RaycastTarget = false, Color = SKColors.Transparent };
            slot.Add(new Node("Icon").Stretch(10, 10, 10, 10).With(icon));
            // The mark starts as a cross and is changed to a tick for a completed objective. It is
            // offset to the lower right corner of the slot.
            var mark = Ui.Picture("Mark", Icons.Get("cross"), new Vector2(56), new Vector2(48, -48));
            slot.Add(mark);
            ChallengeItems[i] = icon;
            ChallengeItemsSel[i] = mark.Get<Image>()!;
            ChallengeInfoHolder.Add(slot);
        }

        AccuracyText = Text(ChallengeInfoHolder, "accuracyText", "", new Vector2(0, -85), new Vector2(700, 60), 44, Palette.Plum);
        ChallengeInfoHolder.SetActive(false);
        root.Add(ChallengeInfoHolder);
    }

    private void BuildRewards(Node root)
    {
        // The reward stands in a card of its own where the trophies and the players were, so the panel is not a
        // lone pair of counters under an empty sky.
        RewardsHolder = Ui.Panel("rewardsHolder", new Vector2(820, 340), new Vector2(0, 400), rim: true);
        RewardsHolder.Add(Ui.Heading("Heading", "Your reward", new Vector2(700, 80), new Vector2(0, 92), 58, outline: Palette.RoseDeep));
        var (coins, cash) = Amount("Coins", Icons.Coin, new Vector2(-190, -45));
        var (gems, gemText) = Amount("Gems", Icons.Gem, new Vector2(190, -45));
        RewardCashText = cash;
        RewardGemsText = gemText;
        RewardsHolder.Add(coins, gems);
        RewardsHolder.SetActive(false);
        root.Add(RewardsHolder);
    }

    /// <summary>
    /// Builds one counter and returns both parts: the node for the caller to parent and the label
    /// for the count-up to write to.
    /// </summary>
    private static (Node Node, Label Amount) Amount(string name, Sprite? icon, Vector2 at)
    {
        var size = new Vector2(340, 130);
        var node = new Node(name).Place(new Vector2(0.5f), at, size).With(Ui.Framed(Chrome.Well(size, Palette.Plum), size, catchTaps: false));
        node.Add(Ui.Picture("Icon", icon, new Vector2(112), new Vector2(-104, 4)));
        // The text must stay a number after its plus sign, because the count-up reads its starting
        // value from it.
        var label = new Label { Text = "+0", FontSize = 60, MinFontSize = 30, Weight = FontWeight.ExtraBold, Color = SKColors.White, OutlineColor = Palette.PlumDeep, OutlineWidth = 3, Wrap = false, RaycastTarget = false };
        node.Add(new Node("Amount").Place(new Vector2(0.5f), new Vector2(44, 0), new Vector2(210, 100)).With(label));
        return (node, label);
    }

    private void BuildButtons(Node root, Func<RewardPanelManager?> m)
    {
        ButtonsPanel = new Node("buttonsPanel").Place(new Vector2(0.5f), new Vector2(0, -10), new Vector2(700, 340));
        BonusHolder = new Node("bonusHolder").Place(new Vector2(0.5f), new Vector2(0, 120), new Vector2(360, 190));
        BonusHolder.Add(new Node("Dial").Stretch().With(new Image { Sprite = Sprite.Of(MeterArt.Dial(Stops)), RaycastTarget = false }));
        // Seven zones lie between eight stops, so this list must be one shorter than Stops and in
        // the order the dial paints them.
        int[] zones = [2, 3, 4, 5, 4, 3, 2];
        for (int z = 0; z < zones.Length; z++)
        {
            // The label sits halfway between the two stops of its zone, turned into radians. For
            // zone 0 the stops are 80 and about 57.1, so the angle is about 68.6 degrees and the
            // label lands near x -110, y 51; for zone 3 the angle is 0 and it stands at x 0, y
            // 126.
            float a = (Stops[z] + Stops[z + 1]) / 2 * MathF.PI / 180;
            var label = new Label { Text = zones[z] + "X", FontSize = 30, MinFontSize = 22, Weight = FontWeight.ExtraBold, Color = SKColors.White, OutlineColor = Palette.PlumDeep, OutlineWidth = 2, Wrap = false, RaycastTarget = false };
            // The sine is negated because a positive rotation leans to the left. The 118 is the
            // distance from the dial's centre, between the cream hub of radius 62 and the rim at
            // 170.
            BonusHolder.Add(new Node("Zone" + z).Place(new Vector2(0.5f, 0), new Vector2(-118 * MathF.Sin(a), 8 + (118 * MathF.Cos(a))), new Vector2(70, 40)).With(label));
        }

        // The pivot is the needle's foot, placed 8 above the holder's bottom edge. The dial's
        // centre is drawn 182 down out of 190 units, which is the same point, so the needle turns
        // about the centre of the zones.
        Arrow = new Node("arrow").Place(new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(24, 160), new Vector2(0.5f, 0)).With(new Image { Sprite = Sprite.Of(MeterArt.Needle()), PreserveAspect = false, RaycastTarget = false });
        // The first stop is 80 degrees, the left end of the dial, beside the 2X zone that the
        // meter shows first.
        Arrow.Rotation = Stops[0];
        BonusHolder.Add(Arrow);
        BonusRewardButton = Ui.Button("bonusRewardButton", "Claim", () => m()?.ClaimBonusReward(), new Vector2(460, 130), new Vector2(0, -30), Tone.Mint, Icons.Ad, 50);

        // The word stays; the multiplier beside it follows the needle.
        var content = BonusRewardButton.Find("Content")!;
        var claim = content.Find("Label")!;
        // The multiplier is 130 wide and centred 84 in from the right edge, so it covers 19 to 149
        // from that edge. The inset of 150 keeps the word clear of it.
        claim.Stretch(140, 10, 150, 14);
        BonusText = new Label { Text = "2X", FontSize = 62, MinFontSize = 40, Weight = FontWeight.ExtraBold, Color = Palette.GoldLight, OutlineColor = Palette.PlumDeep, OutlineWidth = 4, Wrap = false, RaycastTarget = false };
        content.Add(new Node("bonusText").Place(new Vector2(1, 0.5f), new Vector2(-84, 4), new Vector2(130, 100), new Vector2(0.5f)).With(BonusText));
        ClaimButton = Ui.Button("claimButton", "No thanks", () => m()?.ClaimReward(), new Vector2(360, 96), new Vector2(0, -145), Tone.Plum, null, 40);
        ButtonsPanel.Add(BonusHolder, BonusRewardButton, ClaimButton);
        ButtonsPanel.SetActive(false);
        root.Add(ButtonsPanel);
    }
}

/*
 * Builds the node tree for the matchmaking screen and the versus screen, then hands its parts to a
 * PvpAnimator, which does the moving and showing. Build makes the two panels under one root, gets
 * the country grid from Countries, gathers the parts in a PvpAnimationLayout and creates the
 * animator from it last. Button callbacks are made before the animator exists, so they look it up
 * when tapped. CellPosition is shared: it places the cells here and the marker in the animator.
 * What is visible at the start of a match is decided by the animator's Reset, not here.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Versus;

/// <summary>One country of the matchmaking list.</summary>
/// <param name="Root">The cell, standing where the marker stops.</param>
/// <param name="NameBg">The name's background, shown for the chosen country.</param>
/// <param name="Name">The name.</param>
/// <param name="ChangeButton">The button that asks for an ad to move the match here.</param>
/// <param name="LockBg">The cover of a locked country, whose tap tells how to unlock it.</param>
public sealed record CountryCell(Node Root, Image NameBg, Label Name, Node ChangeButton, Node LockBg);

/// <summary>The matchmaking screen: the two rivals while the opponent is drawn, the countries with their moving
/// marker and the start button, and the versus screen that follows.</summary>
public sealed class PvpAnimationLayout
{
    /// <summary>The chosen country's name background.</summary>
    public static readonly SKColor SelEventColor = Palette.Rose;

    /// <summary>The chosen country's name.</summary>
    public static readonly SKColor SelEventTextColor = Palette.GoldLight;

    /// <summary>The other countries' name backgrounds.</summary>
    public static readonly SKColor EventColor = Palette.Plum;

    /// <summary>Where the rivals meet on the versus screen: the middle of its sunburst.</summary>
    public const float VsY = 300;

    /// <summary>Where the rivals stand while the opponent is drawn: clear of the half-screen slot below.</summary>
    public static readonly Vector2 AvatarPanelStart = new(0, 250);

    /// <summary>
    /// Width and height of a country's picture. The change button and the lock cover use the same
    /// size, so a tap on the picture lands on one of them, and the marker is 64 larger so that it
    /// rings the picture.
    /// </summary>
    private const float Medallion = 170;
    private static readonly Vector2 Middle = new(0.5f);

#pragma warning disable CS1591 // Parts of the layout, named as the screen names them.
    /// <summary>
    /// These properties are set only by the initializer in Build. The null! quiets the compiler, so
    /// a part added here must be assigned there too, or the animator meets a null.
    /// </summary>
    public Node Canvas { get; private init; } = null!;
    public Node HeaderText { get; private init; } = null!;
    public Node BackButton { get; private init; } = null!;
    public Node MatchMakingPanel { get; private init; } = null!;
    public Node AvatarPanel { get; private init; } = null!;
    /// <summary>
    /// The avatar panel moves here, shrunk to 0.9, before the countries appear. At y 450 its lower
    /// edge is 450 - 198 = 252, clear of the country panel's top at -290 + 450 = 160; at its
    /// starting place it would overlap.
    /// </summary>
    public Vector2 AvatarPanelEndPos { get; private init; }
    public VersusCard Player { get; private init; } = null!;
    public VersusCard Opponent { get; private init; } = null!;
    public Node Searching { get; private init; } = null!;
    public Label SearchingText { get; private init; } = null!;
    public Node Halo { get; private init; } = null!;
    public ParticleSystem Found { get; private init; } = null!;
    public ParticleSystem Twinkles { get; private init; } = null!;
    public Node EnvSelectionPanel { get; private init; } = null!;
    /// <summary>
    /// A child of the country panel, not of a cell, so the animator can move it from cell to cell
    /// with CellPosition plus a lift of 30.
    /// </summary>
    public Node EnvSelectIcon { get; private init; } = null!;
    /// <summary>
    /// The index is the country's number, used alike for its name, picture, lock state and
    /// position, so the order must not change on its own.
    /// </summary>
    public IReadOnlyList<CountryCell> EnvSelectionList { get; private init; } = [];
    public Node StartButton { get; private init; } = null!;
    public Node VsPanel { get; private init; } = null!;
    public Image Bg1 { get; private init; } = null!;
    public Image Bg2 { get; private init; } = null!;
    public VersusCard PlayerVs { get; private init; } = null!;
    public VersusCard OpponentVs { get; private init; } = null!;
    /// <summary>
    /// Where the player's card hits the rival's. The animator also derives the card's start from
    /// it, 900 further out: -170 - 900 = -1070.
    /// </summary>
    public Vector2 PlayerMidPos { get; private init; }
    public Vector2 PlayerFinalPos { get; private init; }
    public Vector2 OpponentMidPos { get; private init; }
    public Vector2 OpponentFinalPos { get; private init; }
    public Node VChar { get; private init; } = null!;
    public Node SChar { get; private init; } = null!;
    public Node SplashLine { get; private init; } = null!;
    public Node SelectedLevelName { get; private init; } = null!;
    public Label SelectedLevelNameText { get; private init; } = null!;
    public ParticleSystem Particles { get; private init; } = null!;
#pragma warning restore CS1591

    /// <summary>Builds the packaged screen with its <see cref="PvpAnimator"/>.</summary>
    public static Node Build()
    {
        // The lambdas below capture this variable, not its present null. It is assigned before
        // Build returns, so a later tap finds the animator.
        PvpAnimator animator = null!;
        var root = Ui.Screen("Canvas_PvpAnimation", 30);
        var matchMaking = new Node("MatchMakingPanel").Stretch();
        matchMaking.Add(new Node("Backdrop").Stretch().With(new Image { Sprite = Pictures.Get("menu-blurred"), PreserveAspect = false }));
        // Besides darkening the backdrop, this full-size image catches taps, which keeps them from
        // reaching a screen underneath.
        matchMaking.Add(new Node("Tint").Stretch().With(new Image { Sprite = Sprite.Of(Chrome.Wash(new Vector2(1080, 1920), Palette.PlumDeep.WithAlpha(150), Palette.Plum.WithAlpha(70))), PreserveAspect = false, RaycastTarget = true }));
        var twinkles = new ParticleSystem(new ParticleSettings
        {
            Burst = 14,
            Rate = 5,
            Lifetime = new(2.5f, 4.5f),
            Speed = new(20, 70),
            Angle = new(70, 110),
            Gravity = new(0, 12),
            Drag = 0,
            Spread = new(1080, 1920),
            Shape = ParticleShape.Sparkle,
            Size = new(12, 26),
            Spin = 60,
            Colors = [SKColors.White, Palette.GoldLight, Palette.Blush],
        });
        matchMaking.Add(new Node("Twinkles").Place(Middle, Vector2.Zero, Vector2.Zero).With(twinkles));
        var header = Ui.Title("HeaderText", "MULTIPLAYER", 720, new Vector2(0, Frames.TitleY), Tone.Plum);
        matchMaking.Add(header);
        // Reset hides this button, and the animator shows it once a country is chosen;
        // CloseMatchmaking ignores calls before that.
        var back = Frames.Round("Back", "back", "‹", () => animator.CloseMatchmaking(), 120, new Vector2(-455, Frames.TitleY + 6), Tone.Plum);
        matchMaking.Add(back);

        var avatarPanel = new Node("AvatarPanel").Place(Middle, AvatarPanelStart, new Vector2(1000, 440));
        var player = VersusCard.Build("Player", new Vector2(-250, 0), Tone.Rose);
        var halo = new Node("Halo").Place(Middle, new Vector2(250, 40), new Vector2(560)).With(new Image { Sprite = Sprite.Of(VersusArt.Halo(560)), RaycastTarget = false });
        var opponent = VersusCard.Build("Opponent", new Vector2(250, 0), Tone.Plum);
        // Left-aligned, so that the word stays put while its dots come and go.
        var searching = Frames.Caption("Searching", "Searching.", new Vector2(330, 70), new Vector2(275, -170), 44);
        searching.Get<Label>()!.Align = TextAlign.Left;
        var badge = new Node("VsBadge").Place(Middle, new Vector2(0, 40), new Vector2(150)).With(new Image { Sprite = Sprite.Of(Chrome.Badge(150, Tone.Gold)), RaycastTarget = false });
        badge.Add(Ui.Heading("Text", "VS", new Vector2(130, 100), new Vector2(0, 4), 64, outline: Palette.GoldDeep));
        var found = new ParticleSystem(new ParticleSettings { Burst = 36, Speed = new(250, 650), Angle = new(0, 360), Gravity = new(0, -300), Spread = new(90, 90), Shape = ParticleShape.Sparkle, Size = new(18, 34), Colors = [Palette.GoldLight, SKColors.White, Palette.RoseLight] }) { SortingOrder = 5 };
        // Order matters: the halo goes in first so that it lies behind the cards, and the burst
        // last so that it lies over the opponent.
        avatarPanel.Add(halo, player.Root, opponent.Root, searching, badge, new Node("Found").Place(Middle, new Vector2(250, 40), Vector2.Zero).With(found));
        matchMaking.Add(avatarPanel);

        // Passes a function because the animator is still null at this point; passing the variable
        // itself would fix that null in the buttons.
        var (envPanel, cells, marker) = Countries(() => animator);
        matchMaking.Add(envPanel);

        var start = Ui.Button("StartButton", "START", () => animator.ShowVSScreen(), new Vector2(540, 170), new Vector2(0, -840), Tone.Rose, Icons.Get("play"), 64);
        // Zero scale keeps the button out of sight until the animator grows it, after the country
        // is chosen.
        start.Scale = Vector2.Zero;
        matchMaking.Add(start);
        root.Add(matchMaking);

        var vs = new Node("VsPanel").Stretch();
        // The two backgrounds fill from opposite sides. The animator runs both to 0.5, so they
        // meet in the middle and together cover the screen.
        var bg1 = new Image { Sprite = Sprite.Of(VersusArt.Burst(Tone.Rose)), PreserveAspect = false, Fill = FillMethod.Horizontal, FillAmount = 0 };
        var bg2 = new Image { Sprite = Sprite.Of(VersusArt.Burst(Tone.Plum)), PreserveAspect = false, Fill = FillMethod.Horizontal, FillReversed = true, FillAmount = 0 };
        vs.Add(new Node("Bg1").Stretch().With(bg1), new Node("Bg2").Stretch().With(bg2));
        var splash = new Node("SplashLine").Place(Middle, new Vector2(0, VsY), new Vector2(120, 1040)).With(new Image { Sprite = Sprite.Of(VersusArt.Flash()), RaycastTarget = false });
        splash.Rotation = -28;
        vs.Add(splash);
        // Reset places both versus cards again when the screen is enabled, so a change to where
        // they enter from belongs there.
        var playerVs = VersusCard.Build("PlayerAvatarVs", new Vector2(-900, VsY), Tone.Rose);
        var opponentVs = VersusCard.Build("OpponentAvatarVs", new Vector2(900, VsY), Tone.Plum);
        vs.Add(playerVs.Root, opponentVs.Root);
        // V and S sit at equal and opposite offsets from the meeting point: V at (-56, 336), S at
        // (56, 264).
        var vChar = Ui.Heading("VChar", "V", new Vector2(170, 260), new Vector2(-56, VsY + 36), 230, Palette.GoldLight, Palette.RoseDeep);
        var sChar = Ui.Heading("SChar", "S", new Vector2(170, 260), new Vector2(56, VsY - 36), 230, Palette.GoldLight, Palette.PlumDeep);
        vChar.Get<Label>()!.OutlineWidth = 10;
        sChar.Get<Label>()!.OutlineWidth = 10;
        vs.Add(vChar, sChar);
        // Starts empty; the animator writes the title of the match's style just before showing it.
        var title = Ui.Title("SelectedLevelName", "", 820, new Vector2(0, Frames.TitleY), Tone.Gold);
        vs.Add(title);
        var particles = new ParticleSystem(new ParticleSettings { Burst = 90, Speed = new(500, 1300), Angle = new(0, 360), Gravity = new(0, -900), Spread = new(60, 60) }) { SortingOrder = 5 };
        vs.Add(new Node("Particles").Place(Middle, new Vector2(0, VsY), Vector2.Zero).With(particles));
        // Added after the matchmaking panel so that it covers it: the backgrounds fill over that
        // panel for 0.3 seconds before the animator hides it.
        root.Add(vs);

        var layout = new PvpAnimationLayout
        {
            Canvas = root,
            HeaderText = header,
            BackButton = back,
            MatchMakingPanel = matchMaking,
            AvatarPanel = avatarPanel,
            AvatarPanelEndPos = new Vector2(0, 450),
            Player = player,
            Opponent = opponent,
            Searching = searching,
            SearchingText = searching.Get<Label>()!,
            Halo = halo,
            Found = found,
            Twinkles = twinkles,
            EnvSelectionPanel = envPanel,
            EnvSelectIcon = marker,
            EnvSelectionList = cells,
            StartButton = start,
            VsPanel = vs,
            Bg1 = bg1,
            Bg2 = bg2,
            PlayerVs = playerVs,
            OpponentVs = opponentVs,
            PlayerMidPos = new Vector2(-170, VsY),
            OpponentMidPos = new Vector2(170, VsY),
            PlayerFinalPos = new Vector2(-310, VsY + 120),
            OpponentFinalPos = new Vector2(310, VsY - 120),
            VChar = vChar,
            SChar = sChar,
            SplashLine = splash,
            SelectedLevelName = title,
            SelectedLevelNameText = title.Find("Text")!.Get<Label>()!,
            Particles = particles,
        };
        // Comes last because the animator takes the finished layout, and its OnEnable touches
        // parts of both panels.
        animator = root.AddComponent(new PvpAnimator(layout));
        return root;
    }

    /// <summary>Where country <paramref name="i"/> stands in the panel: four to a row, the last row of three centred.</summary>
    public static Vector2 CellPosition(int i)
    {
        int row = i / 4;
        // Assumes three rows: two full ones, then whatever is left after eight. More than twelve
        // countries would need a new rule here and a taller panel.
        int inRow = row < 2 ? 4 : VersusRules.CountryCount - 8;
        // Centres the row around x = 0. In a row of four, the first cell is at (0 - 1.5) * 236 =
        // -354; in the last row of three, at (0 - 1) * 236 = -236. Dividing by 2f matters:
        // whole-number division would give 1 for four cells and shift the row by 118.
        float x = ((i % 4) - ((inRow - 1) / 2f)) * 236;
        // Rows go downwards from 245 in steps of 235, the height of a cell: 245, 10, -225.
        return new Vector2(x, 245 - (row * 235));
    }

    private static (Node Panel, CountryCell[] Cells, Node Marker) Countries(Func<PvpAnimator> animator)
    {
        var size = new Vector2(1000, 900);
        // Spans y from -740 to 160, which leaves the start button, whose top is at -755, free
        // below it.
        var panel = Ui.Panel("EnvSelectionPanel", size, new Vector2(0, -290));
        panel.Add(Ui.Title("Title", "MATCH COUNTRY", 640, new Vector2(0, (size.Y / 2) - 10), Tone.Rose));
        var marker = new Node("EnvSelectIcon").Place(Middle, Vector2.Zero, new Vector2(Medallion + 64)).With(new Image { Sprite = Sprite.Of(VersusArt.Marker(Medallion + 64)), RaycastTarget = false });
        var cells = new CountryCell[VersusRules.CountryCount];
        for (int i = 0; i < cells.Length; i++)
        {
            // A copy for the lambdas. They would otherwise share the loop variable, and every
            // button would report the value it holds after the loop.
            int country = i;
            var cell = new Node("Country" + i).Place(Middle, CellPosition(i), new Vector2(230, 235));
            // The lift of 30 must match MedallionLift in PvpAnimator, or the marker will sit off
            // the picture.
            cell.Add(Ui.Picture("Medallion", Pictures.Get(VersusRules.CountryPictures[i]), new Vector2(Medallion), new Vector2(0, 30)));
            // The transparent image gives the button a surface to tap without hiding the picture.
            // The ad badge is its child, so both vanish together when the country is the chosen
            // one.
            var change = new Node("Change" + i).Place(Middle, new Vector2(0, 30), new Vector2(Medallion))
                .With(new Image { Color = SKColors.Transparent, RaycastTarget = true })
                .With(new Button().OnClick(() => animator().ChangeEvent(country)));
            change.Add(new Node("AdBadge").Place(Middle, new Vector2(62, 62), new Vector2(68)).With(new Image { Sprite = Sprite.Of(Chrome.Badge(72, Tone.Gold)), RaycastTarget = false }));
            change.Add(Ui.Picture("Ad", Icons.Ad, new Vector2(44), new Vector2(62, 64)));
            var nameBg = new Image { Color = EventColor, CornerRadius = 25, RaycastTarget = false };
            var name = Frames.Caption("Name", VersusRules.CountryNames[i], new Vector2(210, 44), new Vector2(0, -86), 32);
            name.Get<Label>()!.Wrap = false;
            // A corner radius of half the size, 85, makes the cover a circle over the picture.
            var lockBg = new Node("Lock" + i).Place(Middle, new Vector2(0, 30), new Vector2(Medallion))
                .With(new Image { Color = Palette.PlumDeep.WithAlpha(150), CornerRadius = Medallion / 2, RaycastTarget = true })
                .With(new Button().OnClick(() => animator().CountryInfo(country)));
            lockBg.Add(Ui.Picture("LockIcon", Icons.Get("lock"), new Vector2(88), new Vector2(0, 4)));
            // The lock goes in last, above the change button, so a tap on a locked country reaches
            // CountryInfo and not ChangeEvent.
            cell.Add(new Node("NameBg").Place(Middle, new Vector2(0, -86), new Vector2(204, 50)).With(nameBg), name, change, lockBg);
            cells[i] = new CountryCell(cell, nameBg, name.Get<Label>()!, change, lockBg);
            panel.Add(cell);
        }

        // Added after the cells so that it is drawn over them; its image takes no taps, so the
        // buttons beneath still work.
        panel.Add(marker);
        panel.Add(Ui.Text("Hint", "Tap another country to move the match there", new Vector2(900, 46), new Vector2(0, -400), 32, Palette.Plum));
        return (panel, cells, marker);
    }
}

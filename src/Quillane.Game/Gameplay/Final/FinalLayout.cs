/*
 * Builds the node tree of a level's last screen and keeps references to the parts that
 * FinalPanelManager moves, shows or hides. Build fills every property before it creates that
 * manager, which receives the finished layout. The normal and losing buttons sit in separate
 * groups, so the manager can switch between them by toggling a whole group.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Final;

/// <summary>The nodes of the final panel.</summary>
public sealed class FinalLayout
{
    /// <summary>Where the score display from scoring lands.</summary>
    public Node ScoreSlot { get; private set; } = null!;

    /// <summary>The snapshot card.</summary>
    public Node SharePanel { get; private set; } = null!;

    /// <summary>The share button's picture.</summary>
    public Image ShareImage { get; private set; } = null!;

    /// <summary>Where the snapshot card flies.</summary>
    public Node DissolveRef { get; private set; } = null!;

    /// <summary>The share button.</summary>
    public Node ShareButton { get; private set; } = null!;

    /// <summary>The next button.</summary>
    public Node NextButton { get; private set; } = null!;

    /// <summary>The home button.</summary>
    public Node HomeButton { get; private set; } = null!;

    /// <summary>The buttons of the normal layout.</summary>
    public Node NormalButtons { get; private set; } = null!;

    /// <summary>The buttons of the losing layout.</summary>
    public Node LoseButtons { get; private set; } = null!;

    /// <summary>The losing layout's replay button.</summary>
    public Node LoseReplay { get; private set; } = null!;

    /// <summary>The share sheet.</summary>
    public ShareSheet Sheet { get; private set; } = null!;

    /// <summary>Builds the packaged panel with its component.</summary>
    public static Node Build()
    {
        var l = new FinalLayout();
        // Null while the buttons are built; their lambdas read it at press time, after the last
        // step has assigned it.
        FinalPanelManager? m = null;
        var root = Ui.Screen("Canvas_FinalPanel", 300);
        // Stays empty until FinalPanelManager.TakeScore moves the score display into it.
        l.ScoreSlot = new Node("ScoreSlot").Stretch();
        root.Add(l.ScoreSlot);

        l.NormalButtons = new Node("Normal").Stretch();
        root.Add(l.NormalButtons);
        l.HomeButton = Ui.IconButton("Home", Icons.Get("home"), () => m?.HomeButton(), 150, new Vector2(-420, -790), Tone.Plum);
        l.ShareButton = Ui.IconButton("Share", Icons.Get("camera"), () => m?.ShareButton(), 150, new Vector2(-420, -600), Tone.Gold);
        // Relies on the icon button having a child named "Icon"; the manager changes this picture
        // when the snapshot flies in.
        l.ShareImage = l.ShareButton.Find("Icon")!.Get<Image>()!;
        // Shares the share button's position, (-420, -600), so the card flying to this point ends
        // on the button. Moving one means moving the other.
        l.DissolveRef = new Node("dissolveRef").Place(new Vector2(0.5f), new Vector2(-420, -600), new Vector2(10));
        l.NextButton = Ui.Button("Next", "Next", () => m?.NextButton(), new Vector2(400, 160), new Vector2(300, -790), Tone.Rose, Icons.Get("next"), 60);
        l.NormalButtons.Add(l.DissolveRef, l.HomeButton, l.ShareButton, l.NextButton);

        // The card spans 750 units above and below the centre, so it covers the share button at
        // -600 but not the row at -790. The manager shrinks it to 0.075 by 0.025, about 75 by 38
        // units, before it flies.
        l.SharePanel = new Node("sharePanel").Place(new Vector2(0.5f), new Vector2(0, 0), new Vector2(1000, 1500)).With(new Image { Color = SKColors.White.WithAlpha(235), CornerRadius = 40, RaycastTarget = false });
        l.SharePanel.Add(new Node("Inner").Stretch(26, 26, 26, 26).With(new Image { Color = Palette.Blush.WithAlpha(90), CornerRadius = 26, RaycastTarget = false }));
        root.Add(l.SharePanel);

        l.LoseButtons = new Node("Lose").Stretch();
        l.LoseReplay = Ui.Button("Replay", "Try again", () => m?.ReplayGame(), new Vector2(460, 160), new Vector2(160, -790), Tone.Rose, Icons.Get("replay"), 54);
        l.LoseButtons.Add(l.LoseReplay, Ui.IconButton("HomeLose", Icons.Get("home"), () => m?.HomeLoseButton(), 150, new Vector2(-320, -790), Tone.Plum));
        // Hidden until the manager's Start finds a lost Challenge and shows this group in place of
        // the normal one.
        l.LoseButtons.SetActive(false);
        root.Add(l.LoseButtons);

        var sheet = ShareSheet.Build();
        l.Sheet = sheet.Get<ShareSheet>()!;
        root.Add(sheet);
        // Comes last because the properties start as null and the manager uses them without
        // checking.
        m = root.AddComponent(new FinalPanelManager(l));
        return root;
    }
}

/*
 * Lays out the start-up screen and gives SplashManager handles to the parts it animates. Build
 * creates the nodes, makes do with drawn or empty parts where a picture or the inventory is
 * missing, then attaches the manager to the root with the finished layout. The version, the hint
 * and the bride start blank; the manager's Start fills the labels and calls ShowLook. Vertical
 * offsets count upward from the anchor, so the hint, bar, dots and version are placed by their
 * height above the bottom edge.
 */
using System.Numerics;
using Quillane.Art;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.Splash;

/// <summary>The splash screen's nodes: backdrop, logo, bride, version, hint, dots and progress bar.</summary>
public sealed class SplashLayout
{
    private readonly Image bride;
    /// <summary>
    /// Indexed by ShowLook's argument, so Build passes two entries even when both are null.
    /// </summary>
    private readonly Sprite?[] looks;

    private SplashLayout(Node root, Image logo, Image bride, Sprite?[] looks, Label version, Label hint, Node[] dots, Node slider)
    {
        Root = root;
        Logo = logo;
        this.bride = bride;
        this.looks = looks;
        VersionText = version;
        HintText = hint;
        Dots = dots;
        Slider = slider;
    }

    /// <summary>The splash canvas.</summary>
    public Node Root { get; }

    /// <summary>The logo.</summary>
    public Image Logo { get; }

    /// <summary>Shows "V" and the version.</summary>
    public Label VersionText { get; }

    /// <summary>Shows one hint.</summary>
    public Label HintText { get; }

    /// <summary>The four pulsing dots.</summary>
    public Node[] Dots { get; }

    /// <summary>The progress bar's fill, grown along x to 1.</summary>
    public Node Slider { get; }

    /// <summary>Builds the splash canvas with its component.</summary>
    public static Node Build()
    {
        var root = Ui.Screen("Splash", 0);
        root.Add(Ui.Picture("Backdrop", Pictures.Get("menu-blurred") ?? Sprite.Of(Chrome.Wash(new Vector2(1080, 1920), Palette.Blush, Palette.CreamDeep)), new Vector2(1080, 1920)));
        var logoSprite = Pictures.Logo();
        // An Image without a sprite paints its box in its colour, as the progress track below
        // does. A missing logo is therefore made transparent, and the ribbon title is added in its
        // place.
        var logo = new Image { Sprite = logoSprite, RaycastTarget = false, Color = logoSprite is null ? SKColors.Transparent : SKColors.White };
        var logoNode = new Node("Logo").Place(new Vector2(0.5f, 1), new Vector2(0, -330), new Vector2(900, 300)).With(logo);
        root.Add(logoNode);
        if (logo.Sprite is null)
        {
            logoNode.Add(Ui.Title("Ribbon", QuillaneGame.Title, 820));
        }

        var inventory = DataManager.Instance?.Content.inventory;
        // The order matters: ShowLook(0) picks the Western look and ShowLook(1) the Indian one.
        // Without a DataManager or an inventory there is nothing to dress, and the bride stays
        // invisible.
        Sprite?[] looks = inventory is null
            ? [null, null]
            : [Sprite.Of(Showcase.Bride(inventory, Ethnicity.Western, 4)), Sprite.Of(Showcase.Bride(inventory, Ethnicity.Indian, 4))];
        var bride = new Image { RaycastTarget = false };
        root.Add(new Node("Bride").Place(new Vector2(0.5f, 0.5f), new Vector2(0, -90), new Vector2(560, 880)).With(bride));

        var hint = Ui.Text("Hint", string.Empty, new Vector2(900, 130), default, 38, Palette.Plum, FontWeight.SemiBold);
        root.Add(hint.Anchor(new Vector2(0.5f, 0), new Vector2(0, 330)));
        var track = new Node("Progress").Place(new Vector2(0.5f, 0), new Vector2(0, 230), new Vector2(760, 44), new Vector2(0.5f, 0.5f))
            .With(new Image { Color = Palette.Plum.WithAlpha(60), CornerRadius = 22, RaycastTarget = false });
        // The pivot on the left edge keeps that edge still while the x scale grows, so the bar
        // fills to the right. It starts at 0.04 of 760, about 30 units wide.
        var slider = new Node("Fill").Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(760, 44), new Vector2(0, 0.5f))
            .With(new Image { Color = Palette.Rose, CornerRadius = 22, RaycastTarget = false });
        slider.Scale = new Vector2(0.04f, 1);
        track.Add(slider);
        root.Add(track);

        var dots = new Node[4];
        for (int i = 0; i < dots.Length; i++)
        {
            // The dots stand at x = -75, -25, 25 and 75, which is centred for four only; with
            // another count or spacing the -75 must change too.
            dots[i] = new Node($"Dot {i + 1}").Place(new Vector2(0.5f, 0), new Vector2(-75 + (i * 50), 160), new Vector2(30, 30))
                .With(new Image { Color = Palette.Gold, CornerRadius = 15, RaycastTarget = false });
            dots[i].Scale = new Vector2(0.55f);
            root.Add(dots[i]);
        }

        var version = Ui.Text("Version", string.Empty, new Vector2(300, 60), default, 32, Palette.PlumLight);
        root.Add(version.Anchor(new Vector2(0.5f, 0), new Vector2(0, 80)));
        var layout = new SplashLayout(root, logo, bride, looks, version.Get<Label>()!, hint.Get<Label>()!, dots, slider);
        root.AddComponent(new SplashManager(layout));
        return root;
    }

    /// <summary>Shows look 0 or 1 on the bride.</summary>
    public void ShowLook(int look)
    {
        // Only 0 and 1 are valid; any other index throws.
        bride.Sprite = looks[look];
        bride.Color = bride.Sprite is null ? SKColors.Transparent : SKColors.White;
    }
}

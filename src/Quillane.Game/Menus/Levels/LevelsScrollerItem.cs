using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.Levels;

/// <summary>One recycled level cell: the level's picture, its number on a strip, a lock cover and the frontier glow.</summary>
public sealed class LevelsScrollerItem(Image levelBg, Image icon, Image levelNameBg, Label levelNoText, Node lockedBg, Node selectedItem, Button btn) : Component
{
    private Tween? highlightTween;
    private bool notFirstTime;
    private Action? listener;

    /// <summary>The level the cell shows.</summary>
    public int LevelId { get; private set; }

    /// <summary>Builds a cell for the list.</summary>
    public static Node Build(LevelsScrollManager scroller)
    {
        var size = LevelsLayout.CellSize;
        var node = new Node("LevelCell").Place(new Vector2(0.5f, 1), Vector2.Zero, size);
        var glow = new Node("Selected").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size + new Vector2(30))
            .With(new Image { Color = Palette.Gold, CornerRadius = 52, RaycastTarget = false });
        var ground = new Image { PreserveAspect = false };
        var bg = new Node("LevelBg").Stretch().With(ground).With(new Button());
        var picture = new Image { RaycastTarget = false };
        // The polaroid keeps its own proportions and stands wholly above the strip, its white lip in view.
        bg.Add(new Node("Icon").Place(new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(280, 327)).With(picture));
        var strip = new Image { CornerRadius = 30, RaycastTarget = false };
        var stripNode = new Node("LevelNameBg").Place(new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(size.X - 60, 84)).With(strip);
        var number = Ui.Heading("LevelNo", "Level 1", new Vector2(size.X - 90, 72), Vector2.Zero, 56);
        stripNode.Add(number);
        bg.Add(stripNode);
        var cover = new Node("LockedBg").Stretch().With(new Image { Color = Palette.PlumDeep.WithAlpha(120), CornerRadius = 36, RaycastTarget = false });
        cover.Add(Ui.Picture("Lock", Icons.Get("lock"), new Vector2(130), new Vector2(0, 60)));
        if (Icons.Get("lock") is null)
        {
            cover.Add(Ui.Heading("LockMark", "LOCKED", new Vector2(300, 80), new Vector2(0, 50), 52, Palette.GoldLight, Palette.PlumDeep));
        }

        bg.Add(cover);
        node.Add(glow, bg);
        node.AddComponent(new LevelsScrollerItem(ground, picture, strip, number.Get<Label>()!, cover, glow, bg.Get<Button>()!));
        return node;
    }

    /// <summary>Shows a level: its style's look, picture, number, lock and glow; a tap calls <paramref name="onTap"/>.</summary>
    public void ConfigureCell(LevelsList entry, bool challenge, Action onTap)
    {
        LevelId = entry.levelId;
        btn.Node.Name = "Level" + entry.levelId;
        var (ground, strip, glow) = LevelsLayout.Colors(entry.look);
        levelBg.Sprite = Engine.Drawing.Sprite.Of(Chrome.Well(LevelsLayout.CellSize, ground), frame: new SKRect(0, 0, LevelsLayout.CellSize.X, LevelsLayout.CellSize.Y));
        // The entry counts its pictures from 0; the pictures are numbered from 1.
        icon.Sprite = Pictures.Get(Art.Scenery.SceneryArt.Stock(entry.look, (entry.icon % 5) + 1));
        levelNameBg.Color = strip;
        levelNoText.FontSize = challenge ? 50 : 60;
        levelNoText.Text = (challenge ? "Challenge " : "Level ") + entry.levelId;
        selectedItem.Get<Image>()!.Color = glow;
        lockedBg.SetActive(entry.locked);
        SelStat(entry.highlight);
        RemoveListener();
        listener = onTap;
        btn.OnClick(onTap);
    }

    /// <summary>Shows or hides the frontier glow; the first time it shows, it starts its pulse.</summary>
    public void SelStat(bool isActive)
    {
        selectedItem.SetActive(isActive);
        if (isActive && !notFirstTime)
        {
            notFirstTime = true;
            highlightTween = selectedItem.ScaleTo(new Vector2(1.025f, 1.05f), 0.75f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>Forgets the tap of the level shown before.</summary>
    public void RemoveListener()
    {
        if (listener is not null)
        {
            btn.RemoveListener(listener);
            listener = null;
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => highlightTween?.Kill();
}

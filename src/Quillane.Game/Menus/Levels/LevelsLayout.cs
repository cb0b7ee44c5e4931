using System.Numerics;
using Quillane.Art;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.Levels;

/// <summary>The level list screen: a recycled grid of level cells under a ribbon title.</summary>
public static class LevelsLayout
{
    /// <summary>The size of a level cell.</summary>
    public static readonly Vector2 CellSize = new(430, 470);

    /// <summary>The cell colours of each style: ground, name strip and frontier glow.</summary>
    public static (SKColor Ground, SKColor Strip, SKColor Glow) Colors(Ethnicity style) => style switch
    {
        Ethnicity.Indian => (new SKColor(0xfb, 0xd9, 0xb5), new SKColor(0xd8, 0x6a, 0x2c), Palette.Gold),
        Ethnicity.African => (new SKColor(0xcf, 0xef, 0xdc), Palette.MintDeep, Palette.GoldLight),
        _ => (Palette.Blush, Palette.RoseDeep, Palette.Gold),
    };

    /// <summary>Builds the screen with its <see cref="LevelsManager"/>.</summary>
    public static Node Build()
    {
        LevelsManager manager = null!;
        var (root, panel) = Frames.Sliding("Canvas_Levels", 22, "SELECT LEVEL", () => manager.CloseLevels());
        var title = panel.Find("Title")!.Find("Text")!.Get<Label>()!;
        float top = Frames.TitleY - 85;
        float bottom = -(Stage.Height / 2) + 20;
        var viewport = new Node("List").Place(new Vector2(0.5f, 0.5f), new Vector2(0, (top + bottom) / 2), new Vector2(1000, top - bottom));
        var scroller = new LevelsScrollManager();
        var list = new ScrollList(() => LevelsScrollerItem.Build(scroller), CellSize) { Columns = 2, Spacing = new Vector2(40, 34), Padding = 30 };
        viewport.AddComponent(list);
        viewport.AddComponent(scroller);
        panel.Add(viewport);
        manager = root.AddComponent(new LevelsManager(panel, title, scroller));
        return root;
    }
}

/*
 * Builds the road map screen: a sliding panel holding a scrolling list of countries, and a loading
 * cover with a flower and three dots. The RoadMapScrollManager made here sits beside the
 * ScrollList and is also handed to RoadMapManager, which refreshes it and animates the cover at
 * each opening.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.RoadMap;

/// <summary>The road map screen: a recycled list of countries, the last at the top, and its loading cover.</summary>
public static class RoadMapLayout
{
    /// <summary>Builds the screen with its <see cref="RoadMapManager"/>.</summary>
    public static Node Build(RoadMapData map)
    {
        RoadMapManager manager = null!;
        var (root, panel) = Frames.Sliding("Canvas_RoadMap", 25, "ROAD MAP", () => manager.CloseRoadMap(), Backdrops.Sprite(Backdrops.Get("menu-blurred")), Tone.Gold);
        float top = Frames.TitleY - 80;
        float bottom = -(Stage.Height / 2);
        var viewport = new Node("List").Place(new Vector2(0.5f, 0.5f), new Vector2(0, (top + bottom) / 2), new Vector2(1060, top - bottom));
        // Rows are recycled among countries, so each is built for the largest reward count of any
        // country. Max throws on an empty sequence, hence the zero for a map without countries.
        int rewards = map.countries.Length == 0 ? 0 : map.countries.Max(c => c.rewards.Length);
        var scroller = new RoadMapScrollManager(map);
        viewport.AddComponent(new ScrollList(() => RoadMapScrollerItem.Build(rewards), RoadMapScrollerItem.Size) { Spacing = new Vector2(0, 24), Padding = 20 });
        viewport.AddComponent(scroller);
        panel.Add(viewport);
        // The list was added last, so the title and back button are moved after it in sibling
        // order.
        panel.Find("Title")!.SetAsLastSibling();
        panel.Find("Back")!.SetAsLastSibling();

        var cover = new Node("LoadingBg").Stretch().With(new Image { Color = Palette.Plum.WithAlpha(235) });
        var flower = Ui.Picture("Flower", Icons.Get("heart") ?? Sprite.Of(Chrome.Badge(220, Tone.Rose)), new Vector2(220), new Vector2(0, 300));
        cover.Add(flower);
        cover.Add(Frames.Caption("Loading", "Packing the suitcases", new Vector2(800, 80), new Vector2(0, 120), 50));
        var dots = new Node[3];
        for (int i = 0; i < 3; i++)
        {
            // The array order is the order in which ShowLoading grows and shrinks the dots, here
            // left to right.
            dots[i] = Ui.Picture("Dot" + (i + 1), Chrome.Badge(50, Tone.Gold), new Vector2(50), new Vector2(-80 + (i * 80), 20));
            cover.Add(dots[i]);
        }

        root.Add(cover);
        manager = root.AddComponent(new RoadMapManager(panel, scroller, cover, flower, dots));
        return root;
    }
}

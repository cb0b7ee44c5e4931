using System.Numerics;
using Quillane.Art;
using Quillane.Art.Scenery;
using Quillane.Engine.Scenes;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Modes;

/// <summary>The regions screen: Europe, Asia and South America, one card for each wedding style.</summary>
public static class RegionsLayout
{
    /// <summary>The box of a region's framed picture on its card, in the picture's own proportions.</summary>
    private static readonly Vector2 RegionCard = new(330, 220);

    /// <summary>Builds the screen with its <see cref="RegionManager"/>.</summary>
    public static Node Build()
    {
        RegionManager manager = null!;
        var (root, panel) = Frames.Sliding("Canvas_Regions", 21, "SELECT REGION", () => manager.CloseRegions());
        var y = ModesLayout.CardY;
        var western = LockCard.Build("WesternCard", "Europe", "Ball gowns, lace sleeves, veils and tiaras", Pictures.Get(SceneryArt.Region(Ethnicity.Western)), RegionCard, Tone.Rose, new Vector2(0, y[0]), () => manager.SelectRegionWestern(), null);
        var indian = LockCard.Build("IndianCard", "Asia", "Lehengas, saris, maang tikka and mehndi", Pictures.Get(SceneryArt.Region(Ethnicity.Indian)), RegionCard, Tone.Gold, new Vector2(0, y[1]), () => manager.SelectRegionIndian(), () => manager.UnlockRegion(1));
        var african = LockCard.Build("AfricanCard", "South America", "Kente, wax prints, geles and coral beads", Pictures.Get(SceneryArt.Region(Ethnicity.African)), RegionCard, Tone.Mint, new Vector2(0, y[2]), () => manager.SelectRegionAfrican(), () => manager.UnlockRegion(2));
        western.LockBg.SetActive(false);
        panel.Add(western.Node, indian.Node, african.Node);
        manager = root.AddComponent(new RegionManager(panel, western, indian, african));
        return root;
    }
}

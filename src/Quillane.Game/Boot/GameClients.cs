using Quillane.Clients;
using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Data;

namespace Quillane.Game.Boot;

/// <summary>Every outside service the game talks to: the three services and the two ad networks.</summary>
/// <param name="Services">Remote settings, analytics and attribution.</param>
/// <param name="AdMob">The first ad network.</param>
/// <param name="Max">The second ad network.</param>
public sealed record GameClients(ServiceClients Services, IAdMobClient AdMob, IMaxClient Max);

/// <summary>The two local ad networks a host puts behind the ad layer, drawing the game's house ads on its stage.</summary>
/// <param name="AdMob">The first network, with its switchboard of faults and its consent module.</param>
/// <param name="Max">The second network, with its switchboard of faults.</param>
public sealed record LocalAds(LocalAdMob AdMob, LocalMax Max)
{
    /// <summary>Makes both networks on <paramref name="stage"/>, each with a switchboard of its own, showing house ads
    /// of brides from <paramref name="inventory"/> (the packed wardrobe when null).</summary>
    public static LocalAds On(Stage stage, Inventory? inventory = null)
    {
        var ads = HouseAdArt.Make(inventory ?? QuillaneGame.Content.inventory);
        return new LocalAds(new LocalAdMob(stage, ads, new AdFaults()), new LocalMax(stage, ads, new AdFaults()));
    }

    /// <summary>Makes every step of both networks work again.</summary>
    public void ClearFaults()
    {
        AdMob.Faults.Clear();
        Max.Faults.Clear();
    }
}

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
        var local = new LocalAds(new LocalAdMob(stage, ads, new AdFaults()), new LocalMax(stage, ads, new AdFaults()));
        local.AdMob.PageLook = local.Max.PageLook = HouseAdArt.Pages;
        return local;
    }

    /// <summary>Sets faults on both networks from a developer's text such as "load=fail,show=hang" (see
    /// <see cref="AdFaults.Apply"/>); answers what was not understood.</summary>
    public IReadOnlyList<string> ApplyFaults(string? text)
    {
        var bad = AdMob.Faults.Apply(text);
        Max.Faults.Apply(text);
        return bad;
    }
}

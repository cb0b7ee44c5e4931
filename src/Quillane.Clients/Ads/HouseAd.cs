using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Clients.Ads;

/// <summary>One of our own advertisements that the local networks show in place of a paid one.</summary>
/// <param name="Headline">The large line.</param>
/// <param name="Body">The line below it.</param>
/// <param name="CallToAction">The text of the button.</param>
/// <param name="Picture">The picture, painted with the game's art.</param>
/// <param name="Top">The colour at the top of the backdrop.</param>
/// <param name="Bottom">The colour at the bottom of the backdrop.</param>
/// <param name="Accent">The colour of the button and the mark.</param>
public sealed record HouseAd(string Headline, string Body, string CallToAction, Artwork Picture, SKColor Top, SKColor Bottom, SKColor Accent);

/// <summary>The house advertisements the networks take turns to show.</summary>
public sealed class HouseAds(IReadOnlyList<HouseAd> ads)
{
    private int next;

    /// <summary>The advertisements.</summary>
    public IReadOnlyList<HouseAd> All { get; } = ads.Count > 0 ? ads : throw new ArgumentException("At least one house ad is needed.", nameof(ads));

    /// <summary>The next advertisement in turn.</summary>
    public HouseAd Next() => All[next++ % All.Count];
}

using System.Numerics;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;
using Quillane.Game.Look;
using Quillane.Game.Menus.RoadMap;
using Quillane.Tests.Data;
using Quillane.Tests.Engine;
using SkiaSharp;

namespace Quillane.Tests.Menus;

public class RoadMapTests
{
    private static readonly GameContent Content = GameStage.SharedContent.Value;

    private static RoadMapData Map => Content.roadMap;

    private static PlayerData Player(int trophies)
    {
        var p = Content.defaultPlayer.Clone();
        p.trophies = trophies;
        for (int c = 0; c < p.countriesLocked.Length; c++)
        {
            p.countriesLocked[c] = trophies < 12 * c;
        }

        return p;
    }

    // Countries 0 to 9 span 12 trophies each; the last, 120 to 130, only ten.
    [Theory]
    [InlineData(3, 48, true)]
    [InlineData(3, 42, false)]
    [InlineData(10, 130, true)]
    [InlineData(10, 125, false)]
    public void A_country_bar_looks_full_exactly_when_the_country_is_done(int country, int trophies, bool full)
    {
        var t = new TestStage();
        var root = t.Stage.Spawn(Ui.Screen("Road", 10));
        var cell = RoadMapScrollerItem.Build(Map.countries[country].rewards.Length);
        cell.Position = new Vector2(0, -300);
        root.Add(cell);
        t.Frames(1);
        var player = Player(trophies);
        RoadMapRules.MarkReached(player, Map);
        cell.Get<RoadMapScrollerItem>()!.Show(country, Map.countries[country], player, country, -1, _ => { });
        t.Frames(2);

        // Near the top of the bar's ground, between the last two rewards' dots: the fill's gold when the bar is
        // full, the ground otherwise.
        var bar = cell.Find("ProgressBar")!;
        var (_, max) = bar.LocalRect;
        var top = Vector2.Transform(new Vector2(0, max.Y - 90), bar.WorldMatrix);
        using var image = t.Host.Capture();
        using var bitmap = SKBitmap.FromImage(image);
        var pixel = bitmap.GetPixel((int)((540 + top.X) / 2), (int)((960 - top.Y) / 2));
        Assert.True(full == IsGold(pixel), $"{pixel} near the top of country {country}'s bar at {trophies} trophies");
    }

    private static bool IsGold(SKColor c) => c.Red > 200 && c.Green > 150 && c.Blue < 120;
}

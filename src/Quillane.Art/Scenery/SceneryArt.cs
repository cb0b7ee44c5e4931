using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>The painted places and emblems of the interface by name: the logo, backdrops, avatars, frames,
/// country medallions, objective pictures and cards.</summary>
public static class SceneryArt
{
    // Where each region's card looks into its first stage: the chapel, the mandap's canopy, the sun.
    private static readonly float[] RegionFocus = [980, 700, 1000];

    private static readonly Dictionary<string, (SKRect Bounds, Action<SKCanvas> Paint)> Painters = Catalogue();

    /// <summary>Every picture name, in a stable order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Painters.Keys];

    /// <summary>The name of gameplay backdrop <paramref name="number"/> (0 to 5): numbers 0, 1 and 2 are the first
    /// places of the Western, Indian and African styles, 3, 4 and 5 their second ones; add "-thumb" for its card.</summary>
    public static string Backdrop(int number) => "bg-" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The name of avatar portrait <paramref name="number"/> (0 to 14).</summary>
    public static string Avatar(int number) => "avatar-" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The name of avatar frame <paramref name="number"/> (0 to 14), painted to lie over an avatar.</summary>
    public static string Frame(int number) => "frame-" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The names of the country medallions, in road-map order (first country first).</summary>
    public static IReadOnlyList<string> CountryNames { get; } = [.. Countries.All.Select(c => "country-" + c.Name)];

    /// <summary>The name of objective picture <paramref name="number"/> (1 to 5) of a wedding style.</summary>
    public static string Stock(Ethnicity style, int number) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"stock-{(int)style}-{number}");

    /// <summary>The name of the card of a wedding style's region.</summary>
    public static string Region(Ethnicity style) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"region-{(int)style}");

    /// <summary>The picture called <paramref name="name"/>, or null when there is none.</summary>
    public static Artwork? Get(string name) =>
        Painters.TryGetValue(name, out var entry) ? new Artwork("scenery:" + name, entry.Bounds, entry.Paint) : null;

    private static Dictionary<string, (SKRect, Action<SKCanvas>)> Catalogue()
    {
        var all = new Dictionary<string, (SKRect, Action<SKCanvas>)>(StringComparer.Ordinal)
        {
            ["logo"] = (Logo.Bounds, Logo.Paint),
            ["app-icon"] = (AppIcon.Bounds, AppIcon.Paint),
            ["menu"] = Backdrop(MenuGarden.Paint),
            ["menu-blurred"] = Backdrop(MenuGarden.PaintBlurred),
            ["dressing-room"] = Backdrop(DressingRoom.Paint),
            ["dressing-room-blurred"] = Backdrop(DressingRoom.PaintBlurred),
        };
        Action<SKCanvas>[] stages = [ChapelGarden.Paint, Mandap.Paint, Savannah.Paint, Ballroom.Paint, PalaceCourt.Paint, LakesidePavilion.Paint];
        for (int i = 0; i < stages.Length; i++)
        {
            all[Backdrop(i)] = Backdrop(stages[i]);
            all[Backdrop(i) + "-thumb"] = (Thumbnail.Bounds, Thumbnail.Of(stages[i]));
        }

        for (int i = 0; i < Avatars.All.Length; i++)
            all[Avatar(i)] = (Avatars.Bounds, Avatars.Of(Avatars.All[i]));
        for (int i = 0; i < Frames.All.Length; i++)
            all[Frame(i)] = (Frames.Bounds, Frames.All[i]);
        for (int i = 0; i < Countries.All.Length; i++)
            all["country-" + Countries.All[i].Name] = (Countries.Bounds, Countries.Of(i));
        for (int style = 0; style < StockPictures.All.Length; style++)
        {
            for (int number = 1; number <= StockPictures.All[style].Length; number++)
                all[Stock((Ethnicity)style, number)] = (StockPictures.Bounds, StockPictures.Of(style, number));
        }

        for (int i = 0; i < Emblems.Modes.Length; i++)
            all["mode-" + Emblems.Modes[i].Name] = (Emblems.Medallion, Emblems.Mode(i));
        for (int i = 0; i < 3; i++)
            all[Region((Ethnicity)i)] = (Emblems.Card, Emblems.Region(stages[i], RegionFocus[i]));
        for (int i = 0; i < Emblems.Confetti.Length; i++)
            all["confetti-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = (Emblems.Piece, Emblems.Confetti[i]);
        all["sparkle"] = (Emblems.Spark, Emblems.Sparkle);
        return all;
    }

    /// <summary>A full-bleed place: its garlands and bunting may run off the edges, so it is cut to its frame.</summary>
    private static (SKRect, Action<SKCanvas>) Backdrop(Action<SKCanvas> paint) => (SceneKit.Portrait, c =>
    {
        c.Save();
        c.ClipRect(SceneKit.Portrait);
        paint(c);
        c.Restore();
    }
    );
}

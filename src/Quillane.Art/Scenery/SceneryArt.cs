using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>The painted places and emblems of the interface by name: the logo, backdrops, avatars, frames,
/// country medallions, objective pictures and cards.</summary>
public static class SceneryArt
{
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

using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Figure;

/// <summary>One item put on the doll: its category, its picture and its item index (the veil's order depends on it).</summary>
public sealed record DollItem(Category Category, WornArt Art, int Item = -1);

/// <summary>Lays a bride's pictures in drawing order: her base, her defaults where nothing replaces them, and what she wears.</summary>
/// <remarks>The same rules as the game's doll: a dress hides the slip; hair, lips, brows, lenses and shoes replace the
/// defaults; in an African look a veil hides the hair.</remarks>
public static class Doll
{
    /// <summary>The pictures of the dressed doll with their orders, back to front.</summary>
    public static IReadOnlyList<(float Order, Artwork Art)> Layout(BaseFigure figure, IEnumerable<DollItem> items)
    {
        var worn = items.ToDictionary(i => i.Category);
        var layers = new List<(float, Artwork)>();
        void Add(Holder holder, Artwork? art)
        {
            if (art is not null)
                layers.Add((Layers.Order[holder], art));
        }

        void AddPair(Holder left, Holder right, WornArt pair)
        {
            Add(left, pair.Front);
            Add(right, pair.Second);
        }

        Add(Holder.Body, figure.Body);
        Add(Holder.Face, figure.Face);
        AddPair(Holder.EyeOpenLeft, Holder.EyeOpenRight, figure.EyeOpen);
        if (!worn.ContainsKey(Category.Dress))
        {
            Add(Holder.Top, figure.Top);
            Add(Holder.Bottom, figure.Bottom);
        }

        bool hairHidden = figure.Style == Ethnicity.African && worn.ContainsKey(Category.Veil);
        var hair = worn.TryGetValue(Category.Hair, out var h) ? h.Art : figure.DefaultHair;
        if (!hairHidden)
        {
            Add(Holder.Hair, hair.Front);
            Add(Holder.HairBack, hair.Back);
        }

        AddPair(Holder.EyebrowsLeft, Holder.EyebrowsRight, worn.TryGetValue(Category.Eyebrows, out var b) ? b.Art : figure.DefaultEyebrows);
        AddPair(Holder.LensLeft, Holder.LensRight, worn.TryGetValue(Category.Lenses, out var l) ? l.Art : figure.DefaultLens);
        if (!worn.ContainsKey(Category.Lips))
            Add(Holder.Lips, figure.DefaultLips);
        if (!worn.ContainsKey(Category.Shoes))
            Add(Holder.Shoes, figure.DefaultShoes);

        foreach (var item in worn.Values)
        {
            if (item.Category is Category.Hair or Category.Eyebrows or Category.Lenses)
                continue;
            if (item.Category == Category.Veil)
            {
                if (item.Art.Front is { } veil)
                    layers.Add((Layers.Veil(figure.Style, item.Item), veil));
                Add(Holder.VeilBack, item.Art.Back);
                continue;
            }

            var (first, second) = Layers.For(item.Category);
            Add(first, item.Art.Front);
            if (second is { } s)
                Add(s, item.Art.Second);
        }

        // A stable sort keeps equal orders in the order they were added.
        return [.. layers.Select((layer, i) => (layer, i)).OrderBy(x => x.layer.Item1).ThenBy(x => x.i).Select(x => x.layer)];
    }

    /// <summary>Paints the dressed doll in figure sheet units.</summary>
    public static void Paint(SKCanvas canvas, BaseFigure figure, IEnumerable<DollItem> items)
    {
        foreach (var (_, art) in Layout(figure, items))
            art.Paint(canvas);
    }
}

using Quillane.Art.Figure;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Sheets;

/// <summary>One catalogue item for a contact sheet: its index, its look and a short price label ("free", "300 coins"...).</summary>
public sealed record SheetItem(int Index, ItemLook Look, string Price);

/// <summary>Writes contact sheets: every item of a category worn on a style's bride, beside its icon, labelled.</summary>
public static class ContactSheet
{
    private const float CellWidth = 480, CellHeight = 460, Picture = 400, Columns = 5;
    private static readonly SKColor Ground = SKColor.Parse("#f6ecf1"), Card = SKColor.Parse("#fffafc"), Ink = SKColor.Parse("#5b2b4b");

    /// <summary>The sheet as a picture, one pixel per unit.</summary>
    public static Artwork Build(Ethnicity style, Category category, IReadOnlyList<SheetItem> items)
    {
        int rows = Math.Max(1, (int)Math.Ceiling(items.Count / Columns));
        var bounds = new SKRect(0, 0, CellWidth * Columns, (CellHeight * rows) + 60);
        var painter = WardrobeArt.For(category);
        var figure = BaseFigure.For(style);
        return new Artwork($"sheet/{style}/{category}", bounds, canvas =>
        {
            canvas.Clear(Ground);
            Label.Draw(canvas, $"{style} {category}", bounds.MidX, 42, 30, Ink);
            for (int i = 0; i < items.Count; i++)
            {
                var cell = SKRect.Create(i % (int)Columns * CellWidth, 60 + (i / (int)Columns * CellHeight), CellWidth, CellHeight);
                PaintCell(canvas, cell, figure, painter, items[i]);
            }
        });
    }

    /// <summary>Writes the sheet of <paramref name="items"/> to <paramref name="path"/> as a PNG.</summary>
    public static void Write(string path, Ethnicity style, Category category, IReadOnlyList<SheetItem> items) =>
        Build(style, category, items).SavePng(path, 1);

    private static void PaintCell(SKCanvas canvas, SKRect cell, BaseFigure figure, ICategoryArt painter, SheetItem item)
    {
        using (var card = new SKPaint { IsAntialias = true, Color = Card })
            canvas.DrawRoundRect(SKRect.Inflate(cell, -8, -8), 18, 18, card);
        var worn = painter.Worn(item.Look);
        var region = Regions.For(painter.Category);
        var left = SKRect.Create(cell.Left + 14, cell.Top + 14, cell.Width - 214 - 28, Picture);
        PaintFitted(canvas, left, region, c => Doll.Paint(c, figure, [new DollItem(painter.Category, worn, item.Index)]));
        var icon = SKRect.Create(cell.Right - 214, cell.Top + 24, 200, 200);
        PaintFitted(canvas, icon, new SKRect(0, 0, 200, 200), painter.Icon(item.Look).Paint);
        Label.Draw(canvas, $"#{item.Index}  {item.Look.Cut}", cell.MidX, cell.Bottom - 34, 20, Ink);
        Label.Draw(canvas, $"{item.Look.Fabric} · {item.Look.Palette} · {item.Price}", cell.MidX, cell.Bottom - 12, 16, Ink);
    }

    /// <summary>Paints <paramref name="paint"/>'s <paramref name="source"/> region scaled to fit in <paramref name="target"/>, centred and clipped.</summary>
    internal static void PaintFitted(SKCanvas canvas, SKRect target, SKRect source, Action<SKCanvas> paint)
    {
        float scale = MathF.Min(target.Width / source.Width, target.Height / source.Height);
        canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.MidX, target.MidY);
        canvas.Scale(scale);
        canvas.Translate(-source.MidX, -source.MidY);
        paint(canvas);
        canvas.Restore();
    }
}

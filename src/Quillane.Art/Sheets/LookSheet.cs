using Quillane.Art.Figure;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Sheets;

/// <summary>A whole look for the looks sheet: the bride's style, a caption and what she wears.</summary>
public sealed record Look(Ethnicity Style, string Caption, IReadOnlyList<DollItem> Items);

/// <summary>Writes a grid of full looks, each a bride dressed and layered by the drawing order.</summary>
public static class LookSheet
{
    private const float CellWidth = 420, CellHeight = 900, Columns = 6;
    private static readonly SKColor Ground = SKColor.Parse("#f3e4ee"), Ink = SKColor.Parse("#5b2b4b"), Shadow = SKColor.Parse("#3a1440");

    /// <summary>The sheet as a picture, one pixel per unit.</summary>
    public static Artwork Build(IReadOnlyList<Look> looks)
    {
        int columns = (int)Math.Min(Columns, Math.Max(1, looks.Count));
        int rows = Math.Max(1, (int)Math.Ceiling(looks.Count / (float)columns));
        var bounds = new SKRect(0, 0, CellWidth * columns, CellHeight * rows);
        return new Artwork("sheet/looks", bounds, canvas =>
        {
            canvas.Clear(Ground);
            for (int i = 0; i < looks.Count; i++)
            {
                var cell = SKRect.Create(i % columns * CellWidth, i / columns * CellHeight, CellWidth, CellHeight);
                var look = looks[i];
                var stage = SKRect.Create(cell.Left + 10, cell.Top + 10, cell.Width - 20, cell.Height - 60);
                ContactSheet.PaintFitted(canvas, stage, Regions.Full, c =>
                {
                    using (var shadow = new SKPaint { IsAntialias = true, Color = Shadow.WithAlpha(40) })
                        c.DrawOval(new SKRect(-300, 1510, 300, 1580), shadow);
                    Doll.Paint(c, BaseFigure.For(look.Style), look.Items);
                });
                Label.Draw(canvas, look.Caption, cell.MidX, cell.Bottom - 22, 22, Ink);
            }
        });
    }

    /// <summary>Writes the looks to <paramref name="path"/> as a PNG.</summary>
    public static void Write(string path, IReadOnlyList<Look> looks) => Build(looks).SavePng(path, 1);
}

using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Shoes;

/// <summary>The materials of a pair of shoes and how their uppers are finished (satin, lace, glitter, leather,
/// zari embroidery, beadwork, pearls), shared by the worn picture and the icon.</summary>
internal readonly record struct ShoeKit(string Fabric, Material Main, Material Trim, Material Sole)
{
    /// <summary>The finishes shoes know (the authored fabrics).</summary>
    public static readonly string[] Fabrics = ["satin", "lace", "glitter", "leather", "zari", "beaded", "pearl"];

    private static readonly Material Tan = new(new SKColor(0xFFE8B888), new SKColor(0xFFC0804A), new SKColor(0xFF8E5628), new SKColor(0xFF5A3214));
    private static readonly Material Cork = new(new SKColor(0xFFF0D6AA), new SKColor(0xFFD2AC72), new SKColor(0xFFA47E48), new SKColor(0xFF6C5028));
    private static readonly Material Dark = new(new SKColor(0xFF8A7684), new SKColor(0xFF5C4A58), new SKColor(0xFF3E303C), new SKColor(0xFF261C24));

    private static readonly Dictionary<string, (Material Main, Material Trim, Material Sole)> Table = new()
    {
        ["white"] = (new(new SKColor(0xFFFFFFFF), new SKColor(0xFFF6F2F6), new SKColor(0xFFD8CCDA), new SKColor(0xFF9A8A9E)), Metals.Silver, Dark),
        ["ivory"] = (new(new SKColor(0xFFFFFCF2), new SKColor(0xFFF4E8D2), new SKColor(0xFFDAC6A2), new SKColor(0xFFA08A66)), Metals.Gold, Dark),
        ["nude"] = (new(new SKColor(0xFFFBE2D0), new SKColor(0xFFEBC4A8), new SKColor(0xFFCC9C7E), new SKColor(0xFF946450)), Metals.RoseGold, Dark),
        ["blush"] = (new(new SKColor(0xFFFFEEF2), new SKColor(0xFFF6C4D0), new SKColor(0xFFDC94A8), new SKColor(0xFFA45C72)), Metals.RoseGold, Dark),
        ["gold"] = (Metals.Gold, Metals.Gold, Dark),
        ["silver"] = (Metals.Silver, Metals.Silver, Dark),
        ["red"] = (new(new SKColor(0xFFFF7486), new SKColor(0xFFD81E3C), new SKColor(0xFF9E0E28), new SKColor(0xFF600818)), Metals.Gold, Dark),
        ["maroon"] = (new(new SKColor(0xFFC4506C), new SKColor(0xFF881C38), new SKColor(0xFF5C0E24), new SKColor(0xFF380614)), Metals.Gold, Dark),
        ["pink"] = (new(new SKColor(0xFFFFA2CE), new SKColor(0xFFE4388C), new SKColor(0xFFAA1A64), new SKColor(0xFF660C3C)), Metals.Gold, Dark),
        ["tan"] = (Tan, Metals.Gold, Tan),
        ["teal"] = (new(new SKColor(0xFF80E2D6), new SKColor(0xFF14988E), new SKColor(0xFF0A6660), new SKColor(0xFF043E3C)), Metals.Brass, Cork),
        ["coral"] = (new(new SKColor(0xFFFFB69A), new SKColor(0xFFF46C46), new SKColor(0xFFC8442A), new SKColor(0xFF842814)), Metals.Brass, Cork),
        ["multi"] = (Stones.Coral, Metals.Brass, Cork),
    };

    /// <summary>The palettes shoes know.</summary>
    public static readonly string[] Palettes = [.. Table.Keys];

    private static readonly Material[] BeadColours = [Stones.Coral, Stones.White, Stones.Blue, Stones.Yellow, Stones.Emerald];

    /// <summary>The kit of a checked look.</summary>
    public static ShoeKit Of(ItemLook look)
    {
        var t = Table[look.Palette];
        // Bridal heels and soles are covered in the upper's own colour, a step deeper; leather and cork keep theirs.
        var sole = t.Sole == Dark ? new Material(t.Main.Base, t.Main.Shade, t.Main.Line, t.Main.Line) : t.Sole;
        return new ShoeKit(look.Fabric, t.Main, t.Trim, look.Cut == "wedges" && t.Sole == Dark ? Cork : sole);
    }

    /// <summary>Fills an upper (a vamp, a strap) with the kit's material and finish, and outlines it in its line tone.</summary>
    /// <param name="canvas">Where to paint.</param>
    /// <param name="shape">The part's outline.</param>
    /// <param name="detail">The size of the finish's grain: a bead, a lace flower, a stitch.</param>
    public void Upper(SKCanvas canvas, SKPath shape, float detail)
    {
        var box = shape.Bounds;
        using (var fill = Paints.Fill(Paints.Across(Main, box.Left - 1, box.Right + 1, box.MidY)))
            canvas.DrawPath(shape, fill);
        using (var pattern = Finish(canvas, box, detail))
        {
            if (pattern is not null)
            {
                using var fill = Paints.Fill(pattern);
                canvas.DrawPath(shape, fill);
            }
        }

        switch (Fabric)
        {
            case "satin":
                Sheen(canvas, shape, box, 0.9f);
                break;
            case "pearl":
                Sheen(canvas, shape, box, 0.8f);
                break;
            case "leather":
                // A stitch line just inside the edge.
                using (var stitch = Paints.Stroke(Main.Shade, MathF.Max(0.35f, detail * 0.12f), 0.8f))
                {
                    stitch.PathEffect = SKPathEffect.CreateDash([detail * 0.3f, detail * 0.25f], 0);
                    canvas.Save();
                    canvas.ClipPath(shape, antialias: true);
                    canvas.Translate(0, detail * 0.25f);
                    canvas.DrawPath(shape, stitch);
                    canvas.Restore();
                }

                break;
        }

        using var line = Paints.Outline(Main, MathF.Max(0.5f, detail * 0.2f));
        canvas.DrawPath(shape, line);
    }

    /// <summary>Pearls along an edge of a pearl-finished shoe (nothing for other finishes).</summary>
    public void Edge(SKCanvas canvas, SKPath edge, float r)
    {
        if (Fabric == "pearl")
            Strand.Beads(edge, r, r * 0.2f, (at, radius, _) => Jewel.Pearl(canvas, at, radius, Metals.Pearl));
    }

    /// <summary>Paints a sole or heel part in the sole's material, with its darkest tone for the edge.</summary>
    public void SolePart(SKCanvas canvas, SKPath shape, float line = 0.8f)
    {
        var box = shape.Bounds;
        using (var fill = Paints.Fill(SKShader.CreateLinearGradient(
            new SKPoint(box.Left, box.Top), new SKPoint(box.Right, box.Bottom), [Sole.Base, Sole.Light, Sole.Base, Sole.Shade], [0f, 0.3f, 0.6f, 1f], SKShaderTileMode.Clamp)))
            canvas.DrawPath(shape, fill);
        using var edge = Paints.Outline(Sole, line);
        canvas.DrawPath(shape, edge);
    }

    /// <summary>The repeating pattern of a patterned finish (lace, glitter, zari, beads) with marks of <paramref name="detail"/>; null for plain ones.</summary>
    private SKShader? Finish(SKCanvas canvas, SKRect box, float detail)
    {
        var origin = new SKPoint(box.Left, box.Top);
        var main = Main;
        var trim = Trim;
        switch (Fabric)
        {
            case "lace":
                {
                    // Little lace flowers, a ring with an eyelet, on a staggered grid.
                    float p = detail * 1.6f;
                    return Pattern.Tile(canvas, p, p * 2, origin, c =>
                    {
                        using var lace = Paints.Stroke(SKColors.White, MathF.Max(0.35f, detail * 0.14f), 0.85f);
                        foreach (var at in new[] { new SKPoint(0, 0), new SKPoint(p / 2, p) })
                            Pattern.Wrapped(c, at, detail * 0.6f, p, p * 2, q =>
                            {
                                c.DrawCircle(q, detail * 0.55f, lace);
                                c.DrawCircle(q, detail * 0.18f, lace);
                            });
                    });
                }

            case "glitter":
                {
                    // Sequins of two sizes and a few dark ones between, scattered through a tile of nine.
                    float p = detail * 0.8f, t = p * 3;
                    return Pattern.Tile(canvas, t, t, origin, c =>
                    {
                        using var spark = Paints.Fill(main.Light);
                        using var deep = Paints.Fill(main.Shade, 0.7f);
                        for (int i = 0; i < 9; i++)
                        {
                            var at = new SKPoint(((i % 3) + ((i / 3) % 2 * 0.5f)) * p, (i / 3) * p);
                            float r = detail * (i % 3 == 0 ? 0.3f : 0.18f);
                            Pattern.Wrapped(c, at, r, t, t, q => c.DrawCircle(q, r, i % 4 == 1 ? deep : spark));
                        }
                    });
                }

            case "zari":
                {
                    // Gold-thread embroidery: a dot, then a small paisley, row on row.
                    float p = detail * 1.7f;
                    return Pattern.Tile(canvas, p * 2, p * 2, origin, c =>
                    {
                        using var dot = Paints.Fill(trim.Light);
                        using var thread = Paints.Stroke(trim.Base, MathF.Max(0.4f, detail * 0.2f));
                        Pattern.Wrapped(c, new SKPoint(0, 0), detail * 0.3f, p * 2, p * 2, q => c.DrawCircle(q, detail * 0.28f, dot));
                        Pattern.Wrapped(c, new SKPoint(p, p), detail * 0.3f, p * 2, p * 2, q => c.DrawCircle(q, detail * 0.28f, dot));
                        foreach (var at in new[] { new SKPoint(p, 0), new SKPoint(0, p) })
                            Pattern.Wrapped(c, at, detail * 0.8f, p * 2, p * 2, q =>
                            {
                                using var mango = Jewel.PaisleyShape(q, detail * 1.4f, 0);
                                c.DrawPath(mango, thread);
                            });
                    });
                }

            case "beaded":
                {
                    // Seed beads in bands of colour, two rows a band; too small for shading, a dot of light on each is enough.
                    // A single-colour pair is beaded in its own colour banded with white and its metal, so that coral,
                    // teal and tan beadwork differ as much as their names; the many-coloured pair keeps every colour.
                    Material[] bands = Main == Stones.Coral ? BeadColours : [Main, Stones.White, Main, Trim, Stones.White];
                    float p = detail * 1.1f;
                    int rows = bands.Length * 2;
                    return Pattern.Tile(canvas, p, p * rows, origin, c =>
                    {
                        using var light = Paints.Fill(SKColors.White, 0.75f);
                        for (int row = 0; row < rows; row++)
                        {
                            using var fill = Paints.Fill(bands[row / 2].Base);
                            var at = new SKPoint(row % 2 * p / 2, (row + 0.5f) * p);
                            Pattern.Wrapped(c, at, p / 2, p, p * rows, q =>
                            {
                                c.DrawCircle(q, p * 0.46f, fill);
                                c.DrawCircle(q.X - (p * 0.15f), q.Y - (p * 0.15f), p * 0.14f, light);
                            });
                        }
                    });
                }

            default:
                return null;
        }
    }

    /// <summary>A soft band of light down the lit side of a shiny upper.</summary>
    private void Sheen(SKCanvas canvas, SKPath shape, SKRect box, float opacity)
    {
        var centre = new SKPoint(box.Left + (box.Width * 0.32f), box.MidY);
        float r = MathF.Max(box.Width, box.Height) * 0.5f;
        using var shader = SKShader.CreateRadialGradient(centre, r, [Main.Light, Main.Light.WithAlpha(0)], [0f, 1f], SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(box.Width * 0.44f / r, 1, centre.X, centre.Y));
        using var paint = Paints.Fill(shader, opacity);
        canvas.DrawPath(shape, paint);
    }
}

using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>The fabrics of African bridal wear: woven kente and aso-oke, printed wax, Ethiopian tibeb, beadwork and adire.</summary>
internal static class AfricanFabrics
{
    /// <summary>All of them, for the fabric table.</summary>
    public static readonly IReadOnlyList<Fabric> All = [new Kente(), new WaxPrint(), new AsoOke(), new Tibeb(), new Beadwork(), new Adire()];

    private static readonly SKPath Rosette8 = Trims.Rosette(8), Rosette4 = Trims.Rosette(4);

    // An Ethiopian cross: four arms flaring from a square heart, height about 2.
    private static readonly SKPath Cross = SKPath.ParseSvgPathData(
        "M-0.25,-1 L0.25,-1 L0.15,-0.25 L1,-0.25 L1,0.25 L0.15,0.25 L0.25,1 L-0.25,1 L-0.15,0.25 L-1,0.25 L-1,-0.25 L-0.15,-0.25 Z");

    private static readonly SKPath Diamond = SKPath.ParseSvgPathData("M0,-1 L0.7,0 L0,1 L-0.7,0 Z");

    /// <summary>A chain of tibeb diamonds at <paramref name="centres"/>, each with a cross at its heart and a dot between,
    /// the woven motif of Ethiopian borders (along a hem, down a front band, round a cuff).</summary>
    public static void TibebChain(SKCanvas canvas, IReadOnlyList<SKPoint> centres, float size, DressPaint p)
    {
        var places = centres.Select(c => (c, size)).ToList();
        Trims.Fill(canvas, Diamond, places.Where((_, i) => i % 2 == 0), p.Palette.Accent.Base);
        Trims.Fill(canvas, Diamond, places.Where((_, i) => i % 2 == 1), p.Palette.Trim.Base);
        Trims.Trace(canvas, Diamond, places.Select(x => (x.c, size * 0.72f)), p.Palette.Trim.Base, 2.2f);
        Trims.Fill(canvas, Cross, places.Select(x => (x.c, size * 0.34f)), p.Palette.Trim.Shade);
        for (int i = 1; i < centres.Count; i++)
        {
            var mid = Cubic.Lerp(centres[i - 1], centres[i], 0.5f);
            Trims.Fill(canvas, Rosette4, [(mid, size * 0.2f)], Stones.Ruby.Base);
        }
    }

    /// <summary>A woven tibeb border across <paramref name="cloth"/> from <paramref name="top"/> to the hem: a pale ground,
    /// stripes of the trim and accent, a zigzag, a chain of diamonds and a row of crosses.</summary>
    public static void TibebBorder(SKCanvas canvas, ClothMap cloth, float top, DressPaint p)
    {
        var gold = p.Palette.Trim;
        var accent = p.Palette.Accent;
        float span = 1 - top;
        float V(float f) => top + (span * f);
        Trims.Band(canvas, cloth, top, 1.08f, p.Palette.Cloth.Light);
        Trims.Band(canvas, cloth, top, V(0.05f), accent.Base);
        Trims.Band(canvas, cloth, V(0.07f), V(0.1f), gold.Base);
        Trims.Band(canvas, cloth, V(0.8f), V(0.83f), gold.Base);
        Trims.Band(canvas, cloth, V(0.86f), 1.08f, accent.Base);
        Trims.Stripe(canvas, cloth, V(0.93f), 2, gold.Light);
        int n = Trims.Fit(cloth, V(0.45f), 30);
        // A zigzag of the ruby thread above the diamonds, then the chain itself, then a row of crosses.
        using (var zig = new SKPathBuilder())
        {
            for (int i = 0; i <= n * 2; i++)
            {
                var at = cloth.At(i / (float)(n * 2), V(i % 2 == 0 ? 0.14f : 0.24f));
                if (i == 0)
                    zig.MoveTo(at);
                else
                    zig.LineTo(at);
            }

            using var path = zig.Detach();
            using var line = Paints.Stroke(Stones.Ruby.Base, 3);
            canvas.DrawPath(path, line);
        }

        TibebChain(canvas, [.. Trims.Row(cloth, V(0.45f), n)], 16, p);
        Trims.Fill(canvas, Cross, Trims.Row(cloth, V(0.69f), n * 2).Select((at, i) => (at, 5f)), Stones.Ruby.Base);
    }

    /// <summary>Adds the cell of the cloth between <paramref name="u0"/>, <paramref name="u1"/> across and <paramref name="v0"/>, <paramref name="v1"/> down, as a quad.</summary>
    private static void Cell(SKPathBuilder path, ClothMap cloth, float u0, float u1, float v0, float v1)
    {
        path.MoveTo(cloth.At(u0, v0));
        path.LineTo(cloth.At(u1, v0));
        path.LineTo(cloth.At(u1, v1));
        path.LineTo(cloth.At(u0, v1));
        path.Close();
    }

    private static void Draw(SKCanvas canvas, SKPathBuilder builder, SKColor color, float opacity = 1)
    {
        using var path = builder.Detach();
        using var paint = Paints.Fill(color, opacity);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Kente: strips woven on a narrow loom and sewn edge to edge, each a column of blocks, stripes alternating with
    /// solid blocks that carry a motif, the blocks of neighbouring strips offset so the cloth reads as a checker.</summary>
    private sealed class Kente : Fabric
    {
        public override string Name => "kente";

        public override float FoldDepth => 0.7f;

        private static void Weave(SKCanvas canvas, ClothMap cloth, int strips, float blockUnits, DressPaint p)
        {
            var pal = p.Palette;
            using var accent = new SKPathBuilder();
            using var trim = new SKPathBuilder();
            using var dark = new SKPathBuilder();
            using var light = new SKPathBuilder();
            float dv = Trims.Span(cloth, blockUnits);
            int rows = (int)MathF.Ceiling(1.08f / dv);
            for (int i = 0; i < strips; i++)
            {
                float u0 = i / (float)strips, u1 = (i + 1) / (float)strips, um = (u0 + u1) / 2;
                for (int j = 0; j < rows; j++)
                {
                    float v0 = j * dv, v1 = v0 + dv;
                    if ((i + j) % 2 == 0)
                    {
                        // A warp-faced block: fine weft stripes of the accent and the dark thread.
                        for (int k = 0; k < 3; k++)
                        {
                            float a = v0 + (dv * (0.16f + (k * 0.28f)));
                            Cell(k == 1 ? dark : accent, cloth, u0, u1, a, a + (dv * 0.12f));
                        }
                    }
                    else
                    {
                        // A weft-faced block: solid trim colour with a stepped diamond of the dark thread.
                        Cell(i % 3 == 0 ? accent : trim, cloth, u0, u1, v0 + (dv * 0.06f), v1 - (dv * 0.06f));
                        var c = cloth.At(um, (v0 + v1) / 2);
                        float r = MathF.Min(cloth.Width((v0 + v1) / 2) / strips, cloth.At(um, v1).Y - cloth.At(um, v0).Y) * 0.3f;
                        dark.MoveTo(c.X, c.Y - r);
                        dark.LineTo(c.X + r, c.Y);
                        dark.LineTo(c.X, c.Y + r);
                        dark.LineTo(c.X - r, c.Y);
                        dark.Close();
                        light.AddCircle(c.X, c.Y, r * 0.32f);
                    }
                }
            }

            Draw(canvas, accent, pal.Accent.Base);
            Draw(canvas, trim, pal.Trim.Base);
            Draw(canvas, dark, pal.Cloth.Line);
            Draw(canvas, light, pal.Cloth.Light);
            // The seams between strips.
            using var seam = Paints.Stroke(pal.Cloth.Line, 1.6f, 0.7f);
            for (int i = 1; i < strips; i++)
            {
                using var line = cloth.Line(i / (float)strips).ToPath();
                canvas.DrawPath(line, seam);
            }
        }

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            int strips = Math.Max(4, (int)MathF.Round(layer.Cloth.Width(0.6f) / 44));
            Weave(canvas, layer.Cloth, strips, 56, p);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            var b = bodice.Bounds;
            var box = new ClothMap(new Cubic(b.Left, b.Top, b.Left, b.Top, b.Left, b.Bottom, b.Left, b.Bottom), new Cubic(b.Right, b.Top, b.Right, b.Top, b.Right, b.Bottom, b.Right, b.Bottom));
            Weave(canvas, box, Math.Max(2, (int)MathF.Round(b.Width / 40)), 44, p);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            using var edge = layer.Cloth.Across(0.993f, steps: 32);
            using var line = Paints.Stroke(p.Palette.Trim.Shade, 4);
            canvas.DrawPath(edge, line);
        }
    }

    /// <summary>Wax print: bold printed circles (rings round a flower) on a staggered grid, with small fans between, above a
    /// printed border of diamonds on a dark band.</summary>
    private sealed class WaxPrint : Fabric
    {
        public override string Name => "waxprint";

        public override float FoldDepth => 0.8f;

        private const float TileW = 52, TileH = 92;

        private static SKShader Print(SKCanvas canvas, DressPalette pal) => Pattern.Tile(canvas, TileW, TileH, new SKPoint(-TileW / 2, 0), c =>
        {
            using var ring = Paints.Stroke(pal.Trim.Base, 2.6f);
            using var ink = Paints.Fill(pal.Cloth.Line);
            using var flower = Paints.Fill(pal.Accent.Base);
            using var flower2 = Paints.Fill(pal.Trim.Base);
            using var fan = Paints.Fill(pal.Cloth.Light, 0.8f);
            (SKPoint At, bool Alt)[] circles = [(new SKPoint(TileW / 2, TileH / 4), false), (new SKPoint(0, TileH * 3 / 4), true), (new SKPoint(TileW, TileH * 3 / 4), true)];
            foreach (var (at, alt) in circles)
            {
                foreach (float dy in (ReadOnlySpan<float>)[-TileH, 0, TileH])
                {
                    var p = new SKPoint(at.X, at.Y + dy);
                    c.DrawCircle(p, 19, ring);
                    c.DrawCircle(p, 13.5f, ink);
                    using var petals = Trims.Stamp(Rosette8, [(p, 5.6f, 0f)]);
                    c.DrawPath(petals, alt ? flower2 : flower);
                    c.DrawCircle(p, 3, ink);
                }
            }

            // A small printed fan (a half-round of rays) in each gap between the circles.
            foreach (var at in new[] { new SKPoint(0, TileH / 4), new SKPoint(TileW, TileH / 4), new SKPoint(TileW / 2, TileH * 3 / 4) })
            {
                using var b = new SKPathBuilder();
                for (int k = 0; k < 5; k++)
                {
                    float a0 = MathF.PI * (1 + (k / 5f)), a1 = MathF.PI * (1 + ((k + 0.7f) / 5f));
                    b.MoveTo(at.X, at.Y + 5);
                    b.LineTo(at.X + (MathF.Cos(a0) * 11), at.Y + 5 + (MathF.Sin(a0) * 11));
                    b.LineTo(at.X + (MathF.Cos(a1) * 11), at.Y + 5 + (MathF.Sin(a1) * 11));
                    b.Close();
                }

                using var rays = b.Detach();
                c.DrawPath(rays, fan);
            }
        });

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            using (var shader = Print(canvas, p.Palette))
            using (var paint = Paints.Fill(shader))
                canvas.DrawPaint(paint);
            var cloth = layer.Cloth;
            float top = 1 - Trims.Span(cloth, 96);
            Trims.Band(canvas, cloth, top, 1.08f, p.Palette.Cloth.Line);
            Trims.Gold(canvas, cloth, top, top + Trims.Span(cloth, 7), p.Palette.Trim);
            Trims.Gold(canvas, cloth, 1 - Trims.Span(cloth, 26), 1 - Trims.Span(cloth, 19), p.Palette.Trim);
            Trims.Band(canvas, cloth, 1 - Trims.Span(cloth, 16), 1.08f, p.Palette.Accent.Base);
            float mid = top + ((1 - Trims.Span(cloth, 19) - top) / 2);
            var diamonds = Trims.Row(cloth, mid, Trims.Fit(cloth, mid, 36)).ToList();
            Trims.Fill(canvas, Diamond, diamonds.Select((d, i) => (d, 24f)).Where((_, i) => i % 2 == 0), p.Palette.Trim.Base);
            Trims.Fill(canvas, Diamond, diamonds.Select((d, i) => (d, 24f)).Where((_, i) => i % 2 == 1), p.Palette.Accent.Base);
            Trims.Fill(canvas, Trims.Disc, diamonds.Select(d => (d, 5f)), p.Palette.Cloth.Light);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            using var shader = Print(canvas, p.Palette);
            using var paint = Paints.Fill(shader);
            canvas.DrawPaint(paint);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p) => Trims.HemLine(canvas, layer, p.Palette.Accent.Shade, 3);
    }

    /// <summary>Aso-oke: hand-woven Yoruba cloth in fine warp stripes of the trim and accent, with rows of openwork eyelets
    /// and a broad striped band at the hem.</summary>
    private sealed class AsoOke : Fabric
    {
        public override string Name => "asooke";

        public override float FoldDepth => 0.9f;

        private static void Stripes(SKCanvas canvas, Func<float, Cubic> line, int count, DressPalette pal)
        {
            // Each repeat of the warp: a broad metallic stripe flanked by two fine ones of the accent and one dark.
            // The stripes of each kind go into one path, so the whole warp is four strokes.
            using var broad = new SKPathBuilder();
            using var fine = new SKPathBuilder();
            using var dark = new SKPathBuilder();
            for (int i = 0; i < count; i++)
            {
                float u = (i + 0.5f) / count, du = 0.24f / count;
                line(u).AppendTo(broad, start: true);
                line(u - du).AppendTo(fine, start: true);
                line(u + du).AppendTo(fine, start: true);
                line(u + (0.5f / count)).AppendTo(dark, start: true);
            }

            using var broadPath = broad.Detach();
            using (var paint = Paints.Stroke(pal.Trim.Base, 5, 0.85f))
                canvas.DrawPath(broadPath, paint);
            using (var paint = Paints.Stroke(pal.Trim.Light, 1.4f, 0.8f))
                canvas.DrawPath(broadPath, paint);
            using var finePath = fine.Detach();
            using (var paint = Paints.Stroke(pal.Accent.Base, 1.8f))
                canvas.DrawPath(finePath, paint);
            using var darkPath = dark.Detach();
            using (var paint = Paints.Stroke(pal.Cloth.Line, 1.2f, 0.7f))
                canvas.DrawPath(darkPath, paint);
        }

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var cloth = layer.Cloth;
            Stripes(canvas, cloth.Line, Math.Max(5, (int)MathF.Round(cloth.Width(0.6f) / 26)), p.Palette);
            for (float v = Trims.Span(cloth, 150); v < 0.8f; v += Trims.Span(cloth, 190))
            {
                using var row = cloth.Across(v, steps: 32);
                Trims.Dots(canvas, row, 2.2f, 9, p.Palette.Cloth.Light);
            }

            float top = 1 - Trims.Span(cloth, 70);
            Trims.Band(canvas, cloth, top, 1.08f, p.Palette.Accent.Base);
            Trims.Gold(canvas, cloth, top + Trims.Span(cloth, 14), top + Trims.Span(cloth, 24), p.Palette.Trim);
            Trims.Gold(canvas, cloth, top + Trims.Span(cloth, 36), top + Trims.Span(cloth, 42), p.Palette.Trim);
            Trims.Band(canvas, cloth, top + Trims.Span(cloth, 52), top + Trims.Span(cloth, 56), p.Palette.Cloth.Line);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            var b = bodice.Bounds;
            Stripes(canvas, u => new Cubic(b.Left + (u * b.Width), b.Top, b.Left + (u * b.Width), b.MidY, b.Left + (u * b.Width), b.MidY, b.Left + (u * b.Width), b.Bottom), Math.Max(3, (int)MathF.Round(b.Width / 26)), p.Palette);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p) => Trims.HemLine(canvas, layer, p.Palette.Trim.Shade, 3);
    }

    /// <summary>Tibeb: plain cotton with a woven Ethiopian border of diamonds, crosses and zigzags at the hem, and small
    /// crosses scattered above it.</summary>
    private sealed class Tibeb : Fabric
    {
        public override string Name => "tibeb";

        public override float FoldDepth => 1.05f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var cloth = layer.Cloth;
            float top = 1 - Trims.Span(cloth, 118);
            var crosses = new List<(SKPoint, float)>();
            int r = 0;
            for (float v = 0.14f; v < top - 0.04f; v += Trims.Span(cloth, 120), r++)
            {
                int n = Trims.Fit(cloth, v, 70);
                crosses.AddRange(Trims.Row(cloth, v, n, r % 2 == 0 ? 0.5f : 0).Select(at => (at, 5.5f * ClothMap.Grow(v))));
            }

            Trims.Fill(canvas, Cross, crosses, p.Palette.Accent.Base);
            TibebBorder(canvas, cloth, top, p);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            var b = bodice.Bounds;
            using (var edge = Paints.Stroke(p.Palette.Accent.Base, 12))
                canvas.DrawPath(bodice, edge);
            using (var gold = Paints.Stroke(p.Palette.Trim.Base, 3))
                canvas.DrawPath(bodice, gold);
            Trims.Fill(canvas, Cross, [(new SKPoint(b.MidX, b.MidY), 7f)], p.Palette.Accent.Base);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p) => Trims.HemLine(canvas, layer, p.Palette.Accent.Shade, 2.4f);
    }

    /// <summary>Beadwork: bands of glass beads in the accent and trim, strung in rows with a chain of beaded triangles at the
    /// hem, and little beaded stars over the cloth.</summary>
    private sealed class Beadwork : Fabric
    {
        public override string Name => "beadwork";

        public override float FoldDepth => 0.8f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var cloth = layer.Cloth;
            var pal = p.Palette;
            float top = 1 - Trims.Span(cloth, 110);
            var stars = new List<(SKPoint, float)>();
            int r = 0;
            for (float v = 0.12f; v < top - 0.05f; v += Trims.Span(cloth, 96), r++)
                stars.AddRange(Trims.Row(cloth, v, Trims.Fit(cloth, v, 64), r % 2 == 0 ? 0.5f : 0).Select(at => (at, 2.2f * ClothMap.Grow(v))));
            Trims.Fill(canvas, Rosette4, stars, pal.Trim.Base);
            Trims.Fill(canvas, Trims.Disc, stars.Select(s => (s.Item1, s.Item2)), pal.Accent.Base);

            Trims.Band(canvas, cloth, top, 1.08f, pal.Cloth.Line);
            // The triangles: each a stack of bead rows, alternately of the accent and the trim.
            int n = Trims.Fit(cloth, top, 34);
            using var up = new SKPathBuilder();
            using var down = new SKPathBuilder();
            float a = top + Trims.Span(cloth, 26), b = top + Trims.Span(cloth, 72);
            for (int i = 0; i < n; i++)
            {
                float u0 = i / (float)n, u1 = (i + 1) / (float)n, um = (u0 + u1) / 2;
                up.MoveTo(cloth.At(u0, b));
                up.LineTo(cloth.At(um, a));
                up.LineTo(cloth.At(u1, b));
                up.Close();
                down.MoveTo(cloth.At(um, a));
                down.LineTo(cloth.At(u1, b));
                down.LineTo(cloth.At(u1 + (u1 - um), a));
                down.Close();
            }

            Draw(canvas, up, pal.Accent.Base);
            Draw(canvas, down, pal.Trim.Base);
            foreach (var (v, bead) in new[] { (top + Trims.Span(cloth, 8), Stones.White), (top + Trims.Span(cloth, 17), pal.Accent), (1 - Trims.Span(cloth, 26), Stones.White), (1 - Trims.Span(cloth, 16), pal.Trim), (1 - Trims.Span(cloth, 6), pal.Accent) })
                Trims.Beads(canvas, cloth, v, 3.2f, 7.4f, bead);
            // Bead texture over the triangles: fine rows of light dots.
            for (float v = a; v < b; v += Trims.Span(cloth, 7))
            {
                using var row = cloth.Across(v, steps: 32);
                Trims.Dots(canvas, row, 1.1f, 6.5f, SKColors.White, 0.45f);
            }
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            var b = bodice.Bounds;
            SKColor[] colours = [p.Palette.Accent.Base, p.Palette.Trim.Base, SKColors.White];
            int k = 0;
            for (float y = b.Bottom - 8; y > b.Top; y -= 16, k++)
            {
                using var builder = new SKPathBuilder();
                builder.MoveTo(b.Left, y);
                builder.LineTo(b.Right, y);
                using var row = builder.Detach();
                Trims.Dots(canvas, row, 2.6f, 7, colours[k % 3]);
            }
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            using var edge = layer.Cloth.Across(0.995f, steps: 32);
            Trims.Dots(canvas, edge, 3, 8, p.Palette.Trim.Shade);
            Trims.Dots(canvas, edge, 2, 8, p.Palette.Trim.Light);
        }
    }

    /// <summary>Adire: Yoruba resist-dyed cloth, a grid of pale squares each drawn with rings, stripes or dots where the paste
    /// kept the dye from the cloth, above a pale band of rings at the hem.</summary>
    private sealed class Adire : Fabric
    {
        public override string Name => "adire";

        public override float FoldDepth => 0.9f;

        private const float Square = 34;

        private static SKShader Resist(SKCanvas canvas, DressPalette pal) => Pattern.Tile(canvas, Square * 2, Square * 2, new SKPoint(-Square, 0), c =>
        {
            var pale = Blooms.Mix(pal.Cloth.Light, SKColors.White, 0.55f);
            using var line = Paints.Stroke(pale, 2.2f, 0.85f);
            using var dot = Paints.Fill(pale, 0.85f);
            using var frame = Paints.Stroke(pale, 1.2f, 0.6f);
            c.DrawRect(1, 1, (Square * 2) - 2, (Square * 2) - 2, frame);
            c.DrawLine(Square, 0, Square, Square * 2, frame);
            c.DrawLine(0, Square, Square * 2, Square, frame);
            // Rings, stripes, dots and a spiral-like swirl, one in each square.
            var h = Square / 2;
            c.DrawCircle(h, h, 11, line);
            c.DrawCircle(h, h, 5.5f, line);
            c.DrawCircle(h, h, 1.8f, dot);
            for (int k = 0; k < 4; k++)
                c.DrawLine(Square + 6, 7 + (k * 7), (Square * 2) - 6, 7 + (k * 7), line);
            for (int i = 0; i < 3; i++)
            {
                for (int j = 0; j < 3; j++)
                    c.DrawCircle(8 + (i * 9), Square + 8 + (j * 9), 2.2f, dot);
            }

            using var swirl = SKPath.ParseSvgPathData("M51,51 m-12,0 a12,12 0 1 1 12,12 a8,8 0 1 1 -8,-8 a4,4 0 1 1 4,4");
            c.DrawPath(swirl, line);
        });

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            using (var shader = Resist(canvas, p.Palette))
            using (var paint = Paints.Fill(shader))
                canvas.DrawPaint(paint);
            var cloth = layer.Cloth;
            float top = 1 - Trims.Span(cloth, 64);
            var pale = Blooms.Mix(p.Palette.Cloth.Light, SKColors.White, 0.55f);
            Trims.Band(canvas, cloth, top, top + Trims.Span(cloth, 5), pale, 0.9f);
            Trims.Band(canvas, cloth, 1 - Trims.Span(cloth, 10), 1.08f, pale, 0.9f);
            float mid = (top + 1 - Trims.Span(cloth, 8)) / 2;
            var rings = Trims.Row(cloth, mid, Trims.Fit(cloth, mid, 40)).Select(at => (at, 14f)).ToList();
            Trims.Trace(canvas, Trims.Disc, rings, pale, 2.6f);
            Trims.Trace(canvas, Trims.Disc, rings.Select(r => (r.at, 7f)), pale, 2f);
            Trims.Fill(canvas, Trims.Disc, rings.Select(r => (r.at, 2.4f)), pale);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            using var shader = Resist(canvas, p.Palette);
            using var paint = Paints.Fill(shader);
            canvas.DrawPaint(paint);
        }
    }
}

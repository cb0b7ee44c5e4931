/*
 * Paints the surface of Western gowns, one nested class to a fabric, over a skirt layer and a
 * bodice. Skirt motifs are placed through the layer's cloth map, with u running across and v
 * running down from waist to hem, so they follow whatever cut is worn; bodice motifs are placed
 * from the outline's bounds. Scattered motifs take their positions from the loop index, and p.Icon
 * selects a small-size variant with fewer or bolder marks. The fabrics hold no state of their own,
 * so the single instances in the table can be shared between dresses.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>The fabrics of Western gowns.</summary>
internal static class WesternFabrics
{
    /// <summary>All of them, for the fabric table.</summary>
    public static readonly IReadOnlyList<Fabric> All = [new Satin(), new Lace(), new Tulle(), new Beaded(), new Embroidered(), new Floral()];

    /// <summary>Plain duchess satin: deep folds, a broad sheen and a piped hem.</summary>
    private sealed class Satin : Fabric
    {
        public override string Name => "satin";

        /// <summary>
        /// The largest value among these fabrics; tulle has the smallest, at 0.55.
        /// </summary>
        public override float FoldDepth => 1.25f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            // A long sheen down the lit side, as satin catches the light.
            var line = layer.Cloth.Line(0.3f);
            Folds.Sliver(canvas, line, p.Icon ? 80 : 46, SKColors.White, p.Icon ? 0.55f : 0.35f);
            if (p.Icon)
            {
                // Small, satin is known by its gleam: a second long band of light across the far side.
                Folds.Sliver(canvas, layer.Cloth.Line(0.68f), 54, SKColors.White, 0.4f);
            }
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            var b = bodice.Bounds;
            // The highlight covers 18% to 45% of the bodice's width, on the same side as the
            // skirt's main sheen. On a bodice 200 wide it runs from 36 to 90.
            Soft.Spot(canvas, new SKRect(b.Left + (b.Width * 0.18f), b.Top, b.Left + (b.Width * 0.45f), b.Bottom), SKColors.White, 0.5f);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            using var piping = Paints.Stroke(p.Palette.Cloth.Shade, 3);
            // Set just above the edge at 1, so the piping lies on the cloth.
            using var path = layer.Cloth.Across(0.985f);
            canvas.DrawPath(path, piping);
        }
    }

    /// <summary>Corded lace: flowers scattered over the cloth, in rows that grow toward a scalloped hem.</summary>
    private sealed class Lace : Fabric
    {
        public override string Name => "lace";

        public override float FoldDepth => 0.8f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var c = p.Palette.Cloth;
            var heart = p.Palette.Accent.Shade;
            int scattered = p.Icon ? 30 : 90;

            // Small, lace must still read as pattern: bigger flowers, outlined darker, over a deep shaded border.
            float grow = p.Icon ? 2.2f : 1;
            // The darker line is made translucent at icon size, so the enlarged flowers keep an
            // edge without turning heavy.
            var outline = p.Icon ? c.Line.WithAlpha(170) : c.Shade;
            Ornaments.Flowers(canvas, Enumerable.Range(0, scattered).Select(i =>
            {
                var (u, v) = Scatter.Spread(i);
                // With v from 0 to 1 the flowers lie between 0.08 and 0.80, which leaves the foot
                // of the skirt to the ordered rows below.
                float down = 0.08f + (v * 0.72f);
                return (layer.Cloth.At(u, down), (4 + (5 * ClothMap.Grow(down))) * grow);
            }), c.Light, outline, heart, 5);

            if (p.Icon)
            {
                // Laid after the scattered flowers and before the rows, so it dulls any flower
                // that reaches into the border while the rows stay bright on top.
                using var border = layer.Cloth.Band(0.8f, 1);
                using var shade = Paints.Fill(c.Shade, 0.45f);
                canvas.DrawPath(border, shade);
            }

            (float Down, float Size)[] rows = p.Icon
                ? [(0.965f, 30), (0.895f, 22), (0.835f, 14)]
                : [(0.975f, 17), (0.935f, 12), (0.897f, 8), (0.862f, 5)];
            // The number of gaps in a row, not of flowers: an unshifted row has n + 1, with one on
            // each edge.
            int n = p.Icon ? 10 : 19;
            for (int r = 0; r < rows.Length; r++)
            {
                var row = rows[r];
                // Odd rows move half a step, so their flowers fall between those of the
                // neighbouring rows. With n = 19, row 0 starts at 0 and row 1 at 0.5/19.
                float shift = 0.5f * (r % 2);
                Ornaments.Flowers(canvas, Enumerable.Range(0, n + 1).Select(i => (layer.Cloth.At((i + shift) / n, row.Down), row.Size)), c.Light, c.Line.WithAlpha(140), heart, 6);
            }
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            var c = p.Palette.Cloth;
            var b = bodice.Bounds;
            Ornaments.Flowers(canvas, Enumerable.Range(0, p.Icon ? 10 : 26).Select(i =>
            {
                // Starting at 7 takes a different stretch of the sequence from the skirt, which
                // starts at 0.
                var (u, v) = Scatter.Spread(i + 7);
                return (new SKPoint(b.Left + (u * b.Width), b.Top + (v * b.Height)), 6f);
            }), c.Light, c.Shade, p.Palette.Accent.Shade, 5);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            // Three steps to a fold, plus one point to close the row: 11 folds give 34 points from
            // 0 to 1. The cast keeps the division from truncating to whole numbers. The layer
            // needs at least one fold, since zero would divide 0 by 0 and give NaN.
            var hem = Enumerable.Range(0, layer.Folds * 3 + 1).Select(i => layer.Cloth.At(i / (float)(layer.Folds * 3), 1)).ToArray();
            Ornaments.LaceEdge(canvas, hem, 9, p.Palette.Cloth.Light, p.Palette.Cloth.Line);
        }
    }

    /// <summary>Layers of tulle: sheer veils of net over the skirt, scattered with sparkle.</summary>
    private sealed class Tulle : Fabric
    {
        public override string Name => "tulle";

        public override float FoldDepth => 0.55f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            // Soft horizontal tiers of net, each a little paler, and a dusting of sparkle.
            for (int t = 0; t < 3; t++)
            {
                // The tiers begin at 0.30, 0.52 and 0.74 but all run on past the hem to 1.1, so
                // the net lies one, two and then three deep toward the foot.
                using var tier = layer.Cloth.Band(0.3f + (t * 0.22f), 1.1f);
                using var paint = Paints.Tulle(p.Palette.Cloth, 0.28f);
                canvas.DrawPath(tier, paint);
                using var edge = layer.Cloth.Across(0.3f + (t * 0.22f));
                using var line = Paints.Stroke(p.Palette.Cloth.Shade, 1.4f, 0.3f);
                canvas.DrawPath(edge, line);
            }

            using var dot = Paints.Fill(SKColors.White, 0.9f);
            using var glitter = Paints.Fill(p.Palette.Trim.Shade, 0.7f);
            for (int i = 0; i < (p.Icon ? 40 : 160); i++)
            {
                var (u, v) = Scatter.Spread(i + 3);
                // Keeps the sparkle between 0.05 and 0.98, just inside the waist and hem.
                var at = layer.Cloth.At(u, 0.05f + (v * 0.93f));
                // Every third dot takes the trim colour and the rest are white.
                canvas.DrawCircle(at, 1.6f + Scatter.Hash(i, 5), i % 3 == 0 ? glitter : dot);
            }
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            // A pleated bodice: fine diagonal tucks meeting at the waist.
            var b = bodice.Bounds;
            using var tuck = Paints.Stroke(p.Palette.Cloth.Shade, 1.6f, 0.7f);
            // Eleven tucks, centred on x = 0, narrow from 90 either side at the top to 20 at the
            // waist. Only their height comes from the bodice's bounds.
            for (int i = -5; i <= 5; i++)
                canvas.DrawLine(i * 18, b.Top, i * 4, b.Bottom, tuck);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            // The net hangs a little longer than the skirt beneath it.
            var hem = Enumerable.Range(0, (layer.Folds * 2) + 1).Select(i => layer.Cloth.At(i / (float)(layer.Folds * 2), 1)).ToArray();
            using var net = Paints.Tulle(p.Palette.Cloth, 0.55f);
            using var line = Paints.Stroke(p.Palette.Cloth.Shade, 1.2f, 0.6f);
            using var b = new SKPathBuilder();
            b.MoveTo(hem[0].X, hem[0].Y - 20);
            foreach (var h in hem)
                b.LineTo(h.X, h.Y - 20);
            // Walks backward so the path goes round the strip without crossing itself, and stops
            // at 1 because each step reads the point before it.
            for (int i = hem.Length - 1; i > 0; i--)
            {
                var mid = Cubic.Lerp(hem[i], hem[i - 1], 0.5f);
                // The scallops meet 6 below the hem and are pulled down by a control point at 18.
                // Between two such joins on a level hem, the lowest point is 6/4 + 18/2 + 6/4 = 12
                // below.
                b.QuadTo(mid.X, mid.Y + 18, hem[i - 1].X, hem[i - 1].Y + 6);
            }

            b.Close();
            using var path = b.Detach();
            canvas.DrawPath(path, net);
            canvas.DrawPath(path, line);
        }
    }

    /// <summary>Beadwork: pearls and sequins densest at the bodice, thinning down the skirt, with a beaded hem band.</summary>
    private sealed class Beaded : Fabric
    {
        public override string Name => "beaded";

        public override float FoldDepth => 0.9f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var trim = p.Palette.Trim;
            using var sequin = Paints.Fill(trim.Shade, 0.8f);
            using var shine = Paints.Fill(SKColors.White, 0.95f);
            int count = p.Icon ? 70 : 240;

            // Small, beadwork is known by its sparkle: bigger sequins and bold glints, where full size shows every bead.
            float r = p.Icon ? 6 : 2.2f;
            for (int i = 0; i < count; i++)
            {
                var (u, v) = Scatter.Spread(i);
                // Beads fall from the waist like a shower: dense at the top, sparse below.
                float down = v * v * 0.85f;
                // Squaring v crowds the beads upward: v = 0.5 gives 0.21 rather than 0.43. The
                // limit of 0.85 keeps them clear of the bead row at 0.955.
                var at = layer.Cloth.At(u, down);
                canvas.DrawCircle(at, r, sequin);
                // The glint sits up and to the left, and is small enough to stay within the
                // sequin: its far edge is about 0.79 of r from the centre.
                canvas.DrawCircle(at.X - (r * 0.27f), at.Y - (r * 0.27f), r * 0.41f, shine);
            }

            // Different seeds for across and down keep the glints from lining up along a diagonal.
            for (int k = 0; k < 8; k++)
                Shine.Glint(canvas, layer.Cloth.At(Scatter.Hash(k, 11), Scatter.Hash(k, 12) * 0.6f), p.Icon ? 34 : 6);

            // The bound is inclusive, giving 15 or 41 beads with one on each edge. The divisor
            // below must match it, or the row stops short or overshoots.
            for (int i = 0; i <= (p.Icon ? 14 : 40); i++)
            {
                float u = i / (float)(p.Icon ? 14 : 40);
                Shine.Bead(canvas, layer.Cloth.At(u, 0.955f), p.Icon ? 11 : 4, trim);
            }
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            var b = bodice.Bounds;
            using var sequin = Paints.Fill(p.Palette.Trim.Shade, 0.85f);
            using var shine = Paints.Fill(SKColors.White);
            float step = p.Icon ? 15 : 9, r = p.Icon ? 4.6f : 2.4f;
            int row = 0;
            for (float y = b.Top + 4; y < b.Bottom; y += step, row++)
            {
                // Odd rows start half a step in, 4.5 at full size, so the sequins pack like
                // bricks.
                for (float x = b.Left + (row % 2 * step / 2); x < b.Right; x += step)
                {
                    canvas.DrawCircle(x, y, r, sequin);
                    canvas.DrawCircle(x - (r * 0.3f), y - (r * 0.3f), r * 0.42f, shine);
                }
            }

            Shine.Glint(canvas, new SKPoint(b.Left + (b.Width * 0.3f), b.Top + (b.Height * 0.35f)), p.Icon ? 26 : 8);
        }
    }

    /// <summary>Embroidery: climbing vines of leaves and little flowers rising from an embroidered hem band.</summary>
    private sealed class Embroidered : Fabric
    {
        public override string Name => "embroidered";

        public override float FoldDepth => 0.85f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var thread = p.Palette.Trim;
            var accent = p.Palette.Accent;
            int vines = p.Icon ? 5 : 9;
            using var stem = Paints.Stroke(thread.Shade, 2.6f);
            for (int k = 0; k < vines; k++)
            {
                // Centres each vine in its share of the width. Nine vines run from 0.056 to 0.944,
                // so none climbs along an edge.
                float u0 = (k + 0.5f) / vines;
                float top = 0.45f + (0.2f * Scatter.Hash(k, 3));
                using var b = new SKPathBuilder();
                const int Steps = 16;
                for (int s = 0; s <= Steps; s++)
                {
                    // Climbs from 0.93, just above the hem band, and reaches the vine's own top at
                    // the last step.
                    float v = 0.93f - ((0.93f - top) * s / Steps);
                    // Sways 0.025 to either side, one full wave taking a little under six steps.
                    float u = u0 + (0.025f * MathF.Sin(s * 1.1f));
                    var at = layer.Cloth.At(u, v);
                    if (s == 0)
                        b.MoveTo(at);
                    else
                        b.LineTo(at);
                    // Leaves grow at the odd steps, eight to a vine.
                    if (s % 2 == 1)
                        Ornaments.Leaf(canvas, at, 14 * ClothMap.Grow(v), s % 2 == 0 ? -35 : 215, thread.Light, thread.Shade);
                    // Flowers open at steps 4, 9 and 14. Step 9 has a leaf as well, and the flower
                    // covers it because it is drawn second.
                    if (s % 5 == 4)
                        Ornaments.Flower(canvas, at, 8 * ClothMap.Grow(v), accent.Base, accent.Line, thread.Base, 5);
                }

                // The stem can be stroked only once all its points are gathered, so it passes over
                // the leaves and flowers.
                using var path = b.Detach();
                canvas.DrawPath(path, stem);
            }

            using var band = layer.Cloth.Band(0.935f, 0.965f);
            using var fill = Paints.Fill(thread.Base, 0.55f);
            canvas.DrawPath(band, fill);
            // The flowers sit at 0.95, the middle of the band, with one on each edge of the cloth.
            for (int i = 0; i <= (p.Icon ? 12 : 28); i++)
                Ornaments.Flower(canvas, layer.Cloth.At(i / (float)(p.Icon ? 12 : 28), 0.95f), 6, accent.Light, thread.Shade, thread.Base, 6);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            var b = bodice.Bounds;
            var accent = p.Palette.Accent;
            for (int i = 0; i < 6; i++)
            {
                // Six motifs, each centred in a sixth of the width. Alternate ones move the leaf
                // down by 14 and the flower up by 16, which makes the row zigzag.
                float x = b.Left + (b.Width * (i + 0.5f) / 6);
                Ornaments.Leaf(canvas, new SKPoint(x, b.MidY + (i % 2 * 14) - 6), 10, i % 2 == 0 ? -40 : 220, accent.Light, p.Palette.Trim.Shade);
                Ornaments.Flower(canvas, new SKPoint(x, b.MidY + 18 - (i % 2 * 16)), 5, accent.Base, accent.Line, p.Palette.Trim.Base, 5);
            }
        }
    }

    /// <summary>Floral appliqué: a cascade of roses from the waist down one side, and petals strewn over the skirt.</summary>
    private sealed class Floral : Fabric
    {
        public override string Name => "floral";

        public override float FoldDepth => 0.9f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var accent = p.Palette.Accent;
            using var petal = Paints.Fill(accent.Base, 0.75f);
            for (int i = 0; i < (p.Icon ? 24 : 70); i++)
            {
                var (u, v) = Scatter.Spread(i + 11);
                // Petals lie between 0.10 and 0.95. They are drawn before the cascade, so the
                // roses cover those beneath them.
                var at = layer.Cloth.At(u, 0.1f + (v * 0.85f));
                canvas.DrawOval(new SKRect(at.X - 3, at.Y - 2, at.X + 3, at.Y + 2), petal);
            }

            // The cascade: clusters of roses from the left hip sweeping down and across, growing toward the hem.
            int clusters = p.Icon ? 4 : 7;
            for (int i = 0; i < clusters; i++)
            {
                // Runs from 0 at the first cluster to 1 at the last, so there must be at least two
                // clusters to avoid dividing by zero.
                float t = i / (float)(clusters - 1);
                // The power makes the cascade drop steeply and then swing across: halfway down, u
                // is about 0.37, where a straight line would give 0.425. It ends at u 0.65, v
                // 0.88.
                float u = 0.2f + (0.45f * MathF.Pow(t, 1.4f)), v = 0.04f + (0.84f * t);
                // Grows from 11 to 20 down the skirt, or from 14.3 to 26 at icon size.
                float r = (11 + (9 * t)) * (p.Icon ? 1.3f : 1);
                for (int k = 0; k < 3; k++)
                {
                    // The middle rose hangs 0.03 lower than its neighbours, so each cluster forms
                    // a shallow V.
                    var at = layer.Cloth.At(u + ((k - 1) * 0.045f), v + ((k % 2) * 0.03f));
                    Ornaments.Leaf(canvas, new SKPoint(at.X + (r * 0.5f), at.Y + (r * 0.3f)), r * 1.3f, 25 + (k * 50), p.Palette.Cloth.Shade, p.Palette.Cloth.Line);
                    // Drawn over its own leaf, which shows only at the side. The middle rose is
                    // full size in the accent colour, the outer two three quarters of that in the
                    // cloth's.
                    Ornaments.Rose(canvas, at, r * (k == 1 ? 1 : 0.75f), k == 1 ? accent : p.Palette.Cloth);
                }
            }
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            var b = bodice.Bounds;
            // Four roses step down and across, from 18% to 57% of the width and from 26 to 68
            // below the top, with accent and cloth colours alternating.
            for (int i = 0; i < 4; i++)
                Ornaments.Rose(canvas, new SKPoint(b.Left + (b.Width * (0.18f + (i * 0.13f))), b.Top + 26 + (i * 14)), 9, i % 2 == 0 ? p.Palette.Accent : p.Palette.Cloth);
        }
    }
}

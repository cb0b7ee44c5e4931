/*
 * Paints six fabrics onto dresses, each a Fabric held once in All with its own Skirt, Bodice and
 * Hem. A Skirt works from the back forward: a field of motifs or a woven pattern first, then the
 * border bands over the cloth near the hem, then the flowers, mirrors or lines that sit on them.
 * Heights down the skirt are fractions with the hem at 1, and Trims.Span turns a drawing length
 * into such a fraction, so borders are measured upward from 1. A Bodice spreads smaller motifs
 * through Spread, repeats the weave or leaves the cloth plain, and ends with Edge so the gold lies
 * on top. The fabrics keep no state between calls; they share only the static rosette paths and
 * the private helpers.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>The fabrics of Indian bridal wear: a field of motifs above a deep border at the hem, and gold at every edge.</summary>
internal static class IndianFabrics
{
    /// <summary>All of them, for the fabric table.</summary>
    public static readonly IReadOnlyList<Fabric> All = [new Buta(), new Zari(), new MirrorWork(), new Brocade(), new GotaPatti(), new Kasavu()];

    /// <summary>The border's ground: deeper than the cloth's shade, as a bridal border is woven in a darker ply.</summary>
    private static SKColor Deep(Material cloth) => Blooms.Mix(cloth.Shade, cloth.Line, 0.45f);

    /// <summary>
    /// Static initialisers run in textual order, so these are still null while All builds its
    /// fabrics: a fabric's constructor or field initialiser must not read them. Each path is shared
    /// by all later drawing, so nobody may dispose or alter it.
    /// </summary>
    private static readonly SKPath Rosette8 = Trims.Rosette(8), Rosette6 = Trims.Rosette(6), Rosette5 = Trims.Rosette(5), Rosette4 = Trims.Rosette(4);

    /// <summary>Places of a staggered field of motifs from <paramref name="top"/> to <paramref name="bottom"/>, rows
    /// <paramref name="rowGap"/> apart and motifs about <paramref name="spacing"/> apart, each with its size factor.</summary>
    private static List<(SKPoint At, float Scale)> Field(ClothMap cloth, float top, float bottom, float rowGap, float spacing, float size)
    {
        var places = new List<(SKPoint, float)>();
        // The step is worked out once, so rows keep an even gap all the way down, and it must be
        // positive or the loop would not advance. With top 0.12, step 0.1 and bottom 0.45 the rows
        // fall at 0.12, 0.22, 0.32 and 0.42. A top below the bottom limit gives an empty list.
        float step = Trims.Span(cloth, rowGap);
        int r = 0;
        for (float v = top; v <= bottom; v += step, r++)
        {
            // The count is taken afresh at each height, so the spacing stays near the requested
            // one as the skirt's width changes, instead of the motifs drifting apart.
            int n = Trims.Fit(cloth, v, spacing);
            // Even rows start half a place in and odd rows at zero, which staggers the field. Grow
            // then scales the motif by its height on the skirt.
            foreach (var at in Trims.Row(cloth, v, n, r % 2 == 0 ? 0.5f : 0f))
                places.Add((at, size * ClothMap.Grow(v)));
        }

        return places;
    }

    /// <summary>Gold piping all round a choli or kurti: the edge stroked inside the piece (it is painted clipped to it).</summary>
    private static void Edge(SKCanvas canvas, SKPath piece, Material gold)
    {
        // A stroke is centred on its outline, so with the clip to the piece only the inner half
        // shows: 5.5 of the 11 here, and 1.5 of the glint's 3. The glint must come second or the
        // wider band would hide it.
        using var band = Paints.Stroke(gold.Base, 11);
        canvas.DrawPath(piece, band);
        using var glint = Paints.Stroke(gold.Light, 3, 0.8f);
        canvas.DrawPath(piece, glint);
    }

    /// <summary>Small motifs spread over a piece's box: the bodice's share of a fabric's field.</summary>
    private static List<(SKPoint At, float Scale)> Spread(SKPath piece, float density, float size, int salt)
    {
        // Bounds is a box, and in Skia it also takes in curve control points, so some motifs can
        // land outside the outline. The clip to the piece is what cuts them off.
        var b = piece.Bounds;
        // Density is the box area given to one motif, so a larger number means fewer. At 1500 a
        // box of 300 by 200 gets 40, while one of 100 by 50 works out at 3 and is raised to the
        // minimum of 4.
        int n = Math.Max(4, (int)(b.Width * b.Height / density));
        // Salt is the first index asked of Scatter.Spread, so salt 3 with 40 motifs uses 3 to 42.
        // Giving each fabric its own salt starts it at a different point of the sequence. U and V
        // are then stretched over the box.
        return [.. Enumerable.Range(salt, n).Select(Scatter.Spread).Select(s => (new SKPoint(b.Left + (s.U * b.Width), b.Top + (s.V * b.Height)), size))];
    }

    /// <summary>A thin gold piping along the very hem, with a row of tiny beads.</summary>
    private static void Piping(SKCanvas canvas, SkirtLayer layer, Material gold)
    {
        // The path sits just above the hem at 0.995, and the beads follow that same path after the
        // line is drawn, so they lie on top of it.
        using var edge = layer.Cloth.Across(0.995f, steps: 32);
        using var line = Paints.Stroke(gold.Shade, 3.4f);
        canvas.DrawPath(edge, line);
        Trims.Dots(canvas, edge, 1.4f, 7, gold.Light);
    }

    /// <summary>Buta: rows of gold paisleys growing toward a deep border of gold bands and eight-petal flowers.</summary>
    private sealed class Buta : Fabric
    {
        public override string Name => "buta";

        public override float FoldDepth => 0.9f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var cloth = layer.Cloth;
            var gold = p.Palette.Trim;
            float top = 1 - Trims.Span(cloth, 132);
            // The field stops a Span of 40 above the border, leaving bare cloth around the thin
            // gold band laid 16 to 11 above it. Icon drawings use wider spacing, 76 instead of 56,
            // and so carry fewer motifs.
            var places = Field(cloth, 0.12f, top - Trims.Span(cloth, 40), 84, p.Icon ? 76 : 56, 13);
            Trims.Trace(canvas, Trims.Paisley, places, gold.Base, 2.2f);
            // The dot in each paisley is placed in proportion to the motif, so it stays put as
            // motifs grow: at scale 20 it moves 1 right and 5 down, with size 6.4.
            Trims.Fill(canvas, Trims.Disc, places.Select(x => (new SKPoint(x.At.X + (x.Scale * 0.05f), x.At.Y + (x.Scale * 0.25f)), x.Scale * 0.32f)), gold.Base);

            // The border's ground runs past the hem to 1.08 so that no strip of cloth is left at
            // the edge. It goes down before the gold, which would otherwise be covered.
            Trims.Band(canvas, cloth, top, 1.08f, Deep(p.Palette.Cloth));
            Trims.Gold(canvas, cloth, top - Trims.Span(cloth, 16), top - Trims.Span(cloth, 11), gold);
            Trims.Gold(canvas, cloth, top, top + Trims.Span(cloth, 10), gold);
            float low = 1 - Trims.Span(cloth, 30);
            Trims.Gold(canvas, cloth, low, 1.08f, gold);
            Trims.Stripe(canvas, cloth, low - Trims.Span(cloth, 6), 2, gold.Base);
            float mid = (top + low) / 2;
            int n = Trims.Fit(cloth, mid, 58);
            // Made into a list because four layers are drawn from it: petals, outline, accent disc
            // and light centre, each smaller disc over the last.
            var flowers = Trims.Row(cloth, mid, n).Select(at => (at, 11f)).ToList();
            Trims.Fill(canvas, Rosette8, flowers, gold.Base);
            Trims.Trace(canvas, Rosette8, flowers, gold.Shade, 1.2f);
            Trims.Fill(canvas, Trims.Disc, flowers.Select(f => (f.at, 6f)), p.Palette.Accent.Base);
            Trims.Fill(canvas, Trims.Disc, flowers.Select(f => (f.at, 2.4f)), gold.Light);
            // The path begins and ends half a flower's pitch from the sides, which gives the dash
            // phase below a known starting point.
            using var between = cloth.Across(mid, 0.5f / n, 1 - (0.5f / n), 32);
            using var dash = Paints.Stroke(gold.Base, 3.2f);
            // Zero-length dashes show only as the stroke's caps, so this makes dots. They come
            // every half pitch, and the quarter-pitch phase shifts the first: with a pitch of 60
            // the gap is 30 and the phase 15, putting dots at 15, 45 and 75 along the path.
            dash.PathEffect = SKPathEffect.CreateDash([0, cloth.Width(mid) / n / 2], cloth.Width(mid) / n / 4);
            canvas.DrawPath(between, dash);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            var motifs = Spread(bodice, 1500, 7, 3);
            Trims.Trace(canvas, Trims.Paisley, motifs, p.Palette.Trim.Base, 1.8f);
            Edge(canvas, bodice, p.Palette.Trim);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p) => Piping(canvas, layer, p.Palette.Trim);
    }

    /// <summary>Zari: a temple border of gold triangles rising from a broad woven band, over a field of tiny gold stars.</summary>
    private sealed class Zari : Fabric
    {
        public override string Name => "zari";

        public override float FoldDepth => 0.95f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var cloth = layer.Cloth;
            var gold = p.Palette.Trim;
            float top = 1 - Trims.Span(cloth, 120);
            // Ending 50 above the border keeps the stars clear of the triangles, whose tips rise
            // 34.
            var stars = Field(cloth, 0.1f, top - Trims.Span(cloth, 50), 54, p.Icon ? 60 : 44, 3.2f);
            Trims.Fill(canvas, Rosette4, stars, gold.Base);

            // The temple (gopuram) border: a row of stepped triangles pointing up into the field.
            float peak = top - Trims.Span(cloth, 34);
            int n = Trims.Fit(cloth, top, 30);
            using (var builder = new SKPathBuilder())
            {
                for (int i = 0; i < n; i++)
                {
                    // The cast matters: i and n are both integers, and without it the quotient
                    // would be 0 for every triangle. With n at 4, triangle 1 runs from 0.25 to 0.5
                    // with its tip at 0.375, sharing its base corners with its neighbours. The
                    // base dips 0.004 below the border's top, so the gold band drawn afterwards
                    // covers its outline and leaves no seam.
                    builder.MoveTo(cloth.At(i / (float)n, top + 0.004f));
                    builder.LineTo(cloth.At((i + 0.5f) / n, peak));
                    builder.LineTo(cloth.At((i + 1f) / n, top + 0.004f));
                    builder.Close();
                }

                using var temples = builder.Detach();
                using var fill = Paints.Fill(gold.Base);
                canvas.DrawPath(temples, fill);
                using var line = Paints.Stroke(gold.Shade, 1.4f);
                canvas.DrawPath(temples, line);
            }

            Trims.Gold(canvas, cloth, top, 1.08f, gold);
            var deep = Deep(p.Palette.Cloth);
            Trims.Stripe(canvas, cloth, top + Trims.Span(cloth, 14), 3, deep);
            Trims.Stripe(canvas, cloth, top + Trims.Span(cloth, 22), 1.6f, deep);
            float low = 1 - Trims.Span(cloth, 22);
            Trims.Band(canvas, cloth, low, low + Trims.Span(cloth, 8), deep);
            // Halfway between the second stripe and the deep band near the hem, so the diamonds
            // sit centrally in the open gold. Moving either of those means changing this sum too.
            float mid = (top + Trims.Span(cloth, 22) + low) / 2;
            var diamonds = Trims.Row(cloth, mid, Trims.Fit(cloth, mid, 34)).Select(at => (at, 8f)).ToList();
            Trims.Fill(canvas, Rosette4, diamonds, deep);
            Trims.Fill(canvas, Trims.Disc, diamonds.Select(d => (d.at, 3f)), p.Palette.Accent.Base);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            Trims.Fill(canvas, Rosette4, Spread(bodice, 500, 3, 5), p.Palette.Trim.Base);
            Edge(canvas, bodice, p.Palette.Trim);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p) => Piping(canvas, layer, p.Palette.Trim);
    }

    /// <summary>Shisha mirror work: little round mirrors ringed with stitched petals, and a border of large mirrors.</summary>
    private sealed class MirrorWork : Fabric
    {
        public override string Name => "mirror";

        public override float FoldDepth => 0.85f;

        /// <summary>
        /// Builds each mirror from the back forward, so the order of the fills is the design. At
        /// scale 17 the dark disc is 16.15, the silver shade 12.75, the silver base 8.5 and the
        /// white glint 3.4. The last two shift up and left, by 2.04 and 5.1, so light seems to come
        /// from there. Places is walked five times, hence a list.
        /// </summary>
        private static void Mirrors(SKCanvas canvas, List<(SKPoint At, float Scale)> places, Material thread)
        {
            Trims.Fill(canvas, Rosette6, places.Select(x => (x.At, x.Scale * 0.9f)), thread.Base);
            Trims.Fill(canvas, Trims.Disc, places.Select(x => (x.At, x.Scale * 0.95f)), thread.Line);
            Trims.Fill(canvas, Trims.Disc, places.Select(x => (x.At, x.Scale * 0.75f)), Metals.Silver.Shade);
            Trims.Fill(canvas, Trims.Disc, places.Select(x => (new SKPoint(x.At.X - (x.Scale * 0.12f), x.At.Y - (x.Scale * 0.12f)), x.Scale * 0.5f)), Metals.Silver.Base);
            Trims.Fill(canvas, Trims.Disc, places.Select(x => (new SKPoint(x.At.X - (x.Scale * 0.3f), x.At.Y - (x.Scale * 0.3f)), x.Scale * 0.2f)), SKColors.White);
        }

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var cloth = layer.Cloth;
            var accent = p.Palette.Accent;
            float top = 1 - Trims.Span(cloth, 116);
            Mirrors(canvas, Field(cloth, 0.1f, top - Trims.Span(cloth, 44), 74, p.Icon ? 70 : 52, 9), accent);

            Trims.Band(canvas, cloth, top, 1.08f, accent.Shade);
            Trims.Gold(canvas, cloth, top, top + Trims.Span(cloth, 8), p.Palette.Trim);
            float low = 1 - Trims.Span(cloth, 18);
            Trims.Gold(canvas, cloth, low, 1.08f, p.Palette.Trim);
            float mid = (top + low) / 2;
            // The border's ground is the accent's shade, so these mirrors take their petals from
            // the cloth's colours; the accent thread used in the field would sink into it.
            Mirrors(canvas, [.. Trims.Row(cloth, mid, Trims.Fit(cloth, mid, 50)).Select(at => (at, 17f))], p.Palette.Cloth);
            using var row = cloth.Across(top + Trims.Span(cloth, 17), steps: 32);
            Trims.Dots(canvas, row, 3, 12, Metals.Silver.Light);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            Mirrors(canvas, Spread(bodice, 1300, 7, 9), p.Palette.Accent);
            Edge(canvas, bodice, p.Palette.Trim);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p) => Piping(canvas, layer, p.Palette.Trim);
    }

    /// <summary>Banarasi brocade: a gold jaal (a lattice of ogees with a flower in each) woven all over, and a broad gold border of kalga cones.</summary>
    private sealed class Brocade : Fabric
    {
        public override string Name => "brocade";

        public override float FoldDepth => 0.8f;

        /// <summary>
        /// The curve control points in Jaal are plain numbers fitted to 56 by 72, so changing
        /// either size means redrawing the curves as well.
        /// </summary>
        private const float TileW = 56, TileH = 72;

        private static SKShader Jaal(SKCanvas canvas, Material gold, Material accent, SKColor deep) => Pattern.Tile(canvas, TileW, TileH, new SKPoint(-TileW / 2, 0), c =>
        {
            using var under = Paints.Stroke(deep, 4.6f, 0.55f);
            using var vine = Paints.Stroke(gold.Base, 2.4f);
            using var ogee = new SKPathBuilder();
            // Two S-curves meeting at the tile's corners and its middle make the ogee lattice when repeated.
            ogee.MoveTo(0, 0);
            // The second half of each curve is the first turned about the tile's middle: control
            // points 18, 14 and 10, 22 become 38, 58 and 46, 50. The other strand mirrors this one
            // left to right. Keep that symmetry, or the strands will no longer meet smoothly from
            // tile to tile.
            ogee.CubicTo(18, 14, 10, 22, TileW / 2, TileH / 2);
            ogee.CubicTo(46, 50, 38, 58, TileW, TileH);
            ogee.MoveTo(TileW, 0);
            ogee.CubicTo(38, 14, 46, 22, TileW / 2, TileH / 2);
            ogee.CubicTo(10, 50, 18, 58, 0, TileH);
            using var lattice = ogee.Detach();
            // A dark thread under the gold, so the lattice reads on saffron and gold cloth as well as on red.
            c.DrawPath(lattice, under);
            c.DrawPath(lattice, vine);
            using var knot = Paints.Fill(gold.Light);
            // Corner knots are drawn at all four corners because each tile holds only a quarter of
            // each; the neighbouring tiles supply the rest.
            foreach (var (x, y) in new[] { (0f, 0f), (TileW, 0f), (TileW / 2, TileH / 2), (0f, TileH), (TileW, TileH) })
                c.DrawCircle(x, y, 3.2f, knot);
            using var petal = Paints.Fill(gold.Base);
            // Flowers sit 10 below the middle of each lattice cell. One cell is centred on the
            // tile's top edge, giving 28, 10, and the others on its sides at half height, giving
            // 0, 46 and 56, 46. The side flower is drawn twice so its halves join across tiles.
            // The accent hearts below repeat these three positions and must move with them.
            using var rosette = Trims.Stamp(Rosette6, [(new SKPoint(TileW / 2, 10), 3.6f, 0f), (new SKPoint(0, TileH / 2 + 10), 3.6f, 0f), (new SKPoint(TileW, TileH / 2 + 10), 3.6f, 0f)]);
            c.DrawPath(rosette, petal);
            using var heart = Paints.Fill(accent.Base);
            foreach (var (x, y) in new[] { (TileW / 2, 10f), (0f, TileH / 2 + 10), (TileW, TileH / 2 + 10) })
                c.DrawCircle(x, y, 2, heart);
        });

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var cloth = layer.Cloth;
            var gold = p.Palette.Trim;
            using (var shader = Jaal(canvas, gold, p.Palette.Accent, Deep(p.Palette.Cloth)))
            using (var paint = Paints.Fill(shader, 0.85f))
                canvas.DrawPaint(paint);

            float top = 1 - Trims.Span(cloth, 128);
            Trims.Gold(canvas, cloth, top, 1.08f, gold);
            var deep = Deep(p.Palette.Cloth);
            Trims.Band(canvas, cloth, top + Trims.Span(cloth, 12), top + Trims.Span(cloth, 17), deep);
            float low = 1 - Trims.Span(cloth, 20);
            Trims.Band(canvas, cloth, low - Trims.Span(cloth, 5), low, deep);
            float mid = (top + Trims.Span(cloth, 17) + low - Trims.Span(cloth, 5)) / 2;
            var cones = Trims.Row(cloth, mid, Trims.Fit(cloth, mid, 34)).Select(at => (at, 22f)).ToList();
            Trims.Fill(canvas, Trims.Paisley, cones, deep);
            // These offsets are fixed for cones of size 22, close to the 0.05 and 0.25 proportions
            // Buta uses, which would give 1.1 and 5.5. A new cone size needs new offsets.
            Trims.Fill(canvas, Trims.Disc, cones.Select(c => (new SKPoint(c.at.X + 1, c.at.Y + 5), 4f)), gold.Light);
            Trims.Fill(canvas, Trims.Disc, cones.Select(c => (new SKPoint(c.at.X + 1, c.at.Y + 5), 2f)), p.Palette.Accent.Base);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            using (var shader = Jaal(canvas, p.Palette.Trim, p.Palette.Accent, Deep(p.Palette.Cloth)))
            using (var paint = Paints.Fill(shader, 0.85f))
                canvas.DrawPaint(paint);
            Edge(canvas, bodice, p.Palette.Trim);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p) => Piping(canvas, layer, p.Palette.Trim);
    }

    /// <summary>Gota patti: flowers of gold ribbon petals appliquéd over the cloth, and a border of ribbon bands and a leafy vine.</summary>
    private sealed class GotaPatti : Fabric
    {
        public override string Name => "gotapatti";

        public override float FoldDepth => 0.9f;

        /// <summary>
        /// Layers one flower: gold petals, their outline, a half-size lighter copy and an accent
        /// centre. At scale 8 the lighter copy is 4 across the same measure and moves 0.8 left and
        /// 1.2 up, which makes the ribbon look raised.
        /// </summary>
        private static void Gota(SKCanvas canvas, List<(SKPoint At, float Scale)> places, Material gold, Material accent)
        {
            Trims.Fill(canvas, Rosette5, places, gold.Base);
            Trims.Trace(canvas, Rosette5, places, gold.Shade, 1.1f);
            Trims.Fill(canvas, Rosette5, places.Select(x => (new SKPoint(x.At.X - (x.Scale * 0.1f), x.At.Y - (x.Scale * 0.15f)), x.Scale * 0.5f)), gold.Light, 0.8f);
            Trims.Fill(canvas, Trims.Disc, places.Select(x => (x.At, x.Scale * 0.45f)), accent.Base);
        }

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var cloth = layer.Cloth;
            var gold = p.Palette.Trim;
            float top = 1 - Trims.Span(cloth, 112);
            Gota(canvas, Field(cloth, 0.12f, top - Trims.Span(cloth, 44), 92, p.Icon ? 86 : 66, 8), gold, p.Palette.Accent);

            // Three ribbons, each 9 deep, start 0, 30 and 84 below the border's top. The vine at
            // 57 runs in the wide gap between the second and third.
            foreach (float at in (ReadOnlySpan<float>)[0, 30, 84])
                Trims.Gold(canvas, cloth, top + Trims.Span(cloth, at), top + Trims.Span(cloth, at + 9), gold);
            Trims.Gold(canvas, cloth, 1 - Trims.Span(cloth, 14), 1.08f, gold);

            // A vine of ribbon leaves between the bands, each pair leaning apart.
            float mid = top + Trims.Span(cloth, 57);
            int n = Trims.Fit(cloth, mid, 20);
            using var vine = cloth.Across(mid, steps: 32);
            using var stem = Paints.Stroke(gold.Shade, 2);
            canvas.DrawPath(vine, stem);
            // The two angles differ by 180 degrees, so odd leaves are the even ones turned end for
            // end, and leaves alternate between the sides of the stem. All are stamped into one
            // path, which is both filled and outlined.
            using var leaves = Trims.Stamp(Trims.Petal, Enumerable.Range(0, n).Select(i => (cloth.At((i + 0.5f) / n, mid), 9f, i % 2 == 0 ? 55f : -125f)));
            using var fill = Paints.Fill(gold.Base);
            canvas.DrawPath(leaves, fill);
            using var vein = Paints.Stroke(gold.Shade, 1);
            canvas.DrawPath(leaves, vein);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p)
        {
            Gota(canvas, Spread(bodice, 1700, 5, 13), p.Palette.Trim, p.Palette.Accent);
            Edge(canvas, bodice, p.Palette.Trim);
        }

        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p) => Piping(canvas, layer, p.Palette.Trim);
    }

    /// <summary>Kasavu: Kerala handloom, plain-woven with soft folds, a broad gold border edged in a thread of colour, and a few gold dots.</summary>
    private sealed class Kasavu : Fabric
    {
        public override string Name => "kasavu";

        /// <summary>
        /// The highest value of the six fabrics and the only one above 1; Brocade has the lowest at
        /// 0.8.
        /// </summary>
        public override float FoldDepth => 1.1f;

        public override void Skirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
        {
            var cloth = layer.Cloth;
            var gold = p.Palette.Trim;
            float top = 1 - Trims.Span(cloth, 96);
            // Spacing is a fixed 80 here, so icons get the same sparse dots as full drawings.
            var dots = Field(cloth, 0.16f, top - Trims.Span(cloth, 60), 110, 80, 2.2f);
            Trims.Fill(canvas, Trims.Disc, dots, gold.Base);

            Trims.Gold(canvas, cloth, top, top + Trims.Span(cloth, 5), gold);
            Trims.Stripe(canvas, cloth, top + Trims.Span(cloth, 12), 2.4f, p.Palette.Accent.Base);
            // The broad band leaves cloth showing above and below it, where the accent threads
            // run. No deep ground is painted first, unlike Buta's border, so those gaps are the
            // cloth itself.
            Trims.Gold(canvas, cloth, top + Trims.Span(cloth, 18), 1 - Trims.Span(cloth, 16), gold);
            Trims.Stripe(canvas, cloth, 1 - Trims.Span(cloth, 11), 2.4f, p.Palette.Accent.Base);
            Trims.Gold(canvas, cloth, 1 - Trims.Span(cloth, 6), 1.08f, gold);
        }

        public override void Bodice(SKCanvas canvas, SKPath bodice, DressPaint p) => Edge(canvas, bodice, p.Palette.Trim);

        /// <summary>
        /// Uses a single line in the gold's shade, without the beads that Piping gives the other
        /// fabrics.
        /// </summary>
        public override void Hem(SKCanvas canvas, SkirtLayer layer, DressPaint p) => Trims.HemLine(canvas, layer, p.Palette.Trim.Shade, 2.4f);
    }
}

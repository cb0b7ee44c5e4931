/*
 * Paints the round frames for avatars, one private painter per entry of All. Most painters lay a
 * ring with Band and then set motifs along it with Around, which works out evenly spaced points
 * and calls back with each point and its angle. Later shapes cover earlier ones, so a painter's
 * calls are ordered by depth; Lace, for one, puts its scallops under the band, and Kente builds
 * its ring from separate blocks instead. The painters share the centre, the radii and the
 * materials, and change none of them.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>Ornate round frames laid over an avatar: a ring round the portrait's circle, each in its own
/// material and motif. The middle stays clear.</summary>
internal static class Frames
{
    /// <summary>The area of a frame, the same as a portrait's.</summary>
    public static readonly SKRect Bounds = new(0, 0, 256, 256);

    /// <summary>
    /// The ring lies between radius 104 and 122, so its middle is at 113 and 6 remain between its
    /// edge and the box. Motifs on or beyond the outer edge have just that margin.
    /// </summary>
    private const float X = 128, Y = 128, Inner = 104, Outer = 122;

    private static readonly Material Henna = new(SKColor.Parse("#e0a070"), SKColor.Parse("#a5502d"), SKColor.Parse("#7c3519"), SKColor.Parse("#4c1e0c"));
    private static readonly Material Leaf = new(SKColor.Parse("#a6e08a"), SKColor.Parse("#5fae4e"), SKColor.Parse("#3f8a38"), SKColor.Parse("#1f5420"));
    private static readonly Material Night = new(SKColor.Parse("#6a7ad8"), SKColor.Parse("#34408e"), SKColor.Parse("#1e2660"), SKColor.Parse("#10143a"));
    private static readonly Material Marigold = new(SKColor.Parse("#ffd36a"), SKColor.Parse("#f7a21b"), SKColor.Parse("#d9770c"), SKColor.Parse("#8a4406"));
    private static readonly Material Rose = new(SKColor.Parse("#ffc0d4"), SKColor.Parse("#ec6596"), SKColor.Parse("#cc4177"), SKColor.Parse("#86204c"));

    /// <summary>
    /// The painters are private, so a new frame can be reached from outside just by being listed
    /// here, and its place in the list is its index.
    /// </summary>
    public static readonly Action<SKCanvas>[] All =
    [
        Gold, Silver, Floral, Pearls, Lace, HennaRing, Kente, Gems, Hearts, Crown, RoseGold, Laurel, Stars, Marigolds, Diamonds,
    ];

    /// <summary>A polished band between the portrait and the frame's outer edge, with fine lines at both rims.</summary>
    private static void Band(SKCanvas c, Material m, float inner = Inner, float outer = Outer)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(X, Y, outer, SKPathDirection.Clockwise);
        // Runs the opposite way to the outer circle so that the two windings cancel inside it and
        // leave a hole. In the same direction the middle would be filled and hide the portrait.
        b.AddCircle(X, Y, inner, SKPathDirection.CounterClockwise);
        using var ring = b.Detach();
        // The same ring, 4 lower and drawn first, shows as a dark edge beneath the metal.
        using (var lip = Paints.Fill(m.Line, 0.6f))
        {
            c.Save();
            c.Translate(0, 4);
            c.DrawPath(ring, lip);
            c.Restore();
        }

        using (var metal = Paints.Fill(Paints.Metal(m, new SKRect(X - outer, Y - outer, X + outer, Y + outer))))
            c.DrawPath(ring, metal);
        using var line = Paints.Stroke(m.Line, 3);
        c.DrawCircle(X, Y, outer, line);
        c.DrawCircle(X, Y, inner, line);
        using var light = Paints.Stroke(m.Light, 2, 0.8f);
        // The highlight lies 4 outside the inner rim, so a band must be wider than that; the
        // narrowest used here is 8.
        c.DrawCircle(X, Y, inner + 4, light);
    }

    /// <summary>Calls <paramref name="at"/> for <paramref name="count"/> evenly spaced points round a circle of radius <paramref name="r"/>.</summary>
    private static void Around(int count, float r, Action<SKPoint, float> at, float start = -90)
    {
        for (int i = 0; i < count; i++)
        {
            // Starting at -90 puts the first point at the top, and since y grows downwards the
            // points go clockwise. With a count of 8 and radius 113 the third point is at 0
            // degrees, (241, 128). A count of 0 calls nothing. The float 360 keeps the division
            // from dropping fractions.
            float degrees = start + (360f * i / count);
            float a = degrees * MathF.PI / 180;
            at(new SKPoint(X + (r * MathF.Cos(a)), Y + (r * MathF.Sin(a))), degrees);
        }
    }

    private static void Gold(SKCanvas c)
    {
        Band(c, Metals.Gold);
        Around(24, (Inner + Outer) / 2, (p, _) => Shine.Bead(c, p, 4.5f, Metals.Gold));
        Shine.Glint(c, new SKPoint(50, 60), 14);
    }

    private static void Silver(SKCanvas c)
    {
        Band(c, Metals.Silver);
        Around(8, (Inner + Outer) / 2, (p, _) => Star(c, p, 9, Metals.Silver));
        Shine.Glint(c, new SKPoint(52, 58), 14);
    }

    private static void Floral(SKCanvas c)
    {
        Band(c, Leaf, Inner, Inner + 12);
        // Leaves are 20 degrees apart and roses 40, so a rose covers every second leaf's root. The
        // small flowers start at -70, which puts them on the remaining ones, midway between roses.
        Around(18, Inner + 10, (p, d) => Ornaments.Leaf(c, p, 26, d + 100, Leaf.Base, Leaf.Line));
        Around(9, Inner + 10, (p, _) => Ornaments.Rose(c, p, 15, Rose));
        Around(9, Inner + 12, (p, _) => Ornaments.Flower(c, p, 7, SKColors.White, Rose.Line, Palette.GoldLight, 5), -70);
    }

    private static void Pearls(SKCanvas c)
    {
        Band(c, Metals.Gold, Inner, Inner + 8);
        // Pearls of radius 9 on radius 118 reach 127, just inside the box. They are 12 degrees
        // apart, and the gold beads start 6 degrees later, in the gaps between them.
        Around(30, Inner + 14, (p, _) => Shine.Bead(c, p, 9, Stones.IvoryPearl));
        Around(15, Inner + 4, (p, _) => Shine.Bead(c, p, 3.5f, Metals.Gold), -84);
    }

    private static void Lace(SKCanvas c)
    {
        var lace = SKColor.Parse("#fffaf6");
        var line = SKColor.Parse("#c9aebe");
        // The scallops reach from radius 104 to 128. The band drawn after them covers them up to
        // 114, so their outer parts remain as a lace edge.
        Around(28, Inner + 12, (p, _) =>
        {
            SceneKit.Disc(c, p.X, p.Y, 12, lace);
            using var edge = Paints.Stroke(line, 2);
            c.DrawCircle(p, 12, edge);
            SceneKit.Disc(c, p.X, p.Y, 3, line);
        });
        Band(c, new Material(SKColors.White, lace, SKColor.Parse("#ecdce4"), line), Inner, Inner + 10);
        // With 28 dots the step is about 12.9 degrees; starting 6 later puts them about midway
        // between the scallops.
        Around(28, Inner + 5, (p, _) => SceneKit.Disc(c, p.X, p.Y, 1.8f, line), -84);
        Bow(c, new SKPoint(X, Y + Outer - 20), Rose);
    }

    private static void HennaRing(SKCanvas c)
    {
        Band(c, new Material(SKColor.Parse("#fff0dc"), SKColor.Parse("#f6dcc0"), SKColor.Parse("#e6c0a0"), Henna.Line));
        Around(12, (Inner + Outer) / 2, (p, d) =>
        {
            c.Save();
            c.Translate(p.X, p.Y);
            // The paisley is built at the origin and the canvas is moved and turned to it. Adding
            // 90 makes its upward direction point out from the centre: no turn at the top, where d
            // is -90, and a quarter turn on the right, where d is 0.
            c.RotateDegrees(d + 90);
            using var paisley = Jewel.PaisleyShape(new SKPoint(0, 0), 8, 0);
            using (var fill = Paints.Fill(Henna.Base))
                c.DrawPath(paisley, fill);
            c.Restore();
        });
        // Half of the 30 degree step later than the paisleys, so each dot falls between two of
        // them.
        Around(12, (Inner + Outer) / 2, (p, _) => SceneKit.Disc(c, p.X, p.Y, 2.5f, Henna.Base), -75);
        Around(48, Outer + 4, (p, _) => SceneKit.Disc(c, p.X, p.Y, 2.4f, Henna.Shade));
    }

    private static void Kente(SKCanvas c)
    {
        SKColor[] blocks = [SKColor.Parse("#f2b72a"), SKColor.Parse("#1f8a4c"), SKColor.Parse("#c8282e"), SKColor.Parse("#1c1410")];
        // Twenty-four blocks of 15 degrees fill the circle. As 24 is a multiple of the four
        // colours, the last block also differs from the first.
        for (int i = 0; i < 24; i++)
        {
            using var b = new SKPathBuilder();
            float a0 = i * 15, a1 = a0 + 15;
            b.ArcTo(new SKRect(X - Outer, Y - Outer, X + Outer, Y + Outer), a0, 15, true);
            // Runs back along the inner circle from the block's far angle. Passing false joins it
            // to the end of the outer arc by a straight side, and Close adds the other side.
            b.ArcTo(new SKRect(X - Inner, Y - Inner, X + Inner, Y + Inner), a1, -15, false);
            b.Close();
            using var seg = b.Detach();
            SceneKit.Fill(c, seg, blocks[i % 4]);
            // The stripe takes the first colour except on blocks of that colour, which get the
            // second, so it always stands out. It spans 11 of the 15 degrees, with 2 free at each
            // end.
            using var stripe = Paints.Stroke(i % 4 == 0 ? blocks[1] : blocks[0], 3);
            c.DrawArc(new SKRect(X - 113, Y - 113, X + 113, Y + 113), a0 + 2, 11, false, stripe);
        }

        using var line = Paints.Stroke(SKColor.Parse("#1c1410"), 3);
        c.DrawCircle(X, Y, Outer, line);
        c.DrawCircle(X, Y, Inner, line);
    }

    private static void Gems(SKCanvas c)
    {
        Band(c, Metals.Gold);
        Material[] stones = [Stones.Ruby, Stones.Emerald, Stones.Sapphire, Stones.Amethyst];
        int k = 0;
        // The counter moves on with each call, relying on Around to call in order and at once.
        // Twelve places hold three full rounds of the four stones, so no two neighbours match.
        Around(12, (Inner + Outer) / 2, (p, _) => Shine.Gem(c, p, 8, 8, stones[k++ % 4]));
    }

    private static void Hearts(SKCanvas c)
    {
        Band(c, Rose);
        Around(10, (Inner + Outer) / 2, (p, d) =>
        {
            using var heart = Icons.RewardIcons.HeartShape(p.X, p.Y, 0.12f);
            using (var fill = Paints.Fill(SKColors.White))
                c.DrawPath(heart, fill);
            using var edge = Paints.Stroke(Rose.Line, 1.5f);
            c.DrawPath(heart, edge);
        });
        // Painted after the small hearts because one of the ten falls at the bottom of the ring,
        // at (128, 241), where this one covers it.
        using var big = Icons.RewardIcons.HeartShape(X, Y + Outer - 10, 0.26f);
        using (var fill = Paints.Fill(Paints.Rounded(Rose, big.Bounds)))
            c.DrawPath(big, fill);
        using var bigEdge = Paints.Stroke(Rose.Line, 3);
        c.DrawPath(big, bigEdge);
    }

    private static void Crown(SKCanvas c)
    {
        Band(c, Metals.Gold);
        Around(20, (Inner + Outer) / 2, (p, _) => SceneKit.Disc(c, p.X, p.Y, 3, Metals.Gold.Light));
        using var crown = SKPath.ParseSvgPathData("M92,24 L84,-4 L106,12 L128,-14 L150,12 L172,-4 L164,24 Z");
        var moved = new SKPath();
        // The outline is written with tips as high as -14, outside the box; moving it down 22 puts
        // the middle tip at 8 and the base at 46. The gem and pearls below use the moved
        // coordinates, so a change to this shift must be made there as well.
        var m = SKMatrix.CreateTranslation(0, 22);
        crown.Transform(in m, moved);
        Jewel.Metal(c, moved, Metals.Gold, 3);
        moved.Dispose();
        Shine.Gem(c, new SKPoint(128, 36), 7, 8, Stones.Ruby);
        Shine.Bead(c, new SKPoint(128, 10), 5, Stones.IvoryPearl);
        Shine.Bead(c, new SKPoint(84, 20), 4, Stones.IvoryPearl);
        Shine.Bead(c, new SKPoint(172, 20), 4, Stones.IvoryPearl);
    }

    private static void RoseGold(SKCanvas c)
    {
        Band(c, Metals.RoseGold);
        Around(36, (Inner + Outer) / 2, (p, _) => SceneKit.Disc(c, p.X, p.Y, 2.2f, Metals.RoseGold.Light));
        Bow(c, new SKPoint(X, Y + Outer - 20), Rose);
        Shine.Glint(c, new SKPoint(50, 60), 12);
    }

    private static void Laurel(SKCanvas c)
    {
        Band(c, Metals.Gold, Inner, Inner + 8);
        // The two sides mirror each other about the bottom. Angles run from 20 to 160 degrees away
        // from it, leaving gaps of 40 at the top and the bottom; the gold bead fills the lower
        // one.
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 11; i++)
            {
                float d = 90 + (side * (20 + (i * 14)));
                float a = d * MathF.PI / 180;
                var p = new SKPoint(X + ((Inner + 13) * MathF.Cos(a)), Y + ((Inner + 13) * MathF.Sin(a)));
                // Both leaves of a pair grow from one point. Multiplying the tilt by side mirrors
                // it along with the position.
                Ornaments.Leaf(c, p, 22, d + (side * 120), Leaf.Base, Leaf.Line);
                Ornaments.Leaf(c, p, 18, d + (side * 60), Leaf.Light, Leaf.Line);
            }
        }

        Shine.Bead(c, new SKPoint(X, Y + Inner + 14), 8, Metals.Gold);
    }

    private static void Stars(SKCanvas c)
    {
        Band(c, Night);
        // The dots are 22.5 degrees apart and start 10 after the first star. Stars are 45 apart,
        // so each gap between them holds two dots, at 10 and 32.5 degrees, and no dot lies under a
        // star's centre.
        Around(16, (Inner + Outer) / 2, (p, d) => SceneKit.Disc(c, p.X, p.Y, 1.8f, SKColors.White, 0.8f), -80);
        Around(8, (Inner + Outer) / 2, (p, _) => Star(c, p, 10, Metals.Gold));
        Shine.Glint(c, new SKPoint(56, 56), 12);
    }

    private static void Marigolds(SKCanvas c)
    {
        Band(c, new Material(SKColor.Parse("#ff8aa8"), SKColor.Parse("#d92a5a"), SKColor.Parse("#a8123e"), SKColor.Parse("#5e0620")), Inner, Inner + 8);
        // Three shrinking discs, each shifted further up and left, make a flower that seems lit
        // from that side.
        Around(20, Inner + 13, (p, _) =>
        {
            SceneKit.Disc(c, p.X, p.Y, 11, Marigold.Shade);
            SceneKit.Disc(c, p.X - 2, p.Y - 2, 8.5f, Marigold.Base);
            SceneKit.Disc(c, p.X - 3.5f, p.Y - 3.5f, 3.5f, Marigold.Light);
        });
        // Starts 9 degrees later, half the step, so the leaves fall between the flowers. They all
        // get the angle 0 and so do not turn with the ring.
        Around(20, Inner + 13, (p, _) => Ornaments.Leaf(c, p, 14, 0, Leaf.Base, Leaf.Line), -81);
    }

    private static void Diamonds(SKCanvas c)
    {
        Band(c, Metals.Silver);
        Around(16, (Inner + Outer) / 2, (p, _) => Shine.Gem(c, p, 6, 6, Stones.Diamond));
        Shine.Glint(c, new SKPoint(48, 64), 16);
        Shine.Glint(c, new SKPoint(210, 190), 10);
    }

    private static void Star(SKCanvas c, SKPoint at, float r, Material m)
    {
        // The inner points lie at 0.45 of the outer radius, so a star of radius 10 has them at
        // 4.5. The metal is fitted to each star's own bounds, which shades every star alike
        // wherever it sits.
        using var star = Icons.IconKit.StarShape(at.X, at.Y, r, r * 0.45f, 5, 1.5f);
        using (var fill = Paints.Fill(Paints.Metal(m, star.Bounds)))
            c.DrawPath(star, fill);
        using var edge = Paints.Stroke(m.Line, 1.5f);
        c.DrawPath(star, edge);
    }

    private static void Bow(SKCanvas c, SKPoint at, Material m)
    {
        // Two mirrored loops and two tails form one path, so a single fill and outline serve them
        // all. The tails reach 26 below the given point: at (128, 230), where the callers put it,
        // they end at 256, the bottom of the box.
        using var loops = SKPath.ParseSvgPathData(
            $"M{at.X},{at.Y} C{at.X - 14},{at.Y - 22} {at.X - 40},{at.Y - 20} {at.X - 36},{at.Y} C{at.X - 34},{at.Y + 16} {at.X - 14},{at.Y + 10} {at.X},{at.Y} Z " +
            $"M{at.X},{at.Y} C{at.X + 14},{at.Y - 22} {at.X + 40},{at.Y - 20} {at.X + 36},{at.Y} C{at.X + 34},{at.Y + 16} {at.X + 14},{at.Y + 10} {at.X},{at.Y} Z " +
            $"M{at.X - 4},{at.Y + 2} L{at.X - 16},{at.Y + 26} L{at.X - 6},{at.Y + 22} Z M{at.X + 4},{at.Y + 2} L{at.X + 16},{at.Y + 26} L{at.X + 6},{at.Y + 22} Z");
        using (var fill = Paints.Fill(Paints.Rounded(m, loops.Bounds)))
            c.DrawPath(loops, fill);
        using var edge = Paints.Stroke(m.Line, 2.5f);
        c.DrawPath(loops, edge);
        // The knot comes last to cover the point where loops and tails meet.
        SceneKit.Disc(c, at.X, at.Y, 6, m.Shade);
    }
}

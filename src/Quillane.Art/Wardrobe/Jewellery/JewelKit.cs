using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Jewellery;

/// <summary>The materials of one piece of jewellery and the finish that decides how its stones look, so that a cut
/// is drawn once and becomes a pearl, diamond, kundan, coral, bead or cowrie piece by its look alone.</summary>
/// <param name="Finish">The authored fabric: how stones, beads and drops are made.</param>
/// <param name="Metal">The metal of settings, wire and plates.</param>
/// <param name="Stone">The main stone.</param>
/// <param name="Accent">The second stone, for fringes and small beads.</param>
/// <param name="Beads">The colours that multicoloured beadwork cycles through.</param>
internal readonly record struct JewelKit(string Finish, Material Metal, Material Stone, Material Accent, Material[] Beads)
{
    /// <summary>The finishes every jewellery category knows (the authored fabrics).</summary>
    public static readonly string[] Finishes = ["pearl", "diamond", "crystal", "kundan", "meenakari", "coral", "beaded", "cowrie", "filigree", "glass"];

    private static readonly Material[] Maasai = [Stones.Coral, Stones.White, Stones.Blue, Stones.Yellow, Stones.Emerald, Stones.White];

    private static readonly Dictionary<string, (Material Metal, Material Stone, Material Accent, Material[] Beads)> Table = new()
    {
        ["ivory-gold"] = (Metals.Gold, Stones.IvoryPearl, Stones.Diamond, [Stones.IvoryPearl]),
        ["white-silver"] = (Metals.Silver, Metals.Pearl, Stones.Diamond, [Metals.Pearl]),
        ["clear-silver"] = (Metals.Silver, Stones.Diamond, Metals.Pearl, [Stones.Diamond]),
        ["blue-silver"] = (Metals.Silver, Stones.Sapphire, Stones.Diamond, [Stones.Sapphire, Stones.Diamond]),
        ["blush-rosegold"] = (Metals.RoseGold, Stones.Blush, Stones.BlushPearl, [Stones.BlushPearl, Stones.Blush]),
        ["ruby-gold"] = (Metals.Gold, Stones.Ruby, Metals.Pearl, [Stones.Ruby, Metals.Pearl]),
        ["emerald-gold"] = (Metals.Gold, Stones.Emerald, Metals.Pearl, [Stones.Emerald, Stones.Ruby]),
        ["pink-gold"] = (Metals.Gold, Stones.Pink, Metals.Pearl, [Stones.Pink, Stones.Emerald]),
        ["maroon-gold"] = (Metals.Gold, Stones.Maroon, Metals.Pearl, [Stones.Maroon, Stones.Ruby]),
        ["ruby-oxidised"] = (Metals.Oxidised, Stones.Ruby, Metals.Pearl, [Stones.Ruby, Stones.Turquoise]),
        ["gold"] = (Metals.Gold, Metals.Gold, Metals.Pearl, [Metals.Gold]),
        ["brass"] = (Metals.Brass, Metals.Brass, Stones.Coral, [Metals.Brass]),
        ["coral-gold"] = (Metals.Gold, Stones.Coral, Stones.Coral, [Stones.Coral]),
        ["coral-brass"] = (Metals.Brass, Stones.Coral, Stones.Onyx, [Stones.Coral, Stones.Coral, Stones.Onyx]),
        ["turquoise-silver"] = (Metals.Silver, Stones.Turquoise, Stones.Coral, [Stones.Turquoise, Stones.Coral]),
        ["cowrie-brass"] = (Metals.Brass, Stones.Cowrie, Stones.Coral, [Stones.Coral, Stones.Cowrie]),
        ["maasai"] = (Metals.Brass, Stones.Coral, Stones.White, Maasai),
    };

    /// <summary>The palettes every jewellery category knows.</summary>
    public static readonly string[] Palettes = [.. Table.Keys];

    /// <summary>The kit of a checked look.</summary>
    public static JewelKit Of(ItemLook look)
    {
        var t = Table[look.Palette];
        return new JewelKit(look.Fabric, t.Metal, t.Stone, t.Accent, t.Beads);
    }

    /// <summary>Whether the finish is bare metal, with no stones.</summary>
    public bool Plain => Finish == "filigree";

    /// <summary>A main stone (gem, pearl, bead) of radius <paramref name="r"/>; <paramref name="i"/> picks the colour of multicoloured beadwork.</summary>
    public void Gem(SKCanvas canvas, SKPoint at, float r, int i = 0)
    {
        switch (Finish)
        {
            case "pearl": Jewel.Pearl(canvas, at, r, Stone); break;
            case "diamond" or "crystal": Jewel.Faceted(canvas, at, r, Stone); break;
            case "kundan": Jewel.Set(canvas, at, r, r, Stone, Metal); break;
            case "meenakari": Meena(canvas, at, r); break;
            case "beaded": Jewel.Bead(canvas, at, r, Beads[i % Beads.Length]); break;
            case "cowrie": Jewel.Cowrie(canvas, at, r * 2.2f, 0, Stone); break;
            case "filigree": Jewel.Bead(canvas, at, r, Metal); break;
            default: Jewel.Bead(canvas, at, r, Stone); break;
        }
    }

    /// <summary>A small bead of a fringe or a strand, in the accent where the main stone would be too grand.</summary>
    public void Bead(SKCanvas canvas, SKPoint at, float r, int i = 0)
    {
        switch (Finish)
        {
            case "pearl": Jewel.Pearl(canvas, at, r, Stone); break;
            case "kundan" or "meenakari": Jewel.Pearl(canvas, at, r, Metals.Pearl); break;
            case "diamond" or "crystal": Jewel.Faceted(canvas, at, r, Stone); break;
            case "beaded": Jewel.Bead(canvas, at, r, Beads[i % Beads.Length]); break;
            case "cowrie": Jewel.Bead(canvas, at, r, Accent); break;
            case "filigree": Jewel.Bead(canvas, at, r, Metal); break;
            default: Jewel.Bead(canvas, at, r, Stone); break;
        }
    }

    /// <summary>A hanging drop of <paramref name="length"/> from <paramref name="top"/>, shaped by the finish.</summary>
    public void Drop(SKCanvas canvas, SKPoint top, float length, float width, int i = 0)
    {
        switch (Finish)
        {
            case "pearl": Jewel.Drop(canvas, top, length, width, Stone, cut: false); break;
            case "diamond" or "crystal": Jewel.Drop(canvas, top, length, width, Stone, cut: true); break;
            case "cowrie": Jewel.Cowrie(canvas, new SKPoint(top.X, top.Y + (length / 2)), length, 0, Stone); break;
            case "beaded": Jewel.Drop(canvas, top, length, width, Beads[i % Beads.Length], cut: false); break;
            case "coral" or "glass": Jewel.Drop(canvas, top, length, width, Stone, cut: false); break;
            default:
                // Kundan, enamel and plain metal hang as a metal teardrop, set with the stone where there is one.
                using (var shape = Jewel.DropShape(top, length, width))
                    Jewel.Metal(canvas, shape, Metal, MathF.Max(0.5f, width * 0.06f));
                var heart = new SKPoint(top.X, top.Y + (length * 0.68f));
                if (Finish == "filigree")
                    Filigree(canvas, heart, width * 0.3f);
                else
                    Jewel.Set(canvas, heart, width * 0.3f, length * 0.22f, Stone, Metal);
                break;
        }
    }

    /// <summary>Paints <paramref name="shape"/> in the kit's metal.</summary>
    public void MetalShape(SKCanvas canvas, SKPath shape, float line = 1.2f) => Jewel.Metal(canvas, shape, Metal, line);

    /// <summary>Draws <paramref name="path"/> as wire of the kit's metal.</summary>
    public void Wire(SKCanvas canvas, SKPath path, float width) => Jewel.Wire(canvas, path, Metal, width);

    /// <summary>A small ring of metal dots round a bead: the granulation of filigree work.</summary>
    public void Filigree(SKCanvas canvas, SKPoint at, float r)
    {
        using var dot = Paints.Fill(Metal.Shade);
        int n = Math.Clamp((int)(r * 2.2f), 6, 14);
        for (int k = 0; k < n; k++)
        {
            float a = k * 2 * MathF.PI / n;
            canvas.DrawCircle(at.X + (MathF.Cos(a) * r), at.Y + (MathF.Sin(a) * r), MathF.Max(0.35f, r * 0.12f), dot);
        }

        Jewel.Bead(canvas, at, r * 0.5f, Metal);
    }

    private void Meena(SKCanvas canvas, SKPoint at, float r)
    {
        // Enamel: a coloured face inside a metal rim, with a little white flower painted on it.
        Jewel.Set(canvas, at, r, r, Stone, Metal);
        if (r < 3)
            return;
        using var petal = Paints.Fill(SKColors.White, 0.85f);
        for (int k = 0; k < 5; k++)
        {
            float a = (k * 2 * MathF.PI / 5) - (MathF.PI / 2);
            canvas.DrawCircle(at.X + (MathF.Cos(a) * r * 0.3f), at.Y + (MathF.Sin(a) * r * 0.3f), r * 0.16f, petal);
        }
    }
}

using System.Numerics;
using Quillane.Art;
using Quillane.Art.Figure;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Challenge;

/// <summary>A small bride on the objective panel who wears the wanted items, and who turns to a shadow when they are
/// hidden. Her pictures stand on the figure sheet, so each lies where it lies on the dressed bride.</summary>
public sealed class Silhouette
{
    /// <summary>The holders she shows, back to front.</summary>
    public static readonly Holder[] Shown =
    [
        Holder.HairBack, Holder.Body, Holder.Face, Holder.Top, Holder.Bottom, Holder.Shoes, Holder.Dress,
        Holder.EyeOpenLeft, Holder.EyeOpenRight, Holder.LensLeft, Holder.LensRight, Holder.EyebrowsLeft,
        Holder.EyebrowsRight, Holder.Lips, Holder.Hair,
    ];

    /// <summary>The objectives' categories by slot: what objective 0, 1, ... puts on her.</summary>
    public static readonly Category[] BySlot = [Category.Hair, Category.Dress, Category.Shoes, Category.Lips, Category.Lenses];

    // The part of the sheet she is cut from: crown to soles, wide enough for a ball gown.
    private static readonly SKRect Window = new(-400, 40, 400, 1600);
    private readonly Dictionary<Holder, Image> images = [];
    private readonly float scale;
    private float darkness;
    private Tween? shading;

    private Silhouette(Node root, float scale)
    {
        Root = root;
        this.scale = scale;
        foreach (var holder in Shown)
        {
            var image = new Image { RaycastTarget = false, Color = SKColors.Transparent };
            var node = new Node(holder.ToString()).Place(new Vector2(0.5f), Vector2.Zero, Vector2.One).With(image);
            root.Add(node);
            images[holder] = image;
        }
    }

    /// <summary>The node that holds her.</summary>
    public Node Root { get; }

    /// <summary>Every picture of her, for the shadow tint.</summary>
    public IEnumerable<Image> Images => images.Values;

    /// <summary>A bride fitted into a box of <paramref name="height"/> units at <paramref name="at"/>.</summary>
    public static Silhouette Build(float height, Vector2 at)
    {
        float k = height / Window.Height;
        var root = new Node("Silhouette").Place(new Vector2(0.5f), at, new Vector2(Window.Width * k, height));
        return new Silhouette(root, k);
    }

    /// <summary>Puts a style's own body, face, eyes, brows, irises, lips and slip on her; hair, dress and shoes wait
    /// for the wanted items.</summary>
    public void SetCharacter(Ethnicity style)
    {
        var f = BaseFigure.For(style);
        Show(Holder.Body, f.Body);
        Show(Holder.Face, f.Face);
        Show(Holder.EyeOpenLeft, f.EyeOpen.Front);
        Show(Holder.EyeOpenRight, f.EyeOpen.Second);
        Show(Holder.EyebrowsLeft, f.DefaultEyebrows.Front);
        Show(Holder.EyebrowsRight, f.DefaultEyebrows.Second);
        Show(Holder.LensLeft, f.DefaultLens.Front);
        Show(Holder.LensRight, f.DefaultLens.Second);
        Show(Holder.Lips, f.DefaultLips);
        Show(Holder.Top, f.Top);
        Show(Holder.Bottom, f.Bottom);
    }

    /// <summary>Puts objective <paramref name="slot"/>'s wanted item on her; a slot past the five is ignored.</summary>
    public void Wear(int slot, SpriteHandle image)
    {
        if (slot < 0 || slot >= BySlot.Length)
        {
            return;
        }

        var c = BySlot[slot];
        var (first, second) = Layers.For(c);
        Show(first, image.Art(Apparel.FrontPart));
        if (second is { } s)
        {
            Show(s, image.Art(Apparel.SecondPart));
        }

        if (c == Category.Hair)
        {
            Show(Holder.HairBack, image.Art(Apparel.BackPart));
        }
        else if (c == Category.Dress)
        {
            Show(Holder.Top, null);
            Show(Holder.Bottom, null);
        }
    }

    /// <summary>The picture a holder shows, or null.</summary>
    public Sprite? this[Holder holder] => images.TryGetValue(holder, out var i) ? i.Sprite : null;

    private void Show(Holder holder, Artwork? art)
    {
        var image = images[holder];
        image.Sprite = art is null ? null : Sprite.Of(art);
        image.Node.SetActive(art is not null);
        if (art is null)
        {
            return;
        }

        var b = art.Bounds;
        float midY = (Window.Top + Window.Bottom) / 2;
        image.Node.Position = new Vector2(b.MidX * scale, (midY - b.MidY) * scale);
        image.Node.Size = new Vector2(b.Width * scale, b.Height * scale);
        image.Color = Tint;
    }

    private SKColor Tint => Look.Chrome.Mix(SKColors.White, SKColors.Black, darkness);

    /// <summary>Turns her to a shadow (true) or back to her colours in <paramref name="seconds"/>.</summary>
    public void Shade(bool dark, float seconds)
    {
        // Only the shade is stopped: a bounce running on her at the same time goes on.
        shading?.Kill();
        shading = (Root.Stage ?? Stage.Current).Tweens.To(Root, () => darkness, v =>
        {
            darkness = v;
            foreach (var i in images.Values)
            {
                i.Color = Tint;
            }
        }, dark ? 1 : 0, seconds);
    }
}

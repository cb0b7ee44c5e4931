using System.Numerics;
using Quillane.Art.Figure;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Characters;

/// <summary>The body areas whose sparkle plays when an item goes on there.</summary>
public enum BodyArea
{
    Face,
    Eyes,
    Lips,
    EarLeft,
    EarRight,
    Neck,
    Top,
    Bottom,
    HandRight,
    Feet,
}

/// <summary>The nodes of one paper doll: a holder per picture in the figure's drawing order, the sparkles of its body
/// areas, its confetti and the particle that scoring flies.</summary>
/// <remarks>Sprites sort by whole numbers, so a layer of the figure's table is <see cref="OrderScale"/> steps.</remarks>
public sealed class DollParts
{
    /// <summary>Sorting steps per layer of the figure's drawing order.</summary>
    public const int OrderScale = 10;

    private readonly Dictionary<Holder, SpriteRenderer> holders = [];
    private readonly Dictionary<Holder, int> baseOrder = [];
    private readonly Dictionary<BodyArea, ParticleSystem> sparkles = [];
    private int shift;

    private DollParts(Node root)
    {
        Root = root;
        Body = new Node("characterObj");
        root.Add(Body);
        foreach (var holder in Enum.GetValues<Holder>())
        {
            var sr = new SpriteRenderer();
            Body.Add(new Node(holder.ToString()).With(sr));
            holders[holder] = sr;
            SetOrder(holder, Layers.Order[holder]);
        }

        foreach (var (area, at) in AreaPlaces)
        {
            var ps = new ParticleSystem(SparkleSettings) { SortingOrder = 200 };
            root.Add(new Node(area + "Vfx").With(n => n.Position = at).With(ps));
            sparkles[area] = ps;
        }

        Confetti = new ParticleSystem(new ParticleSettings { Burst = 90, Rate = 40, Speed = new(500, 1100), Angle = new(50, 130), Spread = new(500, 40), Lifetime = new(1.6f, 2.6f) }) { SortingOrder = 220 };
        ConfettiNode = new Node("confetti").With(n => n.Position = new Vector2(0, 300)).With(Confetti);
        ConfettiNode.SetActive(false);
        root.Add(ConfettiNode);
        ParticleSr = new SpriteRenderer { Sprite = Icons.Get("sparkle"), SortingOrder = 240 };
        Particle = new Node("particle").With(n => n.Scale = new Vector2(0.55f)).With(ParticleSr);
        Particle.SetActive(false);
        root.Add(Particle);
    }

    /// <summary>The doll's root: the node that moves and scales.</summary>
    public Node Root { get; }

    /// <summary>The dressed body: every holder lies under it.</summary>
    public Node Body { get; }

    /// <summary>The confetti shown at submission.</summary>
    public Node ConfettiNode { get; }

    /// <summary>The confetti's emitter.</summary>
    public ParticleSystem Confetti { get; }

    /// <summary>The particle template of scoring.</summary>
    public Node Particle { get; }

    /// <summary>The particle's picture.</summary>
    public SpriteRenderer ParticleSr { get; }

    /// <summary>The renderer of a holder.</summary>
    public SpriteRenderer this[Holder holder] => holders[holder];

    private static ParticleSettings SparkleSettings => new()
    {
        Burst = 14,
        Shape = ParticleShape.Sparkle,
        Speed = new(60, 220),
        Angle = new(0, 360),
        Gravity = new(0, 60),
        Spread = new(70, 50),
        Size = new(14, 30),
        Lifetime = new(0.5f, 0.9f),
        Colors = [SKColors.White, Palette.GoldLight, Palette.RoseLight],
    };

    /// <summary>Where each area's sparkle plays, in the doll's units (y up from the character's origin).</summary>
    private static IEnumerable<(BodyArea, Vector2)> AreaPlaces =>
    [
        (BodyArea.Face, Up(0, 190)),
        (BodyArea.Eyes, Up(0, Anatomy.EyeY)),
        (BodyArea.Lips, Up(0, Anatomy.MouthY)),
        (BodyArea.EarLeft, Up(-88, 230)),
        (BodyArea.EarRight, Up(88, 230)),
        (BodyArea.Neck, Up(0, 350)),
        (BodyArea.Top, Up(0, 470)),
        (BodyArea.Bottom, Up(0, 1000)),
        (BodyArea.HandRight, Up(Anatomy.WristX + 10, Anatomy.WristY + 30)),
        (BodyArea.Feet, Up(0, 1520)),
    ];

    /// <summary>Builds an undressed doll under a new root node.</summary>
    public static DollParts Build(string name) => new(new Node(name));

    /// <summary>A sprite of a figure-sheet picture placed by the character's origin, or null.</summary>
    public static Sprite? Of(Artwork? art) => art is null ? null : Sprite.Of(art, new SKPoint(0, Anatomy.OriginY));

    /// <summary>A point of the figure sheet in the doll's units.</summary>
    public static Vector2 Up(float x, float sheetY) => new(x, Anatomy.OriginY - sheetY);

    /// <summary>Plays the sparkle of a body area.</summary>
    public void Sparkle(BodyArea area) => sparkles[area].Play();

    /// <summary>Puts the base pictures of a style on the doll.</summary>
    public void Dress(BaseFigure figure)
    {
        Show(Holder.Body, Of(figure.Body));
        Show(Holder.Face, Of(figure.Face));
        ShowPair(Holder.EyeOpenLeft, Holder.EyeOpenRight, figure.EyeOpen);
        ShowPair(Holder.EyeCloseLeft, Holder.EyeCloseRight, figure.EyeClose);
        Show(Holder.Hair, Of(figure.DefaultHair.Front));
        Show(Holder.HairBack, Of(figure.DefaultHair.Back));
        ShowPair(Holder.EyebrowsLeft, Holder.EyebrowsRight, figure.DefaultEyebrows);
        ShowPair(Holder.LensLeft, Holder.LensRight, figure.DefaultLens);
        Show(Holder.Lips, Of(figure.DefaultLips));
        Show(Holder.Shoes, Of(figure.DefaultShoes));
        Show(Holder.Top, Of(figure.Top));
        Show(Holder.Bottom, Of(figure.Bottom));
    }

    /// <summary>Shows a picture on a holder; a null picture leaves it empty and hidden.</summary>
    public void Show(Holder holder, Sprite? sprite)
    {
        var sr = holders[holder];
        sr.Sprite = sprite;
        sr.Enabled = sprite is not null;
    }

    /// <summary>Shows the two pieces of a pair.</summary>
    public void ShowPair(Holder left, Holder right, WornArt pair)
    {
        Show(left, Of(pair.Front));
        Show(right, Of(pair.Second));
    }

    /// <summary>Hides a holder.</summary>
    public void Hide(Holder holder) => holders[holder].Enabled = false;

    /// <summary>Shows or hides the hair, front and back, where it has a picture.</summary>
    public void ShowHair(bool show)
    {
        holders[Holder.Hair].Enabled = show && holders[Holder.Hair].Sprite is not null;
        holders[Holder.HairBack].Enabled = show && holders[Holder.HairBack].Sprite is not null;
    }

    /// <summary>Lays a holder at a layer of the figure's drawing order.</summary>
    public void SetOrder(Holder holder, float layer)
    {
        baseOrder[holder] = (int)MathF.Round(layer * OrderScale);
        holders[holder].SortingOrder = baseOrder[holder] + shift;
    }

    /// <summary>Moves every holder by <paramref name="steps"/> sorting steps.</summary>
    public void ShiftOrder(int steps)
    {
        shift += steps;
        foreach (var (holder, sr) in holders)
        {
            sr.SortingOrder = baseOrder[holder] + shift;
        }
    }

    /// <summary>Sets how the sprite mask clips every holder.</summary>
    public void SetMask(MaskInteraction interaction)
    {
        foreach (var sr in holders.Values)
        {
            sr.MaskInteraction = interaction;
        }
    }
}

using System.Numerics;
using Quillane.Art.Figure;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Characters;

/// <summary>The plain undressed bride of the reveal: a mask slides down over her and uncovers the dressed bride.</summary>
public sealed class CharacterDefault(DollParts parts, Node maskObj, ParticleSystem particles) : Component
{
    private static readonly Holder[] Shown =
    [
        Holder.Body, Holder.Face, Holder.Top, Holder.Bottom, Holder.LensLeft, Holder.LensRight, Holder.EyeOpenLeft,
        Holder.EyeOpenRight, Holder.EyebrowsLeft, Holder.EyebrowsRight, Holder.Lips, Holder.Hair,
    ];

    /// <summary>The plain body.</summary>
    public Node character => parts.Root;

    /// <summary>The reveal mask.</summary>
    public Node MaskObj => maskObj;

    /// <summary>The sparkles along the mask's edge.</summary>
    public ParticleSystem Particles => particles;

    /// <summary>The height (world units) the mask slides to, where it covers the whole bride.</summary>
    public const float MaskEnd = -0.4f;

    /// <summary>Builds the plain body with its mask above her head.</summary>
    public static Node Build()
    {
        var parts = DollParts.Build("Default");
        var mask = new Node("Mask").Place(new Vector2(0.5f), new Vector2(0, 2200), new Vector2(1400, 3000)).With(new SpriteMask { Shape = MaskShape.Rectangle });
        var edge = new ParticleSystem(new ParticleSettings
        {
            Burst = 0,
            Rate = 90,
            Shape = ParticleShape.Sparkle,
            Spread = new(620, 20),
            Speed = new(40, 160),
            Angle = new(-120, -60),
            Gravity = new(0, -80),
            Size = new(16, 34),
            Lifetime = new(0.5f, 1.1f),
            Colors = [SKColors.White, Palette.GoldLight, Palette.RoseLight],
        })
        { SortingOrder = 260 };
        mask.Add(new Node("Edge").With(n => n.Position = new Vector2(0, -1500)).With(edge));
        parts.Root.Add(mask);
        parts.Root.AddComponent(new CharacterDefault(parts, mask, edge));
        return parts.Root;
    }

    /// <summary>Shows or hides the plain body.</summary>
    public void ToggleDefaultChar(bool show) => parts.Body.SetActive(show);

    /// <summary>Shows or hides the mask.</summary>
    public void ToggleMask(bool show) => maskObj.SetActive(show);

    /// <summary>Starts or stops the sparkles.</summary>
    public void ToggleParticles(bool play)
    {
        if (play)
        {
            particles.Play();
        }
        else
        {
            particles.Stop();
        }
    }

    /// <summary>The plain body is seen only outside the mask.</summary>
    public void SetMaskInteractionToVisibleOutside() => SetMask(MaskInteraction.VisibleOutside);

    /// <summary>The plain body is drawn as usual.</summary>
    public void SetMaskInteractionToNone() => SetMask(MaskInteraction.None);

    /// <inheritdoc/>
    protected override void Awake()
    {
        var style = GameManager.Instance?.currentLevel?.ethnicity ?? DataManager.Instance?.ethnicity ?? Art.Ethnicity.Western;
        var figure = BaseFigure.For(style);
        parts.Dress(figure);
        foreach (var holder in Enum.GetValues<Holder>())
        {
            if (!Shown.Contains(holder) && holder != Holder.HairBack)
            {
                parts.Hide(holder);
            }
        }

        if (GameManager.Instance?.playerCharacter is { } player)
        {
            player.defaultObj = this;
        }

        maskObj.SetActive(false);
        parts.Body.SetActive(false);
    }

    private void SetMask(MaskInteraction interaction)
    {
        foreach (var holder in Shown.Append(Holder.HairBack))
        {
            parts[holder].MaskInteraction = interaction;
        }
    }
}

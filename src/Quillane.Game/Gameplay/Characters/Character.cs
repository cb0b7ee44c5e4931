using Quillane.Art;
using Quillane.Art.Figure;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Game.Data;

namespace Quillane.Game.Gameplay.Characters;

/// <summary>A paper-doll bride: one sprite holder per wardrobe category (two for pairs), her base parts, the worn
/// items and the rules that depend only on the category model.</summary>
public abstract class Character(DollParts parts) : Component
{
    /// <summary>How much <see cref="IncreaseHoldersOrder"/> raises every holder, in layers.</summary>
    public const int Raise = 15;

    /// <summary>The worn item of every category, or −1.</summary>
    public int[] selectedItems = [.. Enumerable.Repeat(-1, Inventory.CategoryCount)];

    /// <summary>The look's score, set by scoring.</summary>
    public int totalScore;

    /// <summary>The number of categories worn.</summary>
    public int categoriesCount;

    /// <summary>The sprite that scoring flies from a holder to the score label.</summary>
    public Node particle => parts.Particle;

    /// <summary>The particle's picture, faded in as it starts.</summary>
    public SpriteRenderer particleSr => parts.ParticleSr;

    /// <summary>The holders, the base parts and the effects of this doll.</summary>
    public DollParts Parts => parts;

    /// <summary>The style the doll is dressed for.</summary>
    protected Ethnicity Style { get; private set; }

    /// <summary>The base pictures of the style.</summary>
    protected BaseFigure Figure { get; private set; } = BaseFigure.For(Ethnicity.Western);

    /// <summary>The wardrobe.</summary>
    protected Inventory? Wardrobe => Core.GameManager.Instance?.inventory;

    /// <summary>The first holder of a category, or null for any other index.</summary>
    public SpriteRenderer? GetHolder(int category) =>
        category is >= 0 and < Inventory.CategoryCount ? parts[Layers.For((Category)category).First] : null;

    /// <summary>The second holder of a paired category, or null.</summary>
    public SpriteRenderer? GetHolder2(int category) =>
        category is >= 0 and < Inventory.CategoryCount && Layers.For((Category)category).Second is { } second ? parts[second] : null;

    /// <summary>Draws the whole doll <see cref="Raise"/> layers further forward.</summary>
    public void IncreaseHoldersOrder() => parts.ShiftOrder(Raise * DollParts.OrderScale);

    /// <summary>Draws the whole doll <see cref="Raise"/> layers further back.</summary>
    public void DecreaseHoldersOrder() => parts.ShiftOrder(-Raise * DollParts.OrderScale);

    /// <summary>Hands the worn items' pictures to the game-state component for release after the level.</summary>
    public abstract void SaveEquippedItems();

    /// <summary>The image handles of the worn items, in category order.</summary>
    public List<SpriteHandle> Worn(Inventory wardrobe)
    {
        var list = new List<SpriteHandle>(categoriesCount + 1);
        for (int c = 0; c < selectedItems.Length; c++)
        {
            if (selectedItems[c] >= 0)
            {
                list.Add(wardrobe.categories[c].items[selectedItems[c]].image);
            }
        }

        return list;
    }

    /// <summary>Puts the style's body, face and eyes on the doll.</summary>
    protected void SetCharSprites()
    {
        Style = Core.GameManager.Instance?.currentLevel?.ethnicity ?? DataManager.Instance?.ethnicity ?? Ethnicity.Western;
        Figure = BaseFigure.For(Style);
        parts.Dress(Figure);
    }

    /// <summary>Lays the veil at its style's order.</summary>
    protected void SetVeilHolder()
    {
        if (Style != Ethnicity.Western)
        {
            parts.SetOrder(Holder.Veil, Layers.Veil(Style, -1));
        }
    }

    /// <summary>Starts each eye's endless blink.</summary>
    protected void Blink()
    {
        foreach (var holder in new[] { Holder.EyeCloseLeft, Holder.EyeCloseRight })
        {
            var eye = parts[holder];
            eye.Alpha = 0;
            var tweens = Stage.Tweens;
            eye.Node.Sequence()
                .AppendInterval(4)
                .Append(tweens.To(eye.Node, () => eye.Alpha, v => eye.Alpha = v, 1, 0.05f))
                .AppendInterval(0.03f)
                .Append(tweens.To(eye.Node, () => eye.Alpha, v => eye.Alpha = v, 0, 0.05f))
                .SetLoops(-1);
        }
    }

    /// <summary>Puts a worn item's picture on its holders and shows them.</summary>
    protected void SetPicture(int category, int item, SpriteHandle image)
    {
        var c = (Category)category;
        var (first, second) = Layers.For(c);
        parts.Show(first, image.Part(Apparel.FrontPart));
        if (second is { } s)
        {
            parts.Show(s, image.Part(Apparel.SecondPart));
        }

        if (c == Category.Hair)
        {
            parts.Show(Holder.HairBack, image.Part(Apparel.BackPart));
        }
        else if (c == Category.Veil)
        {
            parts.Show(Holder.VeilBack, image.Part(Apparel.BackPart));
        }

        SetHolders(category, item);
    }

    /// <summary>The layering rules after an item is on: a dress hides the slip; a veil's order by style and item; in
    /// an African look a veil hides the hair and hair hides the veil.</summary>
    protected void SetHolders(int category, int itemIndex)
    {
        switch ((Category)category)
        {
            case Category.Dress:
                parts[Holder.Top].Enabled = false;
                parts[Holder.Bottom].Enabled = false;
                break;
            case Category.Veil:
                if (Style == Ethnicity.Western)
                {
                    parts.SetOrder(Holder.Veil, Layers.Veil(Style, itemIndex));
                }
                else if (Style == Ethnicity.African)
                {
                    parts.ShowHair(false);
                }

                break;
            case Category.Hair when Style == Ethnicity.African:
                parts[Holder.Veil].Enabled = false;
                parts[Holder.VeilBack].Enabled = false;
                break;
        }
    }

    /// <summary>Puts back what a category shows when nothing of it is worn (the table of the category model).</summary>
    protected void Restore(int category)
    {
        var c = (Category)category;
        var (first, second) = Layers.For(c);
        switch (c)
        {
            case Category.Dress:
                parts.Hide(first);
                parts[Holder.Top].Enabled = true;
                parts[Holder.Bottom].Enabled = true;
                break;
            case Category.Eyebrows:
                parts.ShowPair(first, second!.Value, Figure.DefaultEyebrows);
                break;
            case Category.Lenses:
                parts.ShowPair(first, second!.Value, Figure.DefaultLens);
                break;
            case Category.Hair:
                parts.Show(Holder.Hair, DollParts.Of(Figure.DefaultHair.Front));
                parts.Show(Holder.HairBack, DollParts.Of(Figure.DefaultHair.Back));
                break;
            case Category.Lips:
                parts.Show(first, DollParts.Of(Figure.DefaultLips));
                break;
            case Category.Shoes:
                parts.Show(first, DollParts.Of(Figure.DefaultShoes));
                break;
            case Category.Veil:
                parts.Hide(first);
                parts.Hide(Holder.VeilBack);
                parts.ShowHair(true);
                break;
            default:
                parts.Hide(first);
                if (second is { } s)
                {
                    parts.Hide(s);
                }

                break;
        }
    }
}

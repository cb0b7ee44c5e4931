/*
 * Dresses the opponent's doll once, on Start: the base figure goes on first, then each pick from
 * OpponentDressing. A picture already loaded is worn at once and any other when its handle
 * completes, so the outfit can fill in after Start has returned.
 */
using Quillane.Engine.Drawing;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;

namespace Quillane.Game.Gameplay.Characters;

/// <summary>The head-to-head opponent: dresses herself at random from the level's lists when she is created.</summary>
public sealed class CharacterAI(DollParts parts) : Character(parts)
{
    /// <inheritdoc/>
    public override void SaveEquippedItems()
    {
        if (DataManager.Instance is not { } data || Wardrobe is not { } wardrobe)
        {
            return;
        }

        // Worn reads selectedItems, which Wear sets only with the picture, so an item still
        // loading is left out.
        data.aiEquippedItems = Worn(wardrobe);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        // Sets Style, which SetVeilHolder reads to choose the veil's order, so it must come first.
        SetCharSprites();
        SetVeilHolder();
        Blink();
        var game = GameManager.Instance;
        if (game is null || game.currentLevel is not { } level || Wardrobe is not { } wardrobe)
        {
            return;
        }

        game.opponentCharacter = this;
        foreach (var (category, item) in OpponentDressing.Outfit(level.id, level.ethnicity, i => level.inventoryDisplay[i].indices, Stage.Dice))
        {
            int c = (int)category;
            categoriesCount++;
            if (item < 0)
            {
                continue;
            }

            var image = wardrobe.categories[c].items[item].image;
            if (image.IsValid && image.IsDone)
            {
                Wear(c, item, image);
                continue;
            }

            void Loaded(SpriteHandle h)
            {
                h.Completed -= Loaded;
                if (!Node.IsDestroyed)
                {
                    Wear(c, item, h);
                }
            }

            // Subscribed before the load starts, so a completion raised during that call is not
            // missed.
            image.Completed += Loaded;
            image.LoadAsync();
        }
    }

    private void Wear(int category, int item, SpriteHandle image)
    {
        SetPicture(category, item, image);
        selectedItems[category] = item;
    }
}

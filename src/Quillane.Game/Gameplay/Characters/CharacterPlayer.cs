using Quillane.Art.Sound;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;

namespace Quillane.Game.Gameplay.Characters;

/// <summary>The player's bride: loads item pictures on demand, sparkles where an item goes on, keeps the category
/// and make-up counts, and tells the level driver when the dress goes on or off.</summary>
public sealed class CharacterPlayer(DollParts parts) : Character(parts)
{
    /// <summary>The make-up categories, counted apart.</summary>
    public static readonly IReadOnlySet<Category> MakeupCategories = new HashSet<Category>
    {
        Category.Eyebrows, Category.Eyeliner, Category.EyeShades, Category.Makeup, Category.Lenses, Category.Lips, Category.Mascara,
    };

    /// <summary>The player won the head-to-head match (set by scoring).</summary>
    public bool playerWon;

    /// <summary>The number of make-up categories worn.</summary>
    public int makeupCount;

    /// <summary>The category being put on, or −1.</summary>
    public int catIndex = -1;

    /// <summary>The item being put on, or −1.</summary>
    public int itemIndex = -1;

    /// <summary>The plain body used for the reveal at submission, once it exists.</summary>
    public CharacterDefault? defaultObj;

    /// <summary>The confetti shown at submission.</summary>
    public Node confetti => Parts.ConfettiNode;

    /// <summary>The dressed body object.</summary>
    public Node characterObj => Parts.Body;

    /// <summary>The body area whose sparkle plays for an item of a category.</summary>
    public static BodyArea[] AreasOf(Category category) => category switch
    {
        Category.Bag or Category.Bracelet or Category.Henna => [BodyArea.HandRight],
        Category.Dress => [BodyArea.Top, BodyArea.Bottom],
        Category.Earrings => [BodyArea.EarLeft, BodyArea.EarRight],
        Category.Makeup or Category.Hair or Category.Veil => [BodyArea.Face],
        Category.Lips => [BodyArea.Lips],
        Category.Necklace => [BodyArea.Neck],
        Category.Shoes => [BodyArea.Feet],
        _ => [BodyArea.Eyes],
    };

    /// <summary>Shows the dressed body.</summary>
    public void ShowCharacter() => characterObj.SetActive(true);

    /// <summary>Puts an item on, or takes it off when it is the one worn; input returns and the driver's
    /// equipping flag clears when the picture is set.</summary>
    public void EquipApparel(int categoryIndex, int apparelIndex)
    {
        catIndex = categoryIndex;
        itemIndex = apparelIndex;
        foreach (var area in AreasOf((Category)categoryIndex))
        {
            Parts.Sparkle(area);
        }

        if (selectedItems[categoryIndex] == apparelIndex)
        {
            Play.Effect(Effect.ItemOff);
            TakeOff(categoryIndex);
            Done();
            return;
        }

        Play.Sound(UiSound.ItemOn);
        var wardrobe = Wardrobe;
        if (wardrobe is null || apparelIndex < 0 || apparelIndex >= wardrobe.categories[categoryIndex].items.Length)
        {
            Done();
            return;
        }

        var cat = wardrobe.categories[categoryIndex];
        Play.Event(cat.name + "_Item_Clicked");
        var image = cat.items[apparelIndex].image;
        if (image.IsValid && image.IsDone)
        {
            PutOn(categoryIndex, apparelIndex, image);
            Done();
            return;
        }

        void Loaded(SpriteHandle h)
        {
            h.Completed -= Loaded;
            if (!Node.IsDestroyed)
            {
                PutOn(categoryIndex, apparelIndex, h);
                Done();
            }
        }

        image.Completed += Loaded;
        image.LoadAsync();
    }

    /// <summary>Leaving a category: a locked item only tried on there comes off again. Nothing happens when nothing
    /// of the category is worn, in Challenge levels and in the tutorial.</summary>
    public void UnEquipApparel()
    {
        var game = GameManager.Instance;
        if (game is null || catIndex < 0 || game.IsChallenge || DataManager.Instance?.checkTutorial == true)
        {
            return;
        }

        // Only the item last tapped in the category being left can be a try-on; a category with nothing worn is left as it is.
        if (catIndex != game.catIndex || selectedItems[catIndex] < 0 || selectedItems[catIndex] != itemIndex)
        {
            return;
        }

        if (IsLocked(catIndex, itemIndex))
        {
            TakeOff(catIndex);
        }
    }

    /// <summary>Every holder is seen only inside the reveal mask.</summary>
    public void SetMaskInteractionToVisibleInside() => Parts.SetMask(MaskInteraction.VisibleInside);

    /// <summary>Every holder is drawn as usual again.</summary>
    public void SetMaskInteractionToNone() => Parts.SetMask(MaskInteraction.None);

    /// <inheritdoc/>
    public override void SaveEquippedItems()
    {
        if (DataManager.Instance is { } data && Wardrobe is { } wardrobe)
        {
            data.equippedItems = Worn(wardrobe);

            // A Challenge's wanted piece keeps its picture when it comes off, for the panels that show it; once the
            // level is over it goes with the worn ones, or it would stay painted for the rest of the run.
            if (GameManager.Instance?.currentLevelPuzzle is { } puzzle)
            {
                for (int c = 0; c < selectedItems.Length && c < wardrobe.categories.Length; c++)
                {
                    int wanted = puzzle.GetItemIndex(c);
                    if (wanted >= 0 && wanted != selectedItems[c] && wardrobe.categories[c].items[wanted].image is { IsValid: true } kept)
                    {
                        data.equippedItems.Add(kept);
                    }
                }
            }
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        SetCharSprites();
        SetVeilHolder();
        Blink();
        if (GameManager.Instance is { } game)
        {
            game.playerCharacter = this;
            game.characterLoaded = true;
            if (game.HasHiddenCharacter)
            {
                Node.SetActive(false);
            }
        }

        // The body shows once the objectives are first closed.
        characterObj.SetActive(GameManager.Instance?.objPanelShown ?? true);
    }

    private static bool IsLocked(int category, int item) =>
        DataManager.Instance?.apparelData.apparelDB is { } db && category < db.Length && item >= 0 && item < db[category].apparelsLocked.Length && db[category].apparelsLocked[item];

    private static void Done()
    {
        if (GameManager.Instance is { } game)
        {
            game.isEquipping = false;
            game.Stage.Input.Enabled = true;
        }
    }

    private void PutOn(int category, int item, SpriteHandle image)
    {
        var game = GameManager.Instance;
        var puzzle = game?.currentLevelPuzzle;
        SetPicture(category, item, image);
        int old = selectedItems[category];
        if (old < 0)
        {
            selectedItems[category] = item;
            UpdateCatsCount(category, true);
        }
        else if (old != item)
        {
            puzzle?.ItemRemoved(old, category);
            if (puzzle is null || puzzle.GetItemIndex(category) != old)
            {
                Wardrobe?.categories[category].items[old].image.Release();
            }

            selectedItems[category] = item;
        }

        puzzle?.ItemEquipped(item, category);
        game?.uiManager.AddItemUI();
        game?.uiManager.UpdateCategoryTick(category, true);
    }

    private void TakeOff(int category)
    {
        int worn = selectedItems[category];
        if (worn < 0)
        {
            return;
        }

        var game = GameManager.Instance;
        var puzzle = game?.currentLevelPuzzle;
        puzzle?.ItemRemoved(worn, category);
        if (puzzle is null || puzzle.GetItemIndex(category) != worn)
        {
            Wardrobe?.categories[category].items[worn].image.Release();
        }

        selectedItems[category] = -1;
        game?.uiManager.RemoveItemUI(category);
        Restore(category);
        game?.uiManager.UpdateCategoryTick(category, false);
        UpdateCatsCount(category, false);
    }

    private void UpdateCatsCount(int category, bool equipped)
    {
        int step = equipped ? 1 : -1;
        categoriesCount += step;
        if (MakeupCategories.Contains((Category)category))
        {
            makeupCount += step;
        }

        bool tutorial = DataManager.Instance?.checkTutorial == true;
        if ((!tutorial && category == (int)Category.Dress) || (tutorial && category == (int)Category.Makeup))
        {
            GameManager.Instance?.UpdateSubmitButtonStatus(equipped);
        }
    }
}

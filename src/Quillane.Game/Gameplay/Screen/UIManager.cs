using System.Globalization;
using System.Numerics;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Screen;

/// <summary>The view of the gameplay scene: background, top bar, category column, item strip, buy panel, submit
/// button, loading panel and the slots of every screen shown over gameplay. It decides nothing about the game.</summary>
public sealed partial class UIManager(GameplayLayout layout, SpriteRenderer background) : Component
{
    /// <summary>Seconds of a preview move.</summary>
    public const float previewDuration = 0.6f;

    /// <summary>Seconds of a buy-panel slide.</summary>
    public const float buyPanelDuration = 0.25f;

    private const string SubmitPulse = "submit-pulse";
    private const string HintShake = "hint-shake";
    private Sequence? hintSequence;
    private Vector2 hintRest;

    /// <summary>The nodes of the screen.</summary>
    public GameplayLayout Layout => layout;

    /// <summary>The background renderer.</summary>
    public SpriteRenderer Background => background;

    /// <summary>The normal background.</summary>
    public Sprite? bg2;

    /// <summary>The softened background behind dialogs.</summary>
    public Sprite? bg2Blur;

    /// <summary>The avatar pictures, in the menu's order.</summary>
    public Sprite?[] avatars = [];

    /// <summary>The avatar frames, in the menu's order.</summary>
    public Sprite?[] frames = [];

    /// <summary>The gameplay canvas.</summary>
    public Node gameplayCanvas => layout.GameplayCanvas;

    /// <summary>The right-hand canvas.</summary>
    public Node rightCanvas => layout.RightCanvas;

    /// <summary>The score display that scoring hands to the final panel.</summary>
    public Node? scoringHolder;

    /// <summary>The score display's rectangle.</summary>
    public Node? scoringHolderRect;

    /// <summary>The screens over gameplay, empty until first use.</summary>
    public Node? shopCanvas, pausePanelCanvas, objectiveCanvas, noMakeupCanvas, incompleteCanvas, scoringCanvas, commentsCanvas, rewardPanelCanvas, finalCanvas, sidePanel, timerPanel, timeOutPanel, roadMapCanvas, itemFromResource;

    /// <summary>What the tutorial points at in gameplay: step s uses entry s − 4.</summary>
    public Node?[] tutorialItems = new Node?[13];

    /// <summary>The list position of the worn item's cell of each category, or −1.</summary>
    public int[] selectedItemsUI = [.. Enumerable.Repeat(-1, Inventory.CategoryCount)];

    /// <summary>The current cell.</summary>
    public J_ScrollerItem? tempItem;

    /// <summary>Entries filled so far.</summary>
    public int scrollerItemCount;

    /// <summary>The buy panel is shown.</summary>
    public bool buyPanelOn;

    /// <summary>The strip's data source.</summary>
    public J_Scroll_Manager scrollerManager { get; private set; } = null!;

    private static GameManager? Game => GameManager.Instance;

    private Inventory? Wardrobe => Game?.inventory;

    /// <summary>The remembered list position of the open category's worn item, or −1.</summary>
    public int SelectedPosition() => Game is { catIndex: >= 0 } g ? selectedItemsUI[g.catIndex] : -1;

    /// <summary>Shows the balances and the pause badge; hides the column until the objectives close; lays out a Challenge.</summary>
    public void SetUIAtStart()
    {
        UpdateTopPanel();
        TogglePauseTag(true);
        layout.CategoriesHolder.SetActive(false);
        layout.MakeupButton.SetActive(false);
        layout.PreviewButton.SetActive(false);
        var locked = DataManager.Instance?.playerData.categoriesLocked ?? [];
        for (int c = 0; c < Inventory.CategoryCount; c++)
        {
            layout.CategoryLocks[c].SetActive(c < locked.Length && locked[c]);
        }

        if (DataManager.Instance?.currentLevelCategory != LevelCategory.Challenge)
        {
            return;
        }

        layout.InfoButton.SetActive(false);
        layout.InfoChallengeButton.SetActive(true);
        foreach (var c in new[] { Category.Bag, Category.Bracelet, Category.Earrings, Category.Henna, Category.Necklace, Category.Veil })
        {
            layout.CategoryButtons[(int)c].SetActive(false);
        }

        MoveInto(Category.Lenses, Category.Necklace);
        MoveInto(Category.Lips, Category.Bag);
        // The bar's backing hugs the five buttons that are left, from the hair down to the lips.
        var bar = layout.CategoryBar;
        float top = layout.CategoryButtons[(int)Category.Hair].Position.Y;
        float bottom = layout.CategoryButtons[(int)Category.Lips].Position.Y;
        bar.Size = new Vector2(bar.Size.X, top - bottom + layout.CategoryButtons[(int)Category.Hair].Size.Y + 20);
        bar.Position = new Vector2(0, (top + bottom) / 2);
    }

    /// <summary>Shows the balances.</summary>
    public void UpdateTopPanel()
    {
        layout.Coins.Refresh();
        layout.Gems.Refresh();
    }

    /// <summary>Shows or hides the pause button's ad badge.</summary>
    public void TogglePauseTag(bool show) => layout.PauseAdTag.SetActive(show);

    /// <summary>Shows each category's own picture on its button: the first item it offers in this level.</summary>
    public void SetCategoryIcons(Levels.LevelBase level)
    {
        for (int c = 0; c < Inventory.CategoryCount; c++)
        {
            // The category's drawn tab icon, else the first item it offers.
            var list = level.inventoryDisplay[c].indices;
            var items = Wardrobe?.categories[c].items;
            var first = list.Length > 0 && items is not null ? items[list[0]].icon.Art(0) : null;
            var icon = Icons.Get(Art.Icons.IconArt.ForCategory((Category)c)) ?? (first is null ? null : Sprite.Of(first));
            layout.CategoryIcons[c].Sprite = icon;
            layout.CategoryIcons[c].Color = icon is null ? SKColors.Transparent : SKColors.White;
        }
    }

    /// <summary>Creates the player's character.</summary>
    public void LoadCharacterPlayer() => Character("Characters/Player");

    /// <summary>Creates the plain body of the reveal.</summary>
    public void LoadDefaultCharacter() => Character("Characters/Default");

    /// <summary>Creates the head-to-head opponent.</summary>
    public void LoadCharacterAI() => Character("Characters/AI");

    /// <summary>Puts up the runway.</summary>
    public void LoadRamp()
    {
        var level = Game?.currentLevel;
        int e = Styles.PathNumber(level?.ethnicity ?? Art.Ethnicity.Western);
        var sprite = Stage.Resources.Load<Sprite>($"Bgs/{e}_{level?.levelBg ?? 1}");
        background.Sprite = sprite ?? background.Sprite;

        // Widened by a fifth, evenly, so the runway still fills the screen when the bride stands aside.
        background.Node.Scale = new Vector2(1.2f, 1.2f);
        background.Node.KillTweens();
        background.Node.Position = background.Node.Position with { X = 0 };
    }

    /// <summary>Shows the dress group and the make-up button (true), or the make-up group and the dress button.</summary>
    public void SwitchCat(bool toggle)
    {
        // The make-up view keeps the strip: there is nothing to preview there.
        layout.PreviewButton.SetActive(toggle);
        layout.DressUpItems.SetActive(toggle);
        layout.MakeupButton.SetActive(toggle);
        layout.MakeupItems.SetActive(!toggle);
        layout.DressUpButton.SetActive(!toggle);
    }

    /// <summary>Moves the highlight under a category's button.</summary>
    public void UpdateSelectedCategory(int cat)
    {
        var button = layout.CategoryButtons[cat];
        button.Insert(0, layout.CatBgGlow);
        layout.CatBgGlow.Position = Vector2.Zero;
        layout.CatBgGlow.Size = button.Size + new Vector2(18);
    }

    /// <summary>Shows or hides a category's tick.</summary>
    public void UpdateCategoryTick(int category, bool showTick) => layout.CategoryTicks[category].SetActive(showTick);

    /// <summary>Fills the next entry of the strip.</summary>
    public void CreateItem(int index, int category, Sprite? icon, bool isLocked)
    {
        var list = scrollerManager._myList;
        if (scrollerItemCount >= list.Length)
        {
            return;
        }

        var entry = new DataList { itemNo = index, main_icon = icon, isLocked = isLocked };
        var game = Game;
        if (game is not null && !game.IsChallenge && DataManager.Instance?.checkTutorial != true && game.IsItemLocked(category, index))
        {
            var item = Wardrobe!.categories[category].items[index];
            entry.cv_icon = item.Price switch
            {
                Price.Coins => Icons.Coin,
                Price.Gems => Icons.Gem,
                _ => Icons.Ad,
            };
        }

        list[scrollerItemCount++] = entry;
    }

    /// <summary>Gives the strip an empty list of <paramref name="count"/> entries.</summary>
    public void PrepareList(int count)
    {
        scrollerManager._myList = new DataList[count];
        scrollerItemCount = 0;
    }

    /// <summary>Empties the strip.</summary>
    public void ClearButtonList()
    {
        if (scrollerManager._myList.Length > 0)
        {
            scrollerManager._myList = [];
            scrollerItemCount = 0;
            scrollerManager.ReloadScroller();
        }

        tempItem = null;
    }

    /// <summary>Makes a cell the current one.</summary>
    public void UpdateTempItem(J_ScrollerItem cell)
    {
        if (tempItem is not null && tempItem != cell)
        {
            tempItem.SelStat(false);
        }

        tempItem = cell;
    }

    /// <summary>Marks the current cell as the worn item of the open category.</summary>
    public void AddItemUI()
    {
        if (Game is not { catIndex: >= 0 } game)
        {
            return;
        }

        int cat = game.catIndex;
        var list = scrollerManager._myList;
        if (selectedItemsUI[cat] >= 0 && selectedItemsUI[cat] < list.Length && list[selectedItemsUI[cat]] is { } old)
        {
            old.is_sel = false;
        }

        int position = Array.FindIndex(list, e => e?.itemNo == game.itemIndex);
        selectedItemsUI[cat] = position;
        if (position >= 0)
        {
            list[position].is_sel = true;
        }

        RefreshCells();
    }

    /// <summary>Unmarks the worn item's cell of a category.</summary>
    public void RemoveItemUI(int category)
    {
        if (selectedItemsUI[category] < 0)
        {
            return;
        }

        var list = scrollerManager._myList;
        if (Game?.catIndex == category && selectedItemsUI[category] < list.Length && list[selectedItemsUI[category]] is { } entry)
        {
            entry.is_sel = false;
        }

        selectedItemsUI[category] = -1;
        RefreshCells();
    }

    /// <summary>Takes the price tag off an item that has just been taken, so no cell shows it again.</summary>
    public void ClearPrice(int item)
    {
        foreach (var entry in scrollerManager._myList)
        {
            if (entry is not null && entry.itemNo == item)
            {
                entry.cv_icon = null;
            }
        }

        tempItem?.UnlockStat(false);
        RefreshCells();
    }

    /// <summary>Shows or hides the loading panel; shown, its bar fills in 0.9 s (1.9 s on a low-end device).</summary>
    public void ToggleLoadingPanel(bool isActive)
    {
        var fill = layout.CatIconBarFill;
        fill.Node.KillTweens();
        if (isActive)
        {
            layout.LoadingPanel.SetActive(true);
            int cat = Game?.catIndex ?? -1;
            layout.CatIcon.Sprite = cat >= 0 ? layout.CategoryIcons[cat].Sprite : null;
            float seconds = AdsManager.Instance?.lowEndDevice == true ? 1.9f : 0.9f;
            Stage.Tweens.To(fill.Node, () => fill.FillAmount, v => fill.FillAmount = v, 1, seconds);
        }
        else
        {
            Stage.Tweens.To(fill.Node, () => fill.FillAmount, v => fill.FillAmount = v, 0, 0.01f);
            layout.LoadingPanel.SetActive(false);
        }
    }

    /// <summary>Offers the item for its price: coins, gems, or (with neither) an ad.</summary>
    public void ShowBuyPanelNew(int priceCash, int priceGems)
    {
        buyPanelOn = true;
        layout.BuyCoinsButton.SetActive(priceCash > 0);
        layout.BuyGemsButton.SetActive(priceCash <= 0 && priceGems > 0);
        layout.BuyAdButton.SetActive(priceCash <= 0 && priceGems <= 0);
        layout.BuyCoinsText.Text = priceCash.ToString("N0", CultureInfo.InvariantCulture);
        layout.BuyGemsText.Text = priceGems.ToString(CultureInfo.InvariantCulture);
        SetBuyButtons(true);
        var submit = layout.SubmitButton;
        var panel = layout.BuyPanel;
        panel.KillTweens();
        submit.KillTweens();
        submit.MoveY(-250, buyPanelDuration).SetEase(Ease.InOutSine).Then(() =>
        {
            panel.SetActive(true);
            submit.SetActive(false);
            panel.MoveY(100, buyPanelDuration).SetEase(Ease.InOutSine);
        });
    }

    /// <summary>Slides the buy panel away and brings the submit button back.</summary>
    public void HideBuyPanelNew()
    {
        if (!buyPanelOn && !layout.BuyPanel.ActiveSelf)
        {
            return;
        }

        buyPanelOn = false;

        // A second tap while the panel slides away must not buy again.
        SetBuyButtons(false);
        var submit = layout.SubmitButton;
        var panel = layout.BuyPanel;
        panel.KillTweens();
        submit.KillTweens();
        panel.MoveY(-300, buyPanelDuration).SetEase(Ease.InOutSine).Then(() =>
        {
            panel.SetActive(false);
            submit.SetActive(true);
            submit.MoveY(120, buyPanelDuration).SetEase(Ease.InOutSine);
        });
    }

    /// <summary>Gives the submit button its ready or not-ready look.</summary>
    public void SetButton(bool equipped)
    {
        layout.SubmitButton.Get<KitButton>()!.SetTone(equipped ? Tone.Rose : Tone.Grey);
        layout.SubmitDesigns.SetActive(equipped);
    }

    /// <summary>Creates the submit button's pulse.</summary>
    public void CreateSequence() => layout.SubmitButton.Pulse(1, SubmitPulse);

    /// <summary>Plays the submit button's pulse again.</summary>
    public void PlayScalingAnimation() => Stage.Tweens.Restart(SubmitPulse);

    /// <summary>Pauses the submit button's pulse.</summary>
    public void StopScalingAnimation()
    {
        Stage.Tweens.Pause(SubmitPulse);
        layout.SubmitButton.Scale = Vector2.One;
    }

    /// <summary>Creates the hint button's endless shake: a pause, then a sideways shake.</summary>
    public void CreateHintBtnSequence()
    {
        var button = layout.InfoChallengeButton;
        hintRest = button.Position;
        hintSequence = button.Sequence();
        hintSequence.AppendInterval(0.75f).Append(button.ShakePosition(0.75f, new Vector2(5, 0), 10, 90, true).SetEase(Ease.Linear));
        hintSequence.SetLoops(-1).SetId(HintShake);
    }

    /// <summary>Plays the hint button's shake again.</summary>
    public void PlayHintBtnAnimation() => Stage.Tweens.Restart(HintShake);

    /// <summary>Pauses the hint button's shake.</summary>
    public void StopHintBtnAnimation()
    {
        // A shake stopped halfway would leave the button off its place, and the next shake would start from there.
        Stage.Tweens.Pause(HintShake);
        if (hintSequence is not null)
        {
            layout.InfoChallengeButton.Position = hintRest;
        }
    }

    /// <summary>The first close of the objectives: the column appears and the screen slides into its dressing layout.</summary>
    public void PreviewOutFirstTime()
    {
        layout.CategoriesHolder.SetActive(true);
        layout.MakeupButton.SetActive(Game?.IsChallenge != true);
        layout.PreviewButton.SetActive(true);
        Stage.Tweens.DelayedCall(Node, 0.1f, () =>
        {
            var game = Game;
            game?.playerCharacter?.Node.MoveX(World(-0.65f), previewDuration).SetEase(Ease.InOutSine);
            background.Node.MoveX(World(-0.65f), previewDuration).SetEase(Ease.InOutSine);
            layout.RightPanelHolder.MoveX(0, previewDuration).SetEase(Ease.InOutSine).Then(() =>
            {
                if (DataManager.Instance?.checkTutorial == true)
                {
                    Menus.Tutorial.TutorialManager.Instance?.TutorialNextStep(5);
                }
            });
        });
    }

    /// <summary>Moves the strip out of the way to show the whole bride.</summary>
    public void PreviewIn(bool submitted)
    {
        var game = Game;
        game?.playerCharacter?.Node.MoveX(World(submitted ? 0.27f : 0), previewDuration).SetEase(Ease.InOutSine);
        background.Node.MoveX(World(submitted ? 0.27f : 0), previewDuration).SetEase(Ease.InOutSine);
        layout.RightPanelHolder.MoveX(submitted ? 500 : 250, previewDuration).SetEase(Ease.InOutSine);
        if (submitted)
        {
            layout.CategoriesHolder.MoveX(-950, previewDuration).SetEase(Ease.InOutSine);
            layout.PreviewButton.SetActive(false);
        }

        if (buyPanelOn)
        {
            layout.BuyPanel.MoveY(-300, previewDuration).SetEase(Ease.InOutSine);
        }
        else
        {
            layout.SubmitButton.MoveY(-250, previewDuration).SetEase(Ease.InOutSine);
        }
    }

    /// <summary>Brings the strip back.</summary>
    public void PreviewOut(bool zoomingIn)
    {
        var game = Game;
        if (!zoomingIn)
        {
            game?.playerCharacter?.Node.MoveX(World(-0.65f), previewDuration).SetEase(Ease.InOutSine);
        }

        background.Node.MoveX(World(-0.65f), previewDuration).SetEase(Ease.InOutSine);
        layout.RightPanelHolder.MoveX(0, previewDuration).SetEase(Ease.InOutSine);
        if (buyPanelOn)
        {
            layout.BuyPanel.MoveY(100, previewDuration).SetEase(Ease.InOutSine);
        }
        else
        {
            layout.SubmitButton.MoveY(120, previewDuration).SetEase(Ease.InOutSine);
        }
    }

    /// <summary>World units to interface units.</summary>
    public static float World(float units) => units * Stage.UnitsPerWorldUnit;

    /// <inheritdoc/>
    protected override void Awake()
    {
        // The tutorial's gameplay targets: the strip for every swipe, the next category or view button for every tap.
        var strip = layout.Strip.Node;
        tutorialItems[1] = strip;
        tutorialItems[2] = layout.CategoryButtons[(int)Category.Dress];
        tutorialItems[3] = strip;
        tutorialItems[4] = layout.CategoryButtons[(int)Category.Shoes];
        tutorialItems[5] = strip;
        tutorialItems[6] = layout.MakeupButton;
        tutorialItems[7] = strip;
        tutorialItems[8] = layout.CategoryButtons[(int)Category.Makeup];
        tutorialItems[9] = strip;
        tutorialItems[10] = layout.SubmitButton;
        scrollerManager = new J_Scroll_Manager(layout.Strip);
        layout.Strip.Scrolled += _ => tempItem = null;
    }

    private void MoveInto(Category moved, Category at)
    {
        var button = layout.CategoryButtons[(int)moved];
        layout.DressUpItems.Add(button);
        button.Scale = Vector2.One;
        button.Position = layout.CategoryButtons[(int)at].Position;
    }

    private void SetBuyButtons(bool on)
    {
        foreach (var b in new[] { layout.BuyCoinsButton, layout.BuyGemsButton, layout.BuyAdButton })
        {
            b.Get<Button>()!.Interactable = on;
        }
    }

    private void RefreshCells()
    {
        foreach (var cell in layout.Strip.Cells)
        {
            if (cell.ActiveSelf && cell.Get<J_ScrollerItem>() is { } item && item.index < scrollerManager._myList.Length && scrollerManager._myList[item.index] is { } entry)
            {
                item.SelStat(entry.is_sel);
                item.UnlockStat(entry.cv_icon is not null);
                item.PriceIcon.Sprite = entry.cv_icon;
            }
        }
    }

    private void Character(string path)
    {
        var node = Stage.Resources.Instantiate(path, Node.Parent);
        if (node is null)
        {
            return;
        }

        var game = Game;
        if (path != "Characters/Player" && game?.playerCharacter is { } player)
        {
            node.Position = player.Node.Position;
            node.Scale = player.Node.Scale;
        }
        else if (game is not null)
        {
            node.Position = GameManager.ToStage(game.zoomOutPos);
        }
    }

    /// <summary>Scales the background evenly so it covers the screen wherever the bride moves it.</summary>
    public static void FitBackground(SpriteRenderer background)
    {
        if (background.Sprite is { } s)
        {
            float k = Math.Max(1, Math.Max((Stage.Width + (2 * World(0.65f))) / s.Bounds.Width, Stage.Height / s.Bounds.Height));
            background.Node.Scale = new Vector2(k);
        }
    }
}

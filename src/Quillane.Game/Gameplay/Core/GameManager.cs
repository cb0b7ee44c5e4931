using System.Numerics;
using Quillane.Art;
using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Challenge;
using Quillane.Game.Gameplay.Characters;
using Quillane.Game.Gameplay.Dialogs;
using Quillane.Game.Gameplay.Levels;
using Quillane.Game.Gameplay.Reward;
using Quillane.Game.Gameplay.Screen;
using Quillane.Game.Gameplay.Versus;
using Quillane.Game.Menus.Tutorial;
using Quillane.Game.Services;

namespace Quillane.Game.Gameplay.Core;

/// <summary>The driver of the gameplay scene: builds the chosen level, shows its objectives and serves every button
/// of the gameplay screen, from the first category to the submit sequence and the level's statistics.</summary>
public sealed partial class GameManager(UIManager ui, Inventory wardrobe) : Component, IGameplayHooks
{
    /// <summary>The screen.</summary>
    public UIManager uiManager = ui;

    /// <summary>The wardrobe.</summary>
    public Inventory inventory = wardrobe;

    /// <summary>The running level.</summary>
    public LevelBase? currentLevel;

    /// <summary>The running Classic or head-to-head level.</summary>
    public Level? currentLevelGeneric;

    /// <summary>The running Challenge level.</summary>
    public LevelPuzzle? currentLevelPuzzle;

    /// <summary>The head-to-head opponent panel.</summary>
    public OpponentManager? opponentManager;

    /// <summary>The reward panel once it exists.</summary>
    public RewardPanelManager? rewardPanelManager;

    /// <summary>The base sprites of the level's style.</summary>
    public CharSprites? charSprites;

    /// <summary>The player's character.</summary>
    public CharacterPlayer? playerCharacter;

    /// <summary>The head-to-head opponent's character.</summary>
    public CharacterAI? opponentCharacter;

    /// <summary>The open category, or −1.</summary>
    public int catIndex = -1;

    /// <summary>The last item tapped in that category, or −1.</summary>
    public int itemIndex = -1;

    /// <summary>The character is in the zoomed-in make-up view.</summary>
    public bool isMakeup;

    /// <summary>The last zoom went towards the make-up view.</summary>
    public bool zoomingIn;

    /// <summary>The shop opens on coins (true) or gems.</summary>
    public bool showCoins;

    /// <summary>The item strip is out of the way.</summary>
    public bool previewOut;

    /// <summary>An item is being put on.</summary>
    public bool isEquipping;

    /// <summary>Where the bride stands in the dress view, in world units.</summary>
    public Vector3 zoomOutPos;

    /// <summary>Where she stands in the make-up view, in world units.</summary>
    public Vector3 zoomInPos;

    /// <summary>Her scale in the make-up view.</summary>
    public Vector3 zoomInScale;

    /// <summary>Pauses and in-level ads so far.</summary>
    public int paused;

    /// <summary>The player's character exists.</summary>
    public bool characterLoaded;

    /// <summary>Wardrobe taps between two in-level ads.</summary>
    public int TotalInventoryClicksFromRemote = 20;

    /// <summary>Seconds of inactivity before the Challenge hint shakes.</summary>
    public int inactivityTimer = 5;

    /// <summary>The hint button's shake exists.</summary>
    public bool hintBtnSequenceCreated;

    /// <summary>Taps counted towards the next in-level ad.</summary>
    public int InventoryClick = -1;

    /// <summary>Re-entry guard of the view switch.</summary>
    public bool Waiting_SwitchCategory;

    /// <summary>Re-entry guard of the category load.</summary>
    public bool Waiting_LoadCategory;

    /// <summary>The first Challenge category load has passed.</summary>
    public bool noZoom;

    /// <summary>Unscaled time of the last accepted tap.</summary>
    public float lastPressTime = -10;

    /// <summary>Minimum unscaled seconds between two accepted taps.</summary>
    public float pressDelay = 0.35f;

    /// <summary>The submit button's pulse exists.</summary>
    public bool readyForSubmission;

    /// <summary>The look has been submitted.</summary>
    public bool submitted;

    /// <summary>The objective panel has been closed once.</summary>
    public bool objPanelShown;

    /// <summary>An in-level ad was asked for and the next trigger is skipped.</summary>
    public bool IntertitalAdShow;

    /// <summary>The road map hid the opponent.</summary>
    public bool isRoadMapShow;

    private bool objectivesOpen;

    /// <summary>The scene's driver, or null outside the gameplay scene.</summary>
    public static GameManager? Instance => Stage.CurrentOrNull?.Registered<GameManager>() is { Node.IsDestroyed: false } g ? g : null;

    /// <summary>The running level is a Challenge.</summary>
    public bool IsChallenge => (currentLevel?.levelCategory ?? DataManager.Instance?.currentLevelCategory) == LevelCategory.Challenge;

    /// <summary>The running level is head-to-head.</summary>
    public bool IsVersus => (currentLevel?.levelCategory ?? DataManager.Instance?.currentLevelCategory) == LevelCategory.Pvp;

    /// <summary>The objective panel is open and the bride must stay hidden.</summary>
    public bool HasHiddenCharacter => objectivesOpen;

    private static bool Tutorial => DataManager.Instance?.checkTutorial == true;

    /// <summary>A world-units point as interface units.</summary>
    public static Vector2 ToStage(Vector3 world) => new(world.X * Stage.UnitsPerWorldUnit, world.Y * Stage.UnitsPerWorldUnit);

    /// <summary>Builds the level: reports its start, loads the style's sprites, opens the objectives and the hair,
    /// and creates the player's character.</summary>
    public void StartLevel()
    {
        var level = currentLevel!;
        AdsManager.Instance?.LevelStartEvent(level.id, level.levelCategory, level.ethnicity);
        charSprites = Stage.Resources.Load<CharSprites>(CharSprites.PathOf((int)level.ethnicity));
        uiManager.SetCategoryIcons(level);
        uiManager.bg2 = Stage.Resources.Load<Engine.Drawing.Sprite>($"Bgs/Dressing_{Styles.PathNumber(level.ethnicity)}");
        uiManager.bg2Blur = Stage.Resources.Load<Engine.Drawing.Sprite>($"Bgs/DressingBlur_{Styles.PathNumber(level.ethnicity)}");
        ShowObjectives();

        // The strip is filled whatever was tapped in the level's first frames: a tap on a category, even a locked
        // one that is refused, takes the tap guard and would otherwise turn this first load away.
        Waiting_LoadCategory = false;
        lastPressTime = -10;
        LoadCategory((int)Art.Wardrobe.Category.Hair);
        uiManager.LoadCharacterPlayer();
    }

    /// <summary>Opens the objective panel and hides the bride.</summary>
    public void ShowObjectives()
    {
        Play.Sound(UiSound.ObjectivesShown);
        Play.Event("ObjectivePanel_Open");
        objectivesOpen = true;
        uiManager.ShowObjectivePanel();
        playerCharacter?.Node.SetActive(false);
        if (!IsChallenge)
        {
            AdsManager.Instance?.ShowHalfScreenAd(false);
        }
    }

    /// <summary>The objective panel has closed: the bride comes back, and the first time the dressing begins.</summary>
    public void HideObjectives()
    {
        Play.Event("ObjectivePanel_Help");
        objectivesOpen = false;
        uiManager.HideObjectivePanel();
        if (IsChallenge)
        {
            currentLevelPuzzle?.ContinueTimer();
        }

        playerCharacter?.Node.SetActive(true);
        if (objPanelShown)
        {
            return;
        }

        playerCharacter?.ShowCharacter();
        uiManager.PreviewOutFirstTime();
        if (IsChallenge)
        {
            StartRoutine(Inactivity());
            uiManager.ShowTimer();
        }
        else if (IsVersus)
        {
            uiManager.ShowOpponentPanel();
            opponentManager?.StartOpponentTimer();
        }

        objPanelShown = true;
    }

    /// <inheritdoc/>
    void IGameplayHooks.ItemBought(int how) => ItemBought(how);

    /// <inheritdoc/>
    bool IGameplayHooks.ShowItemsOnHint()
    {
        if (currentLevelPuzzle is null)
        {
            return false;
        }

        currentLevelPuzzle.ShowItemsOnHint();
        return true;
    }

    /// <inheritdoc/>
    bool IGameplayHooks.SetRewards(int multiplier)
    {
        if (rewardPanelManager is not { } panel)
        {
            return false;
        }

        panel.SetRewards(multiplier);
        return true;
    }

    /// <summary>The ad dialog is about to show a tap-counter ad; nothing here depends on it.</summary>
    public void ResetGameplayClicks()
    {
    }

    private void RoadMapReward(RewardType type, int value)
    {
        // A category won on the road map opens at once on the level's column.
        if (type == RewardType.Category && value >= 0 && value < Inventory.CategoryCount)
        {
            uiManager.Layout.CategoryLocks[value].SetActive(false);
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        Stage.Register(this);
        AdHooks.Current.SetGameplay(Node, this);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        var data = DataManager.Instance;
        if (data is not null)
        {
            data.uniqueFlow = UniqueFlow.None;
        }

        if (Tutorial)
        {
            TutorialManager.Instance?.SetCanvas();
        }

        var style = data?.ethnicity ?? Ethnicity.Western;
        Play.Music(Tutorial ? Tune.Indian : PausePanelManager.GameplayTune(style));
        uiManager.SetUIAtStart();
        zoomOutPos = new Vector3(-0.5f, 0.4f, 0);
        zoomInPos = new Vector3(-0.075f, -6, 0);
        zoomInScale = new Vector3(2.75f, 2.75f, 0);
        var mode = data?.currentLevelCategory ?? LevelCategory.Classic;
        Stage.Resources.Instantiate(LevelLayout.PathOf(mode, style), Node);
        TotalInventoryClicksFromRemote = (int)Play.RemoteLong(RemoteConfig_Key_Enum.InventoryClickCounter, TotalInventoryClicksFromRemote);

        // The shop and the road map act on the level while they are open over it.
        var seams = Menus.GameplaySeams.Current;
        seams.ShopPurchase = PurchaseByAd;
        seams.ShopClosed = CloseShop;
        seams.RoadMapClosed = HideRoadMap;
        seams.RoadMapRewardClaimed += RoadMapReward;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        var seams = Menus.GameplaySeams.Current;
        seams.ShopPurchase = null;
        seams.ShopClosed = null;
        seams.RoadMapClosed = null;
        seams.RoadMapRewardClaimed -= RoadMapReward;
        Stage.Tweens.KillSceneTweens();
        Stage.Unregister(this);
        Stage.Input.Enabled = true;
    }
}

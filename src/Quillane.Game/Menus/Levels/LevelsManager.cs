using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;

namespace Quillane.Game.Menus.Levels;

/// <summary>The level list: the Classic levels of one style or the Challenge levels, opened at the frontier; a
/// level beyond it opens the locked-level dialog.</summary>
public sealed class LevelsManager(Node levelsPanel, Label titleText, LevelsScrollManager scrollerManager) : Component
{
    private bool firstTime = true;

    /// <summary>The mode the list was built for.</summary>
    public LevelCategory currentMode { get; private set; }

    /// <summary>The style the Classic list was built for.</summary>
    public Art.Ethnicity currentEthnicity { get; private set; }

    /// <summary>The frontier of the list built last.</summary>
    public int currentLevel { get; private set; }

    /// <summary>The list's data source.</summary>
    public LevelsScrollManager Scroller => scrollerManager;

    /// <summary>The back button.</summary>
    public void CloseLevels()
    {
        MenuKit.Leave(levelsPanel, Motion.SlideOut, () => MenuManager.Instance?.CloseLevels());
    }

    /// <summary>Starts level <paramref name="levelId"/>, or offers a one-off try of it when it is locked.</summary>
    public void StartLevel(int levelId, bool locked)
    {
        var data = MenuKit.Data;
        bool challenge = data.currentLevelCategory == LevelCategory.Challenge;
        if (locked)
        {
            MenuKit.Sound(UiSound.Refused);
            data.currentLevelId = levelId;
            if (challenge)
            {
                data.ethnicity = LevelList.ChallengeStyle(levelId);
            }

            MenuManager.Instance?.OpenLevelLockedPanel();
            return;
        }

        MenuKit.StopTutorial();
        MenuKit.Sound(UiSound.LevelStart);
        data.currentLevelId = levelId;
        if (challenge)
        {
            data.ethnicity = LevelList.ChallengeStyle(levelId);
        }
        else
        {
            MenuKit.HalfScreenAd();
        }

        data.isMainMenuToGameplay = true;
        data.scene = 2;
        Stage.LoadScene(3);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        MenuKit.Analytics("Level_Select_Panel");
        var data = MenuKit.Data;
        if (!firstTime && (currentMode != data.currentLevelCategory || (data.currentLevelCategory == LevelCategory.Classic && currentEthnicity != data.ethnicity)))
        {
            SetScroller();
        }

        levelsPanel.SlideIn(atOnce: data.uniqueFlow != UniqueFlow.None).Then(() =>
        {
            if (MenuKit.TutorialRunning)
            {
                scrollerManager.List.Enabled = false;
            }

            if (data.uniqueFlow is UniqueFlow.GoToLevels or UniqueFlow.GoToLevelsChallenge)
            {
                data.uniqueFlow = UniqueFlow.None;
            }
        });
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        scrollerManager.StartLevel = StartLevel;
        SetScroller();
        firstTime = false;
    }

    private void SetScroller()
    {
        var data = MenuKit.Data;
        currentMode = data.currentLevelCategory;
        currentEthnicity = data.ethnicity;
        titleText.Text = currentMode == LevelCategory.Challenge ? "CHALLENGES" : "SELECT LEVEL";
        scrollerManager.myList = LevelList.For(data);
        currentLevel = Array.FindIndex(scrollerManager.myList, e => e.highlight) + 1;
        if (!scrollerManager.isInitialize)
        {
            scrollerManager.InitializeScroller();
        }
        else
        {
            scrollerManager.ReloadScroller();
        }

        scrollerManager.ScrollTo(currentLevel - 1);
    }
}

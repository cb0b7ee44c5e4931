using System.Collections;
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Engine.Drawing;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;
using Quillane.Game.Menus.Popups;
using Quillane.Game.Menus.Tutorial;
using Quillane.Game.Services;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Final;

/// <summary>The last screen of a level: the snapshot flies into the share button, a progress unlock is granted,
/// the look can be shared, and the player chooses what comes next. The level is recorded once, whichever buttons
/// are pressed and however often.</summary>
public sealed class FinalPanelManager(FinalLayout layout) : Component
{
    /// <summary>The subject of a share.</summary>
    public const string ShareSubject = "Quillane";

    /// <summary>The text of a share.</summary>
    public const string ShareText = "Can you style better?";

    private const string NextPulse = "final-next";
    private bool dataSet;
    private bool leaving;
    private Unlock? unlock;

    /// <summary>The kind of this level's unlock.</summary>
    public UnlockKind unlockedItemType => unlock?.Kind ?? UnlockKind.None;

    /// <summary>Where the screenshot was written.</summary>
    public string filePath = "";

    /// <summary>The screenshot of this panel has been taken.</summary>
    public bool captured;

    /// <summary>The screenshot, kept for the sheet when it opens again.</summary>
    private SKImage? look;

    /// <summary>The short link shares carry.</summary>
    public static string ShareLink { get; set; } = "https://example.org/quillane/share";

    /// <summary>The nodes of the panel.</summary>
    public FinalLayout Layout => layout;

    /// <summary>The layout chosen: true for the losing one.</summary>
    public bool Losing { get; private set; }

    /// <summary>Takes the score display from scoring.</summary>
    public void TakeScore(Node scoringHolder)
    {
        layout.ScoreSlot.Add(scoringHolder);
        scoringHolder.Scale = Vector2.One;
        scoringHolder.Stretch();
        scoringHolder.SetActive(true);
        bool versus = GameManager.Instance?.IsVersus == true;
        foreach (var (name, x) in new[] { ("userScoreHolder", -265f), ("aiScoreHolder", 265f) })
        {
            if (scoringHolder.Find(name) is { } card)
            {
                // Head to head, both cards slid away when the winner was shown; they come back above the brides.
                if (versus)
                {
                    card.KillTweens();
                    card.Position = card.Position with { X = x };
                }

                card.SetActive(name == "userScoreHolder" || versus);
            }
        }
    }

    /// <summary>Next: the next level, match or screen.</summary>
    public void NextButton()
    {
        if (leaving)
        {
            return;
        }

        Play.Event("NextBtn");
        var game = GameManager.Instance;
        if (Stage.Preferences.GetInt("Tutorial") == 0 && DataManager.Instance is { } data && game?.currentLevel is { } level)
        {
            data.currentLevelCategory = LevelCategory.Pvp;
            level.levelCategory = LevelCategory.Pvp;
        }

        SetData(false, true);
        if (game?.IsChallenge == true)
        {
            AdsManager.Instance?.ShowBanner(AdsManager.BannerType.SmallBannerType);
        }
        else
        {
            AdsManager.Instance?.ShowHalfScreenAd(false);
        }

        leaving = true;
        if (!Play.RemoteBool(RemoteConfig_Key_Enum.CompleteNext_InterAd) || AdBreakManager.Instance is not { } dialog)
        {
            LoadNextScene();
            return;
        }

        bool native = Play.RemoteBool(RemoteConfig_Key_Enum.FullScreen_Native_NextBtn) && AdsManager.Instance?.IsNativeLoaded(true) == true;
        dialog.ShowAdDialogue(native ? AdsManager.AdFormat.FullScreenNative : AdsManager.AdFormat.Interstitial, AdType.Simple, Gift.Cash, 0, 0, _ => LoadNextScene());
    }

    /// <summary>Home: the main menu.</summary>
    public void HomeButton()
    {
        if (leaving)
        {
            return;
        }

        Play.Event("HomeBtn");
        SetData(true, true);
        LoadNextScene();
    }

    /// <summary>Home from the losing layout: the modes screen, nothing recorded.</summary>
    public void HomeLoseButton()
    {
        if (leaving)
        {
            return;
        }

        Play.Event("HomeBtn");
        SetData(true, false);
        if (DataManager.Instance is { } data)
        {
            data.uniqueFlow = UniqueFlow.GoToModes;
        }

        LoadNextScene();
    }

    /// <summary>Replay from the losing layout: the same level again; a try stays a try.</summary>
    public void ReplayGame()
    {
        if (leaving || GameManager.Instance is not { } game)
        {
            return;
        }

        leaving = true;
        Play.Event("ReplayBtn");
        Play.Sound(UiSound.Press);
        game.StartRoutine(game.ReplayLevel());
    }

    /// <summary>Share: a picture of the look and the share sheet.</summary>
    public void ShareButton()
    {
        Play.Sound(UiSound.Share);
        Play.Event("ShareBtn");
        StartRoutine(Share());
    }

    /// <summary>The level's bookkeeping and the choice of the next scene; it runs once, whatever is pressed after.</summary>
    public void SetData(bool fromHomeBtn, bool saveData)
    {
        if (dataSet || DataManager.Instance is not { } data)
        {
            return;
        }

        dataSet = true;

        // A player who leaves before the unlock's moment keeps it: a level's number comes once (a match's never
        // again), so what it opens is granted on the way out, without the popup nobody would be there to read.
        if (!Losing && GameManager.Instance?.currentLevel is { } finished
            && UnlockTable.For(finished.levelCategory, finished.id, finished.ethnicity) is { } owed && UnlockTable.IsLocked(owed, data.playerData))
        {
            UnlockTable.Grant(owed, data.playerData);
        }

        if (data.checkTutorial)
        {
            var tutorial = TutorialManager.Instance;
            tutorial?.StopTutorial();
            tutorial?.UpdateBlockerParent();
            if (tutorial is not null)
            {
                Stage.Tweens.DelayedCall(null, 1, () => tutorial.Node.Destroy());
            }

            data.checkTutorial = false;
            Stage.Preferences.SetInt("Tutorial", 1);
        }

        Play.Sound(fromHomeBtn ? UiSound.Press : UiSound.Next);
        data.scene = (int)SceneIndex.Menu;
        GameManager.Instance?.SaveAssetReferences();
        if (data.tryingLevel)
        {
            data.tryingLevel = false;
            return;
        }

        if (!saveData || GameManager.Instance?.currentLevel is not { } level)
        {
            return;
        }

        GameManager.Instance.UpdatePlayerData();
        if (fromHomeBtn)
        {
            if (Stage.Preferences.GetInt("Rated", 0) != 1 && data.rateUsShown == -1)
            {
                data.rateUsShown = 0;
            }

            return;
        }

        NextScene.Choose(data, level);
    }

    /// <summary>Leaves for the loading scene with the menu music.</summary>
    public void LoadNextScene()
    {
        leaving = true;
        Play.Music(Tune.Menu);
        if (DataManager.Instance is { } data)
        {
            data.showAd = true;
        }

        Stage.LoadScene((int)SceneIndex.Loading);
    }

    /// <summary>Makes the next button usable, pulsing and nudging its arrow.</summary>
    public void SetNextButton()
    {
        var next = layout.NextButton;
        var icon = next.Find("Icon");
        Stage.Tweens.Kill(NextPulse);
        var seq = next.Sequence().Append(next.ScaleTo(1.1f, 0.5f).SetEase(Ease.InOutSine));
        if (icon is not null)
        {
            float x = icon.Position.X;
            seq.Append(icon.MoveX(x + 30, 0.35f).SetEase(Ease.InOutSine));
        }

        seq.SetLoops(-1, LoopType.Yoyo).SetId(NextPulse);
        next.Get<Button>()!.Interactable = true;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        PopupManager.OnUnlockedInfoClosed += SetNextButton;
        var game = GameManager.Instance;
        var level = game?.currentLevel;
        Losing = level?.levelCategory == LevelCategory.Challenge && game?.rewardPanelManager?.Won == false;
        if (Losing)
        {
            // Lost or won, the Challenge is over, and the icons its panels showed are let go.
            game?.currentLevelPuzzle?.OnLevelCompleted();
            layout.SharePanel.SetActive(false);
            layout.NormalButtons.SetActive(false);
            layout.LoseButtons.SetActive(true);
            layout.LoseReplay.Pulse(1);
            return;
        }

        layout.LoseButtons.SetActive(false);
        StartRoutine(Normal());
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => PopupManager.OnUnlockedInfoClosed -= SetNextButton;

    private IEnumerator Normal()
    {
        var game = GameManager.Instance;
        if (game?.IsChallenge == true)
        {
            game.currentLevelPuzzle?.OnLevelCompleted();
        }

        Play.Effect(Effect.FinalPanel);
        layout.ShareButton.Get<Button>()!.Interactable = false;
        layout.NextButton.Get<Button>()!.Interactable = false;
        layout.ShareButton.SetActive(false);
        layout.NextButton.SetActive(false);
        bool done = false;
        var card = layout.SharePanel;
        card.ScaleTo(new Vector2(0.075f, 0.025f), 0.4f).SetEase(Ease.Linear).Then(() =>
        {
            layout.ShareButton.SetActive(true);
            layout.ShareButton.Scale = Vector2.Zero;
            layout.ShareImage.Sprite = Icons.Get("camera");
            var target = card.Parent!.WorldToLocal(layout.DissolveRef.WorldCenter);
            card.MoveTo(target, 0.5f).SetEase(Ease.InQuad).Then(() =>
            {
                Play.Effect(Effect.Snapshot);
                card.SetActive(false);
                layout.ShareButton.ScaleTo(1, 0.3f).SetEase(Ease.OutBack).Then(() => done = true);
            });
        });
        yield return Wait.Until(() => done);
        layout.ShareButton.Get<Button>()!.Interactable = true;
        layout.NextButton.SetActive(true);
        if (DataManager.Instance?.checkTutorial == true && game is not null)
        {
            game.uiManager.tutorialItems[12] = layout.NextButton;
            TutorialManager.Instance?.TutorialNextStep(16);
        }

        var data = DataManager.Instance;
        var level = game?.currentLevel;
        unlock = level is null ? null : UnlockTable.For(level.levelCategory, level.id, level.ethnicity);
        if (unlock is not { } u || data is null || !UnlockTable.IsLocked(u, data.playerData))
        {
            unlock = null;
            SetNextButton();
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        UnlockTable.Grant(u, data.playerData);
        if (u.Picture is null)
        {
            PopupManager.Instance?.OpenInfoPopup(PopupType.NewItemUnlocked, true, "CONGRATULATIONS", u.Text);
        }
        else
        {
            PopupManager.Instance?.OpenInfoPopup2(PopupType.NewItemUnlocked, true, "CONGRATULATIONS", u.Text, Stage.Resources.Load<Sprite>(u.Picture));
        }

        if (PopupManager.Instance is null)
        {
            SetNextButton();
        }
    }

    private static System.Threading.Tasks.Task RunHere(Action work)
    {
        try
        {
            work();
            return System.Threading.Tasks.Task.CompletedTask;
        }
        catch (Exception e)
        {
            return System.Threading.Tasks.Task.FromException(e);
        }
    }

    private IEnumerator Share()
    {
        layout.ShareButton.SetActive(false);
        layout.NextButton.SetActive(false);
        AdsManager.Instance?.HideBanners();
        var image = look;
        if (!captured)
        {
            captured = true;
            yield return null;

            // The look is drawn at full size and saved off the main thread, so the frames go on meanwhile.
            var capture = new StageCapture(Stage, (int)Engine.Scenes.Stage.Width, (int)Engine.Scenes.Stage.Height);
            yield return Wait.Until(capture.Step);
            image = look = capture.Image!;
            string folder = Stage.Platform.CacheFolder;
            string path = Path.Combine(folder, ShareSheet.FileName);
            var shot = image;
            void Save()
            {
                Directory.CreateDirectory(folder);
                Painter.SavePng(shot, path);
            }

            // Off the main thread, but where the clock outruns real time, on it: a wait for real work never ends there.
            var saving = Stage.Art.Synchronous ? RunHere(Save) : System.Threading.Tasks.Task.Run(Save);
            yield return Wait.Until(() => saving.IsCompleted);
            filePath = path;
            if (saving.Exception?.InnerException is { } e)
            {
                Stage.Log.Error($"The look could not be saved for sharing: {e.Message}");
                filePath = "";
            }

            yield return Wait.Seconds(0.5f);
        }

        AdsManager.Instance?.IsAppOpenCanShow_SetToFalse();
        image ??= File.Exists(filePath) ? SKImage.FromEncodedData(filePath) : null;
        layout.Sheet.Open(ShareSubject, ShareText, "\n" + ShareLink, filePath.Length > 0 ? filePath : null, image, (r, target) => Stage.Log.Info($"result {r}, target app: {target}"));
        yield return Wait.Seconds(0.25f);
        layout.ShareButton.SetActive(true);
        layout.NextButton.SetActive(true);
        AdsManager.Instance?.ShowBanner(AdsManager.BannerType.SmallBannerType);
    }
}

/// <summary>Where Next leads after a recorded level, as a plain rule.</summary>
public static class NextScene
{
    /// <summary>Sets the next level, match or menu screen.</summary>
    public static void Choose(DataManager data, Levels.LevelBase level)
    {
        switch (level.levelCategory)
        {
            case LevelCategory.Pvp:
                data.uniqueFlow = UniqueFlow.NextPvpLevel;
                break;
            case LevelCategory.Challenge:
                if (level.id >= data.totalChallengeLevels)
                {
                    data.uniqueFlow = UniqueFlow.GoToModes;
                }
                else
                {
                    data.currentLevelId++;
                    data.ethnicity = (Art.Ethnicity)((data.currentLevelId - 1) % 3);
                    data.scene = (int)SceneIndex.Gameplay;
                }

                break;
            default:
                int total = level.ethnicity switch
                {
                    Art.Ethnicity.Indian => data.totalClassicLevelsIndian,
                    Art.Ethnicity.African => data.totalClassicLevelsAfrican,
                    _ => data.totalClassicLevelsWestern,
                };
                if (level.id < total)
                {
                    data.currentLevelId++;
                    data.scene = (int)SceneIndex.Gameplay;
                }
                else
                {
                    data.uniqueFlow = level.ethnicity == Art.Ethnicity.African ? UniqueFlow.GoToModes : UniqueFlow.GoToRegions;
                }

                break;
        }
    }
}

using System.Collections;
using Quillane.Art.Sound;
using Quillane.Engine.Drawing;
using Quillane.Engine.Routines;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Gameplay.Levels;

namespace Quillane.Game.Gameplay.Challenge;

/// <summary>One wanted item of a Challenge level.</summary>
public sealed class ObjectivePuzzle
{
    /// <summary>The wardrobe category.</summary>
    public int catIndex;

    /// <summary>The wanted item's index in its category.</summary>
    public int itemIndex = -1;

    /// <summary>The wanted item's cell in the category's offered list.</summary>
    public int indexOfItemIndex;

    /// <summary>The wanted item is worn.</summary>
    public bool objCompleted;
}

/// <summary>The timed Challenge level: it deals a shorter wardrobe with the wanted items among the first cells, shows
/// them for a while on the objective panel, runs the level clock, counts the wanted items worn, and pays by them.</summary>
public sealed class LevelPuzzle : LevelBase
{
    /// <summary>The wanted items, one per objective category, in the silhouette's order.</summary>
    public ObjectivePuzzle[] objectives = [];

    /// <summary>Hints granted in this level.</summary>
    public int hintCount;

    /// <summary>Seconds left on the level clock.</summary>
    public int levelTime;

    /// <summary>Items offered per category after the cut.</summary>
    public int maxItems;

    /// <summary>Seconds of the next reveal of the wanted items.</summary>
    public int hintTimer = ChallengeRules.RevealSeconds;

    /// <summary>The level clock is paused.</summary>
    public bool paused;

    /// <summary>Objective pictures put on the silhouette so far.</summary>
    public int itemsCounter;

    /// <summary>Objective icons loaded so far.</summary>
    public int iconsCounter;

    private ObjectiveChallengeManager? _objectiveChallengeManager;
    private TimerManager? timerManager;
    private Routine? revealRoutine;
    private Routine? clockRoutine;
    private bool ended;

    /// <summary>The objective panel, once it has started.</summary>
    public ObjectiveChallengeManager? ObjectivePanel => _objectiveChallengeManager;

    /// <summary>The seconds left of the running reveal, or −1 once the items are hidden.</summary>
    public int RevealLeft { get; private set; } = -1;

    /// <summary>The level clock has run out.</summary>
    public bool TimedOut { get; private set; }

    /// <inheritdoc/>
    public override int CheckObjectives(ref int[] selectedItems) => objCompleted;

    /// <inheritdoc/>
    public override int CalculateBonus(ref int[] selectedItems) => LevelRules.Bonus(CheckObjectives(ref selectedItems), objCount);

    /// <inheritdoc/>
    public override int GetCashReward()
    {
        var worn = GameManager.Instance?.playerCharacter?.selectedItems ?? [];
        int cash = 0;
        for (int c = 0; c < worn.Length; c++)
        {
            if (worn[c] < 0)
            {
                continue;
            }

            int wanted = GetItemIndex(c);
            cash += wanted < 0 ? 20 : wanted == worn[c] ? 50 : 0;
        }

        return cash;
    }

    /// <inheritdoc/>
    public override int GetGemsReward()
    {
        var worn = GameManager.Instance?.playerCharacter?.selectedItems ?? [];
        return objCount <= 0 ? 0 : objectives.Count(o => o.catIndex < worn.Length && worn[o.catIndex] == o.itemIndex);
    }

    /// <inheritdoc/>
    public override int GetTrophies() => 5;

    /// <summary>The objectives met, in percent; above 79 the level is won.</summary>
    public int GetAccuracyPercentage() => ChallengeRules.Accuracy(objCompleted, objCount);

    /// <summary>Every wanted item is worn.</summary>
    public bool RequirementsComplete() => objCompleted == objectives.Length;

    /// <summary>The wanted item of the first objective of <paramref name="cat"/>, or −1.</summary>
    public int GetItemIndex(int cat) => objectives.FirstOrDefault(o => o.catIndex == cat)?.itemIndex ?? -1;

    /// <summary>An item of <paramref name="catIndex"/> was put on: the wanted one meets its objective.</summary>
    public void ItemEquipped(int itemIndex, int catIndex)
    {
        var o = objectives.FirstOrDefault(o => o.catIndex == catIndex);

        // Putting the worn item on again counts nothing twice.
        if (itemIndex < 0 || o is null || o.itemIndex != itemIndex || o.objCompleted)
        {
            return;
        }

        int before = objCompleted;
        o.objCompleted = true;
        objCompleted++;
        if (before == 0)
        {
            Play.Voice(VoiceOver.Wow);
        }
        else if (objCompleted == objectives.Length)
        {
            Play.Voice(VoiceOver.Hooray);
        }
        else
        {
            Play.Effect(Effect.ObjectiveMet);
        }
    }

    /// <summary>An item of <paramref name="catIndex"/> is about to come off: the wanted one unmeets its objective.</summary>
    public void ItemRemoved(int itemIndex, int catIndex)
    {
        var o = objectives.FirstOrDefault(o => o.catIndex == catIndex);
        if (itemIndex < 0 || o is null || o.itemIndex != itemIndex || !o.objCompleted)
        {
            return;
        }

        o.objCompleted = false;
        objCompleted--;
        Play.Voice(VoiceOver.UhOh);
    }

    /// <summary>Whether objective <paramref name="i"/> is met.</summary>
    public bool IsObjectiveCompleted(int i) => i >= 0 && i < objectives.Length && objectives[i].objCompleted;

    /// <summary>The loaded icon of objective <paramref name="i"/>'s wanted item, or null.</summary>
    public Sprite? GetObjectiveIcon(int i) => Wanted(i)?.icon.Result;

    /// <summary>The objective panel has started: it is told the pictures as they arrive, and the reveal begins.</summary>
    public void SetObjectiveManager(ObjectiveChallengeManager panel) => _objectiveChallengeManager = panel;

    /// <summary>The clock view has started: the level clock runs.</summary>
    public void SetTimerManager(TimerManager clock)
    {
        timerManager = clock;
        if (clockRoutine is null && !ended)
        {
            clockRoutine = StartRoutine(LevelTimerCountdown());
        }
    }

    /// <summary>Loads the wanted items' icons into their slots, starts the reveal, and puts the wanted items on the
    /// silhouette one after another.</summary>
    public void LoadObjectiveIcons()
    {
        ObjectiveLoading.Icons(Requests(a => a.icon), (i, icon) =>
        {
            iconsCounter++;
            _objectiveChallengeManager?.UpdateIcon(i, icon.Result);
        });
        StartReveal();
        ObjectiveLoading.Chain(Requests(a => a.image), (i, image) =>
        {
            itemsCounter++;
            _objectiveChallengeManager?.UpdateItem(i, image);
        });
    }

    /// <summary>A rewarded hint: a longer reveal of the wanted items.</summary>
    public void ShowItemsOnHint()
    {
        if (ended)
        {
            return;
        }

        hintTimer += ChallengeRules.RevealSeconds;
        _objectiveChallengeManager?.ToggleRewardedButton(false);
        _objectiveChallengeManager?.HideItemsLock(objectives.Length);
        _objectiveChallengeManager?.CelebrateHint();
        StartReveal();
        hintCount++;
    }

    /// <summary>Pauses the level clock.</summary>
    public void PauseTimer()
    {
        paused = true;
        GameManager.Instance?.ResetInactivityTimer();
    }

    /// <summary>Runs the level clock again.</summary>
    public void ContinueTimer()
    {
        paused = false;
        GameManager.Instance?.ResetInactivityTimer();
    }

    /// <summary>The look was submitted: the clock goes away and both countdowns stop.</summary>
    public void OnSubmit()
    {
        timerManager?.HideTimer();
        StopCountdowns();
    }

    /// <summary>The level is left: the wanted items' icons are let go and both countdowns stop.</summary>
    public void OnLevelQuit()
    {
        ReleaseObjectiveItems();
        StopCountdowns();
    }

    /// <summary>The level's result is shown: the wanted items' icons are let go.</summary>
    public void OnLevelCompleted() => ReleaseObjectiveItems();

    /// <inheritdoc/>
    protected override void Start()
    {
        if (GameManager.Instance is { } game)
        {
            game.currentLevelPuzzle = this;
        }

        objCount = objectives.Length;
        id = DataManager.Instance?.currentLevelId ?? id;
        levelTime = ChallengeRules.LevelTime(id);
        maxItems = ChallengeRules.MaxItems(id);
        SetLevelBg();
        foreach (var display in inventoryDisplay)
        {
            display.indices = ChallengeRules.Deal(display.indices, maxItems, Stage.Dice);
        }

        foreach (var o in objectives)
        {
            (o.itemIndex, o.indexOfItemIndex) = ChallengeRules.Want(inventoryDisplay[o.catIndex].indices, Stage.Dice);
            o.objCompleted = false;
        }

        StartLevel();
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => StopCountdowns();

    private Apparel? Wanted(int i)
    {
        var inventory = GameManager.Instance?.inventory;
        if (inventory is null || i < 0 || i >= objectives.Length || objectives[i].itemIndex < 0)
        {
            return null;
        }

        return inventory.categories[objectives[i].catIndex].items[objectives[i].itemIndex];
    }

    private List<PictureRequest<SpriteHandle>> Requests(Func<Apparel, SpriteHandle> handle) =>
        [.. objectives.Select((_, i) => Request(Wanted(i) is { } a ? handle(a) : null))];

    private static PictureRequest<SpriteHandle> Request(SpriteHandle? handle) => done =>
    {
        if (handle is null || handle.PartCount == 0 || handle.Art(0) is null)
        {
            done(null);
            return;
        }

        if (handle.IsDone)
        {
            done(handle);
            return;
        }

        void Arrived(SpriteHandle h)
        {
            h.Completed -= Arrived;
            done(h);
        }

        handle.Completed += Arrived;
        handle.LoadAsync();
    };

    private void ReleaseObjectiveItems()
    {
        for (int i = 0; i < objectives.Length; i++)
        {
            if (Wanted(i)?.icon is { IsValid: true } icon)
            {
                icon.Release();
            }
        }
    }

    private void StartReveal()
    {
        StopRoutine(revealRoutine);
        revealRoutine = StartRoutine(ObjectiveTimerCountdown());
    }

    private void StopCountdowns()
    {
        ended = true;
        StopRoutine(revealRoutine);
        StopRoutine(clockRoutine);
    }

    private IEnumerator ObjectiveTimerCountdown()
    {
        var panel = _objectiveChallengeManager;
        int reveal = hintTimer;
        int timer = reveal;
        RevealLeft = timer;
        panel?.ResetTimer();
        while (timer >= 0)
        {
            panel?.UpdateTimerText("Time: " + timer);
            yield return Wait.Seconds(1);
            timer--;
            RevealLeft = timer;
            if (timer == reveal - 1)
            {
                panel?.UpdateTimer(reveal - 1);
            }

            if (ChallengeRules.RingColour(timer, reveal) is > 0 and int colour)
            {
                panel?.UpdateTimerBgColor(colour);
            }
        }

        RevealLeft = -1;
        panel?.UpdateTimerText(ChallengeRules.HiddenText);
        panel?.ToggleRewardedButton(true);
        panel?.ShowItemsLock(objectives.Length);
        if (panel?.IsOpen == true)
        {
            panel.Close();
        }
    }

    private IEnumerator LevelTimerCountdown()
    {
        while (true)
        {
            if (levelTime <= 0)
            {
                Play.Sound(UiSound.CountdownEnd);
                TimedOut = true;
                ended = true;
                GameManager.Instance?.OpenTimeOutPanel();
                yield break;
            }

            yield return Wait.Seconds(1);
            if (paused)
            {
                continue;
            }

            int t = levelTime;
            if (t <= ChallengeRules.WarningSeconds)
            {
                Play.Sound(UiSound.CountdownTick);
            }

            if (t == ChallengeRules.WarningSeconds)
            {
                timerManager?.AnimateClock();
            }

            levelTime = t - 1;
            timerManager?.UpdateTimerText(ChallengeRules.ClockText(levelTime));
            timerManager?.UpdateNeedleTick();
        }
    }
}

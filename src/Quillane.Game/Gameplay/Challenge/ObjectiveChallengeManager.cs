using Quillane.Art.Sound;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Challenge;

/// <summary>The Challenge objective panel: the wanted items as icons and worn by a small bride for as long as the
/// reveal lasts, then locked away until a rewarded hint shows them again.</summary>
public sealed class ObjectiveChallengeManager(ObjectiveChallengeLayout layout) : Component
{
    private const float FadeSeconds = 0.25f;
    private readonly bool[] filled = new bool[ObjectiveChallengeLayout.Slots];
    private bool isOpened;
    private bool closing;
    private Tween? bounce;

    /// <summary>The nodes of the panel.</summary>
    public ObjectiveChallengeLayout Layout => layout;

    /// <summary>The panel is up and no close is running.</summary>
    public bool IsOpen => Node.ActiveInHierarchy && !closing;

    /// <summary>The pop-in has finished.</summary>
    public bool IsOpened => isOpened;

    /// <summary>Builds the packaged panel.</summary>
    public static Node Build()
    {
        ObjectiveChallengeManager? m = null;
        var layout = ObjectiveChallengeLayout.Build(() => m?.GetHint(), () => m?.Close());
        m = layout.Root.AddComponent(new ObjectiveChallengeManager(layout));
        return layout.Root;
    }

    /// <summary>Slot <paramref name="index"/> takes its objective's icon, and its lock lifts.</summary>
    public void UpdateIcon(int index, Sprite? icon)
    {
        if (index < 0 || index >= layout.Items.Length)
        {
            return;
        }

        var slot = layout.Items[index];
        slot.Icon.Sprite = icon;
        slot.Icon.Color = icon is null ? SKColors.Transparent : SKColors.White;
        filled[index] = icon is not null;
        FadeLock(slot, false);
    }

    /// <summary>Puts objective <paramref name="index"/>'s wanted item on the small bride.</summary>
    public void UpdateItem(int index, SpriteHandle image) => layout.Figure.Wear(index, image);

    /// <summary>The ring full, in its first colour.</summary>
    public void ResetTimer()
    {
        layout.TimerRing.Node.KillTweens();
        layout.TimerRing.FillAmount = 1;
        UpdateTimerBgColor(1);
    }

    /// <summary>The ring drains to empty over <paramref name="time"/> seconds.</summary>
    public void UpdateTimer(float time)
    {
        var ring = layout.TimerRing;
        Stage.Tweens.To(ring.Node, () => ring.FillAmount, v => ring.FillAmount = v, 0, time).SetEase(Ease.Linear);
    }

    /// <summary>The ring's colour: 2 and 3 as time runs short, anything else the first.</summary>
    public void UpdateTimerBgColor(int color) => layout.TimerRing.Color = ObjectiveChallengeLayout.RingColours[color is 2 or 3 ? color - 1 : 0];

    /// <summary>The reveal's seconds.</summary>
    public void UpdateTimerText(string text) => layout.TimerText.Text = text;

    /// <summary>Shows or hides the hint button.</summary>
    public void ToggleRewardedButton(bool show) => layout.HintButton.SetActive(show);

    /// <summary>Locks the first <paramref name="count"/> slots and turns the bride to a shadow.</summary>
    public void ShowItemsLock(int count)
    {
        for (int i = 0; i < Math.Min(count, layout.Items.Length); i++)
        {
            FadeLock(layout.Items[i], true);
        }

        layout.Figure.Shade(true, FadeSeconds);
    }

    /// <summary>Unlocks the first <paramref name="count"/> slots that hold an icon and gives the bride her colours.</summary>
    public void HideItemsLock(int count)
    {
        for (int i = 0; i < Math.Min(count, layout.Items.Length); i++)
        {
            // A slot whose icon never came keeps its lock: there is nothing under it to show.
            if (filled[i])
            {
                FadeLock(layout.Items[i], false);
            }
        }

        layout.Figure.Shade(false, FadeSeconds);
    }

    /// <summary>A granted hint: the small bride twinkles and bounces, so the player sees the ad paid off.</summary>
    public void CelebrateHint()
    {
        layout.HintSparkle.Play();
        var figure = layout.Figure.Root;
        // Only the last bounce is stopped: the shade lifting from her runs on the same node and must finish.
        bounce?.Kill();
        figure.Scale = System.Numerics.Vector2.One;
        bounce = figure.ScaleTo(1.08f, 0.18f).SetEase(Ease.OutSine).SetLoops(2, LoopType.Yoyo);
        Play.Effect(Effect.Shine);
    }

    /// <summary>The hint button: a rewarded ad whose reward shows the items again.</summary>
    public void GetHint()
    {
        Play.Sound(UiSound.Press);
        AdBreakManager.Instance?.ShowAdDialogue(AdsManager.AdFormat.Rewarded, AdType.Simple, Gift.ChallengeHint, 0, 0, null);
    }

    /// <summary>The close button, and the end of a reveal: the panel scales away and dressing goes on.</summary>
    public void Close()
    {
        if (closing)
        {
            return;
        }

        closing = true;
        Play.Sound(UiSound.ObjectivesClosed);
        layout.Panel.KillTweens();
        layout.Panel.PopOut().Then(() =>
        {
            GameManager.Instance?.HideObjectives();
            isOpened = false;
            closing = false;
        });
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        closing = false;
        isOpened = false;
        if (GameManager.Instance?.currentLevelPuzzle is { } puzzle)
        {
            puzzle.PauseTimer();
            AdsManager.Instance?.ShowBanner(AdsManager.BannerType.SmallBannerType);
        }

        layout.Panel.Scale = System.Numerics.Vector2.Zero;
        layout.Panel.PopIn(Motion.OverScale).Then(() => isOpened = true);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        var game = GameManager.Instance;
        if (game?.currentLevelPuzzle is not { } puzzle)
        {
            return;
        }

        layout.LevelName.Text = puzzle.levelName;
        layout.Figure.SetCharacter(puzzle.ethnicity);
        puzzle.SetObjectiveManager(this);
        puzzle.LoadObjectiveIcons();
    }

    private void FadeLock(ObjectiveSlot slot, bool locked)
    {
        Fade(slot.LockBg, locked ? Palette.PlumLight : Palette.PlumLight.WithAlpha(0));
        Fade(slot.Lock, locked ? SKColors.White : SKColors.White.WithAlpha(0));
    }

    private void Fade(Image image, SKColor to)
    {
        image.Node.KillTweens();
        Stage.Tweens.To(image.Node, () => image.Color, c => image.Color = c, to, FadeSeconds);
    }
}

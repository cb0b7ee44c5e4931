using System.Collections;
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Engine.Drawing;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Game.Ads;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;
using Quillane.Game.Menus;
using Quillane.Game.Menus.Hub;

namespace Quillane.Game.Gameplay.Versus;

/// <summary>Head-to-head matchmaking: draws an opponent with a slot-machine run of avatars, picks the match's level,
/// style and country, lets the player move the match to another open country for a rewarded ad, then plays the
/// versus show and opens the level.</summary>
public sealed class PvpAnimator(PvpAnimationLayout ui) : Component
{
    private static readonly Vector2 MedallionLift = new(0, 30);
    private Tween? startPulse;
    private bool waitingForStart;
    private bool leaving;

    /// <summary>The steps of the draw running now: the entry shown.</summary>
    public int count { get; private set; }

    /// <summary>How many steps the draw running now takes.</summary>
    public int noOfIteration { get; private set; }

    /// <summary>How many of them are done.</summary>
    public int noOfIterationDone { get; private set; }

    /// <summary>The country asked for by the latest change ad.</summary>
    public int changeEventTo { get; private set; }

    /// <summary>True once the country is chosen and the start button waits.</summary>
    public bool WaitingForStart => waitingForStart;

    /// <summary>The screen's nodes.</summary>
    public PvpAnimationLayout Layout => ui;

    /// <summary>A locked country's button: tells how to unlock it.</summary>
    public void CountryInfo(int i) => MenuKit.Toast(VersusRules.UnlockText(i));

    /// <summary>Another open country's button: asks for a rewarded ad that moves the match there.</summary>
    public void ChangeEvent(int i)
    {
        if (!waitingForStart)
        {
            return;
        }

        changeEventTo = i;
        MenuKit.Sound(UiSound.Press);
        MenuKit.Rewarded(AdType.Simple, Gift.ChangeEvent);
    }

    /// <summary>The start button: the versus show, then the level.</summary>
    public void ShowVSScreen()
    {
        if (!waitingForStart || leaving)
        {
            return;
        }

        waitingForStart = false;
        leaving = true;
        StartRoutine(VersusShow());
    }

    /// <summary>The back button, offered while the start button waits: the match is called off, and a later visit
    /// draws a new rival.</summary>
    public void CloseMatchmaking()
    {
        if (!waitingForStart || leaving)
        {
            return;
        }

        waitingForStart = false;
        leaving = true;
        startPulse?.Kill();
        MenuKit.Sound(UiSound.Close);

        // The next match a finished level asked for ends here, when the player turns it down: left set, the rest of
        // the visit would take itself for the way back from a level.
        MenuKit.Data.uniqueFlow = UniqueFlow.None;

        // It slides away as every screen does, so the second tap of a double tap meets it and not the screen below.
        MenuUIManager.Instance?.ShowScenery();
        ui.MatchMakingPanel.SlideOut().Then(() => MenuUIManager.Instance?.HidePvpAnimation());
    }

    /// <summary>Leaves for the level through the loading scene.</summary>
    public void LoadGameplay()
    {
        Stage.Tweens.KillSceneTweens();
        var data = MenuKit.Data;
        data.scene = (int)SceneIndex.Gameplay;
        if (data.uniqueFlow == UniqueFlow.None)
        {
            data.showAd = true;
        }

        Stage.LoadScene((int)SceneIndex.Loading);
    }

    /// <inheritdoc/>
    protected override void Awake() => AdsManager.ChangeEventAdWatched += EventChanged;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Reset();
        ui.Twinkles.Play();
        CheckLocks();
        StartRoutine(OpponentDraw());
        MenuKit.HalfScreenAd();
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => AdsManager.ChangeEventAdWatched -= EventChanged;

    private static IReadOnlyList<Sprite> Avatars => MenuUIManager.Instance?.avatars is { Count: > 0 } list ? list : [.. Enumerable.Range(0, 15).Select(Portraits.Avatar)];

    private static IReadOnlyList<Sprite> FrameList => MenuUIManager.Instance?.frames is { Count: > 0 } list ? list : [.. Enumerable.Range(0, 15).Select(Portraits.Frame)];

    private static Sprite? At(IReadOnlyList<Sprite> list, int i) => i >= 0 && i < list.Count ? list[i] : null;

    private IEnumerator OpponentDraw()
    {
        MenuKit.Analytics("PvP_MatchmakingPanel");
        var data = MenuKit.Data;
        var player = data.playerData;
        var avatars = Avatars;
        var frames = FrameList;
        count = Stage.Dice.Range(0, avatars.Count);
        noOfIteration = VersusRules.DrawSteps(count, VersusRules.Iterations(ui.EnvSelectionList.Count, Stage.Dice), avatars.Count, player.avatar);
        noOfIterationDone = 0;
        ui.Player.Name.Text = player.name;
        ui.Player.Show(At(avatars, player.avatar), At(frames, player.frame));
        ShowOpponent(avatars, frames);
        Play.Effect(Effect.Searching);
        var spin = ui.Halo.RotateTo(-360, 6).SetEase(Ease.Linear).SetLoops(-1);
        while (noOfIterationDone < noOfIteration)
        {
            yield return Wait.Seconds(VersusRules.StepSeconds);
            count = (count + 1) % avatars.Count;
            noOfIterationDone++;
            ShowOpponent(avatars, frames);
            ui.SearchingText.Text = "Searching" + new string('.', 1 + (noOfIterationDone / 2 % 3));
            ui.Opponent.Root.Scale = new Vector2(1.06f);
            ui.Opponent.Root.ScaleTo(1, VersusRules.StepSeconds * 0.8f);
        }

        Play.StopEffect();
        Play.Effect(Effect.OpponentFound);
        ui.Found.Play();
        data.opponentName = VersusRules.OpponentName(count);
        ui.Opponent.Name.Text = data.opponentName;
        ui.Searching.SetActive(false);
        ui.Opponent.NameBg.SetActive(true);
        ui.Opponent.NameBg.Scale = new Vector2(0.6f);
        ui.Opponent.NameBg.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        spin.Kill();
        ui.Halo.SetActive(false);
        ui.AvatarPanel.ScaleTo(0.9f, 0.5f).SetEase(Ease.OutBack);
        ui.AvatarPanel.MoveTo(ui.AvatarPanelEndPos, 0.5f).SetEase(Ease.OutBack).Then(() =>
        {
            MenuKit.SmallBanner();
            ui.EnvSelectionPanel.SetActive(true);
            ui.EnvSelectionPanel.Scale = Vector2.Zero;
            ui.EnvSelectionPanel.PopIn();
            StartRoutine(CountryPick());
        });
    }

    private void ShowOpponent(IReadOnlyList<Sprite> avatars, IReadOnlyList<Sprite> frames)
    {
        var data = MenuKit.Data;
        data.opponentAvatar = data.opponentFrame = count;
        ui.Opponent.Show(At(avatars, count), At(frames, count));
    }

    private IEnumerator CountryPick()
    {
        var data = MenuKit.Data;
        var locked = data.playerData.pvpCountriesLocked;
        int n = ui.EnvSelectionList.Count;
        count = 0;
        noOfIteration = VersusRules.Iterations(n, Stage.Dice);
        noOfIterationDone = 0;
        yield return Wait.Seconds(VersusRules.StepSeconds);
        while (true)
        {
            Play.Effect(Effect.MarkerStep);
            count = (count + 1) % n;
            noOfIterationDone++;
            if (noOfIterationDone >= noOfIteration)
            {
                break;
            }

            // The marker runs over open countries only; a locked one is passed without a pause.
            if (VersusRules.IsLocked(locked, count))
            {
                continue;
            }

            ui.EnvSelectIcon.Position = MarkerAt(count);
            yield return Wait.Seconds(VersusRules.StepSeconds);
        }

        data.currentLevelId = data.playerData.gamesPlayedPvp + 1;
        data.ethnicity = VersusRules.MatchStyle(data.currentLevelId, Stage.Dice);
        data.pvpCountry = VersusRules.CountryFor(data.ethnicity, locked, Stage.Dice);
        MarkCountry(data.pvpCountry);
        waitingForStart = true;
        ui.BackButton.SetActive(true);
        ui.BackButton.Scale = Vector2.Zero;
        ui.BackButton.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
        var start = ui.StartButton;
        start.ScaleTo(1, 0.5f).SetEase(Ease.OutBack).SetDelay(0.25f).Then(() =>
            startPulse = start.ScaleTo(1.1f, 0.75f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
    }

    private void EventChanged()
    {
        if (!waitingForStart)
        {
            return;
        }

        var data = MenuKit.Data;
        MarkCountry(changeEventTo);
        data.pvpCountry = changeEventTo;
        data.ethnicity = VersusRules.StyleOf(changeEventTo);
    }

    /// <summary>Marks the chosen country: its name on a rose ribbon and the marker on it; every other open country
    /// offers its change button.</summary>
    private void MarkCountry(int chosen)
    {
        var locked = MenuKit.Player.pvpCountriesLocked;
        for (int i = 0; i < ui.EnvSelectionList.Count; i++)
        {
            if (VersusRules.IsLocked(locked, i))
            {
                continue;
            }

            var cell = ui.EnvSelectionList[i];
            bool on = i == chosen;
            cell.NameBg.Color = on ? PvpAnimationLayout.SelEventColor : PvpAnimationLayout.EventColor;
            cell.Name.Color = on ? PvpAnimationLayout.SelEventTextColor : SkiaSharp.SKColors.White;
            cell.NameBg.Node.SetActive(on);
            cell.ChangeButton.SetActive(!on);
        }

        ui.EnvSelectIcon.Position = MarkerAt(chosen);
        ui.EnvSelectIcon.Scale = new Vector2(1.25f);
        ui.EnvSelectIcon.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
        Play.Effect(Effect.CountryChosen);
    }

    private void CheckLocks()
    {
        var locked = MenuKit.Player.pvpCountriesLocked;
        for (int i = 0; i < ui.EnvSelectionList.Count; i++)
        {
            ui.EnvSelectionList[i].LockBg.SetActive(VersusRules.IsLocked(locked, i));
        }
    }

    private IEnumerator VersusShow()
    {
        MenuKit.HalfScreenAd();
        MenuKit.Sound(UiSound.OpenModes);
        startPulse?.Kill();
        ui.VsPanel.SetActive(true);
        ui.HeaderText.SetActive(false);
        ui.BackButton.SetActive(false);
        ui.EnvSelectionPanel.SetActive(false);
        ui.AvatarPanel.SetActive(false);
        MenuKit.Analytics("PvP_VSPanel");
        MenuKit.Data.isMainMenuToGameplay = true;

        Fill(ui.Bg1, 0.5f, 0.3f);
        Fill(ui.Bg2, 0.5f, 0.3f);
        yield return Wait.Seconds(0.3f);
        ui.MatchMakingPanel.SetActive(false);
        ui.PlayerVs.Copy(ui.Player);
        ui.OpponentVs.Copy(ui.Opponent);
        var cards = new[] { ui.PlayerVs.Root, ui.OpponentVs.Root };
        foreach (var card in cards)
        {
            card.SetActive(true);
        }

        ui.OpponentVs.Root.MoveTo(ui.OpponentMidPos, 0.3f).SetEase(Ease.OutExpo);
        ui.PlayerVs.Root.MoveTo(ui.PlayerMidPos, 0.3f).SetEase(Ease.OutExpo);
        yield return Wait.Seconds(0.3f);

        Play.Effect(Effect.Impact);
        ui.Particles.Play();
        foreach (var card in cards)
        {
            card.Sequence()
                .Append(card.ScaleTo(new Vector2(0.7f, 1.1f), 0.1f))
                .Append(card.ScaleTo(new Vector2(1.1f, 0.7f), 0.1f))
                .Append(card.ScaleTo(Vector2.One, 0.1f));
        }

        yield return Wait.Seconds(0.3f);
        ui.PlayerVs.Root.MoveTo(ui.PlayerFinalPos, 0.5f).SetEase(Ease.OutBack);
        ui.OpponentVs.Root.MoveTo(ui.OpponentFinalPos, 0.5f).SetEase(Ease.OutBack);
        foreach (var card in cards)
        {
            card.ScaleTo(0.8f, 0.3f);
        }

        yield return Wait.Seconds(0.5f);
        ui.SelectedLevelNameText.Text = VersusRules.Title(MenuKit.Data.ethnicity);
        ui.SelectedLevelName.SetActive(true);
        ui.SelectedLevelName.Scale = Vector2.Zero;
        ui.SelectedLevelName.PopIn();
        ui.VChar.SetActive(true);
        ui.SChar.SetActive(true);
        ui.VChar.Scale = ui.SChar.Scale = Vector2.Zero;
        Play.Effect(Effect.VersusLetter);
        ui.VChar.ScaleTo(1, 0.4f).SetEase(Ease.OutBack);
        ui.SChar.ScaleTo(1, 0.4f).SetEase(Ease.OutBack).SetDelay(0.4f);
        ui.PlayerVs.NameBg.SetActive(true);
        ui.OpponentVs.NameBg.SetActive(true);
        yield return Wait.Seconds(0.4f);
        Play.Effect(Effect.VersusLetter);
        yield return Wait.Seconds(0.4f);

        Play.Effect(Effect.CountEnd);
        ui.SplashLine.SetActive(true);
        ui.SplashLine.Scale = Vector2.Zero;
        ui.SplashLine.ScaleTo(1, 0.4f).SetEase(Ease.OutBack);
        ui.VChar.Pulse(0.5f);
        ui.SChar.Pulse(0.5f).SetDelay(0.25f);
        yield return Wait.Seconds(1.5f);
        LoadGameplay();
    }

    private void Fill(Engine.Ui.Image image, float to, float seconds) =>
        Stage.Tweens.To(image.Node, () => image.FillAmount, v => image.FillAmount = v, to, seconds).SetEase(Ease.Linear);

    private Vector2 MarkerAt(int country) => PvpAnimationLayout.CellPosition(country) + MedallionLift;

    /// <summary>Puts every part back where a new match begins.</summary>
    private void Reset()
    {
        waitingForStart = leaving = false;
        ui.HeaderText.SetActive(true);
        ui.BackButton.SetActive(false);
        ui.MatchMakingPanel.SetActive(true);
        ui.MatchMakingPanel.KillTweens();
        ui.MatchMakingPanel.SlideIn(atOnce: true);
        ui.MatchMakingPanel.Position = ui.MatchMakingPanel.Position with { X = 0 };
        ui.AvatarPanel.SetActive(true);
        ui.AvatarPanel.Position = PvpAnimationLayout.AvatarPanelStart;
        ui.AvatarPanel.Scale = Vector2.One;
        ui.Halo.SetActive(true);
        ui.Searching.SetActive(true);
        ui.Opponent.NameBg.SetActive(false);
        ui.EnvSelectionPanel.SetActive(false);
        ui.EnvSelectIcon.Position = MarkerAt(0);
        foreach (var cell in ui.EnvSelectionList)
        {
            cell.NameBg.Node.SetActive(false);
            cell.ChangeButton.SetActive(false);
        }

        // A start button still growing from a match called off must not finish its growth, nor start its pulse.
        ui.StartButton.KillTweens();
        ui.StartButton.Scale = Vector2.Zero;
        ui.VsPanel.SetActive(false);
        ui.Bg1.FillAmount = ui.Bg2.FillAmount = 0;
        ui.PlayerVs.Root.Position = ui.PlayerMidPos - new Vector2(900, 0);
        ui.OpponentVs.Root.Position = ui.OpponentMidPos + new Vector2(900, 0);
        foreach (var card in new[] { ui.PlayerVs, ui.OpponentVs })
        {
            card.Root.SetActive(false);
            card.Root.Scale = Vector2.One;
            card.NameBg.SetActive(false);
        }

        ui.VChar.SetActive(false);
        ui.SChar.SetActive(false);
        ui.SplashLine.SetActive(false);
        ui.SelectedLevelName.SetActive(false);
    }
}

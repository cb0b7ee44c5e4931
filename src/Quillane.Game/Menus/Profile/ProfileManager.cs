/*
 * Shows the record in MenuKit.Player on the profile screen and writes changes of name, avatar and
 * frame straight back into it. OnEnable reads the record afresh at each showing, with totals and
 * bar share worked out by ProfileStats. Avatars and frames share one path: Open marks the current
 * choice and raises the panel, Choose checks a tap and stores the index, and Close redraws the
 * portrait. Two Chooser instances hold the nodes that differ, and a callback given to Choose picks
 * the field to write.
 */
using System.Globalization;
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;

namespace Quillane.Game.Menus.Profile;

/// <summary>The player's profile: name, avatar and frame, with the totals of games and a bar of levels played.</summary>
public sealed class ProfileManager(ProfileLayout ui, IReadOnlyList<Sprite> avatars, IReadOnlyList<Sprite> frames) : Component
{
    private readonly Chooser avatarChooser = new(ui.AvatarsPanel, ui.AvatarsPos, ui.AvatarLocks, ui.AvatarHighlighter);
    private readonly Chooser frameChooser = new(ui.FramesPanel, ui.FramesPos, ui.FrameLocks, ui.FrameHighlighter);

    /// <summary>The screen's nodes.</summary>
    public ProfileLayout Layout => ui;

#pragma warning disable CS1591 // The screen's buttons.
    public void CloseProfile()
    {
        MenuKit.Leave(ui.ProfilePanel, Motion.PopOut, () => MenuManager.Instance?.ClosePlayerProfile());
    }

    public void OpenAvatars() => Open(avatarChooser, "AvatarSel_Panel", MenuKit.Player.avatar);

    public void OpenFrames()
    {
        // Each frame is previewed around the player's present avatar, so the faces are set again
        // at every opening; a missing picture is tinted transparent.
        var face = Pick(avatars, MenuKit.Player.avatar);
        foreach (var under in ui.FrameAvatars)
        {
            under.Sprite = face;
            under.Color = face is null ? SkiaSharp.SKColors.Transparent : SkiaSharp.SKColors.White;
        }

        Open(frameChooser, "FrameSel_Panel", MenuKit.Player.frame);
    }

    public void UpdateCurrentAvatar(int avatarIndex) =>
        Choose(avatarChooser, avatarIndex, MenuKit.Player.avatar, MenuKit.Player.avatarsLocked, i => MenuKit.Player.avatar = i, CloseAvatars);

    public void UpdateCurrentFrame(int frameIndex) =>
        Choose(frameChooser, frameIndex, MenuKit.Player.frame, MenuKit.Player.framesLocked, i => MenuKit.Player.frame = i, CloseFrames);

    public void CloseAvatars() => Close(avatarChooser);

    public void CloseFrames() => Close(frameChooser);

    public void NameChanged(string text) => MenuKit.Player.name = text;
#pragma warning restore CS1591

    /// <inheritdoc/>
    protected override void Awake() => ui.PlayerName.Changed += NameChanged;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var p = MenuKit.Player;
        avatarChooser.ShowLocks(p.avatarsLocked);
        frameChooser.ShowLocks(p.framesLocked);
        ShowPortrait();
        ui.PlayerName.Text = p.name;
        ui.TotalGames.Text = ProfileStats.TotalGames(p).ToString(CultureInfo.InvariantCulture);
        ui.TotalWins.Text = ProfileStats.TotalWins(p).ToString(CultureInfo.InvariantCulture);
        ui.HighestScore.Text = p.highestScore.ToString(CultureInfo.InvariantCulture);
        float f = ProfileStats.Progress(p, MenuKit.Data);
        ui.Slider.FillAmount = f;
        // Played levels are capped at the level count, as Progress caps the bar: 130 played of 120
        // reads 120/120.
        ui.ProgressText.Text = Math.Min(ProfileStats.LevelsPlayed(p), ProfileStats.LevelCount(MenuKit.Data)) + "/" + ProfileStats.LevelCount(MenuKit.Data);
        // The star follows the end of the fill: f = 0 gives minus half of BarLength, 0.5 gives 0
        // and 1 gives plus half.
        ui.Star.Position = new Vector2(-(ProfileLayout.BarLength / 2) + (f * ProfileLayout.BarLength), 0);
        ui.ProfilePanel.SetActive(true);
        ui.ProfilePanel.PopIn();
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => ui.PlayerName.Changed -= NameChanged;

    private static Sprite? Pick(IReadOnlyList<Sprite> list, int i) => i >= 0 && i < list.Count ? list[i] : null;

    private void ShowPortrait()
    {
        ui.Avatar.Sprite = Pick(avatars, MenuKit.Player.avatar);
        ui.Frame.Sprite = Pick(frames, MenuKit.Player.frame);
    }

    private void Open(Chooser chooser, string analytics, int current)
    {
        MenuKit.Sound(UiSound.PanelOpened);
        MenuKit.Analytics(analytics);
        chooser.Mark(current);
        chooser.Panel.PopOver(ui.ProfilePanel);
    }

    /// <summary>
    /// A tap on the current choice returns at once and leaves the panel open; a locked one shows a
    /// toast and stores nothing. An index past the end of locked counts as unlocked.
    /// </summary>
    private void Choose(Chooser chooser, int index, int current, bool[] locked, Action<int> store, Action close)
    {
        if (index == current)
        {
            return;
        }

        if (index < locked.Length && locked[index])
        {
            MenuKit.Toast("Unlock through Road Map!");
            return;
        }

        MenuKit.Sound(UiSound.Toggle);
        // Stored before close runs, because Close redraws the portrait from the player's record
        // and would otherwise show the old choice.
        store(index);
        chooser.Mark(index);
        close();
    }

    private void Close(Chooser chooser)
    {
        MenuKit.Sound(UiSound.Close);
        ShowPortrait();
        chooser.Panel.PopBack(ui.ProfilePanel);
    }

    /// <summary>One chooser: its panel, its pictures' places, their lock covers and the selection mark.</summary>
    private sealed class Chooser(Node panel, Node[] places, Node[] locks, Node mark)
    {
        public Node Panel => panel;

        public void ShowLocks(bool[] locked)
        {
            for (int i = 0; i < locks.Length; i++)
            {
                // A cover with no entry in locked is hidden, matching how Choose treats such an
                // index.
                locks[i].SetActive(i < locked.Length && locked[i]);
            }
        }

        public void Mark(int index)
        {
            // An index with no place leaves the mark where it last stood.
            if (index >= 0 && index < places.Length)
            {
                mark.Position = places[index].Position;
            }
        }
    }
}

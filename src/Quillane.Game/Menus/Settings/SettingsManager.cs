/*
 * Answers the settings dialog's buttons and keeps its two switches in step with the stored
 * preferences. Each time the screen is enabled the switches are drawn from those preferences; a
 * tap then reads the preference again, redraws the switch and tells the AudioManager. Closing,
 * rating and the links go through the MenuManager.
 */
using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Game.Gameplay.Final;
using Quillane.Game.Look;
using Quillane.Game.Menus.Audio;
using Quillane.Game.Menus.Hub;

namespace Quillane.Game.Menus.Settings;

/// <summary>The settings: sound and music switches drawn from the stored preferences, rating, privacy, the share
/// sheet and the credits.</summary>
public sealed class SettingsManager(Node settingsPanel, Node creditsPanel, Toggle soundToggle, Toggle musicToggle, ShareSheet shareSheet) : Component
{
    /// <summary>
    /// A key that was never stored reads as 1, so sound and music start switched on.
    /// </summary>
    private static int Pref(string key) => Stage.Current.Preferences.GetInt(key, 1);

#pragma warning disable CS1591 // The screen's buttons.
    /// <summary>
    /// The stored value, not the switch's picture, decides the direction: non-zero means on, so the
    /// tap mutes. This class writes no preference itself.
    /// </summary>
    public void ToggleSound()
    {
        if (Pref("SfxOn") != 0)
        {
            soundToggle.Show(false);
            AudioManager.Instance?.MuteSfx();
        }
        else
        {
            soundToggle.Show(true);
            AudioManager.Instance?.UnmuteSfx();
        }
    }

    public void ToggleMusic()
    {
        if (Pref("MusicOn") != 0)
        {
            musicToggle.Show(false);
            AudioManager.Instance?.MuteMusic();
        }
        else
        {
            musicToggle.Show(true);
            AudioManager.Instance?.UnmuteMusic(0);
        }
    }

    public void RateUs() => MenuManager.Instance?.RateUs();

    /// <summary>
    /// Without a menu manager, or with no address in its settings, the packed settings supply the
    /// address.
    /// </summary>
    public void OpenPolicy() => MenuKit.OpenUrl(MenuManager.Instance?.Settings.privacyUrl ?? MenuSettings.Packed.privacyUrl);

    public void Share()
    {
        Ads.AdsManager.Instance?.IsAppOpenCanShow_SetToFalse();
        string link = MenuManager.Instance?.Settings.shareUrl ?? MenuSettings.Packed.shareUrl;
        // The outcome of sharing is just logged; nothing on the screen depends on it.
        shareSheet.Open(FinalPanelManager.ShareSubject, FinalPanelManager.ShareText, "\n" + link, null, null, (result, target) => Stage.Log.Info($"result {result}, target app: {target}"));
    }

    public void OpenCredits()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        MenuKit.Analytics("Credits_Panel");
        creditsPanel.PopOver(settingsPanel);
    }

    public void CloseCredits()
    {
        MenuKit.Sound(UiSound.Close);
        creditsPanel.PopBack(settingsPanel);
    }

    public void CloseSettings()
    {
        MenuKit.Leave(settingsPanel, Motion.PopOut, () => MenuManager.Instance?.CloseSettings());
    }
#pragma warning restore CS1591

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // Drawn with atOnce, unlike the taps, and before the panel pops in, so the switches
        // already show the stored state when it appears.
        soundToggle.Show(Pref("SfxOn") == 1, atOnce: true);
        musicToggle.Show(Pref("MusicOn") == 1, atOnce: true);
        settingsPanel.SetActive(true);
        settingsPanel.PopIn();
    }
}

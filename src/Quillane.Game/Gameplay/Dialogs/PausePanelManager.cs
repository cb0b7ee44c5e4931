/*
 * Runs the pause dialog from its opening to one of three ways out, with two audio switches beside
 * them. OnEnable holds a Challenge timer, sets the switches from the stored preferences and starts
 * the resume button's pulse. Resume, replay and quit share the busy flag, so the first one pressed
 * blocks the others until the dialog is enabled again. The switches ignore that flag and pass
 * their change to AudioManager.
 */
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;
using Quillane.Game.Menus.Audio;

namespace Quillane.Game.Gameplay.Dialogs;

/// <summary>The pause dialog: resume, replay, quit, and the sound and music switches.</summary>
public sealed class PausePanelManager(Node pausePanel, Node resumeBtnTransform, Toggle soundToggle, Toggle musicToggle) : Component
{
    /// <summary>
    /// Identifies the resume button's pulse tween. It is null until the first OnEnable and then
    /// kept, so later showings restart the same tween and ResumeGame can pause it.
    /// </summary>
    private object? uid;
    private bool busy;

    /// <summary>Builds the packaged dialog.</summary>
    public static Node Build()
    {
        // Captured by the lambdas below and assigned once the panel and both toggles exist, since
        // the constructor takes them.
        PausePanelManager? m = null;
        var size = new Vector2(860, 1060);
        var (root, panel) = Dialog.Build("Canvas_PausePanel", 120, size, Dialog.AboveTheSlot(size.Y), "Paused", Tone.Plum);
        panel.Add(Ui.Text("SoundLabel", "Sound", new Vector2(320, 80), new Vector2(-180, 300), 52, Palette.Plum, FontWeight.ExtraBold, TextAlign.Left));
        panel.Add(Ui.Text("MusicLabel", "Music", new Vector2(320, 80), new Vector2(-180, 170), 52, Palette.Plum, FontWeight.ExtraBold, TextAlign.Left));
        var sound = Toggle.Build("SoundToggle", new Vector2(200, 300), () => m?.ToggleSound());
        var music = Toggle.Build("MusicToggle", new Vector2(200, 170), () => m?.ToggleMusic());
        var resume = Ui.Button("Resume", "Resume", () => m?.ResumeGame(), new Vector2(560, 150), new Vector2(0, -10), Tone.Mint, Icons.Get("next"));
        var replay = Ui.Button("Replay", "Replay", () => m?.ReplayGame(), new Vector2(560, 150), new Vector2(0, -190), Tone.Gold, Icons.Get("replay"));
        var quit = Ui.Button("Quit", "Quit", () => m?.QuitGame(), new Vector2(560, 150), new Vector2(0, -370), Tone.Rose, Icons.Get("home"));
        panel.Add(sound, music, resume, replay, quit);
        m = root.AddComponent(new PausePanelManager(panel, resume, sound.Get<Toggle>()!, music.Get<Toggle>()!));
        return root;
    }

    /// <summary>Resume: the banner comes back and the level goes on.</summary>
    public void ResumeGame()
    {
        if (busy)
        {
            return;
        }

        busy = true;
        Play.Sound(UiSound.Press);
        AdsManager.Instance?.ShowBanner(AdsManager.BannerType.SmallBannerType);
        // The game stays paused until the pop-out ends. The pulse is paused rather than killed,
        // because OnEnable restarts it by this id.
        pausePanel.PopOut().Then(() =>
        {
            Stage.Tweens.Pause(uid!);
            GameManager.Instance?.ResumeGame();
        });
    }

    /// <summary>Quit: back to the level list of the mode.</summary>
    public void QuitGame()
    {
        // With no GameManager the method returns before busy is set, so the other buttons still
        // work.
        if (busy || GameManager.Instance is not { } game)
        {
            return;
        }

        busy = true;
        if (game.currentLevel is { } level)
        {
            AdsManager.Instance?.LevelQuitEvent(level.id, level.levelCategory, level.ethnicity);
        }

        Play.Sound(UiSound.Close);
        // The ad flag is set when the pause count is even: a count of 2 sets it, a count of 3
        // leaves it as it was.
        if (game.paused % 2 == 0 && DataManager.Instance is { } data)
        {
            data.showAd = true;
        }

        StartRoutine(Quit(game));
    }

    /// <summary>Replay: the same level again.</summary>
    public void ReplayGame()
    {
        if (busy || GameManager.Instance is not { } game)
        {
            return;
        }

        busy = true;
        Play.Sound(UiSound.Press);
        // The routine is started on the GameManager, not on this dialog.
        game.StartRoutine(game.ReplayLevel());
    }

    /// <summary>The sound switch.</summary>
    public void ToggleSound()
    {
        // A missing preference counts as on. The value is read before AudioManager is called, so
        // the switch shows the opposite of the state found: stored 1 shows off and mutes.
        bool on = Stage.Preferences.GetInt("SfxOn", 1) != 0;
        soundToggle.Show(!on);
        if (on)
        {
            AudioManager.Instance?.MuteSfx();
        }
        else
        {
            AudioManager.Instance?.UnmuteSfx();
        }
    }

    /// <summary>The music switch.</summary>
    public void ToggleMusic()
    {
        bool on = Stage.Preferences.GetInt("MusicOn", 1) != 0;
        musicToggle.Show(!on);
        if (on)
        {
            AudioManager.Instance?.MuteMusic();
        }
        else
        {
            // Unmuting names the tune to play, taken from the current style; without a DataManager
            // it is the Western one.
            AudioManager.Instance?.UnmuteMusic((int)GameplayTune(DataManager.Instance?.ethnicity ?? Art.Ethnicity.Western));
        }
    }

    /// <summary>The gameplay tune of a style.</summary>
    public static Tune GameplayTune(Art.Ethnicity style) => style switch
    {
        Art.Ethnicity.Indian => Tune.Indian,
        Art.Ethnicity.African => Tune.African,
        _ => Tune.Western,
    };

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        busy = false;
        // Only a Challenge has its puzzle timer paused here.
        if (GameManager.Instance?.IsChallenge == true)
        {
            GameManager.Instance.currentLevelPuzzle?.PauseTimer();
        }

        soundToggle.Show(Stage.Preferences.GetInt("SfxOn", 1) != 0);
        musicToggle.Show(Stage.Preferences.GetInt("MusicOn", 1) != 0);
        // The pulse is created on the first showing only; creating it each time would stack tweens
        // on the same button.
        if (uid is null)
        {
            uid = Guid.NewGuid();
            resumeBtnTransform.Pulse(1, uid);
        }
        else
        {
            Stage.Tweens.Restart(uid);
        }

        // Starting from zero scale lets the pop-in play in full on every showing.
        pausePanel.Scale = Vector2.Zero;
        pausePanel.PopIn(Motion.OverScale);
    }

    /// <summary>
    /// Ends the game first, then records which menu screen to open, and leaves for the menu scene
    /// after a quarter of a second.
    /// </summary>
    private System.Collections.IEnumerator Quit(GameManager game)
    {
        game.QuitGame();
        if (DataManager.Instance is { } data)
        {
            // A Classic level leads to its level list and a Challenge to the Challenge list; any
            // other category, or no current level, leads to the modes screen.
            data.uniqueFlow = game.currentLevel?.levelCategory switch
            {
                LevelCategory.Classic => UniqueFlow.GoToLevels,
                LevelCategory.Challenge => UniqueFlow.GoToLevelsChallenge,
                _ => UniqueFlow.GoToModes,
            };
        }

        yield return Engine.Routines.Wait.Seconds(0.25f);
        game.LeaveTo((int)SceneIndex.Menu);
    }
}

/*
 * Builds and runs the panel shown when a Challenge's time is up. Build lays out the nodes and
 * attaches the component; each enabling then clears the leaving flag, pays the coins and pops the
 * panel in. Home, replay and close all pass through Leave, which lets only the first of them act
 * until the panel is enabled again. The change of level or scene is handed to GameManager.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;

namespace Quillane.Game.Gameplay.Challenge;

/// <summary>The time-out panel: the clock ran out, a consolation of coins, and the way home or a fresh try.</summary>
public sealed class TimeOutManager(Node timeOutPanel, Label coinsText, Node replayButton) : Component
{
    private bool leaving;

    /// <summary>The consolation's text.</summary>
    public Label CoinsText => coinsText;

    /// <summary>Builds the packaged panel.</summary>
    public static Node Build()
    {
        // The buttons are made before the component, whose constructor needs the replay node, so
        // their handlers capture this variable and read it at tap time; it is assigned once the
        // panel is complete.
        TimeOutManager? m = null;
        var size = new Vector2(900, 1060);
        var (root, panel) = Dialog.Build("Canvas_ChallengeTimeOut", 120, size, 120, "Time's up!", Tone.Plum);
        panel.Add(Ui.Picture("Clock", Icons.Get("clock"), new Vector2(260), new Vector2(0, 250)));
        panel.Add(Ui.Text("Message", "The bells rang before she was ready. Here is something for the next try:", new Vector2(780, 150), new Vector2(0, 20), 44, Palette.Ink, FontWeight.Bold));
        var reward = new Node("Reward").Place(new Vector2(0.5f), new Vector2(0, -130), new Vector2(420, 120)).With(Ui.Framed(Chrome.Well(new Vector2(420, 120), Palette.GoldLight), new Vector2(420, 120), catchTaps: false));
        reward.Add(Ui.Picture("Coin", Icons.Coin, new Vector2(92), new Vector2(-110, 0)));
        var coins = Ui.Heading("coinsText", "", new Vector2(220, 100), new Vector2(50, 0), 66, outline: Palette.GoldDeep);
        reward.Add(coins);
        panel.Add(reward);
        var replay = Ui.Button("Replay", "Try again", () => m?.ReplayGame(), new Vector2(460, 150), new Vector2(110, -365), Tone.Rose, Icons.Get("replay"), 54);
        panel.Add(Ui.IconButton("Home", Icons.Get("home"), () => m?.HomeButton(), 150, new Vector2(-270, -365), Tone.Plum), replay);
        m = root.AddComponent(new TimeOutManager(panel, coins.Get<Label>()!, replay));
        return root;
    }

    /// <summary>Home: the modes screen of the menu.</summary>
    public void HomeButton()
    {
        if (Leave())
        {
            Play.Sound(UiSound.Close);
            StartRoutine(Home());
        }
    }

    /// <summary>The same Challenge again, dealt afresh.</summary>
    public void ReplayGame()
    {
        if (Leave() && GameManager.Instance is { } game)
        {
            Play.Sound(UiSound.Press);
            game.StartRoutine(game.ReplayLevel());
        }
    }

    /// <summary>Shrinks the panel away and gives the dressing screen back.</summary>
    public void Close()
    {
        if (Leave())
        {
            // Stops a pop-in still under way, so that two tweens do not drive the scale at once;
            // the game is told to close the panel only after the shrinking ends.
            timeOutPanel.KillTweens();
            timeOutPanel.PopOut().Then(() => GameManager.Instance?.CloseTimeOutPanel());
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        leaving = false;
        coinsText.Text = "+" + ChallengeRules.TimeOutCoins.ToString(CultureInfo.InvariantCulture);
        if (DataManager.Instance is { } data)
        {
            // Paid on enabling rather than on a tap, so the sum is the same whichever way the
            // player leaves; enabling the panel again pays again.
            data.playerData.coins += ChallengeRules.TimeOutCoins;
        }

        timeOutPanel.Scale = Vector2.Zero;
        timeOutPanel.PopIn(Motion.OverScaleTall);
        replayButton.Pulse(1);
    }

    private bool Leave()
    {
        if (leaving)
        {
            return false;
        }

        leaving = true;
        return true;
    }

    private IEnumerator Home()
    {
        GameManager.Instance?.QuitGame();
        if (DataManager.Instance is { } data)
        {
            // Stored before the scene changes, so that the request for the modes screen is already
            // in place when the menu loads.
            data.uniqueFlow = UniqueFlow.GoToModes;
        }

        yield return Wait.Seconds(0.25f);
        GameManager.Instance?.LeaveTo((int)SceneIndex.Menu);
    }
}

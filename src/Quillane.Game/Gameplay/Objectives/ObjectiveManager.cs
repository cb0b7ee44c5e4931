/*
 * Shows what a level asks for and lets the player dismiss it. Build makes the dialog and attaches
 * the component, Start fills in the current level's texts and picture, and OnEnable pops the panel
 * in on each activation. Close pops it out and then tells GameManager to hide the objectives. The
 * closing flag and the pulse's id carry state from one opening to the next.
 */
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Gameplay.Levels;
using Quillane.Game.Look;
using Quillane.Game.Menus.Tutorial;

namespace Quillane.Game.Gameplay.Objectives;

/// <summary>The objective panel of Classic and head-to-head levels: the level's name, its picture and what the
/// bride asks for, with a pulsing close button.</summary>
public sealed class ObjectiveManager(Node objectivePanel, Image stockImage, Label levelNameText, Label levelDescText, Node closeBtnTransform) : Component
{
    private const string PulseId = "objective-close";
    private bool notFirstTime;
    private bool closing;

    /// <summary>The close button.</summary>
    public Node CloseButton => closeBtnTransform;

    /// <summary>Builds the packaged panel.</summary>
    public static Node Build()
    {
        // The button's callback captures this variable and reads it on a tap, so it may stay null
        // until the component, which itself needs the button, is made below.
        ObjectiveManager? m = null;
        var size = new Vector2(900, 1100);
        var (root, panel) = Dialog.Build("Canvas_Objective", 100, size, Dialog.AboveTheSlot(size.Y), "");
        var name = panel.Find("Title")!.Find("Text")!.Get<Label>()!;
        var frame = new Node("PictureFrame").Place(new Vector2(0.5f), new Vector2(0, 170), new Vector2(440, 440)).With(Ui.Framed(Chrome.Well(new Vector2(440), Palette.Blush), new Vector2(440), catchTaps: false));
        var picture = new Image { RaycastTarget = false };
        frame.Add(new Node("stockImage").Stretch(16, 16, 16, 16).With(picture));
        var desc = Ui.Text("Description", "", new Vector2(780, 200), new Vector2(0, -175), 44, Palette.Ink, FontWeight.Bold);
        var close = Ui.Button("Close", "Let's dress!", () => m?.Close(), new Vector2(520, 150), new Vector2(0, -395), Tone.Rose, Icons.Get("dress"));
        panel.Add(frame, desc, close);
        m = root.AddComponent(new ObjectiveManager(panel, picture, name, desc.Get<Label>()!, close));
        return root;
    }

    /// <summary>The close button.</summary>
    public void Close()
    {
        // A second tap during the pop-out would repeat the sound and the hide; OnEnable clears the
        // flag for the next opening.
        if (closing)
        {
            return;
        }

        closing = true;
        if (DataManager.Instance?.checkTutorial == true)
        {
            TutorialManager.Instance?.StopTutorial();
        }

        Play.Sound(UiSound.ObjectivesClosed);
        AdsManager.Instance?.ShowBanner(AdsManager.BannerType.SmallBannerType);
        objectivePanel.PopOut().Then(() =>
        {
            // The pulse is paused, not killed, so that OnEnable can restart it by its id.
            Stage.Tweens.Pause(PulseId);
            GameManager.Instance?.HideObjectives();
        });
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        closing = false;
        if (!notFirstTime)
        {
            notFirstTime = true;
            closeBtnTransform.Pulse(1, PulseId);
        }
        else
        {
            Stage.Tweens.Restart(PulseId);
        }

        // The panel grows from nothing, and the tutorial moves on only when the pop-in has ended.
        objectivePanel.Scale = Vector2.Zero;
        objectivePanel.PopIn(Motion.OverScale).Then(() =>
        {
            if (DataManager.Instance?.checkTutorial == true && GameManager.Instance is { } game)
            {
                game.uiManager.tutorialItems[0] = closeBtnTransform;
                TutorialManager.Instance?.TutorialNextStep(4);
            }
        });
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (GameManager.Instance?.currentLevel is not { } level)
        {
            return;
        }

        levelNameText.Text = level.levelName;
        levelDescText.Text = level.description;
        // Only a Level supplies its own icon here; another kind of level takes picture 1, giving a
        // path that ends in _1.
        int icon = level is Level l ? l.icon : 1;
        stockImage.Sprite = Stage.Resources.Load<Sprite>($"StockImages/{Styles.PathNumber(level.ethnicity)}_{icon}");
    }
}

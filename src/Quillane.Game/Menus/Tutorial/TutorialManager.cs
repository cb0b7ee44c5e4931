using System.Collections;
using System.Numerics;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Menus.Hub;

namespace Quillane.Game.Menus.Tutorial;

/// <summary>Walks a new player through her first level: each step darkens the screen but for one control, points
/// the hand at it, and keeps taps away until the hand is there; the screens start and stop the steps.</summary>
/// <remarks>Input is held between a stop and the next step so that a second tap cannot land on a screen that is
/// changing. A stop that no step follows lets go after <see cref="HeldLimit"/> real seconds: if the stopped step's
/// control is still there to be tapped it is pointed at again, otherwise the player simply has the game back.</remarks>
public sealed class TutorialManager(TutorialLayout layout) : Component, ITutorialSteps
{
    /// <summary>Real seconds a stop may hold input when no step follows it.</summary>
    public const float HeldLimit = 2.5f;

    /// <summary>Real seconds a step may take to bring its hand, after which it is shown at once.</summary>
    public const float ShowingLimit = 4;

    private const float RecallEvery = 1;
    private const float OffScreenLimit = 1;
    private const float DarkAlpha = 0.55f;
    private const float FadeSeconds = 0.5f;
    private const float MoveSeconds = 0.05f;
    private const float BobDistance = 25;
    private const float BobSeconds = 0.25f;
    private const float StrokeSeconds = 0.5f;
    private const float StrokeEvery = 1.25f;
    private const float FillSeconds = 0.25f;

    private readonly Dictionary<Node, Lift> lifts = [];
    private Phase phase;
    private Node? target;
    private Node? lifted;
    private HandPose pose;
    private Routine? presenting;
    private Routine? gesture;
    private readonly List<Tween> fades = [];
    private double heldSince;
    private double lastRecall;
    private double offScreenSince = -1;
    private bool ending;

    private enum Phase
    {
        Idle,
        Showing,
        Active,
    }

    /// <summary>The registered tutorial, or null.</summary>
    public static TutorialManager? Instance => Stage.CurrentOrNull?.Registered<TutorialManager>() is { Node.IsDestroyed: false } t ? t : null;

    /// <summary>The number of steps started so far.</summary>
    public int stepsCount;

    /// <summary>The step on show or on its way, or −1.</summary>
    public int CurrentStep { get; private set; } = -1;

    /// <summary>The step stopped last that no other has followed yet, or −1.</summary>
    public int StoppedStep { get; private set; } = -1;

    /// <summary>The hand is on its control and the player may act.</summary>
    public bool StepActive => phase == Phase.Active;

    /// <summary>Taps are being held back.</summary>
    public bool InputHeld => layout.Blocker.ActiveSelf;

    /// <summary>The stars lit so far.</summary>
    public int StarsLit { get; private set; }

    /// <summary>Where the hand points now, in interface units.</summary>
    public Vector2 HandTip => layout.HandHolder.WorldPosition;

    /// <summary>The control the step on show points at, or null.</summary>
    public Node? Target => target;

    /// <summary>The screen's nodes.</summary>
    public TutorialLayout Layout => layout;

    /// <summary>Starts step <paramref name="indNum"/>; a number the walk-through has not is ignored.</summary>
    public void TutorialNextStep(int indNum)
    {
        if (!TutorialSteps.Exists(indNum) || ending)
        {
            return;
        }

        stepsCount++;
        Show(indNum);
    }

    /// <summary>Ends the shown step: its control was used, so taps are held until the next step is ready.</summary>
    public void StopTutorial()
    {
        if (CurrentStep < 0)
        {
            // Nothing is on show, so nothing may be held: the player is already free.
            return;
        }

        int step = CurrentStep;
        Clear();
        if (step == TutorialSteps.SubmitStep)
        {
            layout.StarBar.SetActive(false);
        }

        StoppedStep = step;
        Hold();
    }

    /// <summary>Follows the scene that has just started: what the last scene lifted or pointed at is gone.</summary>
    public void SetCanvas()
    {
        if (phase != Phase.Idle && target?.IsLive != true)
        {
            Clear();
        }

        PruneLifts();
    }

    /// <summary>Lets go of input for good as the tutorial ends, and takes the tutorial away a second later.</summary>
    /// <remarks>The delay is linked to this node, which outlives scenes, so the game leaving the level at once
    /// cannot cancel it.</remarks>
    public void UpdateBlockerParent()
    {
        ending = true;
        Clear();
        layout.StarBar.SetActive(false);
        layout.Blocker.SetActive(false);
        Stage.Tweens.DelayedCall(Node, 1, Node.Destroy);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Stage.Register(this);
        Stage.Register<ITutorialSteps>(this);
        Stage.DontDestroyOnLoad(Node);

        // The tutorial outlives scenes, and whatever it lifted would hold a whole old scene with it.
        Stage.SceneLoaded += PruneLifts;
    }

    /// <inheritdoc/>
    protected override void Start() => Hold();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (phase != Phase.Idle && Gone())
        {
            // The control went away without being used (its screen closed, the scene changed): the player acts
            // freely, and in the menu the hand finds its way back.
            StoppedStep = CurrentStep;
            Clear();
            layout.Blocker.SetActive(false);
            return;
        }

        if (phase != Phase.Idle && target is not null)
        {
            if (lifted is null)
            {
                layout.Dark.FitTo(target);
            }

            if (layout.HandHolder.ActiveSelf)
            {
                Follow();
            }
        }

        if (ending)
        {
            return;
        }

        if (!layout.Blocker.ActiveSelf)
        {
            if (phase == Phase.Idle && StoppedStep is >= 0 and <= TutorialSteps.LastMenuStep && Stage.Time.Real - lastRecall > RecallEvery)
            {
                Recall();
            }

            return;
        }

        double held = Stage.Time.Real - heldSince;
        if (phase == Phase.Showing && held > ShowingLimit)
        {
            Arrive();
        }
        else if (phase == Phase.Idle && held > HeldLimit)
        {
            LetGo();
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= PruneLifts;
        Stage.Unregister(this);
        Stage.Unregister<ITutorialSteps>(this);
    }

    /// <summary>The step's control is no more, or has stayed off screen, or once the hand is on it under another
    /// screen, longer than a screen takes to slide in.</summary>
    /// <remarks>A screen opened over the step (the road map from the trophy button) would otherwise take every tap
    /// the dark layer lets through, and its way back lies under the dark.</remarks>
    private bool Gone()
    {
        if (target?.IsLive != true)
        {
            return true;
        }

        if (OnScreen(target) && (phase != Phase.Active || Reachable(target)))
        {
            offScreenSince = -1;
            return false;
        }

        if (offScreenSince < 0)
        {
            offScreenSince = Stage.Time.Real;
        }

        return Stage.Time.Real - offScreenSince > OffScreenLimit;
    }

    private static bool OnScreen(Node control)
    {
        var centre = control.WorldCenter;
        return MathF.Abs(centre.X) < Engine.Scenes.Stage.Width / 2 && MathF.Abs(centre.Y) < Engine.Scenes.Stage.Height / 2;
    }

    private static bool LowEnd => AdsManager.Instance?.lowEndDevice == true;

    private static Node? TargetOf(TutorialStep step)
    {
        var slots = step.InMenu ? MenuUIManager.Instance?.tutorialItems : GameManager.Instance?.uiManager.tutorialItems;
        return slots is not null && step.Slot < slots.Length ? slots[step.Slot] : null;
    }

    private void Show(int index)
    {
        Clear();
        var step = TutorialSteps.Of(index);
        Hold();
        StoppedStep = -1;
        if (TargetOf(step) is not { IsLive: true } control)
        {
            // A screen asked for a step its control is not ready for; the hold lets go by itself.
            Stage.Log.Info($"tutorial step {index} has no control on show");
            StoppedStep = index;
            return;
        }

        CurrentStep = index;
        target = control;
        offScreenSince = -1;
        phase = Phase.Showing;
        if (step.Reveal == Reveal.Lift)
        {
            LiftUp(control);
            layout.Dark.Hole = default;
        }
        else
        {
            layout.Dark.FitTo(control);
        }

        if (TutorialSteps.ShowsStarBar(index))
        {
            layout.StarBar.SetActive(true);
        }

        if (step.Stars > StarsLit)
        {
            LightStars(step.Stars);
        }

        presenting = StartRoutine(Present(step));
    }

    private IEnumerator Present(TutorialStep step)
    {
        float wait = step.WaitOn(LowEnd);
        if (wait > 0)
        {
            yield return Wait.Seconds(wait);
        }

        Place(step);
        layout.HandHolder.SetActive(true);
        layout.HandImage.Alpha = 0;
        yield return Wait.Seconds(MoveSeconds);
        layout.Dark.Alpha = 0;
        layout.Dark.Node.SetActive(true);
        fades.Add(Stage.Tweens.To(Node, () => layout.Dark.Alpha, a => layout.Dark.Alpha = a, DarkAlpha, FadeSeconds).SetEase(Ease.Linear));
        fades.Add(Stage.Tweens.To(Node, () => layout.HandImage.Alpha, a => layout.HandImage.Alpha = a, 1f, FadeSeconds).SetEase(Ease.Linear).Then(Arrive));
    }

    private void Place(TutorialStep step)
    {
        pose = PoseFor(step);
        layout.FaceHand(pose.Facing);
        layout.Hand.Position = Vector2.Zero;
        layout.HandHolder.Position = pose.Tip;
    }

    private HandPose PoseFor(TutorialStep step)
    {
        var (min, max) = target!.LocalRect;
        var m = target.WorldMatrix;
        var space = layout.HandHolder.Parent!;
        var a = space.WorldToLocal(Vector2.Transform(min, m));
        var b = space.WorldToLocal(Vector2.Transform(max, m));
        return HandPose.For(step.Gesture, Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Keeps the hand on a control that is still sliding or settling into place.</summary>
    private void Follow()
    {
        var step = TutorialSteps.Of(CurrentStep);
        var now = PoseFor(step);
        if (Vector2.Distance(now.Tip, pose.Tip) < 1 && now.Facing == pose.Facing)
        {
            return;
        }

        if (step.Gesture == Gesture.Tap)
        {
            pose = now;
            layout.FaceHand(pose.Facing);
            layout.HandHolder.Position = pose.Tip;
        }
        else
        {
            // A stroke restarts from its low point on the strip's new place.
            layout.HandHolder.KillTweens();
            Place(step);
        }
    }

    /// <summary>The hand has faded in: the step is live, the hand starts its gesture and taps reach the control.</summary>
    private void Arrive()
    {
        if (phase != Phase.Showing)
        {
            return;
        }

        if (!layout.HandHolder.ActiveSelf)
        {
            // Cut short: the step took too long to come, so it is shown as it stands.
            StopRoutine(presenting);
            Place(TutorialSteps.Of(CurrentStep));
            layout.HandHolder.SetActive(true);
        }

        KillFades();
        layout.Dark.Node.SetActive(true);
        layout.Dark.Alpha = DarkAlpha;
        layout.HandImage.Alpha = 1;
        phase = Phase.Active;
        layout.Blocker.SetActive(false);
        var tip = HandTip;
        Stage.Log.Info($"tutorial step {CurrentStep} ready, hand at {tip.X + (Engine.Scenes.Stage.Width / 2):0} {(Engine.Scenes.Stage.Height / 2) - tip.Y:0}");
        gesture = StartRoutine(TutorialSteps.Of(CurrentStep).Gesture == Gesture.Swipe ? Stroke() : Bob());
    }

    private IEnumerator Bob()
    {
        while (true)
        {
            BobOnce();
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator Stroke()
    {
        BobOnce();
        yield return Wait.Seconds(0.75f);
        for (int i = 1; ; i = (i + 1) % pose.Stroke.Length)
        {
            layout.HandHolder.MoveTo(pose.Stroke[i], StrokeSeconds).SetEase(Ease.Linear).Then(BobOnce);
            yield return Wait.Seconds(StrokeEvery);
        }
    }

    private void BobOnce()
    {
        var hand = layout.Hand;
        hand.Sequence()
            .Append(hand.MoveTo(pose.Back * BobDistance, BobSeconds))
            .Append(hand.MoveTo(Vector2.Zero, BobSeconds));
    }

    private void LightStars(int stars)
    {
        StarsLit = stars;
        var fill = layout.StarFill;
        Stage.Tweens.To(Node, () => fill.FillAmount, f => fill.FillAmount = f, stars / (float)TutorialSteps.MaxStars, FillSeconds).Then(() =>
        {
            for (int k = 0; k < stars; k++)
            {
                if (layout.Stars[k].Sprite != layout.FilledStar)
                {
                    layout.Stars[k].Sprite = layout.FilledStar;
                    var star = layout.Stars[k].Node;
                    star.Scale = new Vector2(1.4f);
                    star.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
                }
            }
        });
    }

    /// <summary>The hold has lasted with no step to follow: give the player the game back, and point again at the
    /// stopped step's control if a tap can still reach it.</summary>
    private void LetGo()
    {
        layout.Blocker.SetActive(false);
        Recall();
    }

    /// <summary>Shows again the latest step whose control a tap can reach: the stopped one, or in the menu, where
    /// the player may have gone back, any step before it down to Play.</summary>
    private void Recall()
    {
        lastRecall = Stage.Time.Real;
        int from = StoppedStep;
        if (from < 0)
        {
            return;
        }

        int to = TutorialSteps.Of(from).InMenu ? 0 : from;
        for (int step = from; step >= to; step--)
        {
            if (TargetOf(TutorialSteps.Of(step)) is { IsLive: true } control && Reachable(control))
            {
                Show(step);
                return;
            }
        }
    }

    private bool Reachable(Node control) =>
        OnScreen(control) && Stage.Input.HandlerAt(control.WorldCenter) is Component handler && (handler.Node == control || handler.Node.IsDescendantOf(control));

    private void Hold()
    {
        if (ending)
        {
            return;
        }

        layout.Blocker.SetActive(true);
        heldSince = Stage.Time.Real;
    }

    /// <summary>Takes down what the step on show put up: the hand, the dark layer and any lifted control.</summary>
    private void Clear()
    {
        StopRoutine(presenting);
        StopRoutine(gesture);
        presenting = gesture = null;
        KillFades();
        layout.Hand.KillTweens();
        layout.HandHolder.KillTweens();
        layout.HandHolder.SetActive(false);
        layout.Hand.Position = Vector2.Zero;
        layout.Dark.Hole = default;
        layout.Dark.Node.SetActive(false);
        LetDown();
        target = null;
        phase = Phase.Idle;
        CurrentStep = -1;
    }

    private void KillFades()
    {
        foreach (var t in fades)
        {
            t.Kill();
        }

        fades.Clear();
    }

    /// <summary>Draws a control above the dark layer by giving it a canvas of its own that sorts there.</summary>
    private void LiftUp(Node control)
    {
        if (!lifts.TryGetValue(control, out var lift))
        {
            var own = control.Get<Canvas>();
            lift = own is null
                ? new Lift(control.AddComponent(new Canvas { Enabled = false }), false, default)
                : new Lift(own, true, (own.Enabled, own.OverrideSorting, own.Overlay, own.SortingOrder));
            lifts[control] = lift;
        }

        var canvas = lift.Canvas;
        canvas.OverrideSorting = true;
        canvas.Overlay = true;
        canvas.SortingOrder = TutorialLayout.LiftOrder;
        canvas.Enabled = true;
        lifted = control;
    }

    private void LetDown()
    {
        if (lifted is null || !lifts.TryGetValue(lifted, out var lift))
        {
            lifted = null;
            return;
        }

        // Put back, not deactivated: the control was lifted where it stands, in its own screen, which still needs it
        // (Play on the hub once the player comes back from the modes screen).
        var canvas = lift.Canvas;
        if (lift.WasOwn)
        {
            (canvas.Enabled, canvas.OverrideSorting, canvas.Overlay, canvas.SortingOrder) = lift.Before;
        }
        else
        {
            canvas.Enabled = false;
        }

        lifted = null;
    }

    private void PruneLifts(int scene) => PruneLifts();

    private void PruneLifts()
    {
        foreach (var node in lifts.Keys.Where(n => n.IsDestroyed).ToList())
        {
            lifts.Remove(node);
        }

        if (lifted?.IsDestroyed == true)
        {
            lifted = null;
        }
    }

    private readonly record struct Lift(Canvas Canvas, bool WasOwn, (bool Enabled, bool OverrideSorting, bool Overlay, int SortingOrder) Before);
}

/*
 * Builds the node tree of the spin screen and keeps handles to the parts that change while it
 * runs. Build makes the panel, the wheel with its stand and pointer, the labels and the spin
 * button, gathers them in a layout, and only then attaches a SpinWheelManager that holds it. From
 * there the manager does the work: it turns Wheel, swings Indicator, fills the labels and switches
 * the button's two faces.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Spin;

/// <summary>The spin wheel screen: the wheel and its pointer, the spin button with its free and ad faces, the spins
/// left and the countdown to the next free one.</summary>
public sealed class SpinWheelLayout
{
#pragma warning disable CS1591 // Parts of the layout, named as the screen names them.
    /// <summary>
    /// The setters are private, so only code in this class can fill these. A property added here
    /// also needs a line in Build's initializer, or the manager reads null from it.
    /// </summary>
    public Node SpinWheelPanel { get; private init; } = null!;
    public Node Wheel { get; private init; } = null!;
    public Node Indicator { get; private init; } = null!;
    public Label SpinTimeText { get; private init; } = null!;
    public Label RemainingSpinsText { get; private init; } = null!;
    public Button BackButton { get; private init; } = null!;
    public Button SpinButton { get; private init; } = null!;
    public Node SpinButtonText { get; private init; } = null!;
    public Node SpinButtonAdHolder { get; private init; } = null!;
#pragma warning restore CS1591

    /// <summary>Builds the screen with its <see cref="SpinWheelManager"/>.</summary>
    public static Node Build()
    {
        // The back and spin handlers need the manager, which in turn needs the finished layout, so
        // they capture this variable and not its present value. It stays null until the last step
        // of Build, and a handler run before then would throw.
        SpinWheelManager manager = null!;
        var (root, panel) = Frames.Sliding("Canvas_SpinWheel", 20, "SPIN WHEEL", () => manager.CloseSpinWheel(), Backdrops.Sprite(Backdrops.Get("menu-blurred")), Tone.Gold);
        var cash = CurrencyCounter.Build("Cash", "coin", () => MenuKit.Player.coins, new Vector2(-170, Frames.TitleY - 150));
        var gems = CurrencyCounter.Build("Gems", "gem", () => MenuKit.Player.gems, new Vector2(170, Frames.TitleY - 150));
        panel.Add(cash, gems);
        var stand = new Node("Stand").Place(new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(860)).With(new Image { Sprite = Sprite.Of(Chrome.Badge(860, Tone.Plum)), RaycastTarget = false });
        panel.Add(stand);
        var wheel = new Node("Wheel").Place(new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(800)).With(new Image { Sprite = Sprite.Of(WheelArt.Wheel()), RaycastTarget = false });
        panel.Add(wheel);
        // The height of 500 is the wheel's centre (80) plus half its size (400) plus 20, so moving
        // or resizing the wheel means changing this too.
        var pointer = new Node("Indicator").Place(new Vector2(0.5f, 0.5f), new Vector2(0, 80 + 400 + 20), new Vector2(120, 160), new Vector2(0.5f, 0.85f))
            .With(new Image { Sprite = Sprite.Of(WheelArt.Pointer()), RaycastTarget = false });
        panel.Add(pointer);

        var remaining = Frames.Caption("RemainingSpins", "", new Vector2(700, 60), new Vector2(0, -400), 42);
        remaining.Get<Label>()!.OutlineWidth = 6;
        panel.Add(remaining);
        var spin = Ui.Button("SpinButton", "", () => manager.SpinWheel(), new Vector2(520, 170), new Vector2(0, -560), Tone.Rose);
        // Both faces lie in one button, whose own caption is empty. UpdateRemainingSpins shows
        // this one with at least one spin in hand and the ad face at zero.
        var free = Ui.Heading("SpinButtonText", "SPIN!", new Vector2(440, 110), new Vector2(0, 6), 80, outline: Palette.RoseDeep);
        free.Get<Label>()!.RaycastTarget = false;
        var ad = new Node("SpinButtonAdHolder").Stretch();
        ad.Add(Ui.Picture("Ad", Icons.Ad, new Vector2(100), new Vector2(-150, 6)));
        ad.Add(Ui.Heading("AdText", "FREE SPIN", new Vector2(330, 100), new Vector2(50, 6), 58, outline: Palette.RoseDeep));
        spin.Find("Content")!.Add(free, ad);
        panel.Add(spin);
        var timer = Frames.Caption("SpinTime", "", new Vector2(700, 60), new Vector2(0, -700), 40);
        timer.Get<Label>()!.OutlineWidth = 6;
        panel.Add(timer);
        var layout = new SpinWheelLayout
        {
            SpinWheelPanel = panel,
            Wheel = wheel,
            Indicator = pointer,
            SpinTimeText = timer.Get<Label>()!,
            RemainingSpinsText = remaining.Get<Label>()!,
            BackButton = panel.Find("Back")!.Get<Button>()!,
            SpinButton = spin.Get<Button>()!,
            SpinButtonText = free,
            SpinButtonAdHolder = ad,
        };
        manager = root.AddComponent(new SpinWheelManager(layout));
        return root;
    }
}

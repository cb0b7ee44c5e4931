/*
 * Checks how the interface handles input and text: taps, drags, scroll lists, labels, text fields
 * and drop-downs. The tests put controls on one or more canvases of a TestStage, then tap through
 * the host or send raw events to Stage.Input. Callbacks write into lists or variables that the
 * test reads afterwards. Positions are measured from the middle of the screen, so a control placed
 * at a point is tapped at that same point.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Tests.Engine;

public class UiTests
{
    /// <summary>
    /// A canvas with a higher order lies above the others and is offered a tap first.
    /// </summary>
    private static Node Canvas(TestStage t, int order = 0) =>
        t.Stage.Spawn(new Node("Canvas").Stretch().With(new Canvas { SortingOrder = order }));

    /// <summary>
    /// Each click adds the button's name to the list. Pass one list to several buttons to see which
    /// were hit and in what order; with null the button gets a list of its own.
    /// </summary>
    private static (Node Node, List<string> Clicks) ButtonAt(Node parent, string name, Vector2 at, List<string>? clicks = null)
    {
        clicks ??= [];
        var log = clicks;
        var node = new Node(name).Place(new Vector2(0.5f, 0.5f), at, new Vector2(200, 100))
            .With(new Image())
            .With(new Button().OnClick(() => log.Add(name)));
        parent.Add(node);
        return (node, clicks);
    }

    [Fact]
    public void A_tap_reaches_the_topmost_control_and_an_overlay_without_a_control_swallows_it()
    {
        var t = new TestStage();
        var low = Canvas(t, 0);
        var (_, clicks) = ButtonAt(low, "Under", Vector2.Zero);
        t.Host.Tap(Vector2.Zero);
        Assert.Equal(["Under"], clicks);

        var high = Canvas(t, 5);
        // A transparent image with no button still stops the tap, so the list keeps its single
        // entry.
        high.Add(new Node("Blocker").Stretch().With(new Image { Color = SKColors.Transparent }));
        t.Host.Tap(Vector2.Zero);
        Assert.Equal(["Under"], clicks);
    }

    [Fact]
    public void A_control_squashed_to_nothing_takes_no_tap_anywhere()
    {
        // A popup waiting at scale 0 keeps its buttons; a tap far away must reach what lies beneath instead.
        var t = new TestStage();
        var clicks = new List<string>();
        ButtonAt(Canvas(t, 0), "Under", new Vector2(300, -600), clicks);
        // Even at full size this popup reaches down only to y -350, clear of the button at -600.
        var folded = new Node("Folded").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 700));
        Canvas(t, 5).Add(folded);
        ButtonAt(folded, "Squashed", new Vector2(150, -250), clicks);
        folded.Scale = Vector2.Zero;
        t.Frames(1);
        t.Host.Tap(new Vector2(300, -600));
        // The popup has shrunk to this very point, and no other button lies here, so the tap must
        // add nothing.
        t.Host.Tap(Vector2.Zero);
        Assert.Equal(["Under"], clicks);
    }

    [Fact]
    public void A_cutout_lets_taps_through_its_hole_only()
    {
        var t = new TestStage();
        var clicks = new List<string>();
        var low = Canvas(t, 0);
        var (target, _) = ButtonAt(low, "Target", new Vector2(0, -400), clicks);
        ButtonAt(low, "Other", new Vector2(0, 400), clicks);
        var mask = new CutoutMask();
        Canvas(t, 10).Add(new Node("Dark").Stretch().With(mask));
        t.Frames(1);
        // The dark layer covers both buttons; the hole is cut over Target alone, so only the tap
        // at -400 gets through.
        mask.FitTo(target);

        t.Host.Tap(new Vector2(0, 400));
        t.Host.Tap(new Vector2(0, -400));
        Assert.Equal(["Target"], clicks);
    }

    [Fact]
    public void The_input_switch_drops_taps_while_it_is_off()
    {
        var t = new TestStage();
        var (_, clicks) = ButtonAt(Canvas(t), "B", Vector2.Zero);
        t.Stage.Input.Enabled = false;
        t.Host.Tap(Vector2.Zero);
        // Input comes back on before one more frame is run, so a tap that had merely been held
        // back would show up now.
        t.Stage.Input.Enabled = true;
        t.Host.Frame();
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_scroll_list_reuses_a_few_cells_and_a_drag_does_not_press_the_cell_under_it()
    {
        var t = new TestStage();
        var taps = new List<int>();
        var source = new Source(30, taps);
        // Cells of 200 in a list 900 high leave room for four and a half, so four to eight nodes
        // must serve all 30 entries.
        var list = new ScrollList(() => new Node("Cell").With(new Image()).With(new Button()), new Vector2(200, 200));
        Canvas(t).Add(new Node("List").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240, 900)).With(list));
        list.SetSource(source);
        t.Frames(1);
        Assert.InRange(list.Cells.Count, 4, 8);

        // Drag up by five rows' worth: later entries come into view in reused cells.
        var input = t.Stage.Input;
        input.PointerDown(new Vector2(0, -300));
        for (int i = 1; i <= 20; i++)
        {
            // Twenty moves of 60 units carry the pointer from -300 to 900, 1200 in all, with a
            // frame after each so that the list follows.
            input.PointerMove(new Vector2(0, -300 + (i * 60)));
            t.Host.Frame();
        }

        input.PointerUp(new Vector2(0, 900));
        t.Host.Frame();
        Assert.Empty(taps);
        Assert.True(list.Offset > 1000);
        Assert.InRange(list.Cells.Count, 4, 8);
        // Lets the list come to rest, so that the cell found next is still in its place when it is
        // tapped.
        t.Host.Run(2);
        // A cell whose centre lies outside the list is left out, because the tap below aims at the
        // centre.
        var inView = list.Cells.Where(c => c.ActiveSelf && list.Node.Contains(c.WorldCenter)).ToList();
        // The tag is the entry number that Source.Fill wrote on the cell.
        int first = inView.Min(c => (int)c.Tag!);
        Assert.True(first >= 4, $"first entry in view is {first}");

        // The tap must report only the entry now shown, which proves that the reused cell has lost
        // its earlier listeners.
        t.Host.Tap(list.CellFor(first)!.WorldCenter);
        Assert.Equal([first], taps);
    }

    [Fact]
    public void A_label_shrinks_to_fit_and_reads_tags_only_when_told_to()
    {
        var t = new TestStage();
        var label = new Label { Text = "A rather long line of text that will not fit at full size", FontSize = 60, MinFontSize = 20 };
        Canvas(t).Add(new Node().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 100)).With(label));
        label.Layout(400, 100);
        // The text is too long for size 60, and shrinking must stop at the minimum of 20.
        Assert.InRange(label.ShownSize, 20, 40);

        label.Text = "Hello <color=#ff0000>there</color><br>friend";
        // Tags are read by default: the colour tag vanishes from the plain text and br becomes a
        // line break.
        Assert.Equal("Hello there\nfriend", label.PlainText);
        label.Rich = false;
        Assert.Equal("Hello <color=#ff0000>there</color><br>friend", label.PlainText);
    }

    [Fact]
    public void A_captured_frame_shows_what_is_drawn()
    {
        var t = new TestStage();
        Canvas(t).Add(new Node().Stretch().With(new Image { Color = new SKColor(200, 30, 90) }));
        using var image = t.Host.Capture(108, 192);
        using var bitmap = SKBitmap.FromImage(image);
        Assert.Equal(new SKColor(200, 30, 90), bitmap.GetPixel(54, 96));
    }

    private sealed class Source(int count, List<int> taps) : IListSource
    {
        public int Count => count;

        public void Fill(Node cell, int index)
        {
            cell.Tag = index;
            var button = cell.Get<Button>()!;
            // Cells are reused. Without this, a cell that first showed entry 0 and now shows 5
            // would report both on one tap.
            button.RemoveAllListeners();
            button.OnClick(() => taps.Add(index));
        }
    }
}

/// <summary>
/// Controls that a tap opens and that then take a value. Each shares its node with the Image and
/// the Label that shows the value.
/// </summary>
public class EntryTests
{
    private static Node Canvas(TestStage t) => t.Stage.Spawn(new Node("Canvas").Stretch().With(new Canvas()));

    [Fact]
    public void A_text_field_takes_typing_after_a_tap_keeps_it_plain_and_limits_it_by_what_the_reader_sees()
    {
        var t = new TestStage();
        var field = new TextField { MaxLength = 5 };
        string? submitted = null;
        field.Submitted += s => submitted = s;
        Canvas(t).Add(new Node("Name").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500, 100)).With(new Image()).With(new Label()).With(field));
        t.Frames(1);

        // Nobody has tapped the field yet, so this text must go nowhere.
        t.Stage.Input.TypeText("ignored");
        t.Host.Tap(Vector2.Zero);
        // Five visible characters fill the limit: the tag counts as three, the accented letter as
        // one, and the bride with her skin tone as one, though she takes four chars. The xyz that
        // follows finds no room.
        t.Stage.Input.TypeText("<b>é👰🏽");
        t.Stage.Input.TypeText("xyz");
        t.Host.Frame();
        Assert.Equal("<b>é👰🏽", field.Text);

        // Backspace must remove the bride whole, not just her last char or her skin tone.
        t.Stage.Input.KeyDown(Quillane.Engine.Input.Key.Backspace);
        t.Stage.Input.KeyDown(Quillane.Engine.Input.Key.Enter);
        t.Host.Frame();
        Assert.Equal("<b>é", submitted);
        Assert.False(field.IsEditing);
        // The label reads no tags, so a typed <b> is shown as it stands.
        Assert.False(field.Node.Get<Label>()!.Rich);
    }

    [Fact]
    public void A_drop_down_opens_its_options_and_reports_the_one_picked()
    {
        var t = new TestStage();
        var drop = new Dropdown();
        int? picked = null;
        drop.Changed += i => picked = i;
        Canvas(t).Add(new Node("Kind").Place(new Vector2(0.5f, 0.5f), new Vector2(0, 400), new Vector2(400, 80)).With(new Image()).With(new Label()).With(drop));
        t.Frames(1);
        drop.SetOptions(["Banner", "Interstitial", "Rewarded"]);

        // The first tap opens the list. The option's node is then found by its name, Option
        // followed by the text.
        t.Host.Tap(new Vector2(0, 400));
        t.Host.Tap(t.Stage.Root.Find("Option Rewarded")!.WorldCenter);
        // Options count from 0, so the third is reported as 2.
        Assert.Equal(2, picked);
        Assert.Equal("Rewarded", drop.Node.Get<Label>()!.Text);
        Assert.Null(t.Stage.Root.Find("Options"));
    }
}

/*
 * Builds single menu controls on a bare test stage, without the game around them, and checks what
 * they show after a given time. Each control is added to a screen root and given a frame before
 * its component is used.
 */
using System.Numerics;
using Quillane.Art;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using Quillane.Game.Menus.Levels;
using Quillane.Tests.Engine;
using SkiaSharp;

namespace Quillane.Tests.Menus;

public class MenuScreensTests
{
    [Fact]
    public void A_switch_moves_its_label_and_changes_its_colour_in_a_twentieth_of_a_second()
    {
        var t = new TestStage();
        var root = t.Stage.Spawn(Ui.Screen("Switches", 10));
        var node = Toggle.Build("Sound", Vector2.Zero, () => { });
        root.Add(node);
        t.Frames(1);
        var toggle = node.Get<Toggle>()!;
        var label = node.Find("Text")!;
        SKColor Colour() => label.Get<Label>()!.Color;

        // Set at once, with no movement, to get the full "on" colour that later readings are
        // compared with.
        toggle.Show(true, atOnce: true);
        t.Frames(2);
        var on = Colour();
        toggle.Show(false);
        // Just over the 0.05 seconds of the change, so the colour read next is the final one.
        t.Host.Run(0.06);
        var off = Colour();
        Assert.NotEqual(on, off);
        Assert.Equal(("OFF", 30f), (label.Get<Label>()!.Text, label.Position.X));

        toggle.Show(true);
        // Halfway through the change the colour must match neither end; the further 0.04 seconds
        // bring the total to 0.065, past its end.
        t.Host.Run(0.025);
        Assert.NotEqual(on, Colour());
        Assert.NotEqual(off, Colour());
        t.Host.Run(0.04);
        Assert.Equal(on, Colour());
        Assert.Equal(("ON", -30f), (label.Get<Label>()!.Text, label.Position.X));
    }

    // Classic numbers are 60 units tall and Challenge ones 50, the longest of each shown whole at that size.
    [Theory]
    [InlineData(false, 50, 60f, "Level 50")]
    [InlineData(true, 18, 50f, "Challenge 18")]
    public void A_level_cell_shows_its_number_at_its_mode_s_size(bool challenge, int id, float size, string text)
    {
        var t = new TestStage();
        var root = t.Stage.Spawn(Ui.Screen("Levels", 10));
        var cell = LevelsScrollerItem.Build(null!);
        root.Add(cell);
        t.Frames(1);
        cell.Get<LevelsScrollerItem>()!.ConfigureCell(new LevelsList(id, Ethnicity.African, 4, false, true), challenge, () => { });
        t.Frames(2);
        // The cell is painted before the size of its number is read.
        using var painted = t.Host.Capture();
        var number = cell.Find("LevelNo")!.Get<Label>()!;
        Assert.Equal(text, number.Text);
        Assert.Equal(size, number.ShownSize);
    }
}

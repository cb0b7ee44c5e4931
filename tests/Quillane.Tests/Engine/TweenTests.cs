/*
 * Checks tweens by letting clock time pass and reading the node's scale or position. Where a tween
 * is caught halfway the value is held to a narrow range, because it depends on the frame the run
 * stops at. Where the tween has ended, the exact end value is expected.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;

namespace Quillane.Tests.Engine;

public class TweenTests
{
    [Fact]
    public void A_tween_of_no_length_completes_on_the_next_frame()
    {
        var t = new TestStage();
        var node = t.Stage.Spawn(new Node());
        bool done = false;
        node.ScaleTo(2, 0).Then(() => done = true);
        // Even with no length the tween does not finish inside ScaleTo, so the callback attached
        // afterwards is not missed.
        Assert.False(done);
        t.Frames(1);
        Assert.True(done);
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void Tweens_ease_out_quad_by_default_and_run_on_inactive_nodes()
    {
        var t = new TestStage();
        var node = t.Stage.Spawn(new Node());
        node.SetActive(false);
        node.MoveX(100, 1);
        t.Host.Run(0.5);
        // Ease-out quad at half time gives 1 - 0.5 * 0.5 = 0.75, hence 75; a linear move would
        // stand at 50.
        Assert.InRange(node.Position.X, 74, 76);
        t.Host.Run(0.6);
        Assert.Equal(100, node.Position.X);
    }

    [Fact]
    public void Yoyo_loops_go_back_and_forth_and_restart_returns_to_the_start()
    {
        var t = new TestStage();
        var node = t.Stage.Spawn(new Node());
        var pulse = node.ScaleTo(1.1f, 1).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetId("pulse");
        t.Host.Run(1.5);
        // The first second goes up to 1.1 and the next half second comes halfway back, to 1.05.
        Assert.InRange(node.Scale.X, 1.045f, 1.055f);
        t.Stage.Tweens.Pause("pulse");
        // Unpaused, another 0.3 s would have brought the scale down to 1.02, outside the range.
        t.Host.Run(0.3);
        Assert.InRange(node.Scale.X, 1.045f, 1.055f);
        pulse.Restart();
        // Restart puts the start value back at once, with no frame in between. The 3 is the number
        // of decimals compared.
        Assert.Equal(1, node.Scale.X, 3);
        Assert.True(pulse.IsActive);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_order_and_calls_back_at_their_places()
    {
        var t = new TestStage();
        var node = t.Stage.Spawn(new Node());
        var calls = new List<string>();
        node.Sequence()
            .Append(node.ScaleTo(1.25f, 0.25f).SetEase(Ease.OutSine))
            .AppendCallback(() => calls.Add($"big {node.Scale.X:0.00}"))
            .Append(node.ScaleTo(1, 0.25f).SetEase(Ease.OutBack))
            .OnComplete(() => calls.Add($"done {node.Scale.X:0.00}"));
        // At 0.3 s the first part, 0.25 s long, is over and the second has begun. The callback
        // must still see the scale as it was at its own place, 1.25.
        t.Host.Run(0.3);
        Assert.Equal(["big 1.25"], calls);
        // 0.6 s is past the whole 0.5 s. OutBack overshoots on its way, so done 1.00 shows that
        // the scale had settled before the call.
        t.Host.Run(0.3);
        Assert.Equal(["big 1.25", "done 1.00"], calls);
    }

    [Fact]
    public void Leaving_a_scene_kills_its_tweens_but_not_those_of_nodes_that_outlive_it()
    {
        var t = new TestStage();
        t.Stage.AddScene(0, s => s.Spawn(new Node("Panel")));
        t.Stage.AddScene(1, _ => { });
        t.Stage.LoadScene(0);
        t.Frames(1);
        var popup = t.Stage.Spawn(new Node("Popup"));
        t.Stage.DontDestroyOnLoad(popup);
        popup.Scale = Vector2.Zero;
        var panel = t.Stage.Root.Find("Panel")!;
        var scenes = panel.MoveX(300, 1);
        var open = popup.ScaleTo(1, 0.5f);

        t.Stage.LoadScene(1);
        t.Frames(1);
        // Long enough for the popup's 0.5 s but not for the panel's full second, so the panel's
        // tween can only have ended by being killed.
        t.Host.Run(0.6);

        Assert.True(scenes.IsKilled);
        Assert.True(open.IsComplete);
        Assert.Equal(Vector2.One, popup.Scale);
    }

    [Fact]
    public void A_shake_ends_where_it_began()
    {
        var t = new TestStage();
        var node = t.Stage.Spawn(new Node());
        node.Position = new Vector2(10, 20);
        var shake = node.ShakePosition(0.75f, new Vector2(5, 0), 10, 90, true);
        // At 0.3 s the 0.75 s shake is under way and the node is off its place. By 0.9 s it must
        // be back exactly, with no drift left over.
        t.Host.Run(0.3);
        Assert.NotEqual(new Vector2(10, 20), node.Position);
        t.Host.Run(0.6);
        Assert.True(shake.IsComplete);
        Assert.Equal(new Vector2(10, 20), node.Position);
    }
}

/*
 * Guards the per-frame memory cost of a busy but settled scene. It builds a canvas with images,
 * labels, buttons, an endless tween and a particle burst, then steps and paints it in two rounds,
 * of which only the second is measured.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Tests.Engine;

public class AllocationTests
{
    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_almost_nothing()
    {
        var t = new TestStage();
        var canvas = t.Stage.Spawn(new Node("Canvas").Stretch().With(new Canvas()));
        var art = new Artwork("dot", new SKRect(0, 0, 100, 100), c => c.DrawCircle(50, 50, 40, new SKPaint { Color = SKColors.Gold }));
        for (int i = 0; i < 20; i++)
        {
            var cell = new Node($"Cell {i}").Place(new Vector2(0.5f, 0.5f), new Vector2((i % 4 * 220) - 330, (i / 4 * 220) - 440), new Vector2(200, 200))
                .With(new Image { Sprite = Sprite.Of(art) })
                .With(new Label { Text = $"Item {i}", FontSize = 40 })
                .With(new Button());
            canvas.Add(cell);
        }

        var pulse = canvas.Children[0];
        pulse.ScaleTo(1.1f, 1).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        canvas.Add(new Node("Confetti").With(new ParticleSystem(new ParticleSettings { Burst = 60 })));
        canvas.Children[^1].Get<ParticleSystem>()!.Play();
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var painter = new Painter();
        // These unmeasured frames absorb one-time costs such as first-use setup, which would
        // otherwise be spread over the measured ones.
        for (int i = 0; i < 30; i++)
        {
            t.Host.Frame();
            painter.Draw(t.Stage, surface.Canvas, 270, 480);
        }

        // The counter covers only this thread and does not fall when memory is collected, so a
        // collection during the loop cannot hide allocations.
        long before = GC.GetAllocatedBytesForCurrentThread();
        const int frames = 60;
        for (int i = 0; i < frames; i++)
        {
            t.Host.Frame();
            painter.Draw(t.Stage, surface.Canvas, 270, 480);
        }

        // This is an average: 60 frames may allocate just under 61,440 bytes together, and one
        // costly frame can pass among cheap ones.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Assert.True(perFrame < 1024, $"{perFrame} bytes a frame");
    }
}

using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Look;

namespace Quillane.Game.Gameplay.Dialogs;

/// <summary>A small star slider in the side slot: a star per objective (three or four) and a bar stepped up or down
/// one objective at a time. It is built and ready, but no step of the level opens it.</summary>
public sealed class SliderManager(Node starsHolder, Image fill) : Component
{
    private readonly List<Image> stars = [];
    private int count;
    private int filled;

    /// <summary>The stars shown.</summary>
    public int StarCount => count;

    /// <summary>The objectives the bar shows as met.</summary>
    public int Filled => filled;

    /// <summary>Builds the packaged slider.</summary>
    public static Node Build()
    {
        var size = new Vector2(120, 560);
        var root = new Node("Slider").Place(new Vector2(0, 0.5f), new Vector2(250, 200), size, new Vector2(0.5f));
        root.Add(new Node("Track").Stretch(38, 20, 38, 20).With(Ui.Framed(Chrome.Well(new Vector2(44, 520), Palette.CreamDeep), new Vector2(44, 520), catchTaps: false)));
        var bar = new Image { Color = Palette.Rose, CornerRadius = 22, Fill = FillMethod.Vertical, FillAmount = 0, RaycastTarget = false };
        root.Add(new Node("Fill").Stretch(42, 24, 42, 24).With(bar));
        var holder = new Node("Stars").Stretch();
        root.Add(holder);
        root.AddComponent(new SliderManager(holder, bar));
        return root;
    }

    /// <summary>Places one star per objective, for levels of three or four objectives.</summary>
    public void SetStars(int objectives)
    {
        foreach (var s in stars)
        {
            s.Node.Destroy();
        }

        stars.Clear();
        count = objectives is 3 or 4 ? objectives : 0;
        filled = 0;
        fill.FillAmount = 0;
        for (int i = 0; i < count; i++)
        {
            float y = -260 + ((i + 1) * 520f / count);
            var star = Ui.Picture("Star" + i, Icons.Get("star-empty"), new Vector2(96), new Vector2(0, y - 20));
            starsHolder.Add(star);
            stars.Add(star.Get<Image>()!);
        }
    }

    /// <summary>Steps the bar up one objective, filling the next star.</summary>
    public void StepUp() => Step(1);

    /// <summary>Steps the bar down one objective, emptying the last filled star.</summary>
    public void StepDown() => Step(-1);

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (GameManager.Instance?.currentLevel is { } level)
        {
            SetStars(level.objCount);
        }
    }

    private void Step(int by)
    {
        if (count == 0)
        {
            return;
        }

        filled = Math.Clamp(filled + by, 0, count);
        Stage.Tweens.To(fill.Node, () => fill.FillAmount, v => fill.FillAmount = v, filled / (float)count, 0.25f).SetEase(Ease.InOutSine);
        for (int i = 0; i < count; i++)
        {
            stars[i].Sprite = Icons.Get(i < filled ? "star" : "star-empty");
        }
    }
}

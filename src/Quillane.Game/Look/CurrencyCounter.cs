using System.Globalization;
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>A balance in the top bar: a well with the currency's icon, the amount and a plus button.</summary>
/// <remarks>It reads the balance every frame, so it shows the true amount after any grant, whoever made it; a
/// rise gives the amount a little hop.</remarks>
public sealed class CurrencyCounter(Func<int> balance, Label amount) : Component
{
    /// <summary>The size of a counter.</summary>
    public static readonly Vector2 Size = new(300, 96);

    private int shown = int.MinValue;

    /// <summary>The amount on show.</summary>
    public int Shown => shown;

    /// <summary>Builds a counter of <paramref name="balance"/> with <paramref name="icon"/>; the plus button calls
    /// <paramref name="onPlus"/>, or is left out when that is null.</summary>
    public static Node Build(string name, string icon, Func<int> balance, Vector2 at, Action? onPlus = null)
    {
        var node = new Node(name).Place(new Vector2(0.5f, 0.5f), at, Size)
            .With(Ui.Framed(Chrome.Well(Size, Palette.PlumDeep.WithAlpha(190)), Size, catchTaps: false));
        node.Add(Ui.Picture("Icon", Icons.Get(icon), new Vector2(92), new Vector2(-(Size.X / 2) + 34, 4)));
        var text = Ui.Text("Amount", "0", new Vector2(Size.X - (onPlus is null ? 110 : 170), 80), new Vector2(onPlus is null ? 28 : -2, 0), 46, SKColors.White, FontWeight.ExtraBold);
        var label = text.Get<Label>()!;
        label.OutlineColor = Palette.PlumDeep;
        label.OutlineWidth = 3;
        label.Wrap = false;
        label.RaycastTarget = false;
        node.Add(text);
        if (onPlus is not null)
        {
            node.Add(Ui.IconButton("Plus", Icons.Get("plus"), onPlus, 74, new Vector2((Size.X / 2) - 40, 2), Tone.Mint).With(PlusSign));
        }

        node.AddComponent(new CurrencyCounter(balance, label));
        return node;
    }

    /// <summary>Shows the balance now, without waiting for the next frame.</summary>
    public void Refresh()
    {
        int value = balance();
        if (value == shown)
        {
            return;
        }

        bool rose = shown != int.MinValue && value > shown;
        shown = value;
        amount.Text = value.ToString("N0", CultureInfo.InvariantCulture);
        if (rose)
        {
            amount.Node.KillTweens();
            amount.Node.Scale = Vector2.One;
            amount.Node.Sequence()
                .Append(amount.Node.ScaleTo(1.25f, 0.12f).SetEase(Ease.OutSine))
                .Append(amount.Node.ScaleTo(1, 0.2f).SetEase(Ease.OutBack));
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Refresh();

    /// <inheritdoc/>
    protected override void Update() => Refresh();

    private static void PlusSign(Node button)
    {
        // Until the icon set has a plus, the sign is drawn as text so the button never stands empty.
        if (Icons.Get("plus") is null)
        {
            button.Find("Content")!.Add(Ui.Heading("Sign", "+", new Vector2(60, 60), new Vector2(0, 4), 54, outline: Palette.MintDeep));
        }
    }
}

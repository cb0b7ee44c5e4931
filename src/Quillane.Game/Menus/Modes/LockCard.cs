using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Engine.Ui;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Menus.Modes;

/// <summary>A choice card of the modes and regions screens: a picture, a name and a line about it, and a lock cover
/// with an ad button and its counter.</summary>
public sealed class LockCard
{
    /// <summary>The size of a card.</summary>
    public static readonly Vector2 Size = new(920, 300);

    private LockCard(Node node, Node lockBg, Label adText)
    {
        Node = node;
        LockBg = lockBg;
        AdText = adText;
    }

    /// <summary>The card, which pulses when it is the one to try.</summary>
    public Node Node { get; }

    /// <summary>The lock cover.</summary>
    public Node LockBg { get; }

    /// <summary>The cover's counter of watched ads.</summary>
    public Label AdText { get; }

    /// <summary>Builds a card; a tap on it calls <paramref name="onSelect"/>, the cover's button <paramref name="onUnlock"/>.</summary>
    public static LockCard Build(string name, string title, string line, string icon, Tone tone, Vector2 at, Action onSelect, Action? onUnlock)
    {
        var node = Ui.Button(name, "", onSelect, Size, at, tone);
        node.Add(Ui.Picture("Picture", Chrome.Badge(230, Tone.Gold), new Vector2(230), new Vector2(-320, 0)));
        node.Add(Ui.Picture("Icon", Icons.Get(icon), new Vector2(200), new Vector2(-320, 0)));
        node.Add(Ui.Heading("Name", title, new Vector2(560, 96), new Vector2(120, 60), 68));
        var about = Ui.Text("About", line, new Vector2(560, 110), new Vector2(120, -50), 36, SKColors.White, FontWeight.Bold);
        about.Get<Label>()!.ShadowColor = Palette.PlumDeep.WithAlpha(120);
        node.Add(about);

        var cover = new Node("LockBg").Stretch().With(new Image { Color = Palette.PlumDeep.WithAlpha(235), CornerRadius = 36 });
        cover.Add(Ui.Picture("Lock", Icons.Get("lock"), new Vector2(120), new Vector2(-320, 10)));
        if (Icons.Get("lock") is null)
        {
            cover.Add(Ui.Heading("LockMark", "LOCKED", new Vector2(260, 80), new Vector2(-320, 0), 48, Palette.GoldLight, Palette.PlumDeep));
        }

        Label adText;
        if (onUnlock is not null)
        {
            var ad = Ui.Button("Unlock", "UNLOCK NOW", onUnlock, new Vector2(480, 140), new Vector2(130, -40), Tone.Gold, Icons.Ad, 40);
            adText = ad.Find("Label")!.Get<Label>()!;
            cover.Add(ad);
            cover.Add(Ui.Heading("Title", title, new Vector2(480, 80), new Vector2(130, 75), 56, Palette.GoldLight, Palette.PlumDeep));
        }
        else
        {
            adText = new Label();
        }

        node.Add(cover);
        return new LockCard(node, cover, adText);
    }

    /// <summary>Starts the endless pulse that marks the card to try, tagged <paramref name="id"/>.</summary>
    public void Pulse(object id) =>
        Node.ScaleTo(new Vector2(1.05f, 1.05f), 1).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(id);
}

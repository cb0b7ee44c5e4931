using System.Numerics;
using Quillane.Engine.Drawing;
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
    public static readonly Vector2 Size = new(920, 290);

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

    /// <summary>Builds a card showing <paramref name="picture"/> (fitted to <paramref name="pictureSize"/>) at its
    /// left; a tap on it calls <paramref name="onSelect"/>, the cover's button <paramref name="onUnlock"/>.</summary>
    public static LockCard Build(string name, string title, string line, Sprite? picture, Vector2 pictureSize, Tone tone, Vector2 at, Action onSelect, Action? onUnlock)
    {
        var node = Ui.Button(name, "", onSelect, Size, at, tone);
        float pictureX = (-Size.X / 2) + 40 + (pictureSize.X / 2);
        if (picture is null)
        {
            node.Add(Ui.Picture("Picture", Chrome.Badge(pictureSize.Y, Tone.Gold), new Vector2(pictureSize.Y), new Vector2(pictureX, 4)));
        }
        else
        {
            node.Add(Ui.Picture("Picture", picture, pictureSize, new Vector2(pictureX, 4)));
        }

        // The words fill what the picture leaves, so a wide region card and a round medallion both fit.
        float wordsLeft = pictureX + (pictureSize.X / 2) + 20;
        float wordsWidth = (Size.X / 2) - 40 - wordsLeft;
        var wordsAt = wordsLeft + (wordsWidth / 2);
        node.Add(Ui.Heading("Name", title, new Vector2(wordsWidth, 96), new Vector2(wordsAt, 60), 68));
        var about = Ui.Text("About", line, new Vector2(wordsWidth, 110), new Vector2(wordsAt, -50), 36, SKColors.White, FontWeight.Bold);
        about.Get<Label>()!.ShadowColor = Palette.PlumDeep.WithAlpha(120);
        node.Add(about);

        // Opaque enough that the card's own words do not show through beside the cover's.
        var cover = new Node("LockBg").Stretch().With(new Image { Color = Palette.PlumDeep.WithAlpha(248), CornerRadius = 36 });
        cover.Add(Ui.Picture("Lock", Icons.Get("lock"), new Vector2(130), new Vector2(pictureX, 10)));
        if (Icons.Get("lock") is null)
        {
            cover.Add(Ui.Heading("LockMark", "LOCKED", new Vector2(260, 80), new Vector2(pictureX, 0), 48, Palette.GoldLight, Palette.PlumDeep));
        }

        Label adText;
        if (onUnlock is not null)
        {
            var ad = Ui.Button("Unlock", "UNLOCK NOW", onUnlock, new Vector2(Math.Min(wordsWidth, 500), 130), new Vector2(wordsAt, -50), Tone.Gold, Icons.Ad, 44);
            adText = ad.Find("Label")!.Get<Label>()!;
            cover.Add(ad);
            cover.Add(Ui.Heading("Title", title, new Vector2(wordsWidth, 90), new Vector2(wordsAt, 70), 60, Palette.GoldLight, Palette.PlumDeep));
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

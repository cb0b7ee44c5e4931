using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Clients.Ads;

/// <summary>The shape of an in-window house ad.</summary>
public enum ViewShape
{
    /// <summary>A strip: picture, headline and button side by side.</summary>
    Strip,

    /// <summary>A block: picture above, then headline, body and button.</summary>
    Block,
}

/// <summary>The colours of an in-window ad; a native template's style sets them, banners use the ad's own.</summary>
/// <param name="Background">The card.</param>
/// <param name="Button">The call-to-action button.</param>
/// <param name="ButtonText">Its text.</param>
/// <param name="Headline">The headline.</param>
/// <param name="Body">The body line.</param>
/// <param name="HeadlineBand">The band behind the headline; none when it is the card's colour.</param>
/// <param name="BodyBand">The band behind the body line; none when it is the card's colour.</param>
public readonly record struct AdLook(SKColor Background, SKColor Button, SKColor ButtonText, SKColor Headline, SKColor Body, SKColor HeadlineBand, SKColor BodyBand)
{
    /// <summary>The ad's own colours.</summary>
    public static AdLook Of(HouseAd ad) => new(ad.Top, ad.Accent, SKColors.White, SKColors.White, SKColors.White.WithAlpha(225), ad.Top, ad.Top);
}

/// <summary>The layer above every screen where the networks put their banners and native ads.</summary>
public static class AdLayer
{
    /// <summary>Sorting order of the layer: above every screen of the game.</summary>
    public const int Order = 5000;

    /// <summary>The layer's node on <paramref name="stage"/>, made on first use; it survives scene loads.</summary>
    public static Node On(Stage stage)
    {
        foreach (var child in stage.Root.Children)
        {
            if (child.Name == nameof(AdLayer) && !child.IsDestroyed)
            {
                return child;
            }
        }

        var layer = new Node(nameof(AdLayer)).Stretch().With(new Canvas { SortingOrder = Order });
        stage.Spawn(layer);
        stage.DontDestroyOnLoad(layer);
        return layer;
    }

    /// <summary>Builds a hidden view of a house ad; a tap on it calls <paramref name="clicked"/> and opens nothing.</summary>
    public static Node BuildView(string name, HouseAd ad, ViewShape shape, Vector2 size, AdLook look, Action clicked)
    {
        var root = new Node(name).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size)
            .With(new Image { Color = look.Background, CornerRadius = Math.Min(28, size.Y * 0.12f) })
            .With(new Button().OnClick(clicked));
        float unit = shape == ViewShape.Strip ? size.Y : Math.Min(size.X, size.Y) / 5;
        if (shape == ViewShape.Strip)
        {
            float side = size.Y * 0.86f;
            root.Add(Picture(ad.Picture, new Vector2(0, 0.5f), new Vector2(size.Y * 0.12f + (side / 2), 0), new Vector2(side)));
            float textLeft = size.Y * 0.24f + side;
            float buttonWidth = Math.Min(size.X * 0.3f, 260);
            root.Add(new Node("Headline").Stretch(textLeft, size.Y * 0.1f, buttonWidth + 30, size.Y * 0.1f).With(Text(ad.Headline, size.Y * 0.34f, look.Headline, FontWeight.ExtraBold, TextAlign.Left, wrap: false)));
            root.Add(CallToAction(ad, look, new Vector2(1, 0.5f), new Vector2(-(buttonWidth / 2) - 20, 0), new Vector2(buttonWidth, size.Y * 0.6f)));
        }
        else
        {
            // From the bottom up: the button, the body line, the headline, and the picture in what is left.
            var button = new Vector2(size.X * 0.6f, size.Y * 0.13f);
            float buttonBottom = size.Y * 0.04f;
            float bodyHeight = unit * 0.55f, headHeight = unit * 0.8f;
            float bodyMid = buttonBottom + button.Y + (size.Y * 0.03f) + (bodyHeight / 2);
            float headMid = bodyMid + (bodyHeight / 2) + (size.Y * 0.015f) + (headHeight / 2);
            float pictureTop = size.Y * 0.05f;
            var picture = new Vector2(size.X * 0.9f, size.Y - pictureTop - (headMid + (headHeight / 2)) - (size.Y * 0.03f));
            root.Add(Picture(ad.Picture, new Vector2(0.5f, 1), new Vector2(0, -pictureTop - (picture.Y / 2)), picture));
            root.Add(Band("Headline", look.HeadlineBand, look.Background, new Vector2(0, headMid), new Vector2(size.X * 0.92f, headHeight))
                .With(Text(ad.Headline, unit * 0.42f, look.Headline, FontWeight.ExtraBold, TextAlign.Center, wrap: false)));
            root.Add(Band("Body", look.BodyBand, look.Background, new Vector2(0, bodyMid), new Vector2(size.X * 0.92f, bodyHeight))
                .With(Text(ad.Body, unit * 0.26f, look.Body, FontWeight.SemiBold, TextAlign.Center)));
            root.Add(CallToAction(ad, look, new Vector2(0.5f, 0), new Vector2(0, buttonBottom + (button.Y / 2)), button));
        }

        var mark = new Vector2(unit * (shape == ViewShape.Strip ? 0.42f : 0.7f), unit * (shape == ViewShape.Strip ? 0.26f : 0.42f));
        // On a pale card the mark turns round, so that it always stands out.
        bool pale = (look.Background.Red + look.Background.Green + look.Background.Blue) > 3 * 200;
        var badge = new Node("AdMark").Place(new Vector2(0, 1), new Vector2((mark.X / 2) + 8, -(mark.Y / 2) - 8), mark, Middle)
            .With(new Image { Color = pale ? ad.Accent : SKColors.White, CornerRadius = mark.Y * 0.25f, RaycastTarget = false });
        badge.Add(new Node("Text").Stretch().With(Text(AdMark.Text, mark.Y * 0.7f, pale ? SKColors.White : ad.Accent, FontWeight.ExtraBold, TextAlign.Center)));
        root.Add(badge);
        root.SetActive(false);
        return root;
    }

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private static Node Picture(Artwork art, Vector2 anchor, Vector2 at, Vector2 size) =>
        new Node("Picture").Place(anchor, at, size, Middle).With(new Image { Sprite = Sprite.Of(art), RaycastTarget = false });

    // A template's text may sit on a band of its own colour; on the card's colour no band is drawn.
    private static Node Band(string name, SKColor band, SKColor card, Vector2 at, Vector2 size)
    {
        var node = new Node(name).Place(new Vector2(0.5f, 0), at, size, Middle);
        return band == card || band.Alpha == 0 ? node : node.With(new Image { Color = band, CornerRadius = size.Y * 0.2f, RaycastTarget = false });
    }

    private static Node CallToAction(HouseAd ad, AdLook look, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var node = new Node("CallToAction").Place(anchor, at, size, Middle).With(new Image { Color = look.Button, CornerRadius = size.Y / 2, RaycastTarget = false });
        node.Add(new Node("Text").Stretch(10, 4, 10, 4).With(Text(ad.CallToAction, size.Y * 0.45f, look.ButtonText, FontWeight.ExtraBold, TextAlign.Center)));
        return node;
    }

    private static Label Text(string text, float size, SKColor color, FontWeight weight, TextAlign align, bool wrap = true) => new()
    {
        Wrap = wrap,
        Text = text,
        FontSize = size,
        MinFontSize = Math.Min(size, 18),
        Color = color,
        Weight = weight,
        Align = align,
        Rich = false,
        RaycastTarget = false,
    };
}

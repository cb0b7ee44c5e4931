using Quillane.Art.Brushes;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Figure;

/// <summary>The paper-doll base of one style: the skin, the face, the eyes, the slip, and the defaults that return
/// when an item is taken off. Every picture is in figure sheet units (see <see cref="Anatomy"/>).</summary>
/// <param name="Style">The style this bride belongs to.</param>
/// <param name="Body">Neck, torso, arms and hands, legs and feet.</param>
/// <param name="Face">The head with ears and nose, without brows, eyes, lips or blush.</param>
/// <param name="EyeOpen">The open eyes: left in Front, right in Second.</param>
/// <param name="EyeClose">The closed eyes, for blinking: left in Front, right in Second.</param>
/// <param name="DefaultHair">Her own hair: Front over the face, Back behind the body.</param>
/// <param name="DefaultLips">Her natural lips.</param>
/// <param name="DefaultEyebrows">Her own brows: left in Front, right in Second.</param>
/// <param name="DefaultLens">Her own irises and pupils: left in Front, right in Second.</param>
/// <param name="DefaultShoes">Plain shoes.</param>
/// <param name="Top">The slip's camisole, hidden under a dress.</param>
/// <param name="Bottom">The slip's petticoat, hidden under a dress.</param>
public sealed record BaseFigure(
    Ethnicity Style,
    Artwork Body,
    Artwork Face,
    WornArt EyeOpen,
    WornArt EyeClose,
    WornArt DefaultHair,
    Artwork DefaultLips,
    WornArt DefaultEyebrows,
    WornArt DefaultLens,
    Artwork DefaultShoes,
    Artwork Top,
    Artwork Bottom)
{
    private static readonly BaseFigure[] All = [Make(Ethnicity.Western), Make(Ethnicity.Indian), Make(Ethnicity.African)];

    /// <summary>The base of <paramref name="style"/>'s bride; any value other than Indian or African gives the Western one.</summary>
    public static BaseFigure For(Ethnicity style) => All[style is Ethnicity.Indian or Ethnicity.African ? (int)style : 0];

    private static BaseFigure Make(Ethnicity style)
    {
        var c = Complexion.For(style);
        string k = $"figure/{style.ToString().ToLowerInvariant()}/";
        return new BaseFigure(
            style,
            Body: new Artwork(k + "body", new SKRect(-250, 250, 250, 1565), canvas => BodyArt.Paint(canvas, c.Skin)),
            Face: new Artwork(k + "face", new SKRect(-96, 90, 96, 308), canvas => FaceArt.Paint(canvas, style)),
            EyeOpen: Pair(k + "eye-open", new SKRect(4, 176, 72, 226), canvas => EyeArt.Open(canvas, c)),
            EyeClose: Pair(k + "eye-close", new SKRect(4, 176, 72, 230), canvas => EyeArt.Closed(canvas, c)),
            DefaultHair: new WornArt(
                new Artwork(k + "hair", HairFront(style), canvas => HairArt.Front(canvas, style)),
                new Artwork(k + "hair-back", HairBack(style), canvas => HairArt.Back(canvas, style))),
            DefaultLips: new Artwork(k + "lips", new SKRect(-28, 250, 28, 288), canvas => EyeArt.Lips(canvas, c.Lips)),
            DefaultEyebrows: Pair(k + "brow", new SKRect(6, 160, 76, 192), canvas => EyeArt.Brow(canvas, style, c.Brow)),
            DefaultLens: Pair(k + "lens", new SKRect(10, 186, 62, 224), canvas => EyeArt.Lens(canvas, c.Iris)),
            DefaultShoes: new Artwork(k + "shoes", new SKRect(-58, 1490, 58, 1565), canvas => SlipArt.Shoes(canvas, style)),
            Top: new Artwork(k + "top", new SKRect(-100, 345, 100, 625), SlipArt.Top),
            Bottom: new Artwork(k + "bottom", new SKRect(-145, 590, 145, 1205), SlipArt.Bottom));
    }

    private static WornArt Pair(string key, SKRect rightBounds, Action<SKCanvas> paintRight)
    {
        var right = new Artwork(key + "-right", rightBounds, paintRight);
        return new WornArt(Mirror.Left(right, key + "-left"), Second: right);
    }

    private static SKRect HairFront(Ethnicity style) => style switch
    {
        Ethnicity.African => new SKRect(-140, 20, 140, 245),
        Ethnicity.Indian => new SKRect(-110, 55, 130, 665),
        _ => new SKRect(-140, 55, 140, 460),
    };

    private static SKRect HairBack(Ethnicity style) => style switch
    {
        Ethnicity.African => new SKRect(-140, 20, 140, 280),
        Ethnicity.Indian => new SKRect(-120, 55, 120, 425),
        _ => new SKRect(-150, 45, 150, 510),
    };
}

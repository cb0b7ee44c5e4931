using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>Where the bride's features lie on the figure sheet, for the make-up that must sit on them exactly.</summary>
/// <remarks>Paired features are given for the viewer's right (x &gt; 0); the left one is their mirror image.
/// The face is the same for every style, so one set of shapes serves all three skins.</remarks>
internal static class Features
{
    /// <summary>The inner corner of the eye, by the nose.</summary>
    public static readonly SKPoint InnerCorner = new(15, 213);

    /// <summary>The outer corner of the eye.</summary>
    public static readonly SKPoint OuterCorner = new(57, 203);

    /// <summary>The upper lash line, from the inner corner to the outer one.</summary>
    public static readonly SKPoint[] UpperLid = Ink.Cubic(InnerCorner, new(19, 195), new(42, 189), OuterCorner);

    /// <summary>The lower lash line, from the inner corner to the outer one.</summary>
    public static readonly SKPoint[] LowerLid = Ink.Cubic(InnerCorner, new(29, 223), new(52, 218), OuterCorner);

    /// <summary>The eye opening: all that lies inside the lids.</summary>
    public static readonly SKPath Opening = SKPath.ParseSvgPathData("M15,213 C19,195 42,189 57,203 C52,218 29,223 15,213Z");

    /// <summary>The centre of the iris.</summary>
    public static readonly SKPoint Iris = new(35, 206);

    /// <summary>The radius of the iris.</summary>
    public const float IrisRadius = 12;

    /// <summary>The fold of the upper lid, from inner to outer end.</summary>
    public static readonly SKPoint[] Crease = Ink.Cubic(new(14, 205), new(20, 187), new(46, 180), new(63, 194));

    /// <summary>The middle of the brow bone, from the head of the brow by the nose to its tail.</summary>
    public static readonly SKPoint[] BrowBone = Ink.Cubic(new(14, 182), new(27, 172), new(47, 166), new(64, 178));

    /// <summary>The apple of the cheek.</summary>
    public static readonly SKPoint Cheek = new(46, 243);

    /// <summary>The point between the brows where a bindi sits.</summary>
    public static readonly SKPoint Brow = new(0, 174);

    /// <summary>The upper lip.</summary>
    public static readonly SKPath UpperLip = SKPath.ParseSvgPathData(
        "M-21,267 C-13,265 -9,259 -4,260 Q0,263 4,260 C9,259 13,265 21,267 C10,272 -10,272 -21,267Z");

    /// <summary>The lower lip.</summary>
    public static readonly SKPath LowerLip = SKPath.ParseSvgPathData("M-20,267.5 C-10,271 10,271 20,267.5 C14,286 -14,286 -20,267.5Z");

    /// <summary>The line where the lips meet, from corner to corner.</summary>
    public static readonly SKPoint[] Mouth = Ink.Cubic(new(-22, 266.5f), new(-11, 271.5f), new(11, 271.5f), new(22, 266.5f));

    /// <summary>The hand on the viewer's right with its wrist and the end of the forearm, as she stands with arms down.</summary>
    public static readonly SKPath Hand = SKPath.ParseSvgPathData(
        "M188,710.3 C192,724.9 196,739 200,752 C208,766 226,780 236,800 C240,808 235,811 230,805 L220,793 " +
        "C226,810 232,828 231,840 C230,846 225,845 224,839 C224,850 217,852 215,843 C213,851 207,850 205,841 " +
        "C201,844 197,840 196,833 C190,812 180,790 179,760 C174.25,748 168.8,735.1 163.1,721.75Z");

    /// <summary>The lines between the fingers of <see cref="Hand"/>, from tip to knuckle.</summary>
    public static readonly SKPath FingerGaps = SKPath.ParseSvgPathData("M224,839 L214,806 M215,843 L206,810 M205,841 L198,814");

    /// <summary>The four fingers of <see cref="Hand"/>, outermost first, each from knuckle to tip, with their widths.</summary>
    public static readonly (SKPoint Knuckle, SKPoint Tip, float Width)[] Fingers =
    [
        (new(219, 802), new(228, 841), 7.5f),
        (new(210, 807), new(220, 845), 8.5f),
        (new(202, 811), new(210, 845), 8.5f),
        (new(193, 812), new(200, 838), 7.5f),
    ];

    /// <summary>The thumb of <see cref="Hand"/>, from its root to its tip, with its width.</summary>
    public static readonly (SKPoint Knuckle, SKPoint Tip, float Width) Thumb = (new(221, 786), new(235, 805), 8f);

    /// <summary>The middle of the palm (or the back) of <see cref="Hand"/>.</summary>
    public static readonly SKPoint Palm = new(207, 787);

    /// <summary>The middle of the wrist of <see cref="Hand"/>, with the direction down the hand.</summary>
    public static readonly (SKPoint Centre, SKPoint Down) Wrist = (new(190, 757), Ink.Unit(new(0.34f, 1)));
}

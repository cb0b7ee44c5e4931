using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>Where the bride's features lie on the figure sheet, for the make-up that must sit on them exactly.</summary>
/// <remarks>Paired features are given for the viewer's right (x &gt; 0); the left one is their mirror image.
/// The face is the same for every style, so one set of shapes serves all three skins.</remarks>
internal static class Features
{
    /// <summary>The eye opening: all that lies inside the lids.</summary>
    public static readonly SKPath Opening = SKPath.ParseSvgPathData("M14,211 C19,194 43,188 59,202 C53,217 30,222 14,211 Z");

    /// <summary>The upper lash line, from the inner corner to the outer one.</summary>
    public static readonly SKPoint[] UpperLid = Lid(upper: true);

    /// <summary>The lower lash line, from the inner corner to the outer one.</summary>
    public static readonly SKPoint[] LowerLid = Lid(upper: false);

    /// <summary>The inner corner of the eye, by the nose.</summary>
    public static readonly SKPoint InnerCorner = UpperLid[0];

    /// <summary>The outer corner of the eye.</summary>
    public static readonly SKPoint OuterCorner = UpperLid[^1];

    /// <summary>The centre of the iris.</summary>
    public static readonly SKPoint Iris = new(36, 205);

    /// <summary>The radius of the iris.</summary>
    public const float IrisRadius = 12.5f;

    /// <summary>The middle of the brow bone, from the head of the brow by the nose to its tail.</summary>
    public static readonly SKPoint[] BrowBone = Ink.Cubic(new(13, 183), new(26, 172), new(48, 166), new(66, 178));

    /// <summary>The apple of the cheek.</summary>
    public static readonly SKPoint Cheek = new(46, 243);

    /// <summary>The point between the brows where a bindi sits.</summary>
    public static readonly SKPoint Brow = new(0, 174);

    /// <summary>The upper lip.</summary>
    public static readonly SKPath UpperLip = SKPath.ParseSvgPathData(
        "M-23,262 C-15,261 -10,256 -4,257 Q0,260 4,257 C10,256 15,261 23,262 C13,271 -13,271 -23,262 Z");

    /// <summary>The lower lip.</summary>
    public static readonly SKPath LowerLip = SKPath.ParseSvgPathData("M-22,263 C-12,272 12,272 22,263 C16,284 -16,284 -22,263 Z");

    /// <summary>Both lips.</summary>
    public static readonly SKPath Lips = UpperLip.Op(LowerLip, SKPathOp.Union)!;

    /// <summary>The line where the lips meet, from corner to corner.</summary>
    public static readonly SKPath Mouth = SKPath.ParseSvgPathData("M-21,264 C-11,271.5 11,271.5 21,264");

    /// <summary>Places the hand's own frame on the sheet: the wrist of the hand on the viewer's right, turned out a little.</summary>
    /// <remarks>In the hand's frame the wrist is at the origin, y runs down the hand to the fingertips and x runs from the
    /// thumb (towards the body) to the little finger.</remarks>
    public static readonly SKMatrix HandFrame = SKMatrix.CreateRotationDegrees(-13).PostConcat(SKMatrix.CreateTranslation(190, 757));

    /// <summary>The hand in its own frame, fingers together.</summary>
    public static readonly SKPath Hand = SKPath.ParseSvgPathData(
        "M-10,-6 L11,-6 C14,8 18,22 18,38 C18,50 17,60 14,70 Q12,77 8,75 Q7,84 3,86 Q-1,91 -5,86 " +
        "Q-10,86 -11,78 C-13,68 -14,56 -14,44 C-14,30 -12,12 -10,-6 Z");

    /// <summary>The thumb in the hand's frame; it lies over the palm.</summary>
    public static readonly SKPath Thumb = SKPath.ParseSvgPathData("M-10,6 C-19,14 -23,30 -20,45 Q-18,51 -14,48 C-12,38 -10,28 -5,20 Z");

    /// <summary>The lines between the fingers, in the hand's frame.</summary>
    public static readonly SKPath FingerGaps = SKPath.ParseSvgPathData("M6,48 Q8,62 7,74 M0,50 Q1,68 1,84 M-6,48 Q-7,66 -6,82");

    /// <summary>The four fingers in the hand's frame, from the index finger to the little one, each from knuckle to tip, with
    /// their widths.</summary>
    public static readonly Digit[] Fingers =
    [
        new(new(-9.5f, 46), new(-8.5f, 84), 7),
        new(new(-3, 48), new(-2.5f, 88), 6),
        new(new(3.5f, 48), new(4.5f, 85), 6),
        new(new(11.5f, 46), new(11, 75), 6.5f),
    ];

    /// <summary>The thumb as a digit, from its root to its tip.</summary>
    public static readonly Digit ThumbDigit = new(new(-9, 13), new(-18, 47), 6.5f);

    /// <summary>The middle of the palm (or the back of the hand), clear of the thumb, in the hand's frame.</summary>
    public static readonly SKPoint Palm = new(3, 24);

    /// <summary>What both hands cover on the sheet.</summary>
    public static readonly SKRect Hands = BothHands();

    /// <summary>A finger or thumb: a line from knuckle to tip and its width.</summary>
    public readonly record struct Digit(SKPoint Knuckle, SKPoint Tip, float Width)
    {
        /// <summary>The unit direction from knuckle to tip.</summary>
        public SKPoint Down => Ink.Unit(Tip - Knuckle);

        /// <summary>Half the width, across the digit.</summary>
        public SKPoint Across => Ink.Scale(new SKPoint(-Down.Y, Down.X), Width / 2);

        /// <summary>The point <paramref name="t"/> of the way from knuckle to tip.</summary>
        public SKPoint At(float t) => Ink.Lerp(Knuckle, Tip, t);
    }

    // The opening is two cubics, the upper lid out from the inner corner and the lower lid back to it.
    private static SKPoint[] Lid(bool upper)
    {
        var p = Opening.Points;
        return upper ? Ink.Cubic(p[0], p[1], p[2], p[3]) : Ink.Cubic(p[0], p[5], p[4], p[3]);
    }

    private static SKRect BothHands()
    {
        using var hand = Hand.Op(Thumb, SKPathOp.Union)!;
        var right = HandFrame.MapRect(hand.Bounds);
        return new SKRect(-right.Right - 1, right.Top - 1, right.Right + 1, right.Bottom + 1);
    }
}

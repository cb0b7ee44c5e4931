using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Figure;

/// <summary>The figure's shapes in sheet units, shared by every style so that anything worn fits every bride.</summary>
/// <remarks>Dresses clip out <see cref="Arms"/> so that arms lie over skirts; eye make-up and lenses clip to the eye
/// shapes; lip colours fill <see cref="Lips"/>. Left and right are as the viewer sees them (left is x &lt; 0).
/// The paths are immutable and shared; never draw them with a paint that changes them.</remarks>
public static class Outlines
{
    /// <summary>Where the wrist joins the hand, and how far the hand turns out from hanging straight down.</summary>
    private static readonly SKPoint WristRight = new(190, 757);
    private const float HandTurn = -13;

    /// <summary>Torso, neck and both legs with the feet, as one outline (the arms and head are separate).</summary>
    public static readonly SKPath Body = Mirror.Outline(
        "M0,262 L24,262 C24,300 25,322 30,334 C40,350 70,356 94,364 C108,370 116,384 114,404 C110,426 96,436 93,452 " +
        "C94,500 62,552 57,604 C60,650 98,690 101,762 C104,850 82,1010 66,1130 C60,1190 66,1250 64,1300 " +
        "C62,1380 46,1440 40,1492 C46,1510 48,1534 40,1546 Q30,1553 20,1547 C14,1532 16,1510 18,1492 " +
        "C20,1440 14,1380 16,1300 C18,1240 12,1180 12,1130 C10,1050 8,900 4,820 Q2,812 0,812 Z");

    /// <summary>The right arm from the shoulder to the wrist, without the hand.</summary>
    public static readonly SKPath ArmRight = SKPath.ParseSvgPathData(
        "M86,372 C96,358 126,362 133,394 C138,420 136,448 138,482 C140,520 146,556 152,586 " +
        "C164,640 184,702 199,752 L181,762 C164,714 136,652 122,600 C110,556 102,500 96,452 C94,430 90,400 86,372 Z");

    /// <summary>The left arm from the shoulder to the wrist, without the hand.</summary>
    public static readonly SKPath ArmLeft = Mirror.Flip(ArmRight);

    /// <summary>The right hand, relaxed, fingers together, thumb toward the body.</summary>
    public static readonly SKPath HandRight = Hand(
        "M-10,-6 L11,-6 C14,8 18,22 18,38 C18,50 17,60 14,70 Q12,77 8,75 Q7,84 3,86 Q-1,91 -5,86 " +
        "Q-10,86 -11,78 C-13,68 -14,56 -14,44 C-14,30 -12,12 -10,-6 Z");

    /// <summary>The right thumb, which lies over the palm.</summary>
    public static readonly SKPath ThumbRight = Hand("M-10,6 C-19,14 -23,30 -20,45 Q-18,51 -14,48 C-12,38 -10,28 -5,20 Z");

    /// <summary>The left hand.</summary>
    public static readonly SKPath HandLeft = Mirror.Flip(HandRight);

    /// <summary>The left thumb.</summary>
    public static readonly SKPath ThumbLeft = Mirror.Flip(ThumbRight);

    /// <summary>Both hands, for henna, bracelets and bags.</summary>
    public static readonly SKPath Hands = HandRight.Op(HandLeft, SKPathOp.Union)!;

    /// <summary>Both arms with their hands: what a sleeveless dress must leave uncovered.</summary>
    public static readonly SKPath Arms = Union(ArmRight, ArmLeft, HandRight, HandLeft);

    /// <summary>The outline of the whole body below the head, arms and hands included, with no seams where limbs join.</summary>
    public static readonly SKPath Silhouette = Union(Body, Arms);

    /// <summary>The head's outline from the crown to the chin, without the ears.</summary>
    public static readonly SKPath Face = Mirror.Outline(
        "M0,96 C46,96 76,128 76,184 C76,216 70,244 56,266 C42,288 20,303 0,303 Z");

    /// <summary>The opening of the right eye (x &gt; 0): the white, where the iris shows.</summary>
    public static readonly SKPath EyeRight = SKPath.ParseSvgPathData("M14,211 C19,194 43,188 59,202 C53,217 30,222 14,211 Z");

    /// <summary>The centre of the right iris; the left is its mirror.</summary>
    public static readonly SKPoint IrisRight = new(36, 205);

    /// <summary>The radius of the iris.</summary>
    public const float IrisRadius = 12.5f;

    /// <summary>The upper lip, smiling softly (corners a little higher than the middle of the mouth line).</summary>
    public static readonly SKPath UpperLip = SKPath.ParseSvgPathData(
        "M-23,262 C-15,261 -10,256 -4,257 Q0,260 4,257 C10,256 15,261 23,262 C13,271 -13,271 -23,262 Z");

    /// <summary>The lower lip.</summary>
    public static readonly SKPath LowerLip = SKPath.ParseSvgPathData(
        "M-22,263 C-12,272 12,272 22,263 C16,284 -16,284 -22,263 Z");

    /// <summary>Both lips: the shape a lip colour fills.</summary>
    public static readonly SKPath Lips = UpperLip.Op(LowerLip, SKPathOp.Union)!;

    /// <summary>The line where the lips meet, from corner to corner.</summary>
    public static readonly SKPath MouthLine = SKPath.ParseSvgPathData("M-25,261 Q-23,263 -21,264 C-11,271.5 11,271.5 21,264 Q23,263 25,261");

    private static SKPath Hand(string svg)
    {
        var path = SKPath.ParseSvgPathData(svg);
        var m = SKMatrix.CreateRotationDegrees(HandTurn).PostConcat(SKMatrix.CreateTranslation(WristRight.X, WristRight.Y));
        path.Transform(in m);
        return path;
    }

    private static SKPath Union(params SKPath[] parts)
    {
        var all = new SKPath(parts[0]);
        foreach (var p in parts.Skip(1))
            all = all.Op(p, SKPathOp.Union)!;
        return all;
    }
}

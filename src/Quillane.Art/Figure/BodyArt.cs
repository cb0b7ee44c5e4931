/*
 * Builds the figure's skin in layers, back to front, so each step of Paint covers part of the one
 * before and the order must hold. The torso comes first, then each arm with its hand on top, all
 * filled without an edge line. A single outline then rings the joined shape, and the armpit
 * creases and the thumbs go over it. The shapes come from Outlines, while the small detail lines
 * are parsed once and shared by every call, so they must not be changed in place.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Figure;

/// <summary>Paints the bride's skin below the head: neck, torso, legs and feet, then the arms and hands over them.</summary>
internal static class BodyArt
{
    /// <summary>
    /// Each half is written out by hand with its x signs flipped, here and in Knees and Armpits, so
    /// a change to one half needs the same change in the other.
    /// </summary>
    private static readonly SKPath Collar = SKPath.ParseSvgPathData(
        "M10,352 C24,346 44,350 66,356 M-10,352 C-24,346 -44,350 -66,356");

    private static readonly SKPath NeckShadow = SKPath.ParseSvgPathData(
        "M-25,262 L25,262 L26,318 C14,336 -14,336 -26,318 Z");

    /// <summary>
    /// Holds two pairs of curves: one at the knees (y 1118 to 1128), the other far down the legs (y
    /// 1470 to 1482).
    /// </summary>
    private static readonly SKPath Knees = SKPath.ParseSvgPathData(
        "M24,1118 Q36,1128 52,1120 M-24,1118 Q-36,1128 -52,1120 M30,1470 Q34,1480 40,1482 M-30,1470 Q-34,1480 -40,1482");

    private static readonly SKPath Navel = SKPath.ParseSvgPathData("M0,636 C-3,640 -2,646 0,648 C2,646 3,640 0,636 Z");

    /// <summary>
    /// In the hand's own space, with the wrist at (0, 0) and y running down the hand; it lands on
    /// the sheet only through the transform in PaintHand.
    /// </summary>
    private static readonly SKPath Fingers = SKPath.ParseSvgPathData("M6,48 Q8,62 7,74 M0,50 Q1,68 1,84 M-6,48 Q-7,66 -6,82");

    /// <summary>Paints neck, torso, legs, arms and hands in <paramref name="skin"/>.</summary>
    public static void Paint(SKCanvas canvas, Material skin)
    {
        PaintTorso(canvas, skin);
        PaintArm(canvas, skin, Outlines.ArmRight, Outlines.HandRight, right: true);
        PaintArm(canvas, skin, Outlines.ArmLeft, Outlines.HandLeft, right: false);
        // One outline round the union, so the joins at shoulders and wrists stay seamless.
        using var outline = Paints.Outline(skin, 1.4f);
        canvas.DrawPath(Outlines.Silhouette, outline);
        using var crease = Paints.Stroke(skin.Shade, 2, 0.7f);
        // The joined outline has no edge where arm meets torso, so these creases mark it.
        canvas.DrawPath(Armpits, crease);
        // Thumbs bring their own fill and line, and come last so that the fill hides any hand
        // outline beneath.
        PaintThumb(canvas, skin, Outlines.ThumbRight);
        PaintThumb(canvas, skin, Outlines.ThumbLeft);
    }

    private static readonly SKPath Armpits = SKPath.ParseSvgPathData("M93,424 C95,436 96,446 97,456 M-93,424 C-95,436 -96,446 -97,456");

    private static void PaintThumb(SKCanvas canvas, Material skin, SKPath thumb)
    {
        using (var shader = Paints.Rounded(skin, thumb.Bounds))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(thumb, fill);
        using var line = Paints.Outline(skin, 1.2f);
        canvas.DrawPath(thumb, line);
    }

    private static void PaintTorso(SKCanvas canvas, Material skin)
    {
        var body = Outlines.Body;
        using (var shader = Paints.Across(skin, -110, 110))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(body, fill);
        Soft.InnerShade(canvas, body, skin.Shade, 22, 0.85f);

        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        // The chin's shadow on the neck, and light on the shoulders, the upper chest and the shins.
        using (var neck = Paints.Fill(Paints.Down(skin.Line.WithAlpha(120), skin.Shade.WithAlpha(0), 290, 336)))
            canvas.DrawPath(NeckShadow, neck);
        // Each left spot is stronger than its right partner (0.8 against 0.5 here), so the light
        // seems to fall from the left.
        Soft.Spot(canvas, new SKRect(-96, 352, -40, 392), skin.Light, 0.8f);
        Soft.Spot(canvas, new SKRect(44, 356, 96, 390), skin.Light, 0.5f);
        Soft.Spot(canvas, new SKRect(-60, 380, 60, 470), skin.Light, 0.55f);
        Soft.Spot(canvas, new SKRect(-80, 640, -20, 1100), skin.Light, 0.45f);
        Soft.Spot(canvas, new SKRect(20, 640, 70, 1100), skin.Light, 0.25f);
        Soft.Spot(canvas, new SKRect(-62, 1160, -26, 1460), skin.Light, 0.5f);
        Soft.Spot(canvas, new SKRect(28, 1160, 60, 1460), skin.Light, 0.3f);
        canvas.Restore();

        // Drawn after the clip is lifted, so only their coordinates keep these lines on the skin.
        using var detail = Paints.Stroke(skin.Shade, 1.6f, 0.8f);
        canvas.DrawPath(Collar, detail);
        using var soft = Paints.Stroke(skin.Line, 1.1f, 0.35f);
        canvas.DrawPath(Knees, soft);
        using var navel = Paints.Fill(skin.Line, 0.35f);
        canvas.DrawPath(Navel, navel);
    }

    private static void PaintArm(SKCanvas canvas, Material skin, SKPath arm, SKPath hand, bool right)
    {
        float side = right ? 1 : -1;
        var box = arm.Bounds;
        // The ends swap for the left arm, so both gradients start on the body side: bounds of 90
        // to 200 give 80 to 210, and -200 to -90 give -80 to -210.
        using (var shader = Paints.Across(skin, right ? box.Left - 10 : box.Right + 10, right ? box.Right + 10 : box.Left - 10))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(arm, fill);
        Soft.InnerShade(canvas, arm, skin.Shade, 16, 0.8f);
        canvas.Save();
        canvas.ClipPath(arm, antialias: true);
        // A long highlight down the front of the arm, and the crook of the elbow.
        using (var high = Paints.Stroke(skin.Light, 9, 0.55f))
        {
            // The ridge below is parsed on every call because Transform alters it in place; a
            // shared path would flip again with each left arm.
            high.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            using var ridge = SKPath.ParseSvgPathData("M108,390 C116,450 124,540 138,590 C150,640 170,700 186,748");
            if (!right)
                ridge.Transform(Mirror.Matrix);
            canvas.DrawPath(ridge, high);
        }

        // The 8 is applied after the sign, so left stays below right on both sides: 120 to 136, or
        // -136 to -120.
        Soft.Spot(canvas, new SKRect((side * 128) - 8, 576, (side * 128) + 8, 600), skin.Shade, 0.7f);
        canvas.Restore();
        // Must follow Restore, or the arm's clip would cut the hand away.
        PaintHand(canvas, skin, hand, right);
    }

    private static void PaintHand(SKCanvas canvas, Material skin, SKPath hand, bool right)
    {
        using (var shader = Paints.Rounded(skin, hand.Bounds))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(hand, fill);
        Soft.InnerShade(canvas, hand, skin.Shade, 8, 0.7f);

        canvas.Save();
        // Points are flipped (left hand only), then turned, then moved to the wrist: (0, 50) lands
        // near (201, 806) on the right and (-201, 806) on the left.
        canvas.Translate(right ? 190 : -190, 757);
        canvas.RotateDegrees(right ? -13 : 13);
        if (!right)
            canvas.Scale(-1, 1);
        using var fingers = Paints.Stroke(skin.Line, 1.1f, 0.45f);
        canvas.DrawPath(Fingers, fingers);
        canvas.Restore();
    }
}

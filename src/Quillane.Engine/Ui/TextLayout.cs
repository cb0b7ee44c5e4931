/*
 * Turns styled spans into measured lines ready to be drawn. Break splits each span into words,
 * spaces and newlines, cuts every word into runs by typeface, and fills lines from the left until
 * a word would pass the width. A word too wide for an empty line goes through Cut and takes lines
 * of its own. Fits then checks such lines against a box. No state outlives a call: the open line
 * and its pending space live in Break's locals.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quillane.Engine.Ui;

/// <summary>Breaks styled text into lines of pieces, each piece in one typeface, size and colour.</summary>
internal static class TextLayout
{
    /// <summary>True when every line fits the width and all lines fit the height.</summary>
    public static bool Fits(List<Line> lines, float width, float height) =>
        lines.All(l => l.Width <= width + 0.5f) && lines.Sum(l => l.Height) <= height + 0.5f;

    /// <summary>Lays <paramref name="spans"/> out at <paramref name="size"/>, where tags' sizes are relative to
    /// <paramref name="baseSize"/>, breaking lines wider than <paramref name="maxWidth"/>.</summary>
    public static List<Line> Break(List<TextSpan> spans, float size, float baseSize, FontWeight weight, float maxWidth, float spacing)
    {
        // A tag's size shrinks or grows with the label: at size 30 and base 40 the scale is 0.75,
        // so a span tagged 20 is laid out at 15. A base below 1 counts as 1, which avoids dividing
        // by zero.
        float scale = size / Math.Max(1, baseSize);
        var lines = new List<Line>();
        var line = new Line();
        // Width of the spaces met since the last word. It is added only when another word joins
        // the same line, so spaces at a wrap or at the end widen nothing.
        float pendingSpace = 0;

        void EndLine(float fallbackHeight)
        {
            // Height is still 0 when nothing was placed, so an empty line between two newlines
            // takes its height from the caller.
            if (line.Height == 0)
            {
                line.Height = fallbackHeight;
            }

            lines.Add(line);
            line = new Line();
            pendingSpace = 0;
        }

        foreach (var span in spans)
        {
            float s = (span.Size ?? baseSize) * scale;
            var w = span.Bold && weight < FontWeight.ExtraBold ? weight + 1 : weight;
            foreach (var token in Tokens(span.Text))
            {
                if (token == "\n")
                {
                    EndLine(s * spacing);
                    continue;
                }

                if (token == " ")
                {
                    // Spaces before the first word of a line are dropped, so wrapped and explicit
                    // lines alike start at 0.
                    if (line.Pieces.Count > 0)
                    {
                        pendingSpace += Measure(" ", Fonts.Get(w), s);
                    }

                    continue;
                }

                var segments = Segments(token, w, s);
                float width = segments.Sum(p => p.Width);
                if (line.Pieces.Count > 0 && line.Width + pendingSpace + width > maxWidth)
                {
                    EndLine(s * spacing);
                }

                if (width > maxWidth && line.Pieces.Count == 0)
                {
                    // A word longer than the line is cut where it must be.
                    foreach (var chunk in Cut(token, w, s, maxWidth))
                    {
                        Place(line, Segments(chunk, w, s), 0, s, span.Color, spacing);
                        EndLine(s * spacing);
                    }

                    // Each chunk, the last included, has closed its line, so the next word starts
                    // on a fresh one.
                    continue;
                }

                Place(line, segments, pendingSpace, s, span.Color, spacing);
                pendingSpace = 0;
            }
        }

        // Empty text still yields one line with a height, while a closing newline adds no empty
        // line after it.
        if (line.Pieces.Count > 0 || lines.Count == 0)
        {
            EndLine(baseSize * scale * spacing);
        }

        return lines;
    }

    private static void Place(Line line, List<(string Text, SKTypeface Face, float Width)> segments, float gap, float size, SKColor? color, float spacing)
    {
        float x = line.Width + gap;
        foreach (var (text, face, width) in segments)
        {
            line.Pieces.Add(new Piece(text, face, size, color, x, width));
            x += width;
        }

        line.Width = x;
        line.Height = Math.Max(line.Height, size * spacing);
    }

    private static IEnumerable<string> Tokens(string text)
    {
        var word = new StringBuilder();
        foreach (char c in text)
        {
            if (c is ' ' or '\n')
            {
                if (word.Length > 0)
                {
                    yield return word.ToString();
                    word.Clear();
                }

                yield return c == ' ' ? " " : "\n";
            }
            else
            {
                word.Append(c);
            }
        }

        if (word.Length > 0)
        {
            yield return word.ToString();
        }
    }

    private static List<(string Text, SKTypeface Face, float Width)> Segments(string word, FontWeight weight, float size)
    {
        var result = new List<(string, SKTypeface, float)>();
        var run = new StringBuilder();
        SKTypeface? face = null;
        var e = StringInfo.GetTextElementEnumerator(word);
        while (e.MoveNext())
        {
            string element = (string)e.Current;
            // The first code point picks the face for the whole text element, so a letter and its
            // marks are never split between typefaces.
            var f = Fonts.For(char.ConvertToUtf32(element, 0), weight);
            if (face is not null && f != face)
            {
                result.Add((run.ToString(), face, Measure(run.ToString(), face, size)));
                run.Clear();
            }

            face = f;
            run.Append(element);
        }

        if (face is not null && run.Length > 0)
        {
            result.Add((run.ToString(), face, Measure(run.ToString(), face, size)));
        }

        return result;
    }

    private static IEnumerable<string> Cut(string word, FontWeight weight, float size, float maxWidth)
    {
        var chunk = new StringBuilder();
        var e = StringInfo.GetTextElementEnumerator(word);
        while (e.MoveNext())
        {
            string element = (string)e.Current;
            // The whole chunk is measured again with each element, since shaping can change
            // widths. An empty chunk takes any element, however wide, so the cutting always
            // advances.
            if (chunk.Length > 0 && Segments(chunk + element, weight, size).Sum(s => s.Width) > maxWidth)
            {
                yield return chunk.ToString();
                chunk.Clear();
            }

            chunk.Append(element);
        }

        if (chunk.Length > 0)
        {
            yield return chunk.ToString();
        }
    }

    private static float Measure(string text, SKTypeface face, float size)
    {
        // Text in the missing face is measured as one box per text element.
        if (face == Fonts.Missing)
        {
            return new StringInfo(text).LengthInTextElements * Fonts.BoxAdvance(size);
        }

        if (Shaping.Needed(face))
        {
            return Shaping.Measure(text, face, size);
        }

        using var font = new SKFont(face, size) { Subpixel = true };
        return font.MeasureText(text);
    }

    /// <summary>A stretch of one line in one typeface, size and colour.</summary>
    internal sealed record Piece(string Text, SKTypeface Typeface, float Size, SKColor? Color, float X, float Width);

    /// <summary>One line of laid-out text.</summary>
    internal sealed class Line
    {
        public List<Piece> Pieces { get; } = [];

        public float Width { get; set; }

        public float Height { get; set; }
    }
}

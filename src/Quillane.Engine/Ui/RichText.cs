using System.Globalization;
using SkiaSharp;

namespace Quillane.Engine.Ui;

/// <summary>A stretch of text with one look.</summary>
/// <param name="Text">The characters; "\n" breaks the line.</param>
/// <param name="Size">Font size in units, or null for the label's size.</param>
/// <param name="Color">Colour, or null for the label's colour.</param>
/// <param name="Bold">Drawn a step bolder.</param>
public readonly record struct TextSpan(string Text, float? Size, SKColor? Color, bool Bold);

/// <summary>Reads the few rich-text tags the game uses: &lt;br&gt;, &lt;size=N&gt;, &lt;color=#RRGGBB&gt; and &lt;b&gt;.</summary>
/// <remarks>Anything else that looks like a tag is kept as text, so a stray "&lt;" never swallows a message.</remarks>
public static class RichText
{
    /// <summary>Splits <paramref name="text"/> into spans by its tags.</summary>
    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var sizes = new Stack<float>();
        var colors = new Stack<SKColor>();
        int bold = 0;
        var run = new System.Text.StringBuilder();

        void Flush()
        {
            if (run.Length > 0)
            {
                spans.Add(new TextSpan(run.ToString(), sizes.Count > 0 ? sizes.Peek() : null, colors.Count > 0 ? colors.Peek() : null, bold > 0));
                run.Clear();
            }
        }

        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1), out var tag, out var value))
                {
                    Flush();
                    switch (tag)
                    {
                        case "br":
                            run.Append('\n');
                            break;
                        case "size" when TryNumber(value, out float size):
                            sizes.Push(size);
                            break;
                        case "/size" when sizes.Count > 0:
                            sizes.Pop();
                            break;
                        case "color" when TryColor(value, out var color):
                            colors.Push(color);
                            break;
                        case "/color" when colors.Count > 0:
                            colors.Pop();
                            break;
                        case "b":
                            bold++;
                            break;
                        case "/b" when bold > 0:
                            bold--;
                            break;
                    }

                    i = close + 1;
                    continue;
                }
            }

            run.Append(text[i]);
            i++;
        }

        Flush();
        return spans;
    }

    private static bool TryTag(ReadOnlySpan<char> inner, out string tag, out string value)
    {
        int eq = inner.IndexOf('=');
        tag = (eq < 0 ? inner : inner[..eq]).Trim().ToString().ToLowerInvariant();
        value = eq < 0 ? string.Empty : inner[(eq + 1)..].Trim().Trim('"').ToString();
        if (tag == "br/")
        {
            tag = "br";
        }

        return tag is "br" or "size" or "/size" or "color" or "/color" or "b" or "/b";
    }

    private static bool TryNumber(string value, out float number) =>
        float.TryParse(value.TrimEnd('%').Replace("px", string.Empty, StringComparison.Ordinal), NumberStyles.Float, CultureInfo.InvariantCulture, out number) && number > 0;

    private static bool TryColor(string value, out SKColor color)
    {
        color = default;
        return value.Length > 0 && (SKColor.TryParse(value, out color) || NamedColor(value, out color));
    }

    private static bool NamedColor(string name, out SKColor color)
    {
        color = name.ToLowerInvariant() switch
        {
            "white" => SKColors.White,
            "black" => SKColors.Black,
            "red" => SKColors.Red,
            "green" => SKColors.Green,
            "yellow" => SKColors.Yellow,
            "orange" => SKColors.Orange,
            "blue" => SKColors.Blue,
            _ => default,
        };
        return color != default;
    }
}

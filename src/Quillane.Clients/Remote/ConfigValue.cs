using System.Globalization;

namespace Quillane.Clients.Remote;

/// <summary>One remote-settings value as text, readable in the four forms the game asks for.</summary>
/// <param name="Text">The value's text; empty for the static empty value.</param>
/// <param name="Source">Where it comes from.</param>
public readonly record struct ConfigValue(string Text, ValueSource Source)
{
    private static readonly string[] TrueWords = ["true", "1", "yes", "y", "on", "t"];
    private static readonly string[] FalseWords = ["false", "0", "no", "n", "off", "f", ""];

    /// <summary>The static empty value.</summary>
    public static ConfigValue Empty => new(string.Empty, ValueSource.StaticValue);

    /// <summary>The text form.</summary>
    public string StringValue => Text;

    /// <summary>The whole-number form; the empty text reads 0; throws <see cref="FormatException"/> otherwise.</summary>
    public long LongValue => Text.Length == 0 ? 0 : long.Parse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>The decimal form; the empty text reads 0; throws <see cref="FormatException"/> otherwise.</summary>
    public double DoubleValue => Text.Length == 0 ? 0 : double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The boolean form (true, 1, yes, on … in any case); throws <see cref="FormatException"/> for other text.</summary>
    public bool BooleanValue
    {
        get
        {
            string t = Text.Trim();
            if (TrueWords.Contains(t, StringComparer.OrdinalIgnoreCase))
            {
                return true;
            }

            return FalseWords.Contains(t, StringComparer.OrdinalIgnoreCase)
                ? false
                : throw new FormatException($"\"{Text}\" is not a boolean.");
        }
    }
}

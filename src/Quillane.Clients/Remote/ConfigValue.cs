namespace Quillane.Clients.Remote;

/// <summary>One remote-settings value as text, readable in the four forms the game asks for.</summary>
/// <param name="Text">The value's text; empty for the static empty value.</param>
/// <param name="Source">Where it comes from.</param>
public readonly record struct ConfigValue(string Text, ValueSource Source)
{
    /// <summary>The static empty value.</summary>
    public static ConfigValue Empty => new(string.Empty, ValueSource.StaticValue);

    /// <summary>The text form.</summary>
    public string StringValue => Text;

    /// <summary>The whole-number form; the static empty value reads 0; throws <see cref="FormatException"/> for text
    /// that is not decimal digits.</summary>
    public long LongValue => IsUnset ? 0 : RemoteText.TryLong(Text, out long value) ? value : throw Malformed("a whole number");

    /// <summary>The decimal form; the static empty value reads 0; throws <see cref="FormatException"/> for text that
    /// is not a decimal number.</summary>
    public double DoubleValue => IsUnset ? 0 : RemoteText.TryDouble(Text, out double value) ? value : throw Malformed("a decimal number");

    /// <summary>The boolean form; the static empty value reads false; throws <see cref="FormatException"/> for text
    /// other than true or false.</summary>
    public bool BooleanValue => !IsUnset && (RemoteText.TryBoolean(Text, out bool value) ? value : throw Malformed("true or false"));

    private bool IsUnset => Source == ValueSource.StaticValue && Text.Length == 0;

    private FormatException Malformed(string what) => new($"\"{Text}\" is not {what}.");
}

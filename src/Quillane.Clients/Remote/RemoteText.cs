using System.Globalization;

namespace Quillane.Clients.Remote;

/// <summary>The one reading of a remote value's text as a Boolean, a whole number or a decimal number, shared by
/// every reader of remote settings so that a value means the same wherever it is read.</summary>
public static class RemoteText
{
    /// <summary>True or false, in any letter case, and nothing else.</summary>
    public static bool TryBoolean(string? text, out bool value)
    {
        value = string.Equals(text, "true", StringComparison.OrdinalIgnoreCase);
        return value || string.Equals(text, "false", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Decimal digits with an optional sign, within the range of a long; no blanks, fraction or exponent.</summary>
    public static bool TryLong(string? text, out long value) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A finite decimal number with an optional sign, fraction and exponent, as a number writes itself; no
    /// blanks, group separators or words.</summary>
    public static bool TryDouble(string? text, out double value)
    {
        if (double.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out value)
            && double.IsFinite(value))
        {
            return true;
        }

        value = 0;
        return false;
    }
}

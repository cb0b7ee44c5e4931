/*
 * Builds single-line JSON objects and writes loosely typed values into them. Line owns the
 * enclosing object and the writer, and the callback adds only the properties, using WriteValue
 * where a value's type is known only at run time.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillane.Clients;

/// <summary>Builds one compact JSON object as a line of text.</summary>
internal static class Json
{
    /// <summary>
    /// The relaxed encoder leaves accented letters and the like readable, yet still escapes line
    /// breaks inside strings, so the result stays on one line.
    /// </summary>
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Line(Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        // The writer holds back output until disposed, so its block must close before the buffer
        // is read.
        using (var writer = new Utf8JsonWriter(buffer, Options))
        {
            writer.WriteStartObject();
            body(writer);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Writes a value of any of the kinds events carry, as a number, a boolean or its text.</summary>
    public static void WriteValue(Utf8JsonWriter w, string name, object? value)
    {
        switch (value)
        {
            case null:
                w.WriteNull(name);
                break;
            case bool b:
                w.WriteBoolean(name, b);
                break;
            case int or long or short or byte:
                w.WriteNumber(name, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case float or double or decimal:
                w.WriteNumber(name, Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            // Types not listed above become quoted text in invariant form: a ulong 5 is written as
            // "5", not 5.
            default:
                w.WriteString(name, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }
}

using System.Text.Json;

namespace Quillane.Game.Data.Content;

/// <summary>A value of a content file that knows where it is, so that every mistake names its file and field.</summary>
public readonly struct ContentReader
{
    private ContentReader(string file, string path, JsonElement value)
    {
        File = file;
        Path = path;
        Value = value;
    }

    /// <summary>The file.</summary>
    public string File { get; }

    /// <summary>The field's path in the file.</summary>
    public string Path { get; }

    /// <summary>The JSON value.</summary>
    public JsonElement Value { get; }

    /// <summary>Reads a file's text; a file that is not JSON is a mistake of the whole file.</summary>
    public static ContentReader Parse(string file, string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            return new ContentReader(file, "", doc.RootElement.Clone());
        }
        catch (JsonException e)
        {
            throw new ContentException(file, "", $"not valid JSON ({e.Message})", e);
        }
    }

    /// <summary>A mistake at this field.</summary>
    public ContentException Fail(string problem) => new(File, Path, problem);

    /// <summary>The member <paramref name="name"/> of this object, which must be there.</summary>
    public ContentReader this[string name]
    {
        get
        {
            if (Value.ValueKind != JsonValueKind.Object)
            {
                throw Fail("must be an object");
            }

            string path = Path.Length == 0 ? name : $"{Path}.{name}";
            return Value.TryGetProperty(name, out var v) ? new ContentReader(File, path, v) : throw new ContentException(File, path, "is missing");
        }
    }

    /// <summary>True when this object has a member <paramref name="name"/>.</summary>
    public bool Has(string name) => Value.ValueKind == JsonValueKind.Object && Value.TryGetProperty(name, out _);

    /// <summary>The elements of this array.</summary>
    public IEnumerable<ContentReader> Items()
    {
        if (Value.ValueKind != JsonValueKind.Array)
        {
            throw Fail("must be a list");
        }

        var file = File;
        var path = Path;
        return Value.EnumerateArray().Select((v, i) => new ContentReader(file, $"{path}[{i}]", v)).ToArray();
    }

    /// <summary>This value as a whole number in [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public int Int(int min = int.MinValue, int max = int.MaxValue)
    {
        if (Value.ValueKind != JsonValueKind.Number || !Value.TryGetInt32(out int i))
        {
            throw Fail("must be a whole number");
        }

        return i < min || i > max ? throw Fail($"is {i}, outside {min} to {max}") : i;
    }

    /// <summary>This value as text that is not empty.</summary>
    public string String()
    {
        return Value.ValueKind != JsonValueKind.String ? throw Fail("must be a text")
            : Value.GetString() is { Length: > 0 } s ? s : throw Fail("must not be empty");
    }

    /// <summary>This value as text, which may be empty.</summary>
    public string Text() => Value.ValueKind == JsonValueKind.String ? Value.GetString()! : throw Fail("must be a text");

    /// <summary>This value as true or false.</summary>
    public bool Bool() => Value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Fail("must be true or false"),
    };

    /// <summary>This value as one of the names of <typeparamref name="T"/>.</summary>
    public T Enum<T>()
        where T : struct, System.Enum
    {
        string s = String();
        return System.Enum.TryParse<T>(s, ignoreCase: false, out var v) && System.Enum.IsDefined(v) && !char.IsDigit(s[0])
            ? v
            : throw Fail($"\"{s}\" is not one of {string.Join(", ", System.Enum.GetNames<T>())}");
    }
}

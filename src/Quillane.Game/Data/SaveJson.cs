using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillane.Game.Data;

/// <summary>The JSON form of the two save files: the records' field names as keys, in declaration order, indented.</summary>
public static class SaveJson
{
    private static readonly SaveJsonContext Context = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.Strict,
    });

    /// <summary>The player record as the text of its file.</summary>
    public static byte[] Write(PlayerData record) => JsonSerializer.SerializeToUtf8Bytes(record, Context.PlayerData);

    /// <summary>The item-ownership record as the text of its file.</summary>
    public static byte[] Write(ApparelData record) => JsonSerializer.SerializeToUtf8Bytes(record, Context.ApparelData);

    /// <summary>Reads a player file; throws <see cref="FormatException"/> naming the field when it is not one.</summary>
    public static PlayerData ParsePlayer(ReadOnlySpan<byte> json) => Parse(json, Context.PlayerData);

    /// <summary>Reads an item-ownership file; throws <see cref="FormatException"/> naming the field when it is not one.</summary>
    public static ApparelData ParseApparel(ReadOnlySpan<byte> json) => Parse(json, Context.ApparelData);

    private static T Parse<T>(ReadOnlySpan<byte> json, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            var record = JsonSerializer.Deserialize(json, type) ?? throw new FormatException("the file holds null");

            // An object of nobody's keys reads as a record of zeros: taken as the save, it would pass for a player
            // who lost everything, and the next save would copy it over the last good copy.
            return HoldsAnyField(json, type) ? record : throw new FormatException("the file holds none of the record's fields");
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Path is { Length: > 1 } path ? $"{path}: {e.Message}" : e.Message, e);
        }
        catch (InvalidOperationException e)
        {
            // Valid JSON can still spell text that is not: an escaped lone surrogate.
            throw new FormatException($"the file holds text that cannot be read: {e.Message}", e);
        }
    }

    /// <summary>True when the top-level object has at least one of the record's keys.</summary>
    private static bool HoldsAnyField<T>(ReadOnlySpan<byte> json, JsonTypeInfo<T> type)
    {
        var names = type.Properties.Select(p => p.Name).ToArray();
        var reader = new Utf8JsonReader(json);
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            foreach (string name in names)
            {
                if (reader.ValueTextEquals(name))
                {
                    return true;
                }
            }

            reader.Read();
            reader.Skip();
        }

        return false;
    }
}

/// <summary>The generated serialisers of the save records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(ApparelData))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;

using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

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

    private static T Parse<T>(ReadOnlySpan<byte> json, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json, type) ?? throw new FormatException("the file holds null");
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Path is { Length: > 1 } path ? $"{path}: {e.Message}" : e.Message, e);
        }
    }
}

/// <summary>The generated serialisers of the save records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(ApparelData))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;

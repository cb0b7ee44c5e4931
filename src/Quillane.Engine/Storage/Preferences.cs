using System.Globalization;
using System.Text.Json;
using Quillane.Engine.Scenes;

namespace Quillane.Engine.Storage;

/// <summary>The key-value preference store: whole numbers, numbers and strings, kept as one flat JSON object.</summary>
/// <remarks>Changes stay in memory until <see cref="Save"/>, which the game calls when it loses focus, changes scene
/// or exits. A file that cannot be read is set aside untouched and the store starts from its backup or empty.</remarks>
public sealed class Preferences
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly Log log;
    private bool dirty;

    internal Preferences(string? path, Log log)
    {
        this.path = path;
        this.log = log;
        if (path is not null)
        {
            Load(path);
        }
    }

    /// <summary>What went wrong reading the stored file, for the player to be told; null when all was well.</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>True when the stored file could not be read and its backup served instead.</summary>
    public bool RestoredFromBackup { get; private set; }

    /// <summary>What went wrong at the last save; null when it succeeded.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>True when a key has a value.</summary>
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The whole number under <paramref name="key"/>, or <paramref name="fallback"/>.</summary>
    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    /// <summary>The number under <paramref name="key"/>, or <paramref name="fallback"/>.</summary>
    public float GetFloat(string key, float fallback = 0) => values.TryGetValue(key, out var v) && v is float f ? f : fallback;

    /// <summary>The string under <paramref name="key"/>, or <paramref name="fallback"/>.</summary>
    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    /// <summary>Stores a whole number.</summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a number.</summary>
    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Stores a string.</summary>
    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes the store if it changed; a failure is logged, kept in <see cref="SaveProblem"/> and tried again
    /// at the next save.</summary>
    /// <returns>False when the write failed.</returns>
    public bool Save()
    {
        if (!dirty || path is null)
        {
            return true;
        }

        try
        {
            AtomicFile.Write(path, Serialise());
            dirty = false;
            SaveProblem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SaveProblem = e.Message;
            log.Error($"Could not save preferences: {e.Message}");
            return false;
        }
    }

    /// <summary>The store as the JSON object it is saved as.</summary>
    public byte[] Serialise()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            {
                switch (value)
                {
                    case int i:
                        writer.WriteNumber(key, i);
                        break;
                    case float f:
                        // A decimal point marks a number apart from a whole number when read back.
                        writer.WritePropertyName(key);
                        writer.WriteRawValue(FormatFloat(f));
                        break;
                    case string s:
                        writer.WriteString(key, s);
                        break;
                }
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>Reads a store from its JSON form; throws <see cref="FormatException"/> when it is not one.</summary>
    public static Dictionary<string, object> Parse(ReadOnlySpan<byte> json)
    {
        var result = new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(json.ToArray());
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("The preferences are not a JSON object.");
            }

            foreach (var p in doc.RootElement.EnumerateObject())
            {
                result[p.Name] = p.Value.ValueKind switch
                {
                    JsonValueKind.String => p.Value.GetString()!,
                    JsonValueKind.Number when p.Value.GetRawText().IndexOfAny(['.', 'e', 'E']) < 0 && p.Value.TryGetInt32(out int i) => i,
                    JsonValueKind.Number => (float)p.Value.GetDouble(),
                    _ => throw new FormatException($"The preference \"{p.Name}\" is neither a number nor a string."),
                };
            }
        }
        catch (JsonException e)
        {
            throw new FormatException($"The preferences are not valid JSON: {e.Message}", e);
        }
        catch (InvalidOperationException e)
        {
            // Valid JSON can still spell text that is not: an escaped lone surrogate in a key or a value.
            throw new FormatException($"The preferences hold text that cannot be read: {e.Message}", e);
        }

        return result;
    }

    private static string FormatFloat(float f)
    {
        string s = f.ToString("R", CultureInfo.InvariantCulture);
        return s.Contains('.') || s.Contains('E') ? s : s + ".0";
    }

    private void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value))
        {
            return;
        }

        values[key] = value;
        dirty = true;
    }

    private void Load(string file)
    {
        foreach (var candidate in new[] { file, AtomicFile.BackupOf(file) })
        {
            if (!File.Exists(candidate))
            {
                continue;
            }

            try
            {
                foreach (var (k, v) in Parse(File.ReadAllBytes(candidate)))
                {
                    values[k] = v;
                }

                if (candidate != file)
                {
                    dirty = true;
                    RestoredFromBackup = true;
                }

                return;
            }
            catch (Exception e)
            {
                // Whatever made it unreadable, a file left in place would fail again at every start and could not
                // be kept as the backup at the next save: it goes aside, bytes untouched, and the backup serves.
                LoadProblem = e.Message;
                try
                {
                    string aside = AtomicFile.SetAside(candidate, "prefs");
                    log.Error($"{Path.GetFileName(candidate)} could not be read and was moved to {Path.GetFileName(aside)}: {e.Message}");
                }
                catch (Exception moveFailure)
                {
                    log.Error($"{Path.GetFileName(candidate)} could not be read ({e.Message}) nor moved aside: {moveFailure.Message}");
                }
            }
        }
    }
}

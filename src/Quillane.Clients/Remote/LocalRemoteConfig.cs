using System.Text.Json;
using Quillane.Engine.Scenes;

namespace Quillane.Clients.Remote;

/// <summary>Remote settings on a desktop: fetched from <c>remote-settings.json</c> (a flat object of key and value)
/// in the data folder when there is one; a file that cannot be read is a failed fetch.</summary>
/// <param name="dataFolder">Where the settings file is looked for.</param>
/// <param name="faults">The switchboard of faults.</param>
/// <param name="stage">The stage whose clock times the answers and whose log hears about a file not used.</param>
public sealed class LocalRemoteConfig(string dataFolder, ServiceFaults faults, Stage stage) : IRemoteConfigClient
{
    /// <summary>The name of the settings file in the data folder.</summary>
    public const string FileName = "remote-settings.json";

    private readonly Lock gate = new();
    private Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string>? fetched;
    private Dictionary<string, string> active = new(StringComparer.Ordinal);

    /// <summary>The settings last applied.</summary>
    public RemoteConfigSettings Settings { get; private set; }

    /// <inheritdoc/>
    public Task<DependencyStatus> CheckDependenciesAsync() => LocalServiceApp.CheckDependenciesAsync(stage, faults);

    /// <inheritdoc/>
    public Task SetConfigSettingsAsync(RemoteConfigSettings settings) =>
        Answers.Later(stage, faults, ServiceStep.RemoteSettings, () => Settings = settings);

    /// <inheritdoc/>
    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> values)
    {
        var copy = new Dictionary<string, string>(values, StringComparer.Ordinal);
        return Answers.Later(stage, faults, ServiceStep.RemoteDefaults, () =>
        {
            lock (gate)
            {
                defaults = copy;
            }
        });
    }

    /// <inheritdoc/>
    public Task FetchAsync(TimeSpan maxCacheAge) => Answers.Later(stage, faults, ServiceStep.RemoteFetch, () =>
    {
        string path = Path.Combine(dataFolder, FileName);
        Dictionary<string, string> values;
        try
        {
            values = File.Exists(path) ? Parse(File.ReadAllBytes(path)) : new(StringComparer.Ordinal);
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            stage.Log.Warning($"{FileName} was not used, the defaults serve: {e.Message}");
            throw new ServiceException($"{FileName} could not be read: {e.Message}", e);
        }

        lock (gate)
        {
            fetched = values;
        }
    });

    /// <inheritdoc/>
    public Task<bool> ActivateAsync() => Answers.Later(stage, faults, ServiceStep.RemoteActivate, () =>
    {
        lock (gate)
        {
            if (fetched is null)
            {
                return false;
            }

            bool changed = fetched.Count != active.Count || fetched.Any(kv => !active.TryGetValue(kv.Key, out var v) || v != kv.Value);
            active = fetched;
            fetched = null;
            return changed;
        }
    });

    /// <inheritdoc/>
    public ConfigValue GetValue(string key)
    {
        lock (gate)
        {
            if (active.TryGetValue(key, out var remote))
            {
                return new ConfigValue(remote, ValueSource.RemoteValue);
            }

            return defaults.TryGetValue(key, out var fallback) ? new ConfigValue(fallback, ValueSource.DefaultValue) : ConfigValue.Empty;
        }
    }

    /// <summary>Reads the settings file: one object whose values are texts, numbers, booleans, or lists and objects
    /// (kept as their JSON text, as ad unit lists are); throws <see cref="FormatException"/> for anything else.</summary>
    public static Dictionary<string, string> Parse(byte[] json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("the file is not a JSON object");
            }

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                values[p.Name] = p.Value.ValueKind switch
                {
                    JsonValueKind.String => p.Value.GetString()!,
                    JsonValueKind.Number or JsonValueKind.Array or JsonValueKind.Object => p.Value.GetRawText(),
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    _ => throw new FormatException($"\"{p.Name}\" has no value"),
                };
            }

            return values;
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON ({e.Message})", e);
        }
        catch (InvalidOperationException e)
        {
            // Valid JSON can still spell text that is not: an escaped lone surrogate.
            throw new FormatException($"text that cannot be read ({e.Message})", e);
        }
    }
}

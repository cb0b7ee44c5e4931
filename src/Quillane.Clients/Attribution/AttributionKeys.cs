using System.Text.Json;

namespace Quillane.Clients.Attribution;

/// <summary>The attribution account's key pair. It is a setting of the machine, never built in, and never shown:
/// <see cref="ToString"/> says only whether the pair is present.</summary>
public sealed class AttributionKeys
{
    /// <summary>The environment variable that holds the key.</summary>
    public const string KeyVariable = "QUILLANE_ATTRIBUTION_KEY";

    /// <summary>The environment variable that holds the secret.</summary>
    public const string SecretVariable = "QUILLANE_ATTRIBUTION_SECRET";

    /// <summary>The settings file in the data folder that may hold the pair as {"key": …, "secret": …}.</summary>
    public const string FileName = "attribution-keys.json";

    /// <summary>A pair as given.</summary>
    public AttributionKeys(string? key, string? secret)
    {
        Key = key ?? string.Empty;
        Secret = secret ?? string.Empty;
    }

    /// <summary>No keys.</summary>
    public static AttributionKeys None { get; } = new(null, null);

    /// <summary>The account key.</summary>
    public string Key { get; }

    /// <summary>The account secret.</summary>
    public string Secret { get; }

    /// <summary>Both halves are there.</summary>
    public bool IsComplete => Key.Length > 0 && Secret.Length > 0;

    /// <summary>The pair from the environment, else from the settings file in <paramref name="dataFolder"/>, else none.</summary>
    public static AttributionKeys Find(string dataFolder, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var fromEnvironment = new AttributionKeys(environment(KeyVariable), environment(SecretVariable));
        if (fromEnvironment.IsComplete)
        {
            return fromEnvironment;
        }

        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                return None;
            }

            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            string? Read(string name) =>
                doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String
                    ? v.GetString()
                    : null;
            return new AttributionKeys(Read("key"), Read("secret"));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return None;
        }
    }

    /// <summary>Whether the pair is present; never the pair itself.</summary>
    public override string ToString() => IsComplete ? "attribution key pair present" : "attribution key pair missing";
}

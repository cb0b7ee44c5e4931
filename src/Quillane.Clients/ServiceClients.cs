using Quillane.Clients.Analytics;
using Quillane.Clients.Attribution;
using Quillane.Clients.Remote;
using Quillane.Engine.Scenes;

namespace Quillane.Clients;

/// <summary>The three outside services the game talks to, and the account keys of the attribution service.</summary>
/// <param name="RemoteConfig">Remote settings.</param>
/// <param name="Analytics">Usage analytics.</param>
/// <param name="Attribution">Attribution and ad revenue.</param>
/// <param name="AttributionKeys">The attribution account's key pair, a setting of the machine.</param>
public sealed record ServiceClients(IRemoteConfigClient RemoteConfig, IAnalyticsClient Analytics, IAttributionClient Attribution, AttributionKeys AttributionKeys);

/// <summary>The desktop's local services, writing into the data folder; dispose to get every line on disk.</summary>
public sealed class LocalServices : IDisposable
{
    /// <summary>Makes the local clients for <paramref name="dataFolder"/>.</summary>
    /// <param name="dataFolder">Where the settings are read and the events written.</param>
    /// <param name="stage">The stage whose clock times the answers and stamps the lines, and whose log hears of the
    /// clients' own failures.</param>
    /// <param name="faults">The switchboard of faults; none when null.</param>
    /// <param name="keys">The attribution key pair; found in the environment or the data folder when null.</param>
    public LocalServices(string dataFolder, Stage stage, ServiceFaults? faults = null, AttributionKeys? keys = null)
    {
        Faults = faults ?? new ServiceFaults();
        RemoteConfig = new LocalRemoteConfig(dataFolder, Faults, stage);
        Analytics = new LocalAnalytics(dataFolder, Faults, stage);
        Attribution = new LocalAttribution(dataFolder, Faults, stage);
        Clients = new ServiceClients(RemoteConfig, Analytics, Attribution, keys ?? AttributionKeys.Find(dataFolder));
    }

    /// <summary>The switchboard of faults.</summary>
    public ServiceFaults Faults { get; }

    /// <summary>The remote-settings client.</summary>
    public LocalRemoteConfig RemoteConfig { get; }

    /// <summary>The analytics client.</summary>
    public LocalAnalytics Analytics { get; }

    /// <summary>The attribution client.</summary>
    public LocalAttribution Attribution { get; }

    /// <summary>The clients as the game sees them.</summary>
    public ServiceClients Clients { get; }

    /// <summary>Completes once every line written so far is on disk.</summary>
    public Task FlushAsync() => Task.WhenAll(Analytics.Lines.FlushAsync(), Attribution.Lines.FlushAsync());

    /// <summary>Writes what is queued and stops the writers.</summary>
    public void Dispose()
    {
        Analytics.Dispose();
        Attribution.Dispose();
    }
}

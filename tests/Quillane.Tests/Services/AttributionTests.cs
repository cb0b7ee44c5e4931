/*
 * Follows attribution events from the manager to the local client's file, and checks what happens
 * to the key pair on the way. Boot puts a manager with a local client on a fresh stage. The tests
 * then vary where the keys come from and how slowly the client answers, and read the outcome from
 * the stage's log lines and the client's file.
 */
using Quillane.Clients;
using Quillane.Clients.Attribution;
using Quillane.Engine.Scenes;
using Quillane.Game.Services;
using Quillane.Tests.Data;

namespace Quillane.Tests.Services;

public sealed class AttributionTests : FolderTest
{
    private const string Key = "k3y-7f1c-secret-part";
    private const string Secret = "s3cr3t-99aa-hidden";

    /// <summary>
    /// The latency delays the client's answers: zero lets it come up quickly, while a larger value
    /// leaves time to send before it is ready.
    /// </summary>
    private (GameStage Stage, SingularSDKManager Manager, LocalAttribution Client) Boot(AttributionKeys keys, int latencyMs = 0)
    {
        var g = new GameStage(Folder);
        var client = new LocalAttribution(Folder, new ServiceFaults { Latency = TimeSpan.FromMilliseconds(latencyMs) }, g.Stage);
        var manager = new SingularSDKManager(client, keys) { isDebugLog = true };
        g.Stage.Spawn(new Node("Attribution").With(manager));
        return (g, manager, client);
    }

    [Fact]
    public void The_key_pair_is_used_but_never_written_anywhere()
    {
        // The lookup answers for the two variable names and gives null for others, so the result
        // does not depend on the machine's own settings.
        var (g, manager, client) = Boot(AttributionKeys.Find(Folder, name => name == AttributionKeys.KeyVariable ? Key : name == AttributionKeys.SecretVariable ? Secret : null));
        Assert.True(g.RunUntilAnswered(manager.IsInitialized));
        manager.SendEvent("level_start", ["level", 3, "mode", "Classic"]);
        manager.SendEvent_AdRevenue(SingularSDKManager.NetworkType.Admob, "USD", 1500);
        client.Dispose();

        // Log messages and file text are joined so that one search covers both places where a key
        // could leak. The client is disposed first, so the file is complete.
        string written = string.Join("\n", g.Lines.Select(l => l.Message)) + File.ReadAllText(Path.Combine(Folder, LocalAttribution.FileName));
        Assert.DoesNotContain(Key, written, StringComparison.Ordinal);
        Assert.DoesNotContain(Secret, written, StringComparison.Ordinal);
        Assert.Contains(g.Lines, l => l.Message == "attribution key pair present");
        // The Admob amount of 1500 is in millionths: 1500 / 1,000,000 = 0.0015.
        Assert.Contains("\"amount\":0.0015", written, StringComparison.Ordinal);
        Assert.Equal("attribution key pair present", new AttributionKeys(Key, Secret).ToString());
    }

    [Fact]
    public void The_key_pair_may_come_from_the_settings_file_and_without_it_nothing_is_sent()
    {
        File.WriteAllText(Path.Combine(Folder, AttributionKeys.FileName), $"{{\"key\": \"{Key}\", \"secret\": \"{Secret}\"}}");
        // The lookup finds nothing here, so a complete pair can only have come from the file just
        // written.
        Assert.True(AttributionKeys.Find(Folder, _ => null).IsComplete);

        var (g, manager, client) = Boot(AttributionKeys.None);
        g.Host.Run(0.5);
        manager.SendEvent("dropped");
        client.Dispose();
        Assert.False(manager.IsInitialized());
        // The file must not even exist, which is stricter than finding no event in it.
        Assert.False(File.Exists(Path.Combine(Folder, LocalAttribution.FileName)));
        Assert.Contains(g.Errors, e => e == "Singular LogError : Singular SDK Key or SDK Secret Missing...");
    }

    [Fact]
    public void Sends_before_the_client_is_up_are_dropped_silently_and_odd_arrays_log_only_whole_pairs()
    {
        // With 300 ms of latency the client cannot be up yet when the next line sends its event.
        var (g, manager, _) = Boot(new AttributionKeys(Key, Secret), latencyMs: 300);
        manager.SendEvent("too_early");
        Assert.DoesNotContain(g.Lines, l => l.Message.Contains("too_early", StringComparison.Ordinal));

        Assert.True(g.RunUntilAnswered(manager.IsInitialized));
        // "a" and 1 make a pair, while "b" has no value to go with it. The send must neither throw
        // nor log more than one line for the event.
        manager.SendEvent("odd", ["a", 1, "b"]);
        Assert.Single(g.Lines, l => l.Message.StartsWith("Singular Log : Event Send, Name :odd", StringComparison.Ordinal));
        Assert.Equal(0.0015, SingularSDKManager.AdRevenueOf(SingularSDKManager.NetworkType.Admob, 1500));
        // Applovin amounts are already whole currency units and pass through unchanged, unlike the
        // Admob amount above.
        Assert.Equal(0.0015, SingularSDKManager.AdRevenueOf(SingularSDKManager.NetworkType.Applovin, 0.0015));
    }
}

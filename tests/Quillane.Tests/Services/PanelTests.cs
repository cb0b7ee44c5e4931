/*
 * Opens the developer panels in a headless game and checks that they can be used and that their
 * log box tells the truth. Open starts a game on a named panel and lets it settle; the helpers
 * below then walk the node tree to find panels, controls and the log box. Layout is checked for
 * each panel name the game knows, while the network and remote-settings panels also have their
 * output checked.
 */
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Ads.Panels;
using Quillane.Game.Boot;
using Quillane.Game.Services;
using Quillane.Game.Services.Panels;
using Quillane.Tests.Data;

namespace Quillane.Tests.Services;

/// <summary>The developer panels, each opened as the game's panel option opens it.</summary>
public sealed class PanelTests : FolderTest
{
    /// <summary>
    /// Taken from the game's own list, so a panel added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Panels => [.. QuillaneGame.PanelNames];

    [Theory]
    [MemberData(nameof(Panels))]
    public void Every_control_of_a_panel_can_be_tapped_and_none_lies_under_the_log_box(string name)
    {
        var game = Open(name);
        var box = Find(game.Stage, "LogBox");
        var tappable = game.Stage.Input.Tappable().Select(t => t.Control).ToHashSet();
        var panel = Nodes(game.Stage).Single(n => n.Name.StartsWith("Panel ", StringComparison.Ordinal));
        // Hidden controls are left out, since they can neither be tapped nor cover anything.
        var controls = Below(panel).Where(n => n.ActiveInHierarchy).Where(n => n.Get<Button>() is not null || n.Get<TextField>() is not null || n.Get<Dropdown>() is not null).ToList();
        // Without this, a panel with no controls would pass, because the loop below would never
        // run.
        Assert.NotEmpty(controls);
        foreach (var control in controls)
        {
            // The tap check applies to buttons; a text field or dropdown without a button passes
            // it and is held to the position check alone.
            Assert.True(control.Get<Button>() is not { } b || tappable.Contains(b), $"{control.Name} cannot be tapped");
            // Y grows upwards, so a control clears the log box when its lower edge is above the
            // box's upper edge. Edges that just touch fail.
            Assert.True(Bottom(control) > Top(box), $"{control.Name} reaches down to {Bottom(control)}, under the log box's top at {Top(box)}");
        }
    }

    [Fact]
    public void A_line_of_the_first_network_panel_shows_once_in_its_log_box()
    {
        var game = Open("admob");
        var panel = Nodes(game.Stage).Select(n => n.Get<TestingAdmobMediation>()).Single(p => p is not null)!;
        var log = Nodes(game.Stage).Select(n => n.Get<LogBox>()).Single(l => l is not null)!;
        panel.DebugSomething("a line of the panel's own");
        game.Host.Frame();
        Assert.Single(log.Lines, l => l == "a line of the panel's own");
    }

    [Fact]
    public void The_remote_settings_panel_lists_every_key_but_the_placeholder_says_when_values_came_and_reads_them()
    {
        File.WriteAllText(Path.Combine(Folder, Quillane.Clients.Remote.LocalRemoteConfig.FileName), "{\"BackClickCounter\": 2}");
        // Built here and not through Open, which would run the game for a while; the handler below
        // has to be attached before the values arrive.
        var game = new HeadlessGame(new LaunchOptions { DataFolder = Folder, Seed = 1, Panel = "remote-settings" }, new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero));
        var panel = Nodes(game.Stage).Select(n => n.Get<RemoteConfig_Testing>()).Single(p => p is not null)!;
        var log = Nodes(game.Stage).Select(n => n.Get<LogBox>()).Single(l => l is not null)!;
        var remote = RemoteConfigManager_Firebase.Instance!;
        var shown = new List<bool>();
        // Records what the log's last line is at the moment of the event, so the message must
        // already be there when this handler runs. The single true expected below also shows that
        // the event came once.
        remote.onFirebaseInitilizedEvent += () => shown.Add(log.Lines.Count > 0 && log.Lines[^1] == "Successfully Fetched.");
        Assert.True(game.Host.RunUntil(() => remote._isRemoteValueFetched, 5));
        Assert.Equal([true], shown);

        var keys = panel.dropdown!.Options;
        Assert.Equal((44, "Anr_Supervisor", "FullScreenNativeCloseButtonTimer"), (keys.Count, keys[0], keys[^1]));
        Assert.DoesNotContain("Other", keys);

        panel.inputLong!.Text = "BackClickCounter";
        panel.Get_RemoteConfig_Long();
        // The 2 comes from the settings file written at the top of the test.
        Assert.Equal("Integer :2", log.Lines[^1]);
        panel.inputStringAll!.Text = "NoSuchKey";
        // Counted before and after because earlier lines of this kind may exist; an unknown key
        // must add none.
        int before = log.Lines.Count(l => l.StartsWith("String All :", StringComparison.Ordinal));
        panel.Get_RemoteConfig_StringAll();
        Assert.Equal(before, log.Lines.Count(l => l.StartsWith("String All :", StringComparison.Ordinal)));
    }

    private HeadlessGame Open(string name)
    {
        // The fixed seed and clock keep runs alike, so a layout failure can be repeated.
        var game = new HeadlessGame(new LaunchOptions { DataFolder = Folder, Seed = 1, Panel = name }, new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero));
        game.Host.Run(1);
        return game;
    }

    private static IEnumerable<Node> Nodes(Stage stage) => Below(stage.Root);

    /// <summary>
    /// Gives the node itself and then its whole subtree, parents before children, so First in Find
    /// prefers an outer node to one nested inside it.
    /// </summary>
    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(Below).Prepend(node);

    private static Node Find(Stage stage, string name) => Nodes(stage).First(n => n.Name == name && n.ActiveInHierarchy);

    /// <summary>
    /// The centre plus half the height: a node centred at 100 with a height of 40 has its top at
    /// 120 and its bottom at 80.
    /// </summary>
    private static float Top(Node n) => n.WorldCenter.Y + (n.SizeDelta.Y / 2);

    private static float Bottom(Node n) => n.WorldCenter.Y - (n.SizeDelta.Y / 2);
}

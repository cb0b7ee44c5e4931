/*
 * Puts two ad back ends, the facade over them and the countdown dialog on one stage, with
 * settings, game and reports held in memory. The constructor does the wiring in order: shared
 * services first, then nodes and configured components, then the tree, and the settings fetch
 * last. A test moves time with Run or RunUntil, plants faults on the local networks, and reads the
 * outcome from the public properties. Events and Timer are filled while the stage runs, so a test
 * interested in later entries clears the list or reads its tail.
 */
using Quillane.Clients.Ads;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Ads.Admob;
using Quillane.Game.Ads.Applovin;
using Quillane.Game.Ads.Shared;
using Quillane.Game.Boot;
using SkiaSharp;

namespace Quillane.Tests.Ads;

/// <summary>The whole ad layer on a hand-stepped stage: both back ends over their local networks, the facade and the
/// countdown dialog, with a journal of the app's focus and pause changes. Given a memory report, both back ends read
/// free memory from it with their guards on (the first network's unless told otherwise); given a total memory, the
/// device has that much and the second network guards against the total it is told.</summary>
internal sealed class AdFixture
{
    public AdFixture(bool online = true, string? memoryReport = null, bool firstNetworkGuard = true, (long Mb, MemoryThreshold Guard)? totalRam = null)
    {
        Clock = new ManualClock(new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero));
        // The platform takes the negated online flag, and has 8192 MB of memory unless the test
        // names a total.
        Platform = new ToolPlatform(Path.GetTempPath(), !online) { TotalMemoryMegabytes = totalRam?.Mb ?? 8192 };
        var stage = new Stage(new StageOptions { Clock = Clock, PaintSynchronously = true, Platform = Platform });
        Stage = stage;
        Host = new HeadlessHost(stage, Clock);
        Services = stage.Shared<AdServices>();
        // The three services are in place before any component joins the stage's tree.
        Services.Settings = Settings;
        Services.Game = Game;
        Services.Reports = Reports;
        var art = new Artwork("test-ad", new SKRect(0, 0, 10, 10), c => c.Clear(SKColors.Pink));
        var ads = new HouseAds([new HouseAd("Try it", "A house ad", "Play", art, SKColors.Pink, SKColors.Purple, SKColors.Gold)]);
        AdMob = new LocalAdMob(stage, ads);
        Max = new LocalMax(stage, ads);
        var root = stage.Spawn(new Node("Ads"));
        root.Add(new Node("Journal").With(new Journal(Events)));
        var admobNode = new Node("Admob");
        admobNode.Add(new Node("loadingAdBG").With(new Image { Color = SKColors.Black }));
        var filler = new Image();
        var label = new Label();
        var panel = new Node("NativeFullScreen").Stretch();
        panel.Add(new Node("Content").Stretch(), new Node("Filler").With(filler), new Node("Timer").With(label));
        panel.AddComponent(new NativeFullScreenAdCustom(filler, label));
        admobNode.Add(panel);
        Panel = panel;
        // Children[0] is loadingAdBG, the first node added to admobNode; a child added ahead of it
        // would be switched off in its place.
        admobNode.Children[0].SetActive(false);
        panel.SetActive(false);
        Admob = admobNode.AddComponent(new AdsManager_AdmobMediation(AdMob, memoryReport ?? MemoryGuard.Report));
        Configure(Admob);
        // A memory report with firstNetworkGuard false leaves the guard on for the second network
        // alone, though both read the same report.
        Admob.isMemoryThreshold = memoryReport is not null && firstNetworkGuard;
        Applovin = new AdsManager_Applovin(Max, memoryReport ?? MemoryGuard.Report);
        Configure(Applovin);
        // Must follow Configure, which sets this threshold to _NoThreshold and would overwrite the
        // guard asked for by totalRam.
        Applovin.NoApplovinBelowTotalRAM = totalRam?.Guard ?? MemoryThreshold._NoThreshold;
        Applovin.isMemoryThreshold = memoryReport is not null;
        var maxNode = new Node("Applovin");
        maxNode.AddComponent(Applovin);
        var facadeNode = new Node("Facade");
        Facade = facadeNode.AddComponent(new AdsManager());
        var breakPanel = new Node("AdBreak");
        Dialog = facadeNode.AddComponent(new AdBreakManager(breakPanel, t => Timer.Add(t)));
        root.Add(admobNode, maxNode, facadeNode, breakPanel);
        breakPanel.SetActive(false);
        // Comes after the tree is complete, since the components act on a finished fetch: the
        // second network makes its watchdogs here.
        Settings.CompleteFetch();
    }

    public ManualClock Clock { get; }

    public ToolPlatform Platform { get; }

    public Stage Stage { get; }

    public HeadlessHost Host { get; }

    public AdServices Services { get; }

    public MemorySettings Settings { get; } = new();

    public MemoryGame Game { get; } = new();

    public MemoryReports Reports { get; } = new();

    public LocalAdMob AdMob { get; }

    public LocalMax Max { get; }

    public AdsManager_AdmobMediation Admob { get; }

    public AdsManager_Applovin Applovin { get; }

    public AdsManager Facade { get; }

    public AdBreakManager Dialog { get; }

    public Node Panel { get; }

    public List<string> Events { get; } = [];

    /// <summary>
    /// The countdown texts the dialog hands to its callback, oldest first, such as "3" and then
    /// "2".
    /// </summary>
    public List<string> Timer { get; } = [];

    public void Run(double seconds) => Host.Run(seconds);

    /// <summary>Runs until the condition holds; fails the test after a minute of game time.</summary>
    public void RunUntil(Func<bool> condition, string what)
    {
        Assert.True(Host.RunUntil(condition, 60), $"Timed out waiting for {what}.");
    }

    private static void Configure(AdsManager_AdmobMediation b)
    {
        b.isAutoReload = b.isInterstitialReloadAfterShow = b.isRewardedReloadAfterShow = b.isAppOpenReloadAfterShow = true;
        foreach (var kind in Enum.GetValues<UnitKind>())
        {
            b.Units.InUse[kind] = true;
            // The number of the kind goes into the unit's identifier, so a kind of value 3 ends in
            // 1003 and journal lines can be told apart by unit.
            b.Units[kind].Add($"ca-app-pub-1111111111111111/{(int)kind + 1000}");
        }
    }

    private static void Configure(AdsManager_Applovin a)
    {
        a.isBanner = a.isMRec = a.isInterstitial = a.isRewarded = a.isAppOpen = true;
        a.isAutoInitilize = a.isAutoReload = a.isInterstitialReloadAfterShow = a.isRewardedReloadAfterShow = a.isAppOpenReloadAfterShow = true;
        a.NoApplovinBelowTotalRAM = MemoryThreshold._NoThreshold;
        // Identifiers differ in their last digit, 1 to 5 by format; tests spell them out, so a
        // change here breaks those expectations.
        a.BannerID.Add("aaaaaaaaaaaaaaa1");
        a.MRecID.Add("aaaaaaaaaaaaaaa2");
        a.InterstitialID.Add("aaaaaaaaaaaaaaa3");
        a.RewardedID.Add("aaaaaaaaaaaaaaa4");
        a.AppOpenID.Add("aaaaaaaaaaaaaaa5");
    }

    /// <summary>Writes focus and pause changes into the journal.</summary>
    private sealed class Journal(List<string> events) : Component
    {
        protected internal override void OnApplicationFocus(bool hasFocus) => events.Add(hasFocus ? "focus gained" : "focus lost");

        protected internal override void OnApplicationPause(bool paused) => events.Add(paused ? "paused" : "resumed");

        protected internal override void Update()
        {
            // Records a frame only after some other entry, so a run of updates leaves one "frame".
            // An update between pausing and resuming would read "paused", "frame", "resumed",
            // which lets a test prove that none ran.
            if (events.Count > 0 && events[^1] != "frame")
            {
                events.Add("frame");
            }
        }
    }
}

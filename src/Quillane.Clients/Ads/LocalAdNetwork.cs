using System.Numerics;
using Quillane.Engine.Scenes;

namespace Quillane.Clients.Ads;

/// <summary>What both local networks share: the stage, the house ads, the switchboard and the screen density.</summary>
public abstract class LocalAdNetwork(Stage stage, HouseAds ads, AdFaults faults, string name)
{
    /// <summary>Dots per inch of the phone the desktop plays: 1080 x 1920 at 400 dpi, so one unit is one pixel.</summary>
    public const float Dpi = 400;

    /// <summary>Pixels (and interface units) per density-independent unit.</summary>
    public const float Density = Dpi / 160;

    private readonly List<string> journal = [];

    /// <summary>The stage the ads appear on.</summary>
    public Stage Stage => stage;

    /// <summary>The switchboard of faults and delays.</summary>
    public AdFaults Faults => faults;

    /// <summary>The network's name as its pages show it.</summary>
    public string Name => name;

    /// <summary>How the network's own pages look; the game hands in its interface's.</summary>
    public PageLook PageLook { get; set; } = PageLook.Plain;

    /// <summary>What the network did, latest last, for its own pages.</summary>
    public IReadOnlyList<string> Journal => journal;

    /// <summary>The house ads it shows.</summary>
    protected HouseAds Ads => ads;

    /// <summary>Runs the answer of a step after its delay: <paramref name="ok"/> when it works, <paramref name="failed"/>
    /// when it fails (also offline for loads), nothing at all when it hangs.</summary>
    protected void Answer(AdStep step, double delay, Action ok, Action failed)
    {
        var fault = faults[step];
        if (fault == StepFault.Hang)
        {
            Note($"{step} hangs");
            return;
        }

        bool works = fault == StepFault.None && (step != AdStep.Load || stage.Platform.IsNetworkReachable);
        RealTimer.After(stage, delay, works ? ok : failed);
    }

    /// <summary>Writes a line of the journal.</summary>
    protected void Note(string line)
    {
        journal.Add(line);
        if (journal.Count > 60)
        {
            journal.RemoveAt(0);
        }
    }

    /// <summary>Puts a full-screen house ad over the paused app; the callbacks are queued for the main thread, so the
    /// game hears of them only after it has been resumed.</summary>
    protected HouseAdScreen ShowFullScreen(FullScreenKind kind, Action clicked, Action rewarded, Action<bool> closed)
    {
        var screen = new HouseAdScreen(stage, ads.Next(), kind, name, () => stage.Post(clicked), () => stage.Post(rewarded), paid => stage.Post(() => closed(paid)));
        stage.BeginTakeover(screen);
        return screen;
    }

    /// <summary>Puts one of the network's own pages over the paused app.</summary>
    protected void ShowPage(string title, IReadOnlyList<string> lines, IReadOnlyList<(string Label, Action Action)> buttons) =>
        stage.BeginTakeover(new InfoPage(title, lines, [.. buttons.Select(b => (b.Label, (Action)(() => stage.Post(b.Action))))], PageLook));

    /// <summary>The page's lines: the network's state, then what it did last.</summary>
    protected IReadOnlyList<string> PageLines(IEnumerable<string> state) =>
        [InfoPage.HeadingMark + name + ", serving house ads", $"Network: {(stage.Platform.IsNetworkReachable ? "online" : "offline")}", .. state, InfoPage.HeadingMark + "Latest requests", .. journal.TakeLast(16)];

    /// <summary>Places a view at a spot of the screen, inset so that it stays whole.</summary>
    protected static void Place(Node view, AdSpot spot)
    {
        var anchor = AdSpots.Anchor(spot);
        view.Place(anchor, Vector2.Zero, view.SizeDelta, anchor);
    }

    /// <summary>Places a view with its top-left corner at a point in pixels from the top left of the screen.</summary>
    protected static void PlaceAt(Node view, float x, float y)
    {
        view.Place(new Vector2(0, 1), new Vector2(x, -y), view.SizeDelta, new Vector2(0, 1));
    }
}

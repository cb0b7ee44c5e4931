/*
 * Answers the AdMob client's calls with house ads drawn on the game's own stage, so no request
 * leaves for a real network. Starts and loads go through Answer, which takes a step, a delay and
 * the two outcomes, while Faults can also make a show fail or hang. Banners and native ads are
 * views on the ad layer, whereas full-screen ads, the inspector and the consent form take over the
 * stage. A load hands out an ad object that keeps its network, and the caller subscribes to its
 * events before showing it. Consent is a separate small state machine that moves from Unknown to
 * Required or NotRequired, and to Obtained once the form is answered.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Clients.Ads;

/// <summary>The desktop's stand-in for the first network: it starts, loads and shows our own house ads.</summary>
public sealed class LocalAdMob(Stage stage, HouseAds ads, AdFaults? faults = null) : LocalAdNetwork(stage, ads, faults ?? new AdFaults(), "AdMob"), IAdMobClient
{
    /// <summary>
    /// The successful start reports these states and the inspector page lists the same array, so
    /// the two agree.
    /// </summary>
    private static readonly AdapterStatus[] Adapters = [new("GADMobileAds", true), new("HouseAds", true)];
    /// <summary>
    /// Created on the first read and then kept, so the consent status lasts as long as this client.
    /// The page look is passed as a function and is therefore read only when the form is shown.
    /// </summary>
    private LocalConsent? consent;

    /// <summary>What an impression earns, in micro-units, by kind.</summary>
    public static long RevenueMicros(FullScreenFormat? format) => format switch
    {
        FullScreenFormat.Interstitial => 4200,
        FullScreenFormat.Rewarded or FullScreenFormat.RewardedInterstitial => 9800,
        FullScreenFormat.AppOpen => 2600,
        _ => 400,
    };

    /// <inheritdoc/>
    public IAdMobConsent Consent => LocalConsent;

    /// <summary>The local consent module, whose form a test can make required.</summary>
    public LocalConsent LocalConsent => consent ??= new LocalConsent(Stage, () => PageLook);

    /// <inheritdoc/>
    public float ScreenDpi => Dpi;

    /// <inheritdoc/>
    public void Initialize(Action<IReadOnlyList<AdapterStatus>?> done)
    {
        Note("Initialize");
        // The failing outcome still calls done, with null for the adapter list, so a caller has to
        // accept null as a finished start.
        Answer(AdStep.Start, Faults.StartDelay, () => done(Adapters), () => done(null));
    }

    /// <inheritdoc/>
    public void ExecuteInUpdate(Action action) => Stage.Post(action);

    /// <inheritdoc/>
    public IAdMobBannerView CreateBanner(string unitId, AdSize size, AdMobPosition position)
    {
        var view = new Banner(this, unitId, size);
        // The constructor builds the view without placing it, so the position must be set before
        // the view is handed out.
        view.SetPosition(position);
        return view;
    }

    /// <inheritdoc/>
    public IAdMobBannerView CreateBanner(string unitId, AdSize size, int x, int y)
    {
        var view = new Banner(this, unitId, size);
        view.SetPosition(x, y);
        return view;
    }

    /// <inheritdoc/>
    public void Load(FullScreenFormat format, string unitId, Action<IAdMobFullScreenAd?, string?> done)
    {
        Note($"Load {format} {unitId}");
        // The ad object is made only when the successful outcome runs. It picks no house ad at
        // this point, so loading costs nothing but the delay.
        Answer(AdStep.Load, Faults.LoadDelay, () => done(new FullScreen(this, format, unitId), null), () => done(null, "No fill."));
    }

    /// <inheritdoc/>
    public void LoadNativeOverlay(string unitId, NativeAdOptions options, Action<IAdMobNativeOverlay?, string?> done)
    {
        Note($"Load native {unitId}");
        // A failure carries a text here, so the interface's other no-fill answer, with both
        // arguments null, does not come from this client.
        Answer(AdStep.Load, Faults.LoadDelay, () => done(new Native(this, unitId), null), () => done(null, "No fill."));
    }

    /// <inheritdoc/>
    public void OpenAdInspector(Action<string?> closed) =>
        ShowPage("Ad inspector", PageLines([$"Adapters: {string.Join(", ", Adapters.Select(a => a.Name + (a.Ready ? " ready" : " not ready")))}", $"Consent: {LocalConsent.Status}"]), [("Close", () => closed(null))]);

    /// <summary>
    /// A negative width, as in SmartBanner (-1, 50), means the full 1080 units of width; other
    /// sizes are scaled by Density on both axes.
    /// </summary>
    private static Vector2 SizeOf(AdSize size) =>
        new(size.Width < 0 ? 1080 : size.Width * Density, size.Height * Density);

    /// <summary>
    /// Center and any undefined number both end in the default arm.
    /// </summary>
    private static AdSpot SpotOf(AdMobPosition position) => position switch
    {
        AdMobPosition.Top => AdSpot.Top,
        AdMobPosition.Bottom => AdSpot.Bottom,
        AdMobPosition.TopLeft => AdSpot.TopLeft,
        AdMobPosition.TopRight => AdSpot.TopRight,
        AdMobPosition.BottomLeft => AdSpot.BottomLeft,
        AdMobPosition.BottomRight => AdSpot.BottomRight,
        _ => AdSpot.Center,
    };

    private sealed class Banner : IAdMobBannerView
    {
        private readonly LocalAdMob network;
        private readonly string unitId;
        private readonly Node view;

        public Banner(LocalAdMob network, string unitId, AdSize size)
        {
            this.network = network;
            this.unitId = unitId;
            // The house ad is chosen once, at construction, so a banner keeps the same ad however
            // often Load is called.
            var ad = network.Ads.Next();
            var box = SizeOf(size);
            // Density scales both sides, so the shape follows the ratio: 300 by 250 is a Block as
            // 250 is at least 150, while 320 by 50 is a Strip as 50 is below 160. The tap lambda
            // reads Clicked when it runs, so handlers added after construction are heard.
            view = AdLayer.BuildView($"AdMobBanner {unitId}", ad, box.Y >= box.X * 0.5f ? ViewShape.Block : ViewShape.Strip, box, AdLook.Of(ad), () => Clicked?.Invoke());
            AdLayer.On(network.Stage).Add(view);
        }

        public event Action? Loaded;

        public event Action<string>? LoadFailed;

        public event Action<AdValue>? Paid;

        // A tap on a house ad opens nothing, so no full-screen content ever opens.
        public event Action? Opened
        {
            add { }
            remove { }
        }

        public event Action? Clicked;

        public float WidthInPixels => view.SizeDelta.X;

        public float HeightInPixels => view.SizeDelta.Y;

        public void Load()
        {
            network.Note($"Load banner {unitId}");
            // Only the events tell the outcome; the view itself is neither changed nor shown by a
            // load.
            network.Answer(AdStep.Load, network.Faults.LoadDelay, () => Loaded?.Invoke(), () => LoadFailed?.Invoke("No fill."));
        }

        public void Show()
        {
            // Revenue is raised only on the change from hidden to shown. A second Show on a
            // visible banner pays nothing, but hiding and showing it again pays once more.
            if (!view.IsDestroyed && !view.ActiveSelf)
            {
                view.SetActive(true);
                // A null format falls to the default arm of RevenueMicros, 400 micro-units, which
                // is 0.0004 USD.
                Paid?.Invoke(new AdValue(RevenueMicros(null), "USD"));
            }
        }

        public void Hide()
        {
            if (!view.IsDestroyed)
            {
                view.SetActive(false);
            }
        }

        public void Destroy() => view.Destroy();

        public void SetPosition(AdMobPosition position) => Place(view, SpotOf(position));

        public void SetPosition(int x, int y) => PlaceAt(view, x * Density, y * Density);
    }

    private sealed class FullScreen(LocalAdMob network, FullScreenFormat format, string unitId) : IAdMobFullScreenAd
    {
        /// <summary>
        /// Makes the ad good for one showing; both a successful Show and Destroy set it, and
        /// nothing clears it.
        /// </summary>
        private bool used;

        public event Action? Opened;

        public event Action? Closed;

        public event Action<string>? FailedToShow;

        public event Action? Clicked;

        public event Action<AdValue>? Paid;

        public FullScreenFormat Format => format;

        public void Show(Action<AdReward>? onReward = null)
        {
            network.Note($"Show {format} {unitId}");
            var fault = network.Faults[AdStep.Show];
            // A hang ends here without raising any event, so the caller hears neither Opened nor
            // FailedToShow.
            if (fault == StepFault.Hang)
            {
                return;
            }

            // Only one takeover may hold the stage, so an ad is refused while another page is up.
            // A refusal leaves the used flag as it was, so an ad turned away for a fault or a busy
            // stage can be shown later.
            if (used || fault != StepFault.None || network.Stage.Takeover is not null)
            {
                // Posted, so FailedToShow arrives after Show has returned instead of inside the
                // call.
                network.Stage.Post(() => FailedToShow?.Invoke(used ? "The ad was already shown." : "The ad could not be shown."));
                return;
            }

            used = true;
            // Both rewarded formats share one kind of screen, and Interstitial takes the default
            // arm.
            var kind = format switch
            {
                FullScreenFormat.Rewarded or FullScreenFormat.RewardedInterstitial => FullScreenKind.Rewarded,
                FullScreenFormat.AppOpen => FullScreenKind.AppOpen,
                _ => FullScreenKind.Interstitial,
            };
            // Posting lets Show return before its events arrive, and keeps Opened ahead of Paid. A
            // rewarded format pays 9800 micro-units, or 0.0098 USD.
            network.Stage.Post(() =>
            {
                Opened?.Invoke();
                Paid?.Invoke(new AdValue(RevenueMicros(format), "USD"));
            });
            // The reward is a fixed single "coins", and a caller that passed no reward handler is
            // simply not told. The argument of the closing callback is ignored, so Closed is
            // raised whatever it says.
            network.ShowFullScreen(kind, () => Clicked?.Invoke(), () => onReward?.Invoke(new AdReward("coins", 1)), _ => Closed?.Invoke());
        }

        /// <summary>
        /// Only blocks later shows; a full-screen page already on the stage is not closed by it.
        /// </summary>
        public void Destroy() => used = true;
    }

    private sealed class Native(LocalAdMob network, string unitId) : IAdMobNativeOverlay
    {
        /// <summary>
        /// Null until the first RenderTemplate, so Show, Hide and Destroy do nothing before then.
        /// </summary>
        private Node? view;

        public event Action<AdValue>? Paid;

        public event Action? Clicked;

        // A tap on a house ad opens nothing, so no full-screen content opens or closes.
        public event Action? Opened
        {
            add { }
            remove { }
        }

        public event Action? Impression;

        public event Action? Closed
        {
            add { }
            remove { }
        }

        public void RenderTemplate(NativeTemplateStyle style, AdSize size, int x, int y)
        {
            Render(style, size);
            PlaceAt(view!, x * Density, y * Density);
        }

        public void RenderTemplate(NativeTemplateStyle style, AdSize size, AdMobPosition position)
        {
            Render(style, size);
            Place(view!, SpotOf(position));
        }

        public void Show()
        {
            // The pattern also rejects null, so an ad that was never rendered, was destroyed or is
            // already visible raises no impression and no revenue.
            if (view is { IsDestroyed: false, ActiveSelf: false })
            {
                view.SetActive(true);
                Impression?.Invoke();
                Paid?.Invoke(new AdValue(1500, "USD"));
            }
        }

        public void Hide() => view?.SetActive(false);

        public void Destroy() => view?.Destroy();

        private void Render(NativeTemplateStyle style, AdSize size)
        {
            // Rendering again replaces the old view, which would otherwise stay on the layer, and
            // takes the next house ad.
            view?.Destroy();
            var ad = network.Ads.Next();
            // The main and button backgrounds fall back to the house ad's own colours, the two
            // text backgrounds to the style's main background. Text colours are taken as given.
            var look = new AdLook(
                Opaque(style.MainBackground, ad.Top),
                Opaque(style.CallToAction.Background, ad.Accent),
                style.CallToAction.Text,
                style.Primary.Text,
                style.Secondary.Text,
                Opaque(style.Primary.Background, style.MainBackground),
                Opaque(style.Secondary.Background, style.MainBackground));
            // Only the exact text "small" gives a strip; "medium", null and any other identifier
            // give a block.
            var shape = style.TemplateId == "small" ? ViewShape.Strip : ViewShape.Block;
            view = AdLayer.BuildView($"AdMobNative {unitId}", ad, shape, SizeOf(size), look, () => Clicked?.Invoke());
            AdLayer.On(network.Stage).Add(view);
        }

        /// <summary>
        /// Only an alpha of zero counts as not set; a background with alpha 1 is kept as it is.
        /// </summary>
        private static SKColor Opaque(SKColor wanted, SKColor fallback) => wanted.Alpha == 0 ? fallback : wanted;
    }
}

/// <summary>The local consent module: its form appears only when consent is required, which by default it is not.</summary>
public sealed class LocalConsent(Stage stage, Func<PageLook>? look = null) : IAdMobConsent
{
    /// <summary>Whether the form must be shown; a test or the panel can make it so.</summary>
    public bool Required { get; set; }

    /// <inheritdoc/>
    public ConsentStatus Status { get; private set; } = ConsentStatus.Unknown;

    /// <inheritdoc/>
    public bool IsFormAvailable => Status != ConsentStatus.Unknown;

    /// <inheritdoc/>
    public void RequestInfoUpdate(ConsentRequest request, Action<string?> done) =>
        RealTimer.After(stage, 0.2, () =>
        {
            // An answer already given survives a new request, so the player is not asked twice.
            // Required is read when the timer fires, so a change made during the 0.2 second wait
            // still counts.
            if (Status != ConsentStatus.Obtained)
            {
                Status = Required ? ConsentStatus.Required : ConsentStatus.NotRequired;
            }

            done(null);
        });

    /// <inheritdoc/>
    public void LoadForm(Action<string?> done) => RealTimer.After(stage, 0.2, () => done(IsFormAvailable ? null : "Consent information is not known yet."));

    /// <inheritdoc/>
    public void ShowForm(Action<string?> dismissed)
    {
        // In any other state, Unknown included, there is nothing to ask, so the caller gets a
        // dismissal without error and no page appears.
        if (Status != ConsentStatus.Required)
        {
            stage.Post(() => dismissed(null));
            return;
        }

        // Status is set before the callback, so code that reads it inside dismissed already sees
        // Obtained.
        void Answer()
        {
            Status = ConsentStatus.Obtained;
            dismissed(null);
        }

        // Both buttons lead to the same Answer, so Obtained means that the form was answered, not
        // which choice was made. Posting it lets the page finish handling the tap before dismissed
        // runs.
        stage.BeginTakeover(new InfoPage(
            "Your privacy",
            [InfoPage.HeadingMark + "Quillane is free to play", "Ads pay for the dresses, the brides and the", "music, so the game costs you nothing.", string.Empty,
                InfoPage.HeadingMark + "May we choose ads for you?", "Our ad partners would use data from this", "device to choose the ads you see. Either", "way you see the same number of ads."],
            [("Consent", () => stage.Post(Answer)), ("Do not consent", () => stage.Post(Answer))],
            look?.Invoke()));
    }
}

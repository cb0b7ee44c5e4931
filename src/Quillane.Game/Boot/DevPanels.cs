/*
 * Builds a scene with one developer panel in place of the game's startup scene, for trying the
 * services and ad networks by hand. Build looks a name up in a table of builder methods, after the
 * services have been spawned on the same stage. A builder pairs a panel component, which holds the
 * actions, with a PanelKit, which makes the fields, lists and buttons that call them. The kit's
 * out arguments hand the made controls back to the builder or straight into the component's
 * fields. The component then joins the kit's root, and spawning the kit on the stage comes after
 * that.
 */
using System.Globalization;
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Ads.Admob;
using Quillane.Game.Ads.Panels;
using Quillane.Game.Data.Content;
using Quillane.Game.Services.Panels;

namespace Quillane.Game.Boot;

/// <summary>The developer panels, each opened by name in a scene of its own over the game's running services.</summary>
public static class DevPanels
{
    /// <summary>The panels by name, in the order the help lists them.</summary>
    public static readonly IReadOnlyDictionary<string, Action<Stage>> All = new Dictionary<string, Action<Stage>>
    {
        ["analytics"] = Analytics,
        ["remote-settings"] = RemoteSettings,
        ["attribution"] = Attribution,
        ["admob"] = Admob,
        ["applovin"] = Applovin,
    };

    /// <summary>Builds the scene of a panel: the services once a run, then the panel.</summary>
    public static void Build(Stage stage, string name, GameContent content, GameClients clients)
    {
        // Comes before the panel, whose buttons act on these services.
        StartupScene.SpawnServices(stage, content, clients);
        // The lookup is exact, case included: an unknown name throws KeyNotFoundException, by
        // which time the services are already spawned. QuillaneGame.PanelNames is taken from the
        // same table.
        All[name](stage);
    }

    private static void Analytics(Stage stage)
    {
        var panel = new Test_FirebaseAnalytics();
        TextField level = null!;
        var kit = PanelKit.Begin("Analytics").Field("Level", out level, 6);
        // Parsed anew at each press, so the buttons send what the field holds then. Text that is
        // no whole number, or too large for an int, counts as 1: "12" gives 12, while "" and "abc"
        // give 1. A sign is accepted, so "-3" goes through as -3.
        int Level() => int.TryParse(level.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int l) ? l : 1;
        kit.Buttons(("Level Send", () => panel.LevelSend(Level())), ("With Parameter", () => panel.LevelWithParameter(Level())), ("With Dictionary", () => panel.LevelWithDictionary(Level())));
        level.Text = "1";
        kit.Root.AddComponent(panel);
        kit.Spawn(stage);
    }

    private static void RemoteSettings(Stage stage)
    {
        // The kit has to exist before the panel here, because the panel writes its results through
        // the kit's log.
        var kit = PanelKit.Begin("Remote Settings");
        var panel = new RemoteConfig_Testing(kit.Log.AddText);
        // The out arguments store the controls in the panel's own fields, so its methods take no
        // arguments. The key list is created empty.
        kit.Field("String key", out panel.inputString).Buttons(("Read String", panel.Get_RemoteConfig_String))
            .Field("Boolean key", out panel.inputBoolean).Buttons(("Read Boolean", panel.Get_RemoteConfig_Boolean))
            .Field("Long key", out panel.inputLong).Buttons(("Read Long", panel.Get_RemoteConfig_Long))
            .Field("Double key", out panel.inputDouble).Buttons(("Read Double", panel.Get_RemoteConfig_Double))
            .Field("Any key", out panel.inputStringAll).Field("Has key", out panel.inputHasvalue)
            .Buttons(("Read If Set", panel.Get_RemoteConfig_StringAll), ("Has Value", panel.Check_Has_Values))
            .List("Known keys", [], out panel.dropdown!, 38).Buttons(("Read Chosen Key", panel.CheckDropDownValue));
        kit.Root.AddComponent(panel);
        kit.Spawn(stage);
    }

    private static void Attribution(Stage stage)
    {
        // Made before the kit, since the chain below fills its fields. Event and currency inputs
        // repeat per group, so text typed for one kind of event is not shared with another.
        var p = new SingularSDK_Testing();
        var kit = PanelKit.Begin("Attribution")
            .Field("Event", out p.EventNameInputField).Buttons(("Send Event", p.SendEvent))
            .Field("Event", out p.eventNameInputField_Parameterize).Field("Key", out p.paremeterKeyInputField_Parameterize).Field("Value", out p.parameterValueInputField_Parameterize)
            .Buttons(("Send With Parameter", p.SendEventWithParameter))
            .Field("Revenue event", out p.eventNameInputField_CustumRevenue).Field("Currency", out p.currencyNameInputField_CustumRevenue).Field("Amount", out p.currencyValueInputField_CustumRevenue)
            .Buttons(("Send Revenue", p.SendEventCustomRevenue))
            .Field("Currency", out p.currencyNameInputField_AdRevenue).Field("Micro-units", out p.currencyValueInputField_AdRevenue)
            .Buttons(("Send Ad Revenue", p.SendEventAdRevenue));
        kit.Root.AddComponent(p);
        kit.Spawn(stage);
    }

    private static void Admob(Stage stage)
    {
        var kit = PanelKit.Begin("AdMob");
        var nativeView = new Node("NativeView").With(new CustomNativeOverlay { nativeType = NativeCustomType.PreDefined, width = NativePreDefineSize._100_Percent, hight = NativePreDefineSize._100_Percent });
        // Inactive before it joins the root, so the overlay is not showing when the panel opens.
        nativeView.SetActive(false);
        kit.Root.Add(nativeView);
        var p = new TestingAdmobMediation(nativeView);
        // The button lambdas below capture this variable before Slot assigns it, so the compiler
        // wants a value first. They read it when pressed, and by then it holds the slot's node.
        Node rect = null!;
        kit.Buttons(("Small", p.ShowSmallBanner), ("Large", p.ShowLargeBanner), ("Adaptive", p.ShowAdaptiveBanner), ("Smart", p.ShowSmartBanner), ("Hide", p.HideBanners))
            .Buttons(("Custom", () => p.ShowCustomBanner(rect)), ("Hide Custom", () => p.HideCustomBanner(rect)), ("Colour", () => p.ChangeColor(rect.Get<Image>()!)))
            .Slot("CustomBannerRect", new Vector2(640, 100), out rect)
            .Buttons(("Load Native", () => p.LoadNative(null)), ("Show Native", p.ShowNative), ("Hide", p.HideNative), ("Destroy", p.HideNativeAndDestroy), ("Loaded?", p.IsNativeLoaded))
            .List("Native place", Enum.GetNames<NativeAdPosition>(), out var place, 48)
            .List("Native width", Sizes(), out var width, 48)
            .List("Native height", Sizes(), out var height, 48)
            .Buttons(("Full-Screen Native", p.ShowNativeFullScreen), ("Ad Inspector", p.ShowAdInspector))
            .Buttons(("Load Inter", p.LoadInterstitial), ("Show Inter", p.ShowInterstitial), ("Load Static", p.LoadInterstitialStatic), ("Show Static", p.ShowInterstitialStatic))
            .Buttons(("Load Rewarded", p.LoadRewarded), ("Show Rewarded", p.ShowRewarded), ("Load Rew. Inter", p.LoadRewardedInterstitial), ("Show Rew. Inter", p.ShowRewardedInterstitial))
            .Buttons(("Load App-Open", p.LoadAppOpenAd), ("Show App-Open", p.ShowAppOpenAd));
        // The Colour button fetches this Image without a null check, so the slot must carry one.
        rect.AddComponent(new Image { Color = Palette.GoldLight, CornerRadius = 12 });
        rect.SetActive(false);
        place.Changed += p.NativeCustomAdPosition;
        width.Changed += p.NativeCustomAdWidth;
        height.Changed += p.NativeCustomAdHight;

        kit.Root.AddComponent(p);
        kit.Spawn(stage);

        // The overlay starts in the bottom third, under the log, so that it never covers the buttons that hide it.
        foreach (var (list, pick, index) in new[] { (place, (Action<int>)p.NativeCustomAdPosition, (int)NativeAdPosition.Bottom - 1), (height, p.NativeCustomAdHight, 7) })
        {
            // Set silently because the handler is already subscribed to Changed; the direct call
            // below then runs it once. List indexes start at 0 and the position's is its enum
            // value less one, which relies on those values running from 1 without gaps. Width is
            // left out and keeps the size given to the overlay above.
            list.SetValueWithoutNotify(index);
            pick(index);
        }
    }

    private static void Applovin(Stage stage)
    {
        // Needs no input fields: the buttons bind straight to the component's methods.
        var p = new Testing_Applovin();
        var kit = PanelKit.Begin("AppLovin")
            .Buttons(("Show Banner", p.ShowBanner), ("Hide Banner", p.HideBanner))
            .Buttons(("Show MRec", p.ShowMRec), ("Hide MRec", p.HideMRec))
            .Buttons(("Load Inter", p.LoadInterstitial), ("Show Inter", p.ShowInterstitial))
            .Buttons(("Load Rewarded", p.LoadRewardedVideo), ("Show Rewarded", p.ShowRewardedVideo))
            .Buttons(("Load App-Open", p.LoadAppOpen), ("Show App-Open", p.ShowAppOpen))
            .Buttons(("Mediation Debugger", p.ShowMediationDebugger));
        kit.Root.AddComponent(p);
        kit.Spawn(stage);
    }

    /// <summary>
    /// Counts down, so index i shows the enum value 10 − i: index 0 is value 10 and index 9 is
    /// value 1. The starting height index of 7 in the AdMob panel therefore means value 3, and
    /// changing this order would change that choice.
    /// </summary>
    private static IEnumerable<string> Sizes() => Enumerable.Range(0, 10).Select(i => ((NativePreDefineSize)(10 - i)).ToString());
}

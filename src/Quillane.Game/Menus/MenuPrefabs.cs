/*
 * Ties each menu screen's resource path to the function that builds it. Register hands over
 * builders rather than finished nodes, so no layout is built during registration. Layouts that
 * need no data are passed as methods, while the others are lambdas that capture the settings, the
 * content or the portrait arrays prepared at the top.
 */
using Quillane.Engine.Scenes;
using Quillane.Game.Data.Content;
using Quillane.Game.Gameplay.Versus;
using Quillane.Game.Look;
using Quillane.Game.Menus.Backgrounds;
using Quillane.Game.Menus.DailyReward;
using Quillane.Game.Menus.DailyTasks;
using Quillane.Game.Menus.Levels;
using Quillane.Game.Menus.Modes;
using Quillane.Game.Menus.Profile;
using Quillane.Game.Menus.Quit;
using Quillane.Game.Menus.RoadMap;
using Quillane.Game.Menus.Settings;
using Quillane.Game.Menus.Shop;
using Quillane.Game.Menus.Spin;

namespace Quillane.Game.Menus;

/// <summary>Packages the menu's screens under their resource paths.</summary>
public static class MenuPrefabs
{
    /// <summary>Registers every screen of the menu; the road map and the shop are opened over levels too.</summary>
    public static void Register(Resources resources, GameContent content)
    {
        // Packed reads and checks menu.json on first use, so a file without the required number of
        // daily rewards fails here at the latest, before any path is registered.
        var settings = MenuSettings.Packed;
        // ToArray makes the portraits now, for indices 0 to avatars - 1, and every profile build
        // gets this same array.
        var avatars = Enumerable.Range(0, content.settings.avatars).Select(Portraits.Avatar).ToArray();
        var frames = Enumerable.Range(0, content.settings.frames).Select(Portraits.Frame).ToArray();
        resources.AddPrefab(MenuPaths.Modes, ModesLayout.Build);
        resources.AddPrefab(MenuPaths.Regions, RegionsLayout.Build);
        resources.AddPrefab(MenuPaths.Levels, LevelsLayout.Build);
        resources.AddPrefab(MenuPaths.LevelLocked, LevelLockedLayout.Build);
        resources.AddPrefab(MenuPaths.PlayerProfile, () => ProfileLayout.Build(avatars, frames));
        resources.AddPrefab(MenuPaths.Settings, SettingsLayout.Build);
        resources.AddPrefab(MenuPaths.Backgrounds, BackgroundsLayout.Build);
        resources.AddPrefab(MenuPaths.FreeCurrency, FreeCurrencyLayout.Build);
        // FreeRows runs inside the lambda, so the rows are worked out when the shop is built, not
        // at registration.
        resources.AddPrefab(MenuPaths.Shop, () => ShopLayout.Build(ShopManager.FreeRows(settings)));
        resources.AddPrefab(MenuPaths.SpinWheel, SpinWheelLayout.Build);
        resources.AddPrefab(MenuPaths.RoadMap, () => RoadMapLayout.Build(content.roadMap));
        resources.AddPrefab(MenuPaths.DailyReward, () => DailyRewardLayout.Build(settings.dailyRewards));
        resources.AddPrefab(MenuPaths.Tasks, TasksLayout.Build);
        resources.AddPrefab(MenuPaths.QuitPanel, QuitLayout.BuildQuit);
        resources.AddPrefab(MenuPaths.RateUs, QuitLayout.BuildRateUs);
        resources.AddPrefab(MenuPaths.PvpAnimation, PvpAnimationLayout.Build);
        // The tutorial's path comes from SplashManager, not from MenuPaths.
        resources.AddPrefab(Splash.SplashManager.TutorialCanvas, Tutorial.TutorialLayout.Build);
    }
}

/*
 * Holds the keys under which MenuPrefabs registers the menu's screen builders, so that registering
 * and opening a screen share one string and cannot drift apart.
 */
namespace Quillane.Game.Menus;

/// <summary>The packaged screens of the menu scene, by resource path.</summary>
public static class MenuPaths
{
#pragma warning disable CS1591 // Each path is named as the screen it builds.
    /// <summary>
    /// A const is copied into the assemblies that use it when they are compiled, so changing a path
    /// means rebuilding those assemblies too.
    /// </summary>
    public const string Modes = "UI/Canvas_Modes";
    public const string Regions = "UI/Canvas_Regions";
    public const string Levels = "UI/Canvas_Levels";
    public const string LevelLocked = "UI/Canvas_LevelLocked";
    public const string PvpAnimation = "UI/Canvas_PvpAnimation";
    public const string PlayerProfile = "UI/Canvas_PlayerProfile";
    public const string Settings = "UI/Canvas_Settings";
    public const string Backgrounds = "UI/Canvas_Backgrounds";
    public const string FreeCurrency = "UI/Canvas_FreeCurrency";
    public const string SpinWheel = "UI/Canvas_SpinWheel";
    public const string RoadMap = "UI/Canvas_RoadMap";
    public const string DailyReward = "UI/Canvas_DailyReward";
    public const string Shop = "UI/Canvas_Shop";
    public const string Tasks = "UI/Canvas_Tasks";
    public const string QuitPanel = "UI/Canvas_QuitPanel";
    public const string RateUs = "UI/Canvas_RateUs";
#pragma warning restore CS1591
}

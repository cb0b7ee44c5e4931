namespace Quillane.Game.Data;

/// <summary>The mode of a level; the names are part of the level layouts' resource paths.</summary>
public enum LevelCategory
{
    Pvp = 0,
    Classic = 1,
    Challenge = 2,
}

/// <summary>Where the main menu jumps when it is entered after a level.</summary>
public enum UniqueFlow
{
    None = 0,
    NextPvpLevel = 1,
    GoToModes = 2,
    GoToRegions = 3,
    GoToLevels = 4,
    GoToLevelsChallenge = 5,
}

/// <summary>What a rewarded ad grants.</summary>
public enum Gift
{
    None = 0,
    Apparel = 1,
    Cash = 2,
    Gems = 3,
    Reward2X = 4,
    Reward3X = 5,
    Reward4X = 6,
    Reward5X = 7,
    ChallengeHint = 8,
    Level = 9,
    SpinBundle = 10,
    Region = 11,
    Mode = 12,
    FreeSpin = 13,
    ChangeEvent = 14,
    Bg = 15,
    DailyReward2X = 16,
}

/// <summary>The placement kind of an ad request.</summary>
public enum AdType
{
    Simple = 0,
    CurrencyMenu = 1,
    CurrencyShop = 2,
    GameplayClicks = 3,
    Spin = 4,
}

/// <summary>The kind of a road-map reward.</summary>
public enum RewardType
{
    Coins = 0,
    Gems = 1,
    Avatar = 2,
    Frame = 3,
    FreeSpins = 4,
    Category = 5,
    None = 6,
}

/// <summary>The index of a mode in <see cref="PlayerData.modesLocked"/>, which is not the order of <see cref="LevelCategory"/>.</summary>
public enum ModeLock
{
    Classic = 0,
    Pvp = 1,
    Challenge = 2,
}

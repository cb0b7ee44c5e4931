namespace Quillane.Game.Data;

/// <summary>Everything the game remembers about the player; the field order is the key order of the save file.</summary>
public sealed class PlayerData
{
    /// <summary>The player's name.</summary>
    public string name = "";

    /// <summary>The index of the chosen avatar picture.</summary>
    public int avatar;

    /// <summary>The index of the chosen avatar frame.</summary>
    public int frame;

    /// <summary>The background number (1 or 2) chosen for Western levels.</summary>
    public int bgEurope;

    /// <summary>The background number chosen for Indian levels.</summary>
    public int bgAsia;

    /// <summary>The background number chosen for African levels.</summary>
    public int bgSouthAmerica;

    /// <summary>The coin balance.</summary>
    public int coins;

    /// <summary>The gem balance.</summary>
    public int gems;

    /// <summary>Classic Western levels finished: the next to play is this + 1.</summary>
    public int gamesPlayedClassicWestern;

    /// <summary>Classic Indian levels finished.</summary>
    public int gamesPlayedClassicIndian;

    /// <summary>Classic African levels finished.</summary>
    public int gamesPlayedClassicAfrican;

    /// <summary>Classic Western levels won.</summary>
    public int gamesWonClassicWestern;

    /// <summary>Classic Indian levels won.</summary>
    public int gamesWonClassicIndian;

    /// <summary>Classic African levels won.</summary>
    public int gamesWonClassicAfrican;

    /// <summary>Head-to-head matches played.</summary>
    public int gamesPlayedPvp;

    /// <summary>Head-to-head matches won.</summary>
    public int gamesWonPvp;

    /// <summary>Challenge levels finished: the next to play is this + 1.</summary>
    public int gamesPlayedChallenge;

    /// <summary>Challenge levels won.</summary>
    public int gamesWonChallenge;

    /// <summary>The best look score ever.</summary>
    public int highestScore;

    /// <summary>Free spins of the spin wheel in hand.</summary>
    public int spinsAvailable;

    /// <summary>One lock per style, indexed by style.</summary>
    public LockedAdItem[] regionsLocked = [];

    /// <summary>One lock per mode, indexed by <see cref="ModeLock"/>.</summary>
    public LockedAdItem[] modesLocked = [];

    /// <summary>One per wardrobe category: true while the category's button is locked.</summary>
    public bool[] categoriesLocked = [];

    /// <summary>One per background of the backgrounds screen: true while locked.</summary>
    public bool[] bgsLocked = [];

    /// <summary>One per head-to-head country: true while locked.</summary>
    public bool[] pvpCountriesLocked = [];

    /// <summary>The daily-reward state.</summary>
    public DailyRewardData dailyRewardData = new();

    /// <summary>The four daily-task slots.</summary>
    public TaskData[] tasksData = [];

    /// <summary>One per avatar picture: true while locked.</summary>
    public bool[] avatarsLocked = [];

    /// <summary>One per avatar frame: true while locked.</summary>
    public bool[] framesLocked = [];

    /// <summary>The trophy total.</summary>
    public int trophies;

    /// <summary>One per road-map country: true while locked.</summary>
    public bool[] countriesLocked = [];

    /// <summary>One per road-map country: the states of its rewards.</summary>
    public RoadMapRewardData[] roadMapRewardData = [];

    /// <summary>A deep copy.</summary>
    public PlayerData Clone() => SaveJson.ParsePlayer(SaveJson.Write(this));
}

/// <summary>A lock that opens after a number of watched rewarded ads.</summary>
public sealed class LockedAdItem
{
    /// <summary>Still locked.</summary>
    public bool locked;

    /// <summary>Rewarded ads needed to open it.</summary>
    public int adsRequired;

    /// <summary>Rewarded ads watched so far.</summary>
    public int adsWatched;
}

/// <summary>The daily-reward state.</summary>
public sealed class DailyRewardData
{
    /// <summary>The number of days in the reward cycle.</summary>
    public const int Days = 7;

    /// <summary>The day of the seven-day cycle, 0-6.</summary>
    public int dayIndex;

    /// <summary>0 while today's reward is not claimed, 1 once it is.</summary>
    public int status;
}

/// <summary>One daily-task slot.</summary>
public sealed class TaskData
{
    /// <summary>Statuses of a slot.</summary>
    public const int InProgress = 0, Ready = 1, Claimed = 2;

    /// <summary>The drawn task number; 0 while none is drawn.</summary>
    public int id;

    /// <summary>Progress, never above the task's required value.</summary>
    public int currentValue;

    /// <summary>0 in progress, 1 ready to claim, 2 claimed.</summary>
    public int status;
}

/// <summary>The reward states of one road-map country.</summary>
public sealed class RoadMapRewardData
{
    /// <summary>Statuses of a reward.</summary>
    public const int NotReached = 0, Claimable = 1, Claimed = 2;

    /// <summary>One per reward: 0 not reached, 1 claimable, 2 claimed.</summary>
    public int[] status = [];
}

using Quillane.Engine.Drawing;

namespace Quillane.Game.Data;

/// <summary>The trophy road map: its countries, first (bottom) to last (top).</summary>
public sealed class RoadMapData
{
    /// <summary>The countries.</summary>
    public CountryData[] countries = [];
}

/// <summary>One country of the road map.</summary>
public sealed class CountryData
{
    /// <summary>The country's name.</summary>
    public string countryName = "";

    /// <summary>The name of the country's picture, for the screen that draws it.</summary>
    public string iconName = "";

    /// <summary>The country's picture, once a screen has given it one.</summary>
    public Sprite? icon;

    /// <summary>The second layout variant of the country's cell.</summary>
    public bool isPos2;

    /// <summary>The rewards along the country's stretch of road.</summary>
    public RewardData[] rewards = [];
}

/// <summary>One road-map reward.</summary>
public sealed class RewardData
{
    /// <summary>The trophy total at which the reward becomes claimable.</summary>
    public int requiredTrophies;

    /// <summary>What the reward is.</summary>
    public RewardType rewardType;

    /// <summary>An amount, or the index of the avatar, frame or category.</summary>
    public int rewardValue;

    /// <summary>The reward's picture, once a screen has given it one.</summary>
    public Sprite? rewardIcon;
}

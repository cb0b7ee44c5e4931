using Quillane.Engine.Scenes;
using Quillane.Game.Data;

namespace Quillane.Game.Menus;

/// <summary>What the shop and the road map do when they are opened over a level rather than in the menu: the
/// gameplay scene sets these when it starts.</summary>
public sealed class GameplaySeams
{
    /// <summary>The running stage's seams.</summary>
    public static GameplaySeams Current => Stage.Current.Shared<GameplaySeams>();

    /// <summary>Asks for the shop's rewarded ad over a level.</summary>
    public Action<AdType, Gift, int>? ShopPurchase { get; set; }

    /// <summary>Hides the shop over a level.</summary>
    public Action? ShopClosed { get; set; }

    /// <summary>The page the shop opens on over a level: coins when true.</summary>
    public bool ShopShowsCoins { get; set; } = true;

    /// <summary>Hides the road map over a level.</summary>
    public Action? RoadMapClosed { get; set; }

    /// <summary>Raised with the kind and value of every road-map reward claimed, so that a level under the map can
    /// open a category won there at once.</summary>
    public event Action<RewardType, int>? RoadMapRewardClaimed;

    /// <summary>Raises <see cref="RoadMapRewardClaimed"/>.</summary>
    public void RaiseClaimed(RewardType type, int value) => RoadMapRewardClaimed?.Invoke(type, value);
}

/*
 * Builds the road map from roadmap.json, keeping countries and rewards in file order. Load reads
 * each country and hands its rewards to Reward, which needs the loaded settings to know how far a
 * reward's value may go.
 */
namespace Quillane.Game.Data.Content;

/// <summary>Reads the road map from content/roadmap.json.</summary>
public static class RoadMapLoader
{
    /// <summary>The file of the road map.</summary>
    public const string File = "roadmap.json";

    /// <summary>Reads the countries and checks each reward against the counts it points into.</summary>
    public static RoadMapData Load(ContentFiles files, GameSettings settings)
    {
        var root = ContentReader.Parse(File, files.Require(File));
        var countries = root["countries"].Items().Select(c => new CountryData
        {
            countryName = c["countryName"].String(),
            iconName = c["iconName"].String(),
            isPos2 = c["isPos2"].Bool(),
            rewards = [.. c["rewards"].Items().Select(r => Reward(r, settings))],
        }).ToArray();
        // A missing or non-list field has already thrown, so this catches only an empty list.
        if (countries.Length == 0)
        {
            throw root["countries"].Fail("has no countries");
        }

        return new RoadMapData { countries = countries };
    }

    private static RewardData Reward(ContentReader r, GameSettings settings)
    {
        var type = r["rewardType"].Enum<RewardType>();
        var value = r["rewardValue"];
        // For types that point into a list, the limit is the last index: 12 frames allow 0 to 11.
        // Other types only need a value that is not negative.
        int max = type switch
        {
            RewardType.Avatar => settings.avatars - 1,
            RewardType.Frame => settings.frames - 1,
            RewardType.Category => Inventory.CategoryCount - 1,
            _ => int.MaxValue,
        };
        return new RewardData
        {
            requiredTrophies = r["requiredTrophies"].Int(0, settings.maxTrophies),
            rewardType = type,
            rewardValue = value.Int(0, max),
        };
    }
}

/*
 * Turns player.json into the record a new player starts from and rejects it when it disagrees with
 * the other content. Load parses the text through SaveJson, then checks array lengths, then
 * ranges, then rules that span several fields, and stops at the first mistake. That order matters,
 * because later checks index arrays whose lengths the earlier ones have proved.
 */
namespace Quillane.Game.Data.Content;

/// <summary>Reads the default player record from content/player.json and checks it against the rest of the content.</summary>
public static class PlayerDefaults
{
    /// <summary>The file of the default record.</summary>
    public const string File = "player.json";

    /// <summary>The number of styles, and of modes.</summary>
    public const int Styles = 3, Modes = 3;

    /// <summary>Reads and checks the record.</summary>
    public static PlayerData Load(ContentFiles files, GameSettings settings, RoadMapData roadMap, Inventory inventory)
    {
        string text = files.Require(File);
        PlayerData p;
        try
        {
            p = SaveJson.ParsePlayer(System.Text.Encoding.UTF8.GetBytes(text));
        }
        catch (FormatException e)
        {
            // SaveJson reports no field path, so the mistake is charged to the whole file and the
            // cause is kept as the inner exception.
            throw new ContentException(File, "", e.Message, e);
        }

        // A null array is reported as having 0 entries. The test for null entries only matters for
        // arrays of objects, since a value such as a bool is never null.
        void Length<T>(T[]? array, int length, string field)
        {
            if (array is null || array.Length != length)
            {
                throw new ContentException(File, field, $"has {array?.Length ?? 0} entries where {length} are needed");
            }

            if (array.Any(e => e is null))
            {
                throw new ContentException(File, field, "has an empty entry");
            }
        }

        void Range(int value, int min, int max, string field)
        {
            if (value < min || value > max)
            {
                throw new ContentException(File, field, $"is {value}, outside {min} to {max}");
            }
        }

        Length(p.regionsLocked, Styles, "regionsLocked");
        Length(p.modesLocked, Modes, "modesLocked");
        Length(p.categoriesLocked, Inventory.CategoryCount, "categoriesLocked");
        Length(p.bgsLocked, settings.backgrounds, "bgsLocked");
        Length(p.pvpCountriesLocked, settings.pvpCountries, "pvpCountriesLocked");
        Length(p.tasksData, DailyTasks.SlotCount, "tasksData");
        Length(p.avatarsLocked, settings.avatars, "avatarsLocked");
        Length(p.framesLocked, settings.frames, "framesLocked");
        Length(p.countriesLocked, roadMap.countries.Length, "countriesLocked");
        Length(p.roadMapRewardData, roadMap.countries.Length, "roadMapRewardData");
        // Both arrays have the same length by now, so c is valid in each.
        for (int c = 0; c < roadMap.countries.Length; c++)
        {
            Length(p.roadMapRewardData[c].status, roadMap.countries[c].rewards.Length, $"roadMapRewardData[{c}].status");
        }

        // These are indexes, so the last valid value is the count less one: with 12 avatars, 11
        // passes and 12 fails. The lock lookups below rely on it.
        Range(p.avatar, 0, settings.avatars - 1, "avatar");
        Range(p.frame, 0, settings.frames - 1, "frame");
        Range(p.bgEurope, SaveRepair.FirstBackground, SaveRepair.LastBackground, "bgEurope");
        Range(p.bgAsia, SaveRepair.FirstBackground, SaveRepair.LastBackground, "bgAsia");
        Range(p.bgSouthAmerica, SaveRepair.FirstBackground, SaveRepair.LastBackground, "bgSouthAmerica");
        Range(p.dailyRewardData.dayIndex, 0, DailyRewardData.Days - 1, "dailyRewardData.dayIndex");
        if (p.avatarsLocked[p.avatar] || p.framesLocked[p.frame])
        {
            throw new ContentException(File, p.avatarsLocked[p.avatar] ? "avatar" : "frame", "the chosen picture must be open");
        }

        // Task ids count up from 1, so id 0 can only mean an undrawn slot.
        if (p.tasksData.Any(t => t.id != 0))
        {
            throw new ContentException(File, "tasksData", "a new player has no tasks drawn yet");
        }

        // Only items that cost coins count. With prices 300 and 500, a player needs at least 300
        // coins; with no such item DefaultIfEmpty gives 0, where Min alone would throw.
        int cheapest = inventory.categories.SelectMany(c => c.items).Where(i => !i.free && i.Price == Price.Coins)
            .Select(i => i.priceCash).DefaultIfEmpty(0).Min();
        if (p.coins < cheapest)
        {
            throw new ContentException(File, "coins", $"is {p.coins}, less than the cheapest item's {cheapest}");
        }

        return p;
    }
}

/*
 * Checks field by field which parts of a player record survive Migration.Migrate. Changed makes a
 * record that differs from the defaults in each field, and the test turns the defaults, that
 * record and the migrated result into JSON. Each field of the result must then equal the saved one
 * or the default one, as AlwaysKept and the saving version decide.
 */
using System.Text.Json;
using Quillane.Game.Data;

namespace Quillane.Tests.Data;

/// <summary>What an update keeps of every field of the player record, by the version that saved it.</summary>
public sealed class MigrationRuleTests
{
    /// <summary>The fields every update keeps; the rest only from a saving version whose second component is 10 on.</summary>
    private static readonly HashSet<string> AlwaysKept =
    [
        "name", "avatar", "frame", "coins", "gems",
        "gamesPlayedClassicWestern", "gamesPlayedClassicIndian", "gamesPlayedClassicAfrican",
        "gamesWonClassicWestern", "gamesWonClassicIndian", "gamesWonClassicAfrican",
        "gamesPlayedPvp", "gamesWonPvp", "gamesPlayedChallenge", "gamesWonChallenge",
        "highestScore", "spinsAvailable",
    ];

    /// <summary>
    /// The second component is compared as a number: 10 in "1.10" is above 9 in "1.9", though as a
    /// decimal 1.10 would be the smaller.
    /// </summary>
    [Theory]
    [InlineData("1.9", false)]
    [InlineData("1.0", false)]
    [InlineData("1.9.4", false)]
    [InlineData("1.10", true)]
    [InlineData("1.11.2", true)]
    public void Each_field_survives_an_update_by_the_saving_version(string stored, bool keepsEverything)
    {
        var defaults = GameStage.SharedContent.Value.defaultPlayer;
        var saved = Changed(defaults);
        // Both expected records are turned into JSON before Migrate runs, so the comparison holds
        // even if a migration were to change its arguments.
        using var before = JsonDocument.Parse(SaveJson.Write(defaults));
        using var kept = JsonDocument.Parse(SaveJson.Write(saved));
        using var after = JsonDocument.Parse(SaveJson.Write(Migration.Migrate(saved, defaults, stored)));

        int changed = 0;
        foreach (var field in after.RootElement.EnumerateObject())
        {
            bool survives = keepsEverything || AlwaysKept.Contains(field.Name);
            // Comparing the raw JSON text covers nested arrays and objects without code for each
            // type. It works because Changed keeps the length of each array, so nothing is cut or
            // filled up.
            string expected = (survives ? kept : before).RootElement.GetProperty(field.Name).GetRawText();
            Assert.True(expected == field.Value.GetRawText(), $"{field.Name} after an update from {stored}: {field.Value.GetRawText()}, not {expected}");
            changed += kept.RootElement.GetProperty(field.Name).GetRawText() != before.RootElement.GetProperty(field.Name).GetRawText() ? 1 : 0;
        }

        // Every field of the fixture differs from the defaults, or a field could pass unseen.
        Assert.Equal(32, changed);
    }

    /// <summary>The defaults with every field, and every element of every array, set to something else.</summary>
    private static PlayerData Changed(PlayerData defaults)
    {
        var s = defaults.Clone();
        s.name = "Mira";
        s.avatar = 2;
        s.frame = 3;
        s.bgEurope = s.bgAsia = s.bgSouthAmerica = 2;
        s.coins = 4321;
        s.gems = 77;
        (s.gamesPlayedClassicWestern, s.gamesPlayedClassicIndian, s.gamesPlayedClassicAfrican) = (11, 12, 13);
        (s.gamesWonClassicWestern, s.gamesWonClassicIndian, s.gamesWonClassicAfrican) = (5, 6, 7);
        (s.gamesPlayedPvp, s.gamesWonPvp, s.gamesPlayedChallenge, s.gamesWonChallenge) = (9, 4, 8, 3);
        s.highestScore = 95;
        s.spinsAvailable = 3;
        // The locks are objects, so changing them through the joined sequence changes the record
        // itself.
        foreach (var l in s.regionsLocked.Concat(s.modesLocked))
        {
            (l.locked, l.adsRequired, l.adsWatched) = (!l.locked, l.adsRequired + 1, l.adsWatched + 1);
        }

        foreach (var flags in new[] { s.categoriesLocked, s.bgsLocked, s.pvpCountriesLocked, s.avatarsLocked, s.framesLocked, s.countriesLocked })
        {
            for (int i = 0; i < flags.Length; i++)
            {
                flags[i] = !flags[i];
            }
        }

        s.dailyRewardData = new DailyRewardData { dayIndex = 4, status = 1 };
        // The list keeps its length and gets new ids from 5 upwards.
        s.tasksData = [.. Enumerable.Range(0, s.tasksData.Length).Select(i => new TaskData { id = 5 + i, currentValue = 1, status = 1 })];
        s.trophies = 40;
        foreach (var country in s.roadMapRewardData)
        {
            Array.Fill(country.status, 2);
        }

        return s;
    }
}

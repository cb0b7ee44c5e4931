using System.Text.Json;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;
using Quillane.Game.Menus.RoadMap;

namespace Quillane.Workbench;

/// <summary>The save files of a player far along, written into a data folder before the game starts: weeks of
/// play, most of the road map behind her, the tutorial long done.</summary>
/// <remarks>The record is the packed default with progress laid on top, and the road map's rewards are claimed by
/// the road map's own rule, so whatever they open (avatars, frames, categories, head-to-head countries) agrees with
/// what was won.</remarks>
public static class FarAlongSave
{
    /// <summary>The trophy total: the eighth country (Brazil) is under way.</summary>
    public const int Trophies = 96;

    /// <summary>Rewards from this trophy count on are left to claim, so that the map shows its claim buttons.</summary>
    private const int ClaimedBelow = 90;

    /// <summary>Writes player.json and prefs.json for a player far along into <paramref name="folder"/>.</summary>
    public static void Write(string folder, GameContent content, DateTimeOffset now)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, PlayerDefaults.File), SaveJson.Write(Record(content)));
        WritePrefs(folder, content, json =>
        {
            json.WriteNumber("VisitTasksOnce", 1);
            json.WriteNumber("Rated", 1);
            json.WriteNumber("SfxOn", 1);
            json.WriteNumber("MusicOn", 0);

            // Today's tasks were drawn this morning, and the gift cycle's day is today.
            json.WriteString(DataManager.DayKey, DailyTasks.FormatDay(now.AddHours(-2)));
            json.WriteString(DailyRewardCycle.DayKey, DailyRewardCycle.Format(DateOnly.FromDateTime(now.DateTime)));
        });
    }

    /// <summary>The player record of a player far along.</summary>
    public static PlayerData Record(GameContent content)
    {
        var p = content.defaultPlayer.Clone();
        var map = content.roadMap;

        // The name is as long as the field takes, with letters beyond the plain alphabet.
        p.name = "Adaëze Okonkwo";
        p.trophies = Trophies;
        for (int c = 0; c < p.countriesLocked.Length; c++)
        {
            p.countriesLocked[c] = Trophies < RoadMapRules.Start(c);
        }

        RoadMapRules.MarkReached(p, map);
        for (int c = 0; c < map.countries.Length; c++)
        {
            for (int r = 0; r < map.countries[c].rewards.Length; r++)
            {
                if (map.countries[c].rewards[r].requiredTrophies < ClaimedBelow)
                {
                    RoadMapRules.Claim(p, map, c, r, spins => p.spinsAvailable += spins);
                }
            }
        }

        p.avatar = 9;
        p.frame = 8;
        p.coins = 18500;
        p.gems = 140;
        p.spinsAvailable = 3;
        p.highestScore = 97;
        p.gamesPlayedClassicWestern = p.gamesWonClassicWestern = 24;
        p.gamesPlayedClassicIndian = p.gamesWonClassicIndian = 17;
        p.gamesPlayedClassicAfrican = p.gamesWonClassicAfrican = 9;
        p.gamesPlayedChallenge = 12;
        p.gamesWonChallenge = 10;
        p.gamesPlayedPvp = 30;
        p.gamesWonPvp = 21;
        foreach (var lockRecord in p.regionsLocked.Concat(p.modesLocked))
        {
            lockRecord.locked = false;
            lockRecord.adsWatched = lockRecord.adsRequired;
        }

        // Fifth level of every style finished: the second backdrops are open, and Asia's is chosen.
        for (int b = 3; b < p.bgsLocked.Length; b++)
        {
            p.bgsLocked[b] = false;
        }

        p.bgAsia = 2;

        // Today's gift taken on the fifth day of the cycle.
        p.dailyRewardData.dayIndex = 4;
        p.dailyRewardData.status = 1;

        // Today's tasks: one to claim, one claimed, two under way.
        (int Id, int Value, int Status)[] tasks = [(10, 1, TaskData.Ready), (2, 5, TaskData.InProgress), (18, 1, TaskData.Claimed), (7, 1, TaskData.InProgress)];
        for (int i = 0; i < tasks.Length; i++)
        {
            p.tasksData[i] = new TaskData { id = tasks[i].Id, currentValue = tasks[i].Value, status = tasks[i].Status };
        }

        return p;
    }

    /// <summary>Writes prefs.json: the version and the finished tutorial, then whatever <paramref name="more"/> adds.</summary>
    private static void WritePrefs(string folder, GameContent content, Action<Utf8JsonWriter> more)
    {
        Directory.CreateDirectory(folder);
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString(DataManager.VersionKey, content.settings.version);
            json.WriteNumber("Tutorial", 1);
            more(json);
            json.WriteEndObject();
        }

        File.WriteAllBytes(Path.Combine(folder, "prefs.json"), bytes.ToArray());
    }
}

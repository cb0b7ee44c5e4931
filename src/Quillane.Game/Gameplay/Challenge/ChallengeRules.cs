using System.Globalization;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Gameplay.Challenge;

/// <summary>The arithmetic of a Challenge level: its clock, its wardrobe, its accuracy and the clock's face.</summary>
public static class ChallengeRules
{
    /// <summary>Seconds of the first reveal of the wanted items; each hint adds as many again.</summary>
    public const int RevealSeconds = 15;

    /// <summary>Seconds left when the clock starts to warn.</summary>
    public const int WarningSeconds = 20;

    /// <summary>What the reveal's label reads once the items are locked away, beside the hint button.</summary>
    public const string HiddenText = "Hidden!";

    /// <summary>The coins a time-out pays as a consolation.</summary>
    public const int TimeOutCoins = 250;

    /// <summary>A wanted item is dealt among this many first cells of its category.</summary>
    public const int WantedWithin = 10;

    /// <summary>The seconds on the clock of level <paramref name="id"/>: 90 for the first, two more a level, at most 150.</summary>
    public static int LevelTime(int id) => Math.Min(88 + (2 * id), 150);

    /// <summary>The items offered per category in level <paramref name="id"/>: 7 for the first, one more a level, at most 30.</summary>
    public static int MaxItems(int id) => Math.Min(id + 6, 30);

    /// <summary>The objectives met, in percent, truncated; 0 for a level without objectives.</summary>
    public static int Accuracy(int met, int count) => count <= 0 ? 0 : (int)(met / (double)count * 100);

    /// <summary>Shuffles a category's offered list and cuts it to <paramref name="max"/> cells.</summary>
    public static int[] Deal(int[] list, int max, Dice dice)
    {
        int[] dealt = [.. list];
        Levels.LevelRules.Shuffle(dealt, 0, dealt.Length, dice);
        return dealt.Length > max ? dealt[..max] : dealt;
    }

    /// <summary>Picks the wanted item of a dealt list and moves it among its first cells, swapping it with the item
    /// there; returns the wanted item and its cell, or (−1, 0) for an empty list.</summary>
    public static (int Item, int Cell) Want(int[] list, Dice dice)
    {
        if (list.Length == 0)
        {
            return (-1, 0);
        }

        int from = dice.Range(0, list.Length);
        int item = list[from];
        int to = dice.Range(0, Math.Min(list.Length, WantedWithin));
        list[from] = list[to];
        list[to] = item;
        return (item, to);
    }

    /// <summary>The clock's text: minutes and seconds, "01:30".</summary>
    public static string ClockText(int seconds)
    {
        int s = Math.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", s / 60, s % 60);
    }

    /// <summary>The needle's turn after tick <paramref name="tick"/> of its cycle of four (1 to 4), in degrees.</summary>
    public static float NeedleAngle(int tick) => tick switch
    {
        1 => -180,
        2 => -260,
        3 => 0,
        _ => -90,
    };

    /// <summary>The ring's colour (1, 2 or 3) when <paramref name="left"/> seconds of a reveal of
    /// <paramref name="reveal"/> remain, or 0 when it keeps the one it has.</summary>
    public static int RingColour(int left, int reveal) =>
        left == reveal / 3 ? 3 : left == 2 * reveal / 3 ? 2 : 0;
}

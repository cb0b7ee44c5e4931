namespace Quillane.Art.Sound;

/// <summary>The effects of the result and head-to-head animations, by their number in the effect table.</summary>
public enum Effect
{
    /// <summary>A count-up ends; also the head-to-head splash line.</summary>
    CountEnd = 0,

    /// <summary>A count-up runs (loops until stopped).</summary>
    CountTick = 1,

    /// <summary>The opponent arrives.</summary>
    OpponentArrives = 2,

    /// <summary>A score particle flies.</summary>
    Particle = 3,

    /// <summary>A worn item is taken off.</summary>
    ItemOff = 4,

    /// <summary>A scored item pulses.</summary>
    HolderPulse = 5,

    /// <summary>A letter of "VS" lands.</summary>
    VersusLetter = 6,

    /// <summary>The snapshot card reaches the share button.</summary>
    Snapshot = 7,

    /// <summary>The final panel opens.</summary>
    FinalPanel = 8,

    /// <summary>Matchmaking searches (loops until stopped).</summary>
    Searching = 9,

    /// <summary>Matchmaking finds the opponent.</summary>
    OpponentFound = 10,

    /// <summary>An impact: the winner is decided, the head-to-head cards squash.</summary>
    Impact = 11,

    /// <summary>The country marker steps on.</summary>
    MarkerStep = 12,

    /// <summary>A country is chosen.</summary>
    CountryChosen = 13,

    /// <summary>A score counter runs (loops until stopped).</summary>
    ScoreRun = 14,

    /// <summary>A Challenge objective is met.</summary>
    ObjectiveMet = 15,

    /// <summary>The winner's shine; the finished look is revealed.</summary>
    Shine = 16,
}

namespace Quillane.Art.Sound;

/// <summary>The music tracks, by their number in the music table.</summary>
public enum Tune
{
    /// <summary>The menus.</summary>
    Menu = 0,

    /// <summary>Western levels: a waltz.</summary>
    Western = 1,

    /// <summary>Indian levels (and the tutorial level): a raga-like line over a drone.</summary>
    Indian = 2,

    /// <summary>African levels: kalimba and drums.</summary>
    African = 3,

    /// <summary>The submit sequence: the runway, the reveal and the scores.</summary>
    Runway = 4,
}

/// <summary>The alternative gameplay tracks, by their number in the alternative table.</summary>
public enum AlternativeTune
{
    /// <summary>For Western levels.</summary>
    Western = 0,

    /// <summary>For Indian levels.</summary>
    Indian = 1,

    /// <summary>For African levels.</summary>
    African = 2,
}

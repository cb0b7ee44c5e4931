namespace Quillane.Game.Boot;

/// <summary>How the game is started: by the desktop program, the workbench or a test.</summary>
public sealed record LaunchOptions
{
    /// <summary>The folder of the saves, preferences, settings and logs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Pretends no network can be reached.</summary>
    public bool Offline { get; init; }

    /// <summary>The seed of the dice.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>A developer panel to open in a scene of its own instead of the game, or null.</summary>
    public string? Panel { get; init; }
}

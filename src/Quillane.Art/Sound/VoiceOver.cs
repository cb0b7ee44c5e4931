namespace Quillane.Art.Sound;

/// <summary>The voice-overs (wordless sung cheers), by their number in the voice-over table.</summary>
public enum VoiceOver
{
    /// <summary>"Wow!": a tutorial cheer, and the first Challenge objective met.</summary>
    Wow = 0,

    /// <summary>"Ooh!": a tutorial cheer, and the scoring bonus.</summary>
    Ooh = 1,

    /// <summary>"Yay!": a tutorial cheer.</summary>
    Yay = 2,

    /// <summary>"Ah-ha!": a tutorial cheer.</summary>
    AhHa = 3,

    /// <summary>"La-laa!": the look is submitted.</summary>
    LaLa = 4,

    /// <summary>"Uh-oh": a Challenge objective's item is taken off.</summary>
    UhOh = 5,

    /// <summary>"Hoo-ray!": the submit sequence, and the last Challenge objective met.</summary>
    Hooray = 6,
}

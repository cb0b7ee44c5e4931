namespace Quillane.Art.Sound;

/// <summary>The interface sounds, by their number in the interface table.</summary>
public enum UiSound
{
    /// <summary>Close or back.</summary>
    Close = 0,

    /// <summary>A button press: claims, confirmations, replay, ad buttons.</summary>
    Press = 1,

    /// <summary>A purchase with coins or gems.</summary>
    Purchase = 2,

    /// <summary>Next, after a level.</summary>
    Next = 3,

    /// <summary>The modes screen or the head-to-head screen opens.</summary>
    OpenModes = 4,

    /// <summary>A look is submitted and accepted.</summary>
    SubmitAccepted = 5,

    /// <summary>Share.</summary>
    Share = 6,

    /// <summary>Submit from a warning dialog.</summary>
    SubmitAnyway = 7,

    /// <summary>Something is unlocked.</summary>
    Unlock = 8,

    /// <summary>A wardrobe category opens.</summary>
    CategoryOpened = 9,

    /// <summary>Switch between the dress and the make-up view.</summary>
    SwitchView = 10,

    /// <summary>The submit animation.</summary>
    SubmitAnimation = 11,

    /// <summary>A popup with confetti.</summary>
    PopupConfetti = 12,

    /// <summary>An item is put on.</summary>
    ItemOn = 13,

    /// <summary>The objective panel closes.</summary>
    ObjectivesClosed = 14,

    /// <summary>A level is started from the list.</summary>
    LevelStart = 15,

    /// <summary>A mode or level list opens.</summary>
    ListOpened = 16,

    /// <summary>A panel or dialog opens.</summary>
    PanelOpened = 17,

    /// <summary>A popup without confetti.</summary>
    Popup = 18,

    /// <summary>The objectives are shown.</summary>
    ObjectivesShown = 19,

    /// <summary>The reward panel's first phase: the header and its stars.</summary>
    RewardStars = 20,

    /// <summary>The reward panel's second phase: the trophy bar.</summary>
    RewardTrophies = 21,

    /// <summary>The reward panel's third phase: the coins and gems.</summary>
    RewardCurrency = 22,

    /// <summary>The reward panel's fourth phase: the buttons and the bonus meter.</summary>
    RewardButtons = 23,

    /// <summary>A toggle or a choice: switches, avatar, frame, background, preview.</summary>
    Toggle = 24,

    /// <summary>The spin wheel turns.</summary>
    Spin = 25,

    /// <summary>A countdown tick.</summary>
    CountdownTick = 26,

    /// <summary>The countdown's last tick.</summary>
    CountdownEnd = 27,

    /// <summary>Refused: locked, not enough coins or gems, look incomplete.</summary>
    Refused = 28,
}

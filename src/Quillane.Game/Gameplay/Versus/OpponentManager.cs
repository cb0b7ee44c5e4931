using Quillane.Engine.Scenes;

namespace Quillane.Game.Gameplay.Versus;

/// <summary>The seam the head-to-head opponent panel fills: the three operations the level driver calls on it.
/// The panel's look and its ring are the head-to-head feature's to add.</summary>
public sealed class OpponentManager : Component
{
    /// <summary>The ring that fills while the opponent gets ready is running.</summary>
    public bool Running { get; private set; }

    /// <summary>Starts the ring that fills while the opponent gets ready.</summary>
    public void StartOpponentTimer() => Running = true;

    /// <summary>Stops the ring.</summary>
    public void StopOpponentTimer() => Running = false;

    /// <summary>Hides the panel.</summary>
    public void HideOpponent() => Node.SetActive(false);

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (Core.GameManager.Instance is { } game)
        {
            game.opponentManager = this;
        }
    }
}

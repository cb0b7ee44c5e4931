using Quillane.Engine.Scenes;

namespace Quillane.Game.Gameplay.Challenge;

/// <summary>Registers the Challenge level's packaged screens by their paths.</summary>
public static class ChallengePrefabs
{
    /// <summary>Registers the objective panel, the level clock and the time-out panel.</summary>
    public static void Register(Resources resources)
    {
        resources.AddPrefab("UI/Canvas_ObjectiveChallenge", ObjectiveChallengeManager.Build);
        resources.AddPrefab("UI/Timer", TimerManager.Build);
        resources.AddPrefab("UI/Canvas_ChallengeTimeOut", TimeOutManager.Build);
    }
}

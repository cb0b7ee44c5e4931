using Quillane.Engine.Scenes;

namespace Quillane.Game.Menus.Tutorial;

/// <summary>The seam the first-time tutorial fills: the members the gameplay screens call while
/// <c>DataManager.checkTutorial</c> is set. The hand, the dark layer and the star bar are the tutorial's to add.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>The registered tutorial, or null.</summary>
    public static TutorialManager? Instance => Stage.CurrentOrNull?.Registered<TutorialManager>() is { Node.IsDestroyed: false } t ? t : null;

    /// <summary>The number of steps started so far.</summary>
    public int stepsCount;

    /// <summary>The step shown last, or −1.</summary>
    public int CurrentStep { get; private set; } = -1;

    /// <summary>Starts step <paramref name="indNum"/>.</summary>
    public void TutorialNextStep(int indNum)
    {
        stepsCount++;
        CurrentStep = indNum;
    }

    /// <summary>Ends the shown step.</summary>
    public void StopTutorial() => CurrentStep = -1;

    /// <summary>Follows the scene that has just started.</summary>
    public void SetCanvas()
    {
    }

    /// <summary>Takes the input blocker back before the tutorial is destroyed.</summary>
    public void UpdateBlockerParent()
    {
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (Instance is null)
        {
            Stage.Register(this);
            Stage.DontDestroyOnLoad(Node);
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => Stage.Unregister(this);
}

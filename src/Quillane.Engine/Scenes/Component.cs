using System.Collections;
using Quillane.Engine.Routines;

namespace Quillane.Engine.Scenes;

/// <summary>Behaviour attached to a node, called by the stage on its main thread.</summary>
/// <remarks><see cref="Awake"/> runs once when the node first comes alive, <see cref="OnEnable"/> each time it does;
/// <see cref="Start"/> runs once before the first <see cref="Update"/>, after every OnEnable of that frame.
/// Routines started here stop when the node is deactivated.</remarks>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The node this component lives on.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The stage of the node.</summary>
    public Stage Stage => Node.Stage ?? throw new InvalidOperationException($"{GetType().Name} on {Node.Name} is not on a stage.");

    /// <summary>Whether the component takes callbacks; turning it off and on calls OnDisable and OnEnable.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (Node?.IsLive == true)
            {
                Stage.Lifecycle.EnabledChanged(this, value);
            }
        }
    }

    /// <summary>Enabled, and its node live.</summary>
    public bool IsActiveAndEnabled => enabled && Node?.IsLive == true;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool EnabledCalled { get; set; }

    internal bool Destroyed { get; set; }

    /// <summary>Starts a routine owned by this component; it runs up to its first wait before this returns.</summary>
    public Routine StartRoutine(IEnumerator body) => Stage.Routines.Start(this, body);

    /// <summary>Stops one routine of this component.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine this component started.</summary>
    public void StopAllRoutines() => Node?.Stage?.Routines.StopOwnedBy(this);

    /// <summary>Called once, when the node first comes alive.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Called each time the component becomes live and enabled.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called once before the first update.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Called every frame while live and enabled.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Called when the component stops being live and enabled.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called once when the component is destroyed, if it had woken.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Called when the application gains or loses focus.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <summary>Called once when the application is about to end, after its last focus loss.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Called when the application is paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }
}

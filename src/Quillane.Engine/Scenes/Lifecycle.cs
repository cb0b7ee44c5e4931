/*
 * Decides which components receive callbacks and when. Node and Component report changes as they
 * happen, and these lead at once to Awake, OnEnable, OnDisable or OnDestroy, while Start and
 * Update wait for RunUpdates. The flags Awoken, EnabledCalled, Started and Destroyed on a
 * component record how far it has got, and it joins the live list when EnabledCalled is set.
 * Updates and broadcasts walk a copy of that list, so a callback may switch components on or off
 * during the walk.
 */
namespace Quillane.Engine.Scenes;

/// <summary>Calls components' lifecycle methods in the order the engine promises.</summary>
internal sealed class Lifecycle(Stage stage)
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> UpdateOverridden = new();
    /// <summary>
    /// Kept in the order of enabling, which is also the update order; a component switched off and
    /// on again moves to the end.
    /// </summary>
    private readonly List<Component> live = [];
    private readonly List<Component> pendingStart = [];
    private readonly List<Node> destroyQueue = [];
    private Component[] snapshot = new Component[64];

    public void HierarchyChanged(Node node, bool nowLive)
    {
        if (nowLive)
        {
            Wake(node);
        }
        else
        {
            Sleep(node, true);
        }
    }

    public void ComponentAdded(Component component)
    {
        WakeComponent(component);
    }

    public void EnabledChanged(Component component, bool enabled)
    {
        if (enabled)
        {
            WakeComponent(component);
        }
        else if (component.EnabledCalled)
        {
            // Cleared before OnDisable runs, so a callback that enables the component again goes
            // through WakeComponent as usual. Routines keep running here; Sleep is what stops them
            // when the node goes inactive.
            component.EnabledCalled = false;
            live.Remove(component);
            stage.Safely(component.OnDisable, component);
        }
    }

    public void ComponentDestroyed(Component component)
    {
        if (component.Destroyed)
        {
            return;
        }

        component.Destroyed = true;
        live.Remove(component);
        pendingStart.Remove(component);
        stage.Routines.StopOwnedBy(component);
        if (component.Awoken)
        {
            stage.Safely(component.OnDestroy, component);
        }
    }

    public void QueueDestroy(Node node)
    {
        // A queued node is not yet marked destroyed, so a second Destroy in the same frame gets
        // this far and must not add it twice.
        if (!destroyQueue.Contains(node))
        {
            destroyQueue.Add(node);
        }
    }

    /// <summary>Runs pending starts, then every live component's update.</summary>
    public void RunUpdates()
    {
        RunStarts();
        int count = TakeSnapshot();
        for (int i = 0; i < count; i++)
        {
            var c = snapshot[i];
            snapshot[i] = null!;
            // An earlier update may have disabled or destroyed this component since the copy was
            // taken. Started can be false when RunStarts passed over it while inactive and a later
            // Start then activated it; it waits for the next RunStarts.
            if (c.Started && c.EnabledCalled && !c.Destroyed && TakesUpdates(c))
            {
                // Called directly rather than through a delegate, so an idle frame allocates nothing.
                try
                {
                    c.Update();
                }
                catch (Exception e)
                {
                    stage.Log.Exception(e, c.GetType().Name);
                }
            }
        }
    }

    /// <summary>Runs the starts of components enabled since the last ones ran.</summary>
    public void RunStarts()
    {
        // Starts may enable further components whose starts must also run now.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            if (!c.Started && c.IsActiveAndEnabled)
            {
                c.Started = true;
                stage.Safely(c.Start, c);
            }
        }

        // Components that were inactive or disabled stay queued, so their Start runs once they are
        // active again.
        pendingStart.RemoveAll(c => c.Started || c.Destroyed);
    }

    /// <summary>
    /// Finds by reflection whether the type overrides Update: without an override the declaring
    /// type is Component itself. The answer is cached per type, so the lookup is not repeated each
    /// frame.
    /// </summary>
    private static bool TakesUpdates(Component c) =>
        UpdateOverridden.GetOrAdd(c.GetType(), static t =>
            t.GetMethod(nameof(Component.Update), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)?.DeclaringType != typeof(Component));

    /// <summary>Tells every live component of a focus change.</summary>
    public void BroadcastFocus(bool hasFocus)
    {
        int count = TakeSnapshot();
        for (int i = 0; i < count; i++)
        {
            var c = snapshot[i];
            snapshot[i] = null!;
            // Started is not checked, so this callback can reach a component before its Start.
            if (c.EnabledCalled && !c.Destroyed)
            {
                stage.Safely(() => c.OnApplicationFocus(hasFocus), c);
            }
        }
    }

    /// <summary>Tells every live component of a pause or resume.</summary>
    public void BroadcastPause(bool paused)
    {
        int count = TakeSnapshot();
        for (int i = 0; i < count; i++)
        {
            var c = snapshot[i];
            snapshot[i] = null!;
            if (c.EnabledCalled && !c.Destroyed)
            {
                stage.Safely(() => c.OnApplicationPause(paused), c);
            }
        }
    }

    /// <summary>Tells every live component that the application is ending.</summary>
    public void BroadcastQuit()
    {
        int count = TakeSnapshot();
        for (int i = 0; i < count; i++)
        {
            var c = snapshot[i];
            snapshot[i] = null!;
            if (c.EnabledCalled && !c.Destroyed)
            {
                stage.Safely(c.OnApplicationQuit, c);
            }
        }
    }

    /// <summary>Destroys the nodes queued this frame.</summary>
    public void FlushDestroyed()
    {
        // Takes the last queued node first and loops until the queue is empty, so nodes queued by
        // callbacks during the flush go in the same pass.
        while (destroyQueue.Count > 0)
        {
            var node = destroyQueue[^1];
            destroyQueue.RemoveAt(destroyQueue.Count - 1);
            node.DestroyNow();
        }
    }

    private int TakeSnapshot()
    {
        if (snapshot.Length < live.Count)
        {
            // Doubles the need to avoid frequent growth: 65 live components replace the 64 slots
            // with 130. Slots past the returned count are not meaningful.
            snapshot = new Component[live.Count * 2];
        }

        live.CopyTo(snapshot);
        return live.Count;
    }

    private void Wake(Node node)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }

        // A component may switch nodes off while waking; iterate over copies and re-check.
        var list = node.Components;
        // Components come before children, so a parent wakes first. One added by a callback during
        // the loop is reached too, but its flags keep it from waking twice.
        for (int i = 0; i < list.Count; i++)
        {
            if (!node.IsLive)
            {
                return;
            }

            WakeComponent(list[i]);
        }

        var kids = node.Children;
        for (int i = 0; i < kids.Count; i++)
        {
            if (!node.IsLive)
            {
                return;
            }

            Wake(kids[i]);
        }
    }

    private void WakeComponent(Component c)
    {
        if (c.Destroyed || !c.Node.IsLive)
        {
            return;
        }

        if (!c.Awoken)
        {
            c.Awoken = true;
            stage.Safely(c.Awake, c);
            // Awake may have switched off or destroyed its own node, in which case OnEnable must
            // not follow.
            if (c.Destroyed || !c.Node.IsLive)
            {
                return;
            }
        }

        if (c.Enabled && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            live.Add(c);
            if (!c.Started && !pendingStart.Contains(c))
            {
                pendingStart.Add(c);
            }

            stage.Safely(c.OnEnable, c);
        }
    }

    private void Sleep(Node node, bool root)
    {
        // The node whose switch changed is already off; below it, only nodes that were on were live.
        if (!root && !node.ActiveSelf)
        {
            return;
        }

        // Children go first, the reverse of Wake, so a child's OnDisable runs before its parent's.
        foreach (var child in node.Children)
        {
            Sleep(child, false);
        }

        foreach (var c in node.Components)
        {
            // Done even for a disabled component, since disabling alone leaves its routines
            // running.
            stage.Routines.StopOwnedBy(c);
            if (c.EnabledCalled)
            {
                c.EnabledCalled = false;
                live.Remove(c);
                stage.Safely(c.OnDisable, c);
            }
        }
    }
}

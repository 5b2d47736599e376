using Cloudstep.Platform.Drawing;

namespace Cloudstep.Platform;

/// <summary>
/// Wakes, enables, starts, disables and destroys components, and keeps the ordered lists of the per-frame callbacks.
/// While a template or scene is being built, everything it adds waits and is woken together when the build ends.
/// </summary>
internal sealed class Lifecycle(Runtime runtime)
{
    long serials;
    int buildDepth;
    readonly List<Component> held = [];
    readonly List<Component> pendingStarts = [];
    readonly OrderedCallbacks steps = new(CallbackSet.Step), frames = new(CallbackSet.Frame), afters = new(CallbackSet.AfterFrame);
    readonly List<(SceneObject obj, double at)> timedDestroys = [];
    List<SceneObject> destroyQueue = [], destroying = [];

    public void Adopt(SceneObject obj)
    {
        var scene = runtime.Scenes.SceneForNewObjects;
        scene.AddRoot(obj);
        obj.SetSceneDeep(scene);
    }

    public IDisposable Building()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    sealed class BuildScope(Lifecycle owner) : IDisposable
    {
        bool done;
        public void Dispose()
        {
            if (done) return;
            done = true;
            owner.EndBuild();
        }
    }

    void EndBuild()
    {
        if (--buildDepth > 0) return;
        using var batch = BorrowedCopy<Component>.Of(held);
        held.Clear();
        foreach (var c in batch.Span) Wake(c);
        foreach (var c in batch.Span) Refresh(c);
    }

    public void Added(Component component)
    {
        component.Serial = ++serials;
        component.Callbacks = CallbackSets.Of(component.GetType());
        if (buildDepth > 0)
        {
            held.Add(component);
            return;
        }
        Wake(component);
        Refresh(component);
    }

    void Wake(Component c)
    {
        if (c.Woken || c.Destroyed || !c.Owner.ActiveInHierarchy) return;
        c.Woken = true;
        Guard(c, static x => x.OnWake());
    }

    /// <summary>Brings one component's enabled state in line with its flags and its object's activity.</summary>
    public void Refresh(Component c)
    {
        if (buildDepth > 0 && held.Contains(c)) return;
        var active = !c.Destroyed && c.Owner.ActiveInHierarchy;
        if (active && !c.Woken) Wake(c);
        var should = active && c.Enabled && c.Woken;
        if (should == c.EnabledInWorld) return;
        c.EnabledInWorld = should;
        if (should)
        {
            Guard(c, static x => x.OnEnable());
            if (!c.EnabledInWorld) return;
            Register(c);
            if (!c.Started && !pendingStarts.Contains(c)) pendingStarts.Add(c);
        }
        else
        {
            Unregister(c);
            Guard(c, static x => x.OnDisable());
        }
    }

    public void RefreshTree(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) runtime.Routines.StopAllUnder(obj);
        // From copies: enabling may add components or children. Pooled objects are switched on and off all the time.
        using (var components = BorrowedCopy<Component>.Of(obj.Components))
            foreach (var c in components.Span) Refresh(c);
        using var children = BorrowedCopy<SceneObject>.Of(obj.Children);
        foreach (var child in children.Span) RefreshTree(child);
    }

    void Register(Component c)
    {
        steps.Add(c);
        frames.Add(c);
        afters.Add(c);
    }

    void Unregister(Component c)
    {
        steps.Remove(c);
        frames.Remove(c);
        afters.Remove(c);
    }

    public void RunStarts()
    {
        var started = 0L;
        // Starts added by other starts run in the same frame, as a component made in OnStart expects.
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            if (c.Started || !c.EnabledInWorld) continue;
            if (started == 0) started = FrameSections.Start();
            c.Started = true;
            Guard(c, static x => x.OnStart());
        }
        pendingStarts.RemoveAll(c => c.Started || c.Destroyed);
        FrameSections.End(FrameSection.Starts, started);
    }

    public void RunSteps() => steps.Run(this, static c => c.OnStep());
    public void RunFrames() => frames.Run(this, static c => c.OnFrame());
    public void RunAfterFrames() => afters.Run(this, static c => c.AfterFrame());

    public void Guard(Component c, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            runtime.Log.Exception(e, c.Owner?.Path ?? c.GetType().Name);
        }
    }

    public void Destroy(SceneObject obj, float seconds)
    {
        if (obj.Destroyed) return;
        if (seconds <= 0)
        {
            if (!destroyQueue.Contains(obj)) destroyQueue.Add(obj);
        }
        else timedDestroys.Add((obj, runtime.Time.Time + seconds));
    }

    public void Destroy(Component component)
    {
        if (component.Destroyed) return;
        DestroyComponent(component);
        component.Owner.RemoveComponent(component);
    }

    /// <summary>Destroys at once: used by scene unloads and the end of the frame.</summary>
    public void DestroyNow(SceneObject obj)
    {
        if (obj.Destroyed) return;
        // The children and components are walked from copies, as destroying changes the lists. The copies are
        // borrowed, for a fight ends a projectile or a spark almost every frame.
        using (var children = BorrowedCopy<SceneObject>.Of(obj.Children))
            foreach (var child in children.Span) DestroyNow(child);
        using (var components = BorrowedCopy<Component>.Of(obj.Components))
            foreach (var c in components.Span) DestroyComponent(c);
        obj.Destroyed = true;
        if (obj.Parent is { } parent)
        {
            parent.DetachChild(obj);
            obj.ForgetParent();
        }
        else obj.Scene?.RemoveRoot(obj);
    }

    void DestroyComponent(Component c)
    {
        if (c.EnabledInWorld)
        {
            c.EnabledInWorld = false;
            Unregister(c);
            Guard(c, static x => x.OnDisable());
        }
        runtime.Routines.StopAll(c);
        runtime.Delayed.Cancel(c, null);
        c.Destroyed = true;
        if (c.Woken) Guard(c, static x => x.OnDestroy());
    }

    public void RunTimedDestroys()
    {
        for (var i = timedDestroys.Count - 1; i >= 0; i--)
        {
            if (timedDestroys[i].at > runtime.Time.Time) continue;
            var obj = timedDestroys[i].obj;
            timedDestroys.RemoveAt(i);
            Destroy(obj, 0);
        }
    }

    public void FlushDestroys()
    {
        // The queue and the batch swap lists, so what the batch's destructions queue waits for the next round.
        while (destroyQueue.Count > 0)
        {
            (destroying, destroyQueue) = (destroyQueue, destroying);
            foreach (var obj in destroying) DestroyNow(obj);
            destroying.Clear();
        }
    }
}

/// <summary>One callback phase: enabled components in execution order, safe against changes while it runs.</summary>
internal sealed class OrderedCallbacks(CallbackSet kind)
{
    readonly List<Component> items = [];
    readonly PassCopy<Component> snapshot = new();
    bool dirty;

    static readonly Comparison<Component> Order = (a, b) =>
    {
        var byOrder = a.ExecutionOrder.CompareTo(b.ExecutionOrder);
        return byOrder != 0 ? byOrder : a.Serial.CompareTo(b.Serial);
    };

    public void Add(Component c)
    {
        if ((c.Callbacks & kind) == 0) return;
        items.Add(c);
        dirty = true;
    }

    public void Remove(Component c)
    {
        if ((c.Callbacks & kind) == 0) return;
        if (items.Remove(c)) dirty = true;
    }

    public void Run(Lifecycle life, Action<Component> call)
    {
        if (dirty)
        {
            items.Sort(Order);
            snapshot.Take(items);
            dirty = false;
        }
        foreach (var c in snapshot.Items)
            if (c.EnabledInWorld) life.Guard(c, call);
    }
}

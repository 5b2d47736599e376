namespace Cloudstep.Platform.Animation;

/// <summary>Something that moves with the frame's animation phase.</summary>
internal interface IAnimated
{
    void Advance(FrameClock clock);
}

/// <summary>A list of things advanced once a frame in the animation phase, safe against changes while it runs.</summary>
internal abstract class AnimatedList(Runtime runtime) : IFrameSystem
{
    readonly List<IAnimated> items = [];
    readonly HashSet<IAnimated> members = [];
    readonly PassCopy<IAnimated> snapshot = new();
    bool dirty;

    public void Add(IAnimated item)
    {
        if (!members.Add(item)) return;
        items.Add(item);
        dirty = true;
    }

    public void Remove(IAnimated item)
    {
        if (!members.Remove(item)) return;
        items.Remove(item);
        dirty = true;
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Animate) return;
        if (dirty)
        {
            snapshot.Take(items);
            dirty = false;
        }
        foreach (var item in snapshot.Items)
        {
            if (!members.Contains(item)) continue;
            try
            {
                item.Advance(runtime.Time);
            }
            catch (Exception e)
            {
                runtime.Log.Exception(e, item.ToString() ?? item.GetType().Name);
            }
        }
    }

    protected static T Of<T>(Runtime runtime, Func<Runtime, T> make) where T : AnimatedList
    {
        var system = runtime.GetSystem<T>();
        if (system is null)
        {
            system = make(runtime);
            runtime.AddSystem(system);
        }
        return system;
    }
}

/// <summary>Advances every enabled animator and animation player, after routines and delayed calls.</summary>
internal sealed class AnimationSystem(Runtime runtime) : AnimatedList(runtime)
{
    public static AnimationSystem Of(Runtime runtime)
    {
        // Effects follow the poses, so the effects list is added after this one.
        var system = Of(runtime, static r => new AnimationSystem(r));
        Effects.EffectsSystem.Of(runtime);
        return system;
    }
}

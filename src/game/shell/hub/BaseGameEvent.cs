using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// One of the hub's six event systems: made once a process by the hub controller, which calls its
/// <see cref="Update"/> every frame in every scene.
/// </summary>
public abstract class BaseGameEvent
{
    /// <summary>The owning hub controller.</summary>
    protected readonly InstanceModel m_Instance;

    protected BaseGameEvent(InstanceModel owner) => m_Instance = owner;

    /// <summary>Registers the system's buttons and event listeners.</summary>
    public virtual void InitializeBtnAcrtion() { }

    /// <summary>Removes them.</summary>
    public virtual void ReleaseBtnAcrtion() { }

    /// <summary>The system's per-frame work.</summary>
    public virtual void Update() { }

    /// <summary>The live player record, or null before there is a save manager.</summary>
    protected static playerInfo? Record => SaveAndLoad.instance?.info;

    /// <summary>Game seconds of this frame: nothing while game time is stopped.</summary>
    protected float FrameSeconds => m_Instance.Runtime.Time.Delta;

    protected static EventRouter Events => EventRouter.Global;

    /// <summary>The first open pane that shows what <typeparamref name="T"/> describes, found afresh at every call.</summary>
    protected T? OpenPane<T>() where T : class => m_Instance.Runtime.Scenes.FindComponent<T>();
}

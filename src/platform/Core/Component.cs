using System.Collections;

namespace Cloudstep.Platform;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The runtime calls only the callbacks a type overrides,
/// in <see cref="ExecutionOrder"/> (lower first), then in the order the components were made.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    internal bool Woken, Started, Destroyed, EnabledInWorld;
    internal long Serial;
    internal CallbackSet Callbacks;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Runs before components of a higher order in every callback phase.</summary>
    public virtual int ExecutionOrder => 0;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Owner?.Runtime.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled, and its object active in the hierarchy, and not destroyed.</summary>
    public bool IsActiveAndEnabled => EnabledInWorld;

    public bool IsDestroyed => Destroyed;

    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;
    public Runtime Runtime => Owner.Runtime;

    /// <summary>Called once when the component first exists in an active object.</summary>
    protected internal virtual void OnWake() { }
    protected internal virtual void OnEnable() { }
    /// <summary>Called once, at the start of the first frame in which the component is enabled.</summary>
    protected internal virtual void OnStart() { }
    /// <summary>Called every fixed physics step (0.02 s of game time).</summary>
    protected internal virtual void OnStep() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void AfterFrame() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    /// <summary>Called when the component's object is moved under another parent (or to the top of its scene).</summary>
    protected internal virtual void OnParentChanged() { }

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>Starts a routine owned by this component: it runs to its first wait at once and ends with its owner.</summary>
    public Routine StartRoutine(IEnumerator body) => Owner.Runtime.Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Calls the parameterless method of this component named <paramref name="method"/> after <paramref name="seconds"/> of game time.</summary>
    public void Invoke(string method, float seconds) => Owner.Runtime.Delayed.Add(this, method, seconds, -1);

    /// <summary>Calls the named method after <paramref name="seconds"/>, then every <paramref name="repeat"/> seconds.</summary>
    public void InvokeRepeating(string method, float seconds, float repeat) => Owner.Runtime.Delayed.Add(this, method, seconds, repeat);

    public void CancelInvoke(string method) => Owner.Runtime.Delayed.Cancel(this, method);

    public override string ToString() => Owner is null ? GetType().Name : $"{Owner.Path} ({GetType().Name})";
}

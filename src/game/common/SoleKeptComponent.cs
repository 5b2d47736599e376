using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// A component of which one lives at a time: the first to wake stays for the whole process (a root object is kept
/// across scene loads), and a copy that wakes while it lives removes itself.
/// </summary>
public abstract class SoleKeptComponent<T> : Component where T : SoleKeptComponent<T>
{
    static readonly Shared<T?> current = new();

    bool registered;

    /// <summary>The live one, if any.</summary>
    protected static T? Live => current.Value is { IsDestroyed: false } live ? live : null;

    protected override void OnWake()
    {
        if (Live is { } other && other != this)
        {
            Runtime.Destroy(this);
            return;
        }
        registered = true;
        current.Value = (T)this;
        if (Owner.Parent is null && Owner.Scene != Runtime.Scenes.Persistent) Runtime.Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnDestroy()
    {
        if (registered && current.Value == this) current.Value = null;
    }
}

using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// What the continue transition asks of the hub controller, filled by the controller's own set-up: add it to the
/// save manager's object when missing, and start its timers again when it was already there.
/// </summary>
public static class HubControllerHooks
{
    static readonly Shared<Func<SceneObject, bool>?> addIfMissing = new();
    static readonly Shared<Action?> raiseTimerInitEvents = new();

    /// <summary>Adds the controller to the object unless one is there; true when it was added (its set-up starts the timers).</summary>
    public static Func<SceneObject, bool>? AddIfMissing { get => addIfMissing.Value; set => addIfMissing.Value = value; }

    /// <summary>Raises the controller's three timer-initialising events.</summary>
    public static Action? RaiseTimerInitEvents { get => raiseTimerInitEvents.Value; set => raiseTimerInitEvents.Value = value; }
}

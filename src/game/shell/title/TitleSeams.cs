using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Work the title calls that lives elsewhere: the message box shown over a pane and the hub controller kept on
/// the save manager's object. Each is filled by the part that owns the work; one set a runtime.
/// </summary>
public static class TitleSeams
{
    static readonly Shared<Action<SceneObject, string>?> notice = new();
    static readonly Shared<Action<SceneObject, string>?> message = new();
    static readonly Shared<Action<SceneObject>?> hubController = new();

    /// <summary>A notice without buttons that closes itself, under the given object.</summary>
    public static Action<SceneObject, string>? Notice { get => notice.Value; set => notice.Value = value; }

    /// <summary>A message with one OK button, under the given object (a failure the player must read).</summary>
    public static Action<SceneObject, string>? Message { get => message.Value; set => message.Value = value; }

    /// <summary>Adds the hub controller to the object when it has none, or has the one there start the new game's timers.</summary>
    public static Action<SceneObject>? HubController { get => hubController.Value; set => hubController.Value = value; }
}

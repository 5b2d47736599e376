using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>A confirmation being answered: <see cref="BUntil"/> turns true when a button is pressed.</summary>
public interface IConfirmation
{
    bool BUntil { get; }
    /// <summary>True after OK, false after Cancel.</summary>
    bool bBtnCHeck { get; }
}

/// <summary>
/// The shell's popups and pane moves as the character panes use them: the current pane's canvas, a two-button
/// confirmation, a toast, the item tooltip in its equipped form, and closing a pane for good. Filled by the shell
/// when it starts; a character pane without a shell asks nothing and changes nothing.
/// </summary>
public static class CharacterShell
{
    static readonly Shared<Func<SceneObject?>?> currentCanvas = new();
    static readonly Shared<Func<SceneObject, string, Vector3, IConfirmation?>?> confirm = new();
    static readonly Shared<Action<SceneObject, string, Vector3, float>?> toast = new();
    static readonly Shared<Action<SceneObject, Vector3, object, ItemType, EquipType>?> equippedTooltip = new();
    static readonly Shared<Action<string>?> destroyPane = new();

    /// <summary>Where popups of the current pane go.</summary>
    public static Func<SceneObject?>? CurrentCanvas { get => currentCanvas.Value; set => currentCanvas.Value = value; }

    /// <summary>Shows a confirmation with OK and Cancel under a parent at a local point.</summary>
    public static Func<SceneObject, string, Vector3, IConfirmation?>? Confirm { get => confirm.Value; set => confirm.Value = value; }

    /// <summary>Shows a one-line notice under a parent for a number of seconds.</summary>
    public static Action<SceneObject, string, Vector3, float>? Toast { get => toast.Value; set => toast.Value = value; }

    /// <summary>Shows the tooltip of a worn thing (a boxed item or treasure) with its kind and slot, take-off only.</summary>
    public static Action<SceneObject, Vector3, object, ItemType, EquipType>? EquippedTooltip { get => equippedTooltip.Value; set => equippedTooltip.Value = value; }

    /// <summary>Destroys the pane held by the object of that name and shows the one before it again.</summary>
    public static Action<string>? DestroyPane { get => destroyPane.Value; set => destroyPane.Value = value; }

    /// <summary>The canvas of the current pane, else the scene's "Canvas", else the given fallback.</summary>
    public static SceneObject CanvasOr(SceneObject fallback) =>
        CurrentCanvas?.Invoke() ?? fallback.Runtime.Scenes.Find(CanvasName) ?? fallback;

    /// <summary>The object popups fall back to.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>Where the character panes put their confirmations and toasts, below the middle of the canvas.</summary>
    public static readonly Vector3 PopupPoint = new(0, -50, 0);
}

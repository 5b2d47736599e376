using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The shell's popups as the character panes use them: the current pane's canvas, a confirmation waited on, and a
/// notice.
/// </summary>
public static class CharacterShell
{
    /// <summary>Where the character panes put their confirmations and toasts, below the middle of the canvas.</summary>
    public static readonly Vector3 PopupPoint = new(0, -50, 0);

    /// <summary>The canvas of the current pane, else the scene's "Canvas", else the given fallback.</summary>
    public static SceneObject CanvasOr(SceneObject fallback) =>
        ScenceMgr.Instance?.OnGetCurTypeObject<Canvas>()?.Owner ?? fallback.Runtime.Scenes.Find(UIBase.CanvasName) ?? fallback;

    /// <summary>
    /// Shows a confirmation with OK and Cancel under the parent and waits for its answer, then hands it on:
    /// true after OK. A box that could not be shown counts as cancelled.
    /// </summary>
    public static IEnumerator Confirm(SceneObject parent, string text, Action<bool> answered)
    {
        ToolsUtil.ShowTips(parent, text, PopupPoint, TipsType.Two);
        var box = TipsObject.Instance;
        if (box is null || box.IsDestroyed)
        {
            answered(false);
            yield break;
        }
        yield return Wait.Until(() => box.BUntil || box.IsDestroyed);
        answered(box.BUntil && box.bBtnCHeck);
    }

    /// <summary>A one-line notice under the parent for a number of seconds.</summary>
    public static void Toast(SceneObject parent, string text, float seconds) => ToolsUtil.ShowLineTips(parent, text, PopupPoint, seconds);
}

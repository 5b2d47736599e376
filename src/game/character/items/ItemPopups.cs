using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>Where the item popups go: over the canvas of the pane they are opened from.</summary>
public static class ItemPopups
{
    public const string CanvasName = "Canvas";

    /// <summary>The canvas object above <paramref name="from"/>, else the scene's canvas, else the object itself.</summary>
    public static SceneObject CanvasOf(SceneObject from) =>
        from.GetComponentInParent<Canvas>()?.Owner ?? from.Runtime.Scenes.Find(CanvasName) ?? from;

    /// <summary>The current pane's canvas, else the open bag's, else the scene's; null when there is none.</summary>
    public static SceneObject? CurrentCanvas(Runtime runtime) =>
        ScenceMgr.Instance?.OnGetCurTypeObject<Canvas>()?.Owner
        ?? (BagDisplayUi.Instance is { } bag && bag.Owner.ActiveInHierarchy ? CanvasOf(bag.Owner) : runtime.Scenes.Find(CanvasName));
}

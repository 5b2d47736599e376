using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>A message box under <paramref name="parent"/>; with <see cref="TipsType.Two"/> wait on <see cref="TipsObject.Instance"/>'s answer.</summary>
    public static void ShowTips(SceneObject parent, string? text, Vector3 position, TipsType type)
    {
        if (MakeUnder(parent, GamesPrefab.TipsObject, position) is null) return;
        TipsObject.Instance?.SetTipsContent(text, type);
    }

    /// <summary>The revive offer of a fight: a message box of its own template, answered as a confirmation.</summary>
    public static void ShowReviveTips(SceneObject parent, string? text, Vector3 position, TipsType type)
    {
        if (MakeUnder(parent, GamesPrefab.ReviveVideoPane, position) is null) return;
        TipsObject.Instance?.SetTipsContent(text, type);
    }

    /// <summary>The item tooltip; its content is filled by whoever shows it.</summary>
    public static SceneObject? ShowTips(SceneObject parent, Vector3 position) => MakeUnder(parent, GamesPrefab.Tooltips, position);

    /// <summary>A one-line notice that goes after <paramref name="seconds"/> of game time.</summary>
    public static SceneObject? ShowLineTips(SceneObject parent, string text, Vector3 position, float seconds)
    {
        var toast = MakeUnder(parent, GamesPrefab.TipsLineObject, position);
        if (toast is null) return null;
        if (toast.GetComponentInChildren<Label>() is { } label) label.Text = text;
        else toast.Runtime.Log.Error($"The toast \"{toast.Name}\" has no text element to show \"{text}\".");
        toast.Runtime.Destroy(toast, seconds);
        return toast;
    }

    /// <summary>Any template under the parent at a point: the sect panes' item dialogs.</summary>
    public static SceneObject? ShowSectItemPane(SceneObject parent, string key, Vector3 position) => MakeUnder(parent, key, position);

    /// <summary>
    /// An instance of the template under the parent, unturned and unscaled, at the point. An interface element's
    /// point is measured from its anchors (the parent's middle for a centred box), as its layout places it.
    /// </summary>
    static SceneObject? MakeUnder(SceneObject parent, string key, Vector3 position)
    {
        var obj = ResoureMgr.Instance.Instantiate(key, parent);
        if (obj is null)
        {
            parent.Runtime.Log.Warning($"The asset store gave no object for \"{key}\".");
            return null;
        }
        obj.Transform.LocalEuler = default;
        obj.Transform.LocalScale = Vector3.One;
        if (obj.GetComponent<UIRect>() is { } rect) rect.AnchoredPosition = new Vector2(position.X, position.Y);
        else obj.Transform.LocalPosition = position;
        return obj;
    }
}

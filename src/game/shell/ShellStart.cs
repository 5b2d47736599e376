using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// What the shell sets up when the game starts: the stored sound switch, the hub's way to the pane manager, and the
/// toast and notice that the rules show.
/// </summary>
public static class ShellStart
{
    public static void Install(Runtime runtime)
    {
        SetUiManage.ApplyStoredSound(runtime);
        HubPanes.Switcher = new PaneSwitcher();
        WorldSeams.RewardTips = text =>
        {
            if (PopupParent() is { } parent) ToolsUtil.ShowTips(parent, text, Vector3.Zero, TipsType.None);
        };
        Seams.LineTips = (text, seconds) =>
        {
            if (Runtime.Current?.Scenes.Find(UIBase.CanvasName) is { } canvas) ToolsUtil.ShowLineTips(canvas, text, Vector3.Zero, seconds);
        };
    }

    /// <summary>The current pane's canvas, else the scene's "Canvas".</summary>
    static SceneObject? PopupParent() =>
        ScenceMgr.Instance?.OnGetCurTypeObject<Canvas>()?.Owner ?? Runtime.Current?.Scenes.Find(UIBase.CanvasName);
}

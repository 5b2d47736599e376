using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// What the shell sets up when the game starts: the stored sound switch, the hub's way to the pane manager, the
/// toast and message boxes that the rules and the title show, and the hub controller a new game needs.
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
        TitleSeams.Notice = (parent, text) => ToolsUtil.ShowTips(parent, text, Vector3.Zero, TipsType.None);
        TitleSeams.Message = (parent, text) => ToolsUtil.ShowTips(parent, text, Vector3.Zero, TipsType.One);
        TitleSeams.HubController = holder =>
        {
            // A controller kept from an earlier game of the process starts the new game's timers instead.
            if (!InstanceModel.AddIfMissing(holder)) InstanceModel.Instance?.RaiseTimerInitEvents();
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

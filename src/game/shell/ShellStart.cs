using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>What the shell sets up when the game starts: the stored sound switch and the toast the rules below it show.</summary>
public static class ShellStart
{
    public static void Install(Runtime runtime)
    {
        SetUiManage.ApplyStoredSound(runtime);
        Seams.LineTips = (text, seconds) =>
        {
            if (Runtime.Current?.Scenes.Find(UIBase.CanvasName) is { } canvas) ToolsUtil.ShowLineTips(canvas, text, Vector3.Zero, seconds);
        };
    }
}

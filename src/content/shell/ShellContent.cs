using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Shell;

/// <summary>The shell's templates: message boxes, the toast, the tooltip's sheet, the revive offer and the settings pane.</summary>
public static class ShellContent
{
    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        templates.Add(GamesPrefab.TipsObject, MessageBoxes.TipsBox);
        templates.Add(GamesPrefab.ReviveVideoPane, MessageBoxes.ReviveBox);
        templates.Add(GamesPrefab.TipsLineObject, Toast.Build);
        templates.Add(GamesPrefab.Tooltips, Tooltip.Build);
        templates.Add(GamesPrefab.GlobalSetPane, SettingsPane.Build);
        ShellGallery.Register(runtime);
    }
}

namespace Cloudstep.Game;

/// <summary>
/// The hub's way to the pane manager: every call goes to the manager of the current hub visit, made on first use,
/// so a manager dropped on leaving the hub is never reached.
/// </summary>
public sealed class PaneSwitcher : IPaneSwitcher
{
    public void SwitchingScence(string templateKey, string paneName)
    {
        if (Enum.TryParse<PaneName>(paneName, out var pane)) ScenceMgr.GetInstance().SwitchingScence(templateKey, pane);
        else GameLog.Error($"No hub pane is named \"{paneName}\".");
    }

    public void GotoOldScence()
    {
        var panes = ScenceMgr.GetInstance();
        if (panes.OldBase is { } old) panes.SwitchingScence("", old.type);
    }
}

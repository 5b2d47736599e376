namespace Cloudstep.Game;

/// <summary>
/// The hub's world reaches the pane manager through this: a holder name is the <see cref="PaneName"/> of the same
/// name, and "back" shows the pane shown before the current one. The hub toolbar puts it in place when it wakes.
/// </summary>
public sealed class HubPaneSwitcher : IPaneSwitcher
{
    public void SwitchingScence(string templateKey, string paneName)
    {
        if (Enum.TryParse<PaneName>(paneName, out var pane)) ScenceMgr.GetInstance().SwitchingScence(templateKey, pane);
        else GameLog.Error("No pane is named " + paneName);
    }

    public void GotoOldScence()
    {
        var panes = ScenceMgr.GetInstance();
        if (panes.OldBase is { } old) panes.SwitchingScence("", old.type);
    }
}
